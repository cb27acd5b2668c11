using System.Text.Json;

namespace SevenDawns.Workbench;

/// <summary>Every command ends the same way: one line of JSON, and an exit code that tells a fault.</summary>
public static class Report
{
    public static int Finish(object figures, bool sound)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return sound ? 0 : 1;
    }
}
