/*
 * Delivers an event with zero to three payloads, synchronously and in order of registration. Each
 * Invoke walks the listener array it found at the start, so a listener added during a delivery
 * waits for the next one, and one removed meanwhile is still called. An exception from a listener
 * stops the delivery and reaches the raiser.
 */
namespace SevenDawns.Game.Core.Events;

/// <summary>An event of the bus. Raising it calls every listener before it returns.</summary>
public sealed class GameEvent : ListenerList<Action>
{
    public void Invoke()
    {
        foreach (Action listener in Listeners)
        {
            // Checked just before each call, because an earlier listener may have destroyed this
            // one's component during the same delivery.
            if (IsAlive(listener))
            {
                listener();
            }
        }
    }
}

/// <inheritdoc cref="GameEvent"/>
public class GameEvent<T> : ListenerList<Action<T>>
{
    public void Invoke(T payload)
    {
        foreach (Action<T> listener in Listeners)
        {
            if (IsAlive(listener))
            {
                listener(payload);
            }
        }
    }
}

/// <inheritdoc cref="GameEvent"/>
public class GameEvent<T1, T2> : ListenerList<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (Action<T1, T2> listener in Listeners)
        {
            if (IsAlive(listener))
            {
                listener(first, second);
            }
        }
    }
}

/// <inheritdoc cref="GameEvent"/>
public class GameEvent<T1, T2, T3> : ListenerList<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (Action<T1, T2, T3> listener in Listeners)
        {
            if (IsAlive(listener))
            {
                listener(first, second, third);
            }
        }
    }
}
