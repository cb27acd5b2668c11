namespace SevenDawns.Game.UI.Title.Items;

/// <summary>Plays the tutorial again. A new player does not see it: their first run is the tutorial.</summary>
public sealed class HowToPlayMenuItem() : TitleMenuItem("HowToPlay")
{
    protected override void OnSubmit(TitleScreenManager title) => title.GoToTutorial();

    protected override void UpdateState()
    {
        base.UpdateState();
        Node.Active = !Globals.ForcePlayTutorial;
    }
}
