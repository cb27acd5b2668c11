/*
 * Checks in Begin that the hero lives and there is room, and summons only later, in ApplyEffect.
 */
namespace SevenDawns.Game.Tiles.Attacks.Support;

/// <summary>Calls the next enemy on the attacker's list into the fight.</summary>
public sealed class SummonAttack : UtilityAttack
{
    private const float CallDelay = 0.2f;

    public override AttackEnum AttackEnum => AttackEnum.Summon;

    public override int InitialCooldown => 6;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects { get; } = [AttackEffectEnum.DoubleStrike];

    public override string AnimationTrigger => "Summon";

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        // As many agents as cells means a full row, so the call is refused.
        if (!Globals.Hero.IsAlive || CombatManager.Instance.Agents.Count >= Grid.NCells)
        {
            return false;
        }

        Sounds.PlayAfterDeltaT("WaveBegins", CallDelay);
        return true;
    }

    public override void ApplyEffect()
    {
        // A null kind, or an attacker that is no Enemy, summons nobody.
        if (Attacker is Enemy { GetNextEnemyToSummon: { } kind })
        {
            Wave.Summon(kind);
        }
    }
}
