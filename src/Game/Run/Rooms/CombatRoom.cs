/*
 * Shares among the fighting rooms the saving of enemies, the closing grade and the start of
 * combat. PopulateSaveData turns the live enemies into records, and LoadFromSaveData builds them
 * again in the same order. Derived rooms call BeginFight from their own opening, when they are
 * ready for it.
 */
namespace SevenDawns.Game.Run.Rooms;

/// <summary>A room that holds enemies: it saves them, and grades the fight by the damage that the hero took.</summary>
public abstract class CombatRoom : Room
{
    public bool WaveCleared => Enemies.Count == 0;

    /// <summary>
    /// No damage gives the first word, anything from 1 up to and including the threshold the
    /// second, and more than that the third.
    /// </summary>
    public override string BannerTextEnd => LocalizationUtils.LocalizedString(
        "Terms",
        MetricsManager.Instance.currentRoomMetrics.damageTaken switch
        {
            0 => "Obliterated",
            <= GameParams.roomClearedThreshold => "Cleared",
            _ => "Survived",
        });

    public override void Begin()
    {
        CombatManager.Instance.AllowTileInteraction = true;
        base.Begin();
    }

    public override void PopulateSaveData(RunSaveData runSaveData)
    {
        base.PopulateSaveData(runSaveData);
        // A fresh record replaces combatRoom, so a derived room must call this base method before
        // adding its own values.
        runSaveData.combatRoom = new CombatRoomSaveData { enemies = Enemies.ConvertAll(enemy => enemy.GetEnemyCombatSaveData()) };
    }

    public override void LoadFromSaveData(RunSaveData runSaveData)
    {
        base.LoadFromSaveData(runSaveData);
        foreach (EnemyCombatSaveData saved in runSaveData.combatRoom.enemies)
        {
            Enemy enemy = AgentsFactory.InstantiateEnemy(saved.enemy, Node);
            AddEnemy(enemy, Grid.Cells[saved.iCell]);
            enemy.LoadFromSaveData(saved);
        }
    }

    /// <summary>Hands the room to the player.</summary>
    protected static void BeginFight()
    {
        Hub.CurrentMode = CombatSceneManager.Mode.combat;
        CombatManager.Instance.BeginCombat();
    }
}
