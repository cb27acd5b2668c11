/*
 * Adds a recharge step to uncharged hand tiles and to the special move when the hero waits,
 * pulsing the icon once if either gained.
 */
namespace SevenDawns.Game.Abilities.Skills.Offence;

/// <summary>Waiting recharges tiles and the special move by one more step.</summary>
public sealed class MindfulnessSkill() : Skill(SkillEnum.Mindfulness)
{
    protected override void OnPickUp() => Listen(Events.HeroWaited, OnHeroWaited);

    private void OnHeroWaited()
    {
        List<Tile> recharging = [.. TilesManager.Instance.hand.TCC.Tiles.Where(tile => !tile.FullyCharged)];
        // Tiles only get a larger end-of-turn recharge, whereas the special move below recharges
        // at once.
        recharging.ForEach(tile => tile.EndOfTurnCooldownRecharge++);

        SpecialMoveCooldown specialMove = Hero.SpecialMove.Cooldown;
        if (!specialMove.IsCharged)
        {
            specialMove.RechargeByOne();
            InvokeSkillTriggeredEvent();
        }
        else if (recharging.Count > 0)
        {
            InvokeSkillTriggeredEvent();
        }
    }
}
