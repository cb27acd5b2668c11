/*
 * Holds one condition's state and reports each assignment of it to the controller, whose OnStart
 * calls Initialize; subclasses supply the starting value and the listeners that set Active later.
 */
namespace SevenDawns.Game.UI.Toggles;

/// <summary>One condition of an <see cref="ActiveToggleController"/>. It listens even while its node is hidden.</summary>
public abstract class ActiveToggleSignal : Component
{
    private ActiveToggleController? activeToggleListener;

    public bool Active
    {
        get;
        protected set
        {
            field = value;
            activeToggleListener?.UpdateState();
        }
    }

    public void Initialize(ActiveToggleController controller)
    {
        // Set before the controller is stored, so this assignment notifies nobody. In the other
        // order the controller would judge its node while later signals still hold the default
        // false.
        Active = IsActiveOnStart();
        activeToggleListener = controller;
        AddListeners(EventsManager.Instance);
    }

    protected abstract bool IsActiveOnStart();

    protected abstract void AddListeners(EventsManager events);

    protected abstract void RemoveListeners(EventsManager events);

    protected override void OnStart()
    {
        if (Node.Get<ActiveToggleController>() == null)
        {
            Log.Error($"No ActiveToggleController for {Node}");
        }
    }

    protected override void OnDestroy()
    {
        if (EventsManager.InstanceOrNull is { } events)
        {
            RemoveListeners(events);
        }
    }
}
