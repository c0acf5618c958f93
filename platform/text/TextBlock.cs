namespace Brazzle.Platform;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// The paint of lettering: a face that shades from top to bottom, an outline and a drop shadow. Clear colours are left out.
/// </summary>
public sealed record TextStyle(Color FaceTop, Color FaceBottom, Color Outline, Color Shadow = default)
{
    /// <summary>Cream with a dark brown outline: readable on wood, sky and sea.</summary>
    public static readonly TextStyle Default = new(Color.White, Color.Hex(0xffe9c0), Color.Hex(0x42210b), Color.Black.WithAlpha(0.3f));

    public static TextStyle Flat(Color color) => new(color, color, Color.Clear);
}

/// <summary>Words to draw. Equal blocks are the same picture.</summary>
/// <param name="Text">The words, with line breaks and size tags.</param>
/// <param name="Style">Their paint.</param>
/// <param name="Size">The font size in art units; capitals are 0.7 of it high.</param>
/// <param name="Box">
/// The room, centred on the pivot, in which the text wraps and to which it shrinks. A zero side is unbounded; with no width,
/// left-aligned text starts at the pivot and right-aligned text ends there. The text is always centred vertically.
/// </param>
/// <param name="Align">Where each line lies in the box.</param>
/// <param name="IsPlain">Text from outside: tags are not read, and it stays on one line, cut to fit.</param>
public sealed record TextBlock(
    string Text, TextStyle Style, float Size, Vector2 Box = default, TextAlign Align = TextAlign.Center, bool IsPlain = false)
    : IPicture;
