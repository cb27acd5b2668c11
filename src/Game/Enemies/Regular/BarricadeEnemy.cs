namespace SevenDawns.Game.Enemies.Regular;

/// <summary>Cover that a boss puts up.</summary>
public sealed class BarricadeEnemy : InanimateEnemy
{
    public override EnemyEnum EnemyEnum => EnemyEnum.Barricade;

    protected override int DefaultInitialHP => 5;
}
