/*
 * Works without a range: Begin collects the enemies below full health from the combat manager, and
 * PerformAttack marks them all, then hits them a beat later. It is refused when nobody is hurt or
 * an enemy uses it.
 */
namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>Reopens the wounds of every hurt enemy, wherever it stands.</summary>
public sealed class ScarStrikeAttack() : StrikeAttack(AttackEnum.ScarStrike, damage: 1, cooldown: 5, range: [])
{
    private const float Beat = 0.4f;

    public override bool IsDirectional => false;

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        // FindAll builds a separate list, so an enemy leaving combat during the hits does not
        // disturb the loop.
        List<Enemy> targets = CombatManager.Instance.Enemies.FindAll(enemy => !enemy.IsAtFullHealth);
        if (IsMisusedBy(attacker) || targets.Count == 0)
        {
            return false;
        }

        Perform(PerformAttack(targets));
        return true;
    }

    private IEnumerable<Wait> PerformAttack(List<Enemy> targets)
    {
        Sounds.Play("ScarStrikeAttackBegin");
        targets.ForEach(target => Effects.CreateInGameEffect("ScarStrikeEffect", target.Position));
        yield return Wait.Seconds(Beat);

        targets.ForEach(target => HitTarget(target, "ScarStrikeAttack"));
        yield return Wait.Seconds(Beat);
    }
}
