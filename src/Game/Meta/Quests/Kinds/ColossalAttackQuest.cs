/*
 * Sums the hero's damage and tests it when the turn ends; dealing exactly the threshold is not
 * enough.
 */
namespace SevenDawns.Game.Meta.Quests.Kinds;

/// <summary>The hero deals more than so much damage in one turn.</summary>
public sealed class ColossalAttackQuest : Quest
{
    private int totalDamageDealt;

    public required int DamageThreshold { get; init; }

    protected override int DescriptionNumber => DamageThreshold;

    public override void Initialize()
    {
        Listen(Events.HeroDealtDamage, damage => totalDamageDealt += damage);
        CompleteOn(Events.EndOfCombatTurn, () => totalDamageDealt > DamageThreshold);
        // Registered after the test, which needs the sum before it is cleared.
        Listen(Events.EndOfCombatTurn, () => totalDamageDealt = 0);
    }
}
