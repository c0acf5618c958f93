/*
 * Sets up a game world with a given progress and opens chapter maps in it. Anything the map reads
 * while it opens has to be set between the constructor and Open. The static members look at
 * whichever map is current, so they need an open map and follow the game when it changes chapter.
 * The caller owns the fixture, and disposing it ends the world.
 */
using Brazzle.Desktop;
using Brazzle.Game;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Tests;

/// <summary>A player who has won the first so many levels, each with two stars.</summary>
public sealed class MapFixture : IDisposable
{
    public MapFixture(int won, bool isSeen = false, bool isOnline = false)
    {
        World = GameHost.Create(new GameOptions { Seed = 1, IsSeen = isSeen, SurvivesErrors = false });
        if (!isOnline) RemoteConfig.UseFixed();
        Saves.WinUpTo(won, stars: 2);
    }

    public World World { get; }
    public static LevelMapManager Map => LevelMapManager.current!;
    public static Vector2 Eye => Map.GameCamera.position.XY;

    /// <summary>Which landmarks are shown, and where.</summary>
    public static List<string> Landmarks => [.. Map.Landmarks.All.Except(Map.Landmarks.GateDustEffects)
        .Select((piece, index) => $"{index} {piece.name} {(piece.isActive ? piece.position : "hidden")}")];

    public static MapFixture Opened(int won, int chapter = 1) => new MapFixture(won).Open(chapter);

    /// <summary>Back on the map from the first win of a level.</summary>
    public static MapFixture AfterFirstWin(int level)
    {
        // The level just won is already in the save, and the effect tells the map to celebrate it.
        // The map opened is that of the won level, so 150 opens chapter 1 even though 151 comes
        // next.
        var fixture = new MapFixture(level);
        LevelFactory.UnlockLevelEffect = LevelMapManager.LastClickedLevel = level;
        return fixture.Open(ScoreManager.instance().GetChapterOf(level));
    }

    public static Vector2 ScreenPointOf(int level) => Map.Node(level)!.owner.screenPosition;

    public MapFixture Open(int chapter)
    {
        Scenes.Load(LevelFactory.GetChapterName(chapter));
        World.RunFrames(2);
        return this;
    }

    public void AssertStarts(int level)
    {
        // Waits only until loading begins. The mode and level are already set by then, and the map
        // is not yet replaced.
        World.RunUntil(() => World.Scenes.IsLoading, seconds: 4);
        Assert.Equal((LevelFactory.GameModes.Story, level), (LevelFactory.CurrentMode, LevelFactory.CurrentLevel));
    }

    public void Dispose() => World.Dispose();
}
