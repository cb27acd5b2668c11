using System.Formats.Tar;
using Microsoft.Win32.SafeHandles;

namespace SevenDawns.Engine.Storage;

/// <summary>
/// Reads files that something else may have put in place of ours: a folder, a named pipe that would wait for a writer
/// forever, or a link to a device that never ends. Only a plain file of a sane size is read.
/// </summary>
public static class PlainFile
{
    /// <summary>Far more than any file of the player's; whatever is larger was not written by us.</summary>
    public const long MostBytes = 16 << 20;

    /// <summary>The whole file. Anything but a plain file of at most <see cref="MostBytes"/> is an <see cref="IOException"/>.</summary>
    public static byte[] ReadAllBytes(string path)
    {
        if (Unfit(path) is { } fault)
        {
            throw new IOException($"{path} {fault}");
        }

        // The length was checked, but the file may have grown since.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var contents = new MemoryStream();
        byte[] buffer = new byte[1 << 16];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (contents.Length + read > MostBytes)
            {
                throw new IOException($"{path} grew beyond {MostBytes} bytes while it was read.");
            }

            contents.Write(buffer, 0, read);
        }

        return contents.ToArray();
    }

    /// <summary>The same, as UTF-8 text.</summary>
    public static string ReadAllText(string path) => new StreamReader(new MemoryStream(ReadAllBytes(path))).ReadToEnd();

    /// <summary>Whether anything at all is there, be it a file, a folder, a pipe or a link that leads somewhere.</summary>
    public static bool SomethingAt(string path) => File.Exists(path) || Directory.Exists(path);

    /// <summary>
    /// Null for a plain file of a sane size, or a link to one; otherwise what it is instead. Nothing there at all is a
    /// <see cref="FileNotFoundException"/>.
    /// </summary>
    public static string? Unfit(string path)
    {
        if (Directory.Exists(path))
        {
            return "is a folder, not a file.";
        }

        var file = new FileInfo(File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path);
        if (!file.Exists)
        {
            throw new FileNotFoundException($"There is no file {path}.", path);
        }

        if (file.Length > MostBytes)
        {
            return $"is too large to be ours ({file.Length} bytes).";
        }

        return OperatingSystem.IsWindows() || IsPlain(file.FullName) ? null : "is not a plain file.";
    }

    /// <summary>
    /// Whether the system calls it a plain file. An archive entry holds the file's date too, and cannot hold one before the
    /// year 1 or after 9999, which a clock set wrong or a copying tool may leave; the opened file is asked then.
    /// </summary>
    private static bool IsPlain(string path)
    {
        try
        {
            return Describe(path).EntryType == TarEntryType.RegularFile;
        }
        catch (ArgumentOutOfRangeException) when (UnixFile.Known)
        {
            using SafeFileHandle opened = UnixFile.OpenUnfollowed(path);
            return UnixFile.Unfit(opened) == null;
        }
    }

    /// <summary>
    /// What the system knows of a file, without following a link. An archive entry is the only place where the base
    /// library shows it; a plain file's contents are read into it, a pipe's or a device's are not.
    /// </summary>
    internal static TarEntry Describe(string path)
    {
        using var archive = new MemoryStream();
        using (var writer = new TarWriter(archive, leaveOpen: true))
        {
            writer.WriteEntry(path, "file");
        }

        archive.Position = 0;
        using var reader = new TarReader(archive);
        return reader.GetNextEntry()!;
    }
}
