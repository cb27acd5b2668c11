namespace SevenDawns.Workbench.Autoplay;

/// <summary>The players' own dice, which leave the game's generators alone.</summary>
public static class Choosing
{
    /// <summary>
    /// Dice for a run. Neighbouring seeds of the library's generator give alike numbers at alike draws, and a careful player
    /// draws so seldom that every run would then take the same roads; scattering the seed first keeps the runs apart.
    /// </summary>
    public static Random For(int seed)
    {
        uint mixed = unchecked((uint)seed);
        mixed = unchecked((mixed ^ (mixed >> 16)) * 0x7feb352d);
        mixed = unchecked((mixed ^ (mixed >> 15)) * 0x846ca68b);
        return new Random((int)((mixed ^ (mixed >> 16)) & int.MaxValue));
    }

    public static T Among<T>(this Random chance, IReadOnlyList<T> items) => items[chance.Next(items.Count)];

    public static bool OneIn(this Random chance, int times) => chance.Next(times) == 0;
}
