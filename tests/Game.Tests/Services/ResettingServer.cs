using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace SevenDawns.Game.Tests.Services;

/// <summary>A server on this computer that takes every connection and drops it at once with a reset.</summary>
public sealed class ResettingServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ResettingServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        Task.Run(Reset);
    }

    public string Address { get; }

    /// <summary>When each connection came and was reset, as <see cref="Stopwatch"/> timestamps.</summary>
    public ConcurrentQueue<long> Resets { get; } = [];

    public void Dispose() => listener.Stop();

    private async Task Reset()
    {
        while (true)
        {
            Socket caller;
            try
            {
                caller = await listener.AcceptSocketAsync();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException)
            {
                return;
            }

            // Lingering for no time at all makes closing send a reset instead of an orderly end.
            caller.LingerState = new LingerOption(enable: true, seconds: 0);
            caller.Close();
            Resets.Enqueue(Stopwatch.GetTimestamp());
        }
    }
}
