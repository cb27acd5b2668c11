namespace SevenDawns.Engine.Text;

/// <summary>The sizes that text comes in. A value is the em in quarters of an art pixel, which are the pixels of 1080p.</summary>
public enum TextSize
{
    /// <summary>Badges and footnotes; 7 art pixels to the line.</summary>
    Tiny = 20,

    /// <summary>Descriptions; 8 art pixels to the line.</summary>
    Small = 24,

    /// <summary>10 art pixels to the line.</summary>
    Medium = 30,

    /// <summary>Menus, counters and headers; 12 art pixels to the line.</summary>
    Body = 36,

    /// <summary>As coarse as the art; 16 art pixels to the line.</summary>
    Large = 48,

    /// <summary>Banners; 24 art pixels to the line.</summary>
    Title = 72,

    /// <summary>32 art pixels to the line.</summary>
    Huge = 96,
}
