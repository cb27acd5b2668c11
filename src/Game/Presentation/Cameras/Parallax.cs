namespace SevenDawns.Game.Presentation.Cameras;

/// <summary>Slides a layer with the camera: at factor 0 it stands in the world, at 1 it stands on the screen.</summary>
public sealed class Parallax(float parallaxFactor) : Component
{
    private float initialShift;
    private float initialX;

    public float ParallaxDisplacement => (Camera.Center.X - initialShift) * parallaxFactor;

    /// <summary>The layer will be where it is now whenever the camera's x is <paramref name="shift"/>.</summary>
    public void Initialize(float shift) => (initialShift, initialX) = (shift, Position.X);

    protected override void OnLateUpdate() =>
        Position = PixelUtils.PixelPerfectClamp(Position with { X = initialX + ParallaxDisplacement });
}
