using System.Collections;
using System.Globalization;
using System.Reflection;

namespace SevenDawns.Game.Core.Saving;

/// <summary>
/// The range of every number in the save files. A file is plain text that a player, a tool or a damaged disk may change, and
/// a number the game never writes could stop it later: a rumble strength beyond a float's reach reads as infinity, which
/// cannot be written back. So each number is brought into its range as the file is read, with a warning that names it.
/// </summary>
public static class StoredNumbers
{
    // Far beyond any turn count, status or blow of play, yet small enough that sums of them stay far from overflow. A wave's
    // count goes below 0 while the row is too crowded for it to come in.
    private const int MostTurns = 99;
    private const int MostDamage = 999;
    private const int MostHealth = 999;

    // The menu offers 30 and 60; the fastest screens of phones refresh at twice that.
    private const int FewestFrames = 30;
    private const int MostFrames = 120;

    // Divides the display's frame rate, so a large one would leave the menus out of reach.
    private const int MostVSyncCount = 4;

    // The gentlest rumble of play asks for 0.3 of the motors, so past 4 every rumble already runs them at full.
    private const float MostRumble = 4;

    // No shop has more than a few shelves of a kind; many more would stock it without end.
    private const int MostSlots = 16;

    private const int NoRecord = -1;

    // What a tile that strikes no blow, such as a move, holds for its damage.
    private const int NoDamage = -1;
    private const int Any = int.MaxValue;

    /// <summary>
    /// Each number's least and greatest value. A number without bounds here is held whole, against the rest of the file, by
    /// <see cref="RunFileCheck"/> or <see cref="SaveRepair"/>: a cell, a room, a day of the run, health, and the like, which
    /// cannot be moved into a range without standing for something else.
    /// </summary>
    private static readonly (FieldInfo Field, (double Least, double Most)? Range)[] Table =
    [
        Bounds<Options>(nameof(Options.masterVolume), 0, AudioUtils.maxVolume),
        Bounds<Options>(nameof(Options.musicVolume), 0, AudioUtils.maxVolume),
        Bounds<Options>(nameof(Options.soundEffectsVolume), 0, AudioUtils.maxVolume),
        Bounds<Options>(nameof(Options.gamepadRumblePrefactor), 0, MostRumble),
        Bounds<Options>(nameof(Options.vSyncCount), 0, MostVSyncCount),
        Bounds<Options>(nameof(Options.mobileTargetFrameRate), FewestFrames, MostFrames),

        Bounds<SaveData>(nameof(SaveData.startingRandomDeckRerollPrice), NoRecord, Globals.MaxKillCount),
        Bounds<SaveData>(nameof(SaveData.lastSelectedDay), 1, GameParams.maxDay),
        HeldWhole<SaveData>(nameof(SaveData.lastSelectedDeckIndex)),
        Bounds<SaveData>(nameof(SaveData.metaCurrency), 0, Globals.MaxKillCount),
        Bounds<SaveData>(nameof(SaveData.nRuns), 0, Any),
        Bounds<CharacterSaveData>(nameof(CharacterSaveData.bestDay), NoRecord, GameParams.maxDay),
        Bounds<CharacterSaveData>(nameof(CharacterSaveData.bestTime), NoRecord, Any),
        Bounds<CharacterSaveData>(nameof(CharacterSaveData.bestHits), NoRecord, Any),
        Bounds<CharacterSaveData>(nameof(CharacterSaveData.bestTurns), NoRecord, Any),
        Bounds<CharacterSaveData>(nameof(CharacterSaveData.bestCombos), NoRecord, Any),
        Bounds<ShopSaveData>(nameof(ShopSaveData.nSlotsPerType), 0, MostSlots),
        Bounds<ShopSaveData>(nameof(ShopSaveData.numberOfTimesUpgraded), 0, Any),
        .. Counts<StatsSaveData>(),

        Bounds<RunSaveData>(nameof(RunSaveData.runNumber), 0, Any),
        HeldWhole<RunSaveData>(nameof(RunSaveData.skillsLevel)),
        HeldWhole<RunSaveData>(nameof(RunSaveData.pickupsCellIndex)),
        HeldWhole<RunStats>(nameof(RunStats.day)),
        Bounds<RunStats>(nameof(RunStats.coins), 0, Globals.maxCoins),
        .. Counts<RunStats>(except: [nameof(RunStats.day), nameof(RunStats.coins)]),
        HeldWhole<ProgressionSaveData>(nameof(ProgressionSaveData.iRoomInProgress)),
        HeldWhole<ProgressionSaveData>(nameof(ProgressionSaveData.iRoomVariant)),
        HeldWhole<ProgressionSaveData>(nameof(ProgressionSaveData.corruptedBossSectors)),
        Bounds<TileSaveData>(nameof(TileSaveData.cooldown), 0, MostTurns),
        Bounds<TileSaveData>(nameof(TileSaveData.cooldownCharge), 0, MostTurns),
        Bounds<TileSaveData>(nameof(TileSaveData.value), NoDamage, MostDamage),
        Bounds<TileSaveData>(nameof(TileSaveData.baseValue), NoDamage, MostDamage),
        Bounds<TileSaveData>(nameof(TileSaveData.level), 0, Attack.maxMaxLevel),
        Bounds<TileSaveData>(nameof(TileSaveData.maxLevel), 0, Attack.maxMaxLevel),
        HeldWhole<AgentCombatSaveData>(nameof(AgentCombatSaveData.iCell)),
        HeldWhole<AgentStats>(nameof(AgentStats.maxHP)),
        HeldWhole<AgentStats>(nameof(AgentStats.hp)),
        Bounds<AgentStats>(nameof(AgentStats.ice), 0, MostTurns),
        Bounds<AgentStats>(nameof(AgentStats.poison), 0, MostHealth),
        Bounds<HeroCombatSaveData>(nameof(HeroCombatSaveData.specialMoveCooldownCharge), 0, MostTurns),
        Bounds<EnemyCombatSaveData>(nameof(EnemyCombatSaveData.patternIndex), 0, Any),
        HeldWhole<CombatRoomSaveData>(nameof(CombatRoomSaveData.iWave)),
        Bounds<CombatRoomSaveData>(nameof(CombatRoomSaveData.nTurnsBeforeNextWave), -MostTurns, MostTurns),
        Bounds<RewardRoomSaveData>(nameof(RewardRoomSaveData.rerollPrice), NoRecord, Globals.maxCoins),
        Bounds<RewardSaveData>(nameof(RewardSaveData.price), 0, Globals.maxCoins),
    ];

