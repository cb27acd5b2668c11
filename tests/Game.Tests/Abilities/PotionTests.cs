/*
 * Tests what each potion does, when it may be drunk or sold, and how the bar is saved and
 * navigated. Carry fills the bar and waits for the game to settle; Drink clicks the lowest slot
 * and waits again. Calling Submit on a held potion skips the click and the waiting, so a test can
 * look at the moment while the potion still acts. The bar, skills and coins are shared through
 * managers, so they are used within a live fight.
 */
using static SevenDawns.Game.Tests.Abilities.AbilitySteps;

namespace SevenDawns.Game.Tests.Abilities;

public class PotionTests
{
    private static PotionsManager Potions => PotionsManager.Instance;

    /// <summary>
    /// The hero has lost 5 points beforehand, so 2 means that Edamame healed 3. Each row also
    /// states what must stay untouched, so a potion with a second effect fails.
    /// </summary>
    [Theory]
    [InlineData(PotionEnum.Edamame, 2, false, false, 0, 0, false)]
    [InlineData(PotionEnum.Shield, 5, true, false, 0, 0, false)]
    [InlineData(PotionEnum.CoolUp, 5, false, true, 0, 0, false)]
    [InlineData(PotionEnum.MassIce, 5, false, false, 4, 0, false)]
    [InlineData(PotionEnum.MassPoison, 5, false, false, 0, 3, false)]
    [InlineData(PotionEnum.MassCurse, 5, false, false, 0, 0, true)]
    public void APotionDoesItsOneThingAndIsGone(
        PotionEnum kind, int lost, bool shield, bool charged, int ice, int poison, bool curse)
    {
        using Fight fight = Middle().Enemy(EnemyEnum.Ashigaru, 0).Enemy(EnemyEnum.Archer, 8).Deck(AttackEnum.Arrow);
        (Hero hero, Tile tile) = (fight.Player, fight.TileOf(AttackEnum.Arrow));
        hero.AddToHealth(-5);
        // Both charges are emptied first, so a full one afterwards can come only from the potion.
        tile.CooldownCharge = hero.SpecialMove.Cooldown.Charge = 0;

        fight.Carry(kind).Drink();

        Assert.Equal(
            (lost, shield, charged, charged),
            (hero.Lost(), hero.HasShield, tile.FullyCharged, hero.SpecialMove.Cooldown.IsCharged));
        Assert.All(fight.Enemies, enemy =>
            Assert.Equal((ice, poison, curse), (enemy.AgentStats.ice, enemy.AgentStats.poison, enemy.AgentStats.curse)));
        Assert.Empty(Potions.HeldPotions);
    }

    [Fact]
    public void TheDiceChangeWhatEveryEnemyAnnounced()
    {
        using Fight fight = Middle().Enemy(EnemyEnum.Ashigaru, 1).Enemy(EnemyEnum.Archer, 7).Wait();
        // Copied into an array before drinking; a lazy query would be read afterwards and compare
        // the new actions with themselves. The wait before it gives the enemies time to announce
        // something.
        ActionEnum[] before = [.. fight.Enemies.Select(enemy => enemy.Action)];
        fight.Carry(PotionEnum.D6).Drink();
        Assert.All(fight.Enemies.Zip(before), pair => Assert.NotEqual(pair.Second, pair.First.Action));
    }

    [Fact]
    public void RainOfMirrorsReversesAllButTheHeavy()
    {
        using Fight fight = Middle().Enemy(EnemyEnum.Ashigaru, 1, elite: EliteTypeEnum.Heavy).Enemy(EnemyEnum.Ashigaru, 7);
        Enemy mirrored = fight.EnemyAt(7);
        // A planned step to the left must be reversed along with the facing, which is why the
        // enemy from 7 stands on 8 after the next turn.
        mirrored.Action = ActionEnum.MoveLeft;

        fight.Carry(PotionEnum.RainOfMirrors).Drink();

        Assert.Equal((Dir.Right, Dir.Right), (fight.EnemyAt(1).FacingDir, mirrored.FacingDir));
        // The graphics must be back at normal scale once the potion has finished, with the turn
        // carried by the facing alone.
        Assert.Equal(Vector2.One, mirrored.AgentGraphics.Node.LocalScale);
        Assert.Same(mirrored, fight.Wait().EnemyAt(8));
    }

