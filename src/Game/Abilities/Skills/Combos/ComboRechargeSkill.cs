/*
 * Adds 4 for each level, so 8 at level 2, to the PostExecutionCooldownRecharge of the hero's tile
 * in progress. With no tile in progress nothing is added and no event is raised.
 */
namespace SevenDawns.Game.Abilities.Skills.Combos;

/// <summary>A combo kill recharges the tile that made it.</summary>
public sealed class ComboRechargeSkill() : ComboSkill(SkillEnum.ComboRecharge, maxLevel: 2)
{
    private const int RechargePerLevel = 4;

    public int CooldownRecharged => RechargePerLevel * Level;

    protected override object[] DescriptionArguments => [CooldownRecharged];

    protected override void OnComboKill(Enemy victim)
    {
        if (Hero.TileInProgress is { } tile)
        {
            tile.PostExecutionCooldownRecharge += CooldownRecharged;
            tile.OriginOfPostExecutionCooldownRechargeEffect = victim.Position;
            InvokeSkillTriggeredEvent();
        }
    }
}
