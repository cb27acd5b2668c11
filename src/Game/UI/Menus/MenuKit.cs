namespace SevenDawns.Game.UI.Menus;

/// <summary>Builders for menus. Keys are those of the "Menu" table.</summary>
public static class MenuKit
{
    public const string Table = "Menu";

    /// <summary>The order of a menu that must also cover the tooltips and speech of the game behind it.</summary>
    public const int AboveTooltips = 100;

    private const float PageAlpha = 0.92f;

    private static readonly float DividerWidth = Px(100);
    /// <summary>The width of a page's lines of prose.</summary>
    public static readonly float NoteWidth = Px(190);

    public static string MenuString(string key) => LocalizationUtils.LocalizedString(Table, key);

    /// <summary>Adds a closed page.</summary>
    public static T AddPage<T>(this Node menu, T page, string? headerKey = null, Vector2 at = default)
        where T : MenuPage
    {
        Node node = menu.AddChild(new Node(headerKey ?? typeof(T).Name) { Active = false, LocalPosition = at });
        node.Add(page);
        node.Add(new Panel("ui/panels/Panel") { Color = Color.White.WithAlpha(PageAlpha) });
        node.Add(new ColumnLayout { Padding = Px(8, 8) });
        if (headerKey != null)
        {
            // Where the window's pixels set a heading's size and its items' alike, as in a window held upright, it takes a
            // step up: a page's heading is never the same size as its items, nor smaller.
            TextLabel header = node.AddText(Table, headerKey, TextSize.Large);
            (header.Color, header.HeadingOver) = (UIColors.Accent, TextSize.Body);
            page.Header = header.Node;
            node.AddDivider(DividerWidth);
            page.AddGap();
        }

        return page;
    }

    public static T Add<T>(this MenuPage page, T item)
        where T : OptionsMenuItem
    {
        page.Node.AddChild(Node.Of(item));
        return item;
    }

    public static void AddItems(this MenuPage page, params ReadOnlySpan<OptionsMenuItem> items)
    {
        foreach (OptionsMenuItem item in items)
        {
            page.Add(item);
        }
    }

    public static void AddGap(this MenuPage page) => page.Node.AddChild("Gap").Add(new LayoutBox(Px(0, 5)));

    /// <summary>Adds an item that leads to a new page, which is filled and then ends in the way back.</summary>
    public static SwitchMenuPageItem AddSubPage<T>(this MenuPage page, T subPage, string key, Action<T> fill)
        where T : MenuPage
    {
        fill(page.Node.Parent!.AddPage(subPage, key));
        subPage.AddGap();
        subPage.AddWayBack("Back", page);
        return page.Add(new SwitchMenuPageItem(key, page, subPage));
    }

    public static SwitchMenuPageItem AddSubPage(this MenuPage page, string key, params OptionsMenuItem[] items) =>
        page.AddSubPage(new MenuPage(), key, subPage => subPage.AddItems(items));

    /// <summary>A page that warns before an item is used. The harmless answer comes first.</summary>
    public static MenuPage NewConfirmation(this MenuPage page, string key, OptionsMenuItem confirm)
    {
        MenuPage question = page.Node.Parent!.AddPage(new MenuPage { OpensAtSafeChoice = true }, key);
        question.Node.AddText(Table, $"{key}_Warning", TextSize.Medium).MaxWidth = NoteWidth;
        question.AddGap();
        question.AddWayBack("Cancel", page);
        question.Add(confirm);
        return question;
    }

    public static void AddConfirmed(this MenuPage page, string key, OptionsMenuItem confirm) =>
        page.Add(new SwitchMenuPageItem(key, page, page.NewConfirmation(key, confirm)));

    /// <summary>A box over the whole view that keeps the pointer from whatever is behind it.</summary>
    public static Node AddShade(this Node parent, int order)
    {
        Node shade = parent.AddChild(new Node("Shade") { Order = order, Active = false });

        // Wider than the view, so that a camera shake shows no edge.
        shade.Add(SpriteRenderer.Box(Camera.ViewSize * 2, Palette.Outline));
        shade.Add(new PointerArea { Size = Camera.ViewSize * 2 });
        shade.AddChild(new Node("Bands") { Layer = Layer.Edges, Order = short.MaxValue }).Add(new BandShade());
        return shade;
    }

    /// <summary>The controls that select and go back, in the corner of the view.</summary>
    /// <returns>The row of prompts.</returns>
    public static Node AddMenuPrompts(this Node menu)
    {
        RowLayout row = menu.AddRow(Px(236, -124)).OnPlate();
        (row.Anchor, row.Spacing) = (new Vector2(1, 0.5f), Px(8, 0));
        row.Node.AddPrompt(ActionNames.Menu.Submit);
        row.Node.AddPrompt(ActionNames.Menu.Back);
        row.Node.OnlyWithoutPointer();
        return row.Node;
    }

    private static void AddWayBack(this MenuPage page, string key, MenuPage to) =>
        page.BackMenuItem = page.Add(new SwitchMenuPageItem(key, page, to, isBackMenuItem: true));
}
