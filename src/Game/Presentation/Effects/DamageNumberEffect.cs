namespace SevenDawns.Game.Presentation.Effects;

/// <summary>The number that is knocked out of an agent by a blow.</summary>
public sealed class DamageNumberEffect(TextLabel label) : Component
{
    public const float Seconds = 0.8f;

    private const float initialSpeed = 4.6f;
    private const float angleSpread = 36;

    public string Text
    {
        set => label.Text = value;
    }

    protected override void OnStart()
    {
        (float sin, float cos) = float.SinCos(float.DegreesToRadians(Rng.Looks.Range(-angleSpread / 2, angleSpread / 2)));
        Node.Add(new Body { Velocity = new Vector2(sin, cos) * initialSpeed });
        Node.LocalScale = new Vector2(2);
        Node.ScaleTo(1, Flourishes.PopSeconds).Eased(Ease.OutBack);
        label.TintTo(Hues.Gold, Seconds / 2);
        Node.FadeOutBy(Seconds);
    }
}
