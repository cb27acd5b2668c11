namespace SevenDawns.Game.UI.Tutorial;

/// <summary>
/// A row of the hints that suit the player, laid anew when the device in hand or a binding changes, and as what they teach
/// is done.
/// </summary>
public sealed class HintRow(IReadOnlyList<Hint> hints) : Component
{
    private long shown = -1;

    /// <summary>The captions of the hints on show, none while the row is out of sight.</summary>
    public IReadOnlyList<string> Shown =>
        Node.ActiveInScene ? [.. hints.Where(hint => hint.Shown).Select(hint => $"Hint_{hint.Caption}")] : [];

    /// <summary>A row of its own, which a layout above it places.</summary>
    public static HintRow AddTo(Node parent, params Hint[] hints)
    {
        RowLayout row = parent.AddRow();
        row.Spacing = Px(10, 0);
        return row.Node.Add(new HintRow(hints));
    }

    protected override void OnStart()
    {
        // A switch of scheme and a rebind each end with the call to refresh the controls.
        EventsManager.Instance.UpdateControlsUI.AddListener(Rebuild);
        Rebuild();
    }

    // Asked every frame: a mask and a loop, which leave no garbage.
    protected override void OnUpdate()
    {
        if (Mask() != shown)
        {
            Rebuild();
        }
    }

    private long Mask()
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
        shown = Mask();
        for (int i = 0; i < hints.Count; i++)
        {
            if ((shown & (1L << i)) != 0)
            {
                hints[i].AddTo(Node);
            }
        }
    }
}
