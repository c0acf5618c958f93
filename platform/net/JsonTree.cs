using System.Globalization;
using System.Text.Json;

namespace Brazzle.Platform;

/// <summary>A JSON value from outside, read leniently: whatever is missing, null or of another type reads as absent.</summary>
public sealed class JsonTree
{
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly JsonElement element;

    private JsonTree(JsonElement element)
    {
        this.element = element;
        Text = element.ValueKind switch
        {
            JsonValueKind.String => element.GetString()!,
            JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
            _ => "",
        };
        Members = element.ValueKind switch
        {
            JsonValueKind.Object => [.. element.EnumerateObject().Select(member => (member.Name, new JsonTree(member.Value)))],
            JsonValueKind.Array => [.. element.EnumerateArray().Select(item => ("", new JsonTree(item)))],
            _ => [],
        };
    }

    public static JsonTree Absent { get; } = new(default);

    public bool Exists => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);
    public bool IsObject => element.ValueKind == JsonValueKind.Object;
    public bool IsArray => element.ValueKind == JsonValueKind.Array;
    public bool IsString => element.ValueKind == JsonValueKind.String;

    /// <summary>The content of a string, or a number or boolean as written; otherwise empty.</summary>
    public string Text { get; }

    /// <summary>A whole number, written with or without quotes.</summary>
    public int? Integer => int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    /// <summary>A finite number, written with or without quotes.</summary>
    public float? Number => float.TryParse(Text, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : null;

    /// <summary>An object's members or an array's items (under empty names), in document order.</summary>
    public IReadOnlyList<(string Name, JsonTree Value)> Members { get; }

    public IEnumerable<JsonTree> Children => Members.Select(member => member.Value);

    public JsonTree this[string name] => Members.LastOrDefault(member => member.Name == name).Value ?? Absent;

    /// <summary>Reads a document; text that is not JSON gives <see cref="Absent"/>.</summary>
    public static JsonTree Parse(string text)
    {
        if (text.Length == 0) return Absent;
        try
        {
            using var document = JsonDocument.Parse(text, Lenient);
            return new JsonTree(document.RootElement.Clone());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // The last two come from half a surrogate pair, escaped or raw.
            return Absent;
        }
    }

    /// <summary>The value as compact JSON; empty when absent.</summary>
    public override string ToString() => Exists ? JsonSerializer.Serialize(element) : "";
}
