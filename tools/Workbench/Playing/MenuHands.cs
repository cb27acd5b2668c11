namespace SevenDawns.Workbench.Playing;

/// <summary>Reads the open menu page and works it as a player would.</summary>
public static class MenuHands
{
    public static MenuPage? OpenPage => Stage.FindAll<MenuPage>().SingleOrDefault();

    public static List<OptionsMenuItem> Items => OpenPage?.Node.FindAll<OptionsMenuItem>() ?? [];

    /// <summary>The item of the open page whose label starts with a text.</summary>
    public static OptionsMenuItem Item(string label) =>
        Items.Find(item => TextUitls.StripStringOfRichTextTags(item.Text).StartsWith(label, StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"No item '{label}' among: {string.Join(", ", Items.Select(item => item.Text))}");

    /// <summary>Walks down to an item with the keys or the pad, whichever is in use.</summary>
    public static void WalkTo(this Hands hands, OptionsMenuItem item)
    {
        for (int steps = OpenPage!.Targets.Count + 1; steps > 0 && OpenPage.SelectedTarget != item; steps--)
        {
            hands.Perform(ActionNames.Menu.NavigateDown);
        }
    }

    /// <summary>Submits an item, with the pointer unless a pad or the keyboard alone is in use.</summary>
    public static void Choose(this Hands hands, OptionsMenuItem item)
    {
        if (Globals.Options.DiscreteUINavigation)
        {
            hands.WalkTo(item);
            hands.Perform(ActionNames.Menu.Submit);
        }
        else
        {
            hands.Click(item.Position);
        }
    }

    /// <summary>Submits one item after the other.</summary>
    public static void Choose(this Hands hands, params string[] labels)
    {
        foreach (string label in labels)
        {
            hands.Choose(Item(label));
        }
    }

    /// <summary>Submits the items of these keys of the "Menu" table, in any language.</summary>
    public static void ChooseKeys(this Hands hands, params string[] keys) => hands.Choose([.. keys.Select(MenuKit.MenuString)]);
}
