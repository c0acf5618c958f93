using Brazzle.Game;

namespace Brazzle.Tools;

/// <summary>Finds the drawing least like the other levels that, when played, is as long and as hard as a plan says.</summary>
public sealed class Composer(Library library, Dictionary<int, LevelRecord> levels, int seed)
{
    private const int TrialPlays = 8, ConfirmingPlays = 16, MostTrials = 30, LevelsPerHarshness = 45;
    private const float TrialHeadroom = 1.4f, LeastTrialWins = 0.6f, MostTrialWins = 0.9f;

    // A board fed through a narrow neck keeps the player waiting. In seconds, with the pause for thought.
    private const float SlowestMove = 5;

    // Freshness is counted in cells that differ from the most similar level.
    private const int FreshEnough = 18, LevelsPerCellOfFreshness = 50, OutlineMemory = 30;
    private const float CostOfOutline = 2, CostOfSameFloor = 5, CostOfRejection = 1, CostOfRecentUse = 10, Whim = 3;
    private const int RecentUse = 90;

    private readonly Dictionary<string, int> rejections = [], lastUse = [];

    /// <summary>The best that was found, if any drawing suits the plan at all. It is added to the levels.</summary>
    public Composition? Compose(LevelPlan plan)
    {
        levels.Remove(plan.Number);
        var tried = new List<Composition>();
        foreach (var (name, drawing) in Rank(plan))
        {
            tried.AddRange(Try(plan, drawing));
            if (tried.Exists(composition => composition.Miss == 0) || tried.Count >= MostTrials)
            {
                lastUse[name] = plan.Number;
                break;
            }
            rejections[name] = rejections.GetValueOrDefault(name) + 1;
        }

        var best = tried.MinBy(composition => Math.Abs(composition.Miss));
        if (best is not null) levels[plan.Number] = best.Level;
        return best;
    }

    /// <summary>Makes the drawing harsher while it is won too soon, or gentler while it takes too long.</summary>
    private IEnumerable<Composition> Try(LevelPlan plan, Drawing drawing)
    {
        var harshest = plan.Has("gentle") ? 1 : Math.Min(1 + plan.Number / LevelsPerHarshness, LevelBuilder.Harshest);
        var harshness = plan.Has("gentle") ? 0 : 1;
        Composition? last = null;
        for (var step = 0; harshness >= 0 && harshness <= harshest; harshness += step)
        {
            if (new LevelBuilder(library, plan, drawing, harshness).Build() is not { } level || !IsSound(plan, level)) yield break;
            if (last is not null && level.ToJson() == last.Level.ToJson()) continue;

            yield return last = new Composition(drawing, level, MeasureMiss(plan, level));
            if (last.Miss == 0 || step == Math.Sign(last.Miss)) yield break;
            step = -Math.Sign(last.Miss);
        }
    }

    private float MeasureMiss(LevelPlan plan, LevelRecord level)
    {
        var roomy = level with { MaxMoves = (int)(plan.Span.Most * TrialHeadroom) };
        var curve = WinCurve.Measure(plan.Number, roomy, seed, TrialPlays);
        if (MissOf(plan, curve) is var miss and not 0) return miss;

        // Of many short trials, some pass by luck.
        var more = WinCurve.Measure(plan.Number, roomy, seed + TrialPlays, ConfirmingPlays);
        return MissOf(plan, curve with { Plays = [.. curve.Plays, .. more.Plays] });
    }

    private static float MissOf(LevelPlan plan, WinCurve curve)
    {
        var (fewest, most) = plan.Span;
        if (curve.Plays.Any(play => play.Outcome == Verdict.Fault)) return float.MaxValue;

        // A level that is often not won even with moves to spare is one of luck.
        var shortfall = Math.Clamp(plan.WinRate, LeastTrialWins, MostTrialWins) - curve.RateAt(curve.Limit);
        if (shortfall > 0) return 1 + shortfall;
        var secondsPerMove = curve.Plays.Sum(play => play.Frames) / (float)curve.Plays.Sum(play => play.Moves) / Clock.FrameRate;
        if (secondsPerMove > SlowestMove) return secondsPerMove / SlowestMove;
        var needed = curve.MovesFor(plan.WinRate);
        return (needed - Math.Clamp(needed, fewest, most)) / (float)needed;
    }

    private bool IsSound(LevelPlan plan, LevelRecord level) =>
        !LevelLint.Problems(level).Any() && !levels.Any(other => Likeness.AreTooAlike(plan.Number, level, other.Key, other.Value));

    /// <summary>The freshest sound form of each drawing, the best drawings first.</summary>
    private IEnumerable<(string Name, Drawing Form)> Rank(LevelPlan plan)
    {
        var whim = new Rng(seed * LevelFactory.TotalLevels + plan.Number);
        var others = levels.Select(other => (Apart: Math.Abs(other.Key - plan.Number), Look: Silhouette.Of(other.Value))).ToArray();
        var candidates =
            from forms in library.DrawingsFor(plan)
            let name = forms[0].Name
            let isRecent = lastUse.TryGetValue(name, out var used) && plan.Number - used < RecentUse
            let bias = whim.Range(0, Whim) - CostOfRejection * rejections.GetValueOrDefault(name) - (isRecent ? CostOfRecentUse : 0)
            from form in forms
            select (Name: name, Form: form, Bias: bias - (form == forms[0] ? 0 : CostOfOutline));
        return candidates.ToList().AsParallel().AsOrdered()
            .Select(entry => (entry.Name, entry.Form, entry.Bias, Level: new LevelBuilder(library, plan, entry.Form, 0).Build()))
            .Where(entry => entry.Level is not null)
            .Select(entry => (entry.Name, entry.Form, Level: entry.Level!, Worth: entry.Bias + Freshness(Silhouette.Of(entry.Level!))))
            .ToList()
            .OrderByDescending(entry => entry.Worth)
            .Where(entry => IsSound(plan, entry.Level))
            .DistinctBy(entry => entry.Name)
            .Select(entry => (entry.Name, entry.Form));

        float Freshness(Silhouette look) =>
            others.Select(other => look.DistanceTo(other.Look) + other.Apart / LevelsPerCellOfFreshness).Append(FreshEnough).Min()
            - (others.Any(other => other.Apart <= OutlineMemory && other.Look.Floor == look.Floor) ? CostOfSameFloor : 0);
    }
}

/// <summary>A filled drawing, and by what share it misses its length: below 0 too short, above 1 seldom won or sluggish.</summary>
public sealed record Composition(Drawing Drawing, LevelRecord Level, float Miss);
