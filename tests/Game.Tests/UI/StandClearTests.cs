namespace SevenDawns.Game.Tests.UI;

public sealed class StandClearTests : StageTest
{
    // A piece that may give way down or to the left takes whichever move is the shorter, and stops a gap past the other's edge.
    // Boxes in art pixels from the piece's place: the piece is 20 wide and 10 tall, its corner at the place.
    [Theory]
    [InlineData(15, -30, 25, 60, -8, 0)] // only its right edge meets a tall piece: it moves left, by 5 and the gap
    [InlineData(-30, 8, 80, 22, 0, -5)] // only its top meets a wide piece: it moves down, by 2 and the gap
    [InlineData(21, 0, 10, 10, -2, 0)] // beside it, a pixel apart, less than the gap: it moves all the same
    [InlineData(0, -30, 20, 10, 0, 0)] // under it, well apart: it stays
    public void APieceGivesWayTheShorterOfItsWays(float x, float y, float width, float height, float movedX, float movedY)
    {
        Node piece = Root.AddChild("Piece", Camera.Center);
        Vector2 place = piece.Position;
        Rect other = new(place + Px(x, y), Px(width, height));
        var clear = piece.Add(new StandClear(
            [StandClear.Down, StandClear.Left], () => new Rect(piece.Position, Px(20, 10)), () => other));

        clear.Apply();

        Assert.True(Vector2.Distance(Px(movedX, movedY), clear.Moved) < 1e-4f, $"moved {clear.Moved / Px(1)} px");
        Assert.Equal(place + clear.Moved, piece.Position);
    }
}
