/*
 * Runs one endless task that waits for a move and a settled board, then swallows the piece in its
 * cell if that piece qualifies. OnMove only raises a flag; the task does the rest. While a piece
 * is going down, its mark is asked again and again whether it is still in place, because other
 * play may take it away in the meantime.
 */
namespace Brazzle.Game;

/// <summary>Lies in wait under one cell, and swallows the piece there when the board picks it after a move. It cannot be hit.</summary>
public sealed class Chrocodile : Component
{
    private const float PauseSeconds = 0.1f;
    /// <summary>
    /// Each stage changes the piece by its amounts every frame: together they shrink it by 7 * 0.03
    /// + 10 * 0.05 = 0.71 and lower it by 1.05 units.
    /// </summary>
    private static readonly (int Frames, float Shrink, float Sink) Slip = (7, 0.03f, 0.05f), Gulp = (10, 0.05f, 0.07f);
    private static readonly AudioClip EatSound = new("crocodile-gulp");

    private bool didMove;

    public int Column { get; set; }
    public int Row { get; set; }

    private static GameManager Board => GameManager.current;

    private Figure figure => field ??= owner.Get<Figure>();

    /// <summary>
    /// Read afresh on each use, so a piece that stops qualifying, or a game that leaves Play, makes
    /// it null at once.
    /// </summary>
    private Jewel? Meal =>
        Board.level.GetJewel(Column, Row) is { IsLanded: true, AllowMove: true, IsDirt: false } piece
        && Board.GameMode == GameManager.GameModes.Play ? piece : null;

    public bool HasJewel() => Meal is not null;

    public void OnMove() => didMove = true;

    protected override void OnCreated() => StartTask(Eat());

    protected override void OnStarted()
    {
        // The meal slides down between the gullet and the jaws.
        figure.Part("gullet")?.InOrder(DrawOrder.UnderPieces);
        figure.Rigging?.Add(CrocodileLook.Halo());
        // With a cell under it, it must not hide what is played there.
        if (CellCode.HasBackground(Board.level.getLevelMapItemAtLocation(Column, Row - 1))) owner.InOrder(DrawOrder.UnderPieces);
    }

    private static IEnumerable<Wait> Sink(MarkedPiece mark, (int Frames, float Shrink, float Sink) stage)
    {
        for (var frame = 0; frame < stage.Frames && mark.IsInPlace; frame++)
        {
            mark.Piece.owner.localScale -= new Vector2(stage.Shrink);
            mark.Piece.owner.localPosition.Y -= stage.Sink;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Eat()
    {
        var picked = Wait.Until(() => didMove && Board.IsLanded);
        while (true)
        {
            yield return picked;
            // Cleared before the meal is checked, so a move that finds nothing to eat is used up.
            // A move made during a swallow raises it again for the next round.
            didMove = false;
            if (Meal is { } piece) yield return Wait.For(Swallow(piece));
        }
    }

    private IEnumerable<Wait> Swallow(Jewel piece)
    {
        var mark = new MarkedPiece(piece, PieceHold.Still);
        // With this off, Meal no longer returns the piece, so HasJewel does not report it while it
        // is being swallowed.
        piece.IsLanded = false;
        Board.OnJewelMove();
        yield return Wait.Seconds(PauseSeconds);
        if (mark.IsInPlace) piece.StopBounce();
        yield return Wait.For(Sink(mark, Slip));
        figure.Play("Eat");
        yield return Wait.For(Sink(mark, Gulp));

        // Done on both paths, or a piece that got away would stay shrunken.
        piece.owner.localScale = Vector2.One;
        if (mark.IsInPlace)
        {
            SoundManager.Current.PlayOnAudioSource(EatSound);
            figure.Emit(CreatureEffects.Splash, "ripple");
            piece.Forfeit();
        }
        else mark.Release();
        yield return Wait.NextFrame;
    }
}
