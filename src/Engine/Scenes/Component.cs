namespace SevenDawns.Engine.Scenes;

/// <summary>A piece of behaviour on a node. An exception in a hook is logged and ends that call only.</summary>
public abstract class Component
{
    private static readonly Dictionary<Type, Hook> FrameHooksByType = [];

    private List<Routine>? routines;
    private bool awake;
    private bool started;
    private bool removed;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node's place in the world.</summary>
    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>A disabled component gets no start and no updates; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronize();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed => removed || Node is { IsDestroyed: true };

    /// <summary>The per-frame hooks that the class overrides: the stage skips the others, which are most.</summary>
    internal Hook FrameHooks
    {
        get
        {
            if (!FrameHooksByType.TryGetValue(GetType(), out Hook hooks))
            {
                FrameHooksByType[GetType()] = hooks =
                    IfOverridden(OnFixedStep, Hook.FixedStep) | IfOverridden(OnUpdate, Hook.Update)
                    | IfOverridden(OnAnimate, Hook.Animate) | IfOverridden(OnLateUpdate, Hook.LateUpdate);
            }

            return hooks;

            static Hook IfOverridden(Action method, Hook hook) =>
                method.Method.DeclaringType == typeof(Component) ? Hook.None : hook;
        }
    }

    private bool InScene => !removed && Node is { ActiveInScene: true };

    /// <summary>
    /// Runs a routine to its first wait and returns its handle, which another routine can yield to wait for it.
    /// It dies when the node is deactivated or destroyed, and on such a node it never runs.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!InScene)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        Scheduler.Start(routine);
        return routine;
    }

    /// <summary>Calls an action after a time in game seconds, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., Routine last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Destroys this component alone, at once, and leaves its node.</summary>
    public void Remove()
    {
        removed = true;
        Synchronize();
        NotifyDestruction();
        Node.Forget(this);
    }

    /// <summary>
    /// Runs whichever of wake, enable and disable is due. Each test is made afresh, since a hook may change the answer.
    /// </summary>
    internal void Synchronize()
    {
        if (InScene && !awake)
        {
            awake = true;
            if (!TryEnterScene())
            {
                removed = true;
                awake = false;
                return;
            }

            Call(Hook.Wake);
        }

        if (IsRunning != (InScene && Enabled))
        {
            IsRunning = !IsRunning;
            if (IsRunning && !started)
            {
                Stage.QueueStart(this);
            }

            Call(IsRunning ? Hook.Enable : Hook.Disable);
        }

        if (!InScene)
        {
            StopAllRoutines();
        }
    }

    internal bool TryStart()
    {
        if (started || !IsRunning || Node.IsDoomed)
        {
            return false;
        }

        started = true;
        Call(Hook.Start);
        return true;
    }

    internal void NotifyDestruction()
    {
        if (awake)
        {
            awake = false;
            Call(Hook.Destroy);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Wake: OnWake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Lets a singleton refuse to be the second of its kind.</summary>
    private protected virtual bool TryEnterScene() => true;

    private protected virtual void OnAnimate() { }

    /// <summary>Once, when the node is first active in the scene, before the call that made it so returns.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the step that enabled the component has returned and before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>On being disabled, deactivated or destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>On destruction, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }
}
