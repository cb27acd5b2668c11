/*
 * Opens and closes the developer canvas, and keeps what is pressed on it from the menus behind.
 * Toggle builds the canvas once, flips it, and switches the input mode to match; on opening it
 * also calls UpdateUIState to bring controls, sections and overlay in line with the stored
 * switches. From OnStart on, TakePress sees key presses and passes them to the focused field while
 * the canvas is open.
 */
using static System.FormattableString;

namespace SevenDawns.Game.Services.DevTools;

/// <summary>The canvas that edits the developer switches while the game runs.</summary>
public sealed partial class DeveloperUtilsUI(DevModeInfo overlay) : Component
{
    private const float disabledAlpha = 0.2f;
    private const int PoolWaves = 10;

    private readonly List<(Node Node, Func<bool> IsOn)> sections = [];
    private Node? canvas;
    /// <summary>
    /// Set on opening and read on closing, to decide whether combat input has to be restored.
    /// </summary>
    private bool openedOverMenu;

    public bool IsOpen => canvas is { Active: true };

    /// <summary>The field that typing goes to.</summary>
    public NumberField? Focus { get; set; }

    private static DeveloperUtils Switches => Globals.DeveloperUtils;

    /// <summary>
    /// Both parts are needed: a location left on Playground does not count while the custom
    /// location is switched off.
    /// </summary>
    private static bool PlaygroundActive => Switches is { _customLocation: true, location: LocationEnum.Playground };

    public static void Restart() => SceneCatalog.Load(SceneNames.ResetGameState);

    /// <summary>Hands waves to the playground; anywhere else it lists them in the log, to be read.</summary>
    private static void PlayWaves(List<Wave> waves)
    {
        if (CombatSceneManager.InstanceOrNull?.Room is PlaygroundRoom playground)
        {
            playground.Play(waves);
            return;
        }

        waves.ForEach(wave => Log.Info(Invariant($"{wave.Duration} turns: {string.Join(", ", wave.Enemies)}")));
        EventsManager.Instance.LogToGameScreen.Invoke(Invariant($"{waves.Count} waves listed in the log; the playground plays them"));
    }

    private static void PlayWavesFromPool()
    {
        if (Playground.pool.Length == 0)
        {
            EventsManager.Instance.LogToGameScreen.Invoke("The pool is empty");
            return;
        }

        (int fewest, int most) = PlaygroundRoom.PoolWaveSize;
        // Asks for PoolWaves waves, 10, each sized within the playground room's own limits.
        PlayWaves(WavesFactory.BuildWavesFromPool(Playground.pool, PoolWaves, fewest, most));
    }

    public void Toggle()
    {
        canvas ??= BuildCanvas();
        (canvas.Active, Focus) = (!canvas.Active, null);
        InputManager input = InputManager.Instance;
        // Comes after the flip, so IsOpen already tells the new state.
        input.AllowAutoSwitchControlScheme = !IsOpen;
        if (IsOpen)
        {
            // Must be read before SwitchToMenuMode, which would make it true every time. Opened in
            // combat it is false, and closing returns to combat; opened over a menu it is true,
            // and closing leaves menu mode on.
            openedOverMenu = input.CurrentActionMapIsMenu;
            input.SwitchToMenuMode();
            UpdateUIState();
        }
        else if (!openedOverMenu)
        {
            input.SwitchToCombatMode();
        }
    }

    /// <summary>Makes every control show what is stored.</summary>
    public void UpdateUIState()
    {
        Node.FindAll<DevControl>().ForEach(control => control.Refresh());
        sections.ForEach(section => section.Node.Alpha = section.IsOn() ? 1 : disabledAlpha);
        overlay.UpdateInfo();
    }

    protected override void OnStart() => InputManager.Instance.RegisterActionToPlayerInput(
        ActionNames.Menu.AnyKey, InputManager.InputActionEnum.Performed, TakePress);

    /// <summary>
    /// Compares effective paths, so a rebound toggle key is recognised too. TakePress lets that key
    /// through, or the canvas could not be closed with it.
    /// </summary>
    private static bool ClosesCanvas(Control control) => InputManager.Actions.Find(ActionNames.Menu.DevToggleUtilsUI)!
        .Bindings.Any(binding => binding.EffectivePath == control.Path);

    // The menus behind the canvas must not hear what is typed on it.
    private void TakePress(ActionEvent press)
    {
        if (IsOpen && press.Device is Device.Keyboard or Device.Gamepad && !ClosesCanvas(press.Control))
        {
            // Consumed even when no field has the focus; presses from other devices, such as a
            // mouse, pass through.
            press.Consume();
            Focus?.Type(press.Control.Key);
        }
    }
}
