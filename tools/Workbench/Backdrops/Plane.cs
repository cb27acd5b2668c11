namespace SevenDawns.Workbench.Backdrops;

/// <summary>One parallax layer of a backdrop: its painting, and the props that move in front of it.</summary>
public sealed class Plane(Backdrop backdrop, string name, float parallax, Random chance)
    : Canvas(LayerWidth, Lowest, Highest, chance)
{
    /// <summary>Where the back edge of the ground meets the scenery, just behind the cells.</summary>
    public const int Horizon = -26;

    public const int Lowest = -200;

    /// <summary>The top of the view when the camera starts its drop into a run.</summary>
    public const int Highest = 400;

    public string Name => name;

    public float Parallax => parallax;

    public List<Prop> Props { get; } = [];

    /// <summary>Paints a picture of its own for a prop, around its centre, and gives the name of its sprite.</summary>
    public string Cutout(string label, int width, int height, Action<Canvas> paint)
    {
        var canvas = new Canvas(width, -height / 2, height - height / 2, Chance) { WrapsVertically = true };
        paint(canvas);
        return backdrop.Keep(label, canvas.Crop(canvas.Bottom, canvas.Top));
    }
}
