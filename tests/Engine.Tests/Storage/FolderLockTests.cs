namespace SevenDawns.Engine.Tests.Storage;

public sealed class FolderLockTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<string> warnings = [];

    public FolderLockTests() => Log.Written += Keep;

    public void Dispose()
    {
        Log.Written -= Keep;
        FolderLock.Release();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_folder_held_by_another_is_refused_until_let_go_and_a_boot_again_in_the_same_process_keeps_it()
    {
        // The system's hold belongs to each opening of the file, so a second one here stands for another process.
        var otherCopy = new FileStream(
            Path.Combine(folder, FolderLock.FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        Assert.False(FolderLock.TryHold(folder));

        otherCopy.Dispose();

        Assert.True(FolderLock.TryHold(folder));
        Assert.True(FolderLock.TryHold(folder));
        Assert.Empty(warnings);
    }

    [Fact]
    public void A_folder_where_no_hold_can_be_made_is_played_in_all_the_same_with_a_warning()
    {
        string file = Path.Combine(folder, "not a folder");
        File.WriteAllText(file, "");

        Assert.True(FolderLock.TryHold(Path.Combine(file, "saves")));
        Assert.Contains(warnings, warning => warning.Contains("cannot be kept from other copies", StringComparison.Ordinal));
    }

    private void Keep(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
        {
            warnings.Add(message);
        }
    }
}
