namespace SevenDawns.Game.UI.Pause;

/// <summary>Leads to the question whether to give up. It is there only once a run has begun.</summary>
public sealed class SwitchToGiveUpPageMenuItem(MenuPage from, MenuPage to) : SwitchMenuPageItem("GiveUp", from, to)
{
    protected override void UpdateState()
    {
        base.UpdateState();
        if (!CombatSceneManager.Instance.RunInProgress)
        {
            EventsManager.Instance.BeginRun.AddListener(Show);
            Node.Active = false;
        }
    }

    private void Show() => Node.Active = true;
}
