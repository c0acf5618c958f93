/*
 * Mixes a painter's colours from an SKColor; each step returns a new colour, and all but Faded
 * return an opaque one, so Faded belongs at the end of a chain.
 */
using SkiaSharp;

namespace Brazzle.Desktop;

/// <summary>A painter's shades: shadows turn towards violet and lights towards yellow.</summary>
internal static class Shades
{
    private const float Violet = 252, Yellow = 54, HueShift = 23, Full = 100;

    extension(SKColor color)
    {
        public SKColor Darker(float share)
        {
            color.ToHsv(out var hue, out var saturation, out var value);
            return SKColor.FromHsv(Turn(hue, Violet, share), Math.Min(Full, saturation + 28 * share), value * (1 - share));
        }

        public SKColor Lighter(float share)
        {
            color.ToHsv(out var hue, out var saturation, out var value);
            return SKColor.FromHsv(Turn(hue, Yellow, share), saturation * (1 - 0.6f * share), float.Lerp(value, Full, 0.8f * share));
        }

        public SKColor Faded(float opacity) => color.WithAlpha((byte)(color.Alpha * opacity));

        public SKColor Towards(SKColor other, float share) => new(
            (byte)float.Lerp(color.Red, other.Red, share),
            (byte)float.Lerp(color.Green, other.Green, share),
            (byte)float.Lerp(color.Blue, other.Blue, share));
    }

    /// <summary>
    /// Goes the shorter way round the colour circle, by at most 23 degrees times the share: hue 10
    /// lies 118 degrees from 252 backwards, so a full share gives 347. Adding 360 keeps the
    /// remainder from going negative.
    /// </summary>
    private static float Turn(float hue, float towards, float share) =>
        (hue + Math.Clamp(float.Ieee754Remainder(towards - hue, 360), -HueShift, HueShift) * share + 360) % 360;
}
