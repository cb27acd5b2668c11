namespace SevenDawns.Engine.Input;

/// <summary>What a pointer handler is told.</summary>
/// <param name="Position">In the world.</param>
/// <param name="Interrupted">Focus was lost, or the pressed area went out of reach: tidy up, but do not act.</param>
/// <param name="ByFinger">A finger on a touch screen, which cannot point at anything without pressing it.</param>
public readonly record struct PointerEvent(
    Vector2 Position, MouseButton Button = MouseButton.Left, bool Interrupted = false, bool ByFinger = false)
{
    /// <summary>The left button or a finger.</summary>
    public bool IsPrimary => Button == MouseButton.Left;
}
