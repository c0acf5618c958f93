using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Xml.Linq;

namespace Brazzle.Platform;

/// <summary>The selected language and the string table "Texts": all .resx files of content/texts/LOCALE taken together.</summary>
public sealed class Localization
{
    public const string DefaultLocale = "en";

    private static readonly ConcurrentDictionary<string, FrozenDictionary<string, string>> Tables = new();

    public static Localization Current => World.State<Localization>();
    public static IReadOnlyList<string> Locales { get; } = [DefaultLocale, "es", "fr", "de", "pt"];

    public string Locale { get; private set; } = DefaultLocale;

    public event Action? LocaleChanged;

    public static IReadOnlyDictionary<string, string> Table(string locale) => Tables.GetOrAdd(locale, ReadTable);

    /// <summary>Selects one of <see cref="Locales"/>; any other code changes nothing.</summary>
    public void Select(string locale)
    {
        if (locale == Locale || !Locales.Contains(locale)) return;
        Locale = locale;
        LocaleChanged?.Invoke();
    }

    /// <summary>The text in the selected language, else in English, else the key itself.</summary>
    public string Text(string key, string? argument = null)
    {
        if (!Table(Locale).TryGetValue(key, out var text) && !Table(DefaultLocale).TryGetValue(key, out text))
        {
            Log.Write($"No text for the key \"{key}\".");
            return key;
        }

        return argument is null ? text : text.Replace("{0}", argument);
    }

    private static FrozenDictionary<string, string> ReadTable(string locale)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(Content.PathOf($"texts/{locale}"), "*.resx").Order())
        {
            foreach (var entry in XElement.Load(file).Elements("data"))
            {
                table[entry.Attribute("name")!.Value] = entry.Element("value")!.Value;
            }
        }

        return table.ToFrozenDictionary();
    }
}
