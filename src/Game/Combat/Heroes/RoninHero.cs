/*
 * Sets up the hero whose blocked moves go to PushSpecialMove, giving only identity, unlock
 * conditions and two decks; turn handling and health come unchanged from Hero.
 */
namespace SevenDawns.Game.Combat.Heroes;

/// <summary>Shoves the enemy in front down the row.</summary>
public sealed class RoninHero() : Hero(new PushSpecialMove())
{
    public override HeroEnum HeroEnum => HeroEnum.Ronin;

    public override UnlockID UnlockID => UnlockID.h_ronin;

    public override UnlockID? questForUnlocking => UnlockID.q_first_island_cleared;

    public override IReadOnlyList<AttackEnum> MainDeck => [AttackEnum.Spear, AttackEnum.SmokeBomb];

    public override IReadOnlyList<AttackEnum> AltDeck => [AttackEnum.Crossbow, AttackEnum.SwapToss];
}
