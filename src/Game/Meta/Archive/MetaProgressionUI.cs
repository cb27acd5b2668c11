/*
 * Builds a hidden canvas with one page and one tab for each archive topic, and slides it in and
 * out. Open activates the canvas and Close merely raises an event; the movement itself is in
 * OnUpdate, which steers towards the place that IsOpen calls for. A change of mind halfway
 * therefore carries on from the current height and speed.
 */
namespace SevenDawns.Game.Meta.Archive;

/// <summary>The camp's archive: four tabbed pages that slide down while the hero stands at the shelf.</summary>
public sealed class MetaProgressionUI : CampStation
{
    private const float closedY = 5;
    private const float smoothTime = 0.1f;
    private const float ClosedDistance = 0.3f;

    private static readonly Vector2 PagePlace = Px(-32, 55);
    // Below the badges of the keys that work the buttons in the corner above.
    private static readonly Vector2 TabsPlace = Px(131, 101);
    private static readonly Vector2 TabSize = Px(64, 24);

    private Node canvas = null!;
    private float canvasVelocity;

    public TabsGroup TabsGroup { get; private set; } = null!;

    protected override void Open()
    {
        // OnUpdate does nothing while the canvas is inactive, so without this the panel would
        // never slide in.
        canvas.Active = true;
        TabsGroup.Initialize();
        Events.ArchiveOpened.Invoke();
    }

    protected override void Close() => Events.ArchiveClosed.Invoke();

    protected override void OnWake()
    {
        canvas = Node.AddChild(new Node("Canvas") { LocalY = closedY, Layer = Layer.Hud, Order = 10, Active = false });
        ColumnLayout tabs = canvas.AddColumn(TabsPlace);
        (tabs.Anchor, tabs.Spacing) = (Vector2.UnitY, Px(0, 2));
        // Has to exist before the AddPage calls, which add their tabs to it.
        TabsGroup = tabs.Node.Add(new TabsGroup());
        AddPage(new QuestsPage());
        AddPage(new StatsPage());
        AddPage(new UnlockedSkillsPage());
        AddPage(new UnlockedTilesPage());
    }

    protected override void OnUpdate()
    {
        if (canvas.Active)
        {
            canvas.LocalY = Approach.SmoothDamp(canvas.LocalY, IsOpen ? 0 : closedY, ref canvasVelocity, smoothTime);
            // Smoothing only creeps up on its goal, so the canvas counts as closed from 5 - 0.3 =
            // 4.7 on. It is then switched off, which also ends these updates until the next Open.
            canvas.Active = IsOpen || canvas.LocalY < closedY - ClosedDistance;
        }
    }

    private void AddPage(MetaProgressionUIPage page)
    {
        canvas.AddChild(new Node(page.NameKey) { LocalPosition = PagePlace, Active = false }).Add(page);
        Node tab = TabsGroup.AddTab(page.Node);
        tab.Require<ColumnLayout>().MinSize = TabSize;
        tab.AddText("Terms", page.NameKey, TextSize.Medium);
    }
}
