namespace SevenDawns.Game.Services.DevTools;

/// <summary>The canvas, the overlay, the on-screen log and the cheats.</summary>
public static class DeveloperTools
{
    /// <summary>A node to hang under a scene's camera. Outside developer mode it is empty.</summary>
    public static Node Template()
    {
        var tools = new Node(nameof(DeveloperTools)) { Layer = Layer.Overlay };
        if (Globals.Developer)
        {
            DevModeInfo overlay = tools.AddChild("Overlay", Px(-236, 104)).Add(new DevModeInfo());
            overlay.Node.AddChild("Log", Px(0, -26)).Add(new GameScreenLogging());
            DeveloperUtilsUI canvas = tools.AddChild("Utils").Add(new DeveloperUtilsUI(overlay));
            tools.Add(new DeveloperInput(overlay, canvas));
        }

        return tools;
    }

    /// <summary>Small print over the scene, hanging from its top left corner.</summary>
    internal static TextLabel AddReadout(this Node parent, Vector2 at = default)
    {
        TextLabel label = parent.AddLabel("", TextSize.Small, at).Outlined();
        (label.Anchor, label.Align) = (Vector2.UnitY, TextAlign.Left);
        return label;
    }
}
