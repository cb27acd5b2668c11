/*
 * Opens and shuts a beam by scaling its width between zero and full, then destroys the node.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>A beam of light that opens over a cell.</summary>
public sealed class SpotlightEffect(Node beam) : Component
{
    private const float Seconds = 0.25f;

    private static readonly Vector2 Shut = new(0, 1);

    public void Disappear()
    {
        // An opening still under way would otherwise fight the closing over the same scale.
        beam.CancelTweens();
        beam.ScaleTo(Shut, Seconds).Eased(Ease.InCubic).Then(Node.Destroy);
    }

    protected override void OnWake()
    {
        beam.LocalScale = Shut;
        beam.ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }
}
