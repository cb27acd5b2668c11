/*
 * Checks a saved run for values that the game's data does not know or that contradict each other.
 * Apply finds the saved room first, because its number of cells bounds the positions of agents and
 * pickups. FindFault then looks for something that makes the run unusable, in which case the file
 * is refused and replaced by an empty run. If nothing is found, DropBadItems removes single
 * potions, skills and pickups and leaves the rest playable.
 */
namespace SevenDawns.Game.Run.Hub;

/// <summary>Holds the run file against the game's data before anything is built from it.</summary>
public static class RunFileCheck
{
    // Far beyond any run; the hand and the health bar would not fit the screen.
    private const int MostTiles = 16;
    /// <summary>
    /// Caps maxHP, and through it hp, which may not exceed maxHP: 999 passes, 1000 is a fault.
    /// </summary>
    private const int MostHealth = 999;

    /// <summary>Drops the items that cannot be restored. A run that is unsound beyond that counts as none.</summary>
    public static void Apply(SaveDataManager saves)
    {
        RunSaveData run = saves.runSaveData;
        if (!run.hasRunInProgress)
        {
            return;
        }

        RoomData? room = World.Data.SavedRoom(run);
        // The playground takes its width from its own configuration, not from the room record. An
        // unknown room gives 0, but is reported as a fault before that number is used.
        int cells = room?.Kind == RoomKind.Playground ? PlaygroundRoom.PlaygroundConfig.NCells : room?.Cells ?? 0;
        string? fault = room == null ? "its room is unknown" : FindFault(run, room, cells);
        if (fault == null)
        {
            DropBadItems(run, cells);
            return;
        }

        saves.Refuse(SaveDataManager.RunSaveDataFileName, $"{fault}.");
        saves.runSaveData = new RunSaveData();
    }

    /// <summary>
    /// Returns the first failed check in the order of the table, or null for a sound run. The whole
    /// table is evaluated before it is searched, so a condition cannot rely on an earlier one
    /// having passed.
    /// </summary>
    private static string? FindFault(RunSaveData run, RoomData room, int cells)
    {
        List<EnemyCombatSaveData> enemies = run.combatRoom.enemies;
        List<AgentCombatSaveData> agents = [run.hero, .. enemies];

        // The hovering soul is saved on the cell beneath it, which somebody else may hold.
        List<int> held = agents
            .FindAll(agent => agent is not EnemyCombatSaveData { enemy: EnemyEnum.CorruptedSoulBoss })
            .ConvertAll(agent => agent.iCell);
        (bool Sound, string Fault)[] checks =
        [
            (room.Kind != RoomKind.Camp, "it is in the camp"),
            (run.runStats.day is >= 1 and <= GameParams.maxDay, "its day is unknown"),
            (Enum.IsDefined(run.hero.heroEnum), "its hero is unknown"),
            (run.deck.Count is > 0 and <= MostTiles, "its deck is empty or overfull"),
            (!run.mapSelectionInProgress || enemies.Count == 0, "it is on the map and in a fight at once"),
            (run.deck.Concat(agents.SelectMany(agent => agent.attackQueue)).All(IsKnown), "a tile is unknown"),
            (run.rewardRoom.reward.tilesRewards.All(IsKnown), "a tile on offer is unknown"),
            (enemies.All(IsKnown), "an enemy is unknown"),
            (room.IsBossRoom || !enemies.Any(IsBoss), "a boss is outside its room"),
            (agents.All(CanStand), "an agent has no health or no facing"),
            (agents.All(agent => agent.iCell >= 0 && agent.iCell < cells), "an agent is off the row"),
            (held.Distinct().Count() == held.Count, "two agents share a cell"),
            (room.Kind != RoomKind.Shop || IsKnown(run.shopRoom), "its shop is unknown"),
            (run.combatRoom.iWave >= -1, "its wave is unknown"),
            (run.skills.Count == run.skillsLevel.Count, "its skills and their levels do not pair up"),
            (run.pickups.Count == run.pickupsCellIndex.Count, "its pickups and their cells do not pair up"),
        ];
        // With no failed check, FirstOrDefault yields the default tuple, whose Fault is null, and
        // Apply reads that as sound.
        return checks.FirstOrDefault(check => !check.Sound).Fault;
    }

    private static bool IsKnown(TileSaveData tile) =>
        Enum.IsDefined(tile.attackEnum) && Enum.IsDefined(tile.attackEffect) && Enum.IsDefined(tile.tileEffect);

    /// <summary>
    /// The tile to play matters only when the planned action is PlayTile, so for other actions its
    /// value is not checked.
    /// </summary>
    private static bool IsKnown(EnemyCombatSaveData enemy) =>
        EnemyCatalog.Has(enemy.enemy)
        && Enum.IsDefined(enemy.eliteType)
        && Enum.IsDefined(enemy.action)
        && (enemy.action != ActionEnum.PlayTile || Enum.IsDefined(enemy.tileToPlay));

    /// <summary>
    /// The left name must be among the stands and the right one among the shops; a name from the
    /// wrong list is a fault.
    /// </summary>
    private static bool IsKnown(ShopRoomSaveData room) =>
        ShopCatalog.Stands.Any(stand => stand.TechnicalName == room.leftShopComponentName)
        && ShopCatalog.Shops.Any(shop => shop.TechnicalName == room.rightShopComponentName);

    /// <summary>
    /// Relies on the order of the enum: DaisukeBoss and whatever has a higher value counts as a
    /// boss. An ordinary enemy added after it would be refused outside boss rooms.
    /// </summary>
    private static bool IsBoss(EnemyCombatSaveData enemy) => enemy.enemy >= EnemyEnum.DaisukeBoss;

    /// <summary>
    /// An agent with 3 of 5 health passes; 0 of 5 and 6 of 5 both fail.
    /// </summary>
    private static bool CanStand(AgentCombatSaveData agent) =>
        agent is { FacingDir: Dir.Left or Dir.Right, agentStats: { hp: > 0, maxHP: <= MostHealth } }
        && agent.agentStats.hp <= agent.agentStats.maxHP;

    /// <summary>
    /// Runs after FindFault has made sure that the paired lists are equally long, which KeepPairs
    /// needs.
    /// </summary>
    private static void DropBadItems(RunSaveData run, int cells)
    {
        run.hero.agentStats.ice = 0;
        run.potions.RemoveAll(potion => !Enum.IsDefined(potion));
        KeepPairs(run.skills, run.skillsLevel, (skill, level) => Enum.IsDefined(skill) && level > 0);
        KeepPairs(run.pickups, run.pickupsCellIndex, (pickup, iCell) => Enum.IsDefined(pickup) && iCell >= 0 && iCell < cells);
    }

    private static void KeepPairs<T>(List<T> kinds, List<int> numbers, Func<T, int, bool> isSound)
    {
        // Goes backwards so that a removal does not shift entries still to be visited. With
        // entries 1 and 2 both bad, 2 goes first and 1 keeps its index. Both lists lose the same
        // index, so the pairs stay matched.
        for (int i = kinds.Count - 1; i >= 0; i--)
        {
            if (!isSound(kinds[i], numbers[i]))
            {
                Log.Warning($"Leaving {typeof(T).Name} {kinds[i]} out of the saved run.");
                kinds.RemoveAt(i);
                numbers.RemoveAt(i);
            }
        }
    }
}
