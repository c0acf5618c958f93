using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>A player with no plan, for any scene: it taps, swipes and presses Back, and checks the game each frame.</summary>
public sealed class RandomTapper(World world, int seed)
{
    private const int LongestPauseFrames = 45;

    private readonly Rng chance = new(seed);
    private readonly Finger finger = new(world);

    /// <summary>The names of the buttons that it has aimed at, which shows how far it got.</summary>
    public SortedSet<string> Tapped { get; } = [];

    /// <summary>A scene to which it goes back whenever it finds itself elsewhere.</summary>
    public string? Home { get; init; }

    /// <summary>Gives the game time that it played, which is less if the player quit.</summary>
    public float Run(float seconds)
    {
        world.Enter();
        var start = Clock.RealTime;
        for (var end = start + seconds; Clock.RealTime < end && !world.IsQuitting;)
        {
            if (Home is not null && world.Scenes.ActiveName != Home) Scenes.Load(Home);
            Act();

            // Half of the time the next touch comes at once, which is how double taps slip through.
            finger.Rest(chance.Chance(0.5f) ? 1 : chance.Range(2, LongestPauseFrames));
        }

        return Clock.RealTime - start;
    }

    private void Act()
    {
        var roll = chance.Range(0, 100);
        if (roll < 3) world.Touchscreen.PressBack();
        else if (roll < 13) finger.Tap(AnyPoint());
        else if (roll < 20) finger.Swipe(AnyPoint(), AnyPoint());
        else if (!TryMove()) TapAnyButton();
    }

    /// <summary>Blind swipes alone would never reach the end of a level, so most are real moves.</summary>
    private bool TryMove()
    {
        if (Instance<GameManager>.Live is not { GameMode: GameManager.GameModes.Play or GameManager.GameModes.Hint } board) return false;

        // A tutorial accepts one move, one button or one cell only, so it takes many more tries of each.
        var isTutorial = board.GameMode == GameManager.GameModes.Hint;
        if (chance.Chance(isTutorial ? 0.15f : 0.03f)) return false;
        if (isTutorial && chance.Chance(0.1f))
        {
            // Where the fingertip points, which is not where the hand is drawn.
            finger.Tap(Instance<HintHand>.Live?.Shown.From ?? board.HintHandObj.screenPosition);
        }
        else if (chance.Chance(isTutorial ? 0.6f : 0.05f))
        {
            var cell = new Vector2(chance.Range(0, board.level.Columns), chance.Range(0, board.level.Rows));
            finger.Tap(board.GameCamera.WorldToScreen(cell));
        }
        else if (board.IsLanded && Players.Random(board, chance) is { } move)
        {
            var (from, to) = chance.Chance(0.5f) ? (move.Piece, move.Partner) : (move.Partner, move.Piece);
            finger.Swipe(from.owner.screenPosition, to.owner.screenPosition);
        }

        return true;
    }

    private void TapAnyButton()
    {
        if (Finger.Buttons().ToList() is not { Count: > 0 } buttons) return;
        var button = chance.Pick(buttons);
        Tapped.Add(button.name);
        finger.Tap(button.screenPosition);
    }

    private Vector2 AnyPoint() => new(chance.Range(0, Screen.Width), chance.Range(0, Screen.Height));
}
