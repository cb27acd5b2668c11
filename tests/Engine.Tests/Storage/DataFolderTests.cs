using System.Text;

namespace SevenDawns.Engine.Tests.Storage;

public sealed class DataFolderTests : RuntimeTest, IDisposable
{
    private readonly List<(int Thread, string Path, Exception Error)> failures = [];

    public DataFolderTests() => DataFolder.Root = Directory.CreateTempSubdirectory().FullName;


    void IDisposable.Dispose()
    {
        Dispose();
        Directory.Delete(DataFolder.Root, recursive: true);
    }

    [Fact]
    public void What_looks_at_the_folder_sees_the_newest_of_every_write_still_on_its_way()
    {
        string[] names = ["run", "profile", "options"];
        for (int version = 0; version < 20; version++)
        {
            foreach (string name in names)
            {
                Later(name, $"{name} {version} {new string('x', 100_000)}");
            }
        }

        Later("run", "run last");

        Assert.Equal("run last", File.ReadAllText(DataFolder.PathOf("run")));
        Assert.StartsWith("profile 19 ", File.ReadAllText(DataFolder.PathOf("profile")), StringComparison.Ordinal);
        Assert.Equal(names.Order(), Directory.GetFiles(DataFolder.Root).Select(Path.GetFileName).Order());
        Assert.Empty(failures);
    }

    [Fact]
    public void A_write_that_fails_keeps_the_good_file_and_is_reported_on_the_game_thread_with_a_frame()
    {
        Later("run", "good");
        DataFolder.Flush();
        string draft = DataFolder.PathOf("run") + ".tmp";
        Directory.CreateDirectory(Path.Combine(draft, "in the way"));

        Later("run", "lost");
        for (int frame = 0; frame < 600 && failures.Count == 0; frame++)
        {
            Thread.Sleep(5);
            Step();
        }

        (int thread, string path, Exception error) = Assert.Single(failures);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(DataFolder.PathOf("run"), path);
        Assert.True(DataFolder.IsFileError(error), error.ToString());
        Assert.Equal("good", File.ReadAllText(path));

        Directory.Delete(draft, recursive: true);
        Later("run", "next");
        Assert.Equal("next", File.ReadAllText(DataFolder.PathOf("run")));
        Assert.Single(failures);
    }

    [Fact]
    public async Task A_file_that_another_program_reads_for_a_moment_is_still_replaced()
    {
        DataFolder.Write("run", "old");
        var reader = new FileStream(DataFolder.PathOf("run"), FileMode.Open, FileAccess.Read, FileShare.Read);
        Task readerDone = Task.Delay(300).ContinueWith(_ => reader.Dispose(), TaskScheduler.Default);

        DataFolder.Write("run", "new");
        await readerDone;

        Assert.Equal("new", File.ReadAllText(DataFolder.PathOf("run")));
        Assert.Equal(["run"], Directory.GetFiles(DataFolder.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void A_new_file_takes_the_first_free_name_and_leaves_every_file_folder_and_draft_in_its_way()
    {
        DataFolder.Write("copy-1", "older");
        File.WriteAllText(Path.Combine(DataFolder.Root, "copy-2.tmp"), "cut short");
        Directory.CreateDirectory(Path.Combine(DataFolder.Root, "copy-3"));

        string copy = DataFolder.WriteNew(number => $"copy-{number}", Encoding.UTF8.GetBytes("new"));

        Assert.Equal(Path.Combine(DataFolder.Root, "copy-4"), copy);
        Assert.Equal("new", File.ReadAllText(copy));
        Assert.Equal("older", File.ReadAllText(Path.Combine(DataFolder.Root, "copy-1")));
        Assert.Equal("cut short", File.ReadAllText(Path.Combine(DataFolder.Root, "copy-2.tmp")));
        Assert.False(File.Exists(Path.Combine(DataFolder.Root, "copy-2")));
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(DataFolder.Root, "copy-3")));
    }

    [Fact]
    public async Task New_files_written_side_by_side_under_one_name_all_keep_their_contents()
    {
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

    private void Later(string name, string text) => DataFolder.WriteLater(
        name,
        Encoding.UTF8.GetBytes(text),
        (path, error) => failures.Add((Environment.CurrentManagedThreadId, path, error)));
}
