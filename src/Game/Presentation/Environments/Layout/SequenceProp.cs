namespace SevenDawns.Game.Presentation.Environments.Layout;

/// <summary>
/// A picture that runs through frames: each for its own time when <see cref="Seconds"/> has one to a frame, all for the
/// same when it has one, or on the scene's shared beat when <see cref="InStep"/>, as things in one wind do.
/// </summary>
public sealed record SequenceProp(string[] Frames, float[] Seconds, bool InStep = false) : Prop
{
    private const string LoopClip = "Loop";

    public override void Furnish(Node node)
    {
        Sprite[] frames = [.. Frames.SelectMany(Sprites.Frames)];
        SpriteRenderer renderer = node.Add(new SpriteRenderer(frames[0]));
        if (InStep)
        {
            node.Add(new Animator(Clip.OfFrames(LoopClip, renderer, frames, frames.Length / AnimSync.Beat) with { End = ClipEnd.Loop }));
            node.Add(new AnimSync());
        }
        else if (Seconds.Length == 1)
        {
            node.Add(new UniformSpriteSequenceAnimation(frames, Seconds[0]));
        }
        else
        {
            node.Add(SpriteSequenceAnimation.Of(frames, Seconds));
        }
    }
}
