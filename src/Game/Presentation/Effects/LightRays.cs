namespace SevenDawns.Game.Presentation.Effects;

/// <summary>Rays that break out of a body one after another, wheel slowly, and are gone at once.</summary>
public sealed class LightRays(Color color, int count, float seconds) : Component
{
    private const float GoldenAngle = 137.5f;
    private const float Wheel = 25;
    private const float GrowSeconds = 0.15f;

    protected override void OnStart()
    {
        for (int i = 0; i < count; i++)
        {
            Node ray = Node.AddChild(new Node("Ray") { LocalRotation = i * GoldenAngle + 60, LocalScale = Vector2.Zero });
            ray.Add(new SpriteRenderer("effects/bosses/Ray") { Color = color, Blend = Blend.Additive });
            ray.ScaleTo(Rng.Looks.Range(0.7f, 1.4f), GrowSeconds).Delayed(seconds * Ease.OutQuad.At((float)i / count) * 0.9f);
        }

        Node.RotateTo(Wheel, seconds).Eased(Ease.InQuad).Then(Node.Destroy);
    }
}
