/*
 * Counts the hits on a padlock and shows each one as a task over several frames. OnHit lowers
 * hitPoints at once, then chooses the dial's turn and the gem to light. _OnHit turns the pointer,
 * lights the gem, rocks the pointer and, once no hits are left, throws the debris and destroys the
 * owner.
 */
namespace Brazzle.Game;

/// <summary>The padlock on a chain. Each hit turns its dial, and it bursts at the end of its last turn.</summary>
public sealed class ChainLock() : Obstacle(cooldownSeconds: 1), IFinishing
{
    private const int TurnFrames = 10, RecoilFrames = 4;

    public required SceneObject Pointer { get; init; }

    /// <summary>The lights that count the hits: none, two or three.</summary>
    public IReadOnlyList<SceneObject> Gems { get; init; } = [];
    public AudioClip? turnSound { get; init; }
    public AudioClip? breakSound { get; init; }
    public Debris? breakEffect { get; init; }
    public int hitPoints { get; set; } = 1;

    public bool IsFinishing => hitPoints <= 0;

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        // The lock stays on the board while its last turn plays; the second test keeps a hit in
        // that time from starting another burst.
        if (!Accepts(neighborHit) || hitPoints <= 0) return;
        hitPoints--;
        // hitPoints is already lowered here. With three gems the hits leave 2, 1 and 0, turn the
        // dial -65, -115 and -115 degrees, and light gems 0, 1 and 2. With two gems the turns are
        // -90 and 180. With none, gemIndex is -1 and no gem is lit.
        var degrees = (Gems.Count, hitPoints) switch
        {
            (0, _) => 90,
            (2, 1) => -90,
            (2, _) => 180,
            (_, 2) => -65,
            _ => -115,
        };
        owner.Jolt();
        StartTask(_OnHit(jewel, gemIndex: Gems.Count - 1 - hitPoints, degrees));
        Play(hitPoints > 0 ? turnSound : breakSound);
    }

    protected override void OnCreated() => Board.Watch(this);

    private IEnumerable<Wait> _OnHit(Jewel? jewel, int gemIndex, float degrees)
    {
        var step = degrees / TurnFrames;
        yield return Wait.For(Turn(step, TurnFrames));
        if (gemIndex >= 0) Gems[gemIndex].isActive = true;
        // Two equal and opposite swings, so the pointer ends where the full turn left it: after
        // -90 degrees it goes back 36 and forward 36.
        yield return Wait.For(Turn(-step, RecoilFrames));
        yield return Wait.For(Turn(step, RecoilFrames));
        if (hitPoints > 0) yield break;

        breakEffect?.Throw(owner.position, jewel);
        Play(breakSound);
        owner.Destroy();
    }

    private IEnumerable<Wait> Turn(float step, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Pointer.localRotation += step;
            yield return Wait.NextFrame;
        }
    }
}
