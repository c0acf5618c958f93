/*
 * Runs the client against a LoopbackServer, to check the bytes of a request, the time limits and
 * the certificate checks on a true connection. Each test prepares the server and then calls
 * Restart with its address. Waiting is done with RunInRealTime, because the answers come from a
 * socket and not from the simulated clock.
 */
using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Social;

namespace Brazzle.Tests;

/// <summary>The same client, over a real socket.</summary>
public class LoopbackTests : ServicesTest
{
    [Fact]
    public void A_server_on_a_socket_gets_a_form_post_and_is_understood()
    {
        using var server = new LoopbackServer();
        server.Serve("", """{"result": "ok", "id": 42, "settings": {"word": "señor"}}""");
        Restart(server.Address);
        world.RunInRealTime(() => Config.IsLoaded);
        Assert.Equal((42, "señor"), (Config.UserId, Config.GetString("word", "")));

        LogIn();
        bool? saved = null;
        CloudSave.Save(Player, "a b&ü", success => saved = success);
        world.RunInRealTime(() => saved is not null);

        Assert.True(saved);
        string request = Assert.Single(server.Received, text => text.StartsWith("POST /games/api/1/save ", StringComparison.Ordinal));
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", request);
        // The text "a b&ü" goes out as a+b%26%C3%BC: a plus for the space, and UTF-8 bytes for the
        // last letter.
        Assert.Matches("\napi_key=sandbox&identifier=[-0-9a-f]{36}&network=Facebook&.*&data=a\\+b%26%C3%BC&token=", request);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dead_or_silent_host_delays_the_start_by_three_seconds_at_most(bool isDead)
    {
        using var server = new LoopbackServer();
        server.Hold("");
        Restart(server.Address);
        // Stopped only after the client has its address, so that nothing listens there. Otherwise
        // the server stays up and holds its answer back.
        if (isDead) server.Dispose();
        world.RunInRealTime(() => Config.IsReady);

        Assert.InRange(Clock.RealTime, 0, 3.3f);
        Assert.False(Config.IsLoaded);
    }

    [Fact]
    public void Over_https_nothing_is_sent_to_an_untrusted_server_even_in_test_mode()
    {
        using var certificate = SelfSigned();
        using var server = new LoopbackServer(certificate);
        server.Serve("", "ahoy");
        Restart(server.Address);

        // Both posts end with an empty text and the server has received no request. The pinned
        // post must come after that check, since it does get through; it also proves that the
        // server was able to answer.
        Assert.Equal(("", ""), (Post(null), Post(new MyCertificate())));
        Assert.Empty(server.Received);
        Assert.Equal("ahoy", Post(new Pinned(certificate.RawData)));

        string Post(CertificateHandler? handler)
        {
            var web = World.Service<WebSession>();
            var transfer = web.Post(web.Host, new WebForm { { "token", "secret" } }, handler);
            world.RunInRealTime(() => transfer.IsDone);
            return transfer.Text;
        }
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        // The export carries the private key along, so the returned certificate does not depend on
        // the two objects disposed here.
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows serves only with a key that has been through a file format.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private sealed class Pinned(byte[] trusted) : CertificateHandler
    {
        /// <summary>
        /// Ignores the standard errors, which a self-signed certificate raises, and accepts this
        /// one certificate byte for byte.
        /// </summary>
        public override bool ValidateCertificate(byte[] certificate, SslPolicyErrors standardErrors) => certificate.SequenceEqual(trusted);
    }
}
