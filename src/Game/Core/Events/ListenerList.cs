namespace SevenDawns.Game.Core.Events;

/// <summary>The listeners of one event, in order of registration. Those of a destroyed component are never called.</summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    /// <summary>Replaced rather than changed, so a delivery keeps the listeners it began with at no cost.</summary>
    protected TListener[] Listeners { get; private set; } = [];

    public void AddListener(TListener listener) => Listeners = [.. Listeners.Where(IsAlive), listener];

    /// <summary>Removes every registration of the same target and method.</summary>
    public void RemoveListener(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    /// <summary>A lambda that captures only <c>this</c> has its component as target; one that captures a local has not.</summary>
    protected static bool IsAlive(TListener listener) => listener.Target is not Component owner || owner.Exists();
}
