namespace SevenDawns.Game.UI.Navigation;

/// <summary>Targets that pass the selection among themselves. Each step returns the group that holds it afterwards.</summary>
public interface INavigationGroup
{
    Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; }

    INavigationTarget? SelectedTarget { get; set; }

    IReadOnlyList<INavigationTarget> Targets { get; }

    /// <summary>While false, a hand-over skips this group.</summary>
    bool CanBeNavigatedTo { get; }

    INavigationGroup SubmitCurrentTarget();

    INavigationGroup Navigate(NavigationDirection direction);

    INavigationGroup NavigateNext() => this;

    INavigationGroup NavigatePrev() => this;

    /// <summary>The group becomes the current one and picks its first selection.</summary>
    void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null);
}
