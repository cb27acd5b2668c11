namespace SevenDawns.Game.UI.Tutorial.Steps;

/// <summary>
/// Strike, and see the tiles recharge: done once every tile is ready again after an attack. From here on, the room lets
/// tiles recharge at their own pace.
/// </summary>
public sealed class CooldownTutorialStep : ActionTutorialStep
{
    private bool attacked;

    protected override void HeroPerformed(ActionEnum action) => attacked |= action == ActionEnum.Attack;

    // The tiles recharge as the turn closes, after the room has had its say: only then is the last pip seen to go out.
    protected override void OnEnable()
    {
        base.OnEnable();
        Events.EndOfCombatTurn.AddListener(CompleteIfRecharged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventsManager.InstanceOrNull?.EndOfCombatTurn.RemoveListener(CompleteIfRecharged);
    }

    private void CompleteIfRecharged()
    {
        if (attacked && TilesManager.Instance.Deck.All(tile => tile.FullyCharged))
        {
            Complete();
        }
    }
}
