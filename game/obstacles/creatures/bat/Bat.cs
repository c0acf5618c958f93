/*
 * Runs the bat's one action as a loop of flight, drop and fetch. OnFrame waits for NextMove to run
 * out, then Fly takes it to a new cell and branches on BombColor. With a bomb it tries DropBomb,
 * and a success sends it round the loop once more, now without one; without a bomb it goes through
 * FetchBomb and the action ends. BombColor and BatBomb are set together by the fetch and given up
 * together by the drop, so a refused drop leaves both for the next action.
 */
namespace Brazzle.Game;

/// <summary>Flies to a new cell on its own timer and drops a bomb on the piece below it, or leaves the board to fetch one.</summary>
public sealed class Bat() : Ghost(hitPoints: 3)
{
    private const float moveSpeed = 1, FetchSpeed = 4 * moveSpeed;
    private const float MoveInterval = 14, MinFirstDelay = 2, MaxFirstDelay = 4.5f;
    private const float PastTheEdge = 11;
    private static readonly AudioClip HitSound = new("bat-hit");

    private float NextMove;
    private SceneObject? BatBomb;

    /// <summary>The colour of the bomb that the bat carries, if it carries one.</summary>
    public string? BombColor { get; private set; }

    protected override bool IsDrawnFacingLeft => true;

    public void MoveAround() => Act(Fly());

    /// <summary>
    /// The first flight comes 16 to 18.5 seconds after the start, since the random delay is added
    /// to a full interval.
    /// </summary>
    protected override void OnStarted() => NextMove = MoveInterval + Rng.Rules.Range(MinFirstDelay, MaxFirstDelay);

    protected override void OnFrame()
    {
        if (!RunsOut(ref NextMove)) return;
        MoveAround();
        NextMove = PauseAfter(MoveInterval);
    }

    protected override void ShowDamage()
    {
        // The first hit leaves 2 points and marks the face, the second leaves 1 and tears both
        // wings. The third never gets here, as TakeHit calls Explode instead.
        if (HitPoints == 2) figure.Swap("face", "hurt-face");
        else Array.ForEach(Costume.Both("wing"), wing => figure.Swap($"{wing}-whole", $"{wing}-torn"));
        figure.Emit(CreatureEffects.Hit);
        Play(HitSound);
        StartTask(ShowHitEffect());
    }

    protected override void Explode()
    {
        Burst(force: 100, below: 1);
        Vanish();
    }

    private IEnumerable<Wait> ShowHitEffect() => figure.Jolt(frames: 5, step: 0.05f);

    private IEnumerable<Wait> Fly()
    {
        figure.Play("Fly");
        // Ends without a flight when there is no free destination, and a bomb in hand is then
        // kept.
        while (GetDestination() is { } destination)
        {
            yield return Wait.For(MoveTo(destination, moveSpeed));
            if (BombColor is not { } color)
            {
                yield return Wait.For(FetchBomb());
                break;
            }
            if (!DropBomb(color)) break;
            // Empty-handed now, it sets off for the next bomb at once.
            Board.CheckNoMoreMoves();
        }
        figure.Play("Idle");
        EndAction();
    }

    private IEnumerable<Wait> FetchBomb()
    {
        // The art faces left, so the mirrored scale turns it right for the way out, and 1 turns it
        // back for the return.
        owner.localScale.X = -1;
        // Only the drawn position leaves the board. The column and row stay as they are, so the
        // bat still holds its cell. From column 4 the trip is 7 units, or 1.75 seconds, each way.
        while (owner.localPosition.X < PastTheEdge)
        {
            owner.localPosition.X += FetchSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }
        BombColor = Level.GetRandomJewelColor();
        BatBomb = figure.Part("body")?.Add(BatLook.CarriedBomb(BombColor));
        owner.localScale.X = 1;
        while (owner.localPosition.X > column)
        {
            owner.localPosition.X -= FetchSpeed * Clock.Delta;
            yield return Wait.NextFrame;
        }
        // The last step can overshoot the column by part of a frame's travel, so the position is
        // set exactly.
        owner.localPosition.X = column;
    }

    private bool DropBomb(string color)
    {
        var (x, y) = (column, row - 1);
        var target = Level.GetJewel(x, y);
        // The pattern also turns down a null target, so an empty cell below refuses the drop.
        if (target is not { IsOrb: false, IsFruit: false, IsDestroyed: false, AllowMove: true, IsBomb: false }) return false;
        // A bomb that completed a line would be defused as it lands.
        var isClear = !HasColor(x, y + 1) && !HasColor(x, y - 1) && !HasColor(x - 1, y) && !HasColor(x + 1, y);
        // A bomb in the colour of the piece it replaces adds no new match, so its neighbours don't
        // matter. A red bomb beside a red piece is refused over a blue one but accepted over a red
        // one.
        if (target.IsLocked() || !(isClear || target.color == color)) return false;

        var bomb = Board.Pools.GetPooledBomb();
        Level.setLevelMapCodeAtLocation(CellCode.Plain, x, y);
        bomb.Place(x, y);
        bomb.LightFuse(color);
        bomb.IsLanded = true;
        target.Forfeit();
        CreatureEffects.Play(CreatureEffects.Smoke, Color.White, bomb.owner.position);
        BatBomb?.Destroy();
        BombColor = null;
        return true;

        // An empty neighbour yields null, which never equals the bomb's colour and so counts as
        // clear.
        bool HasColor(int atColumn, int atRow) => Level.GetJewel(atColumn, atRow)?.color == color;
    }
}
