/*
 * Accepts connections on a thread of its own and gives each client another, since an answer may be
 * held back for as long as a test likes. Hold and Serve share one completion source per path
 * ending, which the client's thread blocks on. Disposal closes the socket, which ends the
 * accepting loop, and then releases whoever still waits.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Brazzle.Tests;

/// <summary>A web server on a real socket. It answers by how a path ends, and with 404 where it has been told nothing.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, TaskCompletionSource<byte[]>> answers = new();
    private readonly X509Certificate2? certificate;

    public LoopbackServer(X509Certificate2? certificate = null)
    {
        this.certificate = certificate;
        // Port 0 lets the system pick a free port, which is known only once the listener has
        // started, so the address is built after this.
        listener.Start();
        Address = new Uri($"{(certificate is null ? "http" : "https")}://{listener.LocalEndpoint}/games/");
        new Thread(Accept).Start();
    }

    public Uri Address { get; }

    /// <summary>Each request's head and body.</summary>
    public ConcurrentQueue<string> Received { get; } = [];

    /// <summary>Keeps requests for a path waiting until it is served.</summary>
    public TaskCompletionSource<byte[]> Hold(string pathEnd) => answers.GetOrAdd(pathEnd, _ => new());

    /// <summary>
    /// A path ending can be served once; a second SetResult on the same source throws.
    /// </summary>
    public void Serve(string pathEnd, byte[] body) => Hold(pathEnd).SetResult(body);

    public void Serve(string pathEnd, string body) => Serve(pathEnd, Encoding.UTF8.GetBytes(body));

    public void Dispose()
    {
        listener.Dispose();
        // Held requests get an empty body so that their threads can end; Try passes over those
        // already served.
        foreach (var answer in answers.Values) answer.TrySetResult([]);
    }

    private void Accept()
    {
        try
        {
            while (listener.AcceptTcpClient() is var client) new Thread(() => Talk(client)).Start();
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The test is over and has closed the socket.
        }
    }

    private void Talk(TcpClient client)
    {
        using Stream stream = certificate is null ? client.GetStream() : new SslStream(client.GetStream());
        try
        {
            (stream as SslStream)?.AuthenticateAsServer(certificate!);
            Exchange(stream);
        }
        catch (Exception error) when (error is AuthenticationException or IOException)
        {
            // The client hung up.
        }
    }

    private void Exchange(Stream stream)
    {
        var reader = new StreamReader(stream);
        var head = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line) head.Add(line);
        if (head.Count == 0) return;

        var body = new char[head.Sum(line => line.Split(": ") is ["Content-Length", var length] ? int.Parse(length) : 0)];
        if (body.Length > 0) reader.ReadBlock(body);
        // Noted before the answer is awaited, so a test can see a request that is still on hold.
        Received.Enqueue(string.Join('\n', [.. head, new string(body)]));

        string path = head[0].Split(' ')[1];
        // Where several endings fit, the dictionary's order decides, so no ending should itself
        // end with another. No match gives null and thus the 404.
        byte[]? answer = answers.FirstOrDefault(entry => path.EndsWith(entry.Key, StringComparison.Ordinal)).Value?.Task.Result;
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {(answer is null ? "404 Not Found" : "200 OK")}\r\nConnection: close\r\n\r\n"));
        // A null array is written as nothing. No length is sent, so the body ends when Talk
        // disposes the stream.
        stream.Write(answer);
    }
}
