namespace SevenDawns.Game.UI.Title;

/// <summary>
/// The line that asks for a first press. A machine that is held in both hands has no keys to speak of, so there it names the
/// pad's button that confirms, between the words of the language.
/// </summary>
public static class StartPrompt
{
    private const string Placeholder = "{0}";

    public static bool NamesPadButton =>
        Globals.CurrentPlatform is Globals.Platform.SteamDeck or Globals.Platform.NintendoSwitch;

    /// <param name="anyKey">The text for a keyboard, or for a phone.</param>
    /// <param name="padButton">The text with "{0}" where the button goes.</param>
    /// <returns>The node that holds the whole line.</returns>
    public static Node Add(Node parent, string anyKey, string padButton, TextSize size, Vector2 at)
    {
        if (!NamesPadButton)
        {
            return parent.AddText(MenuKit.Table, anyKey, size, at).Outlined().Node;
        }

        RowLayout row = parent.AddRow(at);
        row.Node.Name = "Prompt";
        row.Node.AddText(() => Part(padButton, 0), size).Outlined();
        row.Node.AddChild("Button").Add(new SpriteRenderer { KeepsWholeZoom = true, WordsBeside = size }).Node.Add(new SubmitGlyph());
        row.Node.AddText(() => Part(padButton, 1), size).Outlined();
        return row.Node;
    }

    private static string Part(string key, int part) =>
        LocalizationUtils.LocalizedString(MenuKit.Table, key).Split(Placeholder) is { Length: 2 } parts ? parts[part].Trim() : "";
}
