using Brazzle.Game;

namespace Brazzle.Desktop;

/// <summary>
/// Runs the coming scenes in a spare world on another thread, with no saves, log or network. The real world then finds their code
/// compiled and their pictures read.
/// </summary>
public static class Rehearsal
{
    private const int MostTitleFrames = 10 * Clock.FrameRate;
    private const int FramesBetweenLooks = 30;

    /// <summary>The title screen, while the window is opening.</summary>
    public static void Opening()
    {
        Artist.WarmUp();
        InSpareWorld(world => Visit(world, GameHost.FirstScene, frames: 1));
    }

    /// <summary>The way from the title over the map to a level's board, and some moves on it.</summary>
    public static void Onward(int level)
    {
        InSpareWorld(world => Visit(world, LevelFactory.GetChapterName(ScoreManager.instance().GetChapterOf(level)), frames: 1));
        InSpareWorld(world =>
        {
            World.Prefs.SetString(MainMenu.LocaleKey, Localization.DefaultLocale);
            World.Prefs.SetString(MainMenu.TermsKey, "yes");
            Scenes.Load(GameHost.FirstScene);
            world.Step();
            while (!world.Scenes.IsLoading && Clock.Frame < MostTitleFrames) world.Step();

            // The map is wanted first, and has the processor to itself.
            Thread.Sleep(TimeSpan.FromSeconds(3));
            (LevelFactory.CurrentLevel, BoardOptions.Current.TestMode) = (level, true);
            Visit(world, BoardScene.Name, frames: 20 * Clock.FrameRate);
        });
    }

    private static void InSpareWorld(Action<World> rehearse) => new Thread(() =>
    {
        using var world = GameHost.Create(new GameOptions { IsSeen = true, SurvivesErrors = true });
        rehearse(world);
    })
    { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void Visit(World world, string scene, int frames)
    {
        Scenes.Load(scene);
        var list = new DrawList();
        for (var frame = 0; frame < frames; frame++)
        {
            world.Step();
            if (frame % FramesBetweenLooks > 0) continue;
            list.Fill(world);
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].Picture is Sprite sprite) Drawings.Of(sprite);
            }
        }
    }
}
