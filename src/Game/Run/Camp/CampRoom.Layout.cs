namespace SevenDawns.Game.Run.Camp;

// What stands where: the archive by the tent, the heroes in the middle, the shop under the cherry tree.
public sealed partial class CampRoom
{
    public const int ArchiveCell = 0;
    public const int HeroSelectionCell = 3;
    public const int ShopCell = 6;

    private const int CaptionY = -44;

    private static readonly Vector2 ArchiveView = Px(-80, 0);
    private static readonly Vector2 ArchiveBelowTheButtons = Px(0, -3);
    private static readonly Vector2 ShopView = Px(150, 0);
    private static readonly Vector2 ShopPlace = Px(190, -30);
    private static readonly Vector2 MarkPlace = Px(134, 6);
    private static readonly Vector2 ShelfPlace = Px(-108, -29);
    private static readonly Vector2 CatPlace = Px(-166, -32);
    private static readonly Vector2 SignpostPlace = Px(68, -29);
    private const int GroundY = -29;
    private static readonly Vector2 PerchPlace = SignpostPlace + Px(0, 30);
    // Below the captions of the cells, which pass behind it as the camera follows the hero, clear of them also where the
    // window's pixels draw a caption a little taller than its design.
    private static readonly Vector2 GoButtonPlace = Px(192, -63);
    private static readonly Vector2 GoButtonPlaceClearOfTouchButtons = Px(-190, -118);
    private static readonly Vector2 WalkingHintPlace = Px(-228, -118);
    private static readonly Vector2 WalkingHintPlaceBesideTheWayOut = Px(-144, -118);

    private Node heroCaption = null!;
    private AgentOnCellShopTrigger stall = null!;
    private readonly List<TextLabel> captions = [];
    private Node walkingHint = null!;
    private Node? screenParts;

    public override Cell? MakeCell(int index) => index switch
    {
        ArchiveCell => new InteractiveCell(Node.AddChild("ArchiveView", ArchiveView), AddCaption(index, "Archive")),
        HeroSelectionCell => new InteractiveCell(Node, heroCaption = AddCaption(index, "Heroes")),
        ShopCell => new InteractiveCell(Node.AddChild("ShopView", ShopView), AddCaption(index, "Unlocks")),
        _ => null,
    };

    private Node AddCaption(int cell, string key)
    {
        TextLabel caption = Node.AddText("Terms", key, TextSize.Medium, new Vector2(CellX(cell), Px(CaptionY))).Outlined();
        (caption.Node.Layer, caption.Color) = (Layer.Widgets, Palette.Ramp("wood")[^1]);
        captions.Add(caption);
        GoButton?.StandUnder(caption);
        return caption.Node;
    }

    private bool AtTheStall => stall.Exists() && stall.IsOpen;

    private float CellX(int cell) => (cell - (Data.Cells - 1) / 2f) * TechParams.effectiveGridCellSize;

    private void Furnish()
    {
        AddScreenParts();
        AddScenery();

        MetaProgressionUI = Node.AddChild("Archive", ArchiveView + ArchiveBelowTheButtons).Add(new MetaProgressionUI());
        Grid.Cells[ArchiveCell].Listeners.Add(MetaProgressionUI);

        HeroSelection = Node.AddChild("HeroSelection").Add(new HeroSelection(GoButton.Button, heroCaption));
        Grid.Cells[HeroSelectionCell].Listeners.Add(HeroSelection);

        Cell counter = Grid.Cells[ShopCell];
        UnlocksShop = ShopStall.AddTo(Node, ShopCatalog.UnlocksShop, ShopPlace);
        Node mark = Node.AddChild(new Node(nameof(ExclamationMark)) { LocalPosition = MarkPlace, Layer = Layer.Widgets });
        counter.Listeners.Add(stall = UnlocksShop.Node.Add(new AgentOnCellShopTrigger(UnlocksShop)));
        counter.Listeners.Add(mark.Add(new ExclamationMark(ShopCatalog.UnlocksShop)));
    }

    // The way out stays in one place on the screen, wherever the hero has strolled to.
    private void AddScreenParts()
    {
        screenParts = Hub.temporaryUI.AddChild("Camp");
        Vector2 place = Globals.CurrentPlatformIsMobile ? GoButtonPlaceClearOfTouchButtons : GoButtonPlace;
        GoButton = GoToFight.AddTo(screenParts, place);
        captions.ForEach(GoButton.StandUnder);
        GoButton.Node.Layer = Layer.Hud;
        GoButton.Button.MinSize = Px(84, 26);
        GoButton.Button.Label.Color = UIColors.Accent;
        // Beside the button, with the glyph of the key to hold, as the scores stand under it.
        GoButton.Button.Graphics.Require<InputActionButtonBinder>().GlyphBeside = -1;
        TextLabel hold = GoButton.Button.Graphics.AddText("Terms", "Hold", TextSize.Small, Px(-62, 0)).Outlined();
        hold.Anchor = new Vector2(1, 0.5f);
        hold.Node.OnlyWithoutPointer();

        // How to walk with the device in hand, as the lesson tells it: the wheel too for the mouse. Before the stall, how to
        // buy there takes the row's place.
        walkingHint = screenParts.AddChild(new Node("Walking") { Active = false });
        Hint[] hints =
        [
            .. Lessons.WalkOn.Select(walk => walk with { StillToDo = () => !AtTheStall && (walk.StillToDo?.Invoke() ?? true) }),
            new(InputStyle.Mouse, "ClickToBuy", "<Mouse>/left") { StillToDo = () => AtTheStall },
            new(InputStyle.PadOrKeys, "Buy", ActionNames.Combat.TileSubmit) { StillToDo = () => AtTheStall },
            new(InputStyle.Touch, "TapToBuy") { StillToDo = () => AtTheStall },
        ];

        // A phone's way out stands in the corner where the line stands elsewhere, and its touch buttons take the other: the
        // line stands beside the way out there.
        Vector2 line = Globals.CurrentPlatformIsMobile ? WalkingHintPlaceBesideTheWayOut : WalkingHintPlace;
        RowLayout hint = HintRow.AddTo(walkingHint, hints, line).Row.OnPlate();
        hint.Anchor = new Vector2(0, 0.5f);
        hint.Node.Add(new ClosedUpBeforeTheHand(hint));
        if (Globals.CurrentPlatformIsMobile)
        {
            hint.Node.Add(new BesideTheWayOut(hint, GoButton.Button));
        }
    }

    private void AddScenery()
    {
        Node scenery = Node.AddChild(new Node("Scenery") { Layer = Layer.Ground, Order = 5 });
        scenery.AddIcon("camp/props/ScrollShelf", ShelfPlace);
        scenery.AddIcon("camp/props/Signpost", SignpostPlace);
        // On the cells themselves, so that each caption stands under what it names; the sign in front of the stall.
        scenery.AddIcon("camp/props/WeaponRack", new Vector2(CellX(HeroSelectionCell), Px(GroundY)));
        Node beforeTheStall = Node.AddChild(new Node("BeforeTheStall") { Layer = Layer.Ground, Order = 6 });
        beforeTheStall.AddIcon("camp/props/CounterSign", new Vector2(CellX(ShopCell), Px(GroundY)));
        scenery.AddChild("Cat", CatPlace).Add(new Cat());
        GoButton.Button.ButtonHighlighted += scenery.AddChild("Bird", PerchPlace).Add(new TheBird()).ButtonHighlighted;
    }
}
