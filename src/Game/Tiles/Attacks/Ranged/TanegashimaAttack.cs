/*
 * Fires a single shot in ApplyEffect: the bullet is drawn, the agent in range is hit, and a Recoil
 * routine starts on the target and on the attacker, in opposite directions. Recoil moves its agent
 * one cell, or hands over to Bump when that cell is occupied. The routines are kept in recoils,
 * which WaitingForSomethingToFinish polls, so the attack is not over while one still runs.
 */
namespace SevenDawns.Game.Tiles.Attacks.Ranged;

/// <summary>A gunshot that knocks the target and the shooter a cell apart.</summary>
public sealed class TanegashimaAttack : Attack
{
    private const float recoilSpeed = 17;
    private const float bounceTime = 0.2f;
    private const float bounceHitAnimationTime = 0.025f;
    private const float RecoilDelay = 0.05f;
    private const float RecoilRest = 0.15f;
    private const float BulletSpeed = 50;
    private const float MissDistance = 10;

    private static readonly Vector2 MuzzleHeight = new(0, 0.5f);

    private readonly List<Routine> recoils = [];

    public override AttackEnum AttackEnum => AttackEnum.Tanegashima;

    public override int InitialValue => 4;

    public override int InitialCooldown => 7;

    public override IReadOnlyList<int> Range => InfiniteForwardRange;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => AllEffects;

    public override string AnimationTrigger => "TanegashimaAttack";

    public override bool Begin(Agent attacker)
    {
        Sounds.Play("TanegashimaEquip");
        return base.Begin(attacker);
    }

    public override void ApplyEffect()
    {
        Agent? target = AgentInRange(Attacker);
        Dir ahead = Attacker.FacingDir;
        // With nobody in range the bullet flies MissDistance, 10 units, straight ahead of the
        // attacker.
        ShowShot(target?.Position ?? Attacker.Position + ahead.ToVec() * MissDistance);
        recoils.Clear();
        if (target != null)
        {
            HitTarget(target);
        }

        // Only a movable target is knocked back, but the attacker recoils on every shot, even a
        // miss.
        if (target is { Movable: true })
        {
            recoils.Add(target.StartRoutine(Recoil(target, ahead)));
        }

        recoils.Add(Attacker.StartRoutine(Recoil(Attacker, ahead.Opposite())));
    }

    public override bool WaitingForSomethingToFinish() => recoils.Exists(static recoil => recoil.IsRunning);

    private static IEnumerable<Wait> Recoil(Agent agent, Dir direction)
    {
        // The shooter may die of its own recoil, and the turn must wait for the target's all the same.
        CombatManager.Instance.AddExtraWaitBeforeProcedingWithCombat(RecoilDelay + bounceTime);
        yield return Wait.Seconds(RecoilDelay);
        // At the end of the row there is no cell to move into, so the agent stays put and skips
        // the closing rest.
        if (agent.Cell.Neighbour(direction) is not { } next)
        {
            yield break;
        }

        if (next.Agent is { } obstacle)
        {
            yield return agent.StartRoutine(Bump(agent, obstacle));
        }
        else
        {
            Cell from = agent.Cell;
            // The cell changes before the dash, so code that reads agent.Cell during the slide
            // already gets the new one; from keeps the old one for the dash.
            agent.Cell = next;
            yield return agent.DashToOtherCell(from, next, recoilSpeed, createDashEffect: false);
            if (agent is Hero { IsAlive: true })
            {
                Events.HeroPerformedMoveAttack.Invoke();
            }
        }

        yield return Wait.Seconds(RecoilRest);
    }

    private static IEnumerable<Wait> Bump(Agent agent, Agent obstacle)
    {
        Vector2 start = agent.Cell.Position;
        // The agent runs to the midpoint and back, and its Cell stays the same: with cells at x =
        // 0 and x = 2 it turns at 1. Distance over speed gives the duration, so 1.7 units at 17
        // take 0.1 seconds.
        Vector2 impact = (start + obstacle.Cell.Position) / 2;
        yield return agent.MoveToCoroutine(start, impact, Vector2.Distance(start, impact) / recoilSpeed);

        var blow = new Hit(1, isDirectional: true, isCollision: true, synergizeWithSkills: false);
        Sounds.Play("CombatHit");
        Effects.ScreenShake();
        // Covers the pause and the way back: 0.025 + 0.2 = 0.225 seconds.
        CombatManager.Instance.AddExtraWaitBeforeProcedingWithCombat(bounceHitAnimationTime + bounceTime);
        // Both agents take 1 damage, the obstacle first. It gets a clone so that the two do not
        // share one Hit object.
        obstacle.ReceiveAttack(blow.Clone(), agent);
        agent.ReceiveAttack(blow, obstacle);
        yield return Wait.Seconds(bounceHitAnimationTime);
        yield return agent.MoveToCoroutine(impact, start, bounceTime);
    }

    private void ShowShot(Vector2 aim)
    {
        Sounds.Play("TanegashimaFire");
        Effects.CreateInGameEffect("TanegashimaSmokeEffect", Attacker.Position, flipX: Attacker.FacingDir == Dir.Left);
        Effects.CreateInGameEffect("FastBulletEffect", Attacker.Position + MuzzleHeight).Require<FastBulletEffect>()
            .Initialize(Attacker.Position + MuzzleHeight, aim + MuzzleHeight, BulletSpeed);
    }
}
