namespace SevenDawns.Game.UI.Pause;

/// <summary>The first page of the pause menu, which also shows the hero's stamps once the final boss has fallen.</summary>
public sealed class PauseMenuPage : MenuPage
{
    private HeroStampsDisplay heroStampsDisplay = null!;

    public void AddStamps()
    {
        heroStampsDisplay = HeroStampsDisplay.AddTo(Node);
        heroStampsDisplay.Node.Active = UnlocksManager.Instance.DravokDefeated;
    }

    public void UpdateStamps()
    {
        if (heroStampsDisplay.Node.Active)
        {
            heroStampsDisplay.Initialize(Globals.Hero);
        }
    }

    public override void InitializeNavigation()
    {
        base.InitializeNavigation();
        // Each goes to the front in turn, so they stand in reverse: Down from the last item wraps to the rightmost stamp.
        if (heroStampsDisplay.Node.ActiveInScene)
        {
            foreach (INavigationTarget stamp in heroStampsDisplay.Stamps)
            {
                NavigationTargets.Insert(0, stamp);
            }
        }
    }
}
