using System.Collections;
using System.Globalization;

namespace Brazzle.Platform;

/// <summary>The ordered fields of a form post. Numbers are written in the invariant culture, and null as an empty text.</summary>
public sealed class WebForm : IEnumerable<KeyValuePair<string, string>>
{
    private readonly List<KeyValuePair<string, string>> fields = [];

    public void Add(string name, object? value) => fields.Add(new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator() => fields.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
