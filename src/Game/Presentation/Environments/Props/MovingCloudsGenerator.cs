/*
 * Fills the band on start with clouds already under way, then sends another whenever a countdown
 * runs out. Clouds that have left stay in the list and are sent again before the prefab is asked
 * for a new one.
 */
namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Sends clouds across a band of the sky, which it fills beforehand.</summary>
public sealed class MovingCloudsGenerator : Component
{
    private const float Irregularity = 0.25f;

    private readonly List<MovingCloud> clouds = [];
    private float tGeneration;

    public required Func<MovingCloud> MovingCloudPrefab { get; init; }

    public required IReadOnlyList<Sprite> CloudSprites { get; init; }

    /// <summary>Mean seconds between clouds; 0 or less sends none.</summary>
    public required float DeltaT { get; init; }

    public float DeltaY { get; init; }

    public required IReadOnlyList<float> Velocities { get; init; }

    public bool Prewarm { get; init; } = true;

    public int NPrewarmClouds { get; init; } = 10;

    public int SortingOrder { get; init; }

    private float NextDeltaT => DeltaT * Rng.Looks.Range(1 - Irregularity, 1 + Irregularity);

    protected override void OnStart()
    {
        float prewarmTime = 0;
        // Each pass ages its cloud by one more gap, which spreads them along the way: with gaps of
        // 5.5 seconds and speed 1 they stand 5.5, 11 and 16.5 units from the start.
        for (int i = 0; Prewarm && i < NPrewarmClouds; i++)
        {
            prewarmTime += NextDeltaT;
            InstantiateCloud(prewarmTime);
        }
    }

    protected override void OnUpdate()
    {
        // The countdown begins at 0, so the first update already sends a cloud.
        if (DeltaT > 0 && tGeneration <= 0)
        {
            tGeneration = NextDeltaT;
            InstantiateCloud(0);
        }

        tGeneration -= Time.Delta;
    }

    private void InstantiateCloud(float prewarmTime)
    {
        // A prewarmed cloud placed beyond the edge counts as left too, and the next pass may take
        // it again.
        MovingCloud cloud = clouds.Find(static cloud => cloud.HasLeft) ?? AddCloud();
        float y = Rng.Looks.Range(-DeltaY / 2, DeltaY / 2);
        cloud.Initialize(y, Rng.Looks.Pick(Velocities), Rng.Looks.Pick(CloudSprites), prewarmTime, SortingOrder);
    }

    /// <summary>
    /// MovingCloud.Initialize uses fields set in its OnWake, so the cloud must be awake once this
    /// returns.
    /// </summary>
    private MovingCloud AddCloud()
    {
        MovingCloud cloud = MovingCloudPrefab();
        Node.AddChild(cloud.Node);
        clouds.Add(cloud);
        return cloud;
    }
}
