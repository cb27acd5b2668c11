namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>A practice fight, against one opponent from the left or one from either side.</summary>
public abstract class PracticeTutorialStep(string senseiLocTableKey, EnemyEnum opponent, bool fromBothSides) : TutorialStep
{
    protected override float SenseiTalkDelayTime => 0;

    protected override string SenseiLocTableKey => senseiLocTableKey;

    public override void EnableStep()
    {
        base.EnableStep();
        SpawnEnemies();
    }

    public override void ProcessTurn()
    {
        if (TutorialRoom.WaveCleared)
        {
            Complete();
        }
    }

    // There is no panel to say it: the sensei sends the player on to the lit cell.
    protected override void StepCompleted()
    {
        base.StepCompleted();
        TutorialRoom.Sensei.Talk("Sensei_Cleared");
    }

    private void SpawnEnemies()
    {
        Summon(opponent, TutorialRoom.Grid.LeftmostFreeCell()!);
        if (fromBothSides)
        {
            Summon(opponent, TutorialRoom.Grid.RightmostFreeCell()!);
        }

        EffectsManager.Instance.GenericSpawningEffect();
    }
}
