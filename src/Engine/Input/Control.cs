namespace SevenDawns.Engine.Input;

/// <summary>
/// One thing an action can be bound to, known by a path such as <c>&lt;Keyboard&gt;/escape</c>, <c>&lt;Gamepad&gt;/dpad/up</c> or
/// <c>&lt;Gamepad&gt;/leftStick/left</c>. There is one instance for each, so they compare by reference.
/// </summary>
public sealed class Control
{
    private static readonly Dictionary<string, Control> ByPath = [];
    private static readonly Dictionary<Key, Control> Keys = Enumerate<Key>(Device.Keyboard);
    private static readonly Dictionary<MouseButton, Control> MouseButtons = Enumerate<MouseButton>(Device.Mouse);
    private static readonly Dictionary<PadButton, Control> PadButtons = Enumerate<PadButton>(Device.Gamepad);

    private Control(Device device, string name, bool isButton)
    {
        Device = device;
        Name = name;
        Path = $"<{device}>/{name}";
        IsButton = isButton;
        ByPath.Add(Path, this);
    }

    public static Control Wheel { get; } = new(Device.Mouse, "wheel", isButton: false);

    public static Control MouseMotion { get; } = new(Device.Mouse, "motion", isButton: false);

    public static Control Touch { get; } = new(Device.Touch, "press", isButton: true);

    public static Control LeftTrigger { get; } = new(Device.Gamepad, "leftTrigger", isButton: true);

    public static Control RightTrigger { get; } = new(Device.Gamepad, "rightTrigger", isButton: true);

    /// <summary>The four ways to tilt the left stick, indexed by <see cref="Heading"/>.</summary>
    public static IReadOnlyList<Control> LeftStick { get; } = Tilts("leftStick");

    /// <summary>The four ways to tilt the right stick, indexed by <see cref="Heading"/>.</summary>
    public static IReadOnlyList<Control> RightStick { get; } = Tilts("rightStick");

    public static IEnumerable<Control> All => ByPath.Values;

    public Device Device { get; }

    /// <summary>The path without its device.</summary>
    public string Name { get; }

    public string Path { get; }

    /// <summary>False for the wheel, the mouse's motion and the tilts of a stick.</summary>
    public bool IsButton { get; }

    /// <summary>The key this is, if it is one.</summary>
    public Key? Key { get; private init; }

    /// <summary>What to call it on screen. A key goes by what the player's layout prints on it, if known.</summary>
    public string DisplayName =>
        (Key is { } key ? InputDevices.Feedback?.LegendOf(key) : null)
        ?? string.Concat(Name.Select(SpellOut)).Replace("Digit ", "", StringComparison.Ordinal);

    public static Control Of(Key key) => Keys[key];

    public static Control Of(MouseButton button) => MouseButtons[button];

    public static Control Of(PadButton button) => PadButtons[button];

    public static Control? Find(string path) => ByPath.GetValueOrDefault(path);

    public override string ToString() => Path;

    private static Dictionary<T, Control> Enumerate<T>(Device device)
        where T : struct, Enum =>
        Enum.GetValues<T>().ToDictionary(
            value => value,
            value => new Control(device, NameOf(value.ToString()), isButton: true) { Key = value as Key? });

    private static Control[] Tilts(string stick) =>
        [.. Enum.GetNames<Heading>().Select(way => new Control(Device.Gamepad, $"{stick}/{NameOf(way)}", isButton: false))];

    private static string NameOf(string member) =>
        member.StartsWith("Dpad", StringComparison.Ordinal)
            ? $"dpad/{NameOf(member["Dpad".Length..])}"
            : char.ToLowerInvariant(member[0]) + member[1..];

    private string SpellOut(char letter, int index) => letter switch
    {
        _ when index == 0 || Name[index - 1] == '/' => $"{char.ToUpperInvariant(letter)}",
        '/' => " ",
        _ when char.IsUpper(letter) || (char.IsDigit(letter) && index > 2) => $" {letter}",
        _ => $"{letter}",
    };
}
