/*
 * Holds the JSON of the stored records to its form: the generated serialiser must write and read
 * the same text as a reflecting one under the same rules, and files with missing or unknown keys
 * must still load. Filled builds a record by walking its public fields and draws its numbers from
 * a Counter, so a field added to a record is covered without a change here. The other tests use
 * small literal cases, and none of them starts a game.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace SevenDawns.Game.Tests.Core;

public sealed class SaveFormatTests
{
    // The file's rules over the reflecting reader and writer that saved every file before the generated ones.
    private static readonly JsonSerializerOptions Reflecting = SaveJson.FormatOver(new DefaultJsonTypeInfoResolver());

    public static TheoryData<string> Records() =>
        [nameof(SaveData), nameof(RunSaveData), nameof(Options), nameof(RunsHistory), nameof(TileSaveData)];

    [Theory]
    [MemberData(nameof(Records))]
    public void EveryRecordIsWrittenAndReadByTheGeneratedWriterAsByTheReflectingOne(string name)
    {
        // Single throws unless exactly one public type of the assembly has this name, so record
        // names must stay unique.
        Type type = typeof(SaveData).Assembly.GetTypes().Single(type => type.Name == name && type.IsPublic);
        Assert.NotNull(SaveRecords.Default.GetTypeInfo(type));
        object record = Filled(type, new Counter(), depth: 0);
        // ToJson is generic and the type is known only at run time, so the call is put together by
        // reflection; the null target means a static method.
        string written = (string)typeof(SaveJson).GetMethod(nameof(SaveJson.ToJson))!.MakeGenericMethod(type)
            .Invoke(null, [record])!;

        Assert.Equal(JsonSerializer.Serialize(record, type, Reflecting), written);
        // Equal texts alone would not show a field that both writers leave out, so the name of
        // each public field is looked for as well.
        Assert.All(type.GetFields(BindingFlags.Public | BindingFlags.Instance), field => Assert.Contains($"\"{field.Name}\":", written));

        object read = Activator.CreateInstance(type)!;
        typeof(SaveJson).GetMethod(nameof(SaveJson.Overwrite))!.MakeGenericMethod(type).Invoke(null, [read, written]);
        // The text goes through the generated reader into a new record and back; a field it failed
        // to read would keep its default and change the text.
        Assert.Equal(written, JsonSerializer.Serialize(read, type, Reflecting));
        Assert.Equal(written, JsonSerializer.Serialize(JsonSerializer.Deserialize(written, type, Reflecting), type, Reflecting));
    }
    [Fact]
    public void RecordsAreCompactJsonOfTheirFieldsWithTheBaseFirst()
    {
        var hero = new HeroCombatSaveData { name = "浪人", heroEnum = HeroEnum.Ronin, attackQueue = [new()] };

        Assert.Equal(
            """
            {"FacingDir":0,"iCell":0,"agentStats":{"maxHP":0,"shield":false,"ice":0,"poison":0,"curse":false,"hp":0},
            "attackQueue":[{"attackEnum":0,"cooldown":0,"cooldownCharge":0,"value":0,"baseValue":0,"level":0,"maxLevel":0,
            "attackEffect":0,"tileEffect":0}],"name":"浪人","heroEnum":1,"specialMoveCooldownCharge":0}
            """.ReplaceLineEndings(""),
            SaveJson.ToJson(hero));
    }

    [Fact]
    public void AnOlderOrNewerFileLoadsWithDefaultsForWhatItLacks()
    {
        var save = new SaveData();

        SaveJson.Overwrite(save, """
            {"unknown":1,"characterSaveData":[{"name":"Ronin","bestDay":2}],"unlocksSaveData":{"unlocked":[3002]}}
            """);

        CharacterSaveData ronin = SaveData.GetNamedSaveData(save.characterSaveData, "Ronin")!;
        // The file gives bestDay but no bestTime and no lastSelectedDay, so those keep -1 and 1
        // from their own defaults.
        Assert.Equal((2, -1, 1), (ronin.bestDay, ronin.bestTime, save.lastSelectedDay));
        // A list in the file replaces the default list and is not added to it, so only 3002,
        // h_ronin, is left.
        Assert.Equal([UnlockID.h_ronin], save.unlocksSaveData.unlocked);
    }

    [Fact]
    public void AHeroKeepsOneEntryWithTheBestOfEachFigure()
    {
        var save = new SaveData();
        var hero = new CharacterSaveData("Ronin");
        hero.DravokDefeated(day: 3, time: 500, turns: 40, combos: 7, hits: 2);
        // This second win is better in time of day and turns only where noted below, so neither
        // win may simply replace the other.
        hero.DravokDefeated(day: 2, time: 600, turns: 30, combos: 5, hits: 4);
        hero.AddHeroStamp(HeroStamp.strategist, HeroStampRank.ultimate);
        // A lower rank that comes later must not take the higher one away.
        hero.AddHeroStamp(HeroStamp.strategist, HeroStampRank.regular);

        save.SetCharacterSaveData(new CharacterSaveData("Ronin"));
        save.SetCharacterSaveData(hero);

        // Both entries bear the same name, so the second takes the place of the first.
        Assert.Same(hero, Assert.Single(save.characterSaveData));
        // A higher day and more combos are better, but less time, fewer turns and fewer hits: 3
        // and 7 beat 2 and 5, while 500, 30 and 2 beat 600, 40 and 4.
        Assert.Equal((3, 500, 30, 7, 2), (hero.bestDay, hero.bestTime, hero.bestTurns, hero.bestCombos, hero.bestHits));
        Assert.Equal(HeroStampRank.ultimate, hero.GetHeroStampRank(Assert.Single(hero.stamps)));
    }

    [Fact]
    public void BracesInSavedNamesDoNotBreakTheContinueText()
    {
        // Description is itself a format string with three slots. Unescaped, {7} would ask for an
        // eighth argument and string.Format would throw.
        var run = new RunSaveData { runStats = { time = 75 }, hero = { name = "{7}" } };
        run.mapSaveData.currentLocationName = "Hot\nSprings}";

        string text = TextUitls.StripStringOfRichTextTags(string.Format(run.Description, "Time", "Hero", "Place"));

        // 75 seconds read as 1:15, and the line break inside the place name becomes a space.
        Assert.Equal("Time: 1:15\n\nHero: {7}\n\nPlace: Hot Springs}", text);
    }

    /// <summary>Every field of a record and of what it holds set, each number to one of its own, each list two long.</summary>
    private static object Filled(Type type, Counter counter, int depth)
    {
        if (type == typeof(string))
        {
            // Holds Japanese letters, angle brackets, an ampersand and a quote, since these are
            // the characters on which escaping rules differ.
            return $"浪人 <&>\" {counter.Next()}";
        }

        if (type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double))
        {
            return Convert.ChangeType(counter.Next(), type, System.Globalization.CultureInfo.InvariantCulture);
        }

        if (type == typeof(bool))
        {
            return counter.Next() % 2 == 0;
        }

        if (type.IsEnum)
        {
            Array values = Enum.GetValuesAsUnderlyingType(type);
            // The remainder picks one of the defined values: with three of them, 7 gives index 1.
            return Enum.ToObject(type, values.GetValue(counter.Next() % values.Length)!);
        }

        if (type.IsArray)
        {
            Array array = Array.CreateInstance(type.GetElementType()!, 2);
            for (int i = 0; i < array.Length; i++)
            {
                array.SetValue(Filled(type.GetElementType()!, counter, depth + 1), i);
            }

            return array;
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            // The depth limit ends the recursion for a type that reaches itself through a list;
            // from depth 6 on, lists stay empty.
            for (int i = 0; i < 2 && depth < 6; i++)
            {
                list.Add(Filled(type.GetGenericArguments()[0], counter, depth + 1));
            }

            return list;
        }

        // A struct or another kind not handled above stops here with its name, so a new kind of
        // field needs a branch of its own.
        Assert.True(type.IsClass, $"A record holds a {type}, which the test cannot fill.");
        // Without a public parameterless constructor the object is made with no constructor or
        // initialiser run, and its fields are then set one by one. Readonly fields are passed
        // over.
        object record = type.GetConstructor(Type.EmptyTypes) is { } made ? made.Invoke(null) : RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly))
        {
            field.SetValue(record, Filled(field.FieldType, counter, depth + 1));
        }

        return record;
    }

    private sealed class Counter
    {
        private int last;

        /// <summary>
        /// Counts up before returning, so the first number is 1 and none is 0, the default of a
        /// number field. One counter serves the whole record, so swapped number fields show up in
        /// the text.
        /// </summary>
        public int Next() => ++last;
    }
}
