namespace SevenDawns.Game.Core.Wording;

/// <summary>Anything with a tooltip.</summary>
public interface IInfoBoxable
{
    /// <summary>The tooltip's text, which may hold the game's tags.</summary>
    string InfoBoxText { get; }

    /// <summary>Whether the tooltip may open now.</summary>
    bool InfoBoxEnabled { get; }

    BoxWidth BoxWidth { get; }

    /// <summary>The widest the box may be, or -1 for no limit.</summary>
    int MaxWidth => -1;
}
