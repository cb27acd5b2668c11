using System.Globalization;

namespace SevenDawns.Game.Services.Views;

/// <summary>Offers the web sign-in, and waits under a dimmer while the player is in the browser.</summary>
public sealed class LoginView(DemoAppConfig appConfig) : View
{
    private const string Table = FrontEndScene.Table;
    private const float DimAlpha = 0.85f;
    private const int DimmerOrder = 10;

    private static readonly Vector2 PanelPlace = Px(0, -26);
    private static readonly Vector2 LinksPlace = Px(0, -118);
    private static readonly Vector2 UprightLinksPlace = Px(-TitleScreenScene.ColumnX, -212);

    private readonly AuthWebView authWebView = new(appConfig.LumenbayApiConfig, appConfig.LoopbackRedirectUri);
    private Node dimmer = null!;
    private CogMenu cogMenu = null!;
    private TextLabel loginText = null!;
    private TextLabel createAccountText = null!;

    /// <summary>Where the account menu in the corner reaches with its list open, in the world.</summary>
    public Rect? CornerReach => cogMenu.Reach;

    /// <param name="spinner">The busy signal, which stands where the view's arrangement says.</param>
    public static LoginView AddTo(Node parent, DemoAppConfig appConfig, Node spinner)
    {
        LoginView view = parent.AddChild(new Node("Login") { Active = false }).Add(new LoginView(appConfig));
        (Node panel, Node links) = view.AddControls();
        Node dimmerPanel = view.AddDimmer();
        view.Node.Add(view.authWebView);
        view.Node.Add(new ViewNavigation());
        view.Arrange(
            spinner,
            (links, LinksPlace, UprightLinksPlace),
            (panel, PanelPlace, UprightPanelPlace),
            (dimmerPanel, PanelPlace, UprightPanelPlace));
        return view;
    }

    protected override void OnWake()
    {
        authWebView.TokenReceived += OnTokenReceived;
        authWebView.AuthError += OnAuthError;
    }

    protected override void OnStart()
    {
        foreach (string action in (string[])[ActionNames.Menu.Back, ActionNames.Menu.EscapeButton])
        {
            InputManager.Instance.RegisterActionToPlayerInput(action, InputManager.InputActionEnum.Performed, OnBack);
        }
    }

    private (Node Panel, Node Links) AddControls()
    {
        Node panel = Panel = Controls.AddPanel(at: PanelPlace).Node;
        panel.Name = "Panel";
        AddHeader(panel, "Firm");
        AddNote(panel, "Invitation");
        loginText = AddWideButton(panel, "LogIn", DisplayLoginWebView).Label;
        createAccountText = AddWideButton(panel, "CreateAccount", OpenCreateAccountURL).Label;
        AddErrorText(panel);

        Node links = Controls.AddRow(LinksPlace).Node;
        links.Name = "Links";

        // At the view's foot, where a window shorter than the arrangement's would cut them off.
        links.Add(new StandClear([StandClear.Up], () => Footprint.Of(links), () => null));
        links.AddButton(Table, "Terms", () => Host.Browser.Open(appConfig.TermsOfServiceUri)).Label.Size = TextSize.Medium;
        links.AddButton(Table, "Privacy", () => Host.Browser.Open(appConfig.PrivacyPolicyUri)).Label.Size = TextSize.Medium;
        Controls.AddMenuPrompts().Add(new ViewAnchor(new Vector2(1, -1), Px(-4, 11)));
        cogMenu = CogMenu.AddTo(Controls, appConfig, default);
        cogMenu.Node.Add(new ViewAnchor(Vector2.One, Px(-8, -17)));
        return (panel, links);
    }

    /// <returns>Its panel.</returns>
    private Node AddDimmer()
    {
        dimmer = Node.AddChild(new Node("Dimmer") { Active = false, Order = DimmerOrder });
        Node shade = dimmer.AddShade(order: -1);
        (shade.Active, shade.Alpha) = (true, DimAlpha);
        Node panel = dimmer.AddPanel(at: PanelPlace).Node;
        panel.Name = "DimmerPanel";
        AddHeader(panel, "InBrowser");
        AddNote(panel, "InBrowser_Note");
        AddWideButton(panel, "Cancel", authWebView.Cancel);
        return panel;
    }

    private void DisplayLoginWebView() => StartWebFlow(Actions.LoginSelected, loginText, prompt: "");

    private void OpenCreateAccountURL() =>
        StartWebFlow(Actions.RegistrationSelected, createAccountText, LumenbayAPIConfig.RegisterPrompt);

    private void StartWebFlow(Actions action, TextLabel button, string prompt)
    {
        AnalyticsAPI.Instance.Track(
            action,
            EventProperties.Of("", (MetaDataKeyNames.TextOfButtonOrLink, button.Text), (MetaDataKeyNames.PageOrScreen, "login")));
        ClearError();
        Dim(true);
        authWebView.StartAuthenticationFlow(prompt);
    }

    private void OnTokenReceived(string accessToken)
    {
        Dim(false);
        Controller.Instance.OAuth2LogPlayerIn(accessToken);
    }

    private void OnAuthError(long errorCode, string errorMessage)
    {
        Dim(false);
        if (errorCode == AuthWebView.USERCANCELLEDERROR)
        {
            Log.Info("User cancelled login");
            return;
        }

        string code = errorCode.ToString(CultureInfo.InvariantCulture);
        // A refusal is the service's answer, or the player's doing: nothing has gone wrong in the game.
        Log.Warning($"Error happened: {code} {errorMessage}");
        AnalyticsAPI.Instance.Track(Actions.ApplicationErrored, EventProperties.Of("", (MetaDataKeyNames.ErrorId, code)));
        Controller.Instance.OAuth2LoginError(errorCode, errorMessage);
    }

    private void OnBack(ActionEvent context)
    {
        cogMenu.Close();
        if (dimmer.ActiveInScene)
        {
            authWebView.Cancel();
        }
    }

    private void Dim(bool dimmed)
    {
        dimmer.Active = dimmed;
        Controls.Active = !dimmed;
    }
}
