namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Swells a light and lets it ebb, over and over.</summary>
public sealed class OscillatingLight(Light light2d, float intensityFrom, float intensityTo, float periodSeconds) : Component
{
    protected override void OnStart()
    {
        Intensity(intensityFrom);
        Node.TweenValue(intensityFrom, intensityTo, periodSeconds, Intensity).Eased(Ease.InOutQuad).PingPong();
    }

    private void Intensity(float value) => light2d.Intensity = value;
}
