/*
 * Shows one message of Boards at a time, picked by index through Show or SetBoard, and closes by
 * shrinking its owner and destroying it. The offer of extra moves has two ways to pay, coins in
 * AddExtraMoves and a video in PlayVideoAd. Both grant the moves and fade out on success, and
 * otherwise allow taps again for another try.
 */
using Quorvel.Kestrune.Ads;

namespace Brazzle.Game;

/// <summary>A small board that shows one of several messages; one of them is the older offer of extra moves.</summary>
public sealed class LoadingBoard : SpriteWindow
{
    /// <summary>
    /// These are indexes into Boards, so they must agree with the order in which
    /// LoadingBoardTemplate builds the messages.
    /// </summary>
    public const int PleaseWait = 0, Loading = 1, PaymentFailed = 3, OutOfMoves = 9;
    public const int MovesPrice = 40, BoughtMoves = 5, VideoMoves = 3;

    private const int VideosPerLevel = 3;
    private const float SmallestScale = 0.1f;

    private static readonly Vector3 OutOfView = new(100, 100, 0);

    public required SceneObject BoardObject { get; init; }
    public required SceneObject[] Boards { get; init; }
    public required SceneObject LoadingBar { get; init; }
    public required SceneObject WatchVideoAd { get; init; }
    public required SceneObject GiveUpButton { get; init; }
    public bool EnableSounds { get; set; } = true;

    private static SoundManager Sound => SoundManager.Current;

    /// <summary>Puts a new message board in the middle of the view.</summary>
    public static LoadingBoard Show(int board, float scale)
    {
        var shown = ObjectTemplate.Load("LoadingBoard").Build().At(0, 0, 10).Scaled(scale).Spawn(Camera.Main!.owner).Get<LoadingBoard>();
        shown.SetBoard(board);
        return shown;
    }

    public void SetBoard(int board)
    {
        // An index past the end leaves the present message up.
        if (board < Boards.Length) Boards.ShowOnly(board);
        // The video takes the place of the give-up button, so one is hidden as the other appears.
        // Until an ad is ready, or once three videos have been watched, the button stays.
        if (board != OutOfMoves || !AdManager.Instance.IsReady || GameManager.current.ExtraMoveVideosWatched >= VideosPerLevel) return;
        WatchVideoAd.isActive = true;
        GiveUpButton.isActive = false;
    }

    public void FadeOut()
    {
        allowClick = false;
        StartTask(_FadeOut());
    }

    /// <summary>
    /// Turns 0 to 100 into a scale of 0 to 8, so 50 percent gives 4. The template draws the fill at
    /// an eighth of its width to match.
    /// </summary>
    public void SetBarPercent(float percent) => LoadingBar.localScale = new Vector2(percent / 100 * 8, 1.2f);

    protected override void OnCreated()
    {
        // Only the inner object grows from 0.1 to 1. The caller's scale sits on the owner, so the
        // two do not overwrite each other.
        BoardObject.localScale = new Vector2(SmallestScale);
        BoardObject.TweenScale(1, 0.3f).Eased(Ease.OutBack).Unscaled();
    }

    protected override void OnEnabled() => Play(Sound.WhipSound);

    // The loading board stands until the scene changes, and shows how far the coming one is.
    protected override void OnWindowFrame()
    {
        if (Boards[Loading].isActive) SetBarPercent(Scenes.Current.LoadProgress * 100);
    }

    protected override void OnTap(SceneObject button)
    {
        Accept(button);
        switch (button.name)
        {
            case "CloseLoadingBoard":
                Play(Sound.ClickSound);
                FadeOut();
                break;
            case "PlayOnButton":
                StartTask(AddExtraMoves());
                break;
            case "VideoAd":
                StartTask(PlayVideoAd());
                break;
        }
    }

    private IEnumerable<Wait> _FadeOut()
    {
        Play(Sound.WhipSound);
        // The size drops by 0.1 a frame, so a board scaled to 1.3 takes about 12 frames, and a
        // larger one longer.
        while (owner.localScale.X > SmallestScale)
        {
            owner.localScale -= new Vector2(0.1f);
            yield return Wait.NextFrame;
        }

        owner.Destroy();
    }

    private IEnumerable<Wait> AddExtraMoves()
    {
        // The moves are granted only after the charge has gone through.
        if (ExtraMoves.TryCharge(MovesPrice))
        {
            Play(Sound.CoinSound);
            ExtraMoves.Grant(BoughtMoves);
            FadeOut();
            yield break;
        }

        var place = owner.localPosition;
        // The board is moved aside while the shop is open, and stays active. Afterwards it returns
        // with taps allowed, and the player has to press again, since the charge is not repeated
        // here.
        owner.localPosition = OutOfView;
        Play(Sound.ClickSound);
        yield return GameManager.current.VisitShop();
        allowClick = true;
        owner.localPosition = place;
    }

    private IEnumerable<Wait> PlayVideoAd()
    {
        yield return Wait.For(RewardedAdLoader.PlayAfterClick());
        // Without a reward, taps come back and nothing is granted. With one, they stay off until
        // the board has faded.
        allowClick = !RewardedAdLoader.RewardUser;
        if (allowClick) yield break;

        RewardedAdLoader.Celebrate(forExtraMoves: true);
        ExtraMoves.Grant(VideoMoves);
        // SetBoard reads this count to decide whether another video may be offered.
        GameManager.current.ExtraMoveVideosWatched++;
        FadeOut();
    }

    private void Play(AudioClip clip)
    {
        if (EnableSounds) Sound.PlayOnAudioSource(clip);
    }
}
