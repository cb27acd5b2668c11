/*
 * Slides a container with the map in from below, over a dimming mask and a layer that catches the
 * pointer. Activate puts everything in place and enables the component; OpenMap only starts the
 * slide and does not activate the container itself. CloseMap slides back and ends in Deactivate.
 * One routine at a time moves the container, and transitionState tells which way. Apart from that,
 * OnUpdate pans the map inside the container towards the current stop.
 */
namespace SevenDawns.Game.Run.Maps;

/// <summary>The scroll that slides up over the scene and pans the map behind its window. Enabled only while it shows.</summary>
public sealed class MapScreen : Component
{
    private const float OpenCloseSpeed = 20;
    private const float PanSpeed = 4;
    private const float DimRate = 4;

    private static readonly Vector2 OpenMapPosition = Vector2.Zero;
    private static readonly Vector2 ClosedMapPosition = new(0, -8);

    private readonly MapWindow window;
    private readonly Node container;
    private readonly Node blockingLayer;
    private readonly Node mapCloseButton;
    private readonly SpriteRendererFading backgroundDimMask;
    /// <summary>
    /// The exact position of the pan. The node gets a pixel-snapped copy; if the pan went on from
    /// that copy, small steps could be rounded away and it would stall.
    /// </summary>
    private Vector2 mapPosition;
    private Routine? currentCoroutine;
    private TransitionStateEnum transitionState;

    private MapScreen(Node node)
    {
        Node dim = node.AddChild("Dim");
        dim.Add(new SpriteRenderer("map/scroll/Dim") { Size = Camera.ViewSize * 2 });
        backgroundDimMask = dim.Add(new SpriteRendererFading(visible: false, DimRate));
        blockingLayer = node.AddChild(new Node("Blocker") { Active = false });
        blockingLayer.Add(new PointerArea { Size = Camera.ViewSize * 2 });
        container = node.AddChild(new Node("Container") { Active = false, Order = 1 });
        window = MapWindow.Build(container);
        Map = Map.Build(container, window);
        mapCloseButton = MapCloseButton.Build(window.Frame);
        MapHints.AddTo(window.Frame, Map);
        MapHints.AddClosingTo(window.Frame, Map);
    }

    private enum TransitionStateEnum
    {
        Idle,
        Opening,
        Closing,
    }

    public Map Map { get; }

    public bool IsOpen => container.Active && !IsInTransition;

    public bool IsInTransition => transitionState != TransitionStateEnum.Idle;

    /// <summary>Puts the figure's location, or the one it walks to, in the middle of the window.</summary>
    public Vector2 TargetMapPosition => -(Map.CurrentMovingToMapLocation ?? Map.CurrentMapLocation).Node.LocalPosition;

    public static MapScreen Build(Node parent)
    {
        Node node = parent.AddChild(new Node("MapScreen") { Layer = Layer.Screens });
        return node.Add(new MapScreen(node) { Enabled = false });
    }

    public bool IsInsideVisibleArea(Vector2 worldPosition) => window.VisibleArea.Contains(worldPosition);

    public void Activate()
    {
        // Jumps to the target, so that the map does not pan in from where it last stood.
        Map.Node.LocalPosition = mapPosition = TargetMapPosition;
        Enabled = container.Active = blockingLayer.Active = true;
        backgroundDimMask.SetVisible(true);
        EventsManager.Instance.MapActivated.Invoke();
    }

    public void OpenMap()
    {
        container.LocalPosition = ClosedMapPosition;
        mapCloseButton.Active = !Map.LocationSelectionMode && !Globals.CurrentPlatformIsConsole;
        SoundEffectsManager.Instance.Play("OpenCloseMap");
        StartSlide(TransitionStateEnum.Opening);
        EventsManager.Instance.MapOpened.Invoke();
    }

    /// <summary>
    /// Does nothing while disabled or already closing, so a repeated call raises no second
    /// MapClosed. That event comes as the slide starts, MapDeactivated when it has ended.
    /// </summary>
    public void CloseMap()
    {
        if (Enabled && transitionState != TransitionStateEnum.Closing)
        {
            backgroundDimMask.SetVisible(false);
            StartSlide(TransitionStateEnum.Closing);
            EventsManager.Instance.MapClosed.Invoke();
        }
    }

    protected override void OnUpdate()
    {
        mapPosition = Approach.Linear(mapPosition, TargetMapPosition, PanSpeed * Time.Delta);
        Map.Node.LocalPosition = PixelUtils.PixelPerfectClamp(mapPosition);
    }

    private void StartSlide(TransitionStateEnum state)
    {
        // Without this, an opening and a closing slide would pull the container both ways and
        // never let each other finish. A closing that interrupts an opening starts from wherever
        // the container is.
        currentCoroutine?.Stop();
        transitionState = state;
        currentCoroutine = StartRoutine(Slide(opening: state == TransitionStateEnum.Opening));
    }

    /// <summary>
    /// At 20 units a second, the 8 units between the two positions take about 0.4 seconds. The loop
    /// ends only on exact equality, so it relies on Approach.Linear landing on the target.
    /// </summary>
    private IEnumerable<Wait> Slide(bool opening)
    {
        Vector2 target = opening ? OpenMapPosition : ClosedMapPosition;
        do
        {
            yield return Wait.Frame;
            container.LocalPosition = Approach.Linear(container.LocalPosition, target, OpenCloseSpeed * Time.Delta);
        }
        while (container.LocalPosition != target);

        // Set before Deactivate, so that listeners to MapDeactivated already find IsInTransition
        // false.
        transitionState = TransitionStateEnum.Idle;
        if (!opening)
        {
            Deactivate();
        }
    }

    private void Deactivate()
    {
        Enabled = container.Active = blockingLayer.Active = false;
        EventsManager.Instance.MapDeactivated.Invoke();
    }
}
