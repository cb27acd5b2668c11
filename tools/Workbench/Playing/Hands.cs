/*
 * Turns a player's gestures into device events and plays them into a running game frame by frame.
 * Named actions are resolved to a control by ControlFor, and presses and holds come down to Down
 * and Up, which look the control up in Moves for the event to post. Mouse and finger gestures
 * build their events from world positions instead. All of it ends in Send, which posts one event
 * and steps one frame, so no two events of a gesture share a frame. An instance keeps no state
 * besides the game.
 */
using static SevenDawns.Engine.Input.DeviceEvent;

namespace SevenDawns.Workbench.Playing;

/// <summary>A player's hands. They post what real devices would, and every gesture plays the frames it takes.</summary>
public sealed class Hands(HeadlessGame game)
{
    private const int PadId = 1;
    private const long FingerId = 1;
    private const int DragFrames = 8;

    /// <summary>
    /// Gives for each control a function from "is it down" to the event that says so. ToDictionary
    /// throws on a repeated control, and looking up one that ListMoves leaves out throws as well.
    /// </summary>
    private static readonly Dictionary<Control, Func<bool, DeviceEvent>> Moves = ListMoves().ToDictionary();

    /// <summary>The control that performs an action under the current scheme, on a certain device if one is named.</summary>
    public static Control ControlFor(string action, Device? device = null) =>
        InputManager.Actions.Find(action)?.Bindings
            .Where(binding => binding.BelongsTo(InputManager.Actions.Scheme))
            .Select(binding => Control.Find(binding.EffectivePath))
            .FirstOrDefault(control => control != null && (device == null || control.Device == device))
        ?? throw new ArgumentException($"'{action}' has no such control under {InputManager.Actions.Scheme}.");

    /// <summary>Presses and releases whatever is bound to an action, such as "Combat/Attack".</summary>
    public void Perform(string action, Device? device = null) => Press(ControlFor(action, device));

    public void Press(Key key) => Press(Control.Of(key));

    public void Press(PadButton button) => Press(Control.Of(button));

    /// <summary>
    /// Zero seconds adds no frames between the two events, so a press takes two: one for down, one
    /// for up.
    /// </summary>
    public void Press(Control control) => Hold(control, seconds: 0);

    public void Hold(string action, float seconds) => Hold(ControlFor(action), seconds);

    public void Hold(Control control, float seconds)
    {
        Down(control);
        game.RunFor(seconds);
        Up(control);
    }

    /// <summary>Holds a control down, after plugging in a pad if it takes one.</summary>
    public void Down(Control control)
    {
        // The pad has to be connected before its first event, which costs one extra frame. Its
        // events carry the same PadId as the connection.
        if (control.Device == Device.Gamepad && InputDevices.Gamepad == null)
        {
            PlugInPad();
        }

        Send(Moves[control](true));
    }

    public void Up(Control control) => Send(Moves[control](false));

    public void PlugInPad(PadFamily family = PadFamily.Xbox) => Send(new PadConnected(PadId, family));

    public void UnplugPad() => Send(new PadDisconnected(PadId));

    public void TurnWheel(float notches) => Send(new WheelTurned(notches));

    public void Hover(Vector2 world) => Send(new MouseMoved(Camera.WorldToWindow(world)));

    public void Click(Vector2 world, MouseButton button = MouseButton.Left, float seconds = 0)
    {
        // A button event carries no position, so the pointer has to be moved there a frame
        // earlier.
        Hover(world);
        Hold(Control.Of(button), seconds);
    }

    /// <summary>
    /// With DragFrames at 8 this takes 19 frames: one to hover, one to press, eight moving, eight
    /// resting and one to let go.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        Hover(from);
        Down(Control.Of(MouseButton.Left));
        Slide(from, to, position => new MouseMoved(position));
        Up(Control.Of(MouseButton.Left));
    }

    public void Tap(Vector2 world, float seconds = 0)
    {
        // A finger event brings its own position, so unlike Click this needs no hover first.
        Send(new FingerDown(FingerId, Camera.WorldToWindow(world)));
        game.RunFor(seconds);
        Send(new FingerUp(FingerId));
    }

    public void DragFinger(Vector2 from, Vector2 to)
    {
        Send(new FingerDown(FingerId, Camera.WorldToWindow(from)));
        Slide(from, to, position => new FingerMoved(FingerId, position));
        Send(new FingerUp(FingerId));
    }

    /// <summary>Posts any event and plays the frame that delivers it.</summary>
    public void Send(DeviceEvent happening)
    {
        InputDevices.Post(happening);
        game.Step();
    }

    private static IEnumerable<(Control, Func<bool, DeviceEvent>)> ListMoves() =>
    [
        .. Enum.GetValues<Key>().Select(key => Move(Control.Of(key), down => new KeyChanged(key, down))),
        .. Enum.GetValues<MouseButton>().Select(button => Move(Control.Of(button), down => new MouseButtonChanged(button, down))),
        .. Enum.GetValues<PadButton>().Select(pad => Move(Control.Of(pad), down => new PadButtonChanged(PadId, pad, down))),
        .. Tilts(Control.LeftStick, PadAxis.LeftX, PadAxis.LeftY),
        .. Tilts(Control.RightStick, PadAxis.RightX, PadAxis.RightY),
        Push(Control.LeftTrigger, PadAxis.LeftTrigger, 1),
        Push(Control.RightTrigger, PadAxis.RightTrigger, 1),
    ];

    /// <summary>
    /// Up and right are the positive ends of the axes. The stick's list is indexed by Heading, so
    /// its order must match that enum.
    /// </summary>
    private static IEnumerable<(Control, Func<bool, DeviceEvent>)> Tilts(IReadOnlyList<Control> stick, PadAxis x, PadAxis y) =>
    [
        Push(stick[(int)Heading.Up], y, 1),
        Push(stick[(int)Heading.Down], y, -1),
        Push(stick[(int)Heading.Left], x, -1),
        Push(stick[(int)Heading.Right], x, 1),
    ];

    /// <summary>
    /// Letting go sends 0, which centres the whole axis: releasing left also ends a push to the
    /// right on the same stick.
    /// </summary>
    private static (Control, Func<bool, DeviceEvent>) Push(Control control, PadAxis axis, float value) =>
        Move(control, down => new PadAxisMoved(PadId, axis, down ? value : 0));

    private static (Control, Func<bool, DeviceEvent>) Move(Control control, Func<bool, DeviceEvent> move) => (control, move);

    // It rests at the end, as a hand does, so that what it drags catches up before it lets go.
    private void Slide(Vector2 from, Vector2 to, Func<Vector2, DeviceEvent> move)
    {
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            // Frame 1 is already an eighth of the way and frame 8 is exactly at the end. Without
            // the cast, integer division would give 0 until the last frame.
            Send(move(Camera.WorldToWindow(Vector2.Lerp(from, to, (float)frame / DragFrames))));
        }

        game.Step(DragFrames);
    }
}
