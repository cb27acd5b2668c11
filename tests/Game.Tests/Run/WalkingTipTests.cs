using SevenDawns.Workbench.Shots;

namespace SevenDawns.Game.Tests.Run;

public sealed class WalkingTipTests : RewardTest
{
    private static WalkingTip? Tip => Stage.FindAll<WalkingTip>().SingleOrDefault();

    // The last boss's room reaches near the view's sides, where its summoners stood: the tip over those cells keeps clear of the edge.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTipOverACellAtTheViewsSideStaysWholeInTheView(bool right)
    {
        Location castle = World.Data[LocationEnum.DravokCastle];
        Game.StartAt(LocationEnum.DravokCastle, Array.FindIndex(castle.SubLocations, slot => slot.Rooms[0].IsBossRoom)).AwaitCommand();
        CombatManager.Instance.Enemies.Where(enemy => enemy is not Boss).ToList().ForEach(enemy => enemy.CommitSeppuku());
        Game.RunFor(2);
        Cell[] seen = [.. Hub.Room.Grid.Cells.Where(cell => cell.IsFree && Camera.View.Contains(cell.Position)).OrderBy(cell => cell.Position.X)];
        Cell clicked = right ? seen[^1] : seen[0];
        Game.Hands.Click(clicked.Position);
        Game.Step();

        RowLayout row = Assert.IsType<WalkingTip>(Tip).Node.Find<HintRow>()!.Row;
        Rect drawn = Rect.Around(row.Node.Position + row.Bounds.Center, row.Bounds.Size);
        Assert.True(Camera.View.Contains(drawn.Min) && Camera.View.Contains(drawn.Max), $"{drawn} against {Camera.View}");
    }

    // Under the row hang the figures' health and the hero's charge, and in a boss's room the boss's bar: the tip under any
    // cell keeps off the first, as the crowding check sees it, and the bar gives way while the tip shows, to come back once
    // it has gone.
    [Theory]
    [InlineData(EnemyEnum.DaisukeBoss)]
    [InlineData(EnemyEnum.KeltrashBoss)]
    public void TheTipHangsUnderTheFiguresAndTheBossBarGivesWayWhileItShows(EnemyEnum kind)
    {
        Game.StartAtBoss(kind).AwaitCommand();

        // A second row of health pips hangs the hero's charge lower.
        Globals.Hero.AddToMaxHealth(6);
        Game.RunFor(0.5f);
        Node bar = Stage.FindAll<BossHealthBar>().Single().Node.Find<FillBar>()!.Node;
        Cell[] seen = [.. Hub.Room.Grid.Cells.Where(cell => cell.IsFree && Camera.View.Contains(cell.Position))];
        int gaveWay = 0;
        foreach (Cell cell in seen)
        {
            Game.Hands.Click(cell.Position);
            Game.Step(2);
            Rect tip = Assert.NotNull(WalkingTip.Area);
            Assert.DoesNotContain(CrowdingCheck.Faults(), fault => fault.Contains("room/Grid", StringComparison.Ordinal));
            Rect frame = Rect.Around(bar.Position, Px(196, 20));
            Assert.Equal(tip.Overlaps(frame) ? 0 : 1, bar.Alpha);
            gaveWay += tip.Overlaps(frame) ? 1 : 0;
        }

        Assert.InRange(gaveWay, 1, seen.Length);

        Game.RunFor(3);
        Assert.Null(WalkingTip.Area);
        Assert.Equal(1, bar.Alpha);
    }

    // The hero walks only in a fight, the lesson or the camp: a reward's cells tell nothing of walking.
    [Fact]
    public void NoTipIsShownWhereTheHeroCannotWalk()
    {
        Enter(NewTileRoom);
        Game.Hands.Click(Hub.Room.Grid.Cells[0].Position);
        Game.Step();
        Assert.Null(Tip);
    }
}
