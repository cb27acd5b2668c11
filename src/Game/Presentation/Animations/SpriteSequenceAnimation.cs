namespace SevenDawns.Game.Presentation.Animations;

/// <summary>
/// Shows frames that each stay as long as they say, round and round, in the node's sprite renderer: a flame that gutters
/// and flares on no beat.
/// </summary>
public sealed class SpriteSequenceAnimation(IReadOnlyList<SpriteSequenceFrame> frames) : Component
{
    private SpriteRenderer spriteRenderer = null!;
    private float shown;

    public int IFrame { get; private set; }

    public int NFrames => frames.Count;

    /// <summary>The same pictures, each for its own time.</summary>
    public static SpriteSequenceAnimation Of(IReadOnlyList<Sprite> sprites, IReadOnlyList<float> durations) =>
        new([.. sprites.Select((sprite, i) => new SpriteSequenceFrame(sprite, durations[i % durations.Count]))]);

    protected override void OnWake() => spriteRenderer = Node.Get<SpriteRenderer>() ?? Node.Add(new SpriteRenderer());

    protected override void OnStart() => spriteRenderer.Sprite = frames[IFrame].Sprite;

    protected override void OnUpdate()
    {
        shown += Time.Delta;

        // A frame of no length is passed over, but a sequence of nothing else stands still.
        for (int skipped = 0; shown >= frames[IFrame].Duration && skipped < NFrames; skipped++)
        {
            shown -= frames[IFrame].Duration;
            IFrame = (IFrame + 1) % NFrames;
        }

        spriteRenderer.Sprite = frames[IFrame].Sprite;
    }
}
