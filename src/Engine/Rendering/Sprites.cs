using System.Collections.Concurrent;

namespace SevenDawns.Engine.Rendering;

/// <summary>
/// The sprites under <c>content/art</c>, read when first asked for. "icons/attacks/Katana" is the sprite Katana of
/// <c>icons/attacks.px</c>, unless there is an <c>icons/attacks/Katana.png</c>.
/// </summary>
public static class Sprites
{
    private static readonly Dictionary<string, Sprite[]> Typed = [];
    private static readonly Dictionary<string, Sprite[]?> Resolved = [];
    private static readonly HashSet<string> ReadFiles = [];

    /// <summary>Pictures decoded on another thread before they were first asked for, each taken from here once.</summary>
    private static readonly ConcurrentDictionary<string, Pixmap> Ahead = [];

    /// <summary>Files of sprites read on another thread before any of their sprites was asked for, each taken from here once.</summary>
    private static readonly ConcurrentDictionary<string, List<Sprite[]>> FilesAhead = [];
    private static readonly Sprite[] Placeholder = [new("placeholder", new Pixmap(1, 1) { [0, 0] = Color.White }.Outlined(Color.Black))];

    private static string Folder => Content.PathOf("art");

    public static Sprite Get(string name) => Frames(name)[0];

    /// <summary>All frames of a sprite. A name that does not exist logs a warning and gives a placeholder.</summary>
    public static IReadOnlyList<Sprite> Frames(string name)
    {
        Sprite[]? frames = Find(name);
        if (frames == null)
        {
            Log.Warning($"There is no sprite named '{name}'.");
        }

        return frames ?? Placeholder;
    }

    public static bool Has(string name) => Find(name) != null;

    /// <summary>
    /// Reads the sprites of a folder of art on the calling thread, any thread, so that they are ready when first asked for:
    /// its file of sprites and the pictures in it. The files are read-only content, so a sprite read early is the one that
    /// would be read then.
    /// </summary>
    public static void ReadAhead(string folder)
    {
        string sprites = Path.Combine(Folder, folder + ".px");
        if (File.Exists(sprites))
        {
            FilesAhead.TryAdd(folder, [.. PixelGrid.Parse(folder, File.ReadAllText(sprites))]);
        }

        string pictures = Path.Combine(Folder, folder);
        if (Directory.Exists(pictures))
        {
            foreach (string png in Directory.EnumerateFiles(pictures, "*.png"))
            {
                Ahead.TryAdd($"{folder}/{Path.GetFileNameWithoutExtension(png)}", Png.Read(png));
            }
        }
        else if (!File.Exists(sprites))
        {
            // A name that holds no art at all is a name gone wrong.
            throw new DirectoryNotFoundException($"There is no art at {folder}.");
        }
    }

    /// <summary>The name of every sprite there is, file by file.</summary>
    public static IEnumerable<string> AllNames()
    {
        foreach (string file in NamesOfFiles("*.px"))
        {
            ReadFile(file);
        }

        return Typed.Keys.Union(NamesOfFiles("*.png")).ToList();
    }

    /// <summary>Whether a picture, or a file of sprites, read ahead is still waiting to be asked for.</summary>
    internal static bool IsWaiting(string name) => Ahead.ContainsKey(name) || FilesAhead.ContainsKey(name);

    private static Sprite[]? Find(string name)
    {
        if (!Resolved.TryGetValue(name, out Sprite[]? frames))
        {
            ReadFile(name[..Math.Max(0, name.LastIndexOf('/'))]);
            string png = Path.Combine(Folder, name + ".png");
            Resolved[name] = frames = File.Exists(png)
                ? [new Sprite(name, Ahead.TryRemove(name, out Pixmap? early) ? early : Png.Read(png))]
                : Typed.GetValueOrDefault(name);
        }

        return frames;
    }

    private static void ReadFile(string prefix)
    {
        if (!ReadFiles.Add(prefix))
        {
            return;
        }

        string path = Path.Combine(Folder, prefix + ".px");
        IEnumerable<Sprite[]> file = FilesAhead.TryRemove(prefix, out List<Sprite[]>? early) ? early
            : File.Exists(path) ? PixelGrid.Parse(prefix, File.ReadAllText(path))
            : [];
        foreach (Sprite[] frames in file)
        {
            Typed.Add(frames[0].Name, frames);
        }
    }

    private static IEnumerable<string> NamesOfFiles(string pattern) =>
        Directory.EnumerateFiles(Folder, pattern, SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(Folder, path), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
}
