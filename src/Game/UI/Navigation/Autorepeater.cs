namespace SevenDawns.Game.UI.Navigation;

/// <summary>Takes one step for a press and goes on stepping while it is held, also while the game is paused.</summary>
public abstract class Autorepeater : Component
{
    private Routine? autoRepeatCoroutine;

    // The repeat starts first, as the step itself may end the press.
    protected void StartRepeating(Action step)
    {
        StopRepeating();
        autoRepeatCoroutine = StartRoutine(Repeat(step));
        step();
    }

    protected void StopRepeating() => autoRepeatCoroutine?.Stop();

    private static IEnumerable<Wait> Repeat(Action step)
    {
        yield return Wait.RealSeconds(GameParams.autoRepeatDelay);
        while (true)
        {
            step();
            yield return Wait.RealSeconds(GameParams.autoRepeatRate);
        }
    }
}
