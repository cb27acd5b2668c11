/*
 * Stages a boss that starts on a private cell far above the row. On a first visit
 * RoomEnterSequence plays the bark, the roar and an opening wave, while a restored room skips
 * them. Saving and loading translate between the private cell, which has no place in the grid, and
 * a cell index that a record can hold.
 */
namespace SevenDawns.Game.Run.Rooms;

/// <summary>The pit beneath the castle. Its boss belongs to a cell outside the row, and keeps its health a secret.</summary>
public sealed class CorruptedSoulBossRoom : BossRoom
{
    private const int OpeningSummons = 2;
    private const float RoarTime = 3;
    private const float PauseAfterWave = 0.5f;
    private static readonly Vector2 OutOfSight = new(0, 100);

    /// <summary>
    /// Made on the first read and kept, so later reads return the same cell.
    /// </summary>
    public override Cell BossInitialCell => field ??= Node.AddChild("Outside", OutOfSight).Add(new Cell());

    public override RoomTransitionModeEnum EnterRoomTransitionMode => RoomTransitionModeEnum.vertical;

    public override IEnumerable<Wait> RoomEnterSequence()
    {
        if (RoomWasLoadedFromSaveData)
        {
            yield break;
        }

        yield return StartRoutine(base.RoomEnterSequence());
        EffectsManager.Instance.HugeScreenShake();
        SoundEffectsManager.Instance.Play("CorruptedSoul");
        yield return Wait.Seconds(RoarTime);
        SpawnInitialWave();
        yield return Wait.Seconds(PauseAfterWave);
    }

    public override void Begin()
    {
        base.Begin();
        // Must follow the base call, which switches the bar on.
        bossHealthBar.Node.Active = false;
    }

    public override void PopulateSaveData(RunSaveData runSaveData)
    {
        base.PopulateSaveData(runSaveData);
        if (Boss is CorruptedSoulBoss { IsAlive: true, Mode: CorruptedSoulBoss.ModeEnum.Up } soul)
        {
            EnemyCombatSaveData record = soul.GetEnemyCombatSaveData();
            // Loading looks the index up in Grid.Cells, so the record takes the row cell given by
            // PseudoCell.
            record.iCell = soul.PseudoCell.IndexInGrid;

            // First, so that whoever stands beneath it takes the cell over when they are restored.
            runSaveData.combatRoom.enemies.Insert(0, record);
        }
    }

    public override void LoadFromSaveData(RunSaveData runSaveData)
    {
        base.LoadFromSaveData(runSaveData);
        // The base class has put the boss on a row cell and in Enemies, so it goes back to the
        // private cell and off the list.
        if (Boss != null)
        {
            Boss.Cell = BossInitialCell;
            Enemies.Remove(Boss);
        }
    }

    private void SpawnInitialWave() =>
        Wave.Summon(Enumerable.Range(0, OpeningSummons).Select(_ => Boss!.GetNextEnemyToSummon!.Value));
}
