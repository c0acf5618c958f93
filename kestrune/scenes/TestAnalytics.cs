/*
 * Shows remote configuration and cross-promotion as they arrive, and sends sample events on
 * request. OnStarted starts two independent tasks: Tick rewrites the clock every second, while
 * Report waits for the configuration, then for the promotions, and logs what came. Report ends by
 * calling RefreshCrossPromotion, which hands a game to Promote to fill the two links.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Panels;

namespace Quorvel.Kestrune.TestScenes;

/// <summary>Tries the configuration, the events, cross-promotion and the stock more-games and privacy windows.</summary>
public sealed class TestAnalytics : TestScene
{
    private readonly SceneObject timer = Stock.Line("Timer", 36, 680);
    private readonly SceneObject userId = Stock.Line("User", 36, 680);
    private readonly SceneObject crossPromotionIcon = Stock.Link("Promotion Icon", 170, 170);
    private readonly SceneObject crossPromotionImage = Stock.Link("Promotion Image", 420, 280);

    private static RemoteConfig Config => RemoteConfig.Instance;

    /// <summary>
    /// ServerTime is counted as seconds from the Unix epoch: 90061 is one day, one hour, one minute
    /// and one second, shown as 1:01:01 on 02/01/1970. The separators follow the current culture.
    /// </summary>
    public void UpdateTimer() => timer.Get<Label>().text = $"Timer: {DateTime.UnixEpoch.AddSeconds(Config.ServerTime):H:mm:ss dd/MM/yyyy} ";

    /// <summary>
    /// Report is not run again, so the user id and the promotion stay as they were; the clock picks
    /// up the new ServerTime at its next tick.
    /// </summary>
    public void ReloadConfig() => Config.Init();

    public void LogLevelUpEvent() => EventManager.Instance.LogEvent(EventManager.Events.LevelUp, "level", 1);

    public void LogConversionValue(int value) => EventManager.Instance.LogEvent(EventManager.Events.ConversionValue, "value", value);

    /// <summary>
    /// The Panels prefix is needed here and in PrivacySettings: inside this class the bare name
    /// means the method, not the panel type.
    /// </summary>
    public void MoreGames() => Panels.MoreGames.Template.Spawn();

    public void PrivacySettings() => Panels.PrivacySettings.Template.Spawn();

    public void RefreshCrossPromotion()
    {
        // With no promoted game, both links keep their present content.
        if (CrossPromotion.Instance.GetPromotedGame() is { } game) StartTask(Promote(game));
    }

    protected override IEnumerable<SceneObject> Controls() =>
    [
        userId.At(0, 5.1f),
        timer.At(0, 4.5f),
        crossPromotionIcon.At(-2.36f, 2.4f),
        crossPromotionImage.At(1.1f, 2.4f),
        Button("Reload Config", ReloadConfig).At(0, -0.1f),
        Button("Log Level Up", LogLevelUpEvent, columns: 2).At(-1.7f, -1.35f),
        Button("Log Conversion", () => LogConversionValue(1), columns: 2).At(1.7f, -1.35f),
        Button("More Games", MoreGames, columns: 2).At(-1.7f, -2.6f),
        Button("Privacy", PrivacySettings, columns: 2).At(1.7f, -2.6f),
    ];

    protected override void OnStarted()
    {
        StartTask(Tick());
        StartTask(Report());
    }

    private static void Show(SceneObject link, Photo? picture, string url)
    {
        link.Child("Picture").Get<PictureSlot>().Show(picture);
        link.Get<LinkButton>().url = url;
    }

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            // Waiting comes first, so the label keeps its initial text for the first second.
            yield return Wait.Seconds(1);
            UpdateTimer();
        }
    }

    private IEnumerable<Wait> Report()
    {
        yield return Wait.Until(() => Config.IsLoaded);
        Log.Write("Loading Cross promotion....");
        yield return Wait.Until(() => CrossPromotion.Instance.IsLoaded);
        Log.Write("Remote Config is Ready!");
        Log.Write($"Update Available: {Config.UpdateAvailable}");
        Log.Write($"Waterfall:{Config.GetString("waterfall", "")}");
        Log.Write($"CrossPromotion:{Config.GetString("promotion", "")}");
        Log.Write($"Remove Ads: {Config.removeAds}");
        Log.Write($"Interstitial Start Delay: {Config.interstitialStartDelay}");
        Log.Write($"Interstitial Interval: {Config.interstitialInterval}");
        userId.Get<Label>().text = $"User ID: {Config.UserId}";
        RefreshCrossPromotion();
    }

    /// <summary>
    /// Checks the game at each poll interval, with no time limit, and fills both links from the
    /// same game so that picture and address belong together.
    /// </summary>
    private IEnumerable<Wait> Promote(PromotedGame game)
    {
        while (!game.IsLoaded) yield return Wait.RealSeconds(Poll.Interval);
        Show(crossPromotionIcon, game.Icon, game.Url);
        Show(crossPromotionImage, game.PromoImage, game.Url);
    }
}
