namespace SevenDawns.Game.UI.Layout;

/// <summary>
/// Shows the arrangement of a screen that suits the window: landscape or portrait, each with a variant for the squarer window
/// of a tablet if the screen has one, and sizes the view as a canvas is scaled from a reference resolution, so that the
/// arrangement fills the window. The arrangements are the children named <see cref="LandscapeName"/> and so on. Pieces that
/// all of them share are made once, wherever they belong, and stand where the child of their own name in the arrangement
/// shown does.
/// </summary>
public sealed class OrientationSwitcher : Component
{
    public const string LandscapeName = "Landscape";
    public const string PortraitName = "Portrait";
    public const string LandscapeTabletName = "LandscapeTablet";
    public const string PortraitTabletName = "PortraitTablet";

    /// <summary>A window whose longer side is less than this many times its shorter one is a tablet's.</summary>
    public const float TABLETRATIOCUTOFF = 1.5f;

    /// <summary>How far the scale follows the height rather than the width; otherwise the width.</summary>
    private const float LandscapeMatch = 0.2f;
    private const float PortraitMatch = 0.8f;

    /// <summary>The references are for a display of four pixels to the art pixel.</summary>
    private const float ArtPixelsPerReferencePixel = 1f / 4;

    private static readonly Vector2 LandscapeRR = new(1920, 1080);
    private static readonly Vector2 PortraitRR = new(1080, 1980);

    /// <summary>Screens may have more than one, such as a view of its own in a screen of its own.</summary>
    private static int enabledSwitchers;

    private readonly List<Node> shared = [];
    private Vector2 arrangedFor;

    public Node? Landscape { get; private set; }

    public Node? Portrait { get; private set; }

    public Node? LandscapeTablet { get; private set; }

    public Node? PortraitTablet { get; private set; }

    /// <summary>The window is taller than wide.</summary>
    public bool Vertical { get; private set; }

    public bool Tablet { get; private set; }

    /// <summary>The arrangement shown.</summary>
    public Node? Shown { get; private set; }

    /// <summary>After every change of arrangement.</summary>
    public event Action<OrientationSwitcher>? Switched;

    /// <summary>The size of the view, in art pixels, that a window of this size shows.</summary>
    public static Vector2 ViewFor(Vector2 window)
    {
        bool vertical = window.Y > window.X;
        (Vector2 reference, float match) = vertical ? (PortraitRR, PortraitMatch) : (LandscapeRR, LandscapeMatch);
        float logScale = float.Lerp(MathF.Log(window.X / reference.X), MathF.Log(window.Y / reference.Y), match);
        Vector2 view = window / MathF.Exp(logScale) * ArtPixelsPerReferencePixel;

        // Scaled mostly by one side, a window far longer than the reference the other way would cut the arrangement off
        // there, out of reach: a wide phone its top and bottom, a narrow one its sides. The view grows until that side fits.
        Vector2 least = reference * ArtPixelsPerReferencePixel;
        return view * MathF.Max(1, vertical ? least.X / view.X : least.Y / view.Y);
    }

    public static bool IsTablet(Vector2 window) =>
        MathF.Max(window.X, window.Y) / MathF.Max(1, MathF.Min(window.X, window.Y)) < TABLETRATIOCUTOFF;

    /// <summary>
    /// A piece that every arrangement has a place for: the child of the same name. A piece that must stand clear of another
    /// shared piece (<see cref="StandClear"/>) is shared after it, so that it is measured against the other's place of now.
    /// </summary>
    public T Share<T>(T piece)
        where T : notnull
    {
        Node node = piece as Node ?? (piece as Component)!.Node;
        shared.Add(node);
        if (Shown != null)
        {
            Place(node);
        }

        return piece;
    }

    public void SetOrientation()
    {
        if (Landscape == null || Portrait == null)
        {
            return;
        }

        arrangedFor = Host.Window.Size;
        Vertical = arrangedFor.Y > arrangedFor.X;
        Camera.Reshape(ViewFor(arrangedFor));
        Tablet = IsTablet(arrangedFor);
        ToggleView(Vertical, Tablet);
    }

    /// <remarks>A tablet whose window is held the way that no tablet arrangement is made for gets the ordinary one.</remarks>
    public void ToggleView(bool verticalOrientation, bool tablet)
    {
        Node? before = Shown;
        Node? tabletView = verticalOrientation ? PortraitTablet : LandscapeTablet;
        Shown = tablet && tabletView != null ? tabletView : verticalOrientation ? Portrait : Landscape;
        foreach (Node? view in (Node?[])[Landscape, Portrait, LandscapeTablet, PortraitTablet])
        {
            view?.Active = view == Shown;
        }

        PlaceShared();
        if (Shown != before)
        {
            Switched?.Invoke(this);
        }
    }

    protected override void OnWake()
    {
        Landscape ??= Child(Node, LandscapeName);
        Portrait ??= Child(Node, PortraitName);
        LandscapeTablet ??= Child(Node, LandscapeTabletName);
        PortraitTablet ??= Child(Node, PortraitTabletName);
        if (Landscape == null || Portrait == null)
        {
            Log.Error("Landscape or Portrait view missing in OrientationSwitcher");
            Node.Active = false;
        }
    }

    protected override void OnEnable()
    {
        enabledSwitchers++;
        SetOrientation();
    }

    protected override void OnLateUpdate()
    {
        if (Host.Window.Size != arrangedFor)
        {
            SetOrientation();
        }

        PlaceShared();
    }

    // Other screens are drawn in the landscape view.
    protected override void OnDisable()
    {
        if (--enabledSwitchers == 0)
        {
            Camera.ResetShape();
        }

        (arrangedFor, Shown) = (default, null);
    }

    // Every frame places the shared pieces, so these walk their lists by index: no delegate, closure or boxed enumerator.
    private static Node? Child(Node parent, string name)
    {
        IReadOnlyList<Node> children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Name == name)
            {
                return children[i];
            }
        }

        return null;
    }

    private void PlaceShared()
    {
        foreach (Node piece in shared)
        {
            Place(piece);
        }
    }

    private void Place(Node piece)
    {
        if (Shown != null && Child(Shown, piece.Name) is { } place)
        {
            piece.Position = place.Position;
            piece.Get<StandClear>()?.Apply();
        }
    }
}
