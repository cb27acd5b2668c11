/*
 * Sets an agent's outline colour from its elite type, or clears it to null for a type without a
 * colour. Bosses go through the same switch, with corruption as their one coloured case.
 */
namespace SevenDawns.Game.Enemies.Base;

/// <summary>The coloured outlines that tell elites and corrupted bosses from the rest.</summary>
public static class EnemyMaterialSwapper
{
    public static void ReplaceAgentDefaultMaterial(AgentGraphics graphics, EliteTypeEnum elite) => graphics.Outline = elite switch
    {
        EliteTypeEnum.ReactiveShield => Palette.Ramp("sky")[3],
        EliteTypeEnum.DoubleStrike => Colors.FromHex(Colors.orangeHex),
        EliteTypeEnum.Heavy => Colors.FromHex(Colors.lightGrayHex),
        EliteTypeEnum.Quick => Colors.FromHex(Colors.paleYellowHex),
        EliteTypeEnum.Corrupted => Colors.FromHex(Colors.corruptedCrimsonHex),
        _ => null,
    };

    public static void ReplaceBossMaterial(AgentGraphics graphics, bool corrupted)
    {
        // None falls to the default arm, so an uncorrupted boss loses whatever outline it had.
        ReplaceAgentDefaultMaterial(graphics, corrupted ? EliteTypeEnum.Corrupted : EliteTypeEnum.None);
        graphics.View.Corrupted = corrupted;
    }
}
