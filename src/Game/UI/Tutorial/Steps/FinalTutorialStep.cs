/*
 * Completes as soon as it is enabled, which sets off the parting line.
 */
namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>The sensei's parting words.</summary>
public sealed class FinalTutorialStep : SimpleTutorialStep
{
    protected override void StepCompleted()
    {
        base.StepCompleted();
        // The base call ends any talk, so this must follow it.
        TutorialRoom.Sensei.Talk("Sensei_Final");
    }
}
