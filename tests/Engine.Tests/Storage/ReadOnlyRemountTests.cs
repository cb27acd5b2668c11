using System.Diagnostics;

namespace SevenDawns.Engine.Tests.Storage;

/// <summary>A disk that the system is asked to make read-only while a game plays on it, as before a check or a backup.</summary>
public sealed class ReadOnlyRemountTests : IDisposable
{
    private readonly DiskImage disk = new();

    public void Dispose()
    {
        FolderLock.Release();
        Remount("rw");
        disk.Dispose();
    }

    /// <summary>The hold on a folder is not a file open for writing, which would make the system refuse: "busy".</summary>
    [UnixTheory("a file system mounted from an image", AsRoot = true)]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderHeldByTheGameLetsItsDiskBeMadeReadOnly(bool lockFileLeftByAnEarlierStart)
    {
        if (lockFileLeftByAnEarlierStart)
        {
            File.WriteAllText(Path.Combine(disk.Folder, FolderLock.FileName), "");
        }

        Assert.Equal(FolderHold.Held, FolderLock.Hold(disk.Folder));

        Assert.Equal(0, Remount("ro"));
        Assert.Equal(FolderHold.Held, FolderLock.Hold(disk.Folder));
    }

    private int Remount(string how)
    {
        using Process mount = Process.Start(new ProcessStartInfo("mount", ["-o", $"remount,{how}", disk.Mount]) { RedirectStandardError = true })!;
        mount.StandardError.ReadToEnd();
        mount.WaitForExit();
        return mount.ExitCode;
    }
}
