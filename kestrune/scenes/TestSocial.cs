/*
 * Drives the login, save and leaderboard calls of the social layer from buttons. ShowLoginStatus
 * is the one place that fills in the name, id and picture; it runs at creation and again after
 * each login or logout through game services. Saving and loading use Authentication.Active,
 * whereas the displayed player comes from LoggedIn, which can fall back to the game-services
 * provider.
 */
using Quorvel.Kestrune.Analytics;
using Quorvel.Kestrune.Panels;
using Quorvel.Kestrune.Setting;
using Quorvel.Kestrune.Social;

namespace Quorvel.Kestrune.TestScenes;

/// <summary>Tries the platform's login, cloud save and the stock leaderboard panel.</summary>
public sealed class TestSocial : TestScene
{
    private const int TestScore = 150;

    private readonly SceneObject userIdText = Stock.Line("User", 32, 660);
    private readonly SceneObject nameText = Stock.Line("Player", 42, 660);
    private readonly SceneObject profilePicture = PictureSlot.Build(200, 200);
    private StockButton gameServicesButton = null!;
    private StockButton saveButton = null!;
    private StockButton loadButton = null!;

    private static ISocialProvider GameServices => Authentication.GameServices;

    /// <summary>
    /// Active has priority: if both providers are logged in, its player is shown and its account
    /// gets the score. Null means that neither is logged in.
    /// </summary>
    private static ISocialProvider? LoggedIn =>
        Authentication.Active.IsLoggedIn ? Authentication.Active : GameServices.IsLoggedIn ? GameServices : null;

    /// <summary>The library has no provider for it yet.</summary>
    public void OnAppleClick() { }

    public void OnGameServicesClick()
    {
        if (GameServices.IsLoggedIn)
        {
            // The answer is ignored, because the provider clears its login state whether or not
            // the server confirmed the unlinking.
            GameServices.UnlinkAccount(_ => StartTask(ShowLoginStatus()));
            return;
        }

        // The status is refreshed after a failure too, so the page shows whatever login remains.
        GameServices.Authenticate(success =>
        {
            StartTask(ShowLoginStatus());
            gameServicesButton.ShowOutcome(success);
        });
    }

    /// <summary>
    /// If Active is not logged in or has no user id, CloudSave sends no request and calls back
    /// straight away with the result of an absent answer.
    /// </summary>
    public void OnSaveClick() => CloudSave.Save(Authentication.Active, "some important data", saveButton.ShowOutcome);

    /// <summary>
    /// Data is empty unless success is true, so a failed load logs an empty text.
    /// </summary>
    public void OnLoadClick() => CloudSave.Load(Authentication.Active, (success, data, _) =>
    {
        loadButton.ShowOutcome(success);
        Log.Write($"Data: {data}");
    });

    public void OnLeaderboardClick(string id)
    {
        // The score is sent without a callback, and the panel opens without waiting for it; with
        // nobody logged in, the panel opens alone.
        if (LoggedIn is { } provider) Leaderboards.SubmitScore(provider, TestScore, id, null);
        LeaderboardsUI.Template.Spawn();
    }

    protected override IEnumerable<SceneObject> Controls()
    {
        gameServicesButton = Button("GameServices Login", OnGameServicesClick).Get<StockButton>();
        saveButton = Button("Save", OnSaveClick, columns: 2).Get<StockButton>();
        loadButton = Button("Load", OnLoadClick, columns: 2).Get<StockButton>();
        return
        [
            Stock.Well(224, 224).At(0, 4.25f).With(profilePicture),
            nameText.At(0, 2.65f),
            userIdText.At(0, 2.05f),
            gameServicesButton.owner.At(0, 0.9f),
            Unwired("Facebook").At(-2.27f, -0.35f),
            Button("Apple", OnAppleClick, columns: 3).At(0, -0.35f),
            Unwired("Other").At(2.27f, -0.35f),
            saveButton.owner.At(-1.7f, -1.6f),
            loadButton.owner.At(1.7f, -1.6f),
            Button("Leaderboard", () => OnLeaderboardClick(KestruneSettings.Instance.LeaderboardsApiKey)).At(0, -2.85f),
        ];
    }

    protected override void OnCreated() => StartTask(ShowLoginStatus());

    /// <summary>The greyed button of a login that this scene does not try.</summary>
    private static SceneObject Unwired(string login)
    {
        var button = Button(login, onClick: null, columns: 3);
        button.Get<StockButton>().isInteractive = false;
        return button;
    }

    private IEnumerable<Wait> ShowLoginStatus()
    {
        // All three must be ready, as the texts below depend on the login state of both providers.
        yield return Wait.Until(() => RemoteConfig.Instance.IsReady && Authentication.Active.IsReady && GameServices.IsReady);
        // When logged in, just the text changes, which leaves a colour set by ShowOutcome in
        // place; otherwise the colour is reset as well.
        if (GameServices.IsLoggedIn) gameServicesButton.label.text = "GameServices Logout!";
        else gameServicesButton.Show(Color.White, "GameServices Login");

        // With no login, LoggedIn is null, which empties both texts and passes a null picture.
        userIdText.Get<Label>().text = LoggedIn?.UserId ?? "";
        nameText.Get<Label>().text = LoggedIn?.Name ?? "";
        profilePicture.Get<PictureSlot>().Show(LoggedIn?.Picture);
    }
}
