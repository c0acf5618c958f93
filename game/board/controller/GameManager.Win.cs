namespace Brazzle.Game;

// The win: the banner, a gold jewel for every move left, and confetti.
public sealed partial class GameManager
{
    private const int BonusMovePoints = 100;
    private const int ConfettiKinds = 3, ConfettiField = 9;

    private static readonly AudioClip[] ConfetiSounds = [new AudioClip("confetti-pop"), new AudioClip("confetti-whistle"), new AudioClip("confetti-crackle")];

    private bool playCelebration;

    private IEnumerator<Wait> OnLevelCompleted()
    {
        HintHandObj.SetActive(false);
        while (!IsLanded) yield return Wait.Frame;
        Header.Current.avatar.captain.RandomLaugh();
        LevelClearedMessageObj.SetActive(true);
        Sounds.PlayBoardMoveSound();
        yield return Wait.Seconds(1.6f);
        Sounds.PlayBoardMoveSound();
        while (LevelClearedMessageObj.IsActive) yield return Wait.Frame;

        level.MovesLeft = level.MaxMoves > 0 ? HeaderMoves.current.GetMovesLeft() : 0;
        playCelebration = true;
        if (level.MovesLeft > 0)
        {
            if (World.IsSeen) StartTask(PlayLevelEndCelebration());
            foreach (var wait in CashInMoves()) yield return wait;
        }
        foreach (var wait in FirePowerUps(Wait.Seconds(0.08f))) yield return wait;
        playCelebration = false;

        while (!IsLanded) yield return Wait.Frame;
        yield return Wait.Seconds(0.5f);
        gameHeader.SlideOut();
        SlideOut();
        while (shoudSlideOut) yield return Wait.Frame;
        AllowMove = false;
    }

    private IEnumerable<Wait> CashInMoves()
    {
        while (!IsOutOfMoves)
        {
            while (!IsLanded) yield return Wait.Frame;
            if (level.GetRandomNonePowerUpJewel() is { } piece)
            {
                HeaderMoves.current.OnMove();
                piece.SetPowerUp(PowerUps.Gold, false);
                HeaderScore.Current.AddScore(BonusMovePoints, piece.Object.Position, hidden: false);
                HeaderScore.Current.AddScore(level.Score3Star / level.MaxMoves, piece.Object.Position, hidden: true);
                yield return Wait.Seconds(0.1f);
            }
            else if (level.GetRandomPowerUpJewel() is not null)
            {
                // Every piece is a power-up already, so they make room.
                foreach (var wait in FirePowerUps(Wait.Frame)) yield return wait;
                while (!IsLanded) yield return Wait.Frame;
            }
            else
            {
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> FirePowerUps(Wait interval)
    {
        while (level.GetRandomPowerUpJewel() is { } piece)
        {
            IsLanded = false;
            piece.OnHit(null, 0);
            yield return interval;
        }
    }

    private IEnumerator<Wait> PlayLevelEndCelebration()
    {
        while (playCelebration)
        {
            if (level.AllPieces().Any(piece => piece.PowerUp != PowerUps.None))
            {
                Sounds.PlayOnAudioSource(ConfetiSounds[Rng.Looks.Range(0, ConfetiSounds.Length)]);
                var place = new Vector3(Rng.Looks.Range(0, ConfettiField), Rng.Looks.Range(0, ConfettiField), 0);
                Templates.Create($"Board/Confetti{Rng.Looks.Range(0, ConfettiKinds) + 1}", place);
                yield return Wait.Seconds(0.5f);
            }
            yield return Wait.Frame;
        }
    }
}
