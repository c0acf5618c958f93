using System.Net.Security;

namespace Brazzle.Platform;

/// <summary>A request's own say in whether a server's certificate is trusted.</summary>
public abstract class CertificateHandler
{
    /// <summary>Where a request carries its handler.</summary>
    public static HttpRequestOptionsKey<CertificateHandler> Option { get; } = new(nameof(CertificateHandler));

    /// <param name="certificate">The server's certificate.</param>
    /// <param name="standardErrors">What the system's own check of chain, dates and host name found.</param>
    public abstract bool ValidateCertificate(byte[] certificate, SslPolicyErrors standardErrors);
}
