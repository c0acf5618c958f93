namespace Brazzle.Desktop;

/// <summary>
/// How finely a picture is rasterised across and down, in steps of half an octave. A picture that grows or is zoomed passes through a
/// few of these, where exact sizes would have it rasterised again on every frame.
/// </summary>
internal readonly record struct Detail(int Across, int Down)
{
    private const int StepsPerOctave = 2;
    private const float FewestPixels = 16;
    private const float MostPixels = 32768;

    // A small sprite seldom lands on whole pixels; a little spare detail keeps its edges crisp when it is resampled.
    // A large one goes without, since a processor that stands in for a graphics card pays for every texel that it reads.
    private const float SmallPictureArea = 60_000;
    private const float SpareDetail = 1.3f;

    public Vector2 PixelsPerUnit => new(MathF.Pow(2, (float)Across / StepsPerOctave), MathF.Pow(2, (float)Down / StepsPerOctave));

    /// <summary>The detail for a picture of some size, shown at so many pixels to each of its units.</summary>
    public static Detail For(Vector2 size, Vector2 scale)
    {
        var shown = size * scale;
        scale *= shown.X * shown.Y < SmallPictureArea ? SpareDetail : 1;
        var longest = Math.Max(size.X, size.Y);
        var across = StepFor(Math.Clamp(scale.X, FewestPixels / longest, MostPixels / size.X));
        var down = StepFor(Math.Clamp(scale.Y, FewestPixels / longest, MostPixels / size.Y));

        // Squashing and stretching share one raster; only a picture drawn out like a beam gets an uneven one.
        var finest = Math.Max(across, down);
        return Math.Abs(across - down) < StepsPerOctave ? new Detail(finest, finest) : new Detail(across, down);
    }

    /// <summary>By how many steps this is blurrier than another, at worst.</summary>
    public int StepsBelow(Detail other) => Math.Max(other.Across - Across, other.Down - Down);

    private static int StepFor(float scale) => (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerOctave);
}
