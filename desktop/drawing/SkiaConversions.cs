/*
 * Converts matrices, colours and bitmap alpha for Skia, and measures what a matrix does to a
 * rectangle or an axis, all without shared state.
 */
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>Between the engine's geometry and colours and Skia's.</summary>
internal static class SkiaConversions
{
    /// <summary>
    /// System.Numerics multiplies row vectors and Skia column vectors, so the matrix is transposed
    /// and the offsets M31 and M32 end up in the last column.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    public static SKBitmap WithStraightAlpha(this SKBitmap premultiplied)
    {
        var straight = new SKBitmap(premultiplied.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = premultiplied.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }

    /// <summary>The smallest upright rectangle around a transformed one.</summary>
    public static SKRect Through(this SKRect rect, Matrix3x2 matrix)
    {
        var middle = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), matrix);
        // Half the new size, adding the absolute share of both sides on each axis. A quarter turn
        // of a 4 by 2 rectangle gives a reach of 1 and 2, so the result is 2 wide and 4 high.
        var reach = ((Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * rect.Width)
            + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * rect.Height)) / 2;
        return new SKRect(middle.X - reach.X, middle.Y - reach.Y, middle.X + reach.X, middle.Y + reach.Y);
    }

    /// <summary>How much a matrix lengthens each of the two axes.</summary>
    public static Vector2 AxisScales(this Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
