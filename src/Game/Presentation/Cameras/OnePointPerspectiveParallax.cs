namespace SevenDawns.Game.Presentation.Cameras;

/// <summary>Stretches one side of a parallax layer as the camera moves, like a wall that runs into the depth.</summary>
public sealed class OnePointPerspectiveParallax(float parallaxFactor = 0.5f) : Component
{
    private Parallax parentParallax = null!;
    private int stretchDirection;

    protected override void OnWake()
    {
        parentParallax = Node.FindInParents<Parallax>()
            ?? throw new InvalidOperationException($"'{Node}' is in no parallax layer.");
        stretchDirection = Position.X > parentParallax.Position.X ? 1 : -1;
    }

    protected override void OnLateUpdate() =>
        Node.LocalScale = new Vector2(1 + parentParallax.ParallaxDisplacement * parallaxFactor * stretchDirection, 1);
}
