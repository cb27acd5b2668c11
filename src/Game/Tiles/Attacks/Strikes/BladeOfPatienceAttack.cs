namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>Gains a point of damage for every turn it waits in the queue, and loses them back in the hand.</summary>
public sealed class BladeOfPatienceAttack()
    : StrikeAttack(AttackEnum.BladeOfPatience, damage: 0, cooldown: 6, range: [1], "BladeOfPatienceAttack")
{
    /// <summary>The turn that was spent on queueing it is behind it.</summary>
    private bool wasInAttackQueue;

    private bool IsQueued => Tile.TileContainer is AttackQueueTileContainer;

    protected override void OnWake()
    {
        Events.EndOfCombatTurn.AddListener(UponEndOfTurn);
        Events.BeginningOfCombat.AddListener(BeginningOfCombat);
        Tile.TileContainerChanged += TileContainerChanged;
    }

    protected override void OnDestroy()
    {
        EventsManager.InstanceOrNull?.EndOfCombatTurn.RemoveListener(UponEndOfTurn);
        EventsManager.InstanceOrNull?.BeginningOfCombat.RemoveListener(BeginningOfCombat);
    }

    private void BeginningOfCombat() => wasInAttackQueue |= IsQueued;

    private void UponEndOfTurn()
    {
        if (IsQueued && (wasInAttackQueue || TileEffect == TileEffectEnum.FreePlay))
        {
            ShowValue(Math.Min(Value + 1, maxValue));
        }

        wasInAttackQueue |= IsQueued;
    }

    // The hand lifts every tile whenever it sorts, so this follows soon after the blade's return.
    private void TileContainerChanged()
    {
        if (wasInAttackQueue && Tile.TileContainer is HandTileContainer)
        {
            wasInAttackQueue = false;
            ShowValue(BaseValue);
        }
    }
}
