namespace SevenDawns.Engine.Scenes;

// Look-ups take a component class or an interface. They go depth first, and skip inactive children unless asked.
public sealed partial class Node
{
    /// <summary>The first such component of this node itself.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first such component on this node or below it, for callers that know it is there.</summary>
    public T Require<T>()
        where T : class =>
            Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    /// <summary>The first such component on this node or below it.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found == null && i < children.Count; i++)
        {
            found = includeInactive || children[i].Active ? children[i].Find<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every such component on this node and below it.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Node child in children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
