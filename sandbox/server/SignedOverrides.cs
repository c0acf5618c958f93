using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace Brazzle.Sandbox;

/// <summary>The level-override service: the table from the content folder, with the check value for one request.</summary>
internal static class SignedOverrides
{
    [SuppressMessage("Security", "CA5351", Justification = "The level service's check value is an MD5 digest.")]
    public static string For(string seed)
    {
        string secret = JsonTree.Parse(Content.Text("settings/Kestrune.json"))["levelOverrideSecret"].Text;
        var table = XElement.Parse(Content.Text("sandbox/level-overrides.xml"));
        byte[] digest = MD5.HashData(Encoding.UTF8.GetBytes(table.Element("version")?.Value + secret + seed));
        table.Add(new XElement("hash", Convert.ToHexStringLower(digest)));
        return table.ToString();
    }
}
