namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The number that is knocked out of an agent by a blow.</summary>
public sealed class DamageNumberEffect(Node digits) : Component
{
    private const float Seconds = 0.8f;
    private const float initialSpeed = 3.4f;
    private const float angleSpread = 36;
    private const float DigitWidth = 8;

    /// <summary>Decimal digits, set before the effect starts.</summary>
    public string Text { get; set; } = "";

    protected override void OnStart()
    {
        for (int i = 0; i < Text.Length; i++)
        {
            Vector2 place = Px((i - (Text.Length - 1) / 2f) * DigitWidth, 0);
            digits.AddChild("Digit", place).Add(new SpriteRenderer($"effects/digits/{Text[i]}"));
        }

        (float sin, float cos) = float.SinCos(float.DegreesToRadians(Rng.Looks.Range(-angleSpread / 2, angleSpread / 2)));
        Node.Add(new Body { Velocity = new Vector2(sin, cos) * initialSpeed });
        digits.LocalScale = new Vector2(2);
        digits.ScaleTo(1, Flourishes.PopSeconds).Eased(Ease.OutBack);
        Node.FadeOutBy(Seconds);
        Node.Destroy(Seconds);
    }
}
