using System.Text;

namespace SevenDawns.Engine.Storage;

/// <summary>The folder that holds everything written for the player.</summary>
public static class DataFolder
{
    /// <summary>The folder's full path. The game chooses it when it boots.</summary>
    public static string Root
    {
        get => field ?? throw new InvalidOperationException("No data folder has been chosen.");
        set => field = Path.GetFullPath(value);
    }

    /// <summary>Where this system keeps the data of the named application.</summary>
    public static string DefaultFor(string application) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        application);

    public static string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Whether an exception is the file system's refusal, which a game should outlive, rather than a bug.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a whole file in one step: whatever goes wrong, it holds either the old text or the new.</summary>
    public static void Write(string name, string text, bool ownerOnly = false) =>
        Write(name, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>The same for contents that need not be text.</summary>
    public static void Write(string name, byte[] contents, bool ownerOnly = false)
    {
        string path = PathOf(name);
        string draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        Directory.CreateDirectory(Root);

        // A draft left by a kill would keep its old permissions.
        File.Delete(draft);
        try
        {
            using (var stream = new FileStream(draft, options))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
