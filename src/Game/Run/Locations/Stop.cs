namespace SevenDawns.Game.Run.Locations;

/// <summary>A node of the map. <paramref name="At"/> is in art pixels from the camp, y up.</summary>
/// <param name="UncoverDepth">How many roads ahead the clouds lift once it is cleared.</param>
public sealed record Stop(string Id, LocationEnum Location, int[] At, int UncoverDepth = 0)
{
    public Vector2 Position => Px(At[0], At[1]);
}
