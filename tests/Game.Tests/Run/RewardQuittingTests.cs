/*
 * Makes a choice in a reward room, collects the run file as it would read in each frame until the
 * choice is settled, then continues from each version and compares it with uninterrupted play.
 * RunFilesUntil gathers the versions and ContinueFrom restores one. The expected state must be
 * read after gathering and before the first restore, since continuing replaces the run it is read
 * from.
 */
namespace SevenDawns.Game.Tests.Run;

/// <summary>Whichever frame the game is left in after a choice, the run continues with all of that choice made.</summary>
public sealed class RewardQuittingTests : RewardTest
{
    private static string Belongings =>
        $"{Describe(Deck)} {Globals.Coins} {PotionsManager.Instance.CurrentlyHeldPotionsEnums.Count}";

    [Theory]
    [InlineData(NewTileRoom, false)]
    [InlineData(NewTileRoom, true)]
    [InlineData(AltarRoom, false)]
    [InlineData(AltarRoom, true)]
    public void ARerollKeepsItsOfferAndItsCost(int room, bool byDice)
    {
        Enter(room, () => PotionsManager.Instance.TakePotion(PotionsManager.PotionEnum.D6));
        // A new tile offer counts as replaced when its old tile is gone, because a reroll might
        // draw the same kind again. The altar has no such tile, so there the offer's text must
        // differ.
        Tile? before = room == NewTileRoom ? Pedestals[0].Tile : null;
        string offerBefore = Offer;
        Click(byDice ? PotionsManager.Instance.HeldPotions[0] : RerollButton);
        HashSet<string> files = RunFilesUntil(() => Room.AwaitsChoice);
        Assert.True(before != null ? !before.Exists() : Offer != offerBefore);
        // The dice leave the 10 coins alone and are used up; the button takes 3 coins and leaves
        // the potion. Only the paid reroll raises the next price, to 6.
        Assert.Equal(byDice ? (10, 0) : (7, 1), (Globals.Coins, PotionsManager.Instance.CurrentlyHeldPotionsEnums.Count));
        (string, string, int) expected = (Belongings, Offer, byDice ? 3 : 6);

        foreach (string file in files)
        {
            ContinueFrom(file);
            Game.AwaitReward();
            Assert.Equal(expected, (Belongings, Offer, Room.RewardRerolling.RerollPrice));
        }
    }

    [Fact]
    public void APickedTileStaysPicked()
    {
        Enter(NewTileRoom);
        Click(Pedestals[0].Button);
        AssertNothingChangesOrComesAgain(deckSize: 3);
    }

    [Fact]
    public void ASkippedRewardStaysSkipped()
    {
        EnterAltar(TileUpgradeEnum.Attack_p1);
        Lay(Deck[0]);
        Click(Room.SkipButton);
        AssertNothingChangesOrComesAgain(deckSize: 2);
    }

    [Theory]
    [InlineData(TileUpgradeEnum.Attack_p1, 2)]
    [InlineData(TileUpgradeEnum.WarriorGamble, 2)]
    [InlineData(TileUpgradeEnum.Sacrifice, 1)]
    public void AnUpgradeStaysApplied(TileUpgradeEnum upgrade, int deckSize)
    {
        EnterAltar(upgrade);
        string before = Belongings;
        Lay(Deck[0]);
        Click(Altar.Button);
        Assert.NotEqual(before, Belongings);
        AssertNothingChangesOrComesAgain(deckSize);
    }

    private void AssertNothingChangesOrComesAgain(int deckSize)
    {
        HashSet<string> files = RunFilesUntil(() => Hub.CurrentMode != CombatSceneManager.Mode.reward);
        string expected = Belongings;
        Assert.Equal(deckSize, Deck.Count);
        foreach (string file in files)
        {
            ContinueFrom(file);
            // Listens while the transition runs, so an offer that appears only briefly still fails
            // the test.
            Events.RewardRoomBegin.AddListener(() => Assert.Fail("The reward was offered again."));
            Game.RunUntil(() => Hub.CurrentMode != CombatSceneManager.Mode.transition);
            Assert.Equal(expected, Belongings);
        }
    }

    /// <summary>What the file holds in each frame, and what it would hold if something saved the run in that frame.</summary>
    private HashSet<string> RunFilesUntil(Func<bool> done)
    {
        // Starts with the file as the choice left it. Being a set, it keeps equal texts once, so
        // no state is replayed twice.
        HashSet<string> files = [File.ReadAllText(RunFile)];
        Game.RunUntil(() =>
        {
            Events.SaveRunProgress.Invoke();
            files.Add(File.ReadAllText(RunFile));
            // Asked after saving, so the frame that ends the wait is collected too.
            return done();
        });
        return files;
    }

    private void ContinueFrom(string file)
    {
        File.WriteAllText(RunFile, file);
        QuitAndContinue();
    }
}
