namespace SevenDawns.Game.Enemies.Regular;

/// <summary>A thing that stands on a cell, faces the hero and does nothing.</summary>
public abstract class InanimateEnemy : Enemy
{
    public override bool Inanimate => true;

    public override bool CanBeElite => false;

    protected override int HigerInitialHP => DefaultInitialHP;

    protected override ActionEnum AIPickAction() => ActionEnum.Wait;

    protected override void OnStart()
    {
        base.OnStart();
        FacingDir = loadedAgentCombatSaveData?.FacingDir ?? TargetDir();
    }
}
