using System.Text.RegularExpressions;

namespace SevenDawns.Workbench.Shots;

/// <summary>
/// One visual as a frame drew it: the box around its quads in art pixels of the view (y down), its place in the drawing
/// order, the piece of the interface that it belongs to, and the alpha of its clearest quad. A part of an info box also
/// knows the piece that holds what the box explains.
/// </summary>
public sealed partial record DrawnElement(Visual Visual, Rect Area, int Index, Layer Layer, Node Piece, float Opacity, Node? Explains)
{
    /// <summary>Text and the glyphs of controls: what two pieces may never draw over each other, dimmed or not.</summary>
    public bool IsInk => Visual is TextLabel || Visual.Node.FindInParents<ButtonPrompt>() != null;

    /// <summary>The glyph of a key or pad control.</summary>
    public bool IsPrompt => Visual is SpriteRenderer && Visual.Node.Parent?.Get<ButtonPrompt>() != null;

    /// <summary>The glyph of the key or pad button that works a button, drawn on or beside it.</summary>
    public bool IsBadge => IsPrompt && Visual.Node.FindInParents<MyButton>() != null;

    public bool IsInterface => Layer >= Layer.Widgets;

    /// <summary>
    /// The piece of what the player reads while deciding that this is part of, which no box about anything else may cover
    /// however near it opens: a toast, a counter, a row of hints, the hand's tiles and their numbers, or a button pressed
    /// while deciding (the phone's touch buttons, the corner's map, info and pause), each button on its own.
    /// </summary>
    public Node? KeptInSight => ((Component?)Visual.Node.FindInParents<Notifications>()
        ?? (Component?)Visual.Node.FindInParents<CurrencyCounter>() ?? Visual.Node.FindInParents<HintRow>()
        ?? (Component?)Visual.Node.FindInParents<MapHints>() ?? Visual.Node.FindInParents<Hand>())?.Node ?? PressedWhileDeciding;

    private Node? PressedWhileDeciding =>
        Visual.Node.FindInParents<MyButton>() is { } button
        && (button.Node.FindInParents<TouchInput>() != null || button.Node.FindInParents<UtilsButtonContainer>() != null)
            ? button.Node
            : null;

    /// <summary>For a part of an info box, what the box is about: the node that it opens from.</summary>
    public Node? Subject => Visual.Node.FindInParents<InfoBox>()?.Node.Parent;

    /// <summary>The glyph of a key, whose legend is lettered into the picture rather than written as text.</summary>
    public bool IsKeyCap => Visual is SpriteRenderer { Sprite.Name: var name }
        && name.StartsWith($"glyphs/<{Device.Keyboard}>/", StringComparison.Ordinal);

    /// <summary>Part of an info box, which may stand over what it explains and whatever is near.</summary>
    public bool IsExplaining => Explains != null;

    public string Name => Visual is TextLabel { Text: var text } ? $"'{Shorten(text)}'" : Visual.Node.Name;

    private static string Shorten(string text)
    {
        string plain = Tag().Replace(text, "").ReplaceLineEndings(" ").Trim();
        return plain.Length > 24 ? plain[..24] + "…" : plain;
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
