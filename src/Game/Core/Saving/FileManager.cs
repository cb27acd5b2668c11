using System.Text;

namespace SevenDawns.Game.Core.Saving;

/// <summary>Whole files in the data folder. A failure is a warning and a false, never the end of the game.</summary>
public static class FileManager
{
    public static bool FileExists(string name) => File.Exists(DataFolder.PathOf(name));

    /// <summary>Whether anything is there: a file, or a folder, pipe or link in its place.</summary>
    public static bool SomethingAt(string name) => PlainFile.SomethingAt(DataFolder.PathOf(name));

    /// <summary>Whether it holds a plain file that can be read or copied. A folder, a pipe or a device cannot.</summary>
    public static bool IsPlainFile(string name)
    {
        try
        {
            return PlainFile.Unfit(DataFolder.PathOf(name)) == null;
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>
    /// The disk is left to the data folder's writer; a failure is reported when it comes back, and so is the success that
    /// may follow, so that <see cref="SaveHealth"/> knows, and <paramref name="done"/> if it is given.
    /// </summary>
    public static void WriteToFile(string name, string contents, Action<bool>? done = null) => DataFolder.WriteLater(
        name,
        Encoding.UTF8.GetBytes(contents),
        (path, error) =>
        {
            WriteFailed(name, path, error);
            done?.Invoke(false);
        },
        written: _ =>
        {
            SaveHealth.Succeeded(name);
            done?.Invoke(true);
        });

    /// <summary>Warns of a write that did not reach the disk, and counts the file as failing until one does.</summary>
    public static void WriteFailed(string name, string path, Exception error)
    {
        Warn($"write to {path}", error);
        SaveHealth.Failed(name);
    }

    public static bool LoadFromFile(string name, out string contents)
    {
        string path = DataFolder.PathOf(name);
        string text = "";
        bool loaded = Try($"read from {path}", () => text = PlainFile.ReadAllText(path));
        contents = text;
        return loaded;
    }

    public static bool DeleteFile(string name)
    {
        string path = DataFolder.PathOf(name);
        bool deleted = !Path.Exists(path) || Try($"delete file {path}", () => DataFolder.Delete(name));
        if (deleted)
        {
            SaveHealth.Succeeded(name);
        }

        return deleted;
    }

    public static bool CopyFile(string source, string destination)
    {
        string from = DataFolder.PathOf(source);
        string to = DataFolder.PathOf(destination);
        return Try($"copy file from {from} to {to}", () => DataFolder.Write(destination, PlainFile.ReadAllBytes(from)));
    }

    /// <summary>
    /// Copies the file to the first free name of <paramref name="nameFor"/> (see <see cref="DataFolder.WriteNew"/>), never
    /// over another file. The full path of the copy, or null when none could be made.
    /// </summary>
    public static string? CopyToNewFile(string source, Func<int, string> nameFor, bool ownerOnly = false)
    {
        string from = DataFolder.PathOf(source);
        string? copy = null;
        Try($"copy file from {from} to {DataFolder.PathOf(nameFor(1))}", () => copy = DataFolder.WriteNew(nameFor, PlainFile.ReadAllBytes(from), ownerOnly));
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
