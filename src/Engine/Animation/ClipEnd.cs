namespace SevenDawns.Engine.Animation;

/// <summary>What an animator does when a clip has run its length.</summary>
public enum ClipEnd
{
    /// <summary>Goes back to the resting clip.</summary>
    Rest,
    Loop,

    /// <summary>Stays on the last pose.</summary>
    Hold,
}
