namespace SevenDawns.Game.UI.Kit;

/// <summary>Builders for the house style. Each adds a child at a place in units, unless the parent has a layout.</summary>
public static class UIKit
{
    private const float PlateAlpha = 0.7f;

    private static readonly Vector2 PanelPadding = Px(8, 6);
    private static readonly Vector2 PlatePadding = Px(4, 2);
    private static readonly float Gap = Px(3);

    /// <summary>A label for text that is the same in every language, such as a number. Its shadow suits a dark panel.</summary>
    public static TextLabel AddLabel(this Node parent, string text = "", TextSize size = TextSize.Body, Vector2 at = default) =>
        parent.AddChild("Label", at).Add(new TextLabel(text) { Size = size, Color = UIColors.Text, Edge = TextEdge.Shadow });

    /// <summary>A label that shows an entry of a string table.</summary>
    public static TextLabel AddText(
        this Node parent, string table, string key, TextSize size = TextSize.Body, Vector2 at = default) =>
        parent.AddLabel("", size, at).Bind(table, key);

    /// <summary>A label that shows a text put together from the string tables.</summary>
    public static TextLabel AddText(this Node parent, Func<string> source, TextSize size = TextSize.Body, Vector2 at = default) =>
        parent.AddLabel("", size, at).Bind(source);

    /// <inheritdoc cref="Bind(TextLabel, Func{string})"/>
    public static TextLabel Bind(this TextLabel label, string table, string key) =>
        label.Bind(() => LocalizationUtils.LocalizedString(table, key));

    /// <summary>Gives a label a text that follows the language, in place of any it had.</summary>
    public static TextLabel Bind(this TextLabel label, Func<string> source)
    {
        if (label.Node.Get<LocalizedText>() is { } binding)
        {
            binding.Source = source;
        }
        else
        {
            label.Node.Add(new LocalizedText(source));
        }

        return label;
    }

    /// <summary>Makes a label readable straight over scenery.</summary>
    public static TextLabel Outlined(this TextLabel label)
    {
        label.Edge = TextEdge.Outline;
        return label;
    }

    /// <summary>Makes a label readable on a light panel.</summary>
    public static TextLabel Inked(this TextLabel label)
    {
        (label.Color, label.Edge) = (UIColors.Ink, TextEdge.None);
        return label;
    }

    public static SpriteRenderer AddIcon(this Node parent, string sprite, Vector2 at = default) =>
        parent.AddChild("Icon", at).Add(new SpriteRenderer(sprite));

    public static RowLayout AddRow(this Node parent, Vector2 at = default) => parent.AddChild("Row", at).Add(new RowLayout(Gap));

    public static ColumnLayout AddColumn(this Node parent, Vector2 at = default) =>
        parent.AddChild("Column", at).Add(new ColumnLayout(Gap));

    /// <summary>A panel that grows around the column of whatever is added to its node.</summary>
    public static ColumnLayout AddPanel(this Node parent, string sprite = "ui/panels/Panel", Vector2 at = default)
    {
        Node panel = parent.AddChild("Panel", at);
        panel.Add(new Panel(sprite));
        return panel.Add(new ColumnLayout(Gap) { Padding = PanelPadding });
    }

    /// <summary>Lays a dark, slightly clear plate under a layout that stands over scenery.</summary>
    public static T OnPlate<T>(this T layout)
        where T : LayoutGroup
    {
        layout.Padding = PlatePadding;
        layout.Node.Add(new Panel("ui/panels/Plate") { Color = Color.White.WithAlpha(PlateAlpha) });
        return layout;
    }

    /// <summary>A frame around the parent's widget, hidden until it is enabled.</summary>
    public static Panel AddFrame(this Node parent, string sprite = "ui/panels/Selection") =>
        parent.AddChild(new Node("Frame") { Order = 1 }).Add(new Panel(sprite) { Margin = Px(4, 3), Enabled = false });

    /// <summary>Makes the widget on this node itself catch the pointer.</summary>
    public static PointerArea CatchPointer(this Node widget)
    {
        PointerArea area = widget.Add(new PointerArea());
        widget.Add(new FittedPointerArea(area));
        return area;
    }

    public static SpriteRenderer AddDivider(this Node parent, float width)
    {
        SpriteRenderer rule = parent.AddIcon("ui/panels/Divider");
        rule.Size = rule.Bounds.Size with { X = width };
        rule.Node.AddIcon("ui/panels/Ornament");
        return rule;
    }
}
