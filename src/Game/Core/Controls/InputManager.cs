namespace SevenDawns.Game.Core.Controls;

/// <summary>A scene's hold on the input actions: which map listens, under which scheme, and who is told.</summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    private readonly List<(string, InputActionEnum, Action<ActionEvent>)> registeredActionCallbacks = [];
    private MouseTileInteractionRayCaster mouseTileInteractionRayCaster = null!;
    private string initialMap = ActionNames.Menu.Map;

    public enum InputActionEnum
    {
        Started = ActionPhase.Started,
        Performed = ActionPhase.Performed,
        Canceled = ActionPhase.Canceled,
    }

    /// <summary>The default keys and buttons of every action, in the content folder.</summary>
    public const string BindingsFile = "data/bindings.json";

    /// <summary>The game's one action set. It outlives scenes, and with it the player's overrides.</summary>
    public static ActionSet Actions => InputDevices.Actions ??= Content.ReadJson(BindingsFile, EngineJson.Strict.ActionSet);

    public InputGlyphs InputGlyphs { get; private set; } = null!;

    /// <summary>While false, picking up another device does not change the scheme.</summary>
    public bool AllowAutoSwitchControlScheme { get; set; } = true;

    public bool CurrentActionMapIsMenu => Actions.CurrentMap.Name == ActionNames.Menu.Map;

    private static Options.ControlScheme CurrentScheme => Globals.Options.controlScheme;

    /// <summary>The node that every scene taking input needs, listening through the named map.</summary>
    public static Node Template(string initialMap) => Node.Of(
        new InputManager { initialMap = initialMap },
        new InputGlyphs(),
        new MouseTileInteractionRayCaster(),
        new MouseCursorAutoHide());

    public void SwitchToCombatMode()
    {
        Actions.SwitchMap(ActionNames.Combat.Map);
        if (CurrentScheme == Options.ControlScheme.KeyboardAndMouse)
        {
            SetInGameMouseInteractionEnabled(true);
        }
    }

    public void SwitchToMenuMode()
    {
        Actions.SwitchMap(ActionNames.Menu.Map);
        SetInGameMouseInteractionEnabled(false);
    }

    public void SetInGameMouseInteractionEnabled(bool value)
    {
        Pointer.ReachesWorld = value;
        mouseTileInteractionRayCaster.Enabled = value;
    }

    public void SwitchControlScheme(Options.ControlScheme scheme, bool switchOnlyIfDifferent)
    {
        if (switchOnlyIfDifferent && scheme == CurrentScheme)
        {
            return;
        }

        Globals.Options.controlScheme = scheme;
        Actions.SwitchScheme(scheme.ToString());
        EventsManager.InstanceOrNull?.ControlsSchemeUpdated.Invoke(scheme);
        EventsManager.InstanceOrNull?.UpdateControlsUI.Invoke();
    }

    public void SwitchToKeyboardOnlyControlScheme() =>
        SwitchControlScheme(Options.ControlScheme.KeyboardOnly, switchOnlyIfDifferent: false);

    /// <summary>Hangs a callback on an action until it is deregistered, its component is destroyed or the scene ends.</summary>
    public void RegisterActionToPlayerInput(string actionName, InputActionEnum phase, Action<ActionEvent> callback)
    {
        Actions.Find(actionName)?.Listen((ActionPhase)phase, callback);
        registeredActionCallbacks.Add((actionName, phase, callback));
    }

    /// <summary>Registers a handler that tells the phases apart by itself for all three of them.</summary>
    public void RegisterActionToPlayerInput(string actionName, Action<ActionEvent> callback)
    {
        foreach (InputActionEnum phase in Enum.GetValues<InputActionEnum>())
        {
            RegisterActionToPlayerInput(actionName, phase, callback);
        }
    }

    public void DeregisterActionToPlayerInput(string actionName, InputActionEnum phase, Action<ActionEvent> callback)
    {
        if (registeredActionCallbacks.Remove((actionName, phase, callback)))
        {
            InputDevices.Actions?.Find(actionName)?.StopListening((ActionPhase)phase, callback);
        }
    }

    protected override void OnWake()
    {
        InputGlyphs = Node.Require<InputGlyphs>();
        mouseTileInteractionRayCaster = Node.Require<MouseTileInteractionRayCaster>();
        Actions.SwitchMap(initialMap);
        Actions.SwitchScheme(CurrentScheme.ToString());
        RegisterActionToPlayerInput(ActionNames.Combat.AnyKey, InputActionEnum.Performed, AnyKeyPressed);
        RegisterActionToPlayerInput(ActionNames.Menu.AnyKey, InputActionEnum.Performed, AnyKeyPressed);
    }

    protected override void OnDestroy()
    {
        foreach (var (actionName, phase, callback) in registeredActionCallbacks.ToArray())
        {
            DeregisterActionToPlayerInput(actionName, phase, callback);
        }
    }
}
