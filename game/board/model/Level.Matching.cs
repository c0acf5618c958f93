namespace Brazzle.Game;

// Lines of one colour, and the power-ups they leave.
public sealed partial class Level
{
    private const int ShortestLine = 3, SilverLine = 4, OrbLine = 5;

    /// <summary>Every line of three or more: rows from the top, read right to left, then columns, read upward.</summary>
    public MatchList FindAllMatches()
    {
        List<Match> runs = [];
        for (var row = Rows - 1; row >= 0; row--) CollectRuns(runs, Columns - 1, row, across: -1, up: 0);
        for (var column = 0; column < Columns; column++) CollectRuns(runs, column, 0, across: 0, up: 1);
        return new MatchList(runs);
    }

    /// <summary>The match to burst now, with its power-up. The ids are those of two swapped pieces; a cascade has none.</summary>
    public Match FindBestMatch(int? startId = null, int? targetId = null, Func<Match, bool>? ignore = null)
    {
        var all = FindAllMatches();
        if (all.length == 0) return Match.None;
        var runs = all.matches.Where(run => ignore?.Invoke(run) != true).OrderByDescending(run => run.length).ToList();
        if (runs.Count == 0) return Match.None;

        var best = runs[0];
        if (best.length >= OrbLine) return new Match(best.jewels, PowerUps.Orb, best.jewels[2].id);

        best = runs.Skip(1).Aggregate(best, AddCrossMatch);
        if (best is not { length: SilverLine, powerUp: PowerUps.None }) return best;

        var carrier = startId is null
            ? best.jewels[Rng.Rules.Range(1, 3)]
            : Array.Find(best.jewels, piece => piece.id == startId || piece.id == targetId);
        return new Match(best.jewels, PowerUps.Silver, carrier?.id);
    }

    /// <summary>Joins two matches that share a piece, which will become gold.</summary>
    public Match AddCrossMatch(Match bestMatch, Match crossMatch) =>
        GetCrossMatchId(bestMatch, crossMatch) is { } shared
            ? new Match([.. bestMatch.jewels.Union(crossMatch.jewels)], PowerUps.Gold, shared)
            : bestMatch;

    public int? GetCrossMatchId(Match match1, Match match2) => Array.Find(match1.jewels, piece => match2.jewels.Contains(piece))?.id;

    private void CollectRuns(List<Match> runs, int column, int row, int across, int up)
    {
        string? runColor = null;
        var length = 0;

        // One step past the edge closes the last run.
        for (var step = 0; step <= getGridLength(); step++, column += across, row += up)
        {
            var color = GetJewel(column, row) is { IsMatchable: true } piece ? piece.color : null;
            if (color is not null && color == runColor)
            {
                length++;
                continue;
            }
            if (runColor is not null && length >= ShortestLine)
            {
                var run = new Jewel[length];
                for (var back = length; back > 0; back--) run[length - back] = GetJewel(column - back * across, row - back * up)!;
                runs.Add(new Match(run));
            }
            runColor = color;
            length = 1;
        }
    }
}
