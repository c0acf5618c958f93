namespace Brazzle.Game;

/// <summary>A pressed button's answer, counted in frames: it grows and shrinks back.</summary>
public static class Swell
{
    /// <summary>A mirrored button grows the other way along x.</summary>
    public static IEnumerable<Wait> Of(SceneObject button, int framesEachWay = 8, float step = 0.015f)
    {
        var growth = new Vector2(MathF.CopySign(step, button.localScale.X), step);
        for (var frame = 0; frame < 2 * framesEachWay; frame++)
        {
            button.localScale += frame < framesEachWay ? growth : -growth;
            yield return Wait.NextFrame;
        }
    }
}
