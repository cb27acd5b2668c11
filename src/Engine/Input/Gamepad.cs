namespace SevenDawns.Engine.Input;

/// <summary>A connected pad. It turns its sticks and triggers into presses and releases.</summary>
public sealed class Gamepad(int id, PadFamily family)
{
    // The gap between the two keeps a trembling thumb from chattering; both lie far above any stick's drift.
    private const float PressPoint = 0.5f;
    private const float ReleasePoint = 0.35f;

    private readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];
    private readonly List<Control> held = [];

    public int Id { get; } = id;

    public PadFamily Family { get; } = family;

    public Vector2 LeftStick => new(axes[(int)PadAxis.LeftX], axes[(int)PadAxis.LeftY]);

    public Vector2 RightStick => new(axes[(int)PadAxis.RightX], axes[(int)PadAxis.RightY]);

    /// <summary>The speeds the low and the high motor were last given.</summary>
    public (float Low, float High) Motors { get; private set; }

    /// <summary>Runs the two motors, each from 0 to 1, until told otherwise.</summary>
    public void Rumble(float low, float high)
    {
        Motors = (Math.Clamp(low, 0, 1), Math.Clamp(high, 0, 1));
        InputDevices.Feedback?.Rumble(Id, Motors.Low, Motors.High);
    }

    internal void Set(Control control, bool down)
    {
        if (down && !held.Contains(control))
        {
            held.Add(control);
            InputDevices.Press(control, this);
        }
        else if (!down && held.Remove(control))
        {
            InputDevices.Actions?.Release(control);
        }
    }

    internal void Move(PadAxis axis, float value)
    {
        axes[(int)axis] = value;
        switch (axis)
        {
            case PadAxis.LeftX or PadAxis.LeftY:
                Tilt(Control.LeftStick, LeftStick);
                break;
            case PadAxis.RightX or PadAxis.RightY:
                Tilt(Control.RightStick, RightStick);
                break;
            default:
                Control trigger = axis == PadAxis.LeftTrigger ? Control.LeftTrigger : Control.RightTrigger;
                Set(trigger, value >= (held.Contains(trigger) ? ReleasePoint : PressPoint));
                break;
        }
    }

    internal void Unplug()
    {
        foreach (Control control in held)
        {
            InputDevices.Actions?.Release(control, interrupted: true);
        }
    }

    // A stick holds one heading at a time, so a slanted push is one command and not two.
    private void Tilt(IReadOnlyList<Control> tilts, Vector2 stick)
    {
        for (int i = 0; i < tilts.Count; i++)
        {
            if (held.Contains(tilts[i]) && Vector2.Dot(stick, ((Heading)i).ToVector()) >= ReleasePoint)
            {
                return;
            }

            Set(tilts[i], down: false);
        }

        Heading heading = Headings.Nearest(stick);
        Set(tilts[(int)heading], Vector2.Dot(stick, heading.ToVector()) >= PressPoint);
    }
}
