namespace Brazzle.Game;

/// <summary>After each move one spider of the board steps to a neighbouring cell and leaves a web behind.</summary>
public sealed class Spider() : Crawler(hitPoints: 2)
{
    private const float moveSpeed = 2;
    private static readonly AudioClip WebCreateSound = new("spider-spins-web");

    private FamilyTurn turn => field ??= FamilyTurn.Of<Spider>();

    /// <summary>Makes it the weaker kind, which begins damaged.</summary>
    public void MakeOneHitPoint()
    {
        HitPoints = 1;
        ShowWounds();
    }

    protected override void OnStarted() => turn.CatchUp();

    protected override void OnFrame()
    {
        if (Wins(turn)) MoveAround();
    }

    protected override void ShowDamage()
    {
        ShowWounds();
        figure.Emit(CreatureEffects.Hit);
        SoundManager.Current.PlayHitFireSound();
    }

    protected override void Explode()
    {
        Burst(force: 150, below: 2);
        Vanish();
    }

    private static void SpinWeb(Cell cell)
    {
        var (x, y) = cell;
        if (Level.IsCellLocked(x, y) || Level.GetTeleporterAtLocation(x, y) is not null) return;
        Board.AddItem("Web", x, y);
        Play(WebCreateSound);
        Board.OnCellsChanged();
    }

    /// <summary>A spider that is still stepping leaves the turn to the others.</summary>
    private void MoveAround()
    {
        if (!CanAct) return;
        turn.CatchUp();
        Act(Step());
    }

    private void ShowWounds()
    {
        figure.Swap("abdomen", "torn-abdomen");
        figure.Show("black-eye");
    }

    private IEnumerable<Wait> Step()
    {
        figure.Play("Walk");
        if (GetDestination() is { } destination)
        {
            var left = Cell;
            lastPosition = left;
            // It is drawn heading down.
            owner.localRotation = destination.Row > row ? 180 : 90 * (destination.Column - column);
            Claim(destination);
            SpinWeb(left);
            yield return Wait.For(Glide(moveSpeed));
        }
        yield return Wait.NextFrame;
        EndAction();
        figure.Play("Idle");
    }
}
