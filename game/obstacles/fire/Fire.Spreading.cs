namespace Brazzle.Game;

// How fire takes pieces.
public sealed partial class Fire : IFinishing
{
    private const int BlazePasses = 3;
    private const float BlazeStepSeconds = 0.1f;

    private FrameTask? blazeRun;

    public bool IsFinishing => blazeRun is { IsRunning: true };

    /// <summary>Puts an item in a piece's place, all in one frame, so that the two never share the cell.</summary>
    public static void Burn(Jewel piece, string item)
    {
        Board.AddItem(item, piece.column, piece.row);
        Board.OnJewelMove();
        piece.Forfeit();
    }

    /// <summary>Sets one of the cells beside a source alight, or all of them for an inferno.</summary>
    internal static void SpreadFrom(Cell source, bool isInferno, Func<Cell, Cell, bool> canReach)
    {
        var targets = Spreading.Targets(source, canReach);
        if (targets.Length == 0) return;

        SoundManager.Current.PlayCreateFireSound(isInferno ? SoundManager.FastFire : SoundManager.SlowFire);
        foreach (var target in isInferno ? targets : [Rng.Rules.Pick(targets)])
        {
            Ignite(target, isInferno ? FlameKind.Inferno : FlameKind.Fire, source);
        }
    }

    /// <summary>The piece on a cell, if any flame could take it.</summary>
    internal static Jewel? FuelAt(Cell cell) =>
        Spreading.FreePieceAt(cell) is { IsBomb: false, PowerUp: not PowerUps.Orb } piece ? piece : null;

    private static bool CanReach(Cell from, Cell to) => FuelAt(to) is { IsDirt: false } && !Board.IsBlockedByRopes(from, to);

    private static bool BlazeCanReach(Cell from, Cell to) =>
        Board.level.getLevelMapItemAtLocation(to) == CellCode.Plain && CanReach(from, to);

    private static void Ignite(Cell target, FlameKind flameKind, Cell source)
    {
        // Burning one piece can set off a match that takes the next.
        if (FuelAt(target) is not { } piece) return;
        Burn(piece, flameKind.ToString());
        (Board.level.GetBlockAtLocation(target) as Fire)?.AddSpreadEffect(source.Column, source.Row);
        Moves.CatchUp();
    }

    private void Spread()
    {
        if (kind != FlameKind.Blaze)
        {
            SpreadFrom(cell, kind == FlameKind.Inferno, CanReach);
        }
        else if (!IsFinishing && Spreading.Targets(cell, BlazeCanReach) is [var first, ..])
        {
            if (blazeRun is null) Board.Watch(this);
            blazeRun = StartTask(RunBlaze(first));
        }
    }

    private IEnumerable<Wait> RunBlaze(Cell first)
    {
        var head = cell;
        for (var pass = 0; pass < BlazePasses; pass++)
        {
            Cell[] targets = pass == 0 ? [first] : Spreading.Targets(head, (_, to) => Board.AllowMove && BlazeCanReach(cell, to));
            if (targets is [var next, ..])
            {
                Ignite(next, FlameKind.Blaze, head);
                head = next;
                yield return Wait.Seconds(BlazeStepSeconds);
                if (pass == 0) SoundManager.Current.PlayCreateFireSound(SoundManager.FastFire);
            }

            yield return Wait.Seconds(BlazeStepSeconds);
        }

        Moves.SkipNextMove();
    }
}
