namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Makes the light on its node waver like a flame: a slow and a fast wave on top of each other.</summary>
public sealed class FlickeringLight : Component
{
    private Light light2d = null!;

    public float BaseIntensity { get; init; }

    public float FlickerIntensity { get; init; }

    public required float SlowFlickerTime { get; init; }

    public required float FastFlickerTime { get; init; }

    protected override void OnStart() => light2d = Node.Require<Light>();

    protected override void OnUpdate() =>
        light2d.Intensity = BaseIntensity + FlickerIntensity * (Triangle(SlowFlickerTime) + Triangle(FastFlickerTime)) / 2;

    private static float Triangle(float length) => length - (float)Math.Abs(Time.Now % (2 * length) - length);
}
