namespace Brazzle.Game;

/// <summary>A number drawn as a row of digit sprites, which costs nothing to change. It is clamped to what its slots can hold.</summary>
public sealed class SpriteDigits : Component
{
    /// <summary>The distance between two digits of font size 100, in world units.</summary>
    private const float NaturalPitch = 0.64f;

    private const int CountUpDivisor = 20;

    private readonly SpriteRenderer[] slots;
    private readonly Layout[] layouts;

    private SpriteDigits(SpriteRenderer[] slots, Layout[] layouts) => (this.slots, this.layouts) = (slots, layouts);

    /// <summary>The pictures of 0 to 9.</summary>
    public static IReadOnlyList<Sprite> Figures { get; } = [.. Enumerable.Range(0, 10).Select(n => Sprite.Named($"ui/digits#digit-{n}"))];

    public IReadOnlyList<SpriteRenderer> Slots => slots;

    /// <summary>The number as it is drawn.</summary>
    public int Value { get; private set; }

    /// <summary>Up to <paramref name="count"/> digits of a font size, evenly spaced about the origin. Tint it for colour.</summary>
    public static SpriteDigits Row(int count, float size, float? pitch = null)
    {
        var step = pitch ?? NaturalPitch * size / 100;
        return Of(size, [.. Enumerable.Range(1, count).Select(Centred)]);

        Layout Centred(int length) => new(0, [.. Enumerable.Range(0, length).Select(i => (i - (length - 1) / 2f) * step)]);
    }

    /// <summary>Digits with a layout of their own for each length of number, from one digit up.</summary>
    public static SpriteDigits Of(float size, params Layout[] layouts)
    {
        var slots = Enumerable.Range(1, layouts.Length)
            .Select(n => Ui.Icon(Figures[0], Figures[0].Size.X * size / 100).Named($"digit {n}"));
        var row = new SceneObject("Digits").WithAll(slots);
        var digits = row.Add(new SpriteDigits([.. row.GetAll<SpriteRenderer>()], layouts));
        digits.Show(0);
        return digits;
    }

    /// <summary>The next number to show of a count that closes in on a higher one, quickly at first.</summary>
    public static int CountUp(int shown, int target) => shown + (target - shown) / CountUpDivisor + 1;

    public void Show(int number)
    {
        var (length, limit) = (1, 10L);
        for (; length < slots.Length && number >= limit; limit *= 10) length++;
        Value = (int)Math.Clamp(number, 0, limit - 1);

        var (first, positions) = layouts[length - 1];
        foreach (var slot in slots) slot.isEnabled = false;
        for (int i = length - 1, rest = Value; i >= 0; i--, rest /= 10)
        {
            var slot = slots[first + i];
            (slot.isEnabled, slot.sprite) = (true, Figures[rest % 10]);
            slot.owner.localPosition.X = positions[i];
        }
    }

    /// <summary>The slots that a number of one length uses, and where each stands, the most significant digit first.</summary>
    public readonly record struct Layout(int FirstSlot, params float[] Positions);
}
