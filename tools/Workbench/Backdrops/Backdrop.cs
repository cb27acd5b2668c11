using SevenDawns.Workbench.Backdrops.Brushes;

namespace SevenDawns.Workbench.Backdrops;

/// <summary>A place being painted, layer by layer from the back. The same name always gives the same pictures.</summary>
public sealed class Backdrop(string name)
{
    private readonly List<Plane> planes = [];

    /// <summary>Everything painted, by sprite name. The layers join the props' pictures in <see cref="Finish"/>.</summary>
    public Dictionary<string, Pixmap> Pictures { get; } = [];

    /// <summary>Adds a layer in front of the others. Parallax 0 stands still in the world, 1 stays with the camera.</summary>
    public Plane Layer(string label, float parallax)
    {
        int seed = (name + label).Aggregate(0, (hash, letter) => hash * 31 + letter);
        planes.Add(new Plane(this, label, parallax, new Random(seed)));
        return planes[^1];
    }

    /// <summary>The layers so far as one picture, for water to mirror.</summary>
    public Canvas Flatten()
    {
        Canvas view = planes[0].Blank();
        planes.ForEach(view.Overlay);
        return view;
    }

    public string Keep(string label, Pixmap picture)
    {
        string sprite = $"backdrops/{name}/{label}";
        Pictures[sprite] = picture;
        return sprite;
    }

    /// <summary>Adds the layers to <see cref="Pictures"/> and says how they fit together.</summary>
    public EnvironmentData Finish() => new([.. planes.Select(Trim)]);

    private static bool IsEmpty(Plane plane, int y) => !plane.Row(y).ContainsAnyExcept(Color.Clear);

    private static bool IsSolid(Plane plane, int y) => plane.Row(y).ToArray().All(pixel => pixel.A == byte.MaxValue);

    // Rows that are empty, hidden by a nearer layer, or repeats of the last one (which the game stretches) are left out.
    private LayerData Trim(Plane plane, int depth)
    {
        var rows = Enumerable.Range(plane.Bottom, plane.Top - plane.Bottom)
            .Where(y => !IsEmpty(plane, y) && !planes.Skip(depth + 1).Any(nearer => IsSolid(nearer, y)))
            .ToList();
        if (rows.Count == 0)
        {
            return new LayerData(plane.Parallax, plane.Props);
        }

        (int low, int high) = (rows[0], rows[^1]);
        (bool down, bool up) = (low == plane.Bottom, high == plane.Top - 1);
        while (down && low < high && plane.Row(low).SequenceEqual(plane.Row(low + 1)))
        {
            low++;
        }

        while (up && low < high && plane.Row(high).SequenceEqual(plane.Row(high - 1)))
        {
            high--;
        }

        return new LayerData(
            plane.Parallax, plane.Props, new Painting(Keep(plane.Name, plane.Crop(low, high + 1)), low, up, down));
    }
}
