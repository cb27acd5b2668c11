/*
 * Describes the fixed stage settings of a fight told in acts: a title, the cells of hero and boss,
 * and the enemies with their facing. The layouts are plain data that ZariBoss draws from and
 * SetUpNewAct carries out. Cell numbers index Grid.Cells and run from 0 to 6 here, and within one
 * layout no two figures share a cell; keep it so when adding an act.
 */
using static SevenDawns.Game.Core.Enums.AgentEnums.EnemyEnum;

namespace SevenDawns.Game.Enemies.Bosses.Theatre;

/// <summary>Who stands where when the curtain rises on an act. The hero always faces right, and the boss left.</summary>
public sealed record TheatreBossActLayout(
    string titleLocalizationKey, int heroCell, int bossCell, (int Cell, EnemyEnum Kind, Dir Facing)[] enemies)
{
    /// <summary>
    /// Not a valid index, so it has to be tested before the cell is looked up.
    /// </summary>
    public const int OffStage = -1;

    /// <summary>
    /// With no other enemies, the two stand two cells apart and the boss alone holds the act open.
    /// </summary>
    public static readonly TheatreBossActLayout duelAct = new("ZariBoss_Act_Duel", heroCell: 2, bossCell: 4, []);

    public static readonly TheatreBossActLayout ambushAct = new(
        "ZariBoss_Act_TheAmbush", heroCell: 3, bossCell: OffStage,
        [(0, Archer, Dir.Right), (1, YariMaster, Dir.Right), (5, YariMaster, Dir.Left), (6, Archer, Dir.Left)]);

    public static readonly TheatreBossActLayout mirrorClashAct = new(
        "ZariBoss_Act_MirrorClash", heroCell: 3, bossCell: OffStage,
        [(0, Kabukai, Dir.Right), (1, Strider, Dir.Right), (5, Strider, Dir.Left), (6, Kabukai, Dir.Left)]);

    /// <summary>
    /// The barricade on cell 4 does not hold the act open, because inanimate enemies are not
    /// counted when the row is checked for foes.
    /// </summary>
    public static readonly TheatreBossActLayout stormingTheWallsAct = new(
        "ZariBoss_Act_StormingTheWalls", heroCell: 3, bossCell: OffStage,
        [
            (0, Charger, Dir.Right),
            (1, Ashigaru, Dir.Right),
            (4, Barricade, Dir.Left),
            (5, Sniper, Dir.Right),
            (6, Sniper, Dir.Left),
        ]);

    /// <summary>
    /// The one minion act that starts the hero at the edge, with every enemy on the same side and
    /// only cell 1 free.
    /// </summary>
    public static readonly TheatreBossActLayout greatWaveAct = new(
        "ZariBoss_Act_TheGreatWave", heroCell: 0, bossCell: OffStage,
        [(2, Ashigaru, Dir.Left), (3, Charger, Dir.Left), (4, Charger, Dir.Left), (5, Charger, Dir.Left), (6, Sniper, Dir.Left)]);

    /// <summary>
    /// Joins the draw only when the boss is corrupted.
    /// </summary>
    public static readonly TheatreBossActLayout explosiveSituationAct = new(
        "ZariBoss_Act_ExplosiveSituation", heroCell: 3, bossCell: OffStage,
        [(0, Warden, Dir.Right), (1, Warden, Dir.Right), (5, Warden, Dir.Left), (6, Warden, Dir.Left)]);

    /// <summary>
    /// The finales share one title, and each has the boss on stage.
    /// </summary>
    public static readonly TheatreBossActLayout finalAct1 = new(
        "ZariBoss_Act_FinalConfrontation", heroCell: 1, bossCell: 5,
        [(0, Guardian, Dir.Right), (2, Guardian, Dir.Left), (4, Archer, Dir.Left), (6, Sniper, Dir.Left)]);

    public static readonly TheatreBossActLayout finalAct2 = new(
        "ZariBoss_Act_FinalConfrontation", heroCell: 2, bossCell: 6,
        [(0, YariMaster, Dir.Right), (4, YariMaster, Dir.Left), (5, Warden, Dir.Left)]);

    /// <summary>
    /// Fills the whole row: enemies on 0, 1, 2, 4 and 5, the hero on 3 and the boss on 6.
    /// </summary>
    public static readonly TheatreBossActLayout finalActCorrupted = new(
        "ZariBoss_Act_FinalConfrontation", heroCell: 3, bossCell: 6,
        [
            (0, Sniper, Dir.Left),
            (1, Kabukai, Dir.Right),
            (2, BlightCharger, Dir.Right),
            (4, BlightCharger, Dir.Left),
            (5, Kabukai, Dir.Left),
        ]);
}
