using System.Text.Json;
using System.Text.Json.Serialization;

namespace SevenDawns.Workbench.Backdrops;

/// <summary>Runs the painters and writes each place's pictures and the data that the game assembles them by.</summary>
public static class BackdropBaker
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
        NewLine = "\n",
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Bakes the places whose name starts with <paramref name="only"/> and tells how many there were.</summary>
    public static int Bake(string only)
    {
        var painters = typeof(IPainter).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPainter)))
            .Where(type => type.Name.StartsWith(only, StringComparison.Ordinal))
            .ToList();
        Parallel.ForEach(painters, type => Bake(type.Name, (IPainter)Activator.CreateInstance(type)!));
        return painters.Count;
    }

    private static void Bake(string name, IPainter painter)
    {
        var scene = new Backdrop(name);
        painter.Paint(scene);
        EnvironmentData data = scene.Finish();

        foreach (FileInfo stale in Directory.CreateDirectory(Content.PathOf($"art/backdrops/{name}")).GetFiles("*.png"))
        {
            stale.Delete();
        }

        foreach ((string sprite, Pixmap picture) in scene.Pictures)
        {
            Png.Write(Content.PathOf($"art/{sprite}.png"), picture);
        }

        File.WriteAllText(Content.PathOf(EnvironmentData.FileOf(name)), JsonSerializer.Serialize(data, Format) + "\n");
    }
}
