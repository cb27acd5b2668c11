/*
 * Begin allows the play only if the cell ahead is free, and ApplyEffect then erects the barricade
 * there.
 */
namespace SevenDawns.Game.Tiles.Attacks.Placed;

/// <summary>Puts up a barricade on the cell ahead.</summary>
public sealed class BarricadeAttack : UtilityAttack
{
    public override AttackEnum AttackEnum => AttackEnum.Barricade;

    public override int InitialCooldown => 5;

    public override IReadOnlyList<int> Range { get; } = [1];

    public override string AnimationTrigger => "Summon";

    public override bool Begin(Agent attacker) => base.Begin(attacker) && attacker.HasFreeCell(attacker.FacingDir);

    /// <summary>
    /// The null-forgiving mark relies on Begin having found a free cell ahead.
    /// </summary>
    public override void ApplyEffect() => Spawner.Erect(Attacker.CellInFront!, EnemyEnum.Barricade);
}
