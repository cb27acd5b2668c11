/*
 * Completes when info mode is switched on, or at once if it is on already as the step begins.
 */
namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Have a look in the info mode.</summary>
public sealed class InfoModeTutorialStep : TutorialStep
{
    protected override string SenseiLocTableKey => "Sensei_InfoMode";

    public override void EnableStep()
    {
        base.EnableStep();
        // Waiting for the event alone would hold up a player who already has the mode on.
        if (Globals.FullInfoMode)
        {
            Complete();
        }
    }

    protected override void OnEnable() => Events.InfoModeEnabled.AddListener(Complete);

    protected override void OnDisable() => EventsManager.InstanceOrNull?.InfoModeEnabled.RemoveListener(Complete);
}
