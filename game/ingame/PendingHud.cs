/*
 * Keeps the score and the moves left in two shared state objects, and registers the templates from
 * which the header, footer, hint manager and board pieces are spawned. Many of the other methods
 * have empty bodies, so callers can run their usual sequence without any visible result. Enabling
 * the hint manager does have an effect, as it puts the game into play mode.
 */
namespace Brazzle.Game;

// PENDING(hud): delete each class as the real one comes, and the templates below with them.
public sealed class Header : Component
{
    /// <summary>
    /// Filled by OnCreated, so read it only after a header has been spawned.
    /// </summary>
    public static Header Current => Instance<Header>.Value;
    public required HeaderAvatar avatar { get; init; }
    public required SceneObject movesObj { get; init; }
    public void SlideIn() { }
    public void SlideOut() { }
    public void OnBananaDrop() { }
    protected override void OnCreated() => Instance<Header>.Set(this);
}

public sealed class HeaderAvatar : Component
{
    public PendingCaptain captain { get; } = new();
}

public sealed class PendingCaptain
{
    public void RandomLaugh() { }
}

public sealed class HeaderScore
{
    private int score;
    public static HeaderScore Current => World.State<HeaderScore>();
    public int GetScore() => score;
    public void AddScore(int addition, Vector3 location, bool hidden) => score += addition;
}

public sealed class HeaderMoves
{
    private int moves;
    public static HeaderMoves current => World.State<HeaderMoves>();
    public int GetMovesLeft() => moves;
    /// <summary>
    /// Replaces the count instead of adding to it: SetMoves(20) followed by three calls of OnMove
    /// leaves 17.
    /// </summary>
    public void SetMoves(int newMoves) => moves = newMoves;
    public void OnMove() => moves--;
}

public sealed class Footer : Component
{
    /// <summary>
    /// None stands for no booster being active, which is also the starting state.
    /// </summary>
    public Boosters activeBooster { get; set; } = Boosters.None;
    public void SlideOut() { }
    public void CancelBoosters() { }
    public void RefreshBoosterCount() { }
    public void OnBoosterUse(Boosters boosterId) { }
}

public sealed class HintHand
{
    public static HintHand Current => World.State<HintHand>();
    public void ShowSwipe(Vector3 target, Vector3 destination) { }
}

public sealed class MessageFeedback
{
    public static MessageFeedback Current => World.State<MessageFeedback>();
    public void ShowMessage(int index) { }
    public void ShowRandomMessage() { }
}

public sealed class HintManager : Component
{
    /// <summary>
    /// Accepts any pair of jewels, as IsTapValid accepts any tile, so hints restrict no move.
    /// </summary>
    public bool IsMoveValid(Jewel target, Jewel destination) => true;
    public bool IsTapValid(int column, int row) => true;
    /// <summary>
    /// Spawning the hint manager is thus part of starting a level: without it, this switch to Play
    /// does not happen.
    /// </summary>
    protected override void OnEnabled() => GameManager.current.GameMode = GameManager.GameModes.Play;
}

public static class BoardFrame
{
    public static void Build(int columns, int rows, Func<int, int, bool> hasTile) { }
}

internal sealed class PendingHudTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        // Arguments are evaluated from left to right, so avatar and moves are already captured
        // when the Header that needs them is built. Keep the header last.
        catalog.Add("Pending/Board/Header", () => new SceneObject().With(
            new HeaderAvatar().As(out var avatar), new SceneObject().As(out var moves), new Header { avatar = avatar, movesObj = moves }));
        catalog.Add("Pending/Board/Footer", () => new SceneObject().With(new Footer()));
        catalog.Add("Pending/Board/ClearedBanner", () => new SceneObject().With(new ObjectDestroyer()));
        catalog.Add("Pending/HintManager", () => new SceneObject().With(new HintManager()));
        catalog.Add("Pending/Pieces/Fruit", () => SceneObject.Picture("jewels/banana").With(new Jewel { IsFruit = true }));
        catalog.Add("Pending/Pieces/Lilipad", () => SceneObject.Picture("jewels/lilipad").With(new Jewel { IsLilipad = true }));
        // Each pass has its own color variable, so each stored lambda keeps its own colour. The
        // colour's text also forms both the template key and the picture path, so renaming a
        // colour changes both.
        foreach (var color in PoolManager.Colors)
        {
            catalog.Add("Pending/Pieces/" + color, () => SceneObject.Picture("jewels/" + color).With(new Jewel { color = color }));
        }
    }
}
