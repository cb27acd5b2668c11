/*
 * Completes on the first HeroRemovedTileFromQueue event while enabled, without checking which tile
 * left or how many remain queued.
 */
namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>Take a queued tile back into the hand.</summary>
public sealed class RemoveTileTutorialStep : TutorialStep
{
    protected override string SenseiLocTableKey => "Sensei_Remove";

    protected override void OnEnable() => Events.HeroRemovedTileFromQueue.AddListener(Complete);

    protected override void OnDisable() => EventsManager.InstanceOrNull?.HeroRemovedTileFromQueue.RemoveListener(Complete);
}
