using System.Xml;

namespace Brazzle.Game;

/// <summary>A reply of the override service: its version, its check value and the levels it changes.</summary>
public sealed class LevelOverrideTable
{
    private static readonly XmlReaderSettings Untrusted =
        new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreComments = true };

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
            // Read as a stream: building a tree of a deeply nested reply would stall the game for minutes.
            using var reader = XmlReader.Create(new StringReader(text), Untrusted);
            while (!reader.EOF)
            {
                if (reader.NodeType != XmlNodeType.Element) reader.Read();
                else if (!table.Take(reader)) return null;
            }
            return table;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    /// <summary>Takes the element at the reader and steps into it; false when it names a level for the second time.</summary>
    private bool Take(XmlReader reader)
    {
        string name = reader.Name;
        var (number, score2, score3, phase) = (Attribute("number"), Attribute("score2"), Attribute("score3"), Attribute("phase"));
        string text = ReadText(reader);
        if (name == "version") Version = text;
        if (name == "hash") Hash = text;
        if (name != "level") return true;

        int moves = LevelOverrideManager.StrToInteger(text);
        return number == 0 || moves < 1 || Levels.TryAdd(number, new Entry(moves, score2, score3, phase));

        int Attribute(string attribute) => LevelOverrideManager.StrToInteger(reader.GetAttribute(attribute) ?? "");
    }

    private static string ReadText(XmlReader reader)
    {
        bool isEmpty = reader.IsEmptyElement;
        reader.Read();
        return !isEmpty && reader.NodeType is XmlNodeType.Text or XmlNodeType.CDATA ? reader.Value : "";
    }
}
