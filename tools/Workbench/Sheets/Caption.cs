/*
 * Lets the game lay out a text label on the stage, captures the quads that this draws, and copies
 * the letters' pictures onto a pixmap of their own. The stage is reset on the way, so nothing that
 * must last may stand on it.
 */
namespace SevenDawns.Workbench.Sheets;

/// <summary>Sets a name in the game's own font, as a picture.</summary>
public static class Caption
{
    public const int Height = 28;

    public static Pixmap Of(string text)
    {
        new Node().Spawn().Add(new TextLabel(text) { Size = TextSize.Tiny });
        var list = new DrawList();
        list.Capture();
        // Corners are scaled by the camera's zoom to get from art pixels to the pixels of the
        // letters' pictures.
        var letters = list.Quads.ToArray()
            .Select(quad => (quad.Sprite.Picture, Corner: quad.Corner * Camera.Zoom, quad.Color)).ToList();
        Stage.Reset();

        Vector2 origin = letters.Select(letter => letter.Corner).Aggregate(Vector2.Min);
        var caption = new Pixmap((int)(letters.Max(letter => letter.Corner.X + letter.Picture.Width) - origin.X) + 1, Height);
        // Only quads in the colour of the last one drawn are kept.
        foreach (var letter in letters.Where(letter => letter.Color == letters[^1].Color))
        {
            Vector2 corner = Vector2.Round(letter.Corner - origin);
            caption.Draw(letter.Picture, (int)corner.X, (int)corner.Y);
        }

        return caption;
    }
}
