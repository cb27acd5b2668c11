namespace SevenDawns.Engine.Hosting;

/// <summary>A browser that only remembers what it was asked to show.</summary>
public sealed class HeadlessBrowser : IBrowser
{
    public bool IsAvailable { get; set; } = true;

    public List<Uri> Pages { get; } = [];

    public bool Open(Uri page)
    {
        Pages.Add(page);
        return IsAvailable;
    }
}
