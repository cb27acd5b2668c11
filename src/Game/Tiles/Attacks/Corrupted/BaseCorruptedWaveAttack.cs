namespace SevenDawns.Game.Tiles.Attacks.Corrupted;

/// <summary>Corruption that sweeps the row from one end, a cell every turn.</summary>
public abstract class BaseCorruptedWaveAttack : BaseCorruptionAttack
{
    public override int InitialValue => 1;

    public override int InitialCooldown => 0;

    public override IReadOnlyList<int> Range => InfiniteForwardRange;

    public override bool ClosestTargetOnly => false;

    /// <summary>The wave that starts at the end of the row further from this cell.</summary>
    public static AttackEnum GetAppropriateCorruptedWave(Cell cell) =>
        cell.IndexInGrid < Grid.NCells / 2 ? AttackEnum.CorruptedWaveR2L : AttackEnum.CorruptedWaveL2R;
}
