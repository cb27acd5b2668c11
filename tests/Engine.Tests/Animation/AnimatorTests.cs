/*
 * Drives an animator of four short clips and checks the order in which their events fire. The
 * constructor spawns its node and notes each event by name; each test then sets triggers, steps
 * frames and compares the notes.
 */
namespace SevenDawns.Engine.Tests.Animation;

public sealed class AnimatorTests : RuntimeTest
{
    private readonly Animator animator = new(
        new Clip("Rest", 1) { End = ClipEnd.Loop },
        new Clip("Strike", 0.04f) { Events = [new(0.02f, "hit"), new(0.04f, "over")] },
        new Clip("Flinch", 0.1f),
        new Clip("Turn", 0.1f) { Priority = 1, Events = [new(0.1f, "turned")] });

    public AnimatorTests()
    {
        new Node().Spawn().Add(animator);
        Array.ForEach(["hit", "over", "turned"], name => animator.On(name, () => Note(name)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(144)]
    public void EventsFireOnceAtAnyFrameRateAndNeverInsideTheTrigger(int fps)
    {
        animator.SetTrigger("Strike");
        Happened("");
        Step(20, fps);
        Happened("hit over");
        Assert.Equal("Rest", animator.Current.Name);
    }

    [Fact]
    public void AnInterruptedClipFiresNothingMoreEvenWithinOneLongFrame()
    {
        // At one frame a second both of Strike's events, at 0.02 s and 0.04 s, fall within the
        // first frame, so "over" stays out only if the new trigger takes hold between them.
        animator.On("hit", () => animator.SetTrigger("Flinch"));
        animator.SetTrigger("Strike");
        Step(10, fps: 1);
        Happened("hit");
    }

    [Fact]
    public void TheSameTriggerRestartsItsClip()
    {
        animator.SetTrigger("Strike");
        Step(2);
        animator.SetTrigger("Strike");
        Step(10);
        Happened("hit hit over");
    }

    [Fact]
    public void ATriggerLatchesWhileTheNodeIsInactiveOrAWeightierClipPlays()
    {
        animator.Node.Active = false;
        // Both triggers outlast the inactive steps, and then Turn's higher priority lets it finish
        // before Strike starts.
        animator.SetTrigger("Turn");
        animator.SetTrigger("Strike");
        Step(20);
        Happened("");
        animator.Node.Active = true;
        Step(20);
        Happened("turned hit over");
    }
}
