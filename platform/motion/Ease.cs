namespace Brazzle.Platform;

/// <summary>An easing curve: from the share of the time that has passed to the share of the way.</summary>
public delegate float Easing(float t);

/// <summary>The standard easing curves.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? InQuad(2 * t) / 2 : 1 - InQuad(2 - 2 * t) / 2;

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float OutCirc(float t) => 1 - InCirc(1 - t);

    public static float InOutCirc(float t) => t < 0.5f ? InCirc(2 * t) / 2 : 1 - InCirc(2 - 2 * t) / 2;

    public static float InBack(float t) => t * t * (t + Overshoot * (t - 1));

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutElastic(float t) =>
        t is <= 0 or >= 1 ? t : 1 + MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3);

    /// <summary>Overshoots once and swings back, like a stiff spring.</summary>
    public static float Spring(float t) => 1 - (1 - t) * (1 - t) * MathF.Cos(t * t * 3 * MathF.PI);

    /// <summary>Four arcs of one parabola, each a quarter as high as the one before.</summary>
    public static float OutBounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        var x => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
