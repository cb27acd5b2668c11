/*
 * Plays the fight against ZariBoss act by act. He is on the row himself in acts 1, 3 and 5, while
 * acts 2 and 4 belong to minions, whom FinishMinionAct kills to move the play on. The tests read
 * the act number, the row and the announced actions as the acts change.
 */
namespace SevenDawns.Game.Tests.Enemies;

public sealed class TheatreTests : BossTest
{
    private static ZariBoss Zari => (ZariBoss)Boss;

    [Fact]
    public void ThePlayRunsThroughFiveActsAndIsNeverSaved()
    {
        Enter(EnemyEnum.ZariBoss);
        // With the file from entering removed, one found at the end could only have been written
        // during the play.
        File.Delete(RunFile);
        Fight.Deck(AttackEnum.Spear, AttackEnum.Trap);
        Assert.Equal("Wait CopycatMirror Attack Wait Attack Move Maku Attack", Announcements(8));
        Assert.Contains(Fight.TileOf(AttackEnum.Spear), TilesManager.Instance.hand.TCC.Tiles);

        string firstMinions = FinishMinionAct(2);
        Assert.Equal((3, ". . H . 38 . ."), (Zari.ActNumber, Fight.Row));
        Assert.NotEqual(firstMinions, FinishMinionAct(4));
        Assert.Equal((5, ActionEnum.Wait), (Zari.ActNumber, Zari.Action));
        Assert.True(Foes.Contains(Zari) && Foes.Count > 3);
        Assert.Equal(["CopycatMirror", "Spear", "CopycatMirror", "Spear"], Volleys(4));
        Assert.False(File.Exists(RunFile));
    }

    [Fact]
    public void CorruptedHeCopiesTwiceAndAHandOfTricksGivesHimNothing()
    {
        Enter(EnemyEnum.ZariBoss, corrupted: true);
        Fight.Deck(AttackEnum.Trap, AttackEnum.Dash);
        Assert.DoesNotContain("Attack", Announcements(8));
        Fight.With(AttackEnum.Katana);
        Assert.Equal(["CopycatMirror", "Katana Katana"], Volleys(2));
    }

    [Fact]
    public void PropsLeftOnStageAreClearedAwayWithTheAct()
    {
        Enter(EnemyEnum.ZariBoss);
        WaitUntil(() => Zari.ActNumber == 2);
        CombatManager.Instance.KillEnemies();
        // The hero and two props stand out of place, one of them on cell 4, where the boss
        // returns. The next act must clear the props and put the hero back on cell 2.
        Fight.Hero(at: 3).Enemy(EnemyEnum.Barricade, at: 4).Enemy(EnemyEnum.Barricade, at: 5).Wait();
        Assert.Equal(". . H . 38 . .", Fight.Row);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoActIsSetUpOnceSomebodyHasDiedUnderTheFallingCurtain(bool bossDies)
    {
        Enter(EnemyEnum.ZariBoss);
        WaitUntil(() => Zari.Action == ActionEnum.Attack && Queue == "Maku");
        CombatManager.Instance.PlayerInputsCombatAction(ActionEnum.Wait);
        // The act number changes before the new act is set up, which leaves a moment for a death
        // in between.
        Game.RunUntil(() => Zari.ActNumber == 2);
        (bossDies ? (Agent)Zari : Hero).CommitSeppuku();
        Game.RunFor(2.5f);
        // This also holds for an empty list, as when the boss himself has died.
        Assert.All(Foes, enemy => Assert.Same(Zari, enemy));
        Game.RunUntil(() => !FightGoesOn);
    }

    private string FinishMinionAct(int act)
    {
        WaitUntil(() => Zari.ActNumber == act);
        Assert.DoesNotContain(Zari, Foes);
        Assert.Empty(BoardCheck.Faults());
        // The cast is noted before the kill, which empties the row.
        string cast = string.Join(' ', Foes.Select(enemy => enemy.EnemyEnum));
        CombatManager.Instance.KillEnemies();
        PlayTurn();
        return cast;
    }
}
