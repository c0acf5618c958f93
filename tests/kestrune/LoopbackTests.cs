using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Social;

namespace Brazzle.Tests;

/// <summary>The same client, over a real socket.</summary>
public class LoopbackTests : ServicesTest
{
    [Fact]
    public void AServerOnASocketGetsAFormPostAndIsUnderstood()
    {
        var received = new ConcurrentQueue<string>();
        using var listener = Listen();
        new Thread(() => Serve(listener, received, """{"result": "ok", "id": 42, "settings": {"word": "señor"}}""")).Start();
        RunInRealTime(() => Config.IsLoaded);
        Assert.Equal((42, "señor"), (Config.UserId, Config.GetString("word", "")));

        LogIn();
        bool? saved = null;
        CloudSave.Save(Player, "a b&ü", success => saved = success);
        RunInRealTime(() => saved is not null);

        Assert.True(saved);
        string request = Assert.Single(received, text => text.StartsWith("POST /games/api/1/save ", StringComparison.Ordinal));
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", request);
        Assert.Matches("\napi_key=sandbox&identifier=[-0-9a-f]{36}&network=Facebook&.*&data=a\\+b%26%C3%BC&token=", request);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADeadOrSilentHostDelaysTheStartByThreeSecondsAtMost(bool isDead)
    {
        using var listener = Listen();
        if (isDead) listener.Stop();
        RunInRealTime(() => Config.IsReady);

        Assert.InRange(Clock.RealTime, 0, 3.3f);
        Assert.False(Config.IsLoaded);
    }

    [Fact]
    public void OverHttpsNothingIsSentToAnUntrustedServerEvenInTestMode()
    {
        var received = new ConcurrentQueue<string>();
        using var certificate = SelfSigned();
        using var listener = Listen("https");
        new Thread(() => Serve(listener, received, "ahoy", certificate)).Start();

        Assert.Equal(("", ""), (Post(null), Post(new MyCertificate())));
        Assert.Empty(received);
        Assert.Equal("ahoy", Post(new Pinned(certificate.RawData)));

        string Post(CertificateHandler? handler)
        {
            var web = World.Service<WebSession>();
            var transfer = web.Post(web.Host, new WebForm { { "token", "secret" } }, handler);
            RunInRealTime(() => transfer.IsDone);
            return transfer.Text;
        }
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through a file format.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private TcpListener Listen(string scheme = "http")
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Restart(new Uri($"{scheme}://{listener.LocalEndpoint}/games/"));
        return listener;
    }

    private void RunInRealTime(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, "The exchange never ended.");
            world.Step();
        }
    }

    private static void Serve(TcpListener listener, ConcurrentQueue<string> received, string answer, X509Certificate2? certificate = null)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using Stream stream = certificate is null ? client.GetStream() : new SslStream(client.GetStream());
                try
                {
                    (stream as SslStream)?.AuthenticateAsServer(certificate!);
                    Exchange(stream, received, answer);
                }
                catch (Exception error) when (error is AuthenticationException or IOException)
                {
                    // The client hung up.
                }
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The test is over and has closed the socket.
        }
    }

    private static void Exchange(Stream stream, ConcurrentQueue<string> received, string answer)
    {
        var reader = new StreamReader(stream);
        var head = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line) head.Add(line);
        if (head.Count == 0) return;

        var body = new char[head.Sum(line => line.Split(": ") is ["Content-Length", var length] ? int.Parse(length) : 0)];
        reader.ReadBlock(body);
        received.Enqueue(string.Join('\n', [.. head, new string(body)]));
        stream.Write(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{answer}"));
    }

    private sealed class Pinned(byte[] trusted) : CertificateHandler
    {
        public override bool ValidateCertificate(byte[] certificate, SslPolicyErrors standardErrors) => certificate.SequenceEqual(trusted);
    }
}
