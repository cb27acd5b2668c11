/*
 * Checks that what the game saves in its data folder reaches the disk complete and newest last,
 * through frozen disks, failed writes, links, swapped folders and other processes. Most tests
 * queue writes with Later, which records every failure. DataFolder.Flush waits for the queue and
 * tells its failures, while FolderWriter.WaitForAll only waits and leaves the telling to the next
 * frame, which Step runs. DataFolder.Root is shared state: the constructor points it at a fresh
 * folder, and a test that moves it has to put it back, since Dispose deletes whatever it names.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.Text;

namespace SevenDawns.Engine.Tests.Storage;

/// <summary>
/// The interface is named again so that a call through it reaches the explicit Dispose below. The
/// one in RuntimeTest is not virtual and would leave the folders behind.
/// </summary>
public sealed class DataFolderTests : RuntimeTest, IDisposable
{
    /// <summary>
    /// The thread is the one on which the failure was told. Callbacks that do not go through Later
    /// may put 0 there where no test looks at it.
    /// </summary>
    private readonly List<(int Thread, string Path, Exception Error)> failures = [];

    /// <summary>Another folder, as one that a synchronising program keeps, where a file of ours may be a link to.</summary>
    private readonly string elsewhere = Directory.CreateTempSubdirectory().FullName;

    public DataFolderTests() => DataFolder.Root = Directory.CreateTempSubdirectory().FullName;

    /// <summary>Links by which "run" leads to a file elsewhere, made from the data folder and that other folder.</summary>
    public static TheoryData<string> LinksToAFile => ["absolute", "relative", "to a relative link", "to an absolute link"];

    /// <summary>Ways in which the name of the data folder comes to lead to another folder while the game writes in it.</summary>
    public static TheoryData<string> Swaps => ["moved aside and made again", "replaced by a link to another folder"];

    void IDisposable.Dispose()
    {
        // This is the method of RuntimeTest, not a call to itself: an explicit implementation
        // cannot be reached by its plain name.
        Dispose();
        Directory.Delete(DataFolder.Root, recursive: true);
        Directory.Delete(elsewhere, recursive: true);
    }

    [Fact]
    public void WhatLooksAtTheFolderSeesTheNewestOfEveryWriteStillOnItsWay()
    {
        string[] names = ["run", "profile", "options"];
        for (int version = 0; version < 20; version++)
        {
            foreach (string name in names)
            {
                // Large texts make the queue grow faster than it empties, so that writes are still
                // on their way when the later ones come.
                Later(name, $"{name} {version} {new string('x', 100_000)}");
            }
        }

        Later("run", "run last");
        DataFolder.Write("options", "written at once, after the rest");

        // Nothing was flushed here, so it falls to PathOf and Write to let the writes land before
        // the file is read.
        Assert.Equal("run last", File.ReadAllText(DataFolder.PathOf("run")));
        Assert.Equal("written at once, after the rest", File.ReadAllText(DataFolder.PathOf("options")));
        Assert.StartsWith("profile 19 ", File.ReadAllText(DataFolder.PathOf("profile")), StringComparison.Ordinal);
        // Only the three names may be left, without a ".tmp" draft beside them.
        Assert.Equal(names.Order(), Directory.GetFiles(DataFolder.Root).Select(Path.GetFileName).Order());
        Assert.Empty(failures);
    }

    [UnixFact("a file system frozen from a mounted image", AsRoot = true)]
    public void ADiskThatTakesNoWritesKeepsNobodyButTheWriterWaitingAndThenGetsTheNewestOfEachFile()
    {
        string before = DataFolder.Root;
        using var disk = new DiskImage();
        DataFolder.Root = disk.Folder;
        try
        {
            WritesWhileFrozen(disk);
        }
        finally
        {
            // This runs before the disk image is disposed of, so the root no longer points into it
            // by then.
            DataFolder.Root = before;
        }
    }

    private void WritesWhileFrozen(DiskImage disk)
    {
        Later("gone", "to be deleted");
        // The file has to be on the disk before the freeze, or there would be nothing for the
        // deletion to take away.
        DataFolder.Flush();
        File.WriteAllText(Path.Combine(disk.Folder, "draft.tmp"), "cut short");
        int written = 0;
        List<bool> reached = [];
        Task direct = Task.CompletedTask;
        disk.WhileFrozen(TimeSpan.FromSeconds(20), () =>
        {
            Later("run", "held up", _ => written++);
            // Once something is waiting, the writer is stuck in "held up", and whatever is queued
            // next has to pile up behind it.
            while (DataFolder.WriteWaiting == TimeSpan.Zero)
            {
                Thread.Sleep(1);
            }

            // One that waits for its file to reach the disk, as a write-back does, hears it from the write that replaced it.
            for (int turn = 1; turn <= 50; turn++)
            {
                Later("run", $"turn {turn}", _ => written++, turn == 25 ? reached.Add : null);
            }

            DataFolder.DeleteLater("gone", (path, error) => failures.Add((0, path, error)));
            // A draft cut short, of a file whose write is on its way, is that write's to clear.
            Later("draft", "on its way");
            Assert.False(DataFolder.ClearDraft("draft"));
            // The disk cannot have taken this text yet, so it must come from the write still
            // waiting. In the same way the file to be deleted already counts as gone.
            Assert.Equal("turn 50", Encoding.UTF8.GetString(DataFolder.ReadAllBytes("run")));
            Assert.False(DataFolder.SomethingAt("gone"));

            // What writes there directly does wait.
            direct = Task.Run(() => File.WriteAllText(Path.Combine(disk.Mount, "direct"), ""));
            // This shows that the disk was truly frozen, and that the calls above returned without
            // it.
            Assert.False(direct.Wait(300));
        });
        direct.Wait();
        DataFolder.Flush();

        Assert.Equal("turn 50", File.ReadAllText(DataFolder.PathOf("run")));
        // The writer finished "held up" and then only the newest turn: 2 writes out of 51. Turn 25
        // never reached the disk itself, yet its waiter hears true once, from turn 50.
        Assert.Equal(2, written);
        Assert.Equal([true], reached);
        Assert.Equal("on its way", File.ReadAllText(DataFolder.PathOf("draft")));
        // The direct file lies in the mount and not in this folder. The cut-off "draft.tmp" has
        // gone too, cleared by the write of "draft".
        Assert.Equal(["draft", "run"], Directory.GetFiles(disk.Folder).Select(Path.GetFileName).Order());
        Assert.Empty(failures);
    }

    /// <summary>
    /// A save of a file whose write is on its way waits a moment for that write while the disk takes writes, so that a kill
    /// costs no more than the last action: whether that write is being written or waits behind another file's. It waits
    /// neither for a disk that has held the write ahead up longer, nor for another file.
    /// </summary>
    /// <param name="ahead">The file, if any, whose write is on its way with the first write of "run" waiting behind it.</param>
    /// <param name="next">The file saved while the write of "run" is on its way.</param>
    /// <param name="heldBefore">How long, in milliseconds, the disk has held the write ahead up when the save comes.</param>
    /// <param name="letGo">After how long, in milliseconds from then, the disk takes writes again; never, when null.</param>
    [UnixTheory("a file system frozen from a mounted image", AsRoot = true)]
    [InlineData(null, "run", 0, 20)]
    [InlineData(null, "run", 250, null)]
    [InlineData(null, "options", 0, null)]
    [InlineData("profile", "run", 0, 20)]
    [InlineData("profile", "run", 250, null)]
    [InlineData("profile", "options", 0, null)]
    public void ASaveWaitsAMomentForTheFilesWriteOnItsWayButNotForADiskThatHoldsItUp(
        string? ahead,
        string next,
        int heldBefore,
        int? letGo)
    {
        string before = DataFolder.Root;
        using var disk = new DiskImage();
        DataFolder.Root = disk.Folder;
        try
        {
            var waited = new Stopwatch();
            disk.WhileFrozen(TimeSpan.FromSeconds(20), () =>
            {
                if (ahead != null)
                {
                    Later(ahead, "ahead");
                }

                Later("run", "first");
                // With 0 this waits just until the disk holds up a write; with 250 until it has
                // done so for more than a quarter of a second, after which a save should no longer
                // wait.
                while (DataFolder.WriteWaiting <= TimeSpan.FromMilliseconds(heldBefore))
                {
                    Thread.Sleep(1);
                }

                // Without a time the disk stays frozen for the whole of this action, so a save
                // that waited for the write could not see it land.
                Task thaw = letGo is { } after ? Task.Delay(after).ContinueWith(_ => disk.Thaw(), TaskScheduler.Default) : Task.CompletedTask;
                waited.Start();
                Later(next, "second");
                waited.Stop();

                // What the disk held when the save returned: the first write had landed only if the save waited for it. A
                // busy machine may thaw the disk later than the save waits: then the save has waited its whole moment.
                bool landed = File.Exists(Path.Combine(disk.Folder, "run"));
                Assert.True(
                    letGo != null ? landed || waited.Elapsed >= TimeSpan.FromMilliseconds(90) : !landed,
                    $"The save waited {waited.Elapsed}, and the first write had {(landed ? "" : "not ")}landed.");
                thaw.Wait();
            });

            // Where the disk never let go, the save must have come back within 50 milliseconds.
            // Where it did, the check above has already judged the wait.
            Assert.True(letGo != null || waited.Elapsed < TimeSpan.FromMilliseconds(50), $"The save waited {waited.Elapsed}.");
            DataFolder.Flush();
            // A second save of "run" replaces the first; a save of "options" leaves "run" as it
            // was.
            Assert.Equal(next == "run" ? "second" : "first", File.ReadAllText(DataFolder.PathOf("run")));
            Assert.Empty(failures);
        }
        finally
        {
            DataFolder.Root = before;
        }
    }

    [Fact]
    public void AWriteThatFailsKeepsTheGoodFileAndIsReportedOnTheGameThreadWithAFrame()
    {
        Later("run", "good");
        DataFolder.Flush();
        string draft = DataFolder.PathOf("run") + ".tmp";
        // A folder that holds another folder stands where the draft goes. No file can be written
        // over it, and a plain delete does not remove it, so the write has to fail.
        Directory.CreateDirectory(Path.Combine(draft, "in the way"));

        Later("run", "lost");
        FolderWriter.WaitForAll();
        // The write has failed by now, but on the writer's side: the game hears of it only in its
        // next frame.
        Assert.Empty(failures);
        Step();

        (int thread, string path, Exception error) = Assert.Single(failures);
        // The test's own thread ran the step, so it stands for the game's thread here.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(DataFolder.PathOf("run"), path);
        Assert.True(DataFolder.IsFileError(error), error.ToString());
        Assert.Equal("good", File.ReadAllText(path));

        Directory.Delete(draft, recursive: true);
        Later("run", "next");
        // One failure must not spoil the name for good: with the obstacle gone, the next write
        // lands and adds no failure.
        Assert.Equal("next", File.ReadAllText(DataFolder.PathOf("run")));
        Assert.Single(failures);
    }

    /// <summary>
    /// A save that the disk turned down is what the game reads of the file, as on going back to the title, until a later save
    /// reaches the disk: what the disk still holds is older, or nothing at all in a folder that was made again.
    /// </summary>
    [Fact]
    public void AFileWhoseSaveTheDiskTurnedDownIsReadAsTheGameLastSavedIt()
    {
        Later("run", "good");
        DataFolder.Flush();
        string[] drafts = [DataFolder.PathOf("run") + ".tmp", DataFolder.PathOf("profile") + ".tmp"];
        Array.ForEach(drafts, draft => Directory.CreateDirectory(Path.Combine(draft, "in the way")));

        Later("run", "turned down");
        Later("profile", "turned down too");
        FolderWriter.WaitForAll();
        Step();

        Assert.Equal(2, failures.Count);
        // The folder answers with the text it could not write. PlaceOf is used below to look past
        // that, at what the disk itself holds.
        Assert.Equal("turned down", Encoding.UTF8.GetString(DataFolder.ReadAllBytes("run")));
        // No version of "profile" ever reached the disk, and still it counts as there and as fit
        // to read.
        Assert.True(DataFolder.SomethingAt("profile"));
        Assert.Null(DataFolder.Unfit("profile"));
        Assert.Equal("good", File.ReadAllText(DataFolder.PlaceOf("run")));
        Assert.False(File.Exists(DataFolder.PlaceOf("profile")));

        Array.ForEach(drafts, draft => Directory.Delete(draft, recursive: true));
        // A write that lands and a deletion are the two ways to end this: after either, the text
        // that was turned down must no longer be given out.
        DataFolder.Write("run", "written at once");
        DataFolder.DeleteLater("profile", (path, error) => failures.Add((0, path, error)));
        FolderWriter.WaitForAll();

        Assert.Equal("written at once", Encoding.UTF8.GetString(DataFolder.ReadAllBytes("run")));
        Assert.False(DataFolder.SomethingAt("profile"));
        Assert.Equal(2, failures.Count);
    }

    /// <summary>A game that takes the folder again, as one that boots, knows only what the disk holds of a save it turned down.</summary>
    [Fact]
    public void ASaveThatTheDiskTurnedDownIsForgottenOnceTheFolderIsTakenAgain()
    {
        Later("run", "good");
        DataFolder.Flush();
        string draft = DataFolder.PathOf("run") + ".tmp";
        Directory.CreateDirectory(Path.Combine(draft, "in the way"));
        Later("run", "turned down");
        FolderWriter.WaitForAll();
        Step();
        Assert.Equal("turned down", Encoding.UTF8.GetString(DataFolder.ReadAllBytes("run")));

        // Setting the root to itself is not idle: it makes the folder forget the saves that were
        // turned down, as a start of the game would.
        DataFolder.Root = DataFolder.Root;

        Assert.Equal("good", Encoding.UTF8.GetString(DataFolder.ReadAllBytes("run")));
        Assert.Single(failures);
        Directory.Delete(draft, recursive: true);
    }

    /// <summary>A file written at once, as a sign-in's key is, waits for the write of it on its way and lands after it.</summary>
    [Fact]
    public void AFileWrittenAtOnceWaitsForItsWriteOnItsWayAndLandsAfterIt()
    {
        // Eight million letters take long enough that the next write can come while this one is
        // under way. Should the disk be quicker than that, the wait below gives up after five
        // seconds and the test goes on.
        Later("key", new string('x', 8_000_000));
        SpinWait.SpinUntil(() => DataFolder.WriteWaiting > TimeSpan.Zero, TimeSpan.FromSeconds(5));

        DataFolder.Write("key", "written at once");
        DataFolder.Flush();

        Assert.Equal("written at once", File.ReadAllText(DataFolder.PathOf("key")));
        Assert.Empty(failures);
    }

    [Fact]
    public void TheDraftThatAKillLeftGivesWayToTheNextWriteWhichOnlyThePlayerMayRead()
    {
        string draft = DataFolder.PathOf("run") + ".tmp";
        File.WriteAllText(draft, "cut short");
        if (!OperatingSystem.IsWindows())
        {
            // The bits let the owner, the group and everyone else read and write. A write that
            // went on in this old draft would hand those rights to the finished file, where only
            // the owner's two may remain.
            File.SetUnixFileMode(draft, (UnixFileMode)0b110_110_110);
        }

        DataFolder.WriteLater("run", Encoding.UTF8.GetBytes("new"), (path, error) => failures.Add((0, path, error)), ownerOnly: true);
        DataFolder.Flush();

        Assert.Empty(failures);
        Assert.Equal("new", File.ReadAllText(DataFolder.PathOf("run")));
        Assert.False(File.Exists(draft));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DataFolder.PathOf("run")));
        }
    }

    /// <summary>A write that fails for a cause no disk gives, as a name the system refuses, fails all the same.</summary>
    [Fact]
    public void AWriteThatFailsForAnyCauseIsToldToWhoeverAskedForItAndLoggedAsAnError()
    {
        // The system takes no zero character in a path. That is a bad argument rather than an
        // error of the disk, so IsFileError has to say no.
        Later("run\0", "new");
        DataFolder.Flush();

        (_, string path, Exception error) = Assert.Single(failures);
        Assert.Equal(Path.Combine(DataFolder.Root, "run\0"), path);
        Assert.False(DataFolder.IsFileError(error), error.ToString());
        // RuntimeTest notes the level of each logged message, so this asserts exactly one, an
        // error.
        Happened("Error");
    }

    [Fact]
    public async Task AFileThatAnotherProgramReadsForAMomentIsStillReplaced()
    {
        DataFolder.Write("run", "old");
        // On Windows a file opened without the sharing of deletion cannot be replaced while it is
        // open. The write has to keep trying until the reader closes after 300 milliseconds.
        var reader = new FileStream(DataFolder.PathOf("run"), FileMode.Open, FileAccess.Read, FileShare.Read);
        Task readerDone = Task.Delay(300).ContinueWith(_ => reader.Dispose(), TaskScheduler.Default);

        DataFolder.Write("run", "new");
        await readerDone;

        Assert.Equal("new", File.ReadAllText(DataFolder.PathOf("run")));
        Assert.Equal(["run"], Directory.GetFiles(DataFolder.Root).Select(Path.GetFileName));
    }

    [Theory]
    [MemberData(nameof(LinksToAFile))]
    public void AFileThatIsALinkIsWrittenWhereItLeadsAndStaysALink(string kind)
    {
        string real = Path.Combine(elsewhere, "run.dat");
        File.WriteAllText(real, "old");
        string run = Path.Combine(DataFolder.Root, "run");
        // The last two kinds go through a second link, "step", in the other folder. A relative
        // target counts from the folder of the link that holds it, so "run.dat" there leads to the
        // real file.
        string leadsTo = kind switch
        {
            "absolute" => real,
            "relative" => Path.GetRelativePath(DataFolder.Root, real),
            _ => Path.Combine(elsewhere, "step"),
        };
        File.CreateSymbolicLink(run, leadsTo);
        if (kind != "absolute" && kind != "relative")
        {
            File.CreateSymbolicLink(leadsTo, kind == "to a relative link" ? "run.dat" : real);
        }

        Later("run", "new");
        // The second write would miss the real file if the first had put a plain file in the
        // link's place.
        Later("run", "newer");
        DataFolder.Flush();

        Assert.Empty(failures);
        Assert.Equal(leadsTo, new FileInfo(run).LinkTarget);
        Assert.Equal("newer", File.ReadAllText(real));
        Assert.Null(new FileInfo(real).LinkTarget);
        // A draft may have been made beside the link or beside the real file, so both folders are
        // searched.
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "*.tmp").Concat(Directory.GetFiles(elsewhere, "*.tmp")));
    }

    [Theory]
    [InlineData("to a named pipe", TarEntryType.Fifo)]
    [InlineData("to an endless device", TarEntryType.CharacterDevice)]
    [InlineData("to a folder", TarEntryType.Directory)]
    [InlineData("in a circle", TarEntryType.SymbolicLink)]
    [InlineData("to nothing", null)]
    public void ALinkToAnythingButAPlainFileIsNeverWrittenThroughNorReplaced(string kind, TarEntryType? there)
    {
        string run = Path.Combine(DataFolder.Root, "run");
        string leadsTo = kind == "to an endless device" ? "/dev/zero" : Path.Combine(elsewhere, "there");
        switch (kind)
        {
            // Opening a pipe for writing blocks until somebody reads from it, so a write that went
            // through this link could hang.
            case "to a named pipe":
                using (var mkfifo = Process.Start("mkfifo", leadsTo))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "to a folder":
                Directory.CreateDirectory(leadsTo);
                break;
            case "in a circle":
                // The two links lead to each other, so following them never arrives at a file.
                File.CreateSymbolicLink(leadsTo, run);
                break;
        }

        File.CreateSymbolicLink(run, leadsTo);

        Later("run", "new");
        DataFolder.Flush();

        (_, string path, Exception error) = Assert.Single(failures);
        Assert.Equal(run, path);
        Assert.True(DataFolder.IsFileError(error), error.ToString());
        Assert.Equal(leadsTo, new FileInfo(run).LinkTarget);
        // What the link leads to must be of the type it was before the write, and where nothing
        // was, nothing may have been made.
        Assert.Equal(there, Path.Exists(leadsTo) ? PlainFile.Describe(leadsTo).EntryType : null);
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "*.tmp").Concat(Directory.GetFiles(elsewhere, "*.tmp")));
    }

    [Theory]
    [InlineData("named pipe")]
    [InlineData("file too large to be ours")]
    public void AnythingButAPlainFileOfOursAtTheNameItselfIsNeverReplaced(string kind)
    {
        string run = Path.Combine(DataFolder.Root, "run");
        if (kind == "named pipe")
        {
            using var mkfifo = Process.Start("mkfifo", run);
            mkfifo.WaitForExit();
        }
        else
        {
            using var file = File.Create(run);
            // One byte more than PlainFile.MostBytes is the smallest size that must be turned
            // down.
            file.SetLength(PlainFile.MostBytes + 1);
        }

        Later("run", "new");
        DataFolder.Flush();
        // The same refusal comes in two ways: a queued write tells its callback, and a direct one
        // throws.
        Exception direct = Record.Exception(() => DataFolder.Write("run", "new"));

        Assert.True(DataFolder.IsFileError(Assert.Single(failures).Error));
        Assert.IsAssignableFrom<IOException>(direct);
        Assert.Equal(kind == "named pipe" ? TarEntryType.Fifo : TarEntryType.RegularFile, PlainFile.Describe(run).EntryType);
        Assert.Equal(kind == "named pipe" ? 0 : PlainFile.MostBytes + 1, new FileInfo(run).Length);
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "*.tmp"));
    }

    [Fact]
    public void ANewFileTakesTheFirstFreeNameAndLeavesEveryFileFolderAndDraftInItsWay()
    {
        DataFolder.Write("copy-1", "older");
        File.WriteAllText(Path.Combine(DataFolder.Root, "copy-2.tmp"), "cut short");
        Directory.CreateDirectory(Path.Combine(DataFolder.Root, "copy-3"));

        // Number 1 is a file and 3 a folder. Number 2 is free in itself, but a draft of it lies
        // there that may belong to a write under way, so the new file becomes "copy-4".
        string copy = DataFolder.WriteNew(number => $"copy-{number}", Encoding.UTF8.GetBytes("new"));

        Assert.Equal(Path.Combine(DataFolder.Root, "copy-4"), copy);
        Assert.Equal("new", File.ReadAllText(copy));
        Assert.Equal("older", File.ReadAllText(Path.Combine(DataFolder.Root, "copy-1")));
        Assert.Equal("cut short", File.ReadAllText(Path.Combine(DataFolder.Root, "copy-2.tmp")));
        Assert.False(File.Exists(Path.Combine(DataFolder.Root, "copy-2")));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(DataFolder.Root, "copy-3")));
    }

    [Fact]
    public async Task NewFilesWrittenSideBySideUnderOneNameAllKeepTheirContents()
    {
        // Eight writers try the same names at once, so two may find one number free together. Each
        // of the 200 files must still get a path of its own and hold what its writer put there.
        const int Writers = 8, Each = 25;
        string[][] written = await Task.WhenAll(Enumerable.Range(0, Writers).Select(writer => Task.Run(() =>
            Enumerable.Range(0, Each)
                .Select(copy => DataFolder.WriteNew(number => $"copy-{number}", Encoding.UTF8.GetBytes($"{writer} {copy}")))
                .ToArray())));

        for (int writer = 0; writer < Writers; writer++)
        {
            Assert.Equal(
                Enumerable.Range(0, Each).Select(copy => $"{writer} {copy}"),
                written[writer].Select(File.ReadAllText));
        }

        Assert.Equal(Writers * Each, written.SelectMany(paths => paths).Distinct().Count());
        Assert.Equal(Writers * Each, Directory.GetFiles(DataFolder.Root).Length);
    }

    [UnixTheory("moving a folder that a process holds")]
    [MemberData(nameof(Swaps))]
    public void AFolderSwappedAtItsNameIsHeldBeforeItIsWrittenInAndToldOnce(string how)
    {
        string folder = DataFolder.Root, aside = folder + ".old";
        // The folder has to be held first, since the test is about moving that hold to the folder
        // that takes its place.
        Assert.Equal(FolderHold.Held, FolderLock.Hold(folder));
        int madeAgain = 0;
        void Count() => madeAgain++;
        DataFolder.MadeAgain += Count;
        try
        {
            Later("run", "old");
            DataFolder.Flush();
            Directory.Move(folder, aside);
            // This is where the folder's name leads after the swap: to a new folder of that name,
            // or through a link to the other one.
            string now = how == "moved aside and made again" ? Directory.CreateDirectory(folder).FullName : elsewhere;
            if (now == elsewhere)
            {
                Directory.CreateSymbolicLink(folder, elsewhere);
            }

            Later("run", "new");
            Later("options", "new");
            FolderWriter.WaitForAll();
            // Two frames, as a notice repeated in the second would raise the count above one.
            Step(2);

            Assert.Empty(failures);
            Assert.Equal(1, madeAgain);
            Assert.Equal("new", File.ReadAllText(Path.Combine(now, "run")));
            Assert.Equal("old", File.ReadAllText(Path.Combine(aside, "run")));
            using OtherCopy second = OtherCopy.Start(folder);
            // Another process is refused the folder, which shows that the lock was taken in the
            // new place and not just kept in the old.
            Assert.Equal(FolderHold.HeldByAnother, second.Answer());
        }
        finally
        {
            DataFolder.MadeAgain -= Count;
            FolderLock.Release();
            if (new DirectoryInfo(folder).LinkTarget != null)
            {
                // Deleting the link leaves the folder it led to alone. A plain folder takes its
                // place, so that Dispose finds one to delete under the root's name.
                File.Delete(folder);
                Directory.CreateDirectory(folder);
            }

            Directory.Delete(aside, recursive: true);
        }
    }

    [UnixFact("deleting a folder that a process holds")]
    public void AFolderThatAnotherCopyMadeAgainIsNeverWrittenInEvenOnceThatCopyHasGone()
    {
        string folder = DataFolder.Root;
        Assert.Equal(FolderHold.Held, FolderLock.Hold(folder));
        int taken = 0, madeAgain = 0;
        void CountTaken() => taken++;
        void CountMadeAgain() => madeAgain++;
        DataFolder.Taken += CountTaken;
        DataFolder.MadeAgain += CountMadeAgain;
        try
        {
            Later("run", "mine");
            DataFolder.Flush();
            Directory.Delete(folder, recursive: true);
            Dictionary<string, string> theirs;
            using (OtherCopy second = OtherCopy.Start(folder))
            {
                // The other process makes the folder again and takes its lock before this one
                // writes, so this one comes too late.
                Assert.Equal(FolderHold.Held, second.Answer());
                File.WriteAllText(Path.Combine(folder, "run"), "theirs");
                theirs = Saved(folder);

                Later("run", "mine again");
                Later("options", "mine");
                FolderWriter.WaitForAll();
                Step();

                // The loss is told once for two refused writes, and it does not count as a folder
                // made again.
                Assert.Equal((1, 0), (taken, madeAgain));
                Assert.Equal(2, failures.Count);
                Assert.All(failures, failure => Assert.True(DataFolder.IsFileError(failure.Error), failure.Error.ToString()));
                Assert.NotNull(DataFolder.HeldByAnother);
            }

            // The other copy has ended and its lock is free, but the folder holds its files.
            // Queued writes, direct writes and deletions must all still be refused.
            Later("run", "after");
            Assert.IsAssignableFrom<IOException>(Record.Exception(() => DataFolder.Write("options", "after")));
            DataFolder.DeleteLater("options", (path, error) => failures.Add((Environment.CurrentManagedThreadId, path, error)));
            DataFolder.Flush();
            Step();

            // Two failures came from before, one from the write of "run" and one from the
            // deletion. The direct write threw instead, so it is not among them.
            Assert.Equal(4, failures.Count);
            Assert.All(failures, failure => Assert.True(DataFolder.IsFileError(failure.Error), failure.Error.ToString()));
            Assert.Equal(1, taken);
            Assert.Equal(theirs, Saved(folder));
        }
        finally
        {
            DataFolder.Taken -= CountTaken;
            DataFolder.MadeAgain -= CountMadeAgain;
            // The hold belongs to the process and not to this test, so it would otherwise outlast
            // it.
            FolderLock.Release();
        }
    }

    /// <summary>What every file but the lock holds, by name; the lock cannot be read while another process holds it.</summary>
    private static Dictionary<string, string> Saved(string folder) => Directory.GetFiles(folder)
        .Where(path => Path.GetFileName(path) != FolderLock.FileName)
        .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    /// <summary>
    /// Queues the text as UTF-8. The thread is read inside the callback, so it is the one that
    /// tells of the failure and not the one that asked for the write.
    /// </summary>
    private void Later(string name, string text, Action<string>? written = null, Action<bool>? awaited = null) =>
        DataFolder.WriteLater(
            name,
            Encoding.UTF8.GetBytes(text),
            (path, error) => failures.Add((Environment.CurrentManagedThreadId, path, error)),
            written: written,
            awaited: awaited);
}
