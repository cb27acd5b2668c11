/*
 * Runs an effect through entrance, loop and exit with one animator, which the constructor builds
 * and OnWake attaches. A subclass names the sprites and calls Leave to end it; the exit clip then
 * raises an event that destroys the node.
 */
namespace SevenDawns.Game.Presentation.Effects;

/// <summary>An effect that comes, stays in a loop, and goes when told. Its clips are the sprites that it names.</summary>
public abstract class LingeringEffect : Component
{
    private const string Appear = "Appear";
    private const string Gone = "Gone";
    private const float RestingFrameRate = 8;
    private const float FrameRate = 20;

    private readonly Animator animator;
    private readonly string exitTrigger;

    protected LingeringEffect(SpriteRenderer renderer, string entrance, string loop, string exit, string exitTrigger)
    {
        this.exitTrigger = exitTrigger;
        // Made ahead of the others because its own length sets the time of its closing event.
        Clip leaving = Clip.OfFrames(exitTrigger, renderer, EffectBuilder.Frames(exit), FrameRate);
        animator = new Animator(
            Clip.OfFrames("Idle", renderer, EffectBuilder.Frames(loop), RestingFrameRate) with { End = ClipEnd.Loop },
            Clip.OfFrames(Appear, renderer, EffectBuilder.Frames(entrance), FrameRate),
            leaving with { End = ClipEnd.Hold, Events = [new ClipEvent(leaving.Length, Gone)] });
        // Set before the animator is attached, so the entrance comes before the loop.
        animator.SetTrigger(Appear);
        animator.On(Gone, () => Node.Destroy());
    }

    protected override void OnWake() => Node.Add(animator);

    protected void Leave() => animator.SetTrigger(exitTrigger);
}
