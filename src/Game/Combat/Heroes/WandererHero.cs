/*
 * Sets up the hero whose blocked moves go to SwapSpecialMove; it leaves questForUnlocking as
 * inherited, and turn handling comes unchanged from Hero.
 */
namespace SevenDawns.Game.Combat.Heroes;

/// <summary>Trades places with the enemy in front.</summary>
public sealed class WandererHero() : Hero(new SwapSpecialMove())
{
    public override HeroEnum HeroEnum => HeroEnum.Wanderer;

    public override UnlockID UnlockID => UnlockID.h_wanderer;

    public override IReadOnlyList<AttackEnum> MainDeck => [AttackEnum.Swirl, AttackEnum.Arrow];

    public override IReadOnlyList<AttackEnum> AltDeck => [AttackEnum.Lightning, AttackEnum.EarthImpale];
}
