/*
 * Turns a text into a flat list of characters with sizes, which LineBreaker then measures and
 * cuts. Read walks the tags in order, keeps the open sizes on a stack, and hands each run between
 * tags to Append with the size on top.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Brazzle.Platform;

/// <summary>A character and the text size it asks for.</summary>
internal readonly record struct SizedCharacter(Rune Character, float Size)
{
    public bool IsSpace => Character.Value == ' ';
    public bool IsLineBreak => Character.Value == '\n';
}

/// <summary>Reads the only mark-up of texts: <c>&lt;size=18&gt;</c> or <c>&lt;size=60%&gt;</c> up to <c>&lt;/size&gt;</c>.</summary>
internal static partial class SizeTags
{
    /// <summary>A plain text, such as a player's name, shows its tags as they are.</summary>
    public static List<SizedCharacter> Read(string text, float size, bool plain)
    {
        var characters = new List<SizedCharacter>(text.Length);
        var sizes = new Stack<float>([size]);
        var done = 0;
        foreach (var tag in plain ? Enumerable.Empty<Match>() : Tag().Matches(text))
        {
            Append(characters, text[done..tag.Index], sizes.Peek());
            done = tag.Index + tag.Length;
            if (tag.Groups["number"].Success)
            {
                var number = float.Parse(tag.Groups["number"].ValueSpan, CultureInfo.InvariantCulture);
                // A percentage is of the block's size, not of the enclosing tag's: with size 50,
                // 60% gives 30 even inside a tag of 18.
                sizes.Push(tag.Groups["percent"].Success ? size * number / 100 : number);
            }
            else if (sizes.Count > 1)
            {
                sizes.Pop();
            }
        }

        Append(characters, text[done..], sizes.Peek());
        return characters;
    }

    private static void Append(List<SizedCharacter> characters, string run, float size)
    {
        foreach (var character in run.Replace('\t', ' ').EnumerateRunes())
        {
            // Carriage returns are control characters and drop out, so a Windows line ending gives
            // one break; tabs survive because they became spaces first.
            if (character.Value == '\n' || Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Control or UnicodeCategory.Format))
            {
                characters.Add(new SizedCharacter(character, size));
            }
        }
    }

    [GeneratedRegex(@"<size=(?<number>[0-9]{1,4}(\.[0-9]+)?)(?<percent>%)?>|</size>")]
    private static partial Regex Tag();
}
