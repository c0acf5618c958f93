/*
 * Plays out a cleared level, from the banner to the slide that takes the board away. OnFrame
 * starts OnLevelCompleted once, when it changes the mode to LevelCleared. CashInMoves turns the
 * moves left into gold jewels, FirePowerUps sets off everything on the board, and the confetti
 * task runs beside them until playCelebration is cleared. StepSlideOut then opens the end window.
 */
namespace Brazzle.Game;

// The win: the banner, a gold jewel for every move left, and confetti.
public sealed partial class GameManager
{
    private const int BonusMovePoints = 100;
    private const int ConfettiKinds = 3, ConfettiField = 9;

    private static readonly AudioClip[] ConfetiSounds =
        [new AudioClip("confetti-pop"), new AudioClip("confetti-whistle"), new AudioClip("confetti-crackle")];

    private bool playCelebration;

    private IEnumerable<Wait> OnLevelCompleted()
    {
        Log.Write("The level is cleared.");
        HintHandObj.isActive = false;
        yield return Wait.Until(() => IsLanded);
        Header.Current.avatar.captain.RandomLaugh();
        LevelClearedMessageObj.isActive = true;
        Sound.PlayBoardMoveSound();
        yield return Wait.Seconds(1.6f);
        Sound.PlayBoardMoveSound();
        yield return Wait.While(() => LevelClearedMessageObj.isActive);

        // Noted before CashInMoves uses the moves up.
        level.MovesLeft = level.MaxMoves > 0 ? HeaderMoves.current.GetMovesLeft() : 0;
        // Set before the confetti task starts, as its loop ends when it finds this false.
        playCelebration = true;
        if (level.MovesLeft > 0)
        {
            if (World.IsSeen) StartTask(PlayLevelEndCelebration());
            yield return Wait.For(CashInMoves());
        }
        yield return Wait.For(FirePowerUps(Wait.Seconds(0.08f)));
        playCelebration = false;

        yield return Wait.Until(() => IsLanded);
        yield return Wait.Seconds(0.5f);
        gameHeader.SlideOut();
        SlideOut();
        yield return Wait.While(() => shoudSlideOut);
        // Comes last because the cascades above need pieces to fall and the refill to run.
        AllowMove = false;
    }

    private IEnumerable<Wait> CashInMoves()
    {
        while (!IsOutOfMoves)
        {
            yield return Wait.Until(() => IsLanded);
            if (level.GetRandomNonePowerUpJewel() is { } piece)
            {
                // Only the header counts this move. ValidSwipeCounter stays as it is, so obstacles
                // and creatures do not act.
                HeaderMoves.current.OnMove();
                piece.SetPowerUp(PowerUps.Gold, false);
                HeaderScore.Current.AddScore(BonusMovePoints, piece.owner.position, hidden: false);
                // With Score3Star 10000 and MaxMoves 20, each move left adds 100 points shown and
                // 500 hidden.
                HeaderScore.Current.AddScore(level.Score3Star / level.MaxMoves, piece.owner.position, hidden: true);
                yield return Wait.Seconds(0.1f);
            }
            else if (level.GetRandomPowerUpJewel() is not null)
            {
                // Every piece is a power-up already, so they make room.
                yield return Wait.For(FirePowerUps(Wait.NextFrame));
                yield return Wait.Until(() => IsLanded);
            }
            else
            {
                // With neither a plain piece nor a power-up to use, the loop could not get any
                // further.
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> FirePowerUps(Wait interval)
    {
        // Matches make no power-ups once the level is cleared, so cascades do not keep feeding
        // this loop.
        while (level.GetRandomPowerUpJewel() is { } piece)
        {
            IsLanded = false;
            piece.OnHit(null, 0);
            yield return interval;
        }
    }

    private IEnumerable<Wait> PlayLevelEndCelebration()
    {
        while (playCelebration)
        {
            if (level.AllPieces().Any(piece => piece.PowerUp != PowerUps.None))
            {
                // These picks happen only when World.IsSeen, so they draw on Rng.Looks and leave
                // the draws of Rng.Rules unaffected.
                Sound.PlayOnAudioSource(Rng.Looks.Pick(ConfetiSounds));
                var place = new Vector3(Rng.Looks.Range(0, ConfettiField), Rng.Looks.Range(0, ConfettiField), 0);
                ObjectTemplate.Load($"Board/Confetti{Rng.Looks.Range(0, ConfettiKinds) + 1}").Spawn(place);
                yield return Wait.Seconds(0.5f);
            }
            yield return Wait.NextFrame;
        }
    }
}
