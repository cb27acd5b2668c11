namespace SevenDawns.Game.UI.InfoBoxes;

/// <summary>The framed activators of the scene, as the group that a pad or the keys browse in full info mode.</summary>
public sealed class InfoBoxManager : Singleton<InfoBoxManager>, INavigationGroup
{
    private readonly List<InfoBoxActivatorWithFrame> activators = [];

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => activators.FindAll(activator => activator.IsRunning);

    public bool CanBeNavigatedTo => true;

    public void Register(InfoBoxActivatorWithFrame activator) => activators.Add(activator);

    public void Deregister(InfoBoxActivatorWithFrame activator) => activators.Remove(activator);

    /// <summary>
    /// The pointer has come to a frame in full info mode. There is one highlight, where the pointer or the keys moved last, so
    /// it takes the highlight and its box from the keys' selection, and the keys go on from there.
    /// </summary>
    public void PointerCameTo(InfoBoxActivatorWithFrame activator)
    {
        if (SelectedTarget.OrNull() is { } selected && selected != activator)
        {
            selected.Deselect();
        }

        SelectedTarget = activator;
    }

    public INavigationGroup SubmitCurrentTarget() => this;

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        SelectIfAny(UINavigationHelper.GetNavigationTargetFromDirection(SelectedTarget, Targets, direction));
        return this;
    }

    /// <summary>Keys that wake up in info mode go on from the frame that the pointer has lit, if there is one.</summary>
    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        SelectIfAny(previousTarget.Exists()
            ? UINavigationHelper.FindClosetsTarget(previousTarget, Targets)
            : SelectedTarget.OrNull() ?? Targets.FirstOrDefault());

    private void SelectIfAny(INavigationTarget? target)
    {
        if (target != null && target == SelectedTarget)
        {
            target.Select();
        }
        else if (target != null)
        {
            UINavigationHelper.SelectNewTarget(this, target);
        }
    }
}
