namespace Brazzle.Game;

/// <summary>The three kinds of fire. Each one's name is also its item name.</summary>
public enum FlameKind
{
    /// <summary>Takes one neighbouring piece.</summary>
    Fire,

    /// <summary>Takes every neighbouring piece.</summary>
    Inferno,

    /// <summary>Runs through up to three pieces, one after the other.</summary>
    Blaze,
}

/// <summary>A burning cell. One hit puts it out; left alone, it spreads after the player's moves.</summary>
public sealed partial class Fire : Chainable
{
    private const float FlameAppearanceSpeed = 2;

    /// <summary>All fire shares one clock, so a move spreads one flame however many burn, and a hit on one holds back all.</summary>
    public static MoveClock Moves => MoveClock.SharedBy<Fire>();

    public static int LevelSwipes
    {
        get => Moves.Seen;
        set => Moves.Seen = value;
    }

    public required SceneObject flame { get; init; }
    public FlameKind kind { get; init; }

    /// <summary>A trail of flame that runs in from the left when it is not turned.</summary>
    public SceneObject? spreadEffect { get; init; }
    public Puff? smoke { get; init; }
    public AudioClip? hitSound { get; init; }

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        if (!Accepts(neighborHit)) return;
        Moves.SkipNextMove();
        if (PassToChain(jewel, neighborHit, powerUp)) return;

        Play(hitSound);
        smoke?.Show(owner.position);
        ClearCell(column, row);
        owner.Destroy();
    }

    /// <summary>Shows the flame running in from the cell that the fire came from.</summary>
    public void AddSpreadEffect(int targetColumn, int targetRow)
    {
        if (spreadEffect is null) return;
        spreadEffect.rotation = row > targetRow ? 90 : row < targetRow ? -90 : column < targetColumn ? 180 : 0;
        spreadEffect.Replay();
    }

    protected override void OnCreated()
    {
        flame.localScale = Vector2.Zero;
        Moves.CatchUp();
    }

    protected override void OnFrame()
    {
        if (flame.localScale.X < 1) flame.localScale = new Vector2(MathF.Min(1, flame.localScale.X + FlameAppearanceSpeed * Clock.Delta));

        // The coin decides which of the fires gets to answer the move.
        if (Moves.IsBehind && Board.IsSettledInPlay && Rng.Rules.Range(0, 2) == 0) Spread();
    }
}
