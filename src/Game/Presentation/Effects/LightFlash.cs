namespace SevenDawns.Game.Presentation.Effects;

/// <summary>A light that is there at once and dies away.</summary>
public sealed class LightFlash(Color color, float radius, float seconds) : Component
{
    private const float Peak = 0.7f;

    protected override void OnWake()
    {
        Light light = Node.Add(new Light(color, radius) { Intensity = Peak });
        Node.TweenValue(Peak, 0, seconds, intensity => light.Intensity = intensity).Eased(Ease.OutQuad);
    }
}
