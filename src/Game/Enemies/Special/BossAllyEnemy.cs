/*
 * Runs a fixed cycle that ignores where the target is; subclasses supply the tile through
 * NextAttack and the rest through NTurnsBetweenAttacks.
 */
namespace SevenDawns.Game.Enemies.Special;

/// <summary>A boss's helper: it readies a tile, pauses, plays it and rests some turns. It shows no health bar.</summary>
public abstract class BossAllyEnemy : RegularEnemy
{
    private int waitCountdown;

    public override bool CanBeElite => false;

    protected override int DefaultInitialHP => 30;

    protected override int HigerInitialHP => DefaultInitialHP;

    protected abstract int NTurnsBetweenAttacks { get; }

    protected abstract AttackEnum NextAttack();

    protected override ActionEnum AIPickAction()
    {
        // Has to come before the queue test, which would otherwise attack on the turn right after
        // readying.
        if (JustPlayedTile)
        {
            return ActionEnum.Wait;
        }

        if (AttackQueue.NTiles > 0)
        {
            // With a value of 2, the attack is followed by two waiting turns and the next tile
            // comes on the third.
            waitCountdown = NTurnsBetweenAttacks;
            return ActionEnum.Attack;
        }

        if (waitCountdown > 0)
        {
            waitCountdown--;
            return ActionEnum.Wait;
        }

        return PlayTile(NextAttack(), AttackEffectEnum.None);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AgentCombatInfo.healthBar.Node.Active = false;
    }
}
