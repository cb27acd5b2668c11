/*
 * Fills a temporary folder with the entries of each case, as if it were the system's folder of
 * devices, and checks whether GraphicsDevices.AnyIn finds something there to draw with. Each case
 * runs on its own instance, so it starts with an empty folder.
 */
using SevenDawns.Desktop.Drawing;

namespace SevenDawns.Desktop.Tests.Drawing;

public sealed class GraphicsDevicesTests : IDisposable
{
    private readonly string devices = Directory.CreateTempSubdirectory("devices").FullName;

    public void Dispose() => Directory.Delete(devices, recursive: true);

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "dri/" }, false)]
    [InlineData(new[] { "null", "dri/by-path/" }, true)]
    [InlineData(new[] { "dri/renderD128" }, true)]
    [InlineData(new[] { "dri/card0" }, true)]
    [InlineData(new[] { "nvidiactl", "nvidia0" }, true)]
    [InlineData(new[] { "nvidia-modeset", "fb0" }, false)]
    public void OnlyARenderingNodeOrADriversControlCountsAsADeviceToDrawWith(string[] entries, bool any)
    {
        foreach (string entry in entries)
        {
            string path = Path.Combine(devices, entry);
            // A trailing slash asks for a folder, and anything else becomes an empty file whose
            // parent is made first: "dri/card0" needs "dri".
            if (entry.EndsWith('/'))
            {
                Directory.CreateDirectory(path);
            }
            else
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllText(path, "");
            }
        }

        Assert.Equal(any, GraphicsDevices.AnyIn(devices));
    }
}
