/*
 * Finds the boss in Begin, then raises the mirrors before teleporting the attacker to the boss's
 * cell. Without a boss in the fight the attack is refused.
 */
namespace SevenDawns.Game.Tiles.Attacks.Support;

/// <summary>Trades places with the boss.</summary>
public sealed class BossSwapAttack : BaseTeleportAttack
{
    private const float RecoveryTime = 0.5f;

    public override AttackEnum AttackEnum => AttackEnum.BossSwap;

    public override string AnimationTrigger => "SpecialAttack";

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        if (CombatManager.Instance.Enemies.FindLast(enemy => enemy is Boss) is not { } boss)
        {
            return false;
        }

        Perform(PerformAttack(boss));
        return true;
    }

    private IEnumerable<Wait> PerformAttack(Enemy boss)
    {
        yield return RaiseMirrors(boss.Cell);
        // The cell is still the boss's own; the trade is left to TeleportTo, as no step here moves
        // the boss.
        Attacker.TeleportTo(boss.Cell);
        yield return Wait.Seconds(RecoveryTime);
    }
}
