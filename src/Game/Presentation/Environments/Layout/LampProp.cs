/*
 * Hangs a light on the prop's node and leaves its intensity to a FlickeringLight, with wave times
 * drawn per lamp so that neighbours waver out of step.
 */
namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>The unsteady light of a flame.</summary>
public sealed record LampProp(string Tint, float Radius) : Prop
{
    public override void Furnish(Node node)
    {
        node.Add(new Light(Color.Parse(Tint), Px(Radius)));
        node.Add(new FlickeringLight
        {
            BaseIntensity = 0.3f,
            FlickerIntensity = 0.3f,
            SlowFlickerTime = Rng.Looks.Range(0.5f, 0.9f),
            FastFlickerTime = Rng.Looks.Range(0.1f, 0.2f),
        });
    }
}
