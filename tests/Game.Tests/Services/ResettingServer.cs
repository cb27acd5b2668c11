using System.Net;
using System.Net.Sockets;

namespace SevenDawns.Game.Tests.Services;

/// <summary>A server on this computer that takes every connection and drops it at once with a reset.</summary>
public sealed class ResettingServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private int resets;

    public ResettingServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        Task.Run(Reset);
    }

    public string Address { get; }

    public int Resets => Volatile.Read(ref resets);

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
            Interlocked.Increment(ref resets);
        }
    }
}
