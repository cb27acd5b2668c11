namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Blocks the middle of the row with a dummy that no blow can fell, so that the way on is the special move.</summary>
public sealed class SwapTutorialStep() : SimpleTutorialStep("Sensei_Swap")
{
    private DummyEnemy dummy = null!;

    public override void EnableStep()
    {
        dummy = (DummyEnemy)Summon(EnemyEnum.Dummy, TutorialRoom.Grid.CentralCell());
        dummy.PunchBagMode = true;
        EffectsManager.Instance.GenericSpawningEffect();
        base.EnableStep();
    }

    public override void DisableStep()
    {
        base.DisableStep();
        dummy.CommitSeppuku();
    }
}
