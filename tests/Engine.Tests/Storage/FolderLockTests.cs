using System.Diagnostics;
using System.Runtime.Versioning;

namespace SevenDawns.Engine.Tests.Storage;

public sealed class FolderLockTests : IDisposable
{
    /// <summary>A plain user, for a lock file left by a start with more rights than the player's.</summary>
    private const int Nobody = 65534;

    private readonly string root = Directory.CreateTempSubdirectory().FullName;
    private readonly string folder;
    private readonly List<string> warnings = [];

    public FolderLockTests()
    {
        folder = Path.Combine(root, "data");
        Directory.CreateDirectory(folder);
        Log.Written += Keep;
    }

    private string LockPath => Path.Combine(folder, FolderLock.FileName);

    /// <summary>What someone else does to the lock file while a copy plays in the folder.</summary>
    public static TheoryData<string> Tamperings => ["nothing", "deleted", "renamed", "replaced by a folder", "replaced by a pipe"];

    /// <summary>What stands in the lock file's place before any copy starts.</summary>
    public static TheoryData<string> Leftovers => ["a folder", "a pipe", "a link to nowhere", "a link to a held lock"];

    public void Dispose()
    {
        Log.Written -= Keep;
        FolderLock.Release();
        Run("rm", "-rf", root);
    }

    [Fact]
    public void A_folder_held_by_another_process_is_refused_until_it_ends_and_a_boot_again_in_the_same_process_keeps_it()
    {
        using (var other = OtherCopy.Start(folder))
        {
            Assert.True(other.Holds());
            Assert.False(FolderLock.TryHold(folder));
        }

        Assert.True(FolderLock.TryHold(folder));
        Assert.True(FolderLock.TryHold(folder));
        using var late = OtherCopy.Start(folder);
        Assert.False(late.Holds());
        Assert.Empty(warnings);
        Assert.Null(FolderLock.Unguarded);
    }

    [UnixTheory("a lock file that can be replaced while it is held")]
    [MemberData(nameof(Tamperings))]
    public void A_second_copy_is_refused_whatever_became_of_the_lock_file_while_the_first_plays(string tampering)
    {
        using var first = OtherCopy.Start(folder);
        Assert.True(first.Holds());

        Tamper(tampering);

        using (var second = OtherCopy.Start(folder))
        {
            Assert.False(second.Holds(), second.Output);
        }

        first.Kill();
        using var third = OtherCopy.Start(folder);
        Assert.True(third.Holds(), third.Output);
    }

    [UnixTheory("pipes and links in a folder")]
    [MemberData(nameof(Leftovers))]
    public void Whatever_stands_in_the_lock_files_place_is_set_aside_at_once_never_followed_and_the_folder_held(string leftover)
    {
        string elsewhere = Path.Combine(root, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        using var heldElsewhere = OtherCopy.Start(elsewhere);
        Assert.True(heldElsewhere.Holds());
        PutInPlace(leftover, elsewhere);

        using var first = OtherCopy.Start(folder);
        Assert.True(first.Holds(), first.Output);
        Assert.True(first.Took < TimeSpan.FromSeconds(5), $"It took {first.Took}.");
        using var second = OtherCopy.Start(folder);
        Assert.False(second.Holds(), second.Output);
        Assert.Contains($"It is set aside as {LockPath}.1, and a new one is made.", first.Output, StringComparison.Ordinal);
        string[] setAside = leftover == "a folder" ? ["data/InUse.lock.1/", "data/InUse.lock.1/kept"] : ["data/InUse.lock.1"];
        Assert.Equal(["data/", "data/InUse.lock", .. setAside, "elsewhere/", "elsewhere/InUse.lock"], Everything());
        Assert.Null(new FileInfo(LockPath).LinkTarget);
        using var stillElsewhere = OtherCopy.Start(elsewhere);
        Assert.False(stillElsewhere.Holds(), stillElsewhere.Output);
    }

    // Only root can make a file that the player may not read, and start the player's copies.
    [UnixFact("owners and modes of files", AsRoot = true)]
    [UnsupportedOSPlatform("windows")]
    public void A_lock_file_that_a_start_as_root_left_unreadable_is_set_aside_and_a_second_copy_of_the_player_is_refused()
    {
        File.WriteAllText(LockPath, "");
        File.SetUnixFileMode(LockPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Run("chown", "-R", $"{Nobody}:{Nobody}", root);
        Run("chown", "root:root", LockPath);
        Run("chmod", "755", root);

        using var first = OtherCopy.Start(folder, Nobody);
        Assert.True(first.Holds(), first.Output);
        using var second = OtherCopy.Start(folder, Nobody);
        Assert.False(second.Holds(), second.Output);
        Assert.Contains("cannot be opened by this user", first.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_where_no_hold_can_be_made_is_played_in_all_the_same_with_a_warning_and_said_to_be_unguarded()
    {
        string file = Path.Combine(folder, "not a folder");
        File.WriteAllText(file, "");

        Assert.True(FolderLock.TryHold(Path.Combine(file, "saves")));
        Assert.Contains(warnings, warning => warning.Contains("cannot be kept from other copies", StringComparison.Ordinal));
        Assert.NotNull(FolderLock.Unguarded);

        Assert.True(FolderLock.TryHold(folder));
        Assert.Null(FolderLock.Unguarded);
    }

    private void Tamper(string tampering)
    {
        switch (tampering)
        {
            case "deleted":
                File.Delete(LockPath);
                break;
            case "renamed":
                File.Move(LockPath, Path.Combine(folder, "Elsewhere.lock"));
                break;
            case "replaced by a folder":
                File.Delete(LockPath);
                Directory.CreateDirectory(LockPath);
                break;
            case "replaced by a pipe":
                File.Delete(LockPath);
                Run("mkfifo", LockPath);
                break;
        }
    }

    private void PutInPlace(string leftover, string elsewhere)
    {
        switch (leftover)
        {
            case "a folder":
                Directory.CreateDirectory(LockPath);
                File.WriteAllText(Path.Combine(LockPath, "kept"), "");
                break;
            case "a pipe":
                Run("mkfifo", LockPath);
                break;
            case "a link to nowhere":
                File.CreateSymbolicLink(LockPath, Path.Combine(root, "made outside"));
                break;
            case "a link to a held lock":
                File.CreateSymbolicLink(LockPath, Path.Combine(elsewhere, FolderLock.FileName));
                break;
        }
    }

    /// <summary>Everything under the test's folder, folders with a slash after them.</summary>
    private string[] Everything() =>
    [
        .. Directory.EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path) + (Directory.Exists(path) && new FileInfo(path).LinkTarget == null ? "/" : ""))
            .Order(StringComparer.Ordinal),
    ];

    private static void Run(string program, params string[] arguments)
    {
        using Process run = Process.Start(program, arguments);
        run.WaitForExit();
        Assert.Equal(0, run.ExitCode);
    }

    private void Keep(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
        {
            warnings.Add(message);
        }
    }
}
