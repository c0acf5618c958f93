/*
 * Loops through a look around, in which a blink or a doze shuts the eye for a while, and takes
 * hits only while it is open. A hit that costs a life stops that loop and starts a flinch, which
 * ends by starting the loop again. One task at a time therefore owns the sprite and IsOpen. The
 * number of lives left picks both the frames and the temper.
 */
namespace Brazzle.Game;

/// <summary>An idol's eye that only silver and gold can hurt, and only while it is open.</summary>
public sealed class Eye() : Crate(cooldownSeconds: 0.2f)
{
    private const int LeftGlance = 3, RightGlance = 9, FlinchFrame = 5, ShutFrame = 2;
    private const int DozeOdds = 3, BlinksAfterHit = 3;
    private const float BlinkFrameSeconds = 0.04f, FlinchSeconds = 0.3f, FlutterFrameSeconds = 0.03f;

    private static readonly Temper Calm = new(FrameSeconds: 0.04f, GlanceSeconds: 1, BlinkOdds: 3, DozeSeconds: 6);
    private static readonly Temper Hurt = new(FrameSeconds: 0.02f, GlanceSeconds: 0.2f, BlinkOdds: 7, DozeSeconds: 4);

    public required Sprite[] Stage1 { get; init; }
    public required Sprite[] Stage1Blink { get; init; }
    public required Sprite[] Stage2 { get; init; }
    public required Sprite[] Stage2Blink { get; init; }
    public required SceneObject Tears { get; init; }
    public Puff? DestroyEffect { get; init; }

    /// <summary>The eye spills water after a hit.</summary>
    public bool allowCry
    {
        get => Tears.isActive;
        set => Tears.isActive = value;
    }

    public bool IsOpen { get; private set; } = true;

    private bool IsHurt => HitLives == 1;
    private Temper temper => IsHurt ? Hurt : Calm;
    private Sprite[] BlinkFrames => IsHurt ? Stage2Blink : Stage1Blink;

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        // A shut eye turns the hit away before the chain sees it, so a chain is not hit through
        // closed lids either.
        if (!this.IsAlive() || powerUp is not (PowerUps.Silver or PowerUps.Gold) || !IsOpen) return;
        if (PassToChain(jewel, neighborHit, powerUp))
        {
            // The chain took the hit, and the cooldown keeps the same burst from reaching the eye
            // behind it.
            Cooldown.Start();
            return;
        }

        if (!Cooldown.TryStart()) return;
        LoseLife(jewel);
        // The running loop must stop first, or it would go on opening the eye during the flinch.
        StopAllTasks();
        StartTask(Flinch());
    }

    protected override void OnCreated() => StartTask(LookAround());

    protected override void Break(Jewel? jewel)
    {
        DestroyEffect?.Show(owner.position);
        base.Break(jewel);
    }

    // When the eye shuts decides which hits count, so this runs on the rules' dice whether or not it is seen.
    private IEnumerable<Wait> LookAround()
    {
        // With 13 frames the index runs from 0 to 11. A calm round without a blink takes 12 * 0.04
        // + 2 * 1 = 2.48 seconds, a hurt one 0.64.
        for (var index = 0; ; index = (index + 1) % (Stage1.Length - 1))
        {
            IsOpen = true;
            spriteRenderer.sprite = (IsHurt ? Stage2 : Stage1)[index];
            if (index is LeftGlance or RightGlance)
            {
                yield return Wait.Seconds(temper.GlanceSeconds);
            }
            else if (index == 0 && Rng.Rules.Range(0, temper.BlinkOdds) == 1)
            {
                IsOpen = false;
                for (var frame = 0; frame < BlinkFrames.Length; frame++)
                {
                    spriteRenderer.sprite = BlinkFrames[frame];
                    // The doze is rolled only in a blink, so a calm eye dozes in about one round
                    // in nine, for 6 seconds with the lids shut.
                    if (frame == ShutFrame && Rng.Rules.Range(0, DozeOdds) == 1) yield return Wait.Seconds(temper.DozeSeconds);
                    yield return Wait.Seconds(BlinkFrameSeconds);
                }

                IsOpen = true;
            }

            yield return Wait.Seconds(temper.FrameSeconds);
        }
    }

    private IEnumerable<Wait> Flinch()
    {
        spriteRenderer.sprite = Stage2[FlinchFrame];
        IsOpen = false;
        yield return Wait.Seconds(FlinchSeconds);
        // Three blinks of five frames take 0.45 seconds, so with the flinch the eye stays shut for
        // 0.75, well beyond the cooldown of 0.2.
        for (var frame = 0; frame < BlinksAfterHit * BlinkFrames.Length; frame++)
        {
            spriteRenderer.sprite = BlinkFrames[frame % BlinkFrames.Length];
            yield return Wait.Seconds(FlutterFrameSeconds);
        }

        if (allowCry) Water.SpreadFrom(cell);
        // The loop has no end, so the flinch lives on as the eye's one task until the next hit
        // stops it. Its first step opens the eye.
        yield return Wait.For(LookAround());
    }

    /// <summary>How restless the eye is. It blinks once in <paramref name="BlinkOdds"/> rounds.</summary>
    private sealed record Temper(float FrameSeconds, float GlanceSeconds, int BlinkOdds, float DozeSeconds);
}
