namespace SevenDawns.Game.Tiles.Drawing;

/// <summary>A mark to each upgrade slot of a tile, gold for the used ones, in rows of four.</summary>
public sealed class TileLevelGraphics : Visual
{
    private const int Pitch = 4;
    private const int PerRow = 4;

    private static readonly Color Used = Colors.FromHex(Colors.birghtYellowHex);
    private static readonly Color Free = Colors.FromHex(Colors.lightCobaltHex);

    private readonly Sprite used = Sprites.Get("ui/tiles/LevelPip");
    private readonly Sprite free = Sprites.Get("ui/tiles/LevelPipEmpty");
    private int level;
    private int maxLevel;

    public float Height => Px((maxLevel + PerRow - 1) / PerRow * Pitch);

    /// <summary>How far over the node its highest row of pips reaches; nothing for a tile without upgrade slots.</summary>
    public float Reach => maxLevel == 0 ? 0 : Px(((maxLevel - 1) / PerRow * Pitch) + used.Pivot.Y);

    /// <summary>A tile never loses a slot nor uses more than it has. Either is reported, and drawn all the same.</summary>
    public void UpdateGraphics(int newLevel, int newMaxLevel)
    {
        if (newMaxLevel < maxLevel)
        {
            Log.Error($"TileLevelGraphics: UpdateGraphics: maxLevel < _maxLevel ({newMaxLevel},{maxLevel})");
        }

        if (newLevel > newMaxLevel)
        {
            Log.Error($"TileLevelGraphics: UpdateGraphics: level > maxLevel ({newLevel},{newMaxLevel})");
        }

        (level, maxLevel) = (newLevel, newMaxLevel);
    }

    protected override void Draw(DrawList list)
    {
        for (int i = 0; i < maxLevel; i++)
        {
            (int row, int column) = Math.DivRem(i, PerRow);
            int inRow = Math.Min(PerRow, maxLevel - row * PerRow);
            list.Add(i < level ? used : free, Px((column - (inRow - 1) / 2f) * Pitch, row * Pitch), i < level ? Used : Free);
        }
    }
}
