using System.Globalization;
using System.Text.RegularExpressions;

namespace SevenDawns.Game.Core.Saving;

/// <summary>
/// The copy kept beside a file that the game could not use, named for the second it was made. It never takes another file's
/// place: when a copy of that second is already there, as after two starts within one second of a clock that begins at the
/// same moment every boot, the next is numbered.
/// </summary>
public static partial class DamagedCopy
{
    private const string Prefix = "Corrupted_";
    private const string Draft = ".tmp";

    /// <summary>The name of the copy of <paramref name="name"/>: the first of its second has no number, the next are 2, 3 ….</summary>
    public static string NameFor(string name, DateTime moment, int number)
    {
        string stamp = moment.ToString("yyyy-MM-dd_HH-mm-ss", CultureInfo.InvariantCulture);
        return number == 1 ? $"{Prefix}{stamp}_{name}" : $"{Prefix}{stamp}_{number}_{name}";
    }

    /// <summary>
    /// Copies the file now; a file that only its owner may read, as one holding a sign-in, into a copy that only the owner may
    /// read. The full path of the copy, or null when it could not be made (a warning says why).
    /// </summary>
    public static string? Make(string name, bool ownerOnly = false)
    {
        DateTime now = DateTime.Now;
        return FileManager.CopyToNewFile(name, number => NameFor(name, now, number), ownerOnly);
    }

    /// <summary>
    /// Deletes the drafts of copies of the file that a kill cut short, which nothing else would ever clear. Only while the
    /// file they were copied from is still there as a plain file: whatever such a draft holds is there too, and is copied
    /// again if the file still cannot be used. Without it, the draft may be all that is left of it, and it stays.
    /// </summary>
    public static void ClearUnfinished(string name)
    {
        if (!FileManager.IsPlainFile(name))
        {
            return;
        }

        string suffix = $"_{name}{Draft}";
        string[] drafts;
        try
        {
            drafts = Directory.GetFiles(DataFolder.Root, $"{Prefix}*{suffix}");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The data folder could not be searched for unfinished copies of {name}: {error.Message}");
            return;
        }

        foreach (string draft in drafts)
        {
            string file = Path.GetFileName(draft);
            if (file.Length >= Prefix.Length + suffix.Length
                && Stamp().IsMatch(file[Prefix.Length..^suffix.Length])
                && DataFolder.ClearLeftover(draft))
            {
                Log.Info($"Cleared {draft}, a copy of {name} that was cut short.");
            }
        }
    }

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2}_\d{2}-\d{2}-\d{2}(_\d+)?$")]
    private static partial Regex Stamp();
}
