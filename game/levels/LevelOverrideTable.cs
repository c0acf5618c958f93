using System.Xml;
using System.Xml.Linq;

namespace Brazzle.Game;

/// <summary>A reply of the override service: its version, its check value and the levels it changes.</summary>
public sealed class LevelOverrideTable
{
    private static readonly XmlReaderSettings Untrusted = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <summary>A value below 1 leaves the level's own in place.</summary>
    public sealed record Entry(int Moves, int Score2Star, int Score3Star, int BombPhase);

    public string Version { get; private set; } = "";
    public string Hash { get; private set; } = "";
    public Dictionary<int, Entry> Levels { get; } = [];

    /// <summary>Gives null for a text that is not XML or names a level twice.</summary>
    public static LevelOverrideTable? Parse(string text)
    {
        var table = new LevelOverrideTable();
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), Untrusted);
            return XDocument.Load(reader).Descendants().All(table.Take) ? table : null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    private bool Take(XElement element)
    {
        string name = element.Name.LocalName;
        string text = element.FirstNode is XText content ? content.Value : "";
        if (name == "version") Version = text;
        if (name == "hash") Hash = text;
        if (name != "level") return true;

        int number = Attribute("number");
        var entry = new Entry(LevelOverrideManager.StrToInteger(text), Attribute("score2"), Attribute("score3"), Attribute("phase"));
        return number == 0 || entry.Moves < 1 || Levels.TryAdd(number, entry);

        int Attribute(string attribute) => LevelOverrideManager.StrToInteger(element.Attribute(attribute)?.Value ?? "");
    }
}
