namespace SevenDawns.Engine.Maths;

/// <summary>Turns art pixels, in which things are drawn and laid out, into world units.</summary>
public static class Units
{
    public static float Px(float pixels) => pixels / Sprite.PixelsPerUnit;

    public static Vector2 Px(float x, float y) => new(Px(x), Px(y));
}
