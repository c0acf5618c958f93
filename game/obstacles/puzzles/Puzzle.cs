namespace Brazzle.Game;

/// <summary>One tile of a picture puzzle. Each hit gives it a quarter turn, until it is the right way up.</summary>
public sealed partial class Puzzle : Chainable, IFinishing
{
    private const int QuarterTurn = 90, FullTurn = 360, DegreesPerFrame = 5;
    private const int LargeTileCount = 9, CenterTile = 4, BottomMiddleTile = 7;

    private static readonly Color Unsolved = Color.Hex(0xCBC2BE);

    private int _degree;
    private bool _isRotating;

    public required PuzzlePicture Picture { get; init; }
    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>The bevel that sets the tile off from its neighbours until the picture is revealed.</summary>
    public required SceneObject Edge { get; init; }
    public Puff? RightEffect { get; init; }

    /// <summary>The tile is right when its own turn cancels this.</summary>
    public int puzzleDegree { get; set; }
    public int index { get; private set; }

    public bool IsFinishing => _isRotating;

    private bool IsRightWayUp => puzzleDegree + _degree == 0;

    public void SetDegree(int newDegree) => puzzleDegree = newDegree;

    public bool IsResolved() => IsRightWayUp && chain is null;

    public bool AllowScramble() => (Picture.TileCount, index) != (LargeTileCount, CenterTile);

    public void SetIndex(int newIndex)
    {
        index = newIndex;
        Picture.ShowTile(spriteRenderer, index);
        if (!AllowScramble()) return;

        _degree = QuarterTurn * (Rng.Rules.Range(0, 3) + 1);
        if ((Picture.TileCount, index) == (LargeTileCount, BottomMiddleTile)) _degree = 0;
        _degree += puzzleDegree;
        owner.localRotation += _degree;
        chain?.owner.localRotation -= _degree;
    }

    public override void AddChain()
    {
        if (AllowScramble()) base.AddChain();
    }

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        if (IsResolved() || _isRotating || !Cooldown.TryStart()) return;
        if (!PassToChain(jewel, neighborHit, powerUp))
        {
            _isRotating = true;
            StartTask(Rotate());
        }
        else if (Board.level.AreAllPuzzlesSolved())
        {
            // Pictures are revealed at the end of a turn, and with the last chain gone no tile will ever turn again.
            Board.OnPuzzleResolve();
        }
    }

    protected override void OnCreated() => Board.Watch(this);

    protected override void OnStarted() => Shade();

    /// <summary>A tile that is still wrong lies in shadow.</summary>
    private void Shade() => spriteRenderer.color = IsRightWayUp ? Color.White : Unsolved;

    private IEnumerable<Wait> Rotate()
    {
        SoundManager.Current.PlayPuzzleTurnSound();
        owner.sortingOrder = DrawOrder.Covers;
        for (var turned = DegreesPerFrame; turned <= QuarterTurn; turned += DegreesPerFrame)
        {
            owner.localRotation += DegreesPerFrame;
            _degree += DegreesPerFrame;

            // It draws itself in as it turns, so that its corners stay near its own cell.
            owner.pose.Scale = new Vector2(1 - 0.2f * MathF.Sin(MathF.PI * turned / QuarterTurn));
            yield return Wait.NextFrame;
        }

        owner.sortingOrder = DrawOrder.Blocks;
        if (_degree >= FullTurn) _degree -= FullTurn;
        Shade();
        _isRotating = false;
        if (!IsRightWayUp) yield break;
        RightEffect?.Show(owner.position);
        Board.OnPuzzleResolve();
    }
}
