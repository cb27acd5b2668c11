/*
 * Sets up the hero whose blocked moves go to ThrowSpecialMove, which by default answers a move
 * against her facing; turn handling and health come unchanged from Hero.
 */
namespace SevenDawns.Game.Combat.Heroes;

/// <summary>Throws the enemy behind over her shoulder.</summary>
public sealed class JujitsukaHero() : Hero(new ThrowSpecialMove())
{
    public override HeroEnum HeroEnum => HeroEnum.Jujitsuka;

    public override UnlockID UnlockID => UnlockID.h_jujitsuka;

    public override UnlockID? questForUnlocking => UnlockID.q_dravok_defeated;

    public override IReadOnlyList<AttackEnum> MainDeck => [AttackEnum.DragonPunch, AttackEnum.ScarStrike];

    public override IReadOnlyList<AttackEnum> AltDeck => [AttackEnum.Sai, AttackEnum.KiPush];
}
