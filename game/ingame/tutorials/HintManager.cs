namespace Brazzle.Game;

/// <summary>Runs a level's tutorial, and lets the player make only the move that it asks for.</summary>
public sealed partial class HintManager : Component
{
    private const int BoosterGift = 3;

    private bool _correctMove;
    private Jewel? _targetJewel;
    private Jewel? _destinationJewel;
    private Cell? _targetTap;

    public static HintManager current => Instance<HintManager>.Value;

    /// <summary>The one booster that the footer may arm.</summary>
    public Boosters AllowedBooster { get; private set; } = Boosters.None;

    private static GameManager board => GameManager.current;
    private static Level level => board.level;

    /// <summary>Whether this is the scripted swap, in either direction. Saying yes ends the step.</summary>
    public bool IsMoveValid(Jewel? target, Jewel? destination)
    {
        // The board would refuse a jewel that is still bouncing, and the step would end with nothing shown.
        if (target is not { IsLanded: true } || destination is not { IsLanded: true }) return false;
        if (_targetJewel is null || _destinationJewel is null) return false;
        var (from, to) = (_targetJewel.Cell, _destinationJewel.Cell);
        var asked = (target.Cell, destination.Cell);
        if (asked != (from, to) && asked != (to, from)) return false;
        StartTask(MarkMoveDone());
        return true;
    }

    public bool IsTapValid(int column, int row) => _targetTap == new Cell(column, row);

    /// <summary>Uncovers a swap and the other jewels of its match, and points it out until the player has made it.</summary>
    internal IEnumerable<Wait> AskForSwipe(Cell from, Cell to, Cell[] others, float interval)
    {
        _correctMove = false;
        (_targetJewel, _destinationJewel) = (level.GetJewel(from), level.GetJewel(to));
        UnGray(new Match([.. others.Append(from).Append(to).Select(level.GetJewel).OfType<Jewel>()]));
        while (!_correctMove)
        {
            if (_targetJewel is null || _destinationJewel is null) _correctMove = true;
            else ShowHand().ShowSwipe(_targetJewel.owner.position, _destinationJewel.owner.position);
            yield return Wait.Seconds(interval);
        }

        _targetJewel = _destinationJewel = null;
    }

    internal IEnumerable<Wait> AskToArm(Boosters booster)
    {
        AllowedBooster = booster;
        yield return Wait.Until(() => board.footer.activeBooster == booster);
        AllowedBooster = Boosters.None;
    }

    internal IEnumerable<Wait> AskToFire(Boosters booster, Cell target)
    {
        _targetTap = target;
        ShowHand().ShowTap(target.Position);
        yield return Wait.While(() => board.footer.activeBooster == booster);
    }

    internal static HintHand ShowHand()
    {
        board.HintHandObj.isActive = true;
        return HintHand.Current;
    }

    protected override void OnEnabled()
    {
        Instance<HintManager>.Set(this);
        InstantiateCells();
        if (Lessons.Of(level) is not { } lesson) return;
        if (lesson.Gift is { } booster)
        {
            // This write also stores the lesson's mark, so that quitting now cannot keep the one and lose the other.
            ScoreManager.instance().AddBooster((int)booster, BoosterGift);
            board.footer.RefreshBoosterCount();
        }

        StartTask(Teach(lesson));
    }

    private IEnumerable<Wait> Teach(Lesson lesson)
    {
        foreach (var step in lesson.Steps)
        {
            if (step(this) is { } wait) yield return wait;
        }

        StopHighlights();
        board.GameMode = GameManager.GameModes.Play;
        owner.Destroy();
    }

    private IEnumerable<Wait> MarkMoveDone()
    {
        yield return Wait.Until(() => board.IsLanded);
        _correctMove = true;
        _targetJewel = _destinationJewel = null;
    }
}
