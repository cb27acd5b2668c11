/*
 * Keeps one pressable button selected for pad and keyboard. On start it gathers the buttons below
 * its node and becomes the navigation manager's current group; from then on each update repairs
 * the selection, which Navigate moves and SubmitCurrentTarget presses. The list is gathered once,
 * but whether a button is usable is tested afresh at each use.
 */
namespace SevenDawns.Game.Services.Views;

/// <summary>Lets a pad or the keyboard walk whichever buttons under its node can be pressed just now.</summary>
public sealed class ViewNavigation : Component, INavigationGroup
{
    private List<MyButton> buttons = [];

    public Dictionary<NavigationDirection, INavigationGroup?> ConnectedGroups { get; set; } = [];

    public INavigationTarget? SelectedTarget { get; set; }

    public IReadOnlyList<INavigationTarget> Targets => buttons.FindAll(IsUsable);

    public bool CanBeNavigatedTo => true;

    public INavigationGroup SubmitCurrentTarget()
    {
        if (SelectedTarget is MyButton button && IsUsable(button))
        {
            SoundEffectsManager.Instance.Play("MenuItemSubmit");
            button.Submit();
        }

        return this;
    }

    public INavigationGroup Navigate(NavigationDirection direction)
    {
        if (UINavigationHelper.GetNavigationTargetFromDirection(SelectedTarget, Targets, direction) is { } target)
        {
            UINavigationHelper.SelectNewTarget(this, target);
        }

        return this;
    }

    public void OnEntry(NavigationDirection entryDirection, INavigationTarget? previousTarget, Vector2? entryPosition = null) =>
        UINavigationHelper.SelectNewTarget(this, buttons.Find(IsUsable));

    protected override void OnStart()
    {
        // Inactive buttons are taken too, since the list is not rebuilt when one of them is shown
        // later.
        buttons = Node.FindAll<MyButton>(includeInactive: true);
        MenuUINavigationManager.Instance.SetCurrentNavigationGroup(this);
    }

    protected override void OnUpdate()
    {
        if (!MenuUINavigationManager.Instance.NavigationEnabled)
        {
            // With the selection empty, the branch below picks the first usable button once
            // navigation is enabled again.
            SelectedTarget = null;
        }
        else if (SelectedTarget is not MyButton selected || !IsUsable(selected))
        {
            OnEntry(NavigationDirection.None, previousTarget: null);
        }
    }

    private static bool IsUsable(MyButton button) => button.Node.ActiveInScene && button.CanBePressed;
}
