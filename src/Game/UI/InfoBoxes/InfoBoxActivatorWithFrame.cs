namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>An activator whose hover area is framed in full info mode, where a pad or the keys can browse it too.</summary>
public sealed class InfoBoxActivatorWithFrame(
    Node infoBoxTarget, InfoBox.PositioningEnum positioning = InfoBox.PositioningEnum.Above)
    : InfoBoxActivator(infoBoxTarget, positioning), INavigationTarget
{
    private const float FadeSeconds = 0.15f;

    private readonly Node graphics = new("InfoFrame") { Layer = Layer.Popups, Alpha = 0 };
    private readonly SpriteRenderer frame = new();
    private bool selected;

    /// <summary>The hover area works only in full info mode.</summary>
    public bool SyncColliderStateWithInfoMode { get; init; }

    public Node Transform => Node;

    // A plain frame is drawn dim: in white it would look like the selection of the hand, and not like this one.
    private bool Highlight
    {
        set => (frame.Sprite, frame.Color) = value
            ? (Sprites.Get("ui/panels/Selection"), Color.White)
            : (Sprites.Get("ui/panels/Frame"), UIColors.Dim);
    }

    public void Select()
    {
        selected = true;
        Highlight = true;
        Open();
    }

    public void Deselect()
    {
        selected = false;
        Highlight = false;
        CancelDelayedOpen();
        Close();
    }

    public void Submit()
    {
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        Highlight = IsEnabled;
        if (Globals.FullInfoMode && IsEnabled)
        {
            InfoBoxManager.InstanceOrNull?.PointerCameTo(this);
        }
    }

    // The keys' selection stays when the pointer leaves it, also when the pointer leaves because the cursor hides.
    public override void OnPointerExit(PointerEvent pointer)
    {
        if (!selected)
        {
            base.OnPointerExit(pointer);
            Highlight = false;
        }
    }

    public void ResetListeners()
    {
        RemoveListeners();
        EventsManager.InstanceOrNull?.InfoModeEnabled.AddListener(OnInfoModeEnabled);
        EventsManager.InstanceOrNull?.InfoModeDisabled.AddListener(OnInfoModeDisabled);
    }

    protected override void OnWake()
    {
        graphics.Add(new IgnoreLayout());
        graphics.Add(frame);
        Node.AddChild(graphics);
        Highlight = false;
    }

    protected override void OnStart()
    {
        InfoBoxManager.InstanceOrNull?.Register(this);
        ResetListeners();
        SyncCollider(false);
    }

    protected override void OnDestroy()
    {
        RemoveListeners();
        InfoBoxManager.InstanceOrNull?.Deregister(this);
    }

    private void RemoveListeners()
    {
        EventsManager.InstanceOrNull?.InfoModeEnabled.RemoveListener(OnInfoModeEnabled);
        EventsManager.InstanceOrNull?.InfoModeDisabled.RemoveListener(OnInfoModeDisabled);
    }

    private void OnInfoModeEnabled()
    {
        (graphics.LocalPosition, frame.Size) = (Area.Offset, Area.Size);
        FadeFrame(1);
        SyncCollider(true);
    }

    private void OnInfoModeDisabled()
    {
        selected = false;
        Highlight = false;
        FadeFrame(0);
        InfoBox?.Close();
        SyncCollider(false);
    }

    private void FadeFrame(float alpha)
    {
        graphics.CancelTweens();
        graphics.FadeTo(alpha, FadeSeconds).InRealTime();
    }

    private void SyncCollider(bool infoMode)
    {
        if (SyncColliderStateWithInfoMode)
        {
            ColliderEnabled = infoMode;
        }
    }
}
