/*
 * Builds command line options, with a range check on the numeric ones.
 */
using System.CommandLine;

namespace SevenDawns.Workbench;

/// <summary>The kinds of option that several commands take.</summary>
public static class CommandOptions
{
    public static Option<T> Optional<T>(string name, string description) => new(name) { Description = description };

    public static Option<int> Number(string name, int usual, string description, int most = int.MaxValue)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Only a single whole number is judged here: a default has no token, and text that
            // does not parse is left to the parser's own error. With most at 9, both 0 and 10 are
            // refused.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out int value) && (value < 1 || value > most))
            {
                result.AddError($"{name} cannot be {value}.");
            }
        });
        return option;
    }
}
