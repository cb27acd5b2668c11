/*
 * Draws a pip from a base sprite and an additive sheen, both coloured by whether it is full and by
 * the colorblind option. Initialize puts the pip at rest and serves waking, recolouring and each
 * change of Full, which then adds the flash on top.
 */
namespace SevenDawns.Game.UI.AgentWidgets;

/// <summary>One pip of health. It flashes white when it fills or drains.</summary>
public sealed class HealthBarUnit(SpriteRenderer sprite, SpriteRenderer sheen, bool full) : Component
{
    private const float transitionTime = 0.75f;
    private const float fadeoutTime = 0.5f;

    private static readonly Color fullColorStandard = new(70, 130, 50);
    private static readonly Color emptyColorStandard = new(165, 48, 48);
    private static readonly Color fullColorColorblind = new(255, 194, 10);
    private static readonly Color emptyColorColorblind = new(12, 123, 220);

    /// <summary>
    /// The initial value goes straight to the backing field, so a new pip does not flash. Setting
    /// the same value again does nothing, which lets the bar assign all its pips on every health
    /// update.
    /// </summary>
    public bool Full
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                // Comes after the field is set, because it reads Full, and before the white tint,
                // because it cancels tweens and resets the colour.
                Initialize();
                sprite.Color = Color.White;
                sprite.TintTo(RestingColor, transitionTime);
            }
        }
    } = full;

    private static Color FullColor => Globals.Options.colorblindMode ? fullColorColorblind : fullColorStandard;

    private static Color EmptyColor => Globals.Options.colorblindMode ? emptyColorColorblind : emptyColorStandard;

    private Color RestingColor => Full ? FullColor : EmptyColor;

    /// <summary>Where the pip is drawn in the world.</summary>
    public Rect Area => Node.ToWorld(sprite.Bounds);

    public static HealthBarUnit AddTo(Node bar, Vector2 at, bool full)
    {
        Node pip = bar.AddChild("Pip", at);
        SpriteRenderer sprite = pip.Add(new SpriteRenderer());
        SpriteRenderer sheen = pip.Add(new SpriteRenderer("ui/combat/HealthPipSheen") { Blend = Blend.Additive });
        return pip.Add(new HealthBarUnit(sprite, sheen, full));
    }

    public void Initialize()
    {
        Node.CancelTweens();
        sprite.Sprite = Sprites.Get(Full ? "ui/combat/HealthPip" : "ui/combat/HealthPipEmpty");
        sprite.Color = sheen.Color = RestingColor;
        sheen.Enabled = Full;
    }

    public void FadeOut()
    {
        // Stops a flash still running, which would otherwise pull the colour back towards its
        // resting value.
        Node.CancelTweens();
        sprite.TintTo(Color.Clear, fadeoutTime);
        sheen.TintTo(Color.Clear, fadeoutTime);
    }

    protected override void OnWake() => Initialize();
}
