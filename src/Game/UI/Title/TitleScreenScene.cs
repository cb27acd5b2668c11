namespace SevenDawns.Game.UI.Title;

/// <summary>What the title screen is made of.</summary>
public static class TitleScreenScene
{
    /// <summary>The logo and the menu stand in the open sky between the hero's cliff and the castle.</summary>
    public const int ColumnX = 14;

    public static IEnumerable<Node> Build()
    {
        Node rig = CameraRig.Build();
        Node curtain = rig.Require<Camera>().Node.AddShade(order: 0);
        curtain.Layer = Layer.Overlay;
        rig.Require<Camera>().Node.AddChild(DeveloperTools.Template());

        var screen = new Node("TitleScreen") { Layer = Layer.Menus };
        Node title = AddLogo(screen);
        AddFootnotes(screen);
        screen.AddChild(UnreadFilesNotice.Template());
        Node menu = screen.AddChild(new Node("Menu") { Active = false });
        screen.Add(new TitleScreenManager(AddPages(menu), menu, title, curtain));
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

    public static Node AddLogo(Node screen) => screen.AddIcon("ui/logo/Logo", Px(ColumnX, 86)).Node;

    public static Node Hero()
    {
        Node hero = CharacterBuilder.Build(nameof(HeroEnum.Wanderer));
        (hero.LocalPosition, hero.Layer) = (Px(-138, -32), Layer.Agents);
        return hero;
    }

    private static void AddFootnotes(Node screen)
    {
        TextLabel version = screen.AddLabel($"Build: {Host.Version}", TextSize.Small, Px(-234, -127));
        (version.Anchor, version.Color) = (new Vector2(0, 0.5f), UIColors.Text);
        string prompt = Globals.CurrentPlatformIsMobile ? "TapToStart" : "PressAnyKey";
        StartPrompt.Add(screen, prompt, "PressButtonToStart", TextSize.Large, Px(ColumnX, -108)).Add(new PressAnyKey());
    }

    private static MenuPage AddPages(Node menu)
    {
        Node pages = menu.AddChild("Pages", Px(ColumnX, -42));
        MenuPage page = pages.AddPage(new MenuPage());
        page.AddItems(new ContinueRunMenuItem(), new NewRunMenuItem(), new HowToPlayMenuItem(), new OpenOptionsMenuItem(page));
        page.AddSubPage("Dioramas", [.. Enumerable.Range(1, Globals.CurrentlyImplementedMaxDay).Select(DioramaOf)]);
        page.Add(new CreditsMenuItem());
        page.AddConfirmed("EraseData", new ClearSaveDataMenuItem());
        page.Add(new QuitMenuItem());
        menu.AddChild(OptionsPages.Build(page, canRestart: true));
        menu.AddMenuPrompts();
        return page;

        static OptionsMenuItem DioramaOf(int day) => new DioramaMenuItem(day);
    }
}