    [Fact]
    public void NoTileIsQueuedForFreeWhileTheMirrorsFall()
    {
        using Fight fight = Middle().Frozen(Dir.Left, 7).Deck(AttackEnum.Arrow).Carry(PotionEnum.RainOfMirrors);
        // Submitted without settling, so the tile is queued while the potion is still at work, and
        // the queue must stay empty.
        Potions.HeldPotions[0].Submit();
        Assert.Equal(0, fight.Queue(AttackEnum.Arrow).Player.AttackQueue.NTiles);
    }

    [Fact]
    public void ALongPressOrARunningTurnKeepsThePotion()
    {
        using Fight fight = Middle().Carry(PotionEnum.Shield).Drink(holdSeconds: 0.6f);
        CombatManager.Instance.TriggerTurn(ActionEnum.Wait);
        Potions.HeldPotions[0].Submit();
        Assert.False(fight.Settle().Player.HasShield);
        Assert.True(fight.Drink(holdSeconds: 0.3f).Player.HasShield);
    }

    [Fact]
    public void ShieldRetentionKeepsTheShieldAndLetsItBeDrunkBetweenFights()
    {
        using Fight fight = Middle().Carry(PotionEnum.Edamame, PotionEnum.CoolUp, PotionEnum.Shield);
        // Outside a fight only the Edamame can be used at first. After the skill is learned the
        // shield in slot 2 works as well, and leaving combat mode does not remove it.
        CombatSceneManager.Instance.CurrentMode = CombatSceneManager.Mode.reward;
        Assert.Equal([true, false, false], Potions.HeldPotions.Select(potion => potion.CanBeUsed));

        fight.Learn(SkillEnum.ShieldRetention);
        Potions.HeldPotions[2].Submit();
        fight.Player.ExitCombatMode();
        Assert.True(fight.Player.HasShield);
    }

    [Theory]
    [InlineData(PotionEnum.Edamame, 5)]
    [InlineData(PotionEnum.MassIce, 3)]
    public void RogueRetailSellsInAFightForACoinMoreAndOnlyOnce(PotionEnum kind, int price)
    {
        using Fight fight = Middle().Carry(PotionEnum.D6);
        Assert.False(Potions.HeldPotions[0].CanBeSold);

        // The D6 keeps slot 0, so the potion under test is in slot 1. Its button is held in a
        // variable to be clicked again after the sale, when a second click must pay nothing.
        fight.Learn(SkillEnum.RogueRetail).Carry(kind).Settle();
        (MyButton button, int coins) = (Potions.HeldPotions[1].SellButton, Globals.Coins);
        Assert.Contains($"{price}</color> coins", button.InfoBoxText);
        fight.Game.Hands.Click(button.Position);
        Assert.Equal(coins + price, Globals.Coins);
        button.Click();
        Assert.Equal(coins + price, Globals.Coins);
    }

    [Fact]
    public void TheSnapshotKeepsTheOrderAndDropsWhatIsUnknownOrJustUsed()
    {
        using Fight fight = Middle();
        var save = new RunSaveData { potions = [PotionEnum.CoolUp, (PotionEnum)42, PotionEnum.Shield, PotionEnum.Edamame] };
        Potions.LoadFromSaveData(save);
        // Value 42 is unknown and dropped on loading, so index 1 is the shield and not the unknown
        // entry.
        Potions.HeldPotions[1].Submit();
        // Saved straight after the submit, without settling: a potion in use must already be
        // missing, or loading would give it back. The same save object is overwritten, and the
        // other two keep their order.
        Potions.PopulateSaveData(save);
        Assert.Equal([PotionEnum.CoolUp, PotionEnum.Edamame], save.potions);
    }

    [Fact]
    public void APadClimbsTheBarAndLandsOnTheNeighbourOfWhatItDrinks()
    {
        using Fight fight = Middle().Learn(SkillEnum.Karma).Carry(PotionEnum.CoolUp, PotionEnum.Shield);
        PotionsContainerUI bar = Potions.PotionsContainerUI;
        // Links the skill icons to the right of the bar. Karma was learned so that this container
        // has an icon to receive the selection.
        UINavigationHelper.InitializeConnectedGroups(bar, right: SkillsManager.Instance.SkillsIconsContainer);

        bar.OnEntry(NavigationDirection.Left, null);
        bar.NavigatePrev().NavigatePrev().SubmitCurrentTarget();

        // The shield was in slot 1, so having it shows that the climb ended there; the selection
        // then falls to the potion in slot 0. Submitting that one empties the bar, and the skill
        // icons are returned as the next group.
        Assert.Equal((true, 0), (fight.Player.HasShield, bar.IndexOfSelectedTarget));
        Assert.IsType<SkillsIconsContainer>(bar.SubmitCurrentTarget());
    }
}
