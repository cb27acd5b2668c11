namespace SevenDawns.Game.Core.Wording;

/// <summary>How wide an info box is drawn.</summary>
public enum BoxWidth
{
    Auto = 0,
    Medium = 1,
    Small = 2,
}
