namespace SevenDawns.Game.Abilities.Pickups;

/// <summary>The options of the three draws that enemies drop consumables from.</summary>
public sealed record DropTables(PickupDrop[] healingPickups, PickupDrop[] potionsPickups, PickupDrop[] scrollsPickups);
