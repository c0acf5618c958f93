namespace Brazzle.Platform;

/// <summary>Draws words in the game's lettering. Sizes are in art units; <see cref="TextBlock"/> says what each means.</summary>
public sealed class Label(string text = "", float size = 50, TextStyle? style = null) : Renderer
{
    private string fixedText = text;
    private TextBlock? block;
    private string? translatedFor;

    /// <summary>The words shown. Setting them clears <see cref="key"/>.</summary>
    public string text
    {
        get
        {
            if (key is not null && translatedFor != Localization.Current.Locale)
            {
                translatedFor = Localization.Current.Locale;
                fixedText = Localization.Current.Text(key, argument);
            }

            return fixedText;
        }
        set => (key, fixedText) = (null, value);
    }

    /// <summary>A key of the string table: the label shows its text, and follows a change of language at once.</summary>
    public string? key { get; set => (field, translatedFor) = (value, null); }

    /// <summary>What stands for {0} in the text of <see cref="key"/>.</summary>
    public string? argument { get; set => (field, translatedFor) = (value, null); }

    public float size { get; set; } = size;
    public TextStyle style { get; set; } = style ?? TextStyle.Default;
    public Vector2 box { get; set; }
    public TextAlign align { get; set; } = TextAlign.Center;
    public bool isPlain { get; set; }
    public Color color { get; set; } = Color.White;

    /// <summary>The picture as it now stands; the same instance until something changes.</summary>
    public TextBlock Block =>
        block is not null
        && (block.Text, block.Style, block.Size, block.Box, block.Align, block.IsPlain) == (text, style, size, box, align, isPlain)
            ? block
            : block = new TextBlock(text, style, size, box, align, isPlain);

    /// <summary>Shows a text of the string table with its argument.</summary>
    public void Translate(string textKey, object value) => (key, argument) = (textKey, $"{value}");

    internal override void Draw(DrawList list, ref DrawContext context)
    {
        if (text.Length == 0 || color.A <= 0) return;

        // The text is not laid out here, so an unbounded side is taken to be as long as it could possibly get.
        var reach = 2 * size * text.Length;
        var room = new Vector2(box.X > 0 ? box.X + size : reach, box.Y > 0 ? box.Y + size : reach) / IPicture.UnitsPerCell;
        if (Rect.Around(default, room).Transformed(context.ToScreen).Overlaps(context.Clip)) list.Add(context.Item(Block, color, context.ToScreen), context.Key);
    }
}
