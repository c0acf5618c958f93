namespace Brazzle.Game;

/// <summary>The moves left. This is the count that the whole level goes by.</summary>
public sealed class HeaderMoves : Component
{
    private const int FewMoves = 5;

    private static readonly Color Warning = Color.Hex(0xff7a66);

    /// <summary>Masked, so that it cannot be found and changed in memory.</summary>
    private string moveCountRef = "";

    public static HeaderMoves current => Instance<HeaderMoves>.Value;

    public required SpriteDigits digits { get; init; }
    public required Animator digitsAnimator { get; init; }
    public required Flourish MoveAddEffect { get; init; }

    public int GetMovesLeft() => BZUtil.DecryptInt(moveCountRef, 0);

    public void SetMoves(int newMoves) => ShowMoves(newMoves);

    public void OnMove() => ShowMoves(GetMovesLeft() - 1);

    public void ShowMoves(int newMoves)
    {
        newMoves = Math.Max(0, newMoves);
        moveCountRef = BZUtil.EncryptInt(newMoves);
        digits.Show(newMoves);
        // The slots grow to the right of the origin, so the row is moved to keep the number in the middle of its panel.
        digits.owner.localPosition.X = -digits.Slots[^1].owner.localPosition.X * digits.owner.localScale.X / 2;

        var isRunningOut = newMoves <= FewMoves && GameManager.current.GameMode != GameManager.GameModes.LevelCleared;
        digits.owner.tint = isRunningOut ? Warning : Color.White;
        digitsAnimator.SetTrigger(isRunningOut ? "throb" : "tick");
    }

    public void ShowAddMoveEffect() => MoveAddEffect.Play();

    protected override void OnCreated() => Instance<HeaderMoves>.Set(this);
}
