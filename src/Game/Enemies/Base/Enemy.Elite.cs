/*
 * Sets an enemy's starting health and carries an elite from promotion to death. OnStart sends a
 * living enemy that has no save to PotentiallyPromoteToElite, which may draw a type and pass it to
 * PromoteToElite; a saved elite goes to PromoteToElite directly. Die finishes with EndEliteLife,
 * which lets a corrupted elite leave progeny behind. EliteType is the state they share, and it
 * also decides the tile effect and whether the enemy can move.
 */
namespace SevenDawns.Game.Enemies.Base;

// Health by day, and promotion to an elite.
public abstract partial class Enemy
{
    private const float ProgenyDelay = 0.2f;
    private const float ProgenyRiseTime = 0.7f;

    private EliteParticleEffect? eliteParticlEffect;

    public EliteTypeEnum EliteType { get; private set; }

    public virtual bool CanBeElite => true;

    public virtual IReadOnlyList<EliteTypeEnum> IncompatibleEliteTypes => [];

    public override bool Movable => EliteType != EliteTypeEnum.Heavy;

    protected abstract int DefaultInitialHP { get; }

    /// <summary>Health on the days of tougher enemies.</summary>
    protected abstract int HigerInitialHP { get; }

    /// <summary>The effect that the enemy's tiles carry.</summary>
    protected AttackEffectEnum AttackEffect =>
        EliteType == EliteTypeEnum.DoubleStrike ? AttackEffectEnum.DoubleStrike : AttackEffectEnum.None;

    protected override int InitialMaxHP
    {
        get
        {
            int ofTheDay = Ascension.HigherEnemiesHP ? HigerInitialHP : DefaultInitialHP;
            // The elite bonus is a minimum, not an addition to the tougher day's health. With 3 by
            // default and 5 on tougher days, a double striker has 5 on either, while a reactive
            // shield has 4 on both.
            return EliteType switch
            {
                EliteTypeEnum.None => ofTheDay,
                EliteTypeEnum.ReactiveShield => DefaultInitialHP + 1,
                EliteTypeEnum.DoubleStrike => Math.Max(ofTheDay, DefaultInitialHP + 2),
                _ => Math.Max(ofTheDay, DefaultInitialHP + 1),
            };
        }
    }

    private bool IsElite => EliteType != EliteTypeEnum.None;

    /// <summary>
    /// A saved elite passes initializeHP as false, so that its saved health is kept while its icon,
    /// particles and material are rebuilt.
    /// </summary>
    public void PromoteToElite(EliteTypeEnum eliteType, bool initializeHP = true)
    {
        // Set before InitializeHP runs, because InitialMaxHP depends on it.
        EliteType = eliteType;
        Node.Require<EliteEnemyIcon>().Initialize(eliteType);
        eliteParticlEffect?.Node.Destroy();
        eliteParticlEffect = Effects.CreateInGameEffect("EliteParticleEffect", Node).Require<EliteParticleEffect>();
        eliteParticlEffect.Initialize(eliteType);
        EnemyMaterialSwapper.ReplaceAgentDefaultMaterial(AgentGraphics, eliteType);
        if (initializeHP)
        {
            InitializeHP();
        }
    }

    private void PotentiallyPromoteToElite()
    {
        if (!CanBeElite || !Ascension.EliteEnemies || IsElite)
        {
            return;
        }

        // The corrupted draw is made only when this one fails, and is skipped for summoned
        // enemies.
        if (AgentsFactory.Instance.EliteEnemyRandomizer.GetNext())
        {
            // Corrupted is left out because it has its own draw below.
            EliteTypeEnum[] neverDrawn = [EliteTypeEnum.None, EliteTypeEnum.Corrupted, .. IncompatibleEliteTypes];
            PromoteToElite(MyRandom.NextRandomUniform([.. Enum.GetValues<EliteTypeEnum>().Except(neverDrawn)]));
        }
        else if (Ascension.CorruptionEverywhere && !Summoned && AgentsFactory.Instance.CorruptedEliteEnemyRandomizer.GetNext())
        {
            PromoteToElite(EliteTypeEnum.Corrupted);
        }
    }

    private void EndEliteLife()
    {
        Node.Require<EliteEnemyIcon>().Initialize(EliteTypeEnum.None);
        eliteParticlEffect?.Stop();
        // EliteType outlives the cleared icon, so the corrupted elite is still recognised here.
        if (EliteType == EliteTypeEnum.Corrupted)
        {
            StartRoutine(SpawnCorruptedProgeny(Cell));
        }
    }

    protected static IEnumerable<Wait> SpawnCorruptedProgeny(Cell cell)
    {
        // Asked for before the first wait, so that combat allows 0.9 seconds for the delay and the
        // rise.
        CombatManager.Instance.AddExtraWaitBeforeProcedingWithCombat(ProgenyDelay + ProgenyRiseTime);
        Sounds.Play("CorruptedProgeny");
        yield return Wait.Seconds(ProgenyDelay);

        // The killer may have dashed or been pushed onto the cell in the meantime.
        if (cell.ClosestCell(cell.AllCellsInGrid().Where(other => other.IsFree)) is { } free)
        {
            Sounds.Play("Spawn");
            Spawner.SpawnEnemy(free, EnemyEnum.CorruptedProgeny);
        }
    }
}
