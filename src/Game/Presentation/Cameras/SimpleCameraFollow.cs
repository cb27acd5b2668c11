/*
 * Moves the camera node towards a target that depends on the current mode, damped on each fixed
 * step. The Enable methods set the mode and its parameters, Target turns these into a point, and
 * OnFixedStep does the moving. Those that return waits do nothing until the routine is run, and
 * end once the camera is near enough. The mode outlasts the routine, so the camera goes on closing
 * in until another mode is set.
 */
namespace SevenDawns.Game.Presentation.Cameras;

/// <summary>Holds the camera still, follows the hero with it, or glides it to a point.</summary>
public sealed class SimpleCameraFollow : Component
{
    /// <summary>
    /// Both thresholds are squared: 0.001 means about 0.03 units from the target, and the 0.1 that
    /// ends a scroll about 0.32.
    /// </summary>
    private const float targetReachedSqrThreshold = 0.001f;
    private const float ScrollEndSqrDistance = 0.1f;
    private const float FollowSpeed = 1000;
    private const float ScrollSpeed = 40;
    private const float OpeningSmoothTime = 0.35f;
    private const float GlanceSmoothTime = 0.2f;
    private const float OpeningHeight = 8;

    private Mode mode = Mode.staticMode;
    private float smoothTime;
    private float followPrefactor;
    private float initialX;
    private float maxSpeed = FollowSpeed;
    private Vector2 velocity;
    private Vector2 screenScrollTargetPosition;

    // The node moves in whole pixels, so the damping keeps a finer position of its own.
    private Vector2 position;

    /// <summary>What a room asks of the camera.</summary>
    public enum CameraMode
    {
        FixedPosition = 0,
        FollowHero = 1,
    }

    private enum Mode
    {
        followHero,
        openingTransition,
        staticMode,
        screenScroll,
    }

    public bool TargetReached => SqrDistanceToTarget < targetReachedSqrThreshold;

    private float SqrDistanceToTarget => Vector2.DistanceSquared(position, Target);

    /// <summary>
    /// With initialX 2, a factor of 0.25 and the hero at x 10, the target is x 4. Without a hero,
    /// followHero falls through to the origin, where the opening also ends. In staticMode the
    /// target is the position itself, so TargetReached is true.
    /// </summary>
    private Vector2 Target => mode switch
    {
        Mode.followHero when Globals.Hero.Exists() => new(float.Lerp(initialX, Globals.Hero.Position.X, followPrefactor), 0),
        Mode.screenScroll => screenScrollTargetPosition,
        Mode.staticMode => position,
        _ => Vector2.Zero,
    };

    /// <summary>Follows a share of the hero's distance from <paramref name="initialX"/>.</summary>
    public void EnableSmoothDampFollow(float initialX, float followPrefactor, float smoothTime)
    {
        (mode, maxSpeed) = (Mode.followHero, FollowSpeed);
        (this.initialX, this.followPrefactor, this.smoothTime) = (initialX, followPrefactor, smoothTime);
    }

    public IEnumerable<Wait> EnableOpeningTransition()
    {
        (mode, smoothTime) = (Mode.openingTransition, OpeningSmoothTime);
        yield return Wait.Until(() => TargetReached);
    }

    public IEnumerable<Wait> EnableScreenScroll(Vector2 from, Vector2 to, float smoothTime)
    {
        (mode, maxSpeed, this.smoothTime, screenScrollTargetPosition) = (Mode.screenScroll, ScrollSpeed, smoothTime, to);
        SetPosition(from);
        yield return Wait.Until(() => SqrDistanceToTarget <= ScrollEndSqrDistance);
    }

    /// <summary>
    /// The start is read when this is called, so a routine run later first puts the camera back
    /// there.
    /// </summary>
    public IEnumerable<Wait> ScrollsToX(float x) => EnableScreenScroll(Position, Position with { X = x }, GlanceSmoothTime);

    public void SetInitialPosition() => SetPosition(new Vector2(0, OpeningHeight));

    /// <summary>
    /// Both are set because the next moving step starts from the finer position and would otherwise
    /// pull the node back to the old place.
    /// </summary>
    public void SetPosition(Vector2 point) => Position = position = point;

    protected override void OnFixedStep()
    {
        if (mode != Mode.staticMode)
        {
            position = Approach.SmoothDamp(position, Target, ref velocity, smoothTime, maxSpeed);
            Position = PixelUtils.PixelPerfectClamp(position);
        }
    }
}
