namespace SevenDawns.Engine.Tweening;

/// <summary>
/// A change spread over time, made by the methods of <see cref="Tweens"/>. It reads its starting value when its delay is over,
/// goes on while its node is inactive, and ends silently when the node is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? onComplete;
    private Ease ease;
    private double elapsed;
    private double legs = 1;
    private bool pingPong;
    private bool realTime;

    internal Tween(Node owner, float duration, Func<Action<float>> begin) =>
        (Owner, this.duration, this.begin) = (owner, MathF.Max(duration, Time.Tolerance), begin);

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Ignores pause and slow motion.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Starts over from the beginning, for ever.</summary>
    public Tween Looped()
    {
        legs = double.PositiveInfinity;
        return this;
    }

    /// <summary>Goes there and back, a number of times or for ever.</summary>
    public Tween PingPong(int? times = null)
    {
        (pingPong, legs) = (true, 2 * times ?? double.PositiveInfinity);
        return this;
    }

    /// <summary>Calls an action at the end, unless the tween is cancelled first.</summary>
    public Tween Then(Action action)
    {
        onComplete += action;
        return this;
    }

    public void Cancel() => IsRunning = false;

    internal void Advance()
    {
        IsRunning &= !Owner.IsDestroyed;
        float step = realTime ? Time.RealDelta : Time.Delta;
        elapsed += step;
        if (!IsRunning || step == 0 || elapsed < 0)
        {
            return;
        }

        bool over = elapsed + Time.Tolerance >= legs * duration;
        double leg = over ? legs - 1 : Math.Floor(elapsed / duration);
        float progress = over ? 1 : (float)(elapsed / duration - leg);
        apply ??= begin();
        apply(ease.At(pingPong && leg % 2 == 1 ? 1 - progress : progress));
        if (over && IsRunning)
        {
            IsRunning = false;
            onComplete?.Invoke();
        }
    }
}
