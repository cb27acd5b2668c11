namespace SevenDawns.Workbench.Autoplay.Players;

/// <summary>One thing that a player does in a fight.</summary>
public abstract record Deed
{
    public sealed record Command(ActionEnum Action) : Deed;

    /// <summary>Moves a tile from the hand into the queue, or back.</summary>
    public sealed record Shift(Tile Tile) : Deed;

    /// <summary>Swaps a queued tile with the one above it.</summary>
    public sealed record Raise(int Slot) : Deed;

    public sealed record Drink(Potion Potion) : Deed;
}
