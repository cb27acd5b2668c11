using System.Globalization;

namespace SevenDawns.Engine.Rendering;

/// <summary>
/// Reads <c>.px</c> files. A sprite opens with <c>: Name [pivot=x,y] [slice=left,top,right,bottom] [outline=none]</c> and goes on
/// as rows of palette letters, a dot for nothing; <c>---</c> starts its next frame and <c>#</c> a comment.
/// Pivot and slice are counted in the grid as typed, from its top left corner.
/// </summary>
internal static class PixelGrid
{
    /// <summary>Every sprite of a file with its frames, named <paramref name="prefix"/>/Name.</summary>
    public static IEnumerable<Sprite[]> Parse(string prefix, string text)
    {
        var lines = text.Split('\n', StringSplitOptions.TrimEntries).Where(line => line is [not '#', ..]);
        foreach (List<string> block in SplitBefore(lines, line => line[0] == ':'))
        {
            string[] header = block[0][1..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var options = header[1..].Select(option => option.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
            string name = $"{prefix}/{header[0]}";
            if (block[0][0] != ':' || block.Count < 2 || options.Keys.Except(["pivot", "slice", "outline"]).Any())
            {
                throw new InvalidDataException($"{prefix}: '{block[0]}' does not open a sprite.");
            }

            yield return [.. SplitBefore(block, line => line == "---").Select(rows => ReadFrame(name, rows[1..], options))];
        }
    }

    private static Sprite ReadFrame(string name, List<string> rows, Dictionary<string, string> options)
    {
        Pixmap picture = Paint(name, rows);
        int rim = options.GetValueOrDefault("outline") == "none" ? 0 : 1;
        int[] pivot = Numbers("pivot") ?? [picture.Width / 2, picture.Height / 2];
        return new Sprite(name, rim == 0 ? picture : picture.Outlined(Palette.Outline))
        {
            Pivot = new Vector2(pivot[0] + rim, pivot[1] + rim),
            Slice = Numbers("slice") is [int left, int top, int right, int bottom]
                ? new Borders(left + rim, top + rim, right + rim, bottom + rim)
                : default,
        };

        int[]? Numbers(string key) =>
            options.GetValueOrDefault(key)?.Split(',').Select(number => int.Parse(number, CultureInfo.InvariantCulture)).ToArray();
    }

    private static Pixmap Paint(string name, List<string> rows)
    {
        var picture = new Pixmap(rows.Max(row => row.Length), rows.Count);
        for (int y = 0; y < rows.Count; y++)
        {
            for (int x = 0; x < rows[y].Length; x++)
            {
                char letter = rows[y][x];
                if (!Palette.TryGetLetter(letter, out Color color) && letter != '.')
                {
                    throw new InvalidDataException($"{name}: '{letter}' in row {y + 1} is not in the palette.");
                }

                picture[x, y] = color;
            }
        }

        return picture;
    }

    private static List<List<string>> SplitBefore(IEnumerable<string> lines, Func<string, bool> opensBlock)
    {
        List<List<string>> blocks = [];
        foreach (string line in lines)
        {
            if (blocks.Count == 0 || opensBlock(line))
            {
                blocks.Add([]);
            }

            blocks[^1].Add(line);
        }

        return blocks;
    }
}
