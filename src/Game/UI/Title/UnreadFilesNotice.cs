namespace SevenDawns.Game.UI.Title;

/// <summary>
/// Says, once, which save files could not be read at start, what that means, and where each copy is kept. It stands in the
/// sky until the first key is pressed.
/// </summary>
public sealed class UnreadFilesNotice : Component
{
    private static readonly float TextWidth = Px(280);

    /// <summary>Kept clear on either side in a narrow view, such as that of a window held upright.</summary>
    private static readonly float ViewMargin = Px(14);

    private readonly List<UnreadFile> files = [];

    /// <summary>The text on show; empty when there is none.</summary>
    public string Shown => Node.Find<ColumnLayout>() is { } panel && panel.Node.ActiveInScene
        ? string.Join('\n', panel.Node.FindAll<TextLabel>().Select(label => label.Text))
        : "";

    public static Node Template() => new Node(nameof(UnreadFilesNotice)) { LocalPosition = Px(TitleScreenScene.ColumnX, 0) }
        .Add(new UnreadFilesNotice()).Node;

    /// <summary>What the first key press, which opens the menu, puts away.</summary>
    public void Close() => Node.Active = false;

    /// <summary>What a file's loss means to the player.</summary>
    private static string ConsequenceKey(string name) => name switch
    {
        SaveDataManager.SaveDataFileName => "Unreadable_SaveData",
        SaveDataManager.RunSaveDataFileName => "Unreadable_RunSaveData",
        _ => "Unreadable_Options",
    };

    private static string Describe(UnreadFile file) => string.Join(
        '\n',
        string.Format(MenuKit.MenuString(ConsequenceKey(file.Name)), file.Name),
        file switch
        {
            { CopyPath: { } copy } => MenuKit.MenuString("Unreadable_Copy") + "\n" + copy,
            { CanBeCopied: true } => MenuKit.MenuString("Unreadable_NoCopyYet"),
            _ => MenuKit.MenuString("Unreadable_LeftAlone"),
        });

    protected override void OnStart()
    {
        files.AddRange(SaveDataManager.Instance.TakeUnreadFiles());
        if (files.Count == 0)
        {
            Node.Active = false;
            return;
        }

        Log.Info($"Telling the player of {files.Count} unreadable files.");
        ColumnLayout panel = Node.AddPanel("ui/panels/PanelLight");
        panel.Node.AddText(MenuKit.Table, "Unreadable_Header", TextSize.Body).Inked().Color = UIColors.Bad;
        foreach (UnreadFile file in files)
        {
            TextLabel line = panel.Node.AddText(() => Describe(file), TextSize.Small).Inked();
            (line.MaxWidth, line.RichText) = (MathF.Min(TextWidth, Camera.ViewSize.X - (2 * ViewMargin)), false);
        }
    }
}
