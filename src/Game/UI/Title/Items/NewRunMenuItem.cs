namespace SevenDawns.Game.UI.Title.Items;

/// <summary>Starts a run; for a new player, the tutorial.</summary>
public sealed class NewRunMenuItem() : TitleMenuItem("NewRun")
{
    protected override void OnSubmit(TitleScreenManager title)
    {
        if (Globals.ForcePlayTutorial)
        {
            title.GoToTutorial();
        }
        else
        {
            title.NewRun();
        }
    }
}
