using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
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

    private TcpListener Listen()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        Restart(new Uri($"http://{listener.LocalEndpoint}/games/"));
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

    private static void Serve(TcpListener listener, ConcurrentQueue<string> received, string answer)
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                var reader = new StreamReader(client.GetStream());
                var head = new List<string>();
                while (reader.ReadLine() is { Length: > 0 } line) head.Add(line);
                var body = new char[head.Sum(line => line.Split(": ") is ["Content-Length", var length] ? int.Parse(length) : 0)];
                reader.ReadBlock(body);
                received.Enqueue(string.Join('\n', [.. head, new string(body)]));
                client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{answer}"));
            }
        }
        catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
        {
            // The test is over and has closed the socket.
        }
    }
}
