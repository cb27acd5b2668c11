/*
 * Starts copies of the game as separate processes and checks what FolderLock answers when several
 * of them want the same folder. Each test works in a new temporary root with a folder named data
 * inside, and may first put something odd where the lock file belongs. OtherCopy runs a copy and
 * returns its FolderHold, and the order of starts is the test itself: a copy stays alive while the
 * next one is asked, and is ended before a test expects the folder to be free. A few tests also
 * call FolderLock in the test process, whose hold is shared state that Dispose releases. Tests
 * that need Unix tools, root or a compiler say so in their attributes.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace SevenDawns.Engine.Tests.Storage;

public sealed class FolderLockTests : IDisposable
{
    /// <summary>A plain user, for a lock file left by a start with more rights than the player's.</summary>
    private const int Nobody = 65534;

    /// <summary>
    /// The folder to be locked lies one level below, so that a second folder or a link's target can
    /// stand beside it and one listing of the root shows both.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory().FullName;
    private readonly string folder;
    /// <summary>
    /// Filled by Keep with what this process logs. What another copy says is read from its Output
    /// instead.
    /// </summary>
    private readonly List<string> warnings = [];

    public FolderLockTests()
    {
        folder = Path.Combine(root, "data");
        Directory.CreateDirectory(folder);
        // The event outlives the test, so Dispose must take the handler off again, or later
        // messages would still reach this finished instance.
        Log.Written += Keep;
    }

    private string LockPath => Path.Combine(folder, FolderLock.FileName);

    /// <summary>What someone else does to the lock file while a copy plays in the folder.</summary>
    public static TheoryData<string> Tamperings => ["nothing", "deleted", "renamed", "replaced by a folder", "replaced by a pipe"];

    /// <summary>What stands in the lock file's place before any copy starts.</summary>
    public static TheoryData<string> Leftovers => ["a folder", "a pipe", "a link to nowhere", "a link to a held lock"];

    public void Dispose()
    {
        // A hold taken by FolderLock in this process would otherwise last into the next test. The
        // rm program removes pipes, folders and links alike, and deletes a link without touching
        // its target.
        Log.Written -= Keep;
        FolderLock.Release();
        Run("rm", "-rf", root);
    }

    /// <summary>
    /// The inner block ends the other process before this one asks for the folder, so the same call
    /// is seen refused first and granted afterwards.
    /// </summary>
    [Fact]
    public void AFolderHeldByAnotherProcessIsRefusedUntilItEndsAndABootAgainInTheSameProcessKeepsIt()
    {
        using (var other = OtherCopy.Start(folder))
        {
            Assert.Equal(FolderHold.Held, other.Answer());
            Assert.Equal(FolderHold.HeldByAnother, FolderLock.Hold(folder));
        }

        Assert.Equal(FolderHold.Held, FolderLock.Hold(folder));
        // A second call in the process that already holds the folder must not be refused by its
        // own lock. The late copy then shows that the repeat did not drop the hold.
        Assert.Equal(FolderHold.Held, FolderLock.Hold(folder));
        using var late = OtherCopy.Start(folder);
        Assert.Equal(FolderHold.HeldByAnother, late.Answer());
        // This covers the refusal further up as well: being refused logs no warning in this
        // process.
        Assert.Empty(warnings);
        Assert.Null(FolderLock.Unguarded);
        if (!OperatingSystem.IsWindows())
        {
            // Another user on the machine could otherwise open it, and hold it against the player.
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(LockPath));
        }
    }

    /// <summary>
    /// Leaving the inner block ends the first copy while the child it started runs on. Had the
    /// child inherited the open lock, the folder would still be held and the next copy refused.
    /// </summary>
    [UnixTheory("processes that inherit open files")]
    [InlineData("nothing")]
    [InlineData("a lock file")]
    public void AProgramThatTheGameStartedKeepsNoHoldOnTheFolderOnceTheGameHasEnded(string leftover)
    {
        PutInPlace(leftover, root);

        int child;
        using (var first = OtherCopy.Start(folder))
        {
            Assert.Equal(FolderHold.Held, first.Answer());
            child = first.StartChild();
        }

        using var started = Process.GetProcessById(child);
        try
        {
            // The child must still be alive here, or the next copy's success would prove nothing
            // about inherited files.
            Assert.False(started.HasExited);
            using var next = OtherCopy.Start(folder);
            Assert.Equal(FolderHold.Held, next.Answer());
        }
        finally
        {
            // The child outlives the copy that started it, so it has to be ended here even when an
            // assertion fails.
            started.Kill();
        }
    }

    /// <param name="setting">What a launcher may set for the game: here, that the runtime take no locks of its own.</param>
    [UnixTheory("the lock program", Needs = "flock")]
    [InlineData("")]
    [InlineData("DOTNET_SYSTEM_IO_DISABLEFILELOCKING")]
    public void TheLockFileItselfIsHeldSoThatAProgramThatKnowsOnlyTheFileStaysOut(string setting)
    {
        KeyValuePair<string, string?>[] environment = setting.Length == 0 ? [] : [new(setting, "1")];
        using var first = OtherCopy.Start(folder, environment: environment);
        Assert.Equal(FolderHold.Held, first.Answer());

        // The lock program exits with 1 when the file is locked.
        Assert.Equal(1, ExitOf("flock", "--nonblock", "--conflict-exit-code", "1", LockPath, "true"));
        first.Kill();
        Assert.Equal(0, ExitOf("flock", "--nonblock", "--conflict-exit-code", "1", LockPath, "true"));
    }

    /// <summary>
    /// After most of these changes the path leads to nothing or to something other than the file
    /// the first copy opened, so a hold resting on that path alone would let the second copy in.
    /// </summary>
    [UnixTheory("a lock file that can be replaced while it is held")]
    [MemberData(nameof(Tamperings))]
    public void ASecondCopyIsRefusedWhateverBecameOfTheLockFileWhileTheFirstPlays(string tampering)
    {
        using var first = OtherCopy.Start(folder);
        Assert.Equal(FolderHold.Held, first.Answer());

        Tamper(tampering);

        using (var second = OtherCopy.Start(folder))
        {
            Assert.Equal(FolderHold.HeldByAnother, second.Answer());
        }

        // What the tampering left is still in place here, so the third copy must get the folder in
        // spite of it, once the holder is gone.
        first.Kill();
        using var third = OtherCopy.Start(folder);
        Assert.Equal(FolderHold.Held, third.Answer());
    }

    [UnixTheory("pipes and links in a folder")]
    [MemberData(nameof(Leftovers))]
    public void WhateverStandsInTheLockFilesPlaceIsSetAsideAtOnceNeverFollowedAndTheFolderHeld(string leftover)
    {
        string elsewhere = Path.Combine(root, "elsewhere");
        Directory.CreateDirectory(elsewhere);
        // This copy matters for the link to a held lock: a start that followed the link would find
        // that lock taken and be refused, although its own folder is free.
        using var heldElsewhere = OtherCopy.Start(elsewhere);
        Assert.Equal(FolderHold.Held, heldElsewhere.Answer());
        PutInPlace(leftover, elsewhere);

        // No one ever opens the pipe's other end: a copy that waited on it would never answer.
        using var first = OtherCopy.Start(folder);
        Assert.Equal(FolderHold.Held, first.Answer());
        using var second = OtherCopy.Start(folder);
        Assert.Equal(FolderHold.HeldByAnother, second.Answer());
        Assert.Contains($"It is set aside as {LockPath}.1, and a new one is made.", first.Output, StringComparison.Ordinal);
        string[] setAside = leftover == "a folder" ? ["data/InUse.lock.1/", "data/InUse.lock.1/kept"] : ["data/InUse.lock.1"];
        // The full listing also proves that nothing extra was made. For the link to nowhere, a
        // start that followed it could create "made outside" in the root, and the comparison would
        // fail.
        Assert.Equal(["data/", "data/InUse.lock", .. setAside, "elsewhere/", "elsewhere/InUse.lock"], Everything());
        Assert.Null(new FileInfo(LockPath).LinkTarget);
        // The lock in the other folder must have survived the setting aside of the link that
        // pointed to it.
        using var stillElsewhere = OtherCopy.Start(elsewhere);
        Assert.Equal(FolderHold.HeldByAnother, stillElsewhere.Answer());
    }

    // Only root can make a file that the player may not read, and start the player's copies.
    [UnixFact("owners and modes of files", AsRoot = true)]
    [UnsupportedOSPlatform("windows")]
    public void ALockFileThatAStartAsRootLeftUnreadableIsSetAsideAndASecondCopyOfThePlayerIsRefused()
    {
        File.WriteAllText(LockPath, "");
        File.SetUnixFileMode(LockPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // The order counts: the whole tree goes to the player first, and then the lock file alone
        // goes back to root. The player cannot open it but owns its folder, and so may rename it.
        Run("chown", "-R", $"{Nobody}:{Nobody}", root);
        Run("chown", "root:root", LockPath);
        Run("chmod", "755", root);

        using var first = OtherCopy.Start(folder, Nobody);
        Assert.Equal(FolderHold.Held, first.Answer());
        using var second = OtherCopy.Start(folder, Nobody);
        Assert.Equal(FolderHold.HeldByAnother, second.Answer());
        Assert.Contains("cannot be opened by this user", first.Output, StringComparison.Ordinal);
    }

    /// <param name="leftover">What stands in the lock file's place, in a folder where the player may not make or rename files.</param>
    /// <param name="answer">What becomes of the player's first copy.</param>
    /// <param name="said">What that copy says.</param>
    [UnixTheory("owners and modes of files", AsRoot = true)]
    [InlineData("nothing", FolderHold.Unguarded, "is denied")]
    [InlineData("a pipe", FolderHold.Unguarded, "is not a plain file. It cannot be set aside (Could not rename")]
    [InlineData("a link to nowhere", FolderHold.Unguarded, "is a link, which is not followed. It cannot be set aside")]
    [InlineData("a folder", FolderHold.Unguarded, "is a folder, not a file. It cannot be set aside")]
    [InlineData("a lock file", FolderHold.Held, "")]
    [UnsupportedOSPlatform("windows")]
    public void InAFolderThePlayerMayNotWriteToNothingWaitsTheOddLockIsLeftAndTheFolderIsHeldAsFarAsItCanBe(
        string leftover, FolderHold answer, string said)
    {
        PutInPlace(leftover, root);

        string[] before = Everything();
        // With -h a link itself changes owner, which the link to nowhere needs, having no target.
        // The mode comes last, since it takes away the right to make or rename entries in the
        // folder, though a lock file already there can still be opened.
        Run("chown", "-R", "-h", $"{Nobody}:{Nobody}", root);
        Run("chmod", "555", folder);

        using var first = OtherCopy.Start(folder, Nobody);
        Assert.Equal(answer, first.Answer());
        Assert.Contains(said, first.Output, StringComparison.Ordinal);
        using var second = OtherCopy.Start(folder, Nobody);
        // Unguarded does not mean that no lock was taken: in four of the five rows the first copy
        // answers Unguarded, and the second is still refused.
        Assert.Equal(FolderHold.HeldByAnother, second.Answer());
        Assert.Equal(before, Everything());
    }

    /// <summary>Every lock call fails as on a disk that grants no locks, those the base library makes for itself too.</summary>
    [UnixFact("a C library of one's own", Needs = "cc")]
    public void AFolderOnADiskThatGrantsNoLocksIsPlayedInUnguardedByEveryCopyAndNoneIsRefused()
    {
        string library = StandInLibrary.WithoutLocks(root);
        Dictionary<string, string> standIns = new() { ["libc"] = library };
        KeyValuePair<string, string?>[] environment = [new("LD_PRELOAD", library)];

        foreach (string copy in (string[])["first", "second"])
        {
            using var started = OtherCopy.Start(folder, standIns: standIns, environment: environment);
            // A plain equality check would show just the two values; this one adds the copy's
            // output to the failure.
            Assert.True(started.Answer() == FolderHold.Unguarded, $"The {copy} copy said:\n{started.Output}");
            Assert.Contains("cannot be kept from other copies of the game", started.Output, StringComparison.Ordinal);
            Assert.Contains("No locks available", started.Output, StringComparison.Ordinal);
        }
    }

    /// <param name="lacking">The call that the system's C library lacks.</param>
    /// <param name="runtimeToo">Whether the runtime's own layer lacks its calls too.</param>
    /// <param name="leftover">What stands in the lock file's place.</param>
    /// <param name="answer">What becomes of the copy.</param>
    /// <param name="said">What it says.</param>
    /// <param name="setAside">Whether what was in the lock file's place is set aside.</param>
    /// <param name="next">What becomes of a copy on a system that lacks nothing, started while it plays.</param>
    [UnixTheory("a C library of one's own", Needs = "cc")]
    [InlineData("statx", false, "a pipe", FolderHold.Held, "is not a plain file. It is set aside", true, FolderHold.HeldByAnother)]
    [InlineData("statx", false, "a lock file", FolderHold.Held, "", false, FolderHold.HeldByAnother)]
    [InlineData("statx", true, "a pipe", FolderHold.Unguarded, "This system has no SystemNative_FStat", false, FolderHold.HeldByAnother)]
    [InlineData("flock", false, "a pipe", FolderHold.Unguarded, "This system has no flock", true, FolderHold.Held)]
    [InlineData("open", false, "a pipe", FolderHold.Unguarded, "This system has no open", false, FolderHold.Held)]
    [InlineData("rename", false, "a pipe", FolderHold.Unguarded, "This system has no rename", false, FolderHold.HeldByAnother)]
    public void ASystemThatLacksACallOfTheLockIsHeldAsWellAsItCanBeWithoutItAndNeverEndsTheStart(
        string lacking, bool runtimeToo, string leftover, FolderHold answer, string said, bool setAside, FolderHold next)
    {
        string library = StandInLibrary.Lacking(root, lacking);
        Dictionary<string, string> standIns = new() { ["libc"] = library };
        if (runtimeToo)
        {
            // With statx alone lacking, a pipe is still recognised and set aside. With this
            // library replaced too, the copy reports SystemNative_FStat as missing and leaves the
            // pipe where it is.
            standIns["libSystem.Native"] = library;
        }

        PutInPlace(leftover, root);
        using var first = OtherCopy.Start(folder, standIns: standIns);
        Assert.Equal(answer, first.Answer());
        Assert.Contains(said, first.Output, StringComparison.Ordinal);
        Assert.Equal(setAside, Path.Exists($"{LockPath}.1"));
        using var second = OtherCopy.Start(folder);
        Assert.Equal(next, second.Answer());
    }

    [Fact]
    public void AFolderWhereNoHoldCanBeMadeIsPlayedInAllTheSameWithAWarningAndSaidToBeUnguarded()
    {
        // A path that goes through a plain file can never become a folder, so the hold fails
        // without special rights or tools.
        string file = Path.Combine(folder, "not a folder");
        File.WriteAllText(file, "");

        Assert.Equal(FolderHold.Unguarded, FolderLock.Hold(Path.Combine(file, "saves")));
        Assert.Contains(warnings, warning => warning.Contains("cannot be kept from other copies", StringComparison.Ordinal));
        Assert.NotNull(FolderLock.Unguarded);

        // FolderLock.Unguarded follows the latest call: a good hold after a failed one sets it
        // back to null.
        Assert.Equal(FolderHold.Held, FolderLock.Hold(folder));
        Assert.Null(FolderLock.Unguarded);
    }

    /// <summary>
    /// A name without a case changes nothing, which is how "nothing" works, so a new entry in
    /// Tamperings needs a case here.
    /// </summary>
    private void Tamper(string tampering)
    {
        switch (tampering)
        {
            case "deleted":
                File.Delete(LockPath);
                break;
            case "renamed":
                // The file stays in the same folder under another name, so the first copy's open
                // file lives on while the lock path is empty.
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

    /// <summary>
    /// The second argument is used just for the link to a held lock; other callers pass the root.
    /// As in Tamper, "nothing" matches no case.
    /// </summary>
    private void PutInPlace(string leftover, string elsewhere)
    {
        switch (leftover)
        {
            case "a folder":
                Directory.CreateDirectory(LockPath);
                // The file inside makes the folder non-empty and shows in the listing whether its
                // contents moved along with it.
                File.WriteAllText(Path.Combine(LockPath, "kept"), "");
                break;
            case "a pipe":
                Run("mkfifo", LockPath);
                break;
            case "a lock file":
                File.WriteAllText(LockPath, "");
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

    /// <summary>
    /// Fails the test on any exit code but 0, so a broken preparation is not mistaken for a result.
    /// Where another code is expected, call ExitOf.
    /// </summary>
    private static void Run(string program, params string[] arguments) => Assert.Equal(0, ExitOf(program, arguments));

    /// <summary>
    /// The arguments are passed one by one and no shell is involved, so a path needs no quoting.
    /// ExitCode can be read only once the process has ended, hence the wait.
    /// </summary>
    private static int ExitOf(string program, params string[] arguments)
    {
        using Process run = Process.Start(program, arguments);
        run.WaitForExit();
        return run.ExitCode;
    }

    /// <summary>
    /// Messages of other levels are dropped, so an empty list speaks for warnings alone.
    /// </summary>
    private void Keep(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
        {
            warnings.Add(message);
        }
    }
}
