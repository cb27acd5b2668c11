using System.Diagnostics;

/// <summary>
/// A small file system of its own, mounted from an image: it fills up soon, and it can be frozen as a backup tool freezes
/// one, after which every write to it waits, uninterruptibly, until it is thawed, while reads and checks go on. Linux, as
/// root.
/// </summary>
public sealed class DiskImage : IDisposable
{
    private readonly string image;
    private bool frozen;

    public DiskImage()
    {
        string place = Directory.CreateTempSubdirectory("frozen-disk-").FullName;
        image = Path.Combine(place, "image");
        Mount = Directory.CreateDirectory(Path.Combine(place, "mount")).FullName;
        Run("truncate", "-s", "20M", image);
        Run("mkfs.ext4", "-q", image);
        Run("mount", "-o", "loop", image, Mount);
        Folder = Directory.CreateDirectory(Path.Combine(Mount, "data")).FullName;
    }

    /// <summary>Where it is mounted.</summary>
    public string Mount { get; }

    /// <summary>An empty folder on it.</summary>
    public string Folder { get; }

    /// <summary>
    /// Runs the action with the disk frozen, then thaws it. An action that the frozen disk holds up for longer than
    /// <paramref name="most"/> fails the test, once the thaw has let it go.
    /// </summary>
    public void WhileFrozen(TimeSpan most, Action action)
    {
        Run("fsfreeze", "-f", Mount);
        frozen = true;
        var done = Task.Run(action);
        try
        {
            if (Task.WaitAny([done], most) < 0)
            {
                Thaw();
                Task.WaitAny(done);
                throw new TimeoutException($"The frozen disk held it up for more than {most.TotalSeconds} s.");
            }

            done.GetAwaiter().GetResult();
        }
        finally
        {
            Thaw();
        }
    }

    public void Thaw()
    {
        if (frozen)
        {
            Run("fsfreeze", "-u", Mount);
            frozen = false;
        }
    }

    public void Dispose()
    {
        Thaw();
        Run("umount", "-l", Mount);
        Directory.Delete(Path.GetDirectoryName(image)!, recursive: true);
    }

    private static void Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {error}");
        }
    }
}
