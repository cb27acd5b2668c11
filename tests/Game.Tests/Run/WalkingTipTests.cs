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
