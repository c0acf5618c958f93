/*
 * Presents the platform's player account as a login provider. The constructor starts the first
 * login, and later calls to Authenticate share the same path: a successful answer goes on to
 * FinishLogin, a failed one clears the login flag. UserId and Name are read from the platform on
 * demand and depend on IsLoggedIn.
 */
using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Social;

/// <summary>Login through the platform's own player account, tried once by itself when first used.</summary>
public sealed class GameServicesProvider : ISocialProvider
{
    private readonly IGameServices platform = World.Service<IGameServices>();

    /// <summary>
    /// The callback ignores the result, so IsReady means that the first attempt is over, not that
    /// it succeeded.
    /// </summary>
    public GameServicesProvider() => Authenticate(_ => IsReady = true);

    public static GameServicesProvider Instance => World.State<GameServicesProvider>();

    public Providers Network => Providers.GameServices;
    public string UserId => IsLoggedIn ? platform.UserId : "";
    public string Name => IsLoggedIn ? platform.UserName : "";
    public string Token => "";
    public string PictureUrl { get; private set; } = "";
    public Photo? PictureTexture { get; private set; }
    public Photo? Picture { get; private set; }
    public string AppLink => "";
    public bool IsReady { get; private set; }
    public bool IsLoggedIn { get; private set; }

    public void Authenticate(OnComplete? callback)
    {
        // A player already logged in is not sent to the platform again; the callback still hears
        // success.
        if (IsLoggedIn) World.Run(() => FinishLogin(callback));
        else platform.Authenticate(OnAnswer);

        void OnAnswer(bool success)
        {
            if (success)
            {
                World.Run(() => FinishLogin(callback));
                CloudSave.LinkAccount(this, null);
            }
            else
            {
                IsLoggedIn = false;
                callback?.Invoke(false);
            }
        }
    }

    /// <summary>
    /// State is cleared in the callback, not before the request: UserId turns empty as soon as
    /// IsLoggedIn is false, and the server needs it to find the account.
    /// </summary>
    public void UnlinkAccount(OnComplete? callback) => CloudSave.UnlinkAccount(this, success =>
    {
        Picture = null;
        PictureUrl = "";
        IsLoggedIn = false;
        callback?.Invoke(success);
    });

    public void ShowLeaderboards() => platform.ShowLeaderboards();

    public void ShowLeaderboard(string leaderboardId) => platform.ShowLeaderboards();

    /// <summary>
    /// The wrapper lets the caller pass null when the result does not matter.
    /// </summary>
    public void SubmitScore(long score, string leaderboardId, OnComplete? callback) =>
        platform.ReportScore(score, leaderboardId, success => callback?.Invoke(success));

    private async Task FinishLogin(OnComplete? callback)
    {
        // An empty address skips the download, and a failed one leaves the pictures alone; neither
        // stops the login.
        if (PictureUrl.Length > 0 && await GameServer.DownloadPicture(PictureUrl) is { } photo)
        {
            PictureTexture = photo;
            Picture = photo;
        }
        // Set before the callback, so that code waiting for the answer or for IsReady finds the
        // login state settled.
        IsLoggedIn = true;
        callback?.Invoke(true);
    }
}
