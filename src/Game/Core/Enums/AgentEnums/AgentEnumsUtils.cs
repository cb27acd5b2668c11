/*
 * Turns hero, elite and trait values into names and descriptions. The member names are part of the
 * lookup keys, so renaming a member breaks its lookup. Unknown values yield a placeholder text or
 * an empty string rather than an exception.
 */
namespace SevenDawns.Game.Core.Enums.AgentEnums;

/// <summary>Technical names of heroes, and what an enemy's info box says of its traits.</summary>
public static class AgentEnumsUtils
{
    private const string DescriptionNotFound = "ERROR: enemy trait description not found";

    public static string HeroName(HeroEnum hero)
    {
        if (Enum.IsDefined(hero))
        {
            return hero.ToString();
        }

        Log.Error($"HeroName: should not get here! {hero}");
        return "";
    }

    /// <summary>
    /// Heavy and Quick share the texts of the traits of the same name, so Heavy uses
    /// EnemyTrait_Heavy, while Corrupted uses Elite_Corrupted. None has no text and gets
    /// DescriptionNotFound.
    /// </summary>
    public static string EliteDescription(EliteTypeEnum eliteType) => eliteType switch
    {
        EliteTypeEnum.Heavy => EnemyTraitDescription(EnemyTraitsEnum.Heavy),
        EliteTypeEnum.Quick => EnemyTraitDescription(EnemyTraitsEnum.Quick),
        EliteTypeEnum.ReactiveShield or EliteTypeEnum.DoubleStrike or EliteTypeEnum.Corrupted =>
            LocalizationUtils.LocalizedString("Agents", $"Elite_{eliteType}"),
        _ => DescriptionNotFound,
    };

    public static string EnemyTraitDescription(EnemyTraitsEnum trait) =>
        Enum.IsDefined(trait) ? LocalizationUtils.LocalizedString("Agents", $"EnemyTrait_{trait}") : DescriptionNotFound;
}
