using SevenDawns.Desktop.Drawing;
using SevenDawns.Workbench.Playing;

namespace SevenDawns.Workbench.Shots;

/// <summary>The game of one scenario, not yet started, and the camera that is pointed at it.</summary>
public sealed class Shoot(HeadlessGame game, string pathWithoutExtension, bool keepsCleanPictures = true)
{
    private const int Gutter = 2;

    private readonly List<Pixmap[]> strips = [];
    private bool filmed;

    public HeadlessGame Game { get; } = game;

    public int PicturesTaken { get; private set; }

    /// <summary>For each picture with a crowded frame, its file name and what is wrong in it.</summary>
    public List<(string Picture, List<string> Faults)> Crowded { get; } = [];

    /// <summary>The boxes that stand without their arrow as their side has no room for one, by picture.</summary>
    public List<string> LeftOff { get; } = [];

    /// <summary>Most scenarios only take the developer's short cuts, and should look as a player would see them.</summary>
    public bool ShowsDeveloperTools { get; set; }

    /// <summary>Saves the screen as it is now, as NAME-detail.png.</summary>
    public void Snap(string detail) => Save($"-{detail}");

    /// <summary>Plays on while filming a part of the world. Each call adds a row of frames to NAME.png.</summary>
    public void Film(Rect area, int frames, float secondsApart)
    {
        filmed = true;
        if (!keepsCleanPictures)
        {
            // A film is not checked for crowding, so where only crowded pictures are kept it is only played through.
            Game.RunFor(frames * secondsApart);
            return;
        }

        using var renderer = new OffscreenRenderer();
        strips.Add(new Pixmap[frames]);
        for (int i = 0; i < frames; i++)
        {
            ClearTheView();
            renderer.Draw();
            strips[^1][i] = renderer.Read(Rect.Between(Camera.WorldToWindow(area.Min), Camera.WorldToWindow(area.Max)));
            Game.RunFor(secondsApart);
        }
    }

    internal void Finish()
    {
        if (filmed)
        {
            Write("", strips.Count > 0 ? JoinStrips() : null);
        }
        else if (PicturesTaken == 0)
        {
            Save("");
        }
    }

    private Pixmap Screenshot()
    {
        ClearTheView();
        return OffscreenRenderer.Screenshot();
    }

    private void ClearTheView() => Stage.FindAll<DevModeInfo>().ForEach(overlay => overlay.Node.Active = ShowsDeveloperTools);

    private Pixmap JoinStrips()
    {
        var film = new Pixmap(strips.Max(row => row.Length * (row[0].Width + Gutter)), strips.Sum(row => row[0].Height + Gutter));
        Array.Fill(film.Pixels, Color.Black);
        int top = 0;
        foreach (Pixmap[] row in strips)
        {
            for (int i = 0; i < row.Length; i++)
            {
                film.Draw(row[i], i * (row[0].Width + Gutter), top);
            }

            top += row[0].Height + Gutter;
        }

        return film;
    }

    /// <summary>Checks the frame, and saves its picture unless it is clean and clean ones are not kept.</summary>
    private void Save(string suffix)
    {
        ClearTheView();
        List<string> faults = CrowdingCheck.Faults();
        string path = Write(suffix, keepsCleanPictures || faults.Count > 0 ? Screenshot() : null);
        if (faults.Count > 0)
        {
            Crowded.Add((Path.GetFileName(path), faults));
        }

        LeftOff.AddRange(CrowdingCheck.ArrowsLeftOff().Select(box => $"{Path.GetFileName(path)}: {box}"));
    }

    private string Write(string suffix, Pixmap? picture)
    {
        string path = $"{pathWithoutExtension}{suffix}.png";
        if (picture != null)
        {
            Png.Write(path, picture);
        }

        PicturesTaken++;
        return path;
    }
}
