using Brazzle.Game;

namespace Brazzle.Tools;

public enum Verdict { Won, Lost, Fault }

/// <summary>How one play went. The moves are those the player made; a fault comes with its explanation.</summary>
public sealed record PlayResult(int Level, int Seed, Verdict Outcome, int Moves, int Score, int Stars, int Frames, string? Fault = null)
{
    public const string CsvHeader = "level,seed,result,moves,score,stars,frames";

    public string ToCsv() => $"{Level},{Seed},{Outcome.ToString().ToLowerInvariant()},{Moves},{Score},{Stars},{Frames}";
}

/// <summary>One level played to its end by a machine, with the board checked after every move. Plays may run side by side.</summary>
public sealed record SelfPlay(int Level, int Seed, Player Player)
{
    private const int MostTriesForOneMove = 12;
    private const int MostMoves = 500;
    private const float EndingLimit = 180, Afterlude = 2, Patience = 1;
    private const int HastyTries = 4;
    private const float LongestHastyPause = 0.7f, BoosterChance = 0.3f;
    private static readonly Boosters[] FooterBoosters = [Boosters.Dynamite, Boosters.Bomb, Boosters.Arrow, Boosters.Cannon];

    /// <summary>Played in place of the catalogue's level.</summary>
    public LevelRecord? Record { get; init; }

    /// <summary>The pause before each move, in which hazards and creatures take their turn.</summary>
    public float ThinkSeconds { get; init; } = 1;

    /// <summary>Also swaps and fires boosters while hazards and creatures are acting, as a quick player does.</summary>
    public bool IsHasty { get; init; }

    /// <summary>Simulate all that a window would show.</summary>
    public bool IsSeen { get; init; }

    /// <summary>Stop as soon as the result is known, before the moves left over are turned into points.</summary>
    public bool SkipsEnding { get; init; }

    public PlayResult Run()
    {
        BoardSession? session = null;
        try
        {
            session = new BoardSession(Level, Record, Seed, IsSeen);
            MakeMoves(session);
            return Finish(session);
        }
        catch (Exception exception)
        {
            var cause = exception is BoardFaultException ? exception.Message : exception.ToString();
            var fault = session is null ? cause : $"{cause}\n{BoardChecks.Describe(session.Board)}";
            return new PlayResult(Level, Seed, Verdict.Fault, session?.Board.ValidSwipeCounter ?? 0, 0, 0, session?.Frames ?? 0, fault);
        }
        finally
        {
            session?.Dispose();
        }
    }

    private void MakeMoves(BoardSession session)
    {
        var board = session.Board;
        var chance = new Rng(~Seed);
        var (counted, tries) = (0, 0);
        while (board.ValidSwipeCounter < MostMoves)
        {
            session.RunUntilRest();
            session.RunFor(ThinkSeconds);
            session.RunUntilRest();
            if (board.HasEnded) return;

            if (board.ValidSwipeCounter != counted) (counted, tries) = (board.ValidSwipeCounter, 0);
            if (++tries > MostTriesForOneMove) throw new BoardFaultException("The board takes no move, and neither rebuilds nor ends.");
            // A creature on its way to a cell may be covering the last move; the board rebuilds when it arrives.
            if (Player(board, chance) is not { } move) session.RunFor(Patience);
            else if (!board.SwipeJewels(move.Piece, move.Partner)) throw new BoardFaultException($"The swap {move} was refused.");
            else if (IsHasty) PlayWithoutWaiting(session, chance);
        }
    }

    /// <summary>Tries a few more swaps and boosters at random moments, whatever is going on; the board is free to refuse them.</summary>
    private void PlayWithoutWaiting(BoardSession session, Rng chance)
    {
        var board = session.Board;
        for (var tries = 0; tries < HastyTries; tries++)
        {
            session.RunFor(chance.Range(0, LongestHastyPause));
            if (board.IsSettledInPlay && chance.Chance(BoosterChance))
            {
                board.ProcessBooster(chance.Range(0, board.level.Columns), chance.Range(0, board.level.Rows), chance.Pick(FooterBoosters));
            }
            else if (Player(board, chance) is { } move) board.SwipeJewels(move.Piece, move.Partner);
        }
    }

    private PlayResult Finish(BoardSession session)
    {
        var board = session.Board;
        if (board.HasEnded && !SkipsEnding)
        {
            // Once the camera leaves, the score is final; a little longer shows whether anything undoes the result.
            session.Await(() => board.shoudSlideOut || board.HasSlidOut, EndingLimit, "finish its ending");
            session.RunFor(Afterlude);
        }

        var score = HeaderScore.Current.GetScore();
        var won = board.GameMode == GameManager.GameModes.LevelCleared;
        var stars = won ? board.level.StarsFor(score) : 0;
        return new PlayResult(Level, Seed, won ? Verdict.Won : Verdict.Lost, board.ValidSwipeCounter, score, stars, session.Frames);
    }
}
