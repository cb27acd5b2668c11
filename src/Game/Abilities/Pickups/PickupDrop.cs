namespace SevenDawns.Game.Abilities.Pickups;

/// <summary>One option of a draw of consumables, with its base weight.</summary>
public sealed record PickupDrop(PickupEnum pickupEnum, float probability);
