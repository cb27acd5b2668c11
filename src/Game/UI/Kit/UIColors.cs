namespace SevenDawns.Game.UI.Kit;

/// <summary>The colours of interface text, by the job they do.</summary>
public static class UIColors
{
    public static readonly Color Text = Palette.Ramp("ink")[^1];
    public static readonly Color Dim = Colors.FromHex(Colors.midCobaltHex);
    public static readonly Color Accent = Colors.FromHex(Colors.birghtYellowHex);
    public static readonly Color Bad = Colors.FromHex(Colors.orangeHex);

    /// <summary>For paper and the other light panels.</summary>
    public static readonly Color Ink = Palette.Ramp("wood")[0];
}
