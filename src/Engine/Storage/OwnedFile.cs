using System.Formats.Tar;
using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;

namespace SevenDawns.Engine.Storage;

/// <summary>Tells whether someone other than the player could have written a file.</summary>
public static class OwnedFile
{
    /// <summary>True for a plain file that belongs to the user and that nobody else may write. Throws as reading would.</summary>
    public static bool IsTrusted(string path) => OperatingSystem.IsWindows() ? IsTrustedOnWindows(path) : IsTrustedOnUnix(path);

    private static bool IsTrustedOnUnix(string path)
    {
        string ours = Path.GetTempFileName();
        try
        {
            TarEntry file = PlainFile.Describe(path);
            return file.EntryType == TarEntryType.RegularFile
                && file.Uid == PlainFile.Describe(ours).Uid
                && (file.Mode & (UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)) == 0;
        }
        catch (ArgumentOutOfRangeException)
        {
            // Dated before the year 1 or after 9999: whoever wrote it, it was not the app that signs the player in.
            return false;
        }
        finally
        {
            File.Delete(ours);
        }
    }

    [SupportedOSPlatform("windows")]
    private static bool IsTrustedOnWindows(string path)
    {
        using var user = WindowsIdentity.GetCurrent();
        FileSecurity security = new FileInfo(path).GetAccessControl();
        return IsUserOrSystem(security.GetOwner(typeof(SecurityIdentifier)))
            && security.GetAccessRules(true, true, typeof(SecurityIdentifier)).Cast<FileSystemAccessRule>()
                .Where(rule => rule.AccessControlType == AccessControlType.Allow)
                .Where(rule => (rule.FileSystemRights & (FileSystemRights.WriteData | FileSystemRights.AppendData)) != 0)
                .All(rule => IsUserOrSystem(rule.IdentityReference));

        bool IsUserOrSystem(IdentityReference? who) => who is SecurityIdentifier id
            && (id == user.User
                || id.IsWellKnown(WellKnownSidType.LocalSystemSid)
                || id.IsWellKnown(WellKnownSidType.BuiltinAdministratorsSid));
    }
}
