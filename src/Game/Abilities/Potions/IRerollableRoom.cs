namespace SevenDawns.Game.Abilities.Potions;

/// <summary>A room whose offer the dice can draw anew.</summary>
public interface IRerollableRoom
{
    /// <summary>False while the offer is busy or already taken: the dice are then refused, and kept.</summary>
    bool CanBeRerolled { get; }

    void Reroll();
}
