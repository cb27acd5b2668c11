using System.Text.RegularExpressions;

namespace SevenDawns.Game.Presentation.Diorama;

/// <summary>Reads the story: one text a day, in which "[L]" and "[R]" start the lines of the two speakers.</summary>
public static partial class DioramaUtils
{
    public static List<string> GetConversationLines(int day) =>
        SplitIntoLines(LocalizationUtils.LocalizedString("ShopAndNPC", $"Diorama_Day_{day}"));

    public static List<string> SplitIntoLines(string conversation) =>
        [.. Line().Matches(conversation).Select(match => match.Value.Trim())];

    public static DioramaLocationEnum DioramaLocation(int day) =>
        day == Globals.CurrentlyImplementedMaxDay ? DioramaLocationEnum.dravokCastle : DioramaLocationEnum.bamboo;

    [GeneratedRegex(@"\[(L|R)\](.*?)(?=\n\[(L|R)\]|$)", RegexOptions.Singleline)]
    private static partial Regex Line();
}
