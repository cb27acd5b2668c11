using System.Globalization;
using System.Text;

namespace SevenDawns.Game.Core.Startup;

/// <summary>
/// Why the game will not play in the data folder it was given. It is found before anything in the folder is read or
/// written, and told in the window and in the terminal; the game then only waits for the player to close it.
/// </summary>
/// <param name="Folder">The folder's full path, as the system handed it over.</param>
/// <param name="TextKey">The menu text that tells the player, with "{0}" where the folder goes.</param>
/// <param name="Sentence">The same for the terminal, in English, with "{0}" where the folder goes.</param>
public sealed record DataFolderRefusal(string Folder, string TextKey, string Sentence)
{
    /// <summary>
    /// What each stretch of a name that is not UTF-8 becomes when the system hands the name over, from the command line or
    /// from the home folder alike. The folder of that name would be another one than the player's, which the game would
    /// make and play in on an empty profile.
    /// </summary>
    private const char Undecoded = '\uFFFD';

    private const char Unshown = '?';

    /// <summary>Holds the folder for this process, or says why the game will not play in it.</summary>
    /// <returns>Null when the game may play in the folder.</returns>
    public static DataFolderRefusal? Claim(string folder)
    {
        if (folder.Contains(Undecoded, StringComparison.Ordinal))
        {
            return new(
                folder,
                "DataFolder_Unreadable",
                "The name of the data folder {0} cannot be read as text, so nothing is kept there. "
                    + "Choose another folder with --data-dir.");
        }

        return FolderLock.Hold(folder) != FolderHold.HeldByAnother
            ? null
            : new(
                folder,
                "DataFolder_InUse",
                "The game is already running with the data folder {0}. Close it first, or choose another folder with --data-dir.");
    }

    /// <summary>
    /// The folder as a player can read it: a stretch that is not text, and a control that would move or turn the rest of
    /// the line in a terminal, each show as "?".
    /// </summary>
    public string ShownFolder
    {
        get
        {
            var shown = new StringBuilder(Folder.Length);
            foreach (char letter in Folder)
            {
                shown.Append(letter == Undecoded || IsControl(letter) ? Unshown : letter);
            }

            return shown.ToString();
        }
    }

    /// <summary>The window's text, in the player's language.</summary>
    public string Text => string.Format(
        CultureInfo.InvariantCulture, LocalizationUtils.LocalizedString("Menu", TextKey), ShownFolder);

    /// <summary>The terminal's line.</summary>
    public string Line => string.Format(CultureInfo.InvariantCulture, Sentence, ShownFolder);

    private static bool IsControl(char letter) => char.GetUnicodeCategory(letter)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
