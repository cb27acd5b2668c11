using System.Text.Json;

namespace SevenDawns.Game.Services.Analytics;

/// <summary>How events and properties are spelt for the analytics service. Renaming a member renames what is sent.</summary>
public static class AnalyticsNames
{
    public static string Key(this MetaDataKeyNames name) => name switch
    {
        MetaDataKeyNames.PageOrScreen => "pageOrScreenName",
        MetaDataKeyNames.Email => "emailAddress",
        _ => JsonNamingPolicy.CamelCase.ConvertName(name.ToString()),
    };

    public static string Key(this Actions action) => action switch
    {
        Actions.Register or Actions.Show or Actions.Click => $"Player.{action}",
        _ => string.Concat(action.ToString().Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).TrimStart(),
    };
}
