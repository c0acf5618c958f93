/*
 * Builds the scene in Show, puts it in a dialog and redraws it each frame from the time since it
 * was created. When the time is up, OnFrame closes the dialog with Succeed; the skip button and
 * Back close it earlier with Cancel. Either way the dialog passes the outcome to onEnd. Poses are
 * computed from the elapsed time alone, not added up frame by frame, so the frame rate does not
 * change the motion.
 */
namespace Brazzle.Sandbox;

/// <summary>What plays in place of a video ad: a day at the beach, with a countdown that can be skipped.</summary>
public sealed class VideoDialog : Component
{
    public const float Seconds = 5;

    private static readonly AudioClip Tick = new AudioClip("lock-turn");

    private float startTime;
    private int secondsShown;

    public required SceneObject scene { get; init; }
    public required SpriteRenderer progress { get; init; }
    public required Label countdown { get; init; }

    internal static void Show(bool isRewarded, Action<Outcome> onEnd)
    {
        var caption = new Label(size: 38) { key = isRewarded ? "sandbox_video_reward" : "sandbox_video_plain", box = new(580, 60) };
        var player = new SceneObject("Video").With(
            SceneObject.Picture("ui/inset", 616, 416).At(0, 0.55f),
            Rig.Of("sandbox/beach").At(0, 0.55f).Scaled(0.98f).As(out var scene),
            SceneObject.Picture("ui/slider-track", 510, 48).At(-0.5f, -2),
            SceneObject.Picture("ui/slider-fill-gold", 490, 28).At(-0.5f, -2).As(out var bar),
            SceneObject.Picture("ui/badge-orange", 88, 88).At(2.6f, -2.02f),
            new SceneObject("Countdown").At(2.6f, -1.99f).With(new Label(size: 54).As(out var countdown)),
            new SceneObject("Caption").At(0, -2.75f).With(caption));
        player.Add(new VideoDialog { scene = scene, progress = bar.Get<SpriteRenderer>(), countdown = countdown });
        SandboxDialog.Show("sandbox_video", player, onEnd, Choice.Cancel with { Key = "sandbox_skip" });
    }

    protected override void OnCreated()
    {
        startTime = Clock.RealTime;
        Draw(0);
    }

    // Real time, because a video may be asked for while the game is paused.
    protected override void OnFrame()
    {
        float elapsed = Clock.RealTime - startTime;
        if (elapsed < Seconds) Draw(elapsed);
        else owner.FindAbove<SandboxDialog>()!.Close(Outcome.Succeed);
    }

    private void Draw(float elapsed)
    {
        float share = elapsed / Seconds;
        float swell = MathF.Sin(elapsed * 3);
        // Crops the fill to the share that has passed: after 2 of the 5 seconds, 0.4 of its width
        // is visible.
        progress.crop = new Rect(0, 0, share, 1);
        // Rounding up makes the count start at 5 and show 1 through the last second. Zero is not
        // drawn, because OnFrame closes the dialog once elapsed reaches Seconds.
        CountDown((int)MathF.Ceiling(Seconds - elapsed));
        scene.Child("ship").pose = Pose.Rest with { Offset = new(share * 1.5f, swell * 0.02f), Rotation = swell * 4 };
        scene.Child("sun-rays").pose.Rotation = elapsed * -12;
        scene.Child("clouds").pose.Offset = new(share * -0.3f, 0);
        scene.Child("flag").pose.Scale = new(1 + MathF.Sin(elapsed * 9) * 0.1f, 1);
    }

    private void CountDown(int secondsLeft)
    {
        // Draw comes here every frame, so this check keeps the tick to once per number.
        // secondsShown starts at 0, which differs from the first 5, so that number is drawn and
        // ticks as well.
        if (secondsLeft == secondsShown) return;
        secondsShown = secondsLeft;
        countdown.text = $"{secondsLeft}";
        SandboxServices.Current.PlaySound(Tick);
    }
}
