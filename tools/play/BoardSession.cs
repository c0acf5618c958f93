using Brazzle.Game;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Tools;

/// <summary>The real board scene in a world of its own: a new player, no services, and no window over the board.</summary>
public class BoardSession : IDisposable
{
    public const float RestLimit = 30;

    /// <summary>A cascade that goes on scoring is not stuck, but none may run for longer than this.</summary>
    public const float CascadeLimit = 120;
    private static readonly Catalog GameCatalog = Catalog.Of(typeof(GameManager).Assembly);

    private GameManager.GameModes? result;

    /// <summary>Builds the board. <paramref name="prepare"/> runs first, in the new world.</summary>
    public BoardSession(int levelNumber, LevelRecord? record, int seed, bool isSeen = false, Action<World>? prepare = null)
    {
        World = new World(new WorldOptions { Catalog = GameCatalog, Seed = seed, IsSeen = isSeen });
        LevelFactory.CurrentLevel = levelNumber;
        BoardOptions.Current.Record = record;
        BoardOptions.Current.SkipIntroduction = BoardOptions.Current.SkipEndWindows = true;
        prepare?.Invoke(World);
        if (Instance<RemoteConfig>.Live is null) RemoteConfig.UseFixed();
        Scenes.Load(BoardScene.Name);
        World.Step();
        Board = GameManager.current;
    }

    public World World { get; }
    public GameManager Board { get; }
    public Level Level => Board.level;
    public int Frames { get; private set; }

    /// <summary>A finger could move any piece: the board has slid in and come to rest, and nothing is even bouncing.</summary>
    public bool IsReady => Board.IsAtRest && BoardChecks.IsStill(Board);

    public void Step()
    {
        World.Step();
        Frames++;
        if (result is not null && Board.GameMode != result) throw new BoardFaultException($"The result {result} became {Board.GameMode}.");
        if (Board.HasEnded) result = Board.GameMode;
    }

    public void RunFor(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * Clock.FrameRate); frame++) Step();
    }

    /// <summary>
    /// Runs until the board waits for the player or has stopped play, and checks it. The board must come to rest within half a minute
    /// of its last match: with three or four colours one honest cascade can score for longer than that.
    /// </summary>
    public void RunUntilRest()
    {
        var (score, lastMatch) = (HeaderScore.Current.GetScore(), 0);
        for (var frame = 0; !(IsReady || Board.HasEnded || Board.GameMode == GameManager.GameModes.Paused); frame++)
        {
            if (HeaderScore.Current.GetScore() != score) (score, lastMatch) = (HeaderScore.Current.GetScore(), frame);
            if (frame - lastMatch >= RestLimit * Clock.FrameRate) Fail($"come to rest within {RestLimit} s of its last match");
            if (frame >= CascadeLimit * Clock.FrameRate) Fail($"come to rest within {CascadeLimit} s");
            Step();
        }

        if (IsReady && BoardChecks.Problems(Board).FirstOrDefault() is { } problem) throw new BoardFaultException(problem);
    }

    public void Await(Func<bool> condition, float seconds, string what)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame >= seconds * Clock.FrameRate) Fail($"{what} within {seconds} s");
            Step();
        }
    }

    private void Fail(string what) =>
        throw new BoardFaultException($"The board did not {what}. {BoardChecks.Problems(Board).FirstOrDefault()}");

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }
}

/// <summary>The board broke one of its own rules.</summary>
public sealed class BoardFaultException(string message) : Exception(message);
