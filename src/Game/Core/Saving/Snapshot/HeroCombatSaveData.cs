namespace SevenDawns.Game.Core.Saving.Snapshot;

/// <summary>The hero on the row.</summary>
public sealed class HeroCombatSaveData : AgentCombatSaveData
{
    public string name = "";
    public HeroEnum heroEnum;
    public int specialMoveCooldownCharge;
}
