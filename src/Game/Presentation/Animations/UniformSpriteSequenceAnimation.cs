namespace SevenDawns.Game.Presentation.Animations;

/// <summary>Shows frames of equal length in the node's sprite renderer, from the first whenever it is enabled.</summary>
public class UniformSpriteSequenceAnimation(IReadOnlyList<Sprite> frames, float frameDuration) : Component
{
    private SpriteRenderer spriteRenderer = null!;
    private float elapsed;

    /// <summary>When false, the node is deactivated after the last frame.</summary>
    public bool Loop { get; init; } = true;

    public float Length => frames.Count * frameDuration;

    /// <summary>The time that moves it on in a frame.</summary>
    protected virtual float Delta => Time.Delta;

    protected override void OnWake() => spriteRenderer = Node.Get<SpriteRenderer>() ?? Node.Add(new SpriteRenderer());

    protected override void OnEnable() => (elapsed, spriteRenderer.Sprite) = (0, frames[0]);

    protected override void OnUpdate()
    {
        if (elapsed >= Length && !Loop)
        {
            Node.Active = false;
            return;
        }

        elapsed %= Length;
        spriteRenderer.Sprite = frames[(int)(elapsed / frameDuration) % frames.Count];
        elapsed += Delta;
    }
}
