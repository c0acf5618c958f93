/*
 * Sends form posts and picture requests, and gives each back as a WebTransfer to poll. Post and
 * GetPicture go through Send, which checks the address and starts Fetch; Fetch reads the body up
 * to a size limit and turns the expected failures into null. Over the real network Fetch runs on
 * the thread pool and IsTrusted judges the server's certificate, while a server in the process is
 * called on the caller's thread. Dispose ends what is still under way.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Brazzle.Platform;

/// <summary>A world's HTTP client, with the address of its services host. Requests are sent once and have no time limit.</summary>
public sealed class WebSession : IDisposable
{
    public const int MaxTextBytes = 1 << 20;
    public const int MaxPictureBytes = 4 << 20;
    private const int ChunkBytes = 4096;

    private readonly HttpMessageInvoker client;
    private readonly CancellationTokenSource closing = new();
    private readonly bool usesNetwork;

    /// <summary>A session with a server in the process. It runs on the world's thread, so every run takes the same frames.</summary>
    public WebSession(Uri host, HttpMessageHandler server)
    {
        Host = host.AbsoluteUri.TrimEnd('/');
        client = new HttpMessageInvoker(server);
    }

    /// <summary>A session over the real network.</summary>
    public WebSession(Uri host)
        : this(host, new HttpClientHandler { UseCookies = false, ServerCertificateCustomValidationCallback = IsTrusted })
    {
        if (!IsAcceptableHost(host)) throw new ArgumentException("The services host must use HTTPS, or HTTP on loopback.", nameof(host));
        usesNetwork = true;
    }

    /// <summary>The services host's address, without a closing slash.</summary>
    public string Host { get; }

    /// <summary>Keys and tokens may travel in the clear only within this machine.</summary>
    public static bool IsAcceptableHost(Uri host) =>
        host.IsAbsoluteUri && (host.Scheme == Uri.UriSchemeHttps || (host.Scheme == Uri.UriSchemeHttp && host.IsLoopback));

    public WebTransfer Post(string url, WebForm form, CertificateHandler? certificate = null) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form), certificate, MaxTextBytes);

    public WebTransfer GetPicture(string url, CertificateHandler? certificate = null) =>
        Send(HttpMethod.Get, url, null, certificate, MaxPictureBytes);

    public void Dispose()
    {
        // Cancelling comes first, so that a pending Fetch ends as a cancelled one and gives null.
        // Disposing the client then disposes its handler too.
        closing.Cancel();
        client.Dispose();
    }

    private WebTransfer Send(HttpMethod method, string url, HttpContent? content, CertificateHandler? certificate, int maxBytes)
    {
        // The shared Refused transfer is already done and has no bytes, so callers see an ordinary
        // failure instead of an exception.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")) return WebTransfer.Refused;

        var request = new HttpRequestMessage(method, address) { Content = content };
        // The certificate callback receives only the request, so the handler has to travel in its
        // options.
        if (certificate is not null) request.Options.Set(CertificateHandler.Option, certificate);
        // Without Task.Run, Fetch runs here up to its first unfinished await; if the server
        // answers synchronously, the transfer is done on return.
        return new WebTransfer(usesNetwork ? Task.Run(() => Fetch(request, maxBytes)) : Fetch(request, maxBytes));
    }

    private async Task<byte[]?> Fetch(HttpRequestMessage request, int maxBytes)
    {
        try
        {
            using var response = await client.SendAsync(request, closing.Token);
            if (!response.IsSuccessStatusCode) return null;

            using var stream = await response.Content.ReadAsStreamAsync(closing.Token);
            using var body = new MemoryStream();
            byte[] chunk = new byte[ChunkBytes];
            while (await stream.ReadAsync(chunk, closing.Token) is var count and > 0)
            {
                // Checked before writing, so the body never grows past the limit. With 1,048,576
                // allowed, 1,044,480 bytes plus a chunk of 4,096 still pass; one byte more gives
                // null.
                if (body.Length + count > maxBytes) return null;
                body.Write(chunk, 0, count);
            }
            return body.ToArray();
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            // Other exceptions fault the task, which WebTransfer also reports as a failure.
            return null;
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>
    /// A request's own handler replaces the system's verdict entirely, and gets an empty array if
    /// there is no certificate.
    /// </summary>
    private static bool IsTrusted(HttpRequestMessage request, X509Certificate2? certificate, X509Chain? chain, SslPolicyErrors errors) =>
        request.Options.TryGetValue(CertificateHandler.Option, out var handler)
            ? handler.ValidateCertificate(certificate?.RawData ?? [], errors)
            : errors == SslPolicyErrors.None;
}
