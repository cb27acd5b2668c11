namespace SevenDawns.Game.Services.Views;

/// <summary>The splash. Where it comes to a dead end, it offers the way back to the login view.</summary>
public sealed class LoadingView : View
{
    private TextLabel loadingText = null!;
    private Node backToLogin = null!;

    private static readonly Vector2 PanelPlace = Px(0, -30);

    /// <param name="spinner">The busy signal, which stands where the view's arrangement says.</param>
    public static LoadingView AddTo(Node parent, Node spinner)
    {
        LoadingView view = parent.AddChild("Loading").Add(new LoadingView());
        Node panel = view.Panel = view.Controls.AddPanel(at: PanelPlace).Node;
        panel.Name = "Panel";
        AddHeader(panel, "Firm");
        view.loadingText = AddNote(panel, "Loading");
        view.AddErrorText(panel);
        view.backToLogin = AddWideButton(panel, "BackToLogin", () => Controller.Instance.OnBackToLoginClicked()).Node;
        view.backToLogin.Active = false;
        view.Node.Add(new ViewNavigation());
        view.Arrange(spinner, foot: null, (panel, PanelPlace, UprightPanelPlace));
        return view;
    }

    public override void PopulateWithError(long responseCode, string errorMessage)
    {
        base.PopulateWithError(responseCode, errorMessage);
        loadingText.Node.Active = false;
        backToLogin.Active = true;
    }
}
