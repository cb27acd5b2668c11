/*
 * Assembles the credits from a title backdrop under a translucent shade, the roll above it and a
 * corner node for leaving. The nodes start out nearly empty: ScrollingCredits fills the roll and
 * CreditsSceneManager adds the button, each in its own OnStart.
 */
namespace SevenDawns.Game.Presentation.Credits;

/// <summary>What the credits are made of.</summary>
public static class CreditsScene
{
    private const float ShadeAlpha = 0.55f;

    public static IEnumerable<Node> Build()
    {
        var shade = new Node("Shade") { Layer = Layer.Widgets, Alpha = ShadeAlpha };
        shade.Add(SpriteRenderer.Box(Camera.ViewSize * 2, Palette.Outline));
        var roll = new Node("Roll") { Layer = Layer.Hud, LocalPosition = Px(0, 96) };
        roll.Add(new ScrollingCredits());
        var corner = new Node("Continue") { Layer = Layer.Menus, LocalPosition = Px(194, -110) };
        corner.Add(new CreditsSceneManager());
        return
        [
            CameraRig.Build(),
            SceneLoader.Template(),
            InputManager.Template(ActionNames.Menu.Map),
            EnvironmentBuilder.Build("Title"),
            shade,
            roll,
            corner,
        ];
    }
}
