namespace SevenDawns.Game.Presentation.Environments;

/// <summary>Stretches scenery that runs into the distance, such as a side wall, as its layer slides.</summary>
public sealed class OnePointPerspectiveParallax(float parallaxFactor = 0.5f) : Component
{
    private Parallax parentParallax = null!;
    private int stretchDirection;

    protected override void OnWake()
    {
        parentParallax = Node.FindInParents<Parallax>() ?? throw new InvalidOperationException($"'{Node}' is not in a parallax layer.");
        stretchDirection = Position.X > parentParallax.Position.X ? 1 : -1;
    }

    protected override void OnLateUpdate() =>
        Node.LocalScale = new Vector2(parentParallax.ParallaxDisplacement * parallaxFactor * stretchDirection + 1, 1);
}
