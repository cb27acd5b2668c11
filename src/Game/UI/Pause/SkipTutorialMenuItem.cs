namespace SevenDawns.Game.UI.Pause;

/// <summary>Leaves the tutorial: a new player for the camp, anyone else for the title screen.</summary>
public sealed class SkipTutorialMenuItem() : OptionsMenuItem("SkipTutorial")
{
    protected override void OnSubmit()
    {
        InteractionEffect();
        TutorialRoom.EndTutorial();
    }

    protected override void UpdateState()
    {
        base.UpdateState();
        Node.Active = Globals.Tutorial;
    }
}
