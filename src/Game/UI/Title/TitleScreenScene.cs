namespace SevenDawns.Game.UI.Title;

/// <summary>What the title screen is made of.</summary>
public static class TitleScreenScene
{
    public static IEnumerable<Node> Build() =>
    [
        Node.Of(new Camera()),
        SceneLoader.Template(),
        InputManager.Template(ActionNames.Menu.Map),
    ];
}
