using Brazzle.Desktop;
using Brazzle.Game;
using Brazzle.Sandbox;

namespace Brazzle.Tests;

/// <summary>A player who has won every level before this one and has just entered it, with the sandbox's services up.</summary>
public sealed class Voyager : OnlinePlayer
{
    public Voyager(int level = 20, int coins = 0, string? folder = null, Action<SandboxServices>? prepare = null)
        : base(new GameOptions { Seed = 1, DataFolder = folder }, prepare)
    {
        Saves.WinUpTo(level - 1);
        ShopManager.current.AddCoins(coins);
        Enter(level);
    }

    public ScoreManager Progress => ScoreManager.instance();
    public GameManager Board => GameManager.current;
    public int Coins => MaskedPrefs.Get("coins");
    public int Moves => HeaderMoves.current.GetMovesLeft();

    public void Enter(int level)
    {
        LevelFactory.CurrentLevel = level;
        Scenes.Load(BoardScene.Name);
        World.RunFor(2);
    }

    /// <summary>Leaves the objectives behind and waits for the first move.</summary>
    public Voyager Playing()
    {
        if (Objectives.IsActive) Tap("Play");
        World.RunUntil(() => Board.IsSettledInPlay && !Board.shouldSlideIn);
        World.RunFor(1);
        return this;
    }

    /// <summary>Waits for an uncovered button of that name, taps it, and lets what follows play out.</summary>
    public void Tap(string name, float thenSeconds = 1.5f)
    {
        World.RunUntil(() => Button(name) is not null, what: name);
        World.TapAt(Button(name)!.screenPosition);
        World.RunFor(thenSeconds);
    }

    public void RunOutOfMoves()
    {
        HeaderMoves.current.SetMoves(0);
        Board.OnOutOfMoves();
        World.RunFor(1);
    }

    /// <summary>Ends the level with that result, and waits for its window to be made.</summary>
    public LevelEndWindow End(GameManager.GameModes result, int score = 0)
    {
        HeaderScore.Current.AddScore(score, default, hidden: true);
        Board.GameMode = result;
        Board.SlideOut();
        World.RunUntil(() => Shows("LevelEndWindow"));
        return World.Find<LevelEndWindow>()!;
    }

    private static SceneObject? Button(string name) => Finger.Buttons().FirstOrDefault(button => button.name == name);
}
