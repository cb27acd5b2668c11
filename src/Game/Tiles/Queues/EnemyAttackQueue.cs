namespace SevenDawns.Game.Tiles.Queues;

/// <summary>An enemy's queue. Its tiles are made for it, and destroyed once played.</summary>
public sealed class EnemyAttackQueue : AttackQueue
{
    public static Node Build() => Assemble(new EnemyAttackQueue());

    public override void TilesWerePlayed() => Clear();

    public void Clear()
    {
        DestroyAllTiles();
        Hide();
    }

    /// <summary>Opens the slot that the enemy will fill in its next turn.</summary>
    public void AboutToPlayTile()
    {
        SetNextTargetContainerActive(true);
        Containers.FirstOrDefault(slot => !slot.HasTile)?.AboutToPlayTile();
    }
}
