using System.Text.Json.Nodes;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Autoplay;

/// <summary>Quits now and then, and checks that the continued run is the one that was saved.</summary>
public sealed class ResumeCheck(HeadlessGame game, int everyTurns)
{
    private JsonNode? saved;
    private int lastTurn;

    public int Count { get; private set; }

    // By design, the theatre's play starts over and a soul that has landed is back in the air.
    private static bool ContinuesExactly => CombatSceneManager.Instance.Room is
    { SaveRunProgressEnabled: true } and not BossRoom { Boss: CorruptedSoulBoss { Mode: not CorruptedSoulBoss.ModeEnum.Up } };

    /// <summary>Called whenever the run waits for the player. True if it has just quit to the title screen.</summary>
    public bool Interrupts(int turn)
    {
        if (saved != null)
        {
            CompareWithSaved();
        }

        if (everyTurns <= 0 || turn < lastTurn + everyTurns || !ContinuesExactly)
        {
            return false;
        }

        // A real launch would not repeat the draws of the one before it either.
        game.Options = game.Options with { Seed = unchecked(game.Options.Seed * 31 + 7) };
        game.Restart();
        (saved, lastTurn) = (StoredRun(), turn);
        Count++;
        return true;
    }

    private static JsonNode StoredRun()
    {
        JsonNode run = JsonNode.Parse(SaveJson.ToJson(SaveDataManager.Instance.runSaveData))!;
        run[nameof(RunSaveData.runStats)]![nameof(RunStats.time)] = 0;
        return run;
    }

    private static IEnumerable<string> Differences(JsonNode? before, JsonNode? after) => (before, after) switch
    {
        (JsonObject old, JsonObject now) => old.SelectMany(field => Differences(field.Value, now[field.Key])),
        (JsonArray old, JsonArray now) when old.Count == now.Count => old.Zip(now, Differences).SelectMany(found => found),
        _ when JsonNode.DeepEquals(before, after) => [],
        _ => [$"{before?.GetPath()} was {before?.ToJsonString()} and is {after?.ToJsonString()}"],
    };

    private void CompareWithSaved()
    {
        EventsManager.Instance.SaveRunProgress.Invoke();
        foreach (string difference in Differences(saved, StoredRun()))
        {
            Log.Error($"After continuing at turn {lastTurn} in {Progression.Instance.CurrentLocation.LocationEnum}, {difference}.");
        }

        saved = null;
    }
}
