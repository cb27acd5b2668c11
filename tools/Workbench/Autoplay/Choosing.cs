namespace SevenDawns.Workbench.Autoplay;

/// <summary>The players' own dice, which leave the game's generators alone.</summary>
public static class Choosing
{
    public static T Among<T>(this Random chance, IReadOnlyList<T> items) => items[chance.Next(items.Count)];

    public static bool OneIn(this Random chance, int times) => chance.Next(times) == 0;
}
