using System.Diagnostics.CodeAnalysis;

namespace Brazzle.Game;

/// <summary>
/// After each move one ghost of the board, black or purple, acts. A black one glides to a new cell or, now and then,
/// reaps the piece before it and leaves a skull. A hit knocks its scythe away before any costs a hit point.
/// </summary>
public class BlackGhost() : Ghost(hitPoints: 3)
{
    private const float moveSpeed = 1;
    private const int StrikeOdds = 10;
    internal const float SwingSeconds = 0.3f;
    private const float CutSeconds = 0.1f;
    private static readonly string[] Skulls = ["Skull", "FireSkull", "InfernoSkull", "BlazeSkull"];
    private static readonly AudioClip WailSound = new("ghost-wail"), SwingSound = new("scythe-swing");

    private int _fireLevel;

    public bool HasSythe { get; private set; } = true;

    protected static AudioClip HitSound { get; } = new("ghost-hit");

    protected FamilyTurn turn => field ??= FamilyTurn.Of<BlackGhost>();

    public void EnableSythe(bool enable)
    {
        HasSythe = enable;
        if (!enable) figure.Swap("scythe-hand", "right-hand");
    }

    /// <summary>Sets the scythe alight: 1 with fire, 2 with inferno, 3 with blaze.</summary>
    public void EnableFire(int fireLevel)
    {
        _fireLevel = fireLevel;
        figure.ShowOnly(GhostLooks.ScytheFires, fireLevel - 1);
    }

    protected override void OnStarted() => turn.CatchUp();

    protected override void OnFrame()
    {
        if (isMoving || !Wins(turn)) return;
        turn.CatchUp();
        TakeTurn();
    }

    protected virtual void TakeTurn()
    {
        var target = Level.GetJewel(IsMirrored ? column - 1 : column + 1, row);
        if (Rng.Rules.Range(0, StrikeOdds) == 1 && HasSythe && IsPrey(target) && !target.IsFruit) StartTask(HitSythe(target));
        else MoveAround();
    }

    protected static bool IsPrey([NotNullWhen(true)] Jewel? piece) =>
        piece is { IsBomb: false, IsDestroyed: false, AllowMove: true, PowerUp: not PowerUps.Orb } && !piece.IsLocked();

    protected void MoveAround() => Act(Haunt());

    /// <summary>What an accepted hit does to the family's turn and to an action under way.</summary>
    protected virtual void Interrupt() => turn.CatchUp();

    protected override void TakeHit()
    {
        Interrupt();
        if (HasSythe) DropSythe();
        else base.TakeHit();
    }

    protected override void ShowDamage()
    {
        var (part, rip, sound) = HitPoints == 2 ? ("left-hand", "rip-1", HitSound) : ("jaw", "rip-2", WailSound);
        figure.Show(rip, "skull-crack");
        figure.Emit(CreatureEffects.Hit, part);
        figure.KnockOff(part, force: 150, below: 1);
        Play(sound);
    }

    protected override void Explode()
    {
        Burst(force: 100, below: 1);
        Vanish();
    }

    private void DropSythe()
    {
        Play(HitSound);
        figure.Flinch();
        figure.Emit(CreatureEffects.Hit, "scythe");
        figure.KnockOff("scythe", force: 100, below: 1, seconds: 5)?.AddTorque(-300);
        EnableSythe(false);
    }

    private IEnumerable<Wait> Haunt()
    {
        if (GetDestination() is { } destination)
        {
            figure.Play("Glide");
            yield return Wait.For(MoveTo(destination, moveSpeed));
            figure.Play("Idle");
        }
        EndAction();
    }

    private IEnumerable<Wait> HitSythe(Jewel target)
    {
        var mark = Mark(target, PieceHold.Doomed);
        figure.Play("SytheHit");
        Play(SwingSound);
        yield return Wait.Seconds(SwingSeconds);
        GhostLooks.ShowSlash(mark.Cell, IsMirrored);
        yield return Wait.Seconds(CutSeconds);
        Replace(mark, Skulls[_fireLevel]);
    }
}
