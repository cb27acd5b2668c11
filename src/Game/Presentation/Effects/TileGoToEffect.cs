namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The speed lines that a tile leaves as it sets off.</summary>
public sealed class TileGoToEffect : Component
{
    public void Initialize(Vector2 from, Vector2 to) =>
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(from.X - to.X, to.Y - from.Y));
}
