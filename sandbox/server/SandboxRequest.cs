using System.Collections.Specialized;
using System.Web;

namespace Brazzle.Sandbox;

/// <summary>A request as the sandbox's server received it.</summary>
public sealed class SandboxRequest(HttpRequestMessage message, string body)
{
    public HttpRequestMessage Message => message;
    public Uri Address => message.RequestUri!;

    /// <summary>The last segment of the path, such as "authenticate".</summary>
    public string Endpoint => Path.GetFileName(Address.AbsolutePath);

    /// <summary>The form's fields in the order they were sent.</summary>
    public NameValueCollection Form { get; } = HttpUtility.ParseQueryString(body);

    public string this[string field] => Form[field] ?? "";

    /// <summary>A field as a whole number; 0 when it is not one.</summary>
    public int Number(string field) => int.TryParse(this[field], out int number) ? number : 0;
}
