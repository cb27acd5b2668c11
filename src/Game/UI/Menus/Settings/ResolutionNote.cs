namespace SevenDawns.Game.UI.Menus.Settings;

/// <summary>Under the window's sizes: why the window is not the size that was asked for, while it is not.</summary>
public sealed class ResolutionNote(TextLabel label) : Component
{
    private WindowRefusal? shown;

    /// <summary>What it says; nothing while it is hidden.</summary>
    public string Text => label.Node.Active ? label.Text : "";

    /// <summary>Adds the note, hidden, as the next line of a page.</summary>
    public static ResolutionNote AddTo(MenuPage page)
    {
        TextLabel label = page.Node.AddText(() => WindowRequest.Refusal is { } refusal ? Told(refusal) : "", TextSize.Medium);
        (label.MaxWidth, label.Color) = (MenuKit.NoteWidth, UIColors.Bad);
        label.Node.Active = false;
        return page.Node.Add(new ResolutionNote(label));
    }

    private static string Told(WindowRefusal refusal) => string.Format(
        MenuKit.MenuString(refusal.LargerThanTheScreen ? "Video_Resolution_LargerThanScreen" : "Video_Resolution_Refused"),
        Named(refusal.Asked),
        Named(refusal.LargerThanTheScreen ? refusal.Screen : refusal.Given));

    // A size is not broken over two lines.
    private static string Named(Vector2 size) => WindowRefusal.Named(size).Replace(' ', '\u00A0');

    // The desktop takes its time over a change, and the player may drag the window's edge.
    protected override void OnUpdate()
    {
        WindowRefusal? refusal = WindowRequest.Refusal;
        if (refusal != shown)
        {
            shown = refusal;
            label.Node.Active = refusal != null;
            label.Node.Get<LocalizedText>()?.Refresh();
        }
    }
}
