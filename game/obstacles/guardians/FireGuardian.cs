/*
 * Spends each turn on either a throw or a move. A throw starts two ThrowFlame tasks, each of which
 * picks its own jewel, holds it while the flame flies and then replaces it with fire. A move tilts
 * the face until OnArrived levels it. TiltFace and ShakeHead both rotate the "face" part.
 */
namespace Brazzle.Game;

/// <summary>The guardian that darts about, and in one turn of four spits two flames at jewels instead.</summary>
public sealed class FireGuardian() : Guardian(moveSpeed: 10, new AudioClip("fire-guardian-hit"))
{
    private const int ThrowOdds = 4;
    private const float FlightSeconds = 0.5f, FlameStartScale = 0.5f, FlameEndScale = 2;
    private const float Tilt = 15, TiltSeconds = 0.15f, ThrowShake = 0.12f, HitShake = 0.06f;
    private static readonly float[] ShakeAngles = [15, -15, 8, -8, 4, -4, 0];
    private static readonly Vector3[] _flamePositions = [new(-0.14f, 0.04f, 0), new(0.14f, 0.04f, 0)];

    protected override FamilyTurn turn => field ??= FamilyTurn.Of<FireGuardian>();

    public IEnumerable<Wait> ThrowFlame(int index)
    {
        // Ends this flame alone when it has no plain, movable jewel to aim at; the other still
        // flies.
        if (GetDestination() is not { } cell || GetPlainJewel(cell) is not { AllowMove: true } jewel) yield break;
        var mark = Mark(jewel, PieceHold.Still);
        Board.OnJewelMove();
        var target = cell.Position;
        // Launch gives null when nobody sees the world. The wait and the replacement below run all
        // the same, so the rules do not depend on the picture.
        var flame = Fireball.Plain.Launch(owner.position + _flamePositions[index], (target - Home).XY, FlameStartScale);
        flame?.TweenScale(FlameEndScale, FlightSeconds).Eased(Ease.InCubic);
        flame?.TweenPosition(target, FlightSeconds).Eased(Ease.InCubic).Then(flame.Destroy);
        SoundManager.Current.PlayCreateFireSound(SoundManager.FastFire);
        yield return Wait.Seconds(FlightSeconds);
        Replace(mark, Fireball.Plain.Item);
    }

    /// <param name="speed">The seconds that each swing takes.</param>
    public void ShakeHead(float speed)
    {
        if (figure.Part("face") is not { } face) return;
        face.CancelTweens();
        foreach (var (swing, angle) in ShakeAngles.Index())
        {
            // Delays chain the swings end to end: at 0.12 seconds each, the third starts after
            // 0.24 and all seven take 0.84. The closing angle of 0 brings the face upright.
            face.TweenRotation(angle, speed).Delayed(swing * speed).Eased(angle == 0 ? Ease.OutBack : Ease.InOutCirc);
        }
    }

    protected override bool TakeTurn()
    {
        if (Rng.Rules.Range(0, ThrowOdds) == 1 && Board.Pools.GetActiveJewelCount() >= FewestJewels)
        {
            // Marks the fires' shared clock as up to date, so burning cells do not also spread for
            // this move.
            Fire.LevelSwipes = Board.ValidSwipeCounter;
            StartTask(ThrowFlame(0));
            StartTask(ThrowFlame(1));
            ShakeHead(ThrowShake);
        }
        else if (GetDestination() is { } destination)
        {
            // Only a move to a higher column tilts by -15; moves to a lower column or within the
            // same one tilt by 15.
            TiltFace(destination.Column > column ? -Tilt : Tilt);
            SetOff(destination);
            SoundManager.Current.PlayBoardMoveSound();
        }
        // The turn is used up even with nowhere to go, whereas a failed Roll keeps it for a later
        // frame.
        return true;
    }

    protected override void OnArrived() => TiltFace(0);

    protected override void ShowDamage()
    {
        ShakeHead(HitShake);
        figure.ShowOnly(GuardianLooks.Faces, Damage);
        if (HitPoints == 1) figure.Hide("corona");
    }

    private void TiltFace(float degrees) => figure.Part("face")?.TweenRotation(degrees, TiltSeconds).Eased(Ease.InOutCirc);
}
