/*
 * Finds the painter classes by reflection and offers one bake job for each. A job paints a
 * Backdrop, finishes it, and only then replaces the files on disk. Finish must come before the
 * pictures are written, because it adds the layers to them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using SevenDawns.Workbench.Baking;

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

    public static IEnumerable<BakeJob> Jobs() => typeof(IPainter).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IPainter)))
        .Select(type => new BakeJob($"art/backdrops/{type.Name}", () => Bake(type)));

    private static string Bake(Type place)
    {
        // The class name also names the folder and feeds the layers' random seeds, so renaming a
        // painter changes its pictures.
        string name = place.Name;
        var painter = (IPainter)Activator.CreateInstance(place)!;
        var scene = new Backdrop(name);
        painter.Paint(scene);
        EnvironmentData data = scene.Finish();

        // Clears out pictures of layers that no longer exist. Painting is already done, so a
        // painter that throws leaves the old files alone.
        foreach (FileInfo stale in Directory.CreateDirectory(Content.PathOf($"art/backdrops/{name}")).GetFiles("*.png"))
        {
            stale.Delete();
        }

        foreach ((string sprite, Pixmap picture) in scene.Pictures)
        {
            Png.Write(Content.PathOf($"art/{sprite}.png"), picture);
        }

        File.WriteAllText(Content.PathOf(EnvironmentData.FileOf(name)), JsonSerializer.Serialize(data, Format) + "\n");
        return $"{data.Layers.Count} layers, {scene.Pictures.Values.Sum(picture => picture.Pixels.Length) / 1000}k pixels";
    }
}
