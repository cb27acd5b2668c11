namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>An enemy on the row, with what it is about to do.</summary>
public sealed class EnemyCombatSaveData : AgentCombatSaveData
{
    public EnemyEnum enemy;
    public ActionEnum action;
    public ActionEnum previousAction;
    public AttackEnum tileToPlay;
    public AttackEffectEnum attackEffectForTileToPlay;
    public bool firstTurn;
    public EliteTypeEnum eliteType;
    public int patternIndex;
}
