namespace SevenDawns.Game.Tests;

/// <summary>What a frame of the stage draws, read from its draw list rather than from the nodes that mean to be seen.</summary>
public static class Drawn
{
    /// <summary>The visuals drawn under a node, in drawing order, each once.</summary>
    public static List<Visual> Under(Node piece)
    {
        var list = new DrawList();
        list.Capture();
        List<Visual> drawn = [];
        foreach (Visual visual in list.Sources)
        {
            if (!drawn.Contains(visual) && Within(visual.Node, piece))
            {
                drawn.Add(visual);
            }
        }

        return drawn;
    }

    /// <summary>The texts drawn under a node, in drawing order.</summary>
    public static List<string> Texts(Node piece) => [.. Under(piece).OfType<TextLabel>().Select(label => label.Text)];

    /// <summary>How many glyphs of keys and pad controls are drawn under a node.</summary>
    public static int Glyphs(Node piece) =>
        Under(piece).Count(visual => visual is SpriteRenderer && visual.Node.Parent?.Get<ButtonPrompt>() != null);

    private static bool Within(Node? node, Node ancestor) => node != null && (node == ancestor || Within(node.Parent, ancestor));
}
