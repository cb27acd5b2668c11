namespace SevenDawns.Engine.Storage;

/// <summary>
/// A write handed to the data folder's writer thread, and whom to tell how it went. A write without contents deletes the
/// file, and the plain file it leads to when it is a link. <paramref name="Awaited"/> waits for the file to reach the disk
/// with these contents or newer ones: a newer write that replaces this one before the disk takes it tells it instead.
/// </summary>
internal sealed record PendingWrite(
    string Path,
    byte[]? Contents,
    bool OwnerOnly,
    Action<string, Exception> Failed,
    Action<string>? Written,
    Action<bool>? Awaited = null)
{
    /// <summary>This write, replacing an older one of the same file that the disk has not taken: it tells that one's waiter.</summary>
    public PendingWrite Replacing(PendingWrite older) => older.Awaited is not { } before ? this : this with
    {
        Awaited = Awaited is not { } after ? before : reached =>
        {
            before(reached);
            after(reached);
        },
    };
}
