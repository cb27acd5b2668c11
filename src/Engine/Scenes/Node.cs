using System.Buffers;

namespace SevenDawns.Engine.Scenes;

/// <summary>
/// An object of the scene: a place in the tree that holds components. A new node is a dormant template;
/// it comes to life through <see cref="Spawn()"/> or by becoming the child of a node that lives.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isRoot;
    private bool markedForDestruction;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. Hooks run before the setter returns.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    /// <summary>The node is on the stage, and it and all above it are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>A kept root survives scene loads.</summary>
    public bool Kept { get; set; }

    /// <summary>The node, or one above it, will be destroyed at the end of this frame.</summary>
    public bool IsDoomed => markedForDestruction || Parent is { IsDoomed: true };

    internal bool IsDestroyed { get; private set; }

    /// <summary>A dormant node that holds these components and is named after the first.</summary>
    public static Node Of(params ReadOnlySpan<Component> parts)
    {
        var node = new Node(parts[0].GetType().Name);
        foreach (Component part in parts)
        {
            node.Add(part);
        }

        return node;
    }

    /// <summary>Puts the node on the stage as a root, and wakes it if it is active.</summary>
    public Node Spawn()
    {
        SetParent(null, keepWorld: false);
        return this;
    }

    /// <summary>Puts the node on the stage at a position.</summary>
    public Node Spawn(Vector2 position)
    {
        LocalPosition = position;
        return Spawn();
    }

    /// <summary>Adopts a node, which keeps its local placement, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Adds an empty child and returns it.</summary>
    public Node AddChild(string childName, Vector2 localPosition = default) =>
        AddChild(new Node(childName) { LocalPosition = localPosition });

    /// <summary>Moves the node to the end of another's children, or among the roots of the stage.</summary>
    public void SetParent(Node? parent, bool keepWorld)
    {
        if (IsDestroyed)
        {
            return;
        }

        (Vector2 position, Vector2 scale, float rotation) = (Position, Scale, Rotation);
        Attach(parent);
        if (keepWorld)
        {
            (Position, Scale, Rotation) = (position, scale, rotation);
        }

        if (parent is { IsDestroyed: true })
        {
            Destroy();
        }

        Refresh();
    }

    /// <summary>Adds a component and returns it. On an active node it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Synchronize();
        return component;
    }

    /// <summary>Destroys the node and its children at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (!markedForDestruction)
        {
            markedForDestruction = true;
            Stage.Doom(this);
        }
    }

    /// <summary>Destroys the node after a time in game seconds, active or not.</summary>
    public void Destroy(float delay) => Stage.DoomLater(this, delay);

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Attach(Node? parent)
    {
        Detach();
        Parent = parent;
        isRoot = parent == null;
        (parent?.children ?? Stage.RootList).Add(this);
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void Refresh()
    {
        if (UpdateActivity())
        {
            RunHooks();
        }
    }

    /// <summary>Settles the whole subtree before any hook runs, so that a hook finds its neighbours as they will be.</summary>
    internal bool UpdateActivity()
    {
        bool active = Active && !IsDestroyed && (Parent?.ActiveInScene ?? isRoot);
        if (active == ActiveInScene)
        {
            return false;
        }

        ActiveInScene = active;
        children.ForEach(child => child.UpdateActivity());
        return true;
    }

    internal void RunHooks()
    {
        // Hooks may add and move nodes, hence the copies. They are borrowed, as props switch nodes on and off at rest.
        RunOnCopy(components, static component => component.Synchronize());
        RunOnCopy(children, static child => child.RunHooks());
    }

    private static void RunOnCopy<T>(List<T> items, Action<T> hook)
    {
        int count = items.Count;
        T[] copy = ArrayPool<T>.Shared.Rent(count);
        items.CopyTo(copy);
        try
        {
            for (int i = 0; i < count; i++)
            {
                hook(copy[i]);
            }
        }
        finally
        {
            ArrayPool<T>.Shared.Return(copy, clearArray: true);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        markedForDestruction = true;
        Active = false;
        foreach (Component component in FindAll<Component>(includeInactive: true))
        {
            component.NotifyDestruction();
        }

        Detach();
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(child => child.MarkDestroyed());
    }

    private void Detach()
    {
        (isRoot ? Stage.RootList : Parent?.children)?.Remove(this);
        isRoot = false;
    }
}
