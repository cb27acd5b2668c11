/*
 * Supplies one hero's fixed data to the shared Hero logic: the special move goes in through the
 * constructor, the unlock ids and starting decks through overrides.
 */
namespace SevenDawns.Game.Combat.Heroes;

/// <summary>Swings the enemies on either side over to the other.</summary>
public sealed class ChainMasterHero() : Hero(new SwapTossSpecialMove())
{
    public override HeroEnum HeroEnum => HeroEnum.ChainMaster;

    public override UnlockID UnlockID => UnlockID.h_chainmaster;

    public override UnlockID? questForUnlocking => UnlockID.q_dravok_day_3_defeated;

    public override IReadOnlyList<AttackEnum> MainDeck => [AttackEnum.MeteorHammer, AttackEnum.Charge];

    public override IReadOnlyList<AttackEnum> AltDeck => [AttackEnum.TwinTessen, AttackEnum.Hookblade];
}
