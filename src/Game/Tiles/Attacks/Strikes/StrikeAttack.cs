namespace SevenDawns.Game.Tiles.Attacks.Strikes;

/// <summary>
/// An attack that hits from where the attacker stands. Unless it says otherwise, its clip lands one plain blow.
/// </summary>
public abstract class StrikeAttack(AttackEnum kind, int damage, int cooldown, int[] range, string clip = "") : Attack
{
    protected const float PushSpeed = 15;

    public override AttackEnum AttackEnum => kind;

    public override int InitialValue => damage;

    public override int InitialCooldown => cooldown;

    public override IReadOnlyList<int> Range => range;

    public override string AnimationTrigger => clip;

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => AllEffects;

    public override void ApplyEffect() => Strike();

    /// <summary>Logs an error for an attack that only makes sense in the hero's hands.</summary>
    protected bool IsMisusedBy(Agent attacker)
    {
        if (attacker is Enemy)
        {
            Log.Error($"{GetType().Name} is being used by an enemy. This is not allowed!");
        }

        return attacker is Enemy;
    }
}
