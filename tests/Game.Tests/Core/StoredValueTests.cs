/*
 * Writes values outside their allowed range or set into the settings, progress and run files,
 * starts a headless game on them, and checks the values it ends up with and the warnings it gives.
 * The Cases table drives this, with Tallies adding a row for each counter of a statistics record
 * by reflection. A round takes one case of each field, so one start tests many fields together.
 * Put writes a value at a textual place such as "deck[0].level", and At follows the same notation
 * through the records after loading. A last test compares the table with the fields that
 * StoredNumbers reports, so neither can drift from the other.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace SevenDawns.Game.Tests.Core;

/// <summary>Every value that the files hold, one step beyond its range or outside its set, and what the game reads it as.</summary>
public sealed partial class StoredValueTests : IDisposable
{
    /// <summary>
    /// These three names serve both as the files to write and as the keys of the dictionary that
    /// StartWith returns, so a case finds its record by its File.
    /// </summary>
    private const string Settings = SaveDataManager.OptionsFileName;
    private const string Progress = SaveDataManager.SaveDataFileName;
    private const string Run = SaveDataManager.RunSaveDataFileName;
    private const int Loud = AudioUtils.maxVolume;
    /// <summary>
    /// NaN equals nothing, itself included, so a case has to be tested for it with double.IsNaN; a
    /// comparison with == would be false for each case.
    /// </summary>
    private const double LeftOut = double.NaN;

    /// <summary>
    /// The field as its record declares it, the file, the place in it, the value written there and the value read, or
    /// <see cref="LeftOut"/> for an entry of a list. The cases of one field go into the files of successive starts.
    /// </summary>
    private static readonly (string Field, string File, string Place, double Written, double Read)[] Cases =
    [
        ("Options.masterVolume", Settings, "masterVolume", -1, 0),
        ("Options.masterVolume", Settings, "masterVolume", Loud + 1, Loud),
        ("Options.musicVolume", Settings, "musicVolume", -1, 0),
        ("Options.musicVolume", Settings, "musicVolume", Loud + 1, Loud),
        ("Options.soundEffectsVolume", Settings, "soundEffectsVolume", -1, 0),
        ("Options.soundEffectsVolume", Settings, "soundEffectsVolume", Loud + 1, Loud),
        ("Options.controlScheme", Settings, "controlScheme", 12345, 0),
        ("Options.controlScheme", Settings, "controlScheme", -1, 0),
        ("Options.gamepadScheme", Settings, "gamepadScheme", (int)Options.ControlScheme.KeyboardOnly, 1),
        ("Options.gamepadGlyphs", Settings, "gamepadGlyphs", 3, 0),
        ("Options.gamepadRumblePrefactor", Settings, "gamepadRumblePrefactor", -0.5, 0),
        ("Options.gamepadRumblePrefactor", Settings, "gamepadRumblePrefactor", 4.5, 4),
        ("Options.resolution", Settings, "resolution", int.MaxValue, 0),
        ("Options.vSyncCount", Settings, "vSyncCount", -1, 0),
        ("Options.vSyncCount", Settings, "vSyncCount", 5, 4),
        ("Options.mobileTargetFrameRate", Settings, "mobileTargetFrameRate", 29, 30),
        ("Options.mobileTargetFrameRate", Settings, "mobileTargetFrameRate", 121, 120),
        ("Options.touchControlsLayout", Settings, "touchControlsLayout", 65536, 0),

        ("SaveData.startingRandomDeck", Progress, "startingRandomDeck[0]", 9999, LeftOut),
        ("SaveData.startingRandomDeck", Progress, "startingRandomDeck[0]", (int)AttackEnum.Bomb, LeftOut),
        ("SaveData.startingRandomDeckRerollPrice", Progress, "startingRandomDeckRerollPrice", -2, -1),
        ("SaveData.startingRandomDeckRerollPrice", Progress, "startingRandomDeckRerollPrice", 10000, 9999),
        ("SaveData.lastSelectedHero", Progress, "lastSelectedHero", 99, 0),
        ("SaveData.lastSelectedDay", Progress, "lastSelectedDay", 0, 1),
        ("SaveData.lastSelectedDay", Progress, "lastSelectedDay", 8, 7),
        ("SaveData.lastSelectedDeckIndex", Progress, "lastSelectedDeckIndex", 999, 0),
        ("SaveData.lastSelectedDeckIndex", Progress, "lastSelectedDeckIndex", -5, 0),
        ("SaveData.metaCurrency", Progress, "metaCurrency", -1, 0),
        ("SaveData.metaCurrency", Progress, "metaCurrency", 10000, 9999),
        ("SaveData.nRuns", Progress, "nRuns", -1, 0),
        ("CharacterSaveData.bestDay", Progress, "characterSaveData[0].bestDay", -2, -1),
        ("CharacterSaveData.bestDay", Progress, "characterSaveData[0].bestDay", 8, 7),
        ("CharacterSaveData.bestTime", Progress, "characterSaveData[0].bestTime", -2, -1),
        ("CharacterSaveData.bestHits", Progress, "characterSaveData[0].bestHits", -2, -1),
        ("CharacterSaveData.bestTurns", Progress, "characterSaveData[0].bestTurns", -2, -1),
        ("CharacterSaveData.bestCombos", Progress, "characterSaveData[0].bestCombos", -2, -1),
        ("CharacterSaveData.stamps", Progress, "characterSaveData[0].stamps[0]", 5, LeftOut),

        // A second entry comes after the same one, and a hero holds a stamp, or a profile an unlock, once.
        ("CharacterSaveData.stamps", Progress, "characterSaveData[0].stamps[1]", 0, LeftOut),
        ("CharacterSaveData.ultimateStamps", Progress, "characterSaveData[0].ultimateStamps[0]", -1, LeftOut),
        ("CharacterSaveData.ultimateStamps", Progress, "characterSaveData[0].ultimateStamps[1]", 2, LeftOut),
        ("ShopSaveData.nSlotsPerType", Progress, "shopSaveData[0].nSlotsPerType[0]", -1, 0),
        ("ShopSaveData.nSlotsPerType", Progress, "shopSaveData[0].nSlotsPerType[0]", 17, 16),
        ("ShopSaveData.numberOfTimesUpgraded", Progress, "shopSaveData[0].numberOfTimesUpgraded", -1, 0),
        ("UnlocksSaveData.unlocked", Progress, "unlocksSaveData.unlocked[0]", -7, LeftOut),
        ("UnlocksSaveData.unlocked", Progress, "unlocksSaveData.unlocked[1]", 3001, LeftOut),
        ("UnlocksSaveData.recentlyUnlockedTiles", Progress, "unlocksSaveData.recentlyUnlockedTiles[0]", 3001, LeftOut),
        ("UnlocksSaveData.recentlyUnlockedTiles", Progress, "unlocksSaveData.recentlyUnlockedTiles[1]", 2001, LeftOut),
        ("UnlocksSaveData.recentlyUnlockedHeroes", Progress, "unlocksSaveData.recentlyUnlockedHeroes[0]", 2001, LeftOut),
        ("UnlocksSaveData.recentlyUnlockedHeroes", Progress, "unlocksSaveData.recentlyUnlockedHeroes[1]", 3002, LeftOut),
        ("UnlocksSaveData.unlockedDuringThisRun", Progress, "unlocksSaveData.unlockedDuringThisRun[0]", 99999, LeftOut),
        ("UnlocksSaveData.unlockedDuringThisRun", Progress, "unlocksSaveData.unlockedDuringThisRun[1]", 1000, LeftOut),
        .. Tallies<StatsSaveData>(Progress, "stats"),

        ("RunSaveData.runNumber", Run, "runNumber", -1, 0),
        ("RunSaveData.potions", Run, "potions[0]", 99, LeftOut),
        ("RunStats.coins", Run, "runStats.coins", -1, 0),
        ("RunStats.coins", Run, "runStats.coins", 1000, 999),
        .. Tallies<RunStats>(Run, "runStats", except: ["day", "coins"]),
        ("TileSaveData.cooldown", Run, "deck[0].cooldown", -1, 0),
        ("TileSaveData.cooldown", Run, "deck[0].cooldown", 100, 99),
        ("TileSaveData.cooldownCharge", Run, "deck[0].cooldownCharge", -1, 0),
        ("TileSaveData.cooldownCharge", Run, "deck[0].cooldownCharge", 100, 99),
        ("TileSaveData.value", Run, "deck[0].value", -2, -1),
        ("TileSaveData.value", Run, "deck[0].value", 1000, 999),
        ("TileSaveData.baseValue", Run, "deck[0].baseValue", -2, -1),
        ("TileSaveData.baseValue", Run, "deck[0].baseValue", 1000, 999),
        ("TileSaveData.level", Run, "deck[0].level", -1, 0),
        ("TileSaveData.level", Run, "deck[0].level", 9, 8),
        ("TileSaveData.maxLevel", Run, "deck[0].maxLevel", -1, 0),
        ("TileSaveData.maxLevel", Run, "deck[0].maxLevel", 9, 8),
        ("AgentStats.ice", Run, "hero.agentStats.ice", -1, 0),
        ("AgentStats.ice", Run, "hero.agentStats.ice", 100, 99),
        ("AgentStats.poison", Run, "hero.agentStats.poison", -1, 0),
        ("AgentStats.poison", Run, "hero.agentStats.poison", 1000, 999),
        ("HeroCombatSaveData.specialMoveCooldownCharge", Run, "hero.specialMoveCooldownCharge", -1, 0),
        ("HeroCombatSaveData.specialMoveCooldownCharge", Run, "hero.specialMoveCooldownCharge", 100, 99),
        ("EnemyCombatSaveData.previousAction", Run, "combatRoom.enemies[0].previousAction", 7, 0),
        ("EnemyCombatSaveData.attackEffectForTileToPlay", Run, "combatRoom.enemies[0].attackEffectForTileToPlay", 7, 0),
        ("EnemyCombatSaveData.patternIndex", Run, "combatRoom.enemies[0].patternIndex", -1, 0),
        ("CombatRoomSaveData.nTurnsBeforeNextWave", Run, "combatRoom.nTurnsBeforeNextWave", -100, -99),
        ("CombatRoomSaveData.nTurnsBeforeNextWave", Run, "combatRoom.nTurnsBeforeNextWave", 100, 99),
        ("RewardRoomSaveData.rerollPrice", Run, "rewardRoom.rerollPrice", -2, -1),
        ("RewardRoomSaveData.rerollPrice", Run, "rewardRoom.rerollPrice", 1000, 999),
        ("RewardSaveData.tileUpgradeEnum", Run, "rewardRoom.reward.tileUpgradeEnum", 99, 0),
        ("RewardSaveData.price", Run, "rewardRoom.reward.price", -1, 0),
        ("RewardSaveData.price", Run, "rewardRoom.reward.price", 1000, 999),
    ];

    private readonly HeadlessGame game = new();

    /// <summary>
    /// There are as many rounds as the field with the most cases needs. With two cases at most for
    /// a field, that gives rounds 0 and 1: for TileSaveData.level, -1 goes into the first start and
    /// 9 into the second.
    /// </summary>
    public static TheoryData<int> Rounds => [.. Enumerable.Range(0, Cases.GroupBy(@case => @case.Field).Max(same => same.Count()))];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Rounds))]
    public void EachValueBeyondItsRangeOrOutsideItsSetIsBroughtBackWithAWarning(int round)
    {
        // A field with fewer cases than the round asks for yields a default tuple, whose Field is
        // null, and Round drops it. Later rounds therefore hold fewer cases.
        var cases = Round(round);
        Dictionary<string, JsonNode> read = StartWith(cases, @case => @case.Written);
        // The records were already captured as JSON, so what the new run changes cannot disturb
        // the checks below. Entering combat shows that the game can play on with the corrected
        // values without logging an error.
        game.EnterCombatScene(continueRun: false).AwaitCommand();

        Assert.Empty(game.Errors);
        Assert.All(cases, @case =>
        {
            // Formatted without regard to the machine's culture, so that 4.5 is looked for in the
            // warning as "4.5" and not as "4,5".
            string written = @case.Written.ToString(CultureInfo.InvariantCulture);
            // Null when the place no longer exists, as when an entry was dropped and its list is
            // now shorter than the index.
            double? now = At(read[@case.File], @case.Place)?.GetValue<double>();
            if (double.IsNaN(@case.Read))
            {
                // Null passes here, as does another entry that has moved into the place. For
                // stamps[1] with 0, the file holds [0, 0]; the repeated entry is dropped, the list
                // becomes [0], and index 1 finds nothing.
                Assert.True(now != @case.Written, $"{@case.Place} is still {now}");
                // The space after the place matters: without it, a warning about
                // deck[0].cooldownCharge would also satisfy the case of deck[0].cooldown.
                Assert.Contains(game.Warnings, line => line.StartsWith($"{@case.File} holds {@case.Place} ", StringComparison.Ordinal)
                    && line.EndsWith("it is left out.", StringComparison.Ordinal));
            }
            else
            {
                Assert.Equal(@case.Read, now);
                // The warning has to quote the value found in the file, not just the one used
                // instead, so that a reader can tell what was wrong.
                Assert.Contains(game.Warnings, line => line.StartsWith($"{@case.File} holds {@case.Place} ", StringComparison.Ordinal)
                    && line.Contains(written, StringComparison.Ordinal) && line.Contains("it is read as", StringComparison.Ordinal));
            }
        });
    }

    /// <summary>A bound is a value allowed, as is whatever a value not allowed is read as: it loads as it is, unwarned.</summary>
    [Theory]
    [MemberData(nameof(Rounds))]
    public void EveryValueThatOneBeyondIsReadAsIsReadAsItIsWithoutAWarning(int round)
    {
        // Cases of dropped entries have no replacement value to write, so they are taken out. The
        // others write Read in place of Written: for nTurnsBeforeNextWave, -99 in the first round
        // and 99 in the second.
        var cases = Round(round).Where(@case => !double.IsNaN(@case.Read)).ToList();
        Dictionary<string, JsonNode> read = StartWith(cases, @case => @case.Read);

        Assert.Empty(game.Errors);
        Assert.All(cases, @case =>
        {
            Assert.Equal(@case.Read, At(read[@case.File], @case.Place)?.GetValue<double>());
            // Only warnings about this place count against the case; others are not judged here.
            Assert.DoesNotContain(
                game.Warnings, line => line.StartsWith($"{@case.File} holds {@case.Place} ", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void EveryValueThatIsBroughtIntoItsRangeOrSetHasACaseHere()
    {
        // Starts from the three records that are stored as files. Names such as
        // TileSaveData.cooldown are expected too, so Ranged has to reach the records nested inside
        // them.
        IEnumerable<string> ranged = new[] { typeof(Options), typeof(SaveData), typeof(RunSaveData) }.SelectMany(StoredNumbers.Ranged);
        // Fails in both directions: for a bounded field without a case, and for a case whose field
        // is no longer bounded or was renamed. Both sides are made distinct, as a field may have
        // several cases, and sorted, as the comparison goes by position.
        Assert.Equal(ranged.Distinct().Order(), Cases.Select(@case => @case.Field).Distinct().Order());
    }

    /// <summary>The cases of one start: one of each field, in the order the table gives them.</summary>
    private static List<(string Field, string File, string Place, double Written, double Read)> Round(int round) =>
        [.. Cases.GroupBy(@case => @case.Field).Select(same => same.ElementAtOrDefault(round)).Where(@case => @case.Field != null)];

    /// <summary>Writes the value of each case into its file, starts, and returns the records as the game read them.</summary>
    private Dictionary<string, JsonNode> StartWith(
        List<(string Field, string File, string Place, double Written, double Read)> cases,
        Func<(string Field, string File, string Place, double Written, double Read), double> value)
    {
        // The cases of one file share a single JSON object, since writing them separately would
        // leave only the last. A file without a case in this round is not written at all.
        foreach (var file in cases.GroupBy(@case => @case.File))
        {
            var text = new JsonObject();
            foreach (var @case in file)
            {
                Put(text, @case.Place, value(@case));
            }

            // The text goes through the encoding that the game expects of its files, and has to be
            // on disk before Start, which reads it.
            File.WriteAllText(game.PathOf(file.Key), SaveDataManager.Encode(text.ToJsonString()));
        }

        game.Start();
        // Turning the records into text and parsing them again gives a copy detached from the live
        // objects. It keeps the field names of the files, so that the same places work for writing
        // and reading.
        return new()
        {
            [Settings] = JsonNode.Parse(SaveJson.ToJson(Globals.Options))!,
            [Progress] = JsonNode.Parse(SaveJson.ToJson(SaveDataManager.Instance.saveData))!,
            [Run] = JsonNode.Parse(SaveJson.ToJson(SaveDataManager.Instance.runSaveData))!,
        };
    }

    /// <summary>Every tally of a record, which never goes below nothing.</summary>
    private static IEnumerable<(string, string, string, double, double)> Tallies<T>(string file, string at, string[]? except = null) =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => except?.Contains(field.Name) != true)
            .Select(field => ($"{typeof(T).Name}.{field.Name}", file, $"{at}.{field.Name}", -1.0, 0.0));

    /// <summary>Writes a value at its place, making the objects and lists on the way; a list of numbers is padded with it.</summary>
    private static void Put(JsonNode root, string place, double value)
    {
        string[] steps = Steps(place);
        JsonNode node = root;
        foreach ((int i, string step) in steps.Index())
        {
            bool last = i == steps.Length - 1;
            // The step that follows decides what is made: a value at the end, a list before an
            // index, otherwise an object. It is a function and not a stored node because a
            // JsonNode can have only one parent, so each slot needs a new one.
            JsonNode Next() => last ? JsonValue.Create(value) : steps[i + 1].StartsWith('[') ? new JsonArray() : new JsonObject();
            if (Index(step) is { } index)
            {
                JsonArray list = node.AsArray();
                // Fills the slots up to the index as well. For stamps[1] with 0 this gives [0, 0],
                // which is how the cases of repeated entries come about.
                while (list.Count <= index)
                {
                    list.Add(Next());
                }

                // An entry that already existed still has to take the value. A list or object on
                // the way is left as it is, because it may hold the values of earlier cases.
                if (last)
                {
                    list[index] = Next();
                }

                node = list[index]!;
            }
            else
            {
                JsonObject record = node.AsObject();
                // Replaces the field at the end of the place, but reuses a record on the way:
                // deck[0].cooldown and deck[0].value have to land in the same object, and a new
                // one would lose the first value.
                if (last || record[step] == null)
                {
                    record[step] = Next();
                }

                node = record[step]!;
            }
        }
    }

    /// <summary>
    /// Follows the place one step at a time and gives null once a step is missing; the remaining
    /// steps then pass the null on. An index beyond the end of a list also gives null instead of
    /// throwing, which the checks of dropped entries rely on.
    /// </summary>
    private static JsonNode? At(JsonNode root, string place) => Steps(place).Aggregate<string, JsonNode?>(
        root,
        (node, step) => Index(step) is { } index
            ? node is JsonArray list && index < list.Count ? list[index] : null
            : node?[step]);

    /// <summary>
    /// "characterSaveData[0].stamps[1]" becomes "characterSaveData", "[0]", "stamps" and "[1]".
    /// </summary>
    private static string[] Steps(string place) => StepPattern().Split(place);

    /// <summary>
    /// Null marks a field name, and a number marks a list index: "[0]" loses its brackets and gives
    /// 0. Callers test for null and not for zero, since 0 is a valid index.
    /// </summary>
    private static int? Index(string step) => step.StartsWith('[') ? int.Parse(step[1..^1], CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// A dot is consumed by the split, but the lookahead matches the empty spot before a bracket,
    /// so the bracket stays with its index and Index can recognise it.
    /// </summary>
    [GeneratedRegex(@"\.|(?=\[)")]
    private static partial Regex StepPattern();
}
