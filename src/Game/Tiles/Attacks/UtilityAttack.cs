namespace SevenDawns.Game.Tiles.Attacks;

/// <summary>An attack that deals no blow of its own and takes no effect.</summary>
public abstract class UtilityAttack : Attack
{
    public override int InitialValue => NoDamage;

    public override IReadOnlyList<int> Range => [];

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects => [];
}
