namespace Brazzle.Tools;

/// <summary>A swipe between two screen points, or a tap when they are the same, named after what it is aimed at.</summary>
public readonly record struct Gesture(string Name, Vector2 From, Vector2 To)
{
    public const string MoveName = "Move";

    public bool IsTap => From == To;

    public static Gesture TapOn(SceneObject target) => new(target.name, target.screenPosition, target.screenPosition);

    /// <summary>With its points counted from the top left, as in a picture.</summary>
    public override string ToString() => $"{From.X:0} {Screen.Height - From.Y:0} {To.X:0} {Screen.Height - To.Y:0} {Name}";
}
