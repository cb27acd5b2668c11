namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>A step that watches what the hero spends its turns on.</summary>
public abstract class ActionTutorialStep : TutorialStep
{
    protected abstract void HeroPerformed(ActionEnum action);

    protected override void OnEnable() => Events.HeroPerformedCombatAction.AddListener(HeroPerformed);

    protected override void OnDisable() => EventsManager.InstanceOrNull?.HeroPerformedCombatAction.RemoveListener(HeroPerformed);
}
