/*
 * Sends random input to a game through its Hands. Each Act makes one gesture and then steps the
 * game a few frames or none, so gestures can run into each other. The favourite device and the
 * queue of held controls last from one Act to the next. A caller ends with LetGo, which releases
 * the held controls and the second finger and gives the window its focus back.
 */
using SevenDawns.Workbench.Autoplay;
using SevenDawns.Workbench.Playing;
using static SevenDawns.Engine.Input.DeviceEvent;

namespace SevenDawns.Workbench.Trials;

/// <summary>Mashes keys and buttons, clicks and drags, without waiting for anything and often several at a time.</summary>
public sealed class Monkey(HeadlessGame game, Random chance)
{
    private const int MostHeld = 3;
    /// <summary>
    /// Goes down in Act and comes up only in LetGo, so other gestures can happen meanwhile.
    /// </summary>
    private const long SecondFinger = 2;

    private static readonly Control[] Buttons =
        [.. Control.All.Where(control => control.IsButton && control.Device != Device.Touch)];

    private readonly Hands hands = game.Hands;
    private readonly Queue<Control> held = [];
    private Device favourite = Device.Keyboard;

    public void Act()
    {
        // Changing devices at every stroke would never get past the change itself.
        if (chance.OneIn(40))
        {
            favourite = chance.Among(Enum.GetValues<Device>());
        }

        // Arms are tried from the top, so each bound takes what the ones above left. With the
        // mouse, 22 to 64 is a click, 43 in 100, and 80 to 85 a grab. The last three arms are left
        // for touch.
        Action gesture = (chance.Next(100), favourite) switch
        {
            ( < 2, _) => Disturb,
            ( < 6, _) => () => HoldDown(chance.Among(Buttons)),
            ( < 14, _) => LetGo,
            ( < 22, _) => () => hands.Press(BoundControl(chance.OneIn(2) ? Device.Keyboard : Device.Gamepad)),
            ( < 28, Device.Keyboard or Device.Gamepad) => () => HoldDown(BoundControl(favourite)),
            (_, Device.Keyboard or Device.Gamepad) => () => hands.Hold(BoundControl(favourite), HoldSeconds()),
            ( < 65, Device.Mouse) => () => hands.Click(Spot(), AnyMouseButton(), HoldSeconds()),
            ( < 75, Device.Mouse) => () => hands.Hover(Spot()),
            ( < 80, Device.Mouse) => () => hands.TurnWheel(chance.Next(-2, 3)),
            ( < 86, Device.Mouse) => Grab,
            (_, Device.Mouse) => () => hands.Drag(Spot(), Spot()),
            ( < 75, _) => () => hands.Tap(Spot(), HoldSeconds()),
            ( < 80, _) => () => hands.Send(new FingerDown(SecondFinger, Camera.WorldToWindow(Spot()))),
            _ => () => hands.DragFinger(Spot(), Spot()),
        };
        gesture();
        // At least half the time no frame passes, and the next gesture falls into the same one.
        game.Step(chance.OneIn(2) ? 0 : chance.Next(15));
    }

    public void LetGo()
    {
        while (held.TryDequeue(out Control? control))
        {
            hands.Up(control);
        }

        // Sent whether or not that finger is down, as nothing here keeps track of it.
        hands.Send(new FingerUp(SecondFinger, Interrupted: chance.OneIn(2)));
        // Undoes a loss of focus that Disturb may have caused.
        hands.Send(new FocusChanged(true));
    }

    private void Disturb() => chance.Among<Action>(
    [
        hands.UnplugPad,
        () => hands.PlugInPad(chance.Among(Enum.GetValues<PadFamily>())),
        () => hands.Send(new FocusChanged(false)),
    ])();

    private void HoldDown(Control control)
    {
        hands.Down(control);
        held.Enqueue(control);
        // Checked after adding, so a fourth control lifts the one held longest.
        if (held.Count > MostHeld)
        {
            hands.Up(held.Dequeue());
        }
    }

    // Whatever it picks up stays in its hand through the gestures that follow.
    private void Grab()
    {
        hands.Hover(Spot());
        // Through HoldDown the button joins the queue, to be lifted by LetGo or when newer
        // controls push it out.
        HoldDown(Control.Of(MouseButton.Left));
        hands.Hover(Spot());
    }

    private Control BoundControl(Device device)
    {
        Control[] bound =
        [
            .. InputManager.Actions.CurrentMap.Actions
                .Where(action => !action.Name.Contains("Dev", StringComparison.Ordinal))
                .SelectMany(action => action.Bindings)
                .Select(binding => Control.Find(binding.EffectivePath))
                .OfType<Control>()
                .Where(control => control.IsButton && control.Device == device),
        ];
        // A device with nothing bound in the current map falls back on Buttons, which may give a
        // control of another device.
        return chance.Among(bound.Length > 0 ? bound : Buttons);
    }

    private Vector2 Spot()
    {
        // Areas centred outside the view are left out, as aiming at them would mostly miss the
        // window.
        List<PointerArea> areas = Stage.FindAll<PointerArea>()
            .FindAll(area => Rect.Around(Camera.Center, Camera.ViewSize).Contains(area.Bounds.Center));
        Rect box = areas.Count == 0 || chance.OneIn(6) ? Rect.Around(Camera.Center, Camera.ViewSize) : chance.Among(areas).Bounds;
        // In a box from (2, 1) to (6, 3), draws of 0.5 and 0.25 give (4, 1.5).
        return box.Min + (box.Max - box.Min) * new Vector2(chance.NextSingle(), chance.NextSingle());
    }

    private MouseButton AnyMouseButton() => chance.OneIn(4) ? chance.Among(Enum.GetValues<MouseButton>()) : MouseButton.Left;

    /// <summary>
    /// One press in twelve outlasts the game's hold time by 0.1, so that hold actions are set off
    /// too; the rest have no length.
    /// </summary>
    private float HoldSeconds() => chance.OneIn(12) ? GameParams.holdButtonTime + 0.1f : 0;
}
