using System.Globalization;

namespace SevenDawns.Game.Core.Saving;

/// <summary>What a stored value may be, and what one that may not is read as: none leaves an entry of a list out.</summary>
/// <param name="Name">The range or the set, as a warning names it.</param>
/// <param name="Once">Whether an entry of a list that is already listed is left out too, as in a set.</param>
/// <param name="Show">How a warning writes a value.</param>
public sealed record StoredRule(string Name, Func<double, bool> Allows, double? Fallback, bool Once, Func<double, string> Show)
{
    /// <summary>A number from <paramref name="least"/> to <paramref name="most"/>; one beyond is read as the nearer.</summary>
    public static StoredRule Between(double least, double most) => new(
        string.Create(CultureInfo.InvariantCulture, $"{least} to {most}"),
        value => value >= least && value <= most,
        Fallback: null,
        Once: false,
        value => value.ToString(CultureInfo.InvariantCulture))
    {
        Clamp = value => double.IsNaN(value) ? least : Math.Clamp(value, least, most),
    };

    /// <summary>A member of an enumeration that also <paramref name="fits"/>, if given; one that is not is the fallback.</summary>
    public static StoredRule Member(Type enumeration, Func<double, bool>? fits, double? fallback, bool once) => new(
        enumeration.Name,
        value => Enum.IsDefined(enumeration, (int)value) && (fits?.Invoke(value) ?? true),
        fallback,
        once,
        value => Enum.IsDefined(enumeration, (int)value)
            ? $"{Enum.GetName(enumeration, (int)value)} ({value.ToString(CultureInfo.InvariantCulture)})"
            : value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Brings a number into a range, where there is one, in place of the fallback.</summary>
    public Func<double, double>? Clamp { get; init; }

    /// <summary>What a value that is not allowed is read as.</summary>
    public double? Within(double value) => Clamp is { } clamp ? clamp(value) : Fallback;
}
