/*
 * Checks what Preferences leaves on disk and how it copes with a file it cannot read. The store
 * and DataFolder.Root are static, so the constructor gives each test a new temporary folder
 * holding one saved value, and Dispose deletes that folder. The tests damage the file directly,
 * then watch what Load and Save make of it.
 */
using System.Security.AccessControl;
using System.Security.Principal;

namespace SevenDawns.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    public PreferencesTests()
    {
        DataFolder.Root = Directory.CreateTempSubdirectory().FullName;
        // Loading from the new, empty folder drops values that an earlier test left in the static
        // store, so the root has to be set first.
        Preferences.Load();
        Preferences.SetString("token", "secret");
        Preferences.Save();
    }

    /// <summary>The one file in the folder, once the saves on their way have landed.</summary>
    private static string TheFile
    {
        get
        {
            DataFolder.Flush();
            return Assert.Single(Directory.GetFiles(DataFolder.Root));
        }
    }

    public void Dispose() => Directory.Delete(DataFolder.Root, recursive: true);

    [Fact]
    public void OnlySavedValuesLastAndOnlyTheirOwnerCanReadThem()
    {
        // The deletion is not saved, so Load brings the value back from the file.
        Preferences.DeleteKey("token");
        Preferences.Load();

        Assert.Equal("secret", Preferences.GetString("token"));
        if (OperatingSystem.IsWindows())
        {
            using var user = WindowsIdentity.GetCurrent();
            FileSecurity security = new FileInfo(TheFile).GetAccessControl();
            Assert.True(security.AreAccessRulesProtected);
            foreach (FileSystemAccessRule rule in security.GetAccessRules(true, true, typeof(SecurityIdentifier)))
            {
                Assert.Equal(user.User, rule.IdentityReference);
            }
        }
        else
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(TheFile));
        }
    }

    [Fact]
    public void ABrokenFileIsAnEmptyStore()
    {
        File.WriteAllText(TheFile, """{"token":"sec""");

        Preferences.Load();

        Assert.False(Preferences.HasKey("token"));
    }

    [Fact]
    public void ABrokenFileIsNotSavedOverUntilItHasBeenKeptAsideOrIsGone()
    {
        string path = TheFile;
        File.WriteAllText(path, """{"token":"sec""");
        Preferences.Load();
        Preferences.SetString("token", "new");

        Preferences.Save();
        Assert.NotNull(Preferences.Unread);
        Assert.Equal("""{"token":"sec""", File.ReadAllText(TheFile));

        // This call alone lifts the block: the broken file is still in place, and the next save
        // replaces it.
        Preferences.KeptAside();
        Preferences.Save();
        Assert.Equal("""{"token":"new"}""", File.ReadAllText(TheFile));

        File.WriteAllText(path, "broken");
        Preferences.Load();
        // The other way out: with the broken file gone, Save writes to the same path without a
        // call to KeptAside.
        File.Delete(path);
        Preferences.Save();
        Assert.Null(Preferences.Unread);
        Assert.Equal(path, TheFile);
    }
}
