/*
 * Checks the order and timing of routines, delayed calls and tweens. Each test starts some on a
 * spawned component, steps the stage by frames and compares the journal of RuntimeTest, where the
 * routines note how far they came. Waiting is the shared helper: it waits for one thing, which may
 * be another routine, and then notes its entry.
 */
namespace SevenDawns.Engine.Tests.Routines;

public sealed class RoutineTests : RuntimeTest
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndWaitsAtLeastAFrame()
    {
        Spawn().StartRoutine(Steps());
        Happened("one");
        // A wait of no seconds still costs a frame, so one step reaches "two" and not "three".
        Step();
        Happened("two");

        IEnumerable<Wait> Steps()
        {
            Note("one");
            yield return Wait.Seconds(0);
            Note("two");
            yield return Wait.Seconds(0);
            Note("three");
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void DeadlinesComeInTheirOrderAndEqualOnesInStartOrder(int fps)
    {
        Component owner = Spawn();
        owner.After(0.03f, () => Note("c"));
        owner.After(0.01f, () => Note("a"));
        owner.After(0.01f, () => Note("b"));
        // At 30 frames a second the first frame lasts 0.033 seconds, so all three fall due
        // together and must still come in order.
        Step(5, fps);
        Happened("a b c");
    }

    [Fact]
    public void OnlyRealTimeWaitsAndTweensRunWhilePaused()
    {
        Component owner = Spawn();
        owner.StartRoutine(Waiting(Wait.Seconds(0.1f), "game"));
        owner.StartRoutine(Waiting(Wait.RealSeconds(0.1f), "real"));
        owner.Node.FadeTo(0, 0.1f).InRealTime().Then(() => Note("fade"));
        owner.Node.ScaleTo(2, 0.1f).Then(() => Note("scale"));

        Time.Scale = 0;
        // Six frames of 1/60 make the 0.1 seconds that each wait and tween here needs, but the
        // game's own time stands still.
        Step(6);
        Happened("real fade");
        Time.Scale = 1;
        Step(6);
        Happened("game scale");
    }

    [Fact]
    public void ARoutineSurvivesItsComponentBeingDisabledButNotItsNodeAndItsWaiterGoesOn()
    {
        (Component disabled, Component deactivated) = (Spawn(), Spawn());
        disabled.After(0.05f, () => Note("survivor"));
        Routine doomed = deactivated.StartRoutine(Careful());
        Spawn().StartRoutine(Waiting(doomed, "waiter"));

        disabled.Enabled = false;
        // Deactivating the node ends its routine on the spot, so the finally block has run before
        // any step.
        deactivated.Node.Active = false;
        Happened("tidied");
        Step(10);
        Happened("waiter survivor");

        IEnumerable<Wait> Careful()
        {
            try
            {
                yield return Wait.Seconds(0.05f);
                Note("doomed");
            }
            finally
            {
                Note("tidied");
            }
        }
    }

    [Fact]
    public void ARoutineCanStopItselfAndAnExceptionEndsOnlyItsOwn()
    {
        Component owner = Spawn();
        Routine? quitter = null;
        // The routine runs to its first wait inside StartRoutine, before quitter is assigned. That
        // is why it yields once before it uses quitter.
        quitter = owner.StartRoutine(Quit());
        Routine broken = owner.After(1 / 60f, () => throw new InvalidOperationException());
        owner.StartRoutine(Waiting(broken, "waiter"));
        Step(3);
        Happened("last Error waiter");

        IEnumerable<Wait> Quit()
        {
            yield return Wait.Frame;
            // Stopping takes effect at the next yield, so "last" is still noted.
            quitter!.Stop();
            Note("last");
            yield return Wait.Frame;
            Note("too late");
        }
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayPingPongsAndDiesWithItsNode()
    {
        Node node = Spawn().Node;
        node.MoveLocalXTo(10, 0.5f).Delayed(0.5f).PingPong(1).Then(() => Note("back"));
        node.LocalX = 2;
        Step(45);
        // 45 frames are 0.75 seconds, of which the delay takes 0.5. Half the tween is done, and
        // halfway from 2 to 10 is 6; a start read before the delay would have been 0.
        Assert.Equal(6, node.LocalX, 0.01f);
        Step(45);
        Assert.Equal(2, node.LocalX);
        Happened("back");

        node.FadeTo(0, 0.1f).Then(() => Note("faded"));
        node.Destroy();
        Step(10);
        Happened("");
    }

    private IEnumerable<Wait> Waiting(Wait wait, string entry)
    {
        yield return wait;
        Note(entry);
    }
}
