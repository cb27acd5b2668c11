using System.Text;

namespace SevenDawns.Game.Core.Saving;

/// <summary>Whole files in the data folder. A failure is a warning and a false, never the end of the game.</summary>
public static class FileManager
{
    public static bool FileExists(string name) => File.Exists(DataFolder.PathOf(name));

    /// <summary>The disk is left to the data folder's writer; a failure is reported when it comes back.</summary>
    public static void WriteToFile(string name, string contents) =>
        DataFolder.WriteLater(name, Encoding.UTF8.GetBytes(contents), (path, error) => Warn($"write to {path}", error));

    public static bool LoadFromFile(string name, out string contents)
    {
        string path = DataFolder.PathOf(name);
        string text = "";
        bool loaded = Try($"read from {path}", () => text = File.ReadAllText(path));
        contents = text;
        return loaded;
    }

    public static bool DeleteFile(string name)
    {
        string path = DataFolder.PathOf(name);
        return !Path.Exists(path) || Try($"delete file {path}", () => File.Delete(path));
    }

    public static bool CopyFile(string source, string destination)
    {
        string from = DataFolder.PathOf(source);
        string to = DataFolder.PathOf(destination);
        return Try($"copy file from {from} to {to}", () => DataFolder.Write(destination, File.ReadAllBytes(from)));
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
