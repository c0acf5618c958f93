namespace Brazzle.Game;

/// <summary>Brief wobbles that change how an object is drawn and nothing else.</summary>
internal static class Jolts
{
    private const float Seconds = 0.3f, Swings = 2.5f, Squash = 0.13f, Degrees = 5;

    /// <summary>Squashes and rocks the object, as a blow that it survives would.</summary>
    public static void Jolt(this SceneObject target, float strength = 1)
    {
        if (!World.IsSeen) return;
        target.TweenProgress(Seconds, t =>
        {
            var swing = MathF.Sin(t * Swings * MathF.Tau) * (1 - t) * strength;
            target.pose = Pose.Rest with { Rotation = swing * Degrees, Scale = new Vector2(1 + swing * Squash, 1 - swing * Squash) };
        });
    }

    /// <summary>Lets the object spring up to its size.</summary>
    public static void PopIn(this SceneObject target)
    {
        if (!World.IsSeen) return;
        target.pose = Pose.Rest with { Scale = default };
        target.TweenProgress(Seconds, t => target.pose = Pose.Rest with { Scale = new Vector2(t) }).Eased(Ease.OutBack);
    }
}
