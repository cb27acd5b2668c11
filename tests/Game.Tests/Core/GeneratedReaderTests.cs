/*
 * Reads the same file through two JSON readers, one found by reflection and one given generated
 * type information, and compares the outcomes as text. Readers maps a kind such as "sounds" to
 * such a pair, built by Both, and Outcome turns each read into either the serialised value or the
 * name of the exception. The tests feed the pairs with the shipped files, with faulty texts that
 * both must refuse, and with sparse texts that both must accept.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace SevenDawns.Game.Tests.Core;

/// <summary>The readers generated at compile time read designer data exactly as the reflecting reader does, as strictly.</summary>
public sealed class GeneratedReaderTests : IDisposable
{
    // A bindings file of one map and one action, up to the binding.
    private const string Binding = """{"maps": [{"name": "M", "actions": [{"name": "A", "bindings": [""";

    // What was read, written out whole, so that a member read differently shows as different text.
    private static readonly JsonSerializerOptions Whole = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// The keys are the kinds that the test data names. A new kind of shipped file needs an entry
    /// here, or the lookup in the tests throws.
    /// </summary>
    private static readonly Dictionary<string, Reader> Readers = new()
    {
        ["bindings"] = Both(EngineJson.Strict.ActionSet),
        ["text"] = Both(EngineJson.Strict.DictionaryStringString),
        ["developer"] = Both(GameJson.Strict.DeveloperUtils),
        ["sounds"] = Both(GameJson.Strict.SoundTable),
        ["music"] = Both(GameJson.Strict.MusicTable),
        ["environment"] = Both(GameJson.Strict.EnvironmentData),
    };

    /// <summary>
    /// The test framework makes a new instance for each case, so the fixed file names below never
    /// collide between cases.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("seven-dawns-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Each entry is a kind, a colon and a path. The environment and text folders are listed when
    /// the tests are gathered, so a file added there is covered without a change here.
    /// </summary>
    public static TheoryData<string> ShippedFiles() =>
    [
        "bindings:data/bindings.json",
        "developer:data/developer.json",
        "sounds:data/sounds.json",
        "music:data/music.json",
        .. Directory.GetFiles(Content.PathOf("data/environments"), "*.json").Select(path => $"environment:{path}"),
        .. Directory.GetFiles(Content.PathOf("text"), "*.json", SearchOption.AllDirectories).Select(path => $"text:{path}"),
    ];

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void EveryShippedFileReadsAsTheReflectingReaderReadsIt(string kindAndFile)
    {
        // The limit of 2 splits at the first colon only, so a path that itself holds a colon, as
        // after a drive letter, stays whole.
        string[] parts = kindAndFile.Split(':', 2);
        Reader reader = Readers[parts[0]];

        string generated = reader.Generated(parts[1]);

        // Two refusals would compare equal, both being "InvalidDataException". The opening brace
        // proves that a value was read.
        Assert.StartsWith("{", generated);
        Assert.Equal(reader.Reflecting(parts[1]), generated);
    }

    /// <summary>
    /// Among the faults are unknown, doubled, missing and null members, a name in the wrong case,
    /// an array where an object belongs, and a value of the wrong type.
    /// </summary>
    [Theory]
    [InlineData("sounds", """{"soundsUI": [], "soundsCombat": [], "soundsMenu": []}""")]
    [InlineData("sounds", """{"soundsUI": [], "soundsUI": [], "soundsCombat": []}""")]
    [InlineData("sounds", """{"soundsUI": []}""")]
    [InlineData("sounds", """{"soundsUI": null, "soundsCombat": []}""")]
    [InlineData("sounds", """{"SoundsUI": [], "soundsCombat": []}""")]
    [InlineData("sounds", """{"soundsUI": [{"name": "Drum"}], "soundsCombat": []}""")]
    [InlineData("text", """{"Title": "A", "Title": "B"}""")]
    [InlineData("text", """["Title"]""")]
    [InlineData("developer", """{"_quick": true, "_speedy": true}""")]
    [InlineData("developer", """{"hero": 1}""")]
    [InlineData("developer", """{"hero": "Nobody"}""")]
    [InlineData("bindings", Binding + """{"id": "a", "path": "*", "schemes": [], "heading": 1}]}]}]}""")]
    [InlineData("bindings", Binding + """{"id": "a", "path": "*", "schemes": [], "headings": "Up"}]}]}]}""")]
    [InlineData("environment", """{"layers": [{"parallax": 1, "props": [{"kind": "drizzle"}]}]}""")]
    [InlineData("environment", """{"layers": [{"parallax": 1, "props": [{"kind": "wind", "speed": 2}]}]}""")]
    public void WhatTheReflectingReaderRefusesTheGeneratedOneRefusesToo(string kind, string text)
    {
        string file = Path.Combine(folder, "faulty.json");
        File.WriteAllText(file, text);

        Assert.Equal(Readers[kind].Reflecting(file), Readers[kind].Generated(file));
        // Equality alone would also hold if both readers accepted the text, so the refusal itself
        // is checked too.
        Assert.Equal(nameof(InvalidDataException), Readers[kind].Generated(file));
    }

    [Theory]
    [InlineData("sounds", """{"soundsUI": [{"name": "Drum", "volume": 0.5}], "soundsCombat": []}""")]
    [InlineData("developer", """{"_quick": true, "day": 3, "hero": "Ronin"}""")]
    [InlineData("developer", "{}")]
    [InlineData("bindings", Binding + """{"id": "a", "path": "*", "schemes": ["KeyboardOnly"]}]}]}]}""")]
    [InlineData("environment", """{"layers": [{"parallax": 0.5, "props": [{"kind": "wind", "x": 3}]}]}""")]
    public void WhatIsLeftOutKeepsTheSameDefaultsAndAByteOrderMarkIsSkipped(string kind, string text)
    {
        string file = Path.Combine(folder, "sparse.json");
        // The three bytes are the UTF-8 byte order mark, written by hand because GetBytes does not
        // add one.
        File.WriteAllBytes(file, [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes(text)]);

        string generated = Readers[kind].Generated(file);

        Assert.StartsWith("{", generated);
        Assert.Equal(Readers[kind].Reflecting(file), generated);
    }

    /// <summary>
    /// The type T is known only here: both functions take a path and return text, which lets
    /// readers of different types share one dictionary.
    /// </summary>
    private static Reader Both<T>(JsonTypeInfo<T> kind) =>
        new(file => Outcome(() => Content.ReadJson<T>(file)), file => Outcome(() => Content.ReadJson(file, kind)));

    /// <summary>
    /// Only InvalidDataException counts as a refusal. Anything else thrown, such as for a file not
    /// found, passes through and fails the test instead of matching on both sides.
    /// </summary>
    private static string Outcome<T>(Func<T> read)
    {
        try
        {
            return JsonSerializer.Serialize(read(), Whole);
        }
        catch (InvalidDataException)
        {
            return nameof(InvalidDataException);
        }
    }

    private sealed record Reader(Func<string, string> Reflecting, Func<string, string> Generated);
}
