namespace SevenDawns.Game.Presentation.Characters;

/// <summary>Shows the drawing that a character's animator asks for, with whatever is happening to the character on top.</summary>
public sealed class CharacterView(Figure figure) : Visual
{
    private const float FlashTime = 0.2f;
    private const float WhiteShareOfFlash = 0.5f;
    private const float BodyLingerTime = 0.5f;
    private const float BodyFadeTime = 0.4f;

    private static readonly Color LockedTint = Palette.Ramp("ink")[1];

    private Drawing drawing = new("Stand");
    private Drawing shown = new("Stand");
    private double flashEnd = double.NegativeInfinity;
    private double? deathTime;

    public Animator Animator { get; internal set; } = null!;

    /// <summary>From the feet to the top of the head, in world units.</summary>
    public float Height => figure.Height;

    public bool IsTall => figure.IsTall;

    /// <summary>A frame is composed when it is first looked at, so a game that nobody watches paints none.</summary>
    public Sprite Sprite => figure.Frame(shown);

    /// <summary>The coloured outline of an elite or corrupted enemy.</summary>
    public Color? Glow { get; set; }

    /// <summary>The look of a corrupted boss.</summary>
    public bool Corrupted { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Fallen enemies fade, to keep the row readable; a hero stays where it fell.</summary>
    public bool LeavesBody { get; set; } = Enum.TryParse<HeroEnum>(figure.Name, out _);

    private bool IsFrozen => Animator.Current.Name == "IceStatus";

    private bool IsAtEase => Animator.Current.End == ClipEnd.Loop;

    /// <summary>Flashes white and reels from a blow. The clip goes on underneath, so no event is lost.</summary>
    public void Flash() => flashEnd = Time.Now + FlashTime;

    internal void Show(Drawing next) => drawing = next;

    protected override void Draw(DrawList list) => list.Add(Sprite, Vector2.Zero, Color);

    protected override void OnWake() => Animator.On("DieAnimationOver", () => deathTime = Time.Now);

    protected override void OnLateUpdate()
    {
        double flashLeft = (flashEnd - Time.Now) / FlashTime;
        bool white = flashLeft > 1 - WhiteShareOfFlash;
        bool locked = Animator.Current.Name == "LockedCharacter";
        Drawing pose = flashLeft > 0 && IsAtEase ? new Drawing(white ? "Reel" : "Wince") : drawing;

        shown = pose with { Glow = Glow, Frozen = IsFrozen, Corrupted = Corrupted };
        Blend = white || locked ? Blend.Silhouette : default;
        Color = white ? Color.White : locked ? LockedTint : Tint;
        if (deathTime is { } died && !LeavesBody)
        {
            Node.Alpha = Math.Clamp(1 - (float)(Time.Now - died - BodyLingerTime) / BodyFadeTime, 0, 1);
        }
    }
}
