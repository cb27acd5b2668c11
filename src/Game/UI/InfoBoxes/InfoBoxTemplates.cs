/*
 * Assembles a new info box node on each call: the public methods only choose the panel sprite,
 * text colour and size, and Build does the rest.
 */
namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>The two looks of an info box.</summary>
public static class InfoBoxTemplates
{
    public static InfoBox Dark() => Build("ui/panels/InfoBox", UIColors.Text, TextSize.Small);

    public static InfoBox White() => White(TextSize.Small);

    public static InfoBox White(TextSize size) => Build("ui/panels/InfoBoxWhite", UIColors.Ink, size);

    private static InfoBox Build(string sprite, Color textColor, TextSize size)
    {
        var node = new Node("InfoBox") { Layer = Layer.Tooltips };
        ColumnLayout container = node.AddPanel(sprite);
        // Replaces the wider padding that AddPanel sets for ordinary panels.
        container.Padding = Px(7, 5);
        container.MinSize = Px(22, 18);
        TextLabel label = container.Node.AddChild("Text").Add(new TextLabel { Size = size, Color = textColor });
        // Hangs from the root, beside the panel, so the panel's column does not lay it out as
        // content.
        SpriteRenderer arrow = node.AddChild("Arrow").Add(new SpriteRenderer());
        // The tail's name derives from the panel's, as in ui/panels/InfoBoxWhiteTail, so the two
        // must be renamed together.
        return node.Add(new InfoBox(label, new InfoBoxFitter(container, label, arrow, sprite + "Tail")));
    }
}
