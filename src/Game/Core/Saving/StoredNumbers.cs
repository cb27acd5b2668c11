using System.Globalization;
using System.Reflection;

namespace SevenDawns.Game.Core.Saving;

/// <summary>
/// The range or the set of every value in the save files. A file is plain text that a player, a tool or a damaged disk may
/// change, and a value the game never writes could stop it later: a rumble strength beyond a float's reach reads as infinity,
/// which cannot be written back, and a control scheme that does not exist leaves every prompt without a picture. So each
/// number is brought into its range, and each member of an enumeration or choice among a few into its set, as the file is
/// read, with a warning that names it.
/// </summary>
public static partial class StoredNumbers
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
    /// What each stored number or member of an enumeration may be. A field without a rule here is held whole, against the
    /// rest of the file, by <see cref="RunFileCheck"/> or <see cref="SaveRepair"/>: a cell, a room, a day of the run, health,
    /// a tile or an enemy, and the like, which cannot be replaced without standing for something else.
    /// </summary>
    private static readonly (FieldInfo Field, StoredRule? Rule)[] Table =
    [
        Bounds<Options>(nameof(Options.masterVolume), 0, AudioUtils.maxVolume),
        Bounds<Options>(nameof(Options.musicVolume), 0, AudioUtils.maxVolume),
        Bounds<Options>(nameof(Options.soundEffectsVolume), 0, AudioUtils.maxVolume),
        Member<Options>(nameof(Options.controlScheme)),
        Member<Options>(nameof(Options.gamepadScheme), scheme => Options.IsGamepad((Options.ControlScheme)scheme)),
        Member<Options>(nameof(Options.gamepadGlyphs)),
        Bounds<Options>(nameof(Options.gamepadRumblePrefactor), 0, MostRumble),
        Member<Options>(nameof(Options.resolution)),
        Bounds<Options>(nameof(Options.vSyncCount), 0, MostVSyncCount),
        Bounds<Options>(nameof(Options.mobileTargetFrameRate), FewestFrames, MostFrames),
        Member<Options>(nameof(Options.touchControlsLayout)),

        Member<SaveData>(nameof(SaveData.startingRandomDeck), tile => ID.tilesID.Values.Contains((AttackEnum)tile)),
        Bounds<SaveData>(nameof(SaveData.startingRandomDeckRerollPrice), NoRecord, Globals.MaxKillCount),
        Member<SaveData>(nameof(SaveData.lastSelectedHero)),
        Bounds<SaveData>(nameof(SaveData.lastSelectedDay), 1, GameParams.maxDay),
        OneOf<SaveData>(nameof(SaveData.lastSelectedDeckIndex), "the decks of the camp", Decks),
        Bounds<SaveData>(nameof(SaveData.metaCurrency), 0, Globals.MaxKillCount),
        Bounds<SaveData>(nameof(SaveData.nRuns), 0, Any),
        Bounds<CharacterSaveData>(nameof(CharacterSaveData.bestDay), NoRecord, GameParams.maxDay),
        Bounds<CharacterSaveData>(nameof(CharacterSaveData.bestTime), NoRecord, Any),
        Bounds<CharacterSaveData>(nameof(CharacterSaveData.bestHits), NoRecord, Any),
        Bounds<CharacterSaveData>(nameof(CharacterSaveData.bestTurns), NoRecord, Any),
        Bounds<CharacterSaveData>(nameof(CharacterSaveData.bestCombos), NoRecord, Any),
        Member<CharacterSaveData>(nameof(CharacterSaveData.stamps), once: true),
        Member<CharacterSaveData>(nameof(CharacterSaveData.ultimateStamps), once: true),
        HeldWhole<ShopSaveData>(nameof(ShopSaveData.shopItemTypes)),
        Bounds<ShopSaveData>(nameof(ShopSaveData.nSlotsPerType), 0, MostSlots),
        Bounds<ShopSaveData>(nameof(ShopSaveData.numberOfTimesUpgraded), 0, Any),
        Member<UnlocksSaveData>(nameof(UnlocksSaveData.unlocked), once: true),
        Member<UnlocksSaveData>(nameof(UnlocksSaveData.recentlyUnlockedTiles), IsTileUnlock, once: true),
        Member<UnlocksSaveData>(nameof(UnlocksSaveData.recentlyUnlockedHeroes), IsHeroUnlock, once: true),
        Member<UnlocksSaveData>(nameof(UnlocksSaveData.unlockedDuringThisRun), once: true),
        .. Counts<StatsSaveData>(),

        Bounds<RunSaveData>(nameof(RunSaveData.runNumber), 0, Any),
        Member<RunSaveData>(nameof(RunSaveData.potions)),
        HeldWhole<RunSaveData>(nameof(RunSaveData.skills)),
        HeldWhole<RunSaveData>(nameof(RunSaveData.skillsLevel)),
        HeldWhole<RunSaveData>(nameof(RunSaveData.pickups)),
        HeldWhole<RunSaveData>(nameof(RunSaveData.pickupsCellIndex)),
        HeldWhole<RunStats>(nameof(RunStats.day)),
        Bounds<RunStats>(nameof(RunStats.coins), 0, Globals.maxCoins),
        .. Counts<RunStats>(except: [nameof(RunStats.day), nameof(RunStats.coins)]),
        HeldWhole<ProgressionSaveData>(nameof(ProgressionSaveData.iRoomInProgress)),
        HeldWhole<ProgressionSaveData>(nameof(ProgressionSaveData.iRoomVariant)),
        HeldWhole<ProgressionSaveData>(nameof(ProgressionSaveData.corruptedBossSectors)),
        HeldWhole<TileSaveData>(nameof(TileSaveData.attackEnum)),
        Bounds<TileSaveData>(nameof(TileSaveData.cooldown), 0, MostTurns),
        Bounds<TileSaveData>(nameof(TileSaveData.cooldownCharge), 0, MostTurns),
        Bounds<TileSaveData>(nameof(TileSaveData.value), NoDamage, MostDamage),
        Bounds<TileSaveData>(nameof(TileSaveData.baseValue), NoDamage, MostDamage),
        Bounds<TileSaveData>(nameof(TileSaveData.level), 0, Attack.maxMaxLevel),
        Bounds<TileSaveData>(nameof(TileSaveData.maxLevel), 0, Attack.maxMaxLevel),
        HeldWhole<TileSaveData>(nameof(TileSaveData.attackEffect)),
        HeldWhole<TileSaveData>(nameof(TileSaveData.tileEffect)),
        HeldWhole<AgentCombatSaveData>(nameof(AgentCombatSaveData.FacingDir)),
        HeldWhole<AgentCombatSaveData>(nameof(AgentCombatSaveData.iCell)),
        HeldWhole<AgentStats>(nameof(AgentStats.maxHP)),
        HeldWhole<AgentStats>(nameof(AgentStats.hp)),
        Bounds<AgentStats>(nameof(AgentStats.ice), 0, MostTurns),
        Bounds<AgentStats>(nameof(AgentStats.poison), 0, MostHealth),
        HeldWhole<HeroCombatSaveData>(nameof(HeroCombatSaveData.heroEnum)),
        Bounds<HeroCombatSaveData>(nameof(HeroCombatSaveData.specialMoveCooldownCharge), 0, MostTurns),
        HeldWhole<EnemyCombatSaveData>(nameof(EnemyCombatSaveData.enemy)),
        HeldWhole<EnemyCombatSaveData>(nameof(EnemyCombatSaveData.action)),
        Member<EnemyCombatSaveData>(nameof(EnemyCombatSaveData.previousAction)),
        HeldWhole<EnemyCombatSaveData>(nameof(EnemyCombatSaveData.tileToPlay)),
        Member<EnemyCombatSaveData>(nameof(EnemyCombatSaveData.attackEffectForTileToPlay)),
        HeldWhole<EnemyCombatSaveData>(nameof(EnemyCombatSaveData.eliteType)),
        Bounds<EnemyCombatSaveData>(nameof(EnemyCombatSaveData.patternIndex), 0, Any),
        HeldWhole<CombatRoomSaveData>(nameof(CombatRoomSaveData.iWave)),
        Bounds<CombatRoomSaveData>(nameof(CombatRoomSaveData.nTurnsBeforeNextWave), -MostTurns, MostTurns),
        Bounds<RewardRoomSaveData>(nameof(RewardRoomSaveData.rerollPrice), NoRecord, Globals.maxCoins),
        Member<RewardSaveData>(nameof(RewardSaveData.tileUpgradeEnum)),
        Bounds<RewardSaveData>(nameof(RewardSaveData.price), 0, Globals.maxCoins),
    ];

    private static readonly Dictionary<(Type, string), StoredRule?> Rules =
        Table.ToDictionary(entry => Key(entry.Field), entry => entry.Rule);

    /// <summary>
    /// Brings every value of a record just read from the file into its range or its set, and gives a warning for each that was
    /// not, which names it. An entry of a list that has no place in it is left out.
    /// </summary>
    public static List<string> BringIntoRange(string file, object record)
    {
        List<string> warnings = [];
        Walk(new Reading(file, warnings), record, "");
        return warnings;
    }

    /// <summary>The values of a kind of record that this table has no word on, by their place in it. None, if all is well.</summary>
    public static List<string> Unranged(Type record) =>
        [.. StoredFields(record).Where(field => !Rules.ContainsKey(Key(field))).Select(Name)];

    /// <summary>The values of a kind of record that are brought into a range or a set as they are read, by their place.</summary>
    public static List<string> Ranged(Type record) =>
        [.. StoredFields(record).Where(field => Rules.GetValueOrDefault(Key(field)) != null).Select(Name)];

    private static bool Decks(double index) => index is StartingDeckSelection.iMainDeck or StartingDeckSelection.iAltDeck
        or StartingDeckSelection.iRandomDeck;

    private static bool IsTileUnlock(double id) => ID.tilesID.ContainsKey((UnlockID)id);

    private static bool IsHeroUnlock(double id) => ID.heroID.ContainsKey((UnlockID)id);

    private static (FieldInfo Field, StoredRule? Rule) Bounds<T>(string name, double least, double most) =>
        (Field<T>(name), StoredRule.Between(least, most));

    /// <summary>A member of the field's enumeration, and one that <paramref name="fits"/>; else what a new record holds.</summary>
    private static (FieldInfo Field, StoredRule? Rule) Member<T>(
        string name, Func<double, bool>? fits = null, bool once = false)
        where T : new()
    {
        FieldInfo field = Field<T>(name);
        Type kind = ElementOf(field.FieldType) ?? field.FieldType;
        return (field, StoredRule.Member(kind, fits, Default<T>(field), once));
    }

    private static (FieldInfo Field, StoredRule? Rule) OneOf<T>(string name, string set, Func<double, bool> fits)
        where T : new()
    {
        FieldInfo field = Field<T>(name);
        return (field, new StoredRule(set, fits, Default<T>(field), Once: false, Show: Plain));
    }

    /// <summary>What a new record holds in a field; none for a list, whose wrong entries are left out.</summary>
    private static double? Default<T>(FieldInfo field) where T : new() =>
        ElementOf(field.FieldType) != null ? null : Convert.ToDouble(field.GetValue(new T()), CultureInfo.InvariantCulture);

    private static string Plain(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every whole number of a record of tallies, which start at 0 and only grow.</summary>
    private static IEnumerable<(FieldInfo Field, StoredRule? Rule)> Counts<T>(string[]? except = null) =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(int) && except?.Contains(field.Name) != true)
            .Select(field => (field, (StoredRule?)StoredRule.Between(0, Any)));

    private static (FieldInfo Field, StoredRule? Rule) HeldWhole<T>(string name) => (Field<T>(name), null);

    private static FieldInfo Field<T>(string name) =>
        typeof(T).GetField(name) ?? throw new MissingFieldException(typeof(T).Name, name);

    /// <summary>A field as its own record declares it, whichever record that derives from it it was found in.</summary>
    private static (Type, string) Key(FieldInfo field) => (field.DeclaringType!, field.Name);

    private static string Name(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";

    private static bool IsStored(Type type) => type == typeof(int) || type == typeof(float) || type.IsEnum;

    private static bool IsRecord(Type type) => type.IsClass && type != typeof(string);

    private static Type? ElementOf(Type type) => type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>Every field that holds numbers or members, in this kind of record and those it holds, each kind once.</summary>
    private static IEnumerable<FieldInfo> StoredFields(Type record, HashSet<Type>? seen = null)
    {
        seen ??= [];
        if (!seen.Add(record))
        {
            yield break;
        }

        foreach (FieldInfo field in record.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Type type = ElementOf(field.FieldType) ?? field.FieldType;
            if (IsStored(type))
            {
                yield return field;
            }
            else if (IsRecord(type))
            {
                foreach (FieldInfo inner in StoredFields(type, seen))
                {
                    yield return inner;
                }
            }
        }
    }
}
