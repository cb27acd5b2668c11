/*
 * Goes through a record by reflection and corrects its numbers in place, collecting a warning for
 * each correction. BringIntoRange starts Walk, which passes single values to Check, lists to
 * WalkList and nested records back to itself. Check looks the field up in Rules and returns the
 * value to keep, or null to drop it. The path grows on the way down, so a warning can name a place
 * such as deck[2].cooldown.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace SevenDawns.Game.Core.Saving;

/// <summary>The walk through a record just read, which brings each value to what its rule allows.</summary>
public static partial class StoredNumbers
{
    /// <summary>What a value is read as, with a warning if that is not what the file holds; none leaves it out.</summary>
    private static double? Check(Reading file, string path, FieldInfo field, double value, bool again = false)
    {
        // Both a field missing from Rules and a HeldWhole one, whose rule is null, pass unchanged.
        if (Rules.GetValueOrDefault(Key(field)) is not { } rule)
        {
            return value;
        }

        if (again && rule.Once)
        {
            file.Warn($"holds {path} {rule.Show(value)} again; it is left out.");
            return null;
        }

        if (rule.Allows(value))
        {
            return value;
        }

        double? within = rule.Within(value);
        string read = within is { } kept ? $"read as {rule.Show(kept)}" : "left out";
        file.Warn($"holds {path} {rule.Show(value)}, outside {rule.Name}; it is {read}.");
        return within;
    }

    private static void Walk(Reading file, object record, string at)
    {
        foreach (FieldInfo field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            string path = at + field.Name;
            object? value = field.GetValue(record);
            if (value is int or float or Enum)
            {
                // A double holds every int and float exactly, so one Check serves all kinds.
                double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                // A single field cannot be dropped, so a null answer leaves its number as it was.
                field.SetValue(record, As(field.FieldType, Check(file, path, field, number) ?? number));
            }
            else if (value is IList list && ElementOf(field.FieldType) is { } element)
            {
                WalkList(file, list, element, field, path);
            }
            else if (value != null && IsRecord(field.FieldType))
            {
                Walk(file, value, path + ".");
            }
        }
    }

    private static void WalkList(Reading file, IList list, Type element, FieldInfo field, string path)
    {
        if (IsRecord(element))
        {
            for (int i = 0; i < list.Count; i++)
            {
                Walk(file, list[i]!, $"{path}[{i}].");
            }

            return;
        }

        if (!IsStored(element))
        {
            return;
        }

        HashSet<double> seen = [];
        List<object> kept = [];
        for (int i = 0; i < list.Count; i++)
        {
            double number = Convert.ToDouble(list[i], CultureInfo.InvariantCulture);
            // Repeats count only under a Once rule: of 4, 7, 4, all allowed, the last is dropped;
            // otherwise all three stay.
            if (Check(file, $"{path}[{i}]", field, number, again: seen.Contains(number)) is { } within)
            {
                seen.Add(within);
                kept.Add(As(element, within));
            }
        }

        // Arrays are ILists too, but throw on Clear and Add, so they are written by index.
        if (list.IsFixedSize)
        {
            // The arrays hold bounded numbers only, which are never left out, so they keep their length.
            kept.Index().ToList().ForEach(entry => list[entry.Index] = entry.Item);
            return;
        }

        list.Clear();
        kept.ForEach(entry => list.Add(entry));
    }

    /// <summary>
    /// SetValue refuses a boxed double for an int field, hence the exact type; the object casts
    /// stop the conditional from widening int to float.
    /// </summary>
    private static object As(Type type, double value) => type.IsEnum ? Enum.ToObject(type, (int)value)
        : type == typeof(float) ? (object)(float)value
        : (object)(int)value;

    /// <summary>A file being read, and the warnings about it so far.</summary>
    private sealed record Reading(string Name, List<string> Warnings)
    {
        public void Warn(string what) => Warnings.Add($"{Name} {what}");
    }
}
