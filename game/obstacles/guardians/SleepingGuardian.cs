namespace Brazzle.Game;

/// <summary>A guardian that dozes between its moves: it is slow to take its turn, and opens its eyes only to roll or when hit.</summary>
public abstract class SleepingGuardian(float moveSpeed, AudioClip hitSound) : Guardian(moveSpeed, hitSound)
{
    private const int WakeOdds = 20;
    private const float FlutterSeconds = 0.05f, GapeSeconds = 1;
    private const int EyesShut = -1, EyesOpen = 0, MouthShut = 0, MouthOpen = 2, HalfWay = 1;
    private static readonly string[] eyes = ["eyes-open", "eyes-half"];
    private static readonly string[] mouth = ["mouth-closed", "mouth-half", "mouth-open"];

    public IEnumerable<Wait> OpenEyes() => Flutter(eyes, EyesOpen);

    public IEnumerable<Wait> CloseEyes() => Flutter(eyes, EyesShut);

    public IEnumerable<Wait> OpenCloseMouth()
    {
        StartTask(OpenEyes());
        yield return Wait.For(Flutter(mouth, MouthOpen));
        yield return Wait.Seconds(GapeSeconds);
        yield return Wait.For(Flutter(mouth, MouthShut));
    }

    /// <summary>Leaves the guardian's element on the cell that it is about to leave.</summary>
    protected abstract void LeaveElement();

    protected override bool TakeTurn()
    {
        if (Rng.Rules.Range(0, WakeOdds) != 1 || !Roll(LeaveElement)) return false;
        StartTask(OpenEyes());
        return true;
    }

    protected override void OnArrived() => StartTask(CloseEyes());

    protected override void ShowDamage()
    {
        StartTask(OpenCloseMouth());
        figure.Show($"damage-{Damage}");
        SpinFromHit();
    }

    private IEnumerable<Wait> Flutter(string[] parts, int end)
    {
        figure.ShowOnly(parts, HalfWay);
        yield return Wait.Seconds(FlutterSeconds);
        figure.ShowOnly(parts, end);
    }
}
