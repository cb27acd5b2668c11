/*
 * Adds a light to the node and hands that same light to an OscillatingLight, which tweens its
 * intensity between 0.15 and 0.4.
 */
namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>A glow that swells and ebbs.</summary>
public sealed record PulseProp(string Tint, float Radius, float Seconds) : Prop
{
    public override void Furnish(Node node)
    {
        var light = node.Add(new Light(Color.Parse(Tint), Px(Radius)));
        node.Add(new OscillatingLight(light, intensityFrom: 0.15f, intensityTo: 0.4f, Seconds));
    }
}
