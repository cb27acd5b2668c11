namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>
/// Opens the info box of the nearest <see cref="IInfoBoxable"/> on or above its node, when told to or when the pointer rests
/// on the node's <see cref="PointerArea"/>.
/// </summary>
public class InfoBoxActivator(Node infoBoxTarget, InfoBox.PositioningEnum positioning = InfoBox.PositioningEnum.Above)
    : Component, IPointerEnter, IPointerExit
{
    private Routine? delayedOpen;

    /// <summary>The box's arrow points at this node.</summary>
    public Node InfoBoxTarget { get; set; } = infoBoxTarget;

    public InfoBox.PositioningEnum Positioning { get; set; } = positioning;

    public Func<InfoBox> InfoBoxPrefab { get; set; } = InfoBoxTemplates.Dark;

    /// <summary>Real seconds of hovering.</summary>
    public float OpenTimeDelay { get; set; } = 0.3f;

    /// <summary>While set, neither <see cref="Close"/> nor the pointer's leaving closes the box.</summary>
    public bool ForceOpen { get; set; }

    /// <summary>The latest box, for as long as it exists.</summary>
    public InfoBox? InfoBox { get => field.OrNull(); private set; }

    public bool InfoBoxIsOpen => InfoBox is { IsOpen: true };

    public bool IsEnabled => InfoBoxable.InfoBoxEnabled;

    public bool ColliderEnabled
    {
        get => Area.Enabled;
        set => Area.Enabled = value;
    }

    protected PointerArea Area => Node.Require<PointerArea>();

    private IInfoBoxable InfoBoxable =>
        Node.FindInParents<IInfoBoxable>() ?? throw new InvalidOperationException($"'{Node}' has nothing to explain.");

    /// <summary>Opens a new box, whatever <see cref="IsEnabled"/> says.</summary>
    public void Open()
    {
        Close();
        IInfoBoxable source = InfoBoxable;
        InfoBox box = InfoBox = InfoBoxPrefab();
        box.SetPosition(Positioning, InfoBoxTarget);
        box.SetText(source.InfoBoxText);
        box.SetBoxWidth(source.BoxWidth);
        if (source.MaxWidth > 0)
        {
            box.SetMaxWidth(source.MaxWidth);
        }

        box.Open();
    }

    public void Close()
    {
        if (!ForceOpen)
        {
            InfoBox?.Close();
        }
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        InfoBox?.Close();
        delayedOpen?.Stop();
        if (IsEnabled)
        {
            delayedOpen = StartRoutine(OpenAfterDelay());
        }
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        delayedOpen?.Stop();
        Close();
    }

    /// <summary>A box that the pointer's resting has yet to open stays shut.</summary>
    protected void CancelDelayedOpen() => delayedOpen?.Stop();

    protected override void OnEnable() => Localizer.LocaleChanged += Reword;

    // No exit reaches a hidden activator, so its box would be back when it is shown again.
    protected override void OnDisable()
    {
        Localizer.LocaleChanged -= Reword;
        delayedOpen?.Stop();
        Close();
    }

    private void Reword()
    {
        if (InfoBox is { IsOpen: true } box)
        {
            box.Reword(InfoBoxable.InfoBoxText);
        }
    }

    private IEnumerable<Wait> OpenAfterDelay()
    {
        yield return Wait.RealSeconds(OpenTimeDelay);
        if (IsEnabled && !InfoBoxIsOpen)
        {
            Open();
        }
    }
}
