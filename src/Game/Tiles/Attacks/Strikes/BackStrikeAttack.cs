namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A stab at the cell behind.</summary>
public sealed class BackStrikeAttack() : StrikeAttack(AttackEnum.BackStrike, damage: 3, cooldown: 3, range: [-1], "BackStrike");
