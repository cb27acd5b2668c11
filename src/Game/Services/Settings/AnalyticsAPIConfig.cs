namespace SevenDawns.Game.Services.Settings;

/// <summary>Whether, where and how often analytics events are sent.</summary>
public sealed record AnalyticsAPIConfig
{
    public bool AnalyticsEnabled { get; init; }

    public string AnalyticsUri { get; init; } = "";

    public string EventSource { get; init; } = "";

    public string WriteKey { get; init; } = "";

    /// <summary>Events to a batch.</summary>
    public int FlushAt { get; init; } = 1;

    /// <summary>Seconds after which a batch goes although it is not full.</summary>
    public int FlushInterval { get; init; } = 10;
}
