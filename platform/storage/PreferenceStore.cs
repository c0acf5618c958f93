using System.Text.Json;

namespace Brazzle.Platform;

/// <summary>Strings and numbers by key, kept as one flat JSON object. A key that holds the other kind of value reads as missing.</summary>
public sealed class PreferenceStore
{
    private readonly string? path;
    private readonly Dictionary<string, object> values;
    private bool hasChanges;
    private bool isHeld;

    /// <summary>With no path the store lives in memory only.</summary>
    public PreferenceStore(string? path)
    {
        this.path = path;
        values = (path is null ? null : SafeFile.Read(path, Parse)) ?? [];
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key) is double number ? (int)number : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        values.GetValueOrDefault(key) is double number ? (float)number : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, (double)value);

    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0d);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => hasChanges |= values.Remove(key);

    /// <summary>Writes all changes to disk in one step; false when that failed, in which case the next save tries again.</summary>
    public bool Save()
    {
        if (path is not null && hasChanges && !isHeld) hasChanges = !SafeFile.Write(path, Serialize());
        return path is null || !hasChanges;
    }

    /// <summary>Makes changes that must reach the disk all or none: the saves they ask for are held for one at the end.</summary>
    public bool SaveAsOne(Action changes)
    {
        (var wasHeld, isHeld) = (isHeld, true);
        try
        {
            changes();
        }
        finally
        {
            isHeld = wasHeld;
        }

        return Save();
    }

    private static Dictionary<string, object> Parse(byte[] data)
    {
        using var document = JsonDocument.Parse(data);
        var parsed = new Dictionary<string, object>();
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            parsed[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetDouble();
        }

        return parsed;
    }

    private void Set(string key, object value)
    {
        hasChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is double number) writer.WriteNumber(key, number);
                else writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }
}
