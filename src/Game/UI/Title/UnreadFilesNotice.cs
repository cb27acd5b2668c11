namespace SevenDawns.Game.UI.Title;

/// <summary>
/// Says, once, which save files could not be read at start, what that means, and where each copy is kept; and, whenever the
/// title shows, that the data folder could not be held against a second copy of the game. It stands in the sky until the
/// first key is pressed.
/// </summary>
/// <param name="floor">The prompt to start, which stands under the notice.</param>
public sealed class UnreadFilesNotice(Func<Rect?> floor) : Component
{
    private static readonly float TextWidth = Px(280);

    /// <summary>Kept clear on either side in a narrow view, such as that of a window held upright.</summary>
    private static readonly float ViewMargin = Px(14);

    /// <summary>What the log says when the player is told that another copy could play in the folder too.</summary>
    public const string ToldUnguarded = "The player is told that the data folder is not kept from other copies.";

    private readonly List<UnreadFile> files = [];
    private readonly List<TextLabel> lines = [];
    private TextLabel? heading;
    private ColumnLayout? panel;
    private (Vector2 View, Rect? Floor) fittedFor;

    /// <summary>The text on show; empty when there is none.</summary>
    public string Shown => Node.Find<ColumnLayout>() is { } panel && panel.Node.ActiveInScene
        ? string.Join('\n', panel.Node.FindAll<TextLabel>().Select(label => label.Text))
        : "";

    /// <summary>Kept clear between the logo and the notice.</summary>
    private static readonly float LogoGap = Px(3);

    /// <summary>
    /// Where the notice's top edge stands for a logo at this place: a little under the logo, so that however long the text
    /// runs in a language, or the path of a copy, it grows down into the open sky over the prompt and never up into the logo.
    /// </summary>
    public static Vector2 Under(Vector2 logoPlace)
    {
        Sprite logo = Sprites.Get(TitleScreenScene.LogoSprite);
        return logoPlace - new Vector2(0, Px(logo.Picture.Height - logo.Pivot.Y) + LogoGap);
    }

    /// <param name="floor">The prompt to start, which stands under the notice.</param>
    public static Node Template(Func<Rect?> floor) =>
        new Node(nameof(UnreadFilesNotice)) { LocalPosition = Under(TitleScreenScene.LogoPlace) }
            .Add(new UnreadFilesNotice(floor)).Node;

    /// <summary>What the first key press, which opens the menu, puts away.</summary>
    public void Close() => Node.Active = false;

    /// <summary>What a file's loss means to the player.</summary>
    private static string ConsequenceKey(string name) => name switch
    {
        SaveDataManager.SaveDataFileName => "Unreadable_SaveData",
        SaveDataManager.RunSaveDataFileName => "Unreadable_RunSaveData",
        Preferences.FileName => "Unreadable_Preferences",
        TokenCache.KeyFileName => "Unreadable_SignInKey",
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
        files.AddRange(UnreadFiles.TakeAll());
        bool unguarded = FolderLock.Unguarded != null;
        if (files.Count == 0 && !unguarded)
        {
            Node.Active = false;
            return;
        }

        panel = Node.AddPanel("ui/panels/PanelLight");
        panel.Anchor = new Vector2(0.5f, 1);
        if (unguarded)
        {
            Log.Info(ToldUnguarded);
            AddLine(panel, () => MenuKit.MenuString("DataFolder_Unguarded")).Color = UIColors.Bad;
        }

        if (files.Count == 0)
        {
            return;
        }

        Log.Info($"Telling the player of {files.Count} unreadable files.");
        heading = panel.Node.AddText(MenuKit.Table, "Unreadable_Header", TextSize.Body).Inked();
        heading.Color = UIColors.Bad;
        foreach (UnreadFile file in files)
        {
            AddLine(panel, () => Describe(file));
        }
    }

    protected override void OnLateUpdate() => Fit();

    /// <summary>
    /// The lines keep to their width, or the view's where that is narrower, unless the notice would then reach down from its
    /// place onto the prompt under it, as in the smallest windows, whose letters are large to their art: then they take the
    /// view's width, and what is still too tall rises over the logo, which gives way (<see cref="StandClear"/>). The heading,
    /// set larger, may be as wide as the view and wraps only where a language makes it longer than that, as on a phone held
    /// upright.
    /// </summary>
    private void Fit()
    {
        if (panel == null || fittedFor == (Camera.ViewSize, floor()))
        {
            return;
        }

        fittedFor = (Camera.ViewSize, floor());
        float offCentre = MathF.Abs(Node.Position.X - Camera.Center.X);
        float widest = Camera.ViewSize.X - (2 * (ViewMargin + offCentre));
        heading?.MaxWidth = widest;
        SetWidth(MathF.Min(TextWidth, widest));
        float place = Node.Position.Y - (Node.Get<StandClear>()?.Moved.Y ?? 0);
        if (Footprint.Of(panel.Node) is { } box && fittedFor.Floor is { } prompt
            && place - box.Size.Y < prompt.Max.Y + LogoGap)
        {
            SetWidth(MathF.Max(TextWidth, widest));
        }
    }

    private void SetWidth(float width)
    {
        foreach (TextLabel line in lines)
        {
            line.MaxWidth = width;
        }
    }

    private TextLabel AddLine(ColumnLayout panel, Func<string> text)
    {
        TextLabel line = panel.Node.AddText(text, TextSize.Small).Inked();
        (line.MaxWidth, line.RichText) = (MathF.Min(TextWidth, Camera.ViewSize.X - (2 * ViewMargin)), false);
        lines.Add(line);
        return line;
    }
}
