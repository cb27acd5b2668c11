/*
 * Merges an event's properties with the global metadata and a timestamp, queues the result on an
 * AnalyticsClient and logs it. The client is made in OnStart, and only if the config enables
 * analytics; while it is null, the null-conditional calls skip the queue but merging and logging
 * go on. The user id lives on that client, whereas the global metadata is kept here and so can be
 * set before the client exists.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace SevenDawns.Game.Services.Analytics;

/// <summary>
/// The one door for analytics events. It exists only behind the front end, and then until the program ends.
/// Switched off, it builds each event all the same and only logs it.
/// </summary>
public sealed class AnalyticsAPI(AnalyticsAPIConfig config) : Singleton<AnalyticsAPI>
{
    private readonly Dictionary<MetaDataKeyNames, string> globalMetaData = [];
    private AnalyticsClient? analytics;

    public void Screen(Actions title, EventProperties? properties = null)
    {
        EventProperties merged = ApplyGlobalMetaData(properties);
        analytics?.Enqueue("screen", title.Key(), merged.Json);
        Log.Info(analytics != null
            ? $"Fired AnalyticsAPI.Screen() with title: {title} and properties: {merged}"
            : $"Analytics disabled - Attempted to fire AnalyticsAPI.Screen() with name:{title} and properties: {merged}");
    }

    public void Track(Actions name, EventProperties? properties = null)
    {
        EventProperties merged = ApplyGlobalMetaData(properties);
        analytics?.Enqueue("track", name.Key(), merged.Json);
        Log.Info(analytics != null
            ? $"Fired AnalyticsAPI.Track() with name: {name} and properties: {merged}"
            : $"Analytics disabled - Attempted to fire AnalyticsAPI.Track() with name: {name} and properties: {merged}");
    }

    /// <summary>
    /// The merge happens after the wait, so the event carries the later timestamp and any global
    /// metadata set in between. As an iterator it does nothing until it is run as a routine.
    /// </summary>
    public IEnumerable<Wait> TrackDelayed(Actions name, EventProperties properties)
    {
        yield return Wait.Frame;
        Track(name, properties);
    }

    /// <summary>Says whose events follow.</summary>
    public void Identify(string userId, EventProperties traits)
    {
        // The id is set before queueing, so that the client already has it when the identify event
        // arrives. Without a client it is not kept.
        analytics?.UserId = userId;
        analytics?.Enqueue("identify", name: null, ApplyGlobalMetaData(traits).Json);
        string user = ServerText.OneLine(userId, Jwt.LongestId);
        Log.Info(analytics != null
            ? $"Fired AnalyticsAPI.Identify() with userId:{user} and properties: {traits}"
            : $"Analytics disabled - Attempted to fire AnalyticsAPI.Identify() with userId:{user} and properties: {traits}");
    }

    /// <summary>The events that follow are nobody's.</summary>
    public void ForgetUser() => analytics?.UserId = null;

    /// <summary>Adds a property to every later event. The first value stays.</summary>
    public void SetGlobalMetaData(MetaDataKeyNames key, string value) => globalMetaData.TryAdd(key, value);

    protected override void OnWake() => Node.Kept = true;

    protected override void OnStart()
    {
        if (config.AnalyticsEnabled)
        {
            analytics = new AnalyticsClient(config, new ContextPlugin());
        }
    }

    protected override void OnDestroy() => analytics?.Dispose();

    /// <summary>
    /// The event's own values win over the global ones, and the timestamp is set last. An event
    /// with a = 1 and globals a = 2, b = 3 gives a = 1, b = 3 and the time.
    /// </summary>
    private EventProperties ApplyGlobalMetaData(EventProperties? traits)
    {
        var merged = new EventProperties();
        foreach ((string key, JsonNode? value) in traits?.Json ?? [])
        {
            // A JsonNode can have only one parent, so adding the caller's node directly would
            // throw. The copy also leaves the caller's properties unchanged and fit for reuse.
            merged.Json[key] = value?.DeepClone();
        }

        foreach ((MetaDataKeyNames key, string value) in globalMetaData)
        {
            merged.Json.TryAdd(key.Key(), value);
        }

        merged[MetaDataKeyNames.Timestamp] = DateTime.Now.ToString(CultureInfo.CurrentCulture);
        return merged;
    }
}
