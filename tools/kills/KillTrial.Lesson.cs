using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tools;

// Kills while the dynamite lesson begins, or while the objectives window of a level teaches a potion. A lesson's mark and its gift must
// be kept together, or neither.
internal sealed partial class KillTrial
{
    private const Boosters Lesson = Boosters.Dynamite;

    /// <summary>Far enough on that the level opens on its objectives window, which holds the lesson back until Play.</summary>
    private const int LevelWithObjectives = 10;

    /// <summary>The saves of the level's start, of the configuration and of the lesson, each with its copy, in an order that varies.</summary>
    private const int WritesOfALesson = 8;

    private static readonly TimeSpan LessonTime = TimeSpan.FromSeconds(8);

    private readonly Vector2 playButton;

    private static int LessonLevel => LevelFactory.BoosterUnlockLevels[(int)Lesson];

    private Vector2 RehearseLesson(int seed)
    {
        using var copy = TemporaryFolder.CopyOf(folder);
        using var world = GameHost.Create(new GameOptions { DataFolder = copy.Path, Seed = seed });
        Saves.WinUpTo(LevelWithObjectives);
        GameHost.LoadFirstScene(new GameOptions { Level = LessonLevel });
        return Tap(new Finger(world), "Play");
    }

    /// <summary>So that every such kill meets the lesson, and its gift, anew.</summary>
    private void ForgetLesson()
    {
        var preferences = new PreferenceStore(Path.Combine(folder, "preferences.json"));
        preferences.DeleteKey(TutorialMarks.KeyOf(LessonLevel));
        preferences.Save();
        State = State with { Taught = State.Taught.With(Lesson, 0) };
    }

    /// <summary>Play is pressed, for a level that opens on its objectives; on a level that does not, the press falls on the board.</summary>
    private void Teach(RunningGame game)
    {
        using var ambush = Lay(game, WritesOfALesson);
        for (var waited = TimeSpan.Zero; waited < LessonTime; waited += Beat)
        {
            if (ambush.Springs(Beat)) return;
            game.Click(playButton);
        }
    }

    private string? LessonAddsUp(SavedState before, SavedState now) =>
        Outcomes.OfLesson(before, now) ? null : "The lesson's mark and its gift are not kept together";
}
