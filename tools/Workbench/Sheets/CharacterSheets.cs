namespace SevenDawns.Workbench.Sheets;

/// <summary>Characters as the game composes them: all of them side by side, and each through all its clips.</summary>
public static class CharacterSheets
{
    public const string Prefix = "characters/";

    private static readonly Drawing[] Looks =
    [
        new("Reel"), new("Wince"), new("Wince", Frozen: true), new("Stand", Glow: Palette.Ramp("fire")[^1]),
        new("Stand", Glow: Palette.Ramp("plum")[3], Corrupted: true),
    ];

    /// <summary>Heroes and enemies that would have another figure standing in for them.</summary>
    public static IEnumerable<string> Missing =>
        Enum.GetNames<HeroEnum>().Concat(Enum.GetNames<EnemyEnum>()).Where(name => !Figure.IsDrawn(name));

    /// <summary>The figures among these sprite names.</summary>
    public static List<Figure> FiguresOf(IEnumerable<string> sprites) =>
    [
        .. sprites.Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .Select(name => name.Split('/')[1]).Distinct().Where(Figure.IsDrawn).Select(Figure.Named),
    ];

    /// <summary>Each figure at ease and about to strike.</summary>
    public static IEnumerable<(string, IReadOnlyList<Sprite>)> LineUp(IEnumerable<Figure> figures) =>
        figures.Select(figure => Strip(figure.Name, figure, [new Drawing("Stand"), new Drawing("Threaten")]));

    public static IEnumerable<(string, IReadOnlyList<Sprite>)> Clips(Figure figure) =>
        Choreography.Moves.Select(move => Strip(move.Key, figure, DrawingsOf(move.Value)))
            .Append(Strip("Hit, frozen, elite, corrupted", figure, Looks));

    public static IEnumerable<Drawing> DrawingsOf(Move move) =>
        move.Poses.Select((_, frame) => move.DrawingAt(frame)).DistinctBy(drawing => drawing.Pose);

    private static (string, IReadOnlyList<Sprite>) Strip(string name, Figure figure, IEnumerable<Drawing> drawings) =>
        (name, [.. drawings.Select(figure.Frame)]);
}
