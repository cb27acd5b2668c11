namespace SevenDawns.Engine.Input;

/// <summary>The mouse and the fingers, as seen by the <see cref="PointerArea"/>s under them.</summary>
public static class Pointer
{
    private static readonly List<PointerPress> Presses = [];
    private static PointerHover hover = new();
    private static Vector2 mouse;
    private static bool mouseInUse;
    private static bool screenMayHaveChanged;

    /// <summary>In pixels of the window: the first finger while one is down, else the mouse.</summary>
    public static Vector2 WindowPosition => FirstFinger?.Position ?? mouse;

    public static Vector2 WorldPosition => Camera.WindowToWorld(WindowPosition);

    /// <summary>Whether a finger is on the screen.</summary>
    public static bool FingerIsDown => FirstFinger != null;

    /// <summary>While false the layers under <see cref="Layer.Hud"/> ignore the pointer and lose their presses.</summary>
    public static bool ReachesWorld { get; set; } = true;

    /// <summary>Shows or hides the system's cursor. A hidden cursor hovers over nothing.</summary>
    public static bool CursorVisible
    {
        get;
        set
        {
            field = value;
            InputDevices.Feedback?.ShowCursor(value);
        }
    } = true;

    // After a tap the resting mouse must not light up whatever it happens to lie on.
    private static bool Hovers => FirstFinger != null || (mouseInUse && CursorVisible);

    private static PointerPress? FirstFinger => Presses.Find(static press => press.Finger != null);

    /// <summary>The component on the topmost area under the pointer that has one, whatever else covers it.</summary>
    public static T? Pick<T>()
        where T : class =>
        Hovers && PointerArea.At(WorldPosition, static area => PointerHandlers.First<T>(area.Node) != null) is { } hit
            ? PointerHandlers.First<T>(hit.Node)
            : null;

    internal static void MoveMouse(Vector2 position)
    {
        (mouse, mouseInUse) = (position, true);
        Move(finger: null, position);
    }

    /// <summary>
    /// Whether a press that arrives now was aimed at a screen that may be gone. What comes in one input step was aimed at the
    /// frame drawn before it, and a release, or a press that an action took, may already have changed that screen: a desktop
    /// can deliver one quick click twice, and a busy machine two clicks in one frame.
    /// </summary>
    internal static bool PressIsStale => screenMayHaveChanged;

    /// <summary>A frame has been drawn since the last input step, so whatever comes now was aimed at what the player sees.</summary>
    internal static void BeginInputStep() => screenMayHaveChanged = false;

    /// <summary>An action took a press, and may have opened a screen with it.</summary>
    internal static void PressWasTaken() => screenMayHaveChanged = true;

    internal static void PressMouse(MouseButton button)
    {
        mouseInUse = true;
        Begin(new PointerPress(finger: null, button, mouse));
    }

    internal static void ReleaseMouse(MouseButton button) =>
        End(Presses.Find(press => press.Finger == null && press.Button == button), interrupted: false);

    internal static void PressFinger(long finger, Vector2 position)
    {
        mouseInUse = false;
        Begin(new PointerPress(finger, MouseButton.Left, position));
    }

    internal static void MoveFinger(long finger, Vector2 position) => Move(finger, position);

    internal static void ReleaseFinger(long finger, bool interrupted) =>
        End(Presses.Find(press => press.Finger == finger), interrupted);

    internal static void Interrupt()
    {
        mouseInUse = false;
        while (Presses.Count > 0)
        {
            End(Presses[0], interrupted: true);
        }
    }

    /// <summary>Runs every frame, since areas also move under a pointer at rest.</summary>
    internal static void Refresh()
    {
        while (Presses.Find(static press => press.Area is { InReach: false }) is { } outOfReach)
        {
            End(outOfReach, interrupted: true);
        }

        hover.MoveTo(Hovers ? PointerArea.At(WorldPosition) : null);
    }

    internal static void Reset()
    {
        Presses.Clear();
        hover = new PointerHover();
        (mouse, mouseInUse, ReachesWorld, CursorVisible, screenMayHaveChanged) = (Vector2.Zero, false, true, true, false);
    }

    private static void Begin(PointerPress press)
    {
        Presses.Add(press);
        Refresh();
        press.Begin();
    }

    private static void Move(long? finger, Vector2 position)
    {
        for (int i = 0; i < Presses.Count; i++)
        {
            if (Presses[i].Finger == finger)
            {
                Presses[i].MoveTo(position);
            }
        }
    }

    private static void End(PointerPress? press, bool interrupted)
    {
        if (press == null)
        {
            return;
        }

        // It stays listed while its handlers run, so that they still find the pointer where the finger was.
        screenMayHaveChanged = true;
        try
        {
            press.End(interrupted || press.Area is { InReach: false });
        }
        finally
        {
            Presses.Remove(press);
        }
    }
}
