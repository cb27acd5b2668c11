/*
 * Offers TLS on a loopback port with a certificate that no authority vouches for, to show whether
 * a client refuses it. The accept loop hands each connection to Overhear, which tries the
 * handshake, adds up what the caller then sends, and finally counts the caller. A client that
 * refuses is therefore seen in Callers while BytesHeard stays at zero.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace SevenDawns.Game.Tests.Services;

/// <summary>An https server on loopback whose certificate has the right name and dates, but is signed by itself.</summary>
public sealed class ImpostorService : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 certificate = SelfSigned();
    /// <summary>
    /// Both counters change through Interlocked, as several connections may be served at once.
    /// </summary>
    private int callers;
    private int bytesHeard;

    public ImpostorService()
    {
        listener.Start();
        Task.Run(async () =>
        {
            while (true)
            {
                // Not awaited, so a slow caller does not hold up the next; the loop ends when
                // Dispose makes the accept throw.
                _ = Overhear(await listener.AcceptTcpClientAsync());
            }
        });
    }

    public string Address => $"https://{listener.LocalEndpoint}/";

    /// <summary>Those who have spoken or hung up.</summary>
    public int Callers => callers;

    public int BytesHeard => bytesHeard;

    public void Dispose()
    {
        listener.Dispose();
        certificate.Dispose();
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // The address is listed as a name so that the missing signer is the one ground for
        // refusal.
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using X509Certificate2 made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));

        // Not every system can serve with a key that was never stored.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), password: null);
    }

    private async Task Overhear(TcpClient caller)
    {
        await using var stream = new SslStream(caller.GetStream());
        try
        {
            await stream.AuthenticateAsServerAsync(certificate);
            Interlocked.Add(ref bytesHeard, await stream.ReadAsync(new byte[4096]));
        }
        catch (Exception error) when (error is AuthenticationException or IOException)
        {
            // The caller saw through it.
        }

        // Counted last: once a caller shows here, its bytes are already in BytesHeard.
        Interlocked.Increment(ref callers);
    }
}
