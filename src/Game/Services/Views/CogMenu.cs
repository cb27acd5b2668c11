namespace SevenDawns.Game.Services.Views;

/// <summary>The account actions in a corner of the login view: a list behind a cog, or a lone log-out button.</summary>
public sealed class CogMenu(Node top, Node options) : Component
{
    private const string Table = MenuKit.Table;
    private const float ListFoot = -38;
    private const float EntryDrop = -18;

    /// <param name="at">The middle of its right edge.</param>
    public static CogMenu AddTo(Node parent, DemoAppConfig appConfig, Vector2 at)
    {
        Node node = parent.AddChild(nameof(CogMenu), at);
        RowLayout top = node.AddRow();
        top.Anchor = new Vector2(1, 0.5f);

        int extraEntries = (appConfig.DeleteAccountUri == null ? 0 : 1) + (Globals.Developer ? 1 : 0);
        ColumnLayout list = node.AddColumn(Px(0, ListFoot + EntryDrop * extraEntries));
        (list.Anchor, list.Align, list.Node.Active) = (Vector2.UnitX, Vector2.UnitX, false);
        CogMenu menu = node.Add(new CogMenu(top.Node, list.Node));

        bool hasList = appConfig.ForceDropdown || extraEntries > 0;
        (hasList ? list.Node : top.Node).AddButton(Table, "LogOut", LogOut);
        if (hasList)
        {
            top.Node.AddIconButton("ui/buttons/Gear", menu.ToggleMenu);
        }

        if (appConfig.DeleteAccountUri is { } form)
        {
            // In some languages it is a long name, which must not reach under the title.
            list.Node.AddButton(Table, "DeleteAccount", () => DeleteAccount(form)).Label.Size = TextSize.Small;
        }

        // For trying the ways in one after another.
        if (Globals.Developer)
        {
            list.Node.AddButton(FrontEndScene.Table, "ClearCache", () => Controller.Instance.ClearCache());
        }

        return menu;
    }

    /// <summary>Where the menu reaches with its list open, in the world, whether or not the list or the menu is shown.</summary>
    public Rect? Reach => Footprint.Union(Footprint.Of(top), Footprint.Of(options));

    public void Close() => options.Active = false;

    private static void LogOut()
    {
        Log.Info("Logging Out");
        FrontEndScene.LogOut();
    }

    private static void DeleteAccount(Uri form)
    {
        Log.Info("Delete Account");
        Host.Browser.Open(form);
    }

    private void ToggleMenu() => options.Active = !options.Active;
}
