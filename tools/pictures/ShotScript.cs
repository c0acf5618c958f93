/*
 * Turns a text script into touches, waits and pictures on a running world. Run cuts the script
 * into steps, and Do picks an action for each by its verb and the shape of its arguments, runs it,
 * then lets a frame pass where the step needs one. Waiting and dragging also advance time through
 * Step, which moves the fingers and the world together. A step that cannot be read throws when its
 * turn comes, after the earlier ones have run.
 */
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Plays a player's steps on a world. Points are on the game's screen, counted from the top left as in a picture.</summary>
public sealed class ShotScript(World world, Screenshots screenshots)
{
    public const string Help = "Steps between semicolons: wait SECONDS; wait-for OBJECT; tap X Y; tap-object OBJECT; swipe X Y X Y; "
        + "press X Y; move X Y; release X Y; wheel NOTCHES; back; load SCENE; spawn TEMPLATE; objects; save FILE.png; "
        + "won LEVEL (every level up to it won); first-win LEVEL (back on its map from its first win). "
        + "Points are on the 1080x1920 screen, from its top left";

    private const ulong Finger = 0;
    private const int TapFrames = 3;
    private const int SwipeFrames = 10;
    private const int LongestWaitFrames = 60 * Clock.FrameRate;

    private readonly Fingers fingers = new(world.Touchscreen);

    public void Run(string script)
    {
        // Blank steps are dropped, so a trailing semicolon or an empty line does no harm.
        foreach (var step in script.Split([';', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            // Only the first space divides, so an object or file name may hold spaces.
            var words = step.Split(' ', 2, StringSplitOptions.TrimEntries);
            Do(words[0], words.ElementAtOrDefault(1) ?? "");
        }
    }

    /// <summary>
    /// The script counts Y from the top, the world from the bottom: on a screen 1920 high, 100
    /// becomes 1820.
    /// </summary>
    private static Vector2 Point(float x, float y) => new(x, Screen.Height - y);

    /// <summary>
    /// A word that is no number becomes NaN instead of throwing, because the rest may rightly be a
    /// name.
    /// </summary>
    private static float[] Numbers(string text) =>
        [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => float.TryParse(word, out var n) ? n : float.NaN)];

    private static void ListObjects(SceneObject target, string indent)
    {
        if (!target.isActive) return;
        Console.WriteLine($"{indent}{target.name} ({target.screenPosition.X:0} {Screen.Height - target.screenPosition.Y:0})");
        // The filter keeps direct children only. The recursion reaches the deeper ones, which
        // would otherwise be printed again under each ancestor.
        foreach (var child in target.Tree(onlyActive: true).Where(child => child.parent == target)) ListObjects(child, indent + "  ");
    }

    private void Do(string verb, string rest)
    {
        var numbers = Numbers(rest);
        // One NaN empties the list, so "tap 10 x" fits no pattern with numbers and ends in the
        // exception.
        Action action = (verb, numbers.Any(float.IsNaN) ? [] : numbers) switch
        {
            ("wait", [var seconds]) => () => Step((int)MathF.Round(seconds * Clock.FrameRate)),
            ("wait-for", _) => () => WaitFor(rest),
            ("tap", [var x, var y]) => () => Drag(Point(x, y), Point(x, y), TapFrames),
            ("tap-object", _) => () => Tap(WaitFor(rest)),
            ("swipe", [var x, var y, var toX, var toY]) => () => Drag(Point(x, y), Point(toX, toY), SwipeFrames),
            ("press", [var x, var y]) => () => fingers.Press(Finger, Point(x, y)),
            ("move", [var x, var y]) => () => fingers.Move(Finger, Point(x, y)),
            ("release", [var x, var y]) => () => fingers.Release(Finger, Point(x, y)),
            ("wheel", [var notches]) => () => fingers.TurnWheel(notches, Screen.Size / 2),
            ("back", []) => fingers.PressBack,
            ("load", _) when GameHost.Catalog.Scenes.ContainsKey(rest) => () => Scenes.Load(rest),
            ("spawn", _) when GameHost.Catalog.Templates.TryGetValue(rest, out var template) => () => template.Spawn(),
            ("objects", []) => () => world.Roots.ToList().ForEach(root => ListObjects(root, "")),
            ("save", _) when rest.Length > 0 => () => screenshots.Save(world, rest),
            ("won", [var level]) => () => Saves.WinUpTo((int)level, stars: 2),
            ("first-win", [var level]) => () => ReturnFromFirstWin((int)level),
            _ => throw new StartupException($"Cannot follow the step \"{verb} {rest}\".", StartupException.BadOption),
        };
        action();
        // Input and scene changes get one frame to take effect. A wait has already stepped, and a
        // picture or a listing should leave the world at the moment it shows.
        Step(verb is "wait" or "save" or "objects" ? 0 : 1);
    }

    /// <summary>As the level-end window leaves it after the first win of the newest level.</summary>
    private static void ReturnFromFirstWin(int level)
    {
        // The win and both level fields are set before the map's scene loads, so that it finds
        // them when it starts.
        Saves.WinUpTo(level, stars: 2);
        LevelFactory.UnlockLevelEffect = LevelMapManager.LastClickedLevel = level;
        Scenes.Load(LevelFactory.GetChapterName(ScoreManager.instance().GetChapterOf(level)));
    }

    private SceneObject WaitFor(string name)
    {
        // Looks before it steps, so an object that is already there costs no frames.
        for (var frame = 0; frame < LongestWaitFrames; frame++)
        {
            if (World.FindObject(name) is { } found) return found;
            Step(1);
        }

        throw new StartupException($"No object \"{name}\" became active.");
    }

    private void Tap(SceneObject target) => Drag(target.screenPosition, target.screenPosition, TapFrames);

    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        fingers.Press(Finger, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Step(1);
            // The finger moves after each frame: a swipe of 10 frames goes a tenth of the way each
            // time, and the last move lands exactly on the end point.
            fingers.Move(Finger, Vector2.Lerp(from, to, (float)frame / frames));
        }

        // Gives the world a frame with the finger at its end point before the release.
        Step(1);
        fingers.Release(Finger, to);
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            fingers.Step();
            world.Step();
        }
    }
}
