/*
 * Buys one deal in a staged shop, collects the distinct pairs of run file and save file that exist
 * while the purchase plays out, and then starts again from each pair. Strike picks the way of
 * buying that suits the deal. Belongings folds purse, health, stand, potions, skills, deck, wares
 * and slots into one string, so two states are equal when their strings are. The state at the end
 * of the show is the yardstick for all the continued runs.
 */
namespace SevenDawns.Game.Tests.Run.Shops;

public sealed class ShopQuittingTests : ShopTest
{
    /// <summary>
    /// In seconds. A purchase that takes longer would still be running when the final state is
    /// read.
    /// </summary>
    private const float LongestShow = 3.5f;

    /// <summary>The files are all that quitting leaves, so each state they pass through is continued once.</summary>
    [Theory]
    [InlineData("Healthy")]
    [InlineData("Shield")]
    [InlineData("Upgrade_skill")]
    [InlineData("Restock")]
    [InlineData("HotMeal")]
    [InlineData("BloodMoney")]
    [InlineData("PawnedYears")]
    [InlineData("dice")]
    [InlineData("Smithy")]
    [InlineData("WarriorGamble")]
    public void QuittingAtAnyFrameKeepsExactlyWhatWasBought(string deal)
    {
        bool atStand = ShopCatalog.Stands.Any(stand => stand.TechnicalName == deal);
        GiveSpirits(3);
        // A stand or the dice is not a ware, so "Fortress" fills the shelf's first place instead.
        string[] goods = [atStand || deal == "dice" ? "Fortress" : deal, "ShieldRetention%"];
        Visit.Staged(Shop, goods, coins: 40, atStand ? deal : "Shrine", run =>
            (run.hero.agentStats.hp, run.potions) = (5, [PotionEnum.D6]));
        string before = Belongings();
        Strike(deal, atStand);

        // Equal pairs collapse, so the slow restart below runs once per distinct state and not
        // once per frame.
        HashSet<(string Run, string Progress)> files = [];
        for (int frame = 0; frame < LongestShow * Game.Fps; frame++)
        {
            files.Add((File.ReadAllText(RunFile), File.ReadAllText(SaveFile)));

            // Anything else may save the run meanwhile.
            if (frame % 20 == 5)
            {
                Events.SaveRunProgress.Invoke();
            }

            Game.Step();
        }

        string after = Belongings();
        // A deal that changed nothing would let the comparisons below pass without proving
        // anything.
        Assert.NotEqual(before, after);
        foreach ((string run, string progress) in files)
        {
            File.WriteAllText(RunFile, run);
            File.WriteAllText(SaveFile, progress);
            Visit.QuitAndContinue();
            Game.RunFor(1);
            Assert.Equal(after, Belongings());
        }
    }

    [Fact]
    public void UnknownGoodsAreSkippedAndAnUnknownShopCannotBeContinued()
    {
        Assert.Equal(["Shield"], Visit.Staged(Shop, ["Teapot", "Shield"], coins: 0).Shelf);

        Saves.runSaveData.shopRoom.rightShopComponentName = "Teahouse";
        Saves.StoreRunSaveData();
        Game.Restart();
        Assert.False(Saves.runSaveData.hasRunInProgress);
    }

    private string SaveFile => Game.PathOf(SaveDataManager.SaveDataFileName);

    private void Strike(string deal, bool atStand)
    {
        if (atStand)
        {
            LayOnAltar(FirstTile);
            Visit.Stand.Altar.Button.Click();
        }
        else if (deal == "dice")
        {
            PotionsManager.Instance.HeldPotions[0].Submit();
        }
        else
        {
            Visit.Item(deal).Submit();
        }
    }

    /// <summary>
    /// Potions and tiles are sorted because their order may differ after a continue; skills, wares
    /// and slots must keep theirs.
    /// </summary>
    private string Belongings() => string.Join(" | ", new IEnumerable<object>[]
    {
        [Globals.Coins, Globals.KillCount, Health.HP, Health.maxHP],
        [Visit.Stand.Price.Value, Visit.Stand.Altar.TileUpgrade!.TileUpgradeEnum],
        Potions.Order().Cast<object>(),
        SkillsManager.Instance.Skills.Select(skill => $"{skill.SkillEnum} {skill.Level}"),
        TilesManager.Instance.Deck.Select(tile => tile.Attack.TechNameAndStats).Order(),
        Visit.Shop.Items.Select(item => $"{item.Data.RecordName} {item.Price.Value}"),
        Visit.Shop.Slots.Select(slot => $"{slot.Unlocked}"),
    }.Select(part => string.Join(", ", part)));
}
