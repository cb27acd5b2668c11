namespace SevenDawns.Engine.Rendering;

/// <summary>Colours at even steps from 0 to 1.</summary>
public sealed class Gradient(params Color[] keys)
{
    /// <summary>A colour that holds for the first half and then fades away.</summary>
    public static Gradient Fading(Color color) => new(color, color, color.WithAlpha(0));

    public Color At(float t)
    {
        float place = Math.Clamp(t, 0, 1) * (keys.Length - 1);
        int index = (int)place;
        return Color.Lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }
}
