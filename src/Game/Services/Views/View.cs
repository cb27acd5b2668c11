namespace SevenDawns.Game.Services.Views;

/// <summary>A view of the front end: a panel with room for an error.</summary>
public abstract class View : Component
{
    /// <summary>A server may answer with a whole page.</summary>
    private const int LongestError = 160;

    private static readonly float TextWidth = Px(200);
    private static readonly Vector2 WideButton = Px(110, 20);
    private static readonly Vector2 UprightSpinnerPlace = Px(0, -178);

    /// <summary>From the views' node, which stands right of the middle.</summary>
    protected static Vector2 UprightPanelPlace { get; } = Px(-TitleScreenScene.ColumnX, -100);

    private TextLabel errorText = null!;

    /// <summary>Where the view's panel takes room in the world, which grows with its words and its error.</summary>
    public Rect? PanelFootprint => Footprint.Of(Panel);

    /// <summary>The error on show; empty when there is none.</summary>
    public string Error => errorText.Text;

    /// <summary>What the view says and offers, which the busy signal stands under.</summary>
    protected Node Panel { get; set; } = null!;

    /// <summary>What holds the buttons that rest while the front end waits.</summary>
    protected Node Controls => field ??= Node.AddChild("Controls");

    public void ToggleUI(bool isEnabled) =>
        Controls.FindAll<MyButton>(includeInactive: true).ForEach(button => button.Interactable = isEnabled);

    public virtual void PopulateWithError(long responseCode, string errorMessage)
    {
        string shown = ServerText.OneLine(errorMessage, LongestError);
        (errorText.Text, errorText.Node.Active) = (FormattableString.Invariant($"{responseCode}: {shown}"), true);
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
    /// <param name="spinner">Shown over whichever view is waiting, under its panel, which it is placed after.</param>
    /// <param name="pieces">The panel first; what comes after the spinner may stand clear of it.</param>
    protected void Arrange(Node spinner, params (Node Piece, Vector2 Wide, Vector2 Upright)[] pieces)
    {
        Vector2 centre = Px(-TitleScreenScene.ColumnX, 0);
        TitleScreenScene.AddArrangements(
            Node, [pieces[0], (spinner, Spinner.Place, centre + UprightSpinnerPlace), .. pieces[1..]]);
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

    protected void AddErrorText(Node panel)
    {
        errorText = panel.AddLabel("", TextSize.Medium);
        (errorText.RichText, errorText.Color, errorText.MaxWidth) = (false, UIColors.Bad, TextWidth);
        ClearError();
    }

    protected void ClearError() => (errorText.Text, errorText.Node.Active) = ("", false);
}
