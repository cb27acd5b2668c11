namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The number that is knocked out of an agent by a blow.</summary>
public sealed class DamageNumberEffect(Node digits) : Component
{
    /// <summary>How far above its place the number pops up, so that the blow itself is seen.</summary>
    public const float Lift = 24;

    private const float Seconds = 0.8f;
    private const float initialSpeed = 2.4f;
    private const float angleSpread = 36;
    private const float DigitWidth = 8;
    private const float DigitTop = 5;
    private const float Gravity = 9.81f;

    // A low arc that comes back to where it began as it fades, so that the number neither climbs into the queue above the
    // head nor falls onto the health bar below.
    private const float GravityScale = 0.6f;

    // A dark rim of a pixel all round, so that the pale digits read on a pale or busy backdrop as on a dark one.
    private static readonly Vector2[] Rim = [Px(-1, 0), Px(1, 0), Px(0, -1), Px(0, 1), Px(-1, -1), Px(1, -1), Px(-1, 1), Px(1, 1)];
    private static readonly Color RimColor = Palette.Ramp("ink")[0];

    /// <summary>How far above its place the number reaches at the top of its flight, at twice its size.</summary>
    public static float Reach => Px(Lift + 2 * DigitTop) + initialSpeed * initialSpeed / (2 * Gravity * GravityScale);

    /// <summary>Decimal digits, set before the effect starts.</summary>
    public string Text { get; set; } = "";

    protected override void OnStart()
    {
        for (int i = 0; i < Text.Length; i++)
        {
            Vector2 place = Px((i - (Text.Length - 1) / 2f) * DigitWidth, 0);
            var sprite = Sprites.Get($"effects/digits/{Text[i]}");
            Node digit = digits.AddChild("Digit", place);
            foreach (Vector2 offset in Rim)
            {
                digit.AddChild(new Node("Rim") { LocalPosition = offset, Order = -1 }).Add(new SpriteRenderer(sprite) { Color = RimColor });
            }

            digit.Add(new SpriteRenderer(sprite));
        }

        (float sin, float cos) = float.SinCos(float.DegreesToRadians(Rng.Looks.Range(-angleSpread / 2, angleSpread / 2)));
        Node.Add(new Body { Velocity = new Vector2(sin, cos) * initialSpeed, GravityScale = GravityScale });
        digits.LocalScale = new Vector2(2);
        digits.ScaleTo(1, Flourishes.PopSeconds).Eased(Ease.OutBack);
        Node.FadeOutBy(Seconds);
        Node.Destroy(Seconds);
    }
}
