using System.Net.Security;

namespace Quorvel.Kestrune.Analytics;

/// <summary>The certificate hook of test mode. It trusts exactly what the system trusts.</summary>
public class MyCertificate : CertificateHandler
{
    public override bool ValidateCertificate(byte[] certificate, SslPolicyErrors standardErrors) => standardErrors == SslPolicyErrors.None;
}
