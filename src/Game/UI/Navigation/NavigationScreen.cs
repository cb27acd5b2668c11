namespace SevenDawns.Game.UI.Navigation;

/// <summary>The groups that a pad or the keyboard can reach in one situation, wired into a small graph.</summary>
public abstract class NavigationScreen
{
    /// <summary>Input reaches the screen only while this is set.</summary>
    public bool Interactable { get; protected set; }

    /// <summary>The group that holds the selection. A screen without one is inert.</summary>
    public INavigationGroup? CurrentGroup { get => field.OrNull(); protected set; }

    /// <summary>Whether the movement controls also move the selection.</summary>
    public virtual bool AllowAlternativeNavigation => false;

    public virtual bool AllowPrevNextNavigation => false;

    protected static Hand Hand => TilesManager.Instance.hand;

    protected static PotionsContainerUI PotionBar => PotionsManager.Instance.PotionsContainerUI;

    protected static SkillsIconsContainer SkillIcons => SkillsManager.Instance.SkillsIconsContainer;

    /// <summary>Fetches the groups, connects them and chooses the one to start in.</summary>
    public abstract void Initialize();

    public virtual void Activate(INavigationTarget? lastTarget)
    {
        Interactable = true;
        Refresh(lastTarget);
    }

    /// <summary>The screen that covered this one has gone.</summary>
    public virtual void ReActivate(INavigationTarget? lastTarget) => Activate(lastTarget);

    public void Deactivate()
    {
        Interactable = false;
        ClearSelection();
    }

    /// <summary>
    /// The pointer has come to a target of one of this screen's groups. One thing is lit, so the selection goes there from
    /// whichever group held it, and the keys go on from there.
    /// </summary>
    public void FollowPointer(INavigationGroup group, INavigationTarget target)
    {
        if (!Interactable || CurrentGroup is not { } current || (current != group && !Reaches(current, group)))
        {
            return;
        }

        if (current != group)
        {
            ClearSelection();
            CurrentGroup = group;
        }

        UINavigationHelper.SelectNewTarget(group, target);
    }

    public void Refresh(INavigationTarget? lastTarget) => CurrentGroup?.OnEntry(NavigationDirection.None, lastTarget.OrNull());

    public void Navigate(NavigationDirection direction) => Step(group => group.Navigate(direction));

    public void NavigateNext() => Step(group => AllowPrevNextNavigation ? group.NavigateNext() : group);

    public void NavigatePrev() => Step(group => AllowPrevNextNavigation ? group.NavigatePrev() : group);

    public void SubmitCurrentTarget() => Step(group => group.SubmitCurrentTarget());

    /// <summary>For a screen that consists of one group.</summary>
    protected void StartInOnly(INavigationGroup group)
    {
        UINavigationHelper.InitializeConnectedGroups(group);
        CurrentGroup = group;
    }

    /// <summary>Resumes at whichever target of these groups is nearest to the last one selected.</summary>
    protected void ResumeNear(INavigationTarget? lastTarget, params INavigationGroup?[] groups)
    {
        if (lastTarget.Exists()
            && UINavigationHelper.FindClosestGroupAndTarget(lastTarget, groups.OfType<INavigationGroup>()) is var (group, target))
        {
            ClearSelection();
            (Interactable, CurrentGroup) = (true, group);
            UINavigationHelper.SelectNewTarget(group, target);
        }
        else
        {
            Activate(null);
        }
    }

    private static bool Reaches(INavigationGroup from, INavigationGroup to)
    {
        HashSet<INavigationGroup> seen = [from];
        Queue<INavigationGroup> next = new([from]);
        while (next.TryDequeue(out INavigationGroup? group))
        {
            foreach (INavigationGroup neighbour in group.ConnectedGroups.Values.OfType<INavigationGroup>().Where(seen.Add))
            {
                if (neighbour == to)
                {
                    return true;
                }

                next.Enqueue(neighbour);
            }
        }

        return false;
    }

    private void ClearSelection()
    {
        CurrentGroup?.SelectedTarget.OrNull()?.Deselect();
        CurrentGroup?.SelectedTarget = null;
    }

    private void Step(Func<INavigationGroup, INavigationGroup?> step)
    {
        if (Interactable && CurrentGroup is { } group)
        {
            CurrentGroup = step(group) ?? group;
        }
    }
}
