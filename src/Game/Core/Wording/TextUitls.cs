/*
 * Replaces bracketed tags with rich-text markup through one table, and measures or strips the
 * markup that results. The order of calls matters: stripping and counting know only angle-bracket
 * tags, so ReplaceTags has to run first or the bracketed tags count as text.
 */
using System.Text.RegularExpressions;

namespace SevenDawns.Game.Core.Wording;

/// <summary>Turns the tags that writers use into the markup that labels draw.</summary>
public static partial class TextUitls
{
    /// <summary>
    /// ColorOf cuts this prefix and the last character off a tag's markup to get the hex digits
    /// back, so ColorTag must keep that shape.
    /// </summary>
    private const string ColorPrefix = "<color=#";

    private static readonly OrderedDictionary<string, string> TagsDict = new()
    {
        ["[white]"] = ColorTag(Colors.whiteHex),
        ["[enemy_color]"] = ColorTag(Colors.orangeHex),
        ["[bright_yellow]"] = ColorTag(Colors.birghtYellowHex),
        ["[bright_red]"] = ColorTag(Colors.brigthRedHex),
        ["[orange]"] = ColorTag(Colors.orangeHex),
        ["[corrupted_color]"] = ColorTag(Colors.corruptedCrimsonHex),
        ["[header_color]"] = ColorTag(Colors.lightCobaltHex),
        ["[reward_color_good]"] = ColorTag(Colors.darkGrayHex),
        ["[reward_color_bad]"] = ColorTag(Colors.darkRedHex),
        ["[bad_color]"] = ColorTag(Colors.orangeHex),
        ["[lightgray_color]"] = ColorTag(Colors.lightGrayHex),
        ["[low_priority_color]"] = ColorTag(Colors.grayHex),
        ["[brown_color]"] = ColorTag(Colors.brownHex),
        ["[end_color]"] = "</color>",
        ["[vspace]"] = "<line-height=50%>\n<line-height=100%>",
        ["[begin_header]"] = "<size=+4>- ",
        ["[end_header]"] = " -<size=+0>",
        ["[begin_large]"] = "<size=+8>",
        ["[begin_medium_large]"] = "<size=+2>",
        ["[begin_small]"] = "<size=-8>",
        ["[begin_tiny]"] = "<size=-16>",
        ["[end_size]"] = "<size=+0>",
    };

    public static string ReplaceTags(string s)
    {
        // No markup in the table contains a bracketed tag, so the order of replacement makes no
        // difference. A tag that is not in the table stays in the text.
        foreach ((string tag, string markup) in TagsDict)
        {
            s = s.Replace(tag, markup, StringComparison.Ordinal);
        }

        return s;
    }

    /// <summary>The colour that a colour tag, such as "[white]", sets.</summary>
    public static Color ColorOf(string colorTag) => Colors.FromHex(TagsDict[colorTag][ColorPrefix.Length..^1]);

    /// <summary>A tooltip's title, set smaller the longer it is so that it stays on one line.</summary>
    public static string SingleLineHeader(string s)
    {
        // A title of 16 characters gets +4, one of 17 gets +3, and from 28 on it gets no bonus.
        int sizeBonus = s.Length switch
        {
            <= 16 => 4,
            <= 19 => 3,
            <= 23 => 2,
            <= 27 => 1,
            _ => 0,
        };
        return $"<size=+{sizeBonus}>- {s} -<size=+0>";
    }

    public static string StripStringOfRichTextTags(string s) => RichTextTag().Replace(s, "");

    public static int CountNumberOfRenderedCharacters(string s) => StripStringOfRichTextTags(s).Length;

    private static string ColorTag(string hex) => $"{ColorPrefix}{hex}>";

    /// <summary>
    /// The lazy match stops at the first closing bracket, so "&lt;b&gt;x&lt;/b&gt;" leaves "x"; a
    /// greedy one would swallow the x too.
    /// </summary>
    [GeneratedRegex("<.*?>")]
    private static partial Regex RichTextTag();
}
