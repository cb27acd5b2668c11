/*
 * Uses Value as its loaded flag: Shoot sets it to 0, and Reload restores BaseValue on the next
 * play or when combat ends. AnimationTrigger and ApplyEffect both branch on it.
 */
namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>A bolt through the first two agents ahead. It then shows no damage, and its next play only reloads it.</summary>
public sealed class CrossbowAttack() : MissileAttack(AttackEnum.Crossbow, damage: 3, cooldown: 5, "CrossbowAttack")
{
    private const int maxNumberOfTargets = 2;

    public override bool ClosestTargetOnly => false;

    public override string AnimationTrigger => IsLoaded ? base.AnimationTrigger : "CrossbowReload";

    private bool IsLoaded => Value != 0;

    public override void ApplyEffect()
    {
        if (IsLoaded)
        {
            Shoot();
        }
        else
        {
            Sounds.Play("CrossbowReloading");
            Reload();
        }
    }

    protected override void OnWake() => Events.EndOfCombat.AddListener(Reload);

    protected override void OnDestroy() => EventsManager.InstanceOrNull?.EndOfCombat.RemoveListener(Reload);

    private void Shoot()
    {
        Agent[] targets = [.. AgentsInRange(Attacker).Take(maxNumberOfTargets)];
        // A bolt that meets one agent flies on, so it is drawn at least StreakLength long; with
        // two it stops at the second.
        CreateStreak("CrossbowBoltEffect", targets switch
        {
            [] => StreakLength,
            [var only] => MathF.Max(LengthThrough(only), StreakLength),
            [.., var last] => LengthThrough(last),
        });
        Strike(targets);
        // Must follow the strike, which still needs the loaded Value.
        ShowValue(0);
    }

    private void Reload() => ShowValue(BaseValue);
}
