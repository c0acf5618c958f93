using Quorvel.Kestrune.Ads;

namespace Brazzle.Game;

/// <summary>Loads and plays a rewarded video for any window. Wait until it is gone, then read <see cref="RewardUser"/>.</summary>
public sealed class RewardedAdLoader : Component
{
    private const float LoadTimeout = 5, BarFrameTime = 0.1f;

    private static readonly Sprite[] loadingSprites = [.. Enumerable.Range(0, 8).Select(frame => Sprite.Named($"windows/loading-{frame}"))];

    private int _counter;
    private float _nextUpdateTime;

    /// <summary>The video of the latest loader was watched to its end.</summary>
    public static bool RewardUser { get => World.State<Outcome>().IsRewarded; private set => World.State<Outcome>().IsRewarded = value; }

    private UiDocument Document => field ??= owner.Get<UiDocument>();

    private SpriteRenderer Bar => field ??= Document.Element<SpriteRenderer>("Loading-Bar");

    /// <summary>Opens a loader; the wait ends when it is gone.</summary>
    public static Wait Play() => Modal.Show("RewardedAdLoader");

    /// <summary>The same after a click, which is given a moment to be heard.</summary>
    public static IEnumerable<Wait> PlayAfterClick()
    {
        SoundManager.Current.PlayClickSound();
        yield return Wait.Seconds(0.1f);
        yield return Play();
    }

    /// <summary>Counts a watched video, and cheers.</summary>
    public static void Celebrate(bool forExtraMoves)
    {
        SoundManager.Current.PlayRandomLaugh();
        SessionManager.current.OnAdView(forExtraMoves);
        if (forExtraMoves) SoundManager.Current.PlayBuySuccessSound();
    }

    protected override void OnCreated()
    {
        Document.OnClick("Close-Button", owner.Destroy);
        RewardUser = false;
        StartTask(LoadAndShow());
    }

    protected override void OnFrame()
    {
        if (Clock.Time < _nextUpdateTime) return;
        _nextUpdateTime = Clock.Time + BarFrameTime;
        _counter = (_counter + 1) % loadingSprites.Length;
        Bar.sprite = loadingSprites[_counter];
    }

    private IEnumerable<Wait> LoadAndShow()
    {
        var videos = AdManager.RewardedAd;
        videos.LoadAd();
        yield return Wait.Seconds(0.5f);
        var deadline = Clock.RealTime + LoadTimeout;
        yield return Wait.While(() => videos.IsLoading && Clock.RealTime <= deadline);
        if (videos.IsLoaded) videos.ShowAd(OnVideoEnded);
        else ShowClose("No Ads Available!");
    }

    private void OnVideoEnded(bool adShown, bool rewardUser)
    {
        if (!rewardUser)
        {
            ShowClose("Ad Skipped!");
            return;
        }

        RewardUser = true;
        owner.Destroy();
    }

    private void ShowClose(string message)
    {
        if (!this.IsAlive()) return;
        Document.SetText("Loading-Label", message);
        Document.Display("Loading-Bar", false);
        Document.Display("Ship", false);
        Document.Display("Close-Button", true);
        Document.Display("Pirate", true);
    }

    private sealed class Outcome
    {
        public bool IsRewarded;
    }
}
