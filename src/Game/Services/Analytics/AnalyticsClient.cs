/*
 * Turns each event into a line of JSON on the caller's thread and queues it, while a single worker
 * task posts lines from the old end of the queue. Enqueue releases a semaphore that wakes the
 * worker, which sends batches of FlushAt while there are enough and the remainder once
 * FlushInterval is over. A batch leaves the queue only after Post is done with it, so a failed one
 * is tried again after a growing pause. Dispose ends the loop, leaves a moment for a last flush
 * and then frees what the worker used.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace SevenDawns.Game.Services.Analytics;

/// <summary>Queues events on disk and posts them in batches from a background worker.</summary>
public sealed class AnalyticsClient : IDisposable
{
    private static readonly TimeSpan PostTimeout = TimeSpan.FromSeconds(12);

    /// <summary>How long quitting waits for the last events to go. The rest go at the next start.</summary>
    private static readonly TimeSpan LastCall = TimeSpan.FromSeconds(1);

    private readonly AnalyticsAPIConfig config;
    private readonly ContextPlugin context;
    private readonly EventQueue queue = new();
    private readonly SemaphoreSlim enqueued = new(0);
    private readonly CancellationTokenSource closing = new();
    private readonly CancellationTokenSource abort = new();
    private readonly Task worker;

    public AnalyticsClient(AnalyticsAPIConfig config, ContextPlugin context)
    {
        (this.config, this.context) = (config, context);
        // Started last, because the worker reads the config at once.
        worker = Task.Run(Work);
    }

    public string? UserId { get; set; }

    public void Enqueue(string type, string? name, JsonObject properties)
    {
        // Serialized here, so later changes to the properties do not reach the queued line. They
        // become a child of the event, and a JSON node can have only one parent, so each call
        // needs a fresh object.
        queue.Add(context.Execute(new JsonObject
        {
            ["id"] = Guid.NewGuid(),
            ["time"] = DateTimeOffset.UtcNow,
            ["type"] = type,
            ["name"] = name,
            ["userId"] = UserId,
            ["properties"] = properties,
        }).ToJsonString());
        enqueued.Release();
    }

    public void Dispose()
    {
        closing.Cancel();
        abort.CancelAfter(LastCall);
        // The worker must be over before the tokens and the semaphore it uses are disposed. A post
        // still under way is cut short through abort.
        worker.Wait();
        abort.Dispose();
        closing.Dispose();
        enqueued.Dispose();
    }

    private async Task Work()
    {
        TimeSpan pause = TimeSpan.Zero;
        while (!closing.IsCancellationRequested)
        {
            await Task.Delay(pause, closing.Token).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            pause = await FlushForAnInterval() ? TimeSpan.Zero : Backoff.After(pause);
        }

        await Flush(smallestBatch: 1);
    }

    /// <summary>Sends full batches as they fill, and the rest when the interval is over. False at the first failure.</summary>
    private async Task<bool> FlushForAnInterval()
    {
        using var interval = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        interval.CancelAfter(TimeSpan.FromSeconds(config.FlushInterval));
        do
        {
            if (!await Flush(smallestBatch: config.FlushAt))
            {
                return false;
            }
        }
        while (await AwaitEvent(interval.Token));

        // On closing, the remainder is left to the last flush in Work.
        return closing.IsCancellationRequested || await Flush(smallestBatch: 1);
    }

    private async Task<bool> AwaitEvent(CancellationToken until)
    {
        await enqueued.WaitAsync(until).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return !until.IsCancellationRequested;
    }

    private async Task<bool> Flush(int smallestBatch)
    {
        // With FlushAt at 20 and 45 events queued, a smallestBatch of 20 sends two batches and
        // leaves 5; a smallestBatch of 1 sends those as well and stops at the empty batch.
        while (queue.Oldest(config.FlushAt) is var batch && batch.Length >= smallestBatch)
        {
            if (!await Post(batch))
            {
                return false;
            }

            queue.Remove(batch);
        }

        return true;
    }

    /// <summary>True when the batch is done with: taken, or so refused that it would only block those behind it.</summary>
    private async Task<bool> Post(string[] batch)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort.Token);
        limit.CancelAfter(PostTimeout);
        var body = new StringContent($"{{\"events\":[{string.Join(',', batch)}]}}", Encoding.UTF8, "application/json");
        try
        {
            using HttpResponseMessage response = await Http.Send(config.AnalyticsUri, body, config.WriteKey, limit.Token);
            return response.IsSuccessStatusCode
                || response.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
