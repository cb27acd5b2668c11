namespace SevenDawns.Engine.Input;

/// <summary>Ties a control to an action under some control schemes.</summary>
/// <param name="id">Unique within its action, and the name under which the player's override is stored.</param>
/// <param name="path">A control's path, or <see cref="AnyControl"/>.</param>
public sealed class Binding(string id, string path, IReadOnlyList<string> schemes, Heading heading = Heading.Up)
{
    /// <summary>Stands for every control but the mouse's motion.</summary>
    public const string AnyControl = "*";

    public string Id { get; } = id;

    public string Path { get; } = path == AnyControl || Control.Find(path) != null
        ? path
        : throw new InvalidDataException($"Binding '{id}': there is no control '{path}'.");

    public IReadOnlyList<string> Schemes { get; } = schemes;

    public Heading Heading { get; } = heading;

    /// <summary>The control the player chose instead, if any.</summary>
    public string? OverridePath { get; private set; }

    public string EffectivePath => OverridePath ?? Path;

    /// <summary>Gives the binding another control; null, or its own path, restores the default.</summary>
    public void Override(string? newPath) => OverridePath = newPath == Path ? null : newPath;

    public bool BelongsTo(string scheme) => Schemes.Contains(scheme);

    internal bool Answers(Control control, string scheme) =>
        (Path == AnyControl ? control != Control.MouseMotion : EffectivePath == control.Path) && BelongsTo(scheme);
}
