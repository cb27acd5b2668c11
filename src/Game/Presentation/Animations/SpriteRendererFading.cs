/*
 * Moves the sprite's alpha towards 0 or 1 by fadeInOutRate per game second, so a rate of 0.5 takes
 * two seconds for the whole way. It disables itself on arrival, and SetVisible starts it again.
 */
namespace SevenDawns.Game.Presentation.Animations;

/// <summary>Fades the node's sprite in and out, and rests once it is there.</summary>
public sealed class SpriteRendererFading(bool visible, float fadeInOutRate = 1) : Component
{
    private float alpha;

    public float TargetAlpha => visible ? 1 : 0;

    private SpriteRenderer Renderer => field ??= Node.Require<SpriteRenderer>();

    public void SetVisible(bool value)
    {
        visible = value;
        // The renderer is needed for fading out too; OnUpdate switches it off once alpha reaches
        // 0.
        Enabled = Renderer.Enabled = true;
    }

    protected override void OnWake() => (Renderer.Enabled, Renderer.Color) = (visible, Color.White.WithAlpha(TargetAlpha));

    protected override void OnUpdate()
    {
        alpha = Approach.Linear(alpha, TargetAlpha, fadeInOutRate * Time.Delta);
        Renderer.Color = Color.White.WithAlpha(alpha);
        if (alpha == TargetAlpha)
        {
            Renderer.Enabled = visible;
            Enabled = false;
        }
    }
}
