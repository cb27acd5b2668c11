using System.Globalization;

namespace SevenDawns.Engine.Rendering;

/// <summary>A colour with straight alpha, laid out in memory as R, G, B, A.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    // The light that a screen's surroundings add to its darkest and its lightest alike.
    private const float ContrastFlare = 0.05f;

    /// <summary>Opacity from 0 to 1.</summary>
    public float Alpha => A / 255f;

    /// <summary>How bright the colour looks, from 0 for black to 1 for white, as the eye weighs the channels of a screen.</summary>
    public float Luminance => (0.2126f * Linear(R)) + (0.7152f * Linear(G)) + (0.0722f * Linear(B));

    /// <summary>Multiplies channel by channel, as a tint does.</summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    /// <summary>A colour from channels between 0 and 1.</summary>
    public static Color FromFloats(float r, float g, float b, float a = 1) => new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    /// <summary>Reads "rrggbb" or "rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        color = White;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint bits))
        {
            return false;
        }

        bits = hex.Length == 6 ? bits << 8 | 0xff : bits;
        color = new Color((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <inheritdoc cref="TryParse"/>
    public static Color Parse(string hex) =>
        TryParse(hex, out Color color) ? color : throw new FormatException($"'{hex}' is not a colour.");

    public static Color Lerp(Color from, Color to, float t)
    {
        return new Color(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        byte Mix(byte a, byte b) => ToByte(float.Lerp(a, b, t) / 255);
    }

    public Color WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    /// <summary>How far apart two colours stand in brightness, from 1 for the same to 21 for black and white.</summary>
    public static float Contrast(Color a, Color b)
    {
        (float light, float dark) = a.Luminance > b.Luminance ? (a.Luminance, b.Luminance) : (b.Luminance, a.Luminance);
        return (light + ContrastFlare) / (dark + ContrastFlare);
    }

    /// <summary>This colour laid over another.</summary>
    public Color Over(Color below) => A switch
    {
        255 => this,
        0 => below,
        _ => Lerp(below, this, Alpha / float.Lerp(below.Alpha, 1, Alpha)).WithAlpha(float.Lerp(below.Alpha, 1, Alpha)),
    };

    // A screen's channel value as the light it gives.
    private static float Linear(byte channel)
    {
        float value = channel / 255f;
        return value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
