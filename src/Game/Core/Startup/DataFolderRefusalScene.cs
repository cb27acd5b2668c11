namespace SevenDawns.Game.Core.Startup;

/// <summary>
/// What the game shows in place of start-up when it will not play in its data folder: why, and how to choose another. It
/// reads and writes nothing there, so it speaks the system's language rather than the one of the player's settings.
/// </summary>
public static class DataFolderRefusalScene
{
    private static readonly float TextWidth = Px(300);
    private static readonly Vector2 PanelPlace = Px(0, 16);
    private static readonly Vector2 PromptPlace = Px(0, -100);

    public static IEnumerable<Node> Build(DataFolderRefusal refusal)
    {
        var screen = new Node(nameof(DataFolderRefusal)) { Layer = Layer.Menus };
        ColumnLayout panel = screen.AddPanel("ui/panels/PanelLight", PanelPlace);
        TextLabel text = panel.Node.AddText(() => refusal.Text, TextSize.Body).Inked();
        (text.MaxWidth, text.RichText) = (TextWidth, false);
        string prompt = Globals.CurrentPlatformIsMobile ? "TapToQuit" : "PressAnyKeyToQuit";
        StartPrompt.Add(screen, prompt, "PressButtonToQuit", TextSize.Body, PromptPlace);
        screen.Add(new QuitOnAnyPress());
        return [CameraRig.Build(), InputManager.Template(ActionNames.Menu.Map), screen];
    }
}
