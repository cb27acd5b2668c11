namespace SevenDawns.Game.UI.Menus;

/// <summary>One line of a menu. It answers submit, left and right, and the pointer.</summary>
/// <param name="key">Its label in the "Menu" table, or the stem of its labels.</param>
public abstract class OptionsMenuItem(string key)
    : Component, IWidget, IInfoBoxable, INavigationTarget, IPointerEnter, IPointerExit, IPointerClick
{
    // The frame around a menu's items reaches this far above them.
    private static readonly float MenuFrameMargin = Px(6);

    private InfoBoxActivator? infoBoxActivator;

    /// <summary>The platforms on which the item removes itself.</summary>
    public IReadOnlyList<Globals.Platform> DisableForPlatforms { get; set; } = [];

    public string Text => Look.Label.Text;

    public Rect Bounds => Look.Bounds;

    public Node Transform => Node;

    /// <summary>Items that have a tooltip give its text here.</summary>
    public virtual string InfoBoxText => "";

    public bool InfoBoxEnabled => false;

    public virtual BoxWidth BoxWidth => BoxWidth.Small;

    protected string Key => key;

    private MenuPage? Page => Node.FindInParents<MenuPage>();

    protected virtual string Label => MenuKit.MenuString(key);

    protected MenuItemLook Look => field ??= Node.Add(new MenuItemLook());

    public void Select()
    {
        SoundEffectsManager.Instance.Play("MenuItemHighlight");
        Look.UpdateGraphicsHighlightState(highlighted: true);
        if (InfoBoxText != "")
        {
            infoBoxActivator ??= Node.AddChild("Tooltip")
                .Add(new InfoBoxActivator(Node.AddChild("TooltipTarget"), InfoBox.PositioningEnum.Right));
            infoBoxActivator.InfoBoxPrefab = NewInfoBox;
            Rect menu = Node.Parent!.Widget()!.Bounds;

            // A view held upright has no room beside the menu, and a box pushed back into it would cover the menu's frame
            // and the item's arrows: there it stands over the menu instead.
            bool upright = Camera.Pixels.Y > Camera.Pixels.X;
            infoBoxActivator.Positioning = upright ? InfoBox.PositioningEnum.Above : InfoBox.PositioningEnum.Right;
            infoBoxActivator.OpenBeside(upright
                ? new Rect(menu.Min - Node.LocalPosition, menu.Size + new Vector2(0, MenuFrameMargin))
                : Rect.Around(Vector2.Zero, menu.Size));
            infoBoxActivator.InfoBox?.Node.Order = Node.Depth.Order + 1;
        }
    }

    public void Deselect()
    {
        Look.UpdateGraphicsHighlightState(highlighted: false);
        infoBoxActivator?.Close();
    }

    public void Submit() => OnSubmit();

    public virtual void OnLeft()
    {
    }

    public virtual void OnRight()
    {
    }

    // Through the page, so that the keys go on from where the pointer was.
    public void OnPointerEnter(PointerEvent pointer) => Page?.PointedAt(this);

    public void OnPointerExit(PointerEvent pointer)
    {
        Page?.PointerLeft(this);
        if (!Globals.Options.DiscreteUINavigation)
        {
            Deselect();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary && Page is not { PointerRests: true })
        {
            Submit();
        }
    }

    protected abstract void OnSubmit();

    protected virtual void UpdateState() => Look.Label.Bind(() => Label);

    protected void InteractionEffect()
    {
        SoundEffectsManager.Instance.Play("MenuItemSubmit");
        Look.Shake();
    }

    protected virtual InfoBox NewInfoBox() => InfoBoxTemplates.Dark();

    protected override void OnWake()
    {
        Node.CatchPointer();
        if (DisableForPlatforms.Contains(Globals.CurrentPlatform))
        {
            Node.Active = false;
        }
    }

    protected override void OnEnable() => UpdateState();

    protected override void OnDisable() => Deselect();
}
