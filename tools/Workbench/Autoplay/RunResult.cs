using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>What there is to know of one run, for balancing and for finding a fault again.</summary>
public sealed record RunResult(int Seed, HeroEnum Hero, int Day, Outcome Outcome)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerOptions.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>The location and the number of the room in which it ended.</summary>
    public string Where { get; init; } = "";

    public string? Killer { get; init; }

    public int Turns { get; init; }

    public int Hits { get; init; }

    /// <summary>The hits taken in each room that dealt any.</summary>
    public IReadOnlyDictionary<string, int> HitsByRoom { get; init; } = new Dictionary<string, int>();

    public int Coins { get; init; }

    /// <summary>The consumables used, in fights, rewards and shops.</summary>
    public int Drinks { get; init; }

    public int Resumes { get; init; }

    public int GameSeconds { get; init; }

    public IReadOnlyList<string> Route { get; init; } = [];

    public IReadOnlyList<string> Deck { get; init; } = [];

    public IReadOnlyList<SkillEnum> Skills { get; init; } = [];

    public IReadOnlyList<string> Errors { get; init; } = [];

    [JsonIgnore]
    public bool IsSound => Outcome is Outcome.Win or Outcome.Death && Errors.Count == 0;

    /// <summary>Null for a line that holds anything else.</summary>
    public static RunResult? FromJson(string line) =>
        line.StartsWith("{\"seed\"", StringComparison.Ordinal) ? JsonSerializer.Deserialize<RunResult>(line, Json) : null;

    public string ToJson() => JsonSerializer.Serialize(this, Json);
}
