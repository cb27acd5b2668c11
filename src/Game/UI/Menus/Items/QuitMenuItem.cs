namespace SevenDawns.Game.UI.Menus.Items;

/// <summary>Ends the program, on the platforms where a program ends itself.</summary>
public sealed class QuitMenuItem : OptionsMenuItem
{
    public QuitMenuItem()
        : base("Quit") =>
        DisableForPlatforms = [Globals.Platform.NintendoSwitch, Globals.Platform.iOS, Globals.Platform.Android];

    protected override void OnSubmit()
    {
        Globals.QuitGame();
        InteractionEffect();
    }
}
