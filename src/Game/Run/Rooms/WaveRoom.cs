/*
 * Feeds a list of waves into the row and ends the combat when the last is beaten. Begin builds the
 * list from the room's Id and spawns the first wave, unless a save has set the position in the
 * list. Each ProcessTurn lowers the count-down, updates the warning and decides whether
 * SpawnNextWave may run. Only iWave and the count-down are saved besides the enemies, so the list
 * is built anew after loading.
 */
namespace SevenDawns.Game.Run.Rooms;

/// <summary>The ordinary fight: waves come on a count-down, sooner into an empty row and never into a crowded one.</summary>
public sealed class WaveRoom : CombatRoom
{
    private const float PauseBeforeWave = 0.1f;
    private const float PauseAfterWave = 0.25f;

    private WaveProgressBar? waveProgressBar;
    private int nTurnsBeforeNextWave;
    private int iWave = -1;

    public List<Wave> Waves { get; set; } = [];

    public int NWaves => Waves.Count;

    /// <summary>The index of the latest wave; -1 before the first.</summary>
    public int WaveNumber => iWave;

    /// <summary>
    /// With no waves this holds from the start, as -1 &gt;= -1, so an empty room ends its combat on
    /// the first turn.
    /// </summary>
    public bool IsLastWave => iWave >= NWaves - 1;

    /// <summary>
    /// Half the row, rounded up: 7 cells allow 4 enemies, and 8 cells also 4.
    /// </summary>
    public int MaxEnemiesInRoom => (Grid.NCells + 1) / 2;

    public override string BannerTextBegin => Name;

    public override void Begin()
    {
        base.Begin();
        BeginFight();
        Waves = WavesFactory.GetWaves(Id) ?? [];
        waveProgressBar = WaveProgressBar.Build(Hub.temporaryUI);
        waveProgressBar.Initialize(() => Name, iWave, NWaves);
        // A restored room has iWave at 0 or more once a wave has come, and must not get another
        // one here.
        if (iWave < 0 && !IsLastWave)
        {
            SpawnNextWave();
            Enemies.ToList().ForEach(enemy => enemy.DecideNextAction());
        }
    }

    public override IEnumerable<Wait> ProcessTurn()
    {
        if (Enemies.Count == 1)
        {
            // Min only shortens the wait, so a count already below the cap stays as it is.
            nTurnsBeforeNextWave = Math.Min(nTurnsBeforeNextWave, GameParams.maxTurnsBeforeNextWaveWhenOneEnemyLeft);
        }

        // Lowered before the tests: a wave of duration 3 leaves 2, 1 and 0, so the warning comes
        // on the second turn and the next wave on the third.
        nTurnsBeforeNextWave--;
        if (IsLastWave)
        {
            if (WaveCleared)
            {
                Events.EndOfCombat.Invoke();
            }

            yield break;
        }

        bool crowded = NextWaveWouldBeTooCrowded();
        WarnOfNextWave(crowded);
        // An empty row brings the wave at once, whatever its size. A blocked wave keeps its count
        // at or below zero and comes on the first turn with room for it.
        if (WaveCleared || (nTurnsBeforeNextWave <= 0 && !crowded))
        {
            yield return Wait.Seconds(PauseBeforeWave);
            // Checked after the pause, during which the hero may have died or the combat ended.
            if (Globals.Hero.IsAlive && CombatManager.Instance.CombatInProgress)
            {
                SpawnNextWave();
                yield return Wait.Seconds(PauseAfterWave);
            }
        }
    }

    public override void End()
    {
        waveProgressBar?.Node.Destroy();
        waveProgressBar = null;
    }

    /// <summary>
    /// On 7 cells, 2 enemies and a wave of 3 make 5, over the limit of 4, while a wave of 2 just
    /// fits. The last-wave test also keeps the index inside the list.
    /// </summary>
    public bool NextWaveWouldBeTooCrowded() => !IsLastWave && Enemies.Count + Waves[iWave + 1].NEnemies > MaxEnemiesInRoom;

    public void SetTurnsBeforeNextWaveToZero() => nTurnsBeforeNextWave = 0;

    public override void PopulateSaveData(RunSaveData runSaveData)
    {
        base.PopulateSaveData(runSaveData);
        runSaveData.combatRoom.iWave = iWave;
        runSaveData.combatRoom.nTurnsBeforeNextWave = nTurnsBeforeNextWave;
    }

    public override void LoadFromSaveData(RunSaveData runSaveData)
    {
        base.LoadFromSaveData(runSaveData);
        iWave = runSaveData.combatRoom.iWave;
        nTurnsBeforeNextWave = runSaveData.combatRoom.nTurnsBeforeNextWave;
    }

    private void SpawnNextWave()
    {
        // Raised before use, so the first call goes from -1 to wave 0. A caller must have ruled
        // out the last wave.
        Wave wave = Waves[++iWave];
        wave.Spawn(this);
        nTurnsBeforeNextWave = wave.Duration;
        waveProgressBar?.WaveBegins(iWave);
        Events.NewWaveInWaveRoom.Invoke(iWave);
    }

    private void WarnOfNextWave(bool crowded)
    {
        if (nTurnsBeforeNextWave > 1)
        {
            return;
        }

        if (crowded)
        {
            waveProgressBar?.NextWaveBlocked();
        }
        else
        {
            waveProgressBar?.WaveAboutToSpawn();
        }
    }
}
