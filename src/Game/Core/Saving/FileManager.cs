using System.Text;

namespace SevenDawns.Game.Core.Saving;

/// <summary>
/// Whole files in the data folder. A failure is a warning and a false, never the end of the game. None of them waits for
/// the disk to take the writes still on their way: each sees a file as its newest save left it.
/// </summary>
public static class FileManager
{
    public static bool FileExists(string name) =>
        DataFolder.SomethingAt(name) && !Directory.Exists(DataFolder.PlaceOf(name));

    /// <summary>Whether anything is there: a file, or a folder, pipe or link in its place.</summary>
    public static bool SomethingAt(string name) => DataFolder.SomethingAt(name);

    /// <summary>Whether it holds a plain file that can be read or copied. A folder, a pipe or a device cannot.</summary>
    public static bool IsPlainFile(string name)
    {
        try
        {
            return DataFolder.Unfit(name) == null;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>
    /// The disk is left to the data folder's writer; a failure is reported when it comes back, and so is the success that
    /// may follow, so that <see cref="SaveHealth"/> knows, and <paramref name="done"/> if it is given: by a newer save of the
    /// file when that takes this one's place before the disk takes it.
    /// </summary>
    public static void WriteToFile(string name, string contents, Action<bool>? done = null) => DataFolder.WriteLater(
        name,
        Encoding.UTF8.GetBytes(contents),
        (path, error) => WriteFailed(name, path, error),
        written: _ => SaveHealth.Succeeded(name),
        awaited: done);

    /// <summary>Warns of a write that did not reach the disk, and counts the file as failing until one does.</summary>
    public static void WriteFailed(string name, string path, Exception error)
    {
        Warn($"write to {path}", error);
        SaveHealth.Failed(name);
    }

    public static bool LoadFromFile(string name, out string contents)
    {
        string text = "";
        bool loaded = Try(
            $"read from {DataFolder.PlaceOf(name)}",
            () => text = new StreamReader(new MemoryStream(DataFolder.ReadAllBytes(name))).ReadToEnd());
        contents = text;
        return loaded;
    }

    /// <summary>
    /// Deletes the file on the data folder's writer, as it writes: true once asked. A failure is reported when it comes back,
    /// and the file then counts as failing, since it still holds what was to be gone, until it is written or deleted.
    /// </summary>
    public static bool DeleteFile(string name)
    {
        DataFolder.DeleteLater(
            name,
            (path, error) =>
            {
                Warn($"delete file {path}", error);
                SaveHealth.Failed(name);
            },
            _ => SaveHealth.Succeeded(name));
        return true;
    }

    public static bool CopyFile(string source, string destination)
    {
        string from = DataFolder.PlaceOf(source);
        string to = DataFolder.PlaceOf(destination);
        return Try($"copy file from {from} to {to}", () => DataFolder.Write(destination, DataFolder.ReadAllBytes(source)));
    }

    /// <summary>
    /// Copies the file to the first free name of <paramref name="nameFor"/> (see <see cref="DataFolder.WriteNew"/>), never
    /// over another file. The full path of the copy, or null when none could be made.
    /// </summary>
    public static string? CopyToNewFile(string source, Func<int, string> nameFor, bool ownerOnly = false)
    {
        string from = DataFolder.PlaceOf(source);
        string? copy = null;
        Try($"copy file from {from} to {DataFolder.PlaceOf(nameFor(1))}", () => copy = DataFolder.WriteNew(nameFor, DataFolder.ReadAllBytes(source), ownerOnly));
        return copy;
    }

    private static bool Try(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Warn(what, error);
            return false;
        }
    }

    private static void Warn(string what, Exception error) => Log.Warning($"Failed to {what} with exception {error}");
}
