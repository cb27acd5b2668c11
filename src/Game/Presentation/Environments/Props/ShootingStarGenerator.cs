/*
 * Runs a chain of routines: each waits, adds one star and starts the next with a freshly drawn
 * wait. The first wait is 0.
 */
namespace SevenDawns.Game.Presentation.Environments.Props;

/// <summary>Lets a star fall from somewhere in a box, at uneven intervals.</summary>
public sealed class ShootingStarGenerator : Component
{
    public required Func<Node> ShootingStarPrefab { get; init; }

    public float MinTimeBeweenStars { get; init; }

    public float MaxTimeBetweenStars { get; init; }

    public float Width { get; init; }

    public float Height { get; init; }

    protected override void OnStart() => StartRoutine(WaitAndSpawnNext(0));

    private IEnumerable<Wait> WaitAndSpawnNext(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        Node star = ShootingStarPrefab();
        // Halved, so a width of 14 gives x from -7 to 7 around the node. Set before the star
        // joins, because ShootingStar.OnStart reads its path from the position.
        star.LocalPosition = new Vector2(Rng.Looks.Range(-Width, Width), Rng.Looks.Range(-Height, Height)) / 2;
        Node.AddChild(star);
        StartRoutine(WaitAndSpawnNext(Rng.Looks.Range(MinTimeBeweenStars, MaxTimeBetweenStars)));
    }
}
