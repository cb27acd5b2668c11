/*
 * Plays a wait of two thirds of a second as the whole attack, and reports failure from Begin when
 * the attacker has nothing to copy.
 */
namespace SevenDawns.Game.Tiles.Attacks.Theatre;

/// <summary>Studies the hero's hand. The copy itself is made by the attacker, after its queue.</summary>
public sealed class CopycatMirrorAttack : UtilityAttack
{
    private const float StudyTime = 2 / 3f;

    public override AttackEnum AttackEnum => AttackEnum.CopycatMirror;

    public override int InitialCooldown => 0;

    public override IReadOnlyList<int> Range { get; } = [1];

    public override IReadOnlyList<AttackEffectEnum> CompatibleEffects { get; } = [AttackEffectEnum.DoubleStrike];

    public override string AnimationTrigger => "SpecialAttack";

    public override bool Begin(Agent attacker)
    {
        base.Begin(attacker);
        // Matches only a copycat whose list is empty; an attacker that is no ICopycat goes on to
        // the wait.
        if (attacker is ICopycat { CopyableTiles: [] })
        {
            return false;
        }

        Perform([Wait.Seconds(StudyTime)]);
        return true;
    }
}
