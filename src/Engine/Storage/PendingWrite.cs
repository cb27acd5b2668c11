namespace SevenDawns.Engine.Storage;

/// <summary>
/// A write handed to the data folder's writer thread, and whom to tell how it went. A write without contents deletes the
/// file, and the plain file it leads to when it is a link.
/// </summary>
internal sealed record PendingWrite(
    string Path, byte[]? Contents, bool OwnerOnly, Action<string, Exception> Failed, Action<string>? Written);
