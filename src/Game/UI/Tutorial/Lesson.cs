namespace SevenDawns.Game.UI.Tutorial;

/// <summary>
/// A page of the panel: the texts "Name_Title" and "Name_Text", the line of what to do, and the hints that suit the player.
/// </summary>
public sealed record Lesson(string Name, params Hint[] Hints)
{
    public Assignment Assignment { get; init; } = Assignment.Deed;

    public static string Text(string key) => LocalizationUtils.LocalizedString("Tutorial", key);

    /// <summary>The key of the line under the text, which says what to do now.</summary>
    /// <param name="wayClear">Nothing stands between the hero and the lit cell any more.</param>
    public string TaskKey(bool done, bool wayClear) => Assignment switch
    {
        Assignment.None => "GoOn",
        _ when done && (Assignment == Assignment.Deed || wayClear) => "Done",
        _ => $"{Name}_Task",
    };
}
