namespace SevenDawns.Engine.Scenes;

/// <summary>A component of which the scene holds one. A second one destroys its own node and never wakes.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? current;

    /// <summary>The one instance, for callers that only run while there is one.</summary>
    public static T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>The one instance, or null before it wakes and once it is destroyed.</summary>
    public static T? InstanceOrNull => current is { IsDestroyed: false } ? current : null;

    private protected sealed override bool TryEnterScene()
    {
        if (InstanceOrNull != null)
        {
            Node.Destroy();
            return false;
        }

        current = (T)this;
        return true;
    }
}
