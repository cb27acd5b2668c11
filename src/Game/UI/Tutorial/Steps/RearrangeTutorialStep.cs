/*
 * Completes on the first HeroRearrangedQueue event, whatever order results.
 */
namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Change the order of the queue.</summary>
public sealed class RearrangeTutorialStep : TutorialStep
{
    protected override string SenseiLocTableKey => "Sensei_Rearrange";

    protected override void OnEnable() => Events.HeroRearrangedQueue.AddListener(Complete);

    /// <summary>
    /// The null check lets the step be disabled after the events manager is gone.
    /// </summary>
    protected override void OnDisable() => EventsManager.InstanceOrNull?.HeroRearrangedQueue.RemoveListener(Complete);
}
