namespace SevenDawns.Game.UI.Tutorial;

/// <summary>A page of the panel: the texts "Name_Title" and "Name_Text", over the hints that suit the player.</summary>
public sealed record Lesson(string Name, params Hint[] Hints)
{
    public static string Text(string key) => LocalizationUtils.LocalizedString("Tutorial", key);
}