    private static readonly Dictionary<(Type, string), (double Least, double Most)?> Ranges =
        Table.ToDictionary(entry => Key(entry.Field), entry => entry.Range);

    /// <summary>Brings every number of a record just read from the file into its range, and warns of each that was not.</summary>
    public static void BringIntoRange(string file, object record) => Walk(record, "", (path, field, value) =>
    {
        if (Ranges.GetValueOrDefault(Key(field)) is not (double least, double most) || (value >= least && value <= most))
        {
            return value;
        }

        double within = double.IsNaN(value) ? least : Math.Clamp(value, least, most);
        Log.Warning(string.Create(
            CultureInfo.InvariantCulture, $"{file} holds {path} {value}, outside {least} to {most}; it is read as {within}."));
        return within;
    });

    /// <summary>The numbers of a kind of record that this table has no word on, by their place in it. None, if all is well.</summary>
    public static List<string> Unranged(Type record)
    {
        List<string> unranged = [];
        foreach (FieldInfo field in NumberFields(record))
        {
            if (!Ranges.ContainsKey(Key(field)))
            {
                unranged.Add($"{field.DeclaringType!.Name}.{field.Name}");
            }
        }

        return unranged;
    }

    private static (FieldInfo Field, (double, double)? Range) Bounds<T>(string name, double least, double most) =>
        (Field<T>(name), (least, most));

    /// <summary>Every whole number of a record of tallies, which start at 0 and only grow.</summary>
    private static IEnumerable<(FieldInfo Field, (double, double)? Range)> Counts<T>(string[]? except = null) =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(int) && except?.Contains(field.Name) != true)
            .Select(field => (field, ((double, double)?)(0, Any)));

    private static (FieldInfo Field, (double, double)? Range) HeldWhole<T>(string name) => (Field<T>(name), null);

    private static FieldInfo Field<T>(string name) =>
        typeof(T).GetField(name) ?? throw new MissingFieldException(typeof(T).Name, name);

    /// <summary>A field as its own record declares it, whichever record that derives from it it was found in.</summary>
    private static (Type, string) Key(FieldInfo field) => (field.DeclaringType!, field.Name);

    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(float);

    private static bool IsRecord(Type type) => type.IsClass && type != typeof(string);

    private static Type? ElementOf(Type type) => type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>Every field that holds numbers, in this kind of record and those it holds, each kind once.</summary>
    private static IEnumerable<FieldInfo> NumberFields(Type record, HashSet<Type>? seen = null)
    {
        seen ??= [];
        if (!seen.Add(record))
        {
            yield break;
        }

        foreach (FieldInfo field in record.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Type type = ElementOf(field.FieldType) ?? field.FieldType;
            if (IsNumber(type))
            {
                yield return field;
            }
            else if (IsRecord(type))
            {
                foreach (FieldInfo inner in NumberFields(type, seen))
                {
                    yield return inner;
                }
            }
        }
    }

    /// <summary>Hands each number to <paramref name="check"/> with its place, and keeps what it gives back.</summary>
    private static void Walk(object record, string at, Func<string, FieldInfo, double, double> check)
    {
        foreach (FieldInfo field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            string path = at + field.Name;
            switch (field.GetValue(record))
            {
                case int number:
                    field.SetValue(record, (int)check(path, field, number));
                    break;
                case float number:
                    field.SetValue(record, (float)check(path, field, number));
                    break;
                case IList list when ElementOf(field.FieldType) is { } element:
                    for (int i = 0; i < list.Count; i++)
                    {
                        if (element == typeof(int))
                        {
                            list[i] = (int)check($"{path}[{i}]", field, (int)list[i]!);
                        }
                        else if (IsRecord(element))
                        {
                            Walk(list[i]!, $"{path}[{i}].", check);
                        }
                    }

                    break;
                case { } inner when IsRecord(field.FieldType):
                    Walk(inner, path + ".", check);
                    break;
            }
        }
    }
}
