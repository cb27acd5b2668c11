namespace SevenDawns.Desktop.Drawing;

/// <summary>Finds room for boxes on a square page, in rows of similar height, as they come.</summary>
public sealed class ShelfPacker(int side)
{
    private const int HeightStep = 8;

    private readonly Dictionary<int, (int X, int Y)> openShelves = [];
    private int nextShelfTop;

    /// <summary>The top left corner of a free place, or null when the page has none.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        int shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (!openShelves.TryGetValue(shelfHeight, out var place) || place.X + width > side)
        {
            if (width > side || nextShelfTop + shelfHeight > side)
            {
                return null;
            }

            place = (0, nextShelfTop);
            nextShelfTop += shelfHeight;
        }

        openShelves[shelfHeight] = (place.X + width, place.Y);
        return place;
    }
}
