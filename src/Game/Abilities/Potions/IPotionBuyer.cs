namespace SevenDawns.Game.Abilities.Potions;

/// <summary>A room in which any hero can sell potions.</summary>
public interface IPotionBuyer;
