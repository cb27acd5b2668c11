namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A cut at the cell ahead, ready again at once.</summary>
public sealed class KatanaAttack() : StrikeAttack(AttackEnum.Katana, damage: 2, cooldown: 0, range: [1], "KatanaAttack");
