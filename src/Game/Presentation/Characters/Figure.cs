namespace SevenDawns.Game.Presentation.Characters;

/// <summary>The parts and stance of one character, and every frame that has been composed from them so far.</summary>
public sealed class Figure
{
    public const string CommonWeapons = "characters/Weapons/";

    private const string StandIn = "Ashigaru";
    private const string BareHands = "None";
    private const float TallestPerson = 1.3f;

    private static readonly Dictionary<string, Figure> Loaded = [];

    private readonly Dictionary<Drawing, Sprite> frames = [];

    private Figure(string name)
    {
        Name = name;
        Stance = Choreography.Stances.GetValueOrDefault(name) ?? new Stance();
        Torso = Sprites.Get($"characters/{name}/Torso");
        Height = (new Skeleton(this, new Pose()).Neck.Y + (Part("Head")?.Pivot.Y ?? 0) + 2) / Sprite.PixelsPerUnit;
    }

    public string Name { get; }

    public Stance Stance { get; }

    /// <summary>The one part that every figure has.</summary>
    public Sprite Torso { get; }

    /// <summary>From the feet to the top of the head, in world units.</summary>
    public float Height { get; }

    public bool IsTall => Height > TallestPerson;

    public static bool IsDrawn(string name) => Sprites.Has($"characters/{name}/Torso");

    /// <summary>The figure of <c>art/characters/NAME.px</c>. Another stands in, with a warning, when there is none.</summary>
    public static Figure Named(string name)
    {
        if (!IsDrawn(name))
        {
            Log.Warning($"There is no character named '{name}'.");
            name = StandIn;
        }

        return Loaded.TryGetValue(name, out Figure? figure) ? figure : Loaded[name] = new Figure(name);
    }

    public Sprite Frame(Drawing drawing) =>
        frames.TryGetValue(drawing, out Sprite? frame) ? frame : frames[drawing] = new FigurePainter(this, drawing).Paint();

    public Sprite? Part(string part, int beat = 0) =>
        Sprites.Has($"characters/{Name}/{part}") ? OnBeat($"characters/{Name}/{part}", beat) : null;

    /// <summary>The figure's own make of a weapon if it has one, else the common one.</summary>
    public Sprite? Weapon(string? weapon, int beat) =>
        weapon is null or BareHands ? null : Part(OwnFor(weapon), beat) ?? OnBeat(CommonWeapons + weapon, beat);

    private string OwnFor(string weapon) => Stance.Replaces.Contains(weapon) ? Stance.Weapon ?? weapon : weapon;

    private static Sprite OnBeat(string name, int beat)
    {
        IReadOnlyList<Sprite> cycle = Sprites.Frames(name);
        return cycle[beat % cycle.Count];
    }
}
