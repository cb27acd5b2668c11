namespace SevenDawns.Game.Services.Views;

/// <summary>A view of the front end: a panel with room for an error.</summary>
public abstract class View : Component
{
    /// <summary>A server may answer with a whole page.</summary>
    private const int LongestError = 160;

    /// <summary>
    /// However long the answer, the error takes no more lines than this, and fewer where the panel with them would not fit
    /// between the logo and what stands under it, as in the smallest windows, whose letters are large to their art.
    /// </summary>
    public const int MostErrorLines = 3;

    private static readonly float TextWidth = Px(200);
    private static readonly Vector2 WideButton = Px(110, 20);
    private static readonly Vector2 UprightSpinnerPlace = Px(0, -178);

    /// <summary>From the views' node, which stands right of the middle.</summary>
    protected static Vector2 UprightPanelPlace { get; } = Px(-TitleScreenScene.ColumnX, -100);

    private TextLabel errorText = null!;
    private string error = "";
    private (string Error, float Zoom, string Language, float Ceiling, float Floor, float Place) shownFor;
    private Node spinner = null!;
    private Node? foot;

    /// <summary>Where the view's panel takes room in the world, which grows with its words and its error.</summary>
    public Rect? PanelFootprint => Footprint.Of(Panel);

    /// <summary>The error on show, whole; empty when there is none. What is drawn of it may end sooner.</summary>
    public string Error => error;

    /// <summary>What the view says and offers, which the busy signal stands under.</summary>
    protected Node Panel { get; set; } = null!;

    /// <summary>What holds the buttons that rest while the front end waits.</summary>
    protected Node Controls => field ??= Node.AddChild("Controls");

    public void ToggleUI(bool isEnabled) =>
        Controls.FindAll<MyButton>(includeInactive: true).ForEach(button => button.Interactable = isEnabled);

    public virtual void PopulateWithError(long responseCode, string errorMessage)
    {
        error = FormattableString.Invariant($"{responseCode}: {ServerText.OneLine(errorMessage, LongestError)}");
        errorText.Node.Active = true;
        ShowError();
    }

    /// <summary>A refusal as the service explained it, or its whole answer where that could not be read.</summary>
    public void PopulateWithError(long responseCode, ErrorResponse errorResponse) =>
        PopulateWithError(responseCode, errorResponse.message ?? "");

    /// <summary>No answer came: a routine refusal, so a warning.</summary>
    public void PopulateWithConnectionError(long responseCode, string error)
    {
        PopulateWithError(responseCode, error);
        Log.Warning(Error);
    }

    protected static TextLabel AddNote(Node panel, string key)
    {
        TextLabel note = panel.AddText(FrontEndScene.Table, key, TextSize.Medium);
        note.MaxWidth = TextWidth;
        return note;
    }

    /// <summary>Gives the view its arrangements for other windows than a wide one: where its pieces go in each.</summary>
    /// <param name="spinner">Shown over whichever view is waiting, under its panel.</param>
    /// <param name="foot">What stands under the panels, kept in the view; none for the view's own foot.</param>
    /// <param name="panels">
    /// What the view shows at its middle: each rises where its place leaves too little room over the foot, and for the busy
    /// signal while it turns, as a long language or error makes a panel tall and a short window brings the foot near.
    /// </param>
    protected void Arrange(
        Node spinner, (Node Piece, Vector2 Wide, Vector2 Upright)? foot, params (Node Piece, Vector2 Wide, Vector2 Upright)[] panels)
    {
        (this.spinner, this.foot) = (spinner, foot?.Piece);
        foreach ((Node panel, _, _) in panels)
        {
            panel.Add(new StandClear([StandClear.Up], () => Footprint.Of(panel), RoomOver));
        }

        Vector2 centre = Px(-TitleScreenScene.ColumnX, 0);
        TitleScreenScene.AddArrangements(
            Node, [.. foot is { } under ? [under] : Array.Empty<(Node, Vector2, Vector2)>(), .. panels,
                (spinner, Spinner.Place, centre + UprightSpinnerPlace)]);
    }

    protected static MyButton AddWideButton(Node panel, string key, Action onClick)
    {
        MyButton button = panel.AddButton(FrontEndScene.Table, key, onClick);
        button.MinSize = WideButton;
        return button;
    }

    protected static void AddHeader(Node panel, string key)
    {
        panel.AddText(FrontEndScene.Table, key, TextSize.Large).Color = UIColors.Accent;
        panel.AddDivider(TextWidth / 2);
    }

    /// <summary>What stands under the panel, or the view's foot, and the busy signal's room over it while it turns.</summary>
    /// <remarks>A view shows an error once it has its answer, so the two rarely ask for the room at once.</remarks>
    private Rect? RoomOver()
    {
        Rect view = Camera.View;
        Rect under = foot != null && Footprint.Of(foot) is { } box ? box : new Rect(view.Min, new Vector2(view.Size.X, 0));
        float room = spinner.Active && Footprint.Of(spinner) is { } signal ? signal.Size.Y + StandClear.Gap : 0;
        return under with { Size = under.Size + new Vector2(0, room) };
    }

    protected void AddErrorText(Node panel)
    {
        errorText = panel.AddLabel("", TextSize.Medium);
        (errorText.RichText, errorText.Color, errorText.MaxWidth) = (false, UIColors.Bad, TextWidth);
        ClearError();
    }

    protected void ClearError() => (error, errorText.Text, errorText.Node.Active) = ("", "", false);

    // The window's zoom and the language decide how many letters a line holds.
    protected override void OnLateUpdate() => ShowError();

    /// <summary>
    /// Shows as much of the error as the panel has lines for, the rest cut short as a long answer is. The panel grows about
    /// its place, and rises from there only where it would reach what stands under it: so it is the top at its place, or
    /// over that, which must keep under the logo, and not only its height that must fit between the two.
    /// </summary>
    private void ShowError()
    {
        float ceiling = (Controller.InstanceOrNull?.LogoFootprint?.Min.Y ?? Camera.View.Max.Y) - StandClear.Gap;
        float floor = RoomOver()!.Value.Max.Y + StandClear.Gap;
        float place = Panel.Position.Y - (Panel.Get<StandClear>()?.Moved.Y ?? 0);
        if (shownFor == (error, Camera.Zoom, Localizer.SelectedLocale.Code, ceiling, floor, place))
        {
            return;
        }

        shownFor = (error, Camera.Zoom, Localizer.SelectedLocale.Code, ceiling, floor, place);
        for (int lines = MostErrorLines; lines > 0; lines--)
        {
            ShowError(lines);
            if (Footprint.Of(Panel) is not { } panel || Math.Max(place + panel.Max.Y - Panel.Position.Y, floor + panel.Size.Y) <= ceiling)
            {
                return;
            }
        }
    }

    private void ShowError(int mostLines)
    {
        errorText.Text = error;
        if (errorText.LineCount <= mostLines)
        {
            return;
        }

        // The most letters that still fit, found by halves: a cut text is never longer than the whole.
        (int fits, int tooMany) = (0, ServerText.Letters(error));
        while (tooMany - fits > 1)
        {
            int tried = (fits + tooMany) / 2;
            errorText.Text = ServerText.OneLine(error, tried);
            (fits, tooMany) = errorText.LineCount <= mostLines ? (tried, tooMany) : (fits, tried);
        }

        errorText.Text = ServerText.OneLine(error, fits);
    }
}
