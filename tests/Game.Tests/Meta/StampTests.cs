/*
 * Checks what rank a hero stamp earns from run metrics and what a finished run leaves in the save.
 * The first test writes one metric at a time and asks the matching challenge for its rank. The
 * other two end a run by victory or death, restart the game and then read the save, so they see
 * what was stored and not what was merely in memory.
 */
using SevenDawns.Game.Tests.Run;
using static SevenDawns.Game.Core.Enums.ProgressionEnums.HeroStamp;
using static SevenDawns.Game.Core.Enums.ProgressionEnums.HeroStampRank;

namespace SevenDawns.Game.Tests.Meta;

public sealed class StampTests : RunTest
{
    private static RunStats Stats => MetricsManager.Instance.runMetrics.runStats;

    [Fact]
    public void RanksChangeExactlyAtTheirThresholds()
    {
        StartInTheGrove();
        Check(dravokSlayer, day => Globals.Day = day, (1, regular), (6, regular), (7, ultimate));
        // Fewer hits are better, so ranks fall as the value rises: 0 is ultimate, 1 to 7 regular,
        // 8 none. Both sides of a border are listed to catch a comparison that is off by one.
        Check(totalOblitaration, hits => Stats.hits = hits, (0, ultimate), (1, regular), (7, regular), (8, noRank));
        Check(swiftKiller, time => Hub.RunTime = time, (1200, ultimate), (1201, regular), (1800, regular), (1801, noRank));
        Check(comboMaster, combos => Stats.combos = combos, (69, noRank), (70, regular), (99, regular), (100, ultimate));
        Check(strategist, turns => Stats.turns = turns, (800, ultimate), (801, regular), (1000, regular), (1001, noRank));

        static void Check(HeroStamp stamp, Action<int> set, params (int Value, HeroStampRank Rank)[] cases)
        {
            HeroStampChallenge challenge = HeroStampChallenge.All.Single(other => other.HeroStampEnum == stamp);
            foreach ((int value, HeroStampRank rank) in cases)
            {
                set(value);
                // The value sits on both sides of the comparison only so that a failure shows
                // which case broke.
                Assert.Equal((value, rank), (value, challenge.GetRankForRun()));
            }
        }
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AVictoryStoresOnlyBetterRanksEvenIfThePlayerQuits(bool quitAtOnce, bool byWayOfTheTitle)
    {
        SaveData save = CampTour.Veteran(bestDay: 1, stamps: 3);
        save.characterSaveData[0].AddHeroStamp(totalOblitaration, ultimate);
        Game.WithSave(save).StartAt(LocationEnum.DravokCastle).AwaitCommand();
        List<HeroStamp> obtained = [];
        Events.HeroStampObtained.AddListener(obtained.Add);
        (Stats.hits, Stats.turns) = (5, 900);
        Events.GameOver.Invoke(true);
        // With quitAtOnce the condition holds from the start, so the game is left without waiting
        // for the camp button.
        Game.RunUntil(() => quitAtOnce || GameOverScreen.CampButton.IsOpen);
        if (byWayOfTheTitle)
        {
            Game.Hands.Press(Key.Escape);
            Game.Hands.ChooseKeys("MainMenu");
            Game.RunUntilScene(SceneNames.TitleScreen);
        }

        Game.Restart();

        Assert.Equal([swiftKiller, strategist], obtained);
        Assert.Equal(
            [regular, ultimate, ultimate, noRank, regular],
            Enum.GetValues<HeroStamp>().Select(Saves.saveData.characterSaveData[0].GetHeroStampRank));
        Assert.True(UnlocksManager.Instance.Unlocked(UnlockID.q_strategist_hero_stamp));
    }

    [Fact]
    public void ADeathEarnsNoStamp()
    {
        Game.StartAt(LocationEnum.DravokCastle).AwaitCommand();
        Globals.Hero.CommitSeppuku();
        Game.RunFor(10);
        Game.Restart();
        Assert.Empty(Saves.saveData.characterSaveData[0].stamps);
    }
}
