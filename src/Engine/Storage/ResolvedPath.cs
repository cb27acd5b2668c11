namespace SevenDawns.Engine.Storage;

/// <summary>
/// Where a name in the data folder leads. A file that is a link, as into a folder that another program keeps in step, is
/// written, cleared and deleted where the link leads, through links to links, so that it stays a link. One that leads
/// nowhere, round in a circle, or to anything but a plain file has a <see cref="Fault"/>: nothing is done through it. So
/// has anything but a plain file of a sane size that stands at the name itself: it is never written over.
/// </summary>
/// <param name="Path">The path asked about.</param>
/// <param name="File">The full path of the file itself: the path asked about, or the end of its links.</param>
/// <param name="Fault">Null when the path may be written; otherwise what it is instead, as the end of a sentence.</param>
internal readonly record struct ResolvedPath(string Path, string File, string? Fault)
{
    /// <summary>Where the path leads. It never throws: a link that cannot be followed is a fault.</summary>
    public static ResolvedPath Of(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget == null)
            {
                // A pipe, a device or a file too large to be ours stands where it is, as one behind a link would.
                return new(path, path, PlainFile.SomethingAt(path) ? PlainFile.Unfit(path) : null);
            }

            string target = System.IO.File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
            if (!System.IO.Path.Exists(target))
            {
                return new(path, target, $"is a link to {target}, where there is nothing.");
            }

            return PlainFile.Unfit(path) is { } fault
                ? new(path, target, $"is a link to {target}, which {fault}")
                : new(path, target, null);
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            return new(path, path, $"cannot be followed: {error.Message}");
        }
    }

    /// <summary>The file, for a write. A path with a fault is an <see cref="IOException"/>: nothing is written over it.</summary>
    public string Writable => Fault == null ? File : throw new IOException($"{Path} {Fault}");

    /// <summary>Whether the path is a link that leads to a plain file elsewhere.</summary>
    public bool LeadsElsewhere => Fault == null && File != Path;
}
