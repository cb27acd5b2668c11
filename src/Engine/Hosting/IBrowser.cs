namespace SevenDawns.Engine.Hosting;

/// <summary>The player's web browser.</summary>
public interface IBrowser
{
    /// <summary>Whether there is one to open.</summary>
    bool IsAvailable { get; }

    /// <summary>Shows a web page. False when that could not be done.</summary>
    bool Open(Uri page);
}
