using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Sets a level's moves and star scores from plays of the skilled player.</summary>
public static class Tuner
{
    private const int FewestMoves = 13, MostMoves = 90, ScoutingShare = 6, WinsForStars = 24, ScoreStep = 100;
    private const float ScoutingMargin = 0.25f, TwoStarShare = 2 / 3f, ThreeStarShare = 1 / 4f;
    private static readonly (int Least, int Most) TwoStars = (2400, 31300), ThreeStars = (3800, 45600);

    // Limits that are taken in preference when they are won about as often as planned, so that neighbours do not differ by odd moves.
    private static readonly (int Moves, float Tolerance)[] HouseLimits = [(40, 0.075f), (35, 0.045f), (46, 0.055f)];

    /// <summary>The tuned level, and the share of plays that were won within its new limit.</summary>
    public static (LevelRecord Level, float Rate) Tune(LevelPlan plan, LevelRecord level, int firstSeed, int plays)
    {
        // A few long plays show how far the many need to go.
        var scouting = Math.Max(1, plays / ScoutingShare);
        var scouts = WinCurve.Measure(plan.Number, level with { MaxMoves = MostMoves }, firstSeed, scouting);
        var limit = plan.Moves ?? Math.Clamp(scouts.MovesFor(plan.WinRate + ScoutingMargin) + FewestMoves / 2, FewestMoves, MostMoves);
        var rest = WinCurve.Measure(plan.Number, level with { MaxMoves = limit }, firstSeed + scouting, plays - scouting);
        var curve = new WinCurve(limit, [.. scouts.Plays, .. rest.Plays]);
        if (plan.Moves is null && curve.RateAt(limit) < plan.WinRate && limit < MostMoves)
        {
            curve = WinCurve.Measure(plan.Number, level with { MaxMoves = MostMoves }, firstSeed, plays);
        }

        var tuned = level with { MaxMoves = plan.Moves ?? ChooseMoves(curve, plan.WinRate) };
        var seeds = curve.WinsWithin(tuned.MaxMoves).Take(WinsForStars).Select(win => win.Seed);
        var endings = WinCurve.Play(seeds.Select(seed => WinCurve.PlayOf(plan.Number, tuned, seed)));
        tuned = plan.List("stars") is [var two, var three]
            ? tuned with { Score2Star = int.Parse(two), Score3Star = int.Parse(three) }
            : WithStars(tuned, [.. endings.Where(play => play.Outcome == Verdict.Won)]);
        return (tuned, curve.RateAt(tuned.MaxMoves));
    }

    public static int ChooseMoves(WinCurve curve, float rate) =>
        HouseLimits.Where(house => house.Moves <= curve.Limit && Math.Abs(curve.RateAt(house.Moves) - rate) <= house.Tolerance)
            .Select(house => house.Moves)
            .FirstOrDefault(Math.Max(FewestMoves, curve.MovesFor(rate)));

    /// <summary>Each move left over is paid a share of the three-star score, so that score has to be solved for.</summary>
    public static LevelRecord WithStars(LevelRecord level, IReadOnlyList<PlayResult> wins)
    {
        if (wins.Count == 0) return level;
        var limit = level.MaxMoves;
        var three = ReachedBy(ThreeStarShare, wins.Select(win => ScoreWith(win, 0) * (float)limit / win.Moves), ThreeStars);
        var two = ReachedBy(TwoStarShare, wins.Select(win => (float)ScoreWith(win, three)), TwoStars);
        return level with { Score2Star = Math.Min(two, three - ScoreStep), Score3Star = three };

        int ScoreWith(PlayResult win, int threeStars) => win.Score + (limit - win.Moves) * (threeStars / limit - level.Score3Star / limit);
    }

    private static int ReachedBy(float share, IEnumerable<float> scores, (int Least, int Most) range)
    {
        var sorted = scores.OrderDescending().ToList();
        var place = Math.Clamp(share * (sorted.Count + 1) - 1, 0, sorted.Count - 1);
        var score = float.Lerp(sorted[(int)place], sorted[(int)MathF.Ceiling(place)], place % 1);
        return Math.Clamp((int)MathF.Round(score / ScoreStep) * ScoreStep, range.Least, range.Most);
    }
}
