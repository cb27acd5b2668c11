namespace SevenDawns.Game.UI.Tutorial;

/// <summary>
/// A page of the panel: the texts "Name_Title" and "Name_Text", the line of what to do, and the hints that suit the player.
/// </summary>
public sealed record Lesson(string Name, params Hint[] Hints)
{
    public Assignment Assignment { get; init; } = Assignment.Deed;

    public static string Text(string key) => LocalizationUtils.LocalizedString("Tutorial", key);

    /// <summary>The key of the line under the text, which says what to do now.</summary>
    public string TaskKey(bool done) => Assignment switch
    {
        Assignment.None => "GoOn",
        Assignment.Deed when done => "Done",
        _ => $"{Name}_Task",
    };
}
