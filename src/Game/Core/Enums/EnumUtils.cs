namespace SevenDawns.Game.Core.Enums;

/// <summary>Lists and checks the members of enumerations.</summary>
public static class EnumUtils
{
    /// <summary>Every member, in ascending order of number.</summary>
    public static List<T> GetAllEnums<T>() where T : struct, Enum => [.. Enum.GetValues<T>()];

    public static void AssertNoDuplicateValuesInEnum<T>() where T : struct, Enum
    {
        foreach (var twins in Enum.GetNames<T>().GroupBy(Enum.Parse<T>).Where(names => names.Count() > 1))
        {
            Log.Error($"{typeof(T).Name}: {string.Join(" and ", twins)} share a number.");
        }
    }
}
