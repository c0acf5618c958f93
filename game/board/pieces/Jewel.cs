namespace Brazzle.Game;

/// <summary>A piece on the board: a jewel, an orb, a bomb, a fruit, a lily pad or dirt. It is in its pool while inactive.</summary>
public partial class Jewel : Component
{
    private const int LilipadLives = 2;

    private GameManager board = null!;
    private Level level = null!;
    private Vector2 defaultSize;

    /// <summary>The ids of the pieces whose power-up is firing. While there are any, nothing falls.</summary>
    public static HashSet<int> JewelLockIds => GameManager.current.JewelLockIds;

    /// <summary>Pieces burst since the last swap.</summary>
    public static int ComboHitCounter => GameManager.current.ComboHitCounter;

    /// <summary>The child that holds the piece's picture, hidden while it bursts.</summary>
    public SceneObject? Body { get; init; }
    public SceneObject? Gold { get; init; }
    public SceneObject? HorizontalSilver { get; init; }
    public SceneObject? VerticalSilver { get; init; }
    public SceneObject? LilipadFlower { get; init; }
    public Animator? anim { get; init; }
    public bool IsFruit { get; init; }
    public bool IsDirt { get; init; }
    public bool IsLilipad { get; init; }

    public string color { get; set; } = "";
    public int id { get; private set; }
    public Bomb? BombPref { get; private set; }
    public int PowerUp { get; private set; }

    /// <summary>A silver fires along its row, not its column.</summary>
    public bool Horizontal { get; private set; } = true;
    public int LilipadHitPoints { get; private set; } = LilipadLives;

    public bool IsActive { get; private set; }
    public bool IsLanded { get; set; }

    /// <summary>The piece may fall and be swapped; cleared by whatever is holding it.</summary>
    public bool AllowMove { get; set; } = true;

    /// <summary>The piece has been hit and is bursting or firing.</summary>
    public bool IsDestroyed { get; set; }

    /// <summary>How often the pool has handed the piece out. A holder compares it to tell whether this is still the same piece.</summary>
    public int Life { get; private set; }

    public int column { get; set => MoveAlong(ref field, value); } = -1;

    public int row { get; set => MoveAlong(ref field, value); } = -1;

    public Cell Cell => new(column, row);
    public bool IsBomb => BombPref is not null;
    public bool IsOrb => color == JewelColors.Orb;

    /// <summary>A jewel, orb or bomb: the pieces that have a colour.</summary>
    public bool IsColored => !IsFruit && !IsDirt && !IsLilipad;
    public bool IsMatchable => IsColored && !IsDestroyed && !IsOrb;
    public bool IsPlainAndFree => PowerUp == PowerUps.None && IsMatchable && !IsBomb && !IsLocked();

    /// <summary>A chain, lock or web takes the hits meant for this piece.</summary>
    public bool IsShielded => IsLocked() && level.GetGhostAtLocation(column, row) is null;

    /// <summary>Decides which piece answers for a cell that holds several: the lowest.</summary>
    internal int Rank { get; private set; }
    internal Jewel? NextInCell;

    public bool IsLocked() => level.IsCellLocked(column, row);

    public bool IsDrawnAt(int x, int y) => owner.position is var position && position.X == x && position.Y == y;

    /// <summary>Puts a piece from the pool on the board, drawn at <paramref name="position"/> or else on its cell.</summary>
    public void Place(int newColumn, int newRow, Vector3? position = null)
    {
        column = newColumn;
        row = newRow;
        owner.position = position ?? new Vector3(newColumn, newRow, 0);
        owner.isActive = true;
    }

    /// <summary>Gives a placed bomb its colour and lights its fuse.</summary>
    public void LightFuse(string bombColor)
    {
        color = bombColor;
        BombPref?.SetColor(bombColor);
        BombPref?.CountDown();
    }

    public void OnTouch()
    {
    }

    public void OnTouchRelease()
    {
    }

    public virtual void OnLanded()
    {
    }

    public virtual void RefreshSprite()
    {
    }

    /// <summary>Ends a burst: the piece goes back to its pool.</summary>
    public void Destroy()
    {
        owner.isActive = false;
        board.OnJewelLand(this);
        ReturnGlow();
    }

    internal void JoinBoard(GameManager home, int pieceId, int rank)
    {
        board = home;
        level = home.level;
        id = pieceId;
        Rank = rank;
        BombPref = owner.Find<Bomb>();
        defaultSize = owner.localScale;
    }

    protected override void OnEnabled()
    {
        IsActive = true;
        EnterCell();
        Life++;
        PowerUp = IsOrb ? PowerUps.Orb : PowerUps.None;
        LilipadHitPoints = LilipadLives;
        AllowMove = true;
        IsBouncing = IsDestroyed = IsLanded = false;
        velocity.Y = StartVelocity;
        ResetLook();
    }

    protected override void OnDisabled()
    {
        LeaveCell();
        IsActive = false;
        board.JewelLockIds.Remove(id);
        board.OnJewelLand(this);
    }

    /// <summary>Changes one coordinate, keeping the level's index of pieces by cell up to date.</summary>
    private void MoveAlong(ref int coordinate, int value)
    {
        LeaveCell();
        coordinate = value;
        EnterCell();
    }

    private void EnterCell()
    {
        if (IsActive) level.Pieces.Add(this);
    }

    private void LeaveCell()
    {
        if (!IsActive) return;
        level.Pieces.Remove(this);
        level.Changes++;
    }
}
