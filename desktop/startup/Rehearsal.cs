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
    private static readonly TimeSpan MapsHeadStart = TimeSpan.FromSeconds(1.5);

    /// <summary>The title screen, while the window is opening.</summary>
    public static void Opening()
    {
        Artist.WarmUp();
        InSpareWorld(world => Visit(world, GameHost.FirstScene, frames: 1));
    }

    /// <summary>The way from the title over the map and its shop to a level's board, and some moves on it.</summary>
    public static void Onward(int level)
    {
        InSpareWorld(PassTitle);
        InSpareWorld(world =>
        {
            Visit(world, LevelFactory.GetChapterName(ScoreManager.instance().GetChapterOf(level)), frames: 1);
            Thread.Sleep(MapsHeadStart);
            ObjectTemplate.Load("Shop").Spawn();
            Watch(world, frames: 2 * Clock.FrameRate);
            (LevelFactory.CurrentLevel, BoardOptions.Current.TestMode) = (level, true);
            Visit(world, BoardScene.Name, frames: 20 * Clock.FrameRate);
        });
    }

    private static void PassTitle(World world)
    {
        World.Prefs.SetString(MainMenu.LocaleKey, Localization.DefaultLocale);
        World.Prefs.SetString(MainMenu.TermsKey, "yes");
        Scenes.Load(GameHost.FirstScene);
        world.Step();
        while (!world.Scenes.IsLoading && Clock.Frame < MostTitleFrames) world.Step();
    }

    private static void InSpareWorld(Action<World> rehearse)
    {
        new Thread(Rehearse) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

        void Rehearse()
        {
            try
            {
                using var world = GameHost.Create(new GameOptions { IsSeen = true, SurvivesErrors = true });
                rehearse(world);
            }
            catch (Exception)
            {
                // Only time is lost. The real world reports the fault if it comes to it.
            }
        }
    }

    private static void Visit(World world, string scene, int frames)
    {
        Scenes.Load(scene);
        Watch(world, frames);
    }

    private static void Watch(World world, int frames)
    {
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
