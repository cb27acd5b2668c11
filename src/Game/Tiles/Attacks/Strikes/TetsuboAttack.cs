namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A slow, heavy blow at the cell ahead.</summary>
public sealed class TetsuboAttack() : StrikeAttack(AttackEnum.Tetsubo, damage: 4, cooldown: 7, range: [1], "TetsuboAttack");
