using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;

namespace SevenDawns.Engine.Storage;

/// <summary>Files on Windows that only the current user may open.</summary>
internal static class WindowsPermissions
{
    /// <summary>
    /// A new file that only the current user may open. Without it, the file would take the folder's permissions, which let
    /// every user of the machine read a folder named with <c>--data-dir</c> outside the user's own profile.
    /// </summary>
    [SupportedOSPlatform("windows")]
    public static FileStream CreateForUser(string path)
    {
        using var user = WindowsIdentity.GetCurrent();
        var security = new FileSecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        security.AddAccessRule(new FileSystemAccessRule(user.User!, FileSystemRights.FullControl, AccessControlType.Allow));
        return new FileInfo(path).Create(
            FileMode.CreateNew, FileSystemRights.Write, FileShare.None, bufferSize: 4096, FileOptions.None, security);
    }
}
