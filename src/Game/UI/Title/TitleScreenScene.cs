namespace SevenDawns.Game.UI.Title;

/// <summary>What the title screen is made of.</summary>
public static class TitleScreenScene
{
    public static IEnumerable<Node> Build() =>
    [
        CameraRig.Build(),
        SceneLoader.Template(),
        InputManager.Template(ActionNames.Menu.Map),
    ];
}
