namespace SevenDawns.Game.Presentation.Environments;

/// <summary>Slides a layer with the camera: at factor 0 it is fixed in the world, at 1 on the screen.</summary>
public sealed class Parallax(float parallaxFactor) : Component
{
    private float initialShift;
    private float initialX;

    public float ParallaxDisplacement => (Camera.Center.X - initialShift) * parallaxFactor;

    public void Initialize(float shift) => (initialShift, initialX) = (shift, Position.X);

    protected override void OnLateUpdate() =>
        Position = PixelUtils.PixelPerfectClamp(Position with { X = initialX + ParallaxDisplacement });
}
