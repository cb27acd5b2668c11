namespace SevenDawns.Game.Run.Maps;

/// <summary>A stop on the map, which can be pointed at once its cloud is gone and chosen while it is reachable.</summary>
public sealed class MapLocation(Map map, Stop stop, MapWindow window)
    : Component, IInfoBoxable, INavigationTarget, IPointerEnter, IPointerExit, IPointerClick
{
    private MapSymbol symbol = null!;
    private MapUndiscoveredCloud undiscoveredCloud = null!;
    private InfoBoxActivator infoBoxActivator = null!;
    private bool pointedAt;
    private bool selected;
    private bool cleared;

    public Location Location { get; } = World.Data.LocationOf(stop);

    public string ID => stop.Id;

    public int UncoverDepth => stop.UncoverDepth;

    public bool InitiallyUncovered { get; set; }

    public bool Uncovered { get; private set; }

    public bool Reachable { get; set; }

    public bool Highlighted { get; set; }

    public bool IsInsideVisibleArea => MapManager.Instance.MapScreen.IsInsideVisibleArea(Position);

    public bool CanBePointedAt => Uncovered && IsInsideVisibleArea;

    public Node Transform => Node;

    public string InfoBoxText => Location.Name;

    public bool InfoBoxEnabled =>
        CanBePointedAt && !map.MovingInProgress && MapManager.Instance is { Interactable: true, MapScreen.IsInTransition: false };

    public BoxWidth BoxWidth => BoxWidth.Auto;

    /// <summary>Builds the stop's looks, once its stands have been dealt.</summary>
    public void Initialize()
    {
        symbol = MapSymbol.Build(Node, Location, window);
        undiscoveredCloud = MapUndiscoveredCloud.Build(Node, window);
        Node.Add(new PointerArea { Size = Px(38, 38), Offset = Px(0, 8) });
        Node tooltip = Node.AddChild("Tooltip");
        infoBoxActivator = tooltip.Add(new InfoBoxActivator(tooltip)
        {
            InfoBoxPrefab = () => InfoBoxTemplates.Dark().KeptWithin(() => window.Bounds),
        });
        Uncovered = InitiallyUncovered;
        undiscoveredCloud.Node.Active = !Uncovered;
    }

    public void UpdateState()
    {
        symbol.Node.Active = Uncovered;
        symbol.Show(this switch
        {
            { cleared: true } => MapSymbol.State.Cleared,
            { Reachable: false } => MapSymbol.State.Unreachable,
            { Highlighted: true } or { selected: true } => MapSymbol.State.Highlighted,
            _ => MapSymbol.State.Reachable,
        });
    }

    public void Uncover()
    {
        if (!Uncovered)
        {
            undiscoveredCloud.Discover();
            Uncovered = true;
            UpdateState();
        }
    }

    public void MarkCleared()
    {
        (cleared, selected) = (true, false);
        symbol.Pop();
        UpdateState();
    }

    // Whatever pointed at this stop, the pointer or the keys, did so last: no other one stays lit beside it.
    public void Select()
    {
        foreach (MapLocation other in map.MapLocations.Where(other => other != this && other.pointedAt))
        {
            other.Deselect();
        }

        pointedAt = CanBePointedAt;
        if (pointedAt && Reachable)
        {
            map.HighlightLocation(this);
            SoundEffectsManager.Instance.Play("MenuItemHighlight");
        }
    }

    public void Deselect()
    {
        pointedAt = false;
        infoBoxActivator.Close();
        if (!selected)
        {
            map.DeHighlightLocation(this);
        }
    }

    public void Submit()
    {
        if (Reachable && Uncovered && !selected)
        {
            selected = map.SelectLocation(this);
            symbol.Pop();
            UpdateState();
        }
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (CanBePointedAt)
        {
            UINavigationHelper.FollowPointer(map, this);
        }

        Select();
    }

    // What the keys have chosen stays lit when the pointer leaves it, as their key would travel there.
    public void OnPointerExit(PointerEvent pointer)
    {
        if (map.SelectedTarget.OrNull() != this)
        {
            Deselect();
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Submit();

    // The pad's selection arrives while the map still slides, so the tooltip waits until it may open.
    protected override void OnUpdate()
    {
        if (pointedAt && !infoBoxActivator.InfoBoxIsOpen && InfoBoxEnabled)
        {
            OpenInfoBox();
        }
    }

    protected override void OnDisable() => pointedAt = Highlighted = false;

    // The lower of two choices has its tooltip beneath it, where it does not hide the other. A box with no room on its side
    // of the stop in the scroll's window stands on the other side.
    private void OpenInfoBox()
    {
        bool below = Reachable && map.ReachableLocations.Any(other => other.Position.Y > Position.Y);
        OpenInfoBox(below);
        if (infoBoxActivator.InfoBox is { StandsOnItsSide: false })
        {
            OpenInfoBox(!below);
        }
    }

    private void OpenInfoBox(bool below)
    {
        infoBoxActivator.Positioning = below ? InfoBox.PositioningEnum.Below : InfoBox.PositioningEnum.Above;
        infoBoxActivator.Node.LocalY = Px(below ? -7 : 34);
        infoBoxActivator.Open();
    }
}
