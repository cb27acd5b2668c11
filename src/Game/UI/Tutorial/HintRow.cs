namespace SevenDawns.Game.UI.Tutorial;

/// <summary>
/// A row of the hints that suit the player, laid anew when the device in hand or a binding changes, and as what they teach
/// is done.
/// </summary>
public sealed class HintRow(IReadOnlyList<Hint> hints) : Component
{
    private long progress;

    /// <summary>The captions of the hints on show, none while the row is out of sight.</summary>
    public IReadOnlyList<string> Shown =>
        Node.ActiveInScene ? [.. hints.Where(hint => hint.Shown).Select(hint => $"Hint_{hint.Caption}")] : [];

    public RowLayout Row => Node.Require<RowLayout>();

    /// <summary>A row of its own, which a layout above it places, or which stands where it is put.</summary>
    public static HintRow AddTo(Node parent, Hint[] hints, Vector2 at = default)
    {
        RowLayout row = parent.AddRow(at);
        row.Spacing = Px(10, 0);
        return row.Node.Add(new HintRow(hints));
    }

    protected override void OnStart()
    {
        // A switch of scheme and a rebind each end with the call to refresh the controls.
        EventsManager.Instance.UpdateControlsUI.AddListener(Rebuild);
        Rebuild();
    }

    // Asked every frame, in a loop that leaves no garbage: what is left to do, and which hints suit the player, which a
    // mouse that moves under the keys changes without a switch of scheme.
    protected override void OnUpdate()
    {
        if (Progress() != progress)
        {
            Rebuild();
        }
    }

    private long Progress()
    {
        long mask = 0;
        for (int i = 0; i < hints.Count; i++)
        {
            mask |= hints[i].Shown ? 1L << i : 0;
        }

        return mask;
    }

    private void Rebuild()
    {
        Node.Children.ToList().ForEach(old => old.Destroy());
        progress = Progress();
        foreach (Hint hint in hints.Where(hint => hint.Shown))
        {
            hint.AddTo(Node);
        }
    }
}
