namespace SevenDawns.Game.Services.SignIn;

/// <summary>Runs the front end: its views, the sign-in and the hand-over to the game. It lives until a log-out.</summary>
public sealed partial class Controller : Singleton<Controller>
{
    public const string NodeName = "VelmoraController";

    private const float StartDelaySeconds = 0.2f;
    private const float SplashSeconds = 3;
    private const int LinkGraceSeconds = 10;

    private readonly DemoAppConfig appConfig;
    private readonly LifecycleReporter lifecycle;
    private readonly Dictionary<ViewIds, View> views = [];
    private readonly Node loadSignal = Spinner.Template();
    private View currentView = null!;
    private bool handedOver;
    private Node logo = null!;

    private Controller(DemoAppConfig appConfig)
    {
        this.appConfig = appConfig;
        lifecycle = new LifecycleReporter(this);
        cache = new TokenCache(appConfig.CacheKey);
    }

    private static AnalyticsAPI Analytics => AnalyticsAPI.Instance;

    /// <param name="logo">What the views' panels stand under.</param>
    public static Node Template(DemoAppConfig appConfig, Node logo)
    {
        var node = new Node(NodeName) { Kept = true, Layer = Layer.Menus, LocalPosition = Px(TitleScreenScene.ColumnX, 0) };
        Controller controller = node.Add(new Controller(appConfig));
        controller.logo = logo;
        node.Add(controller.lifecycle);
        node.AddChild(controller.loadSignal);

        // However tall the waiting view's panel has grown, the busy signal turns under it.
        controller.loadSignal.Add(new StandClear(
            [StandClear.Down], () => Footprint.Of(controller.loadSignal), () => controller.currentView.PanelFootprint));
        controller.views[ViewIds.Loading] = controller.currentView = LoadingView.AddTo(node, controller.loadSignal);
        controller.views[ViewIds.Login] = LoginView.AddTo(node, appConfig, controller.loadSignal);
        return node;
    }

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.RealSeconds(StartDelaySeconds);
        StartRoutine(DisplaySplashScreen());
        LumenbayAPI.Instance.OnRequestStarted.AddListener(DisplayBusySignal);
        LumenbayAPI.Instance.OnResponseComplete.AddListener(OnServiceCallComplete);
        Analytics.SetGlobalMetaData(MetaDataKeyNames.GameId, VelmoraLoginHelper.ProductID);
        Analytics.SetGlobalMetaData(MetaDataKeyNames.GameName, VelmoraLoginHelper.ProductName);
        Analytics.SetGlobalMetaData(MetaDataKeyNames.EventSource, appConfig.AnalyticsApiConfig.EventSource);

        // Coming from the companion app is a wish to be signed in by it.
        if (SevenDawnsGame.Launch.Link != "" && LogoutRecord.AllowSilentLogin(LinkGraceSeconds))
        {
            LogoutRecord.Delete();
        }
    }

    private IEnumerable<Wait> DisplaySplashScreen()
    {
        yield return Wait.Seconds(SplashSeconds);
        if (!AuthWebView.IsSafeBrowsingSupported)
        {
            currentView.PopulateWithError(AuthWebView.LocalError, FrontEndScene.Text("Error_NoBrowser"));
            yield break;
        }

        InitUserCache();
        StartRoutine(SignInSilently());
    }

    /// <summary>Shows a view in place of the one on show.</summary>
    public void DisplayView(ViewIds viewId)
    {
        if (viewId == ViewIds.Login)
        {
            Analytics.Screen(Actions.LoginSelected);
        }

        currentView.Node.Active = false;
        currentView = views[viewId];
        currentView.Node.Active = true;
    }

    public void DisplayLoginView() => DisplayView(ViewIds.Login);

    /// <summary>Where the logo stands, which the views' panels keep under.</summary>
    public Rect? LogoFootprint => Footprint.Of(logo);

    /// <summary>Where the panel of the view now shown stands.</summary>
    public Rect? PanelFootprint => currentView.PanelFootprint;

    /// <summary>Where the login view's account menu reaches in its corner, whichever view is shown.</summary>
    public Rect? CornerReach => ((LoginView)views[ViewIds.Login]).CornerReach;

    /// <summary>Forgets the stored sign-in, and looks for one again, which leads to the login view.</summary>
    public void ClearCache()
    {
        VelmoraLoginHelper.ClearPreferences();
        InitUserCache();
    }

    /// <summary>From a view that has come to a dead end: the stored sign-in is forgotten, and the login view shown.</summary>
    public void OnBackToLoginClicked()
    {
        VelmoraLoginHelper.ClearPreferences();
        InitUserCache();
        DisplayView(ViewIds.Login);
    }

    private void InitUserCache()
    {
        userData = null;
        lifecycle.CheckForApplicationUpdate();
        LoadPrevCachedData();
    }

    private IEnumerable<Wait> DisplayViewDelayed(ViewIds viewId)
    {
        yield return Wait.Frame;

        // Asked for at once as well, it has been shown and counted already.
        if (currentView != views[viewId])
        {
            DisplayView(viewId);
        }
    }

    private void DisplayBusySignal() => SetBusy(!handedOver);

    private void HideBusySignal() => SetBusy(false);

    private void SetBusy(bool busy)
    {
        if (loadSignal.Active != busy)
        {
            currentView.ToggleUI(!busy);
            loadSignal.Active = busy;
        }
    }

    private void ProceedToGame()
    {
        if (handedOver)
        {
            return;
        }

        handedOver = true;
        Analytics.Track(Actions.GameStarted);
        HideBusySignal();
        currentView.Node.Active = false;
        StartRoutine(LoadGameScene());
    }

    private IEnumerable<Wait> LoadGameScene()
    {
        yield return Wait.Frame;
        SceneCatalog.Load(appConfig.GameSceneName);
    }
}
