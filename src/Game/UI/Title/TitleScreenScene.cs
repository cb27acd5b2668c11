namespace SevenDawns.Game.UI.Title;

/// <summary>What the title screen is made of.</summary>
public static class TitleScreenScene
{
    /// <summary>The logo and the menu stand in the open sky between the hero's cliff and the castle.</summary>
    public const int ColumnX = 14;

    /// <summary>
    /// A window held upright sees a narrow strip of the scene: the one with the hero on his cliff, under the logo and over the
    /// menu, which stand in the dark above and below the sky.
    /// </summary>
    public static readonly float PortraitFocusX = Px(-52);

    public static readonly Vector2 LogoPlace = Px(ColumnX, 86);
    public static readonly Vector2 UprightLogoPlace = Px(0, 172);

    public const string LogoSprite = "ui/logo/Logo";

    private static readonly Vector2 TabletShift = Px(0, 14);

    public static IEnumerable<Node> Build()
    {
        Node rig = CameraRig.Build();
        Node curtain = rig.Require<Camera>().Node.AddShade(order: 0);
        curtain.Layer = Layer.Overlay;
        rig.Require<Camera>().Node.AddChild(DeveloperTools.Template());

        var screen = new Node("TitleScreen") { Layer = Layer.Menus };
        Node title = AddLogo(screen);
        Node start = AddFootnotes(screen);
        Node notice = screen.AddChild(UnreadFilesNotice.Template(() => Footprint.Of(start)));
        Node menu = screen.AddChild(new Node("Menu") { Active = false });
        (MenuPage first, Node prompts) = AddPages(menu);
        screen.Add(new TitleScreenManager(first, menu, title, curtain));
        Node options = menu.Children.Single(child => child.Get<OptionsMenu>() != null);
        KeepOver(prompts, menu);
        KeepOver(prompts, options);
        Node pages = menu.Children.Single(child => child.Name == "Pages");
        Rect? Notice() => notice.ActiveInScene && notice.Find<ColumnLayout>() is { } panel ? Footprint.Of(panel.Node) : null;
        notice.Add(new StandClear([StandClear.Up], Notice, () => Footprint.Of(start)));
        title.Add(new GivesWay(() => Footprint.Of(title), () => Footprint.Union(Footprint.OfOpenPage(pages), Notice())));
        AddArrangements(
            screen,
            (title, LogoPlace, UprightLogoPlace),
            (menu, Vector2.Zero, Px(-ColumnX, -70)),
            (notice, UnreadFilesNotice.Under(LogoPlace), UnreadFilesNotice.Under(UprightLogoPlace)),
            (options, Vector2.Zero, Px(0, -24)),
            (start, Px(ColumnX, -108), Px(0, -150)));
        return
        [
            rig,
            SceneLoader.Template(),
            InputManager.Template(ActionNames.Menu.Map),
            Node.Of(new MenuUINavigationManager()),
            EnvironmentBuilder.Build("Title"),
            Hero(),
            screen,
        ];
    }

    public static Node AddLogo(Node screen)
    {
        Node logo = screen.AddIcon(LogoSprite).Node;
        logo.Name = "Logo";
        return logo;
    }

    /// <summary>
    /// Gives a screen of the title's scene its arrangements for a window held upright and for a tablet's: a place for each
    /// piece, where it goes when the window is wide and when it is upright, from the screen's node. A tablet's wide window
    /// has more room above and below, which the pieces above the middle take to the top and the others to the bottom.
    /// </summary>
    public static OrientationSwitcher AddArrangements(Node screen, params (Node Piece, Vector2 Wide, Vector2 Upright)[] pieces)
    {
        Node landscape = screen.AddChild(OrientationSwitcher.LandscapeName);
        Node tablet = screen.AddChild(OrientationSwitcher.LandscapeTabletName);
        Node portrait = screen.AddChild(OrientationSwitcher.PortraitName, new Vector2(PortraitFocusX, 0));
        foreach ((Node piece, Vector2 wide, Vector2 upright) in pieces)
        {
            landscape.AddChild(piece.Name, wide);
            tablet.AddChild(piece.Name, wide + (wide.Y > 0 ? TabletShift : -TabletShift));
            portrait.AddChild(piece.Name, upright);
        }

        OrientationSwitcher switcher = screen.Add(new OrientationSwitcher());
        switcher.Switched += FollowArrangement;
        Array.ForEach(pieces, piece => switcher.Share(piece.Piece));
        return switcher;
    }

    /// <summary>
    /// The prompts keep to the view's corner, while a page stands in the column above it: a page that a long list, a phone's
    /// fingertip rows or a long language makes tall or wide, in a window that leaves little room under it, rises over them.
    /// </summary>
    private static void KeepOver(Node prompts, Node menu)
    {
        Node pages = menu.Children.Single(child => child.Name == "Pages");
        menu.Add(new StandClear([StandClear.Up], () => Footprint.OfOpenPage(pages), () => Footprint.Of(prompts)));
    }

    /// <summary>The camera looks at the hero in a window held upright.</summary>
    public static void FollowArrangement(OrientationSwitcher switcher)
    {
        if (Camera.InstanceOrNull is { } camera)
        {
            camera.Node.LocalX = switcher.Vertical ? PortraitFocusX : 0;
        }
    }


    public static Node Hero()
    {
        Node hero = CharacterBuilder.Build(nameof(HeroEnum.Wanderer));
        (hero.LocalPosition, hero.Layer) = (Px(-138, -32), Layer.Agents);
        return hero;
    }

    /// <returns>The prompt to start.</returns>
    private static Node AddFootnotes(Node screen)
    {
        TextLabel version = screen.AddLabel($"Build: {Host.Version}", TextSize.Small);
        (version.Anchor, version.Color) = (new Vector2(0, 0.5f), UIColors.Text);
        version.Node.Add(new ViewAnchor(-Vector2.One, Px(6, 8)));
        string prompt = Globals.CurrentPlatformIsMobile ? "TapToStart" : "PressAnyKey";
        Node start = StartPrompt.Add(screen, prompt, "PressButtonToStart", TextSize.Large, default);
        start.Name = "Prompt";
        start.Add(new PressAnyKey());
        return start;
    }

    /// <returns>The first page, and the prompts in the corner.</returns>
    private static (MenuPage First, Node Prompts) AddPages(Node menu)
    {
        Node pages = menu.AddChild("Pages", Px(ColumnX, -42));
        MenuPage page = pages.AddPage(new MenuPage());
        page.AddItems(new ContinueRunMenuItem(), new NewRunMenuItem(), new HowToPlayMenuItem(), new OpenOptionsMenuItem(page));
        page.AddSubPage("Dioramas", [.. Enumerable.Range(1, Globals.CurrentlyImplementedMaxDay).Select(DioramaOf)]);
        page.Add(new CreditsMenuItem());
        page.AddConfirmed("EraseData", new ClearSaveDataMenuItem());
        page.Add(new QuitMenuItem());
        menu.AddChild(OptionsPages.Build(page, canRestart: true));
        Node prompts = menu.AddMenuPrompts();
        prompts.Add(new ViewAnchor(new Vector2(1, -1), Px(-4, 11)));
        return (page, prompts);

        static OptionsMenuItem DioramaOf(int day) => new DioramaMenuItem(day);
    }
}
