/*
 * Moves a piece down the board one cell at a time. Once a piece that may move is drawn exactly on
 * its cell, OnFrame collects it or has ChooseNextCell give it another, and Move then carries the
 * picture there. Column and row change first and the drawing follows, so the two differ during a
 * fall. A piece with nowhere left to go bounces in a task that ends in Rest, which sets IsLanded.
 */
namespace Brazzle.Game;

// Falling, sliding and the landing bounce.
public partial class Jewel
{
    public const float Gravity = -12.8f, StartVelocity = -7.5f;
    private const float maxVelocity = 12.8f;
    private const float BounceVelocity = 1.1f, BounceTime = 0.2f;
    private const int FruitPoints = 100;

    public Vector3 velocity;
    private FrameTask? bounce;

    public bool IsBouncing { get; private set; }

    /// <summary>The piece has somewhere to go, or is a fruit ready to leave the board.</summary>
    public bool IsUnsupported => GetNextFallPosition() != new Coordination(column, row) || CanBeCollected;

    private bool CanBeCollected =>
        IsFruit && row == 0 && CellCode.IsOpenEnded(level.getLevelMapItemAtLocation(column, row))
        && !board.IsChrocodile(column, row) && !IsLocked();

    /// <summary>
    /// Tries straight down, then through a gap, then left, then right, and gives the piece's own
    /// cell if none is open. The candidates all lie in a lower row, so comparing rows is enough to
    /// tell a move from staying.
    /// </summary>
    public Coordination GetNextFallPosition()
    {
        var below = row - 1;
        var next = new Coordination(column, row);
        if (level.IsCellEmpty(column, below)) next = new(column, below);
        else if (level.IsCellEmpty(column, below - 1) && level.Map[column, below] == CellCode.Gap) next = new(column, below - 1);
        else if (CanSlideTo(column - 1, ropeColumn: column - 1)) next = new(column - 1, below);
        else if (CanSlideTo(column + 1, ropeColumn: column)) next = new(column + 1, below);

        // Asked last because nearly every piece has nowhere to go anyway.
        return next.row != row && IsLocked() ? new Coordination(column, row) : next;
    }

    /// <summary>
    /// A bouncing piece counts as landed although IsLanded is still false, provided no cell has
    /// opened for it meanwhile.
    /// </summary>
    public bool IsJewelLanded()
    {
        if (IsDestroyed || !AllowMove || board.IsFiring) return false;
        if (IsLanded && board.IsLanded) return true;
        return (IsBouncing || IsLanded) && GetNextFallPosition() == new Coordination(column, row);
    }

    /// <summary>Brings the piece to rest on its cell at once.</summary>
    public void StopBounce()
    {
        bounce?.Stop();
        Rest();
    }

    protected override void OnFrame()
    {
        if ((IsLanded && board.IsLanded) || IsDestroyed || board.IsLost) return;
        if (board.IsFiring)
        {
            // A falling piece hangs where it is during the firing and then sets off again at the
            // starting speed.
            velocity.Y = StartVelocity;
            return;
        }
        if (!AllowMove || !board.AllowMove) return;

        if (!IsBouncing && IsDrawnAt(column, row))
        {
            if (CanBeCollected)
            {
                Collect();
                return;
            }
            ChooseNextCell();
        }
        if (!IsLanded) Move(Clock.Delta);
    }

    /// <summary>
    /// A rope is looked up by the column to the left of the border it closes: from column 4, a
    /// slide to 3 asks for rope 3, and a slide to 5 asks for rope 4.
    /// </summary>
    private bool CanSlideTo(int toColumn, int ropeColumn) =>
        level.IsCellEmpty(toColumn, row - 1) && !IsDirt
        && !board.IsRopeExists(ropeColumn, row - 1, _horizontal: false) && level.AllowSideMove(toColumn, row - 1);

    private void ChooseNextCell()
    {
        var next = GetNextFallPosition();
        if (next != new Coordination(column, row))
        {
            (column, row) = next;
            // Only a piece at rest gets the starting speed; one already falling keeps its speed
            // from cell to cell.
            if (IsLanded) velocity.Y = StartVelocity;
            IsLanded = false;
            board.OnJewelMove();
        }
        else if (!IsLanded)
        {
            // Keeps OnFrame from starting another bounce on the next frame.
            IsBouncing = true;
            bounce = StartTask(Bounce());
        }
    }

    private void Move(float seconds)
    {
        velocity.Y += Gravity * seconds;
        var speed = velocity.Length();
        if (speed > maxVelocity) velocity *= maxVelocity / speed;

        var position = owner.position + velocity * seconds;
        // Stopping exactly on the row, and below on the column, matters because IsDrawnAt tests
        // for equality.
        position.Y = Math.Max(position.Y, row);

        // A sideways gap closes as fast as the piece falls, so it reaches its column and its row together.
        var drop = -velocity.Y * seconds;
        if (position.X < column) position.X = Math.Min(position.X + drop, column);
        else if (position.X > column) position.X = Math.Max(position.X - drop, column);
        owner.position = position;
    }

    private IEnumerable<Wait> Bounce()
    {
        OnLanded();
        if (World.IsSeen && (row == 0 || board.Pools.IsCellLanded(column, row - 1))) SoundManager.Current.PlayJewelLandSound();
        // IsLanded is still false, so Move keeps running: the piece rises about 0.05 of a cell, is
        // back after about 0.17 seconds and waits on its row until the 0.2 are over.
        velocity = new Vector3(0, BounceVelocity, 0);
        board.OnJewelLand(this);
        yield return Wait.Seconds(BounceTime);
        Rest();
        OnLanded();
    }

    private void Rest()
    {
        owner.position = new Vector3(column, row, 0);
        IsBouncing = false;
        IsLanded = true;
        velocity = Vector3.Zero;
    }

    private void Collect()
    {
        IsDestroyed = true;
        HeaderScore.Current.AddScore(FruitPoints, owner.position, hidden: false);
        PoolManager.Show(board.Pools.GetPooledSpawnStarEffect(), owner.position);
        Header.Current.OnBananaDrop();
        StartTask(OnHitEffect(this, 0));
    }
}
