/*
 * Wraps the Facebook service as a login provider. The constructor starts initialization, and
 * OnInitialized restores an existing session before it reports ready. Fresh and restored logins
 * both pass through FetchProfile, which requests the profile, then the picture, and ends in
 * FinishLogin, where the player counts as logged in and the account is linked on the server.
 * Callers should wait for IsReady, since Authenticate refuses before that.
 */
using Quorvel.Kestrune.Analytics;

namespace Quorvel.Kestrune.Social;

/// <summary>Login through Facebook, which gives the player a name, a picture and an account on the game-services server.</summary>
public sealed class FacebookProvider : ISocialProvider
{
    private const string ProfileQuery = "/me?fields=id,first_name,picture.width(128).height(128).fields(url)";
    private const string PictureQuery = "/me/picture?type=square&height=256&width=256";

    private readonly IFacebook facebook = World.Service<IFacebook>();

    public FacebookProvider() => Init();

    public static FacebookProvider Instance => World.State<FacebookProvider>();

    public Providers Network => Providers.Facebook;
    public string UserId { get; private set; } = "";
    public string Name { get; private set; } = "";
    /// <summary>
    /// Empty until initialization has finished, and a missing token becomes empty text.
    /// </summary>
    public string Token => IsReady ? facebook.AccessToken ?? "" : "";
    public string PictureUrl { get; private set; } = "";
    public Photo? PictureTexture { get; private set; }
    public Photo? Picture { get; private set; }
    public string AppLink { get; private set; } = "";
    public bool IsReady { get; private set; }
    /// <summary>
    /// Differs from the service's own flag: that one tells of a session, this one turns true after
    /// the profile and picture requests have ended.
    /// </summary>
    public bool IsLoggedIn { get; private set; }

    /// <summary>Logs in. The callback hears whether the picture arrived too; the player is logged in even without it.</summary>
    public void Authenticate(OnComplete? callback)
    {
        if (!IsReady) callback?.Invoke(false);
        else if (facebook.IsLoggedIn) FetchProfile(callback);
        else facebook.LogIn(["public_profile"], OnLogin);

        void OnLogin(string? error)
        {
            // The absence of an error is not enough: a login that ends without a session also
            // answers false.
            if (string.IsNullOrEmpty(error) && facebook.IsLoggedIn) FetchProfile(callback);
            else callback?.Invoke(false);
        }
    }

    public void UnlinkAccount(OnComplete? callback)
    {
        // The server request goes first because it needs the user id, token and login state that
        // LogOut clears. LogOut runs whatever the server answers, so the player is logged out even
        // if success is false.
        if (facebook.IsInitialized) CloudSave.UnlinkAccount(this, LogOut);
        else callback?.Invoke(false);

        void LogOut(bool success)
        {
            UserId = Name = PictureUrl = "";
            Picture = null;
            IsLoggedIn = false;
            facebook.LogOut();
            callback?.Invoke(success);
        }
    }

    public void ShowLeaderboards() { }

    public void ShowLeaderboard(string leaderboardId) { }

    /// <summary>Does nothing, and does not call back, unless the player is logged in.</summary>
    public void SubmitScore(long score, string leaderboardId, OnComplete? callback)
    {
        if (IsLoggedIn) Leaderboards.SubmitScore(this, score, leaderboardId, callback);
    }

    private void Init()
    {
        try
        {
            facebook.Initialize(OnInitialized);
        }
        catch (Exception error)
        {
            // IsReady stays false after such an error, so Authenticate answers false.
            Log.Write($"Initializing Facebook Error:{error.Message}");
        }
    }

    private void OnInitialized()
    {
        facebook.ActivateApp();
        // The link may arrive at any time; IsReady does not wait for it.
        facebook.FetchDeferredAppLink(link =>
        {
            if (!string.IsNullOrEmpty(link)) RemoteConfig.AppLink = AppLink = link;
        });
        // With a session, readiness waits for the profile, so whoever waits for IsReady already
        // sees the name and login. The callback ignores its argument, so a missing picture does
        // not hold this up.
        if (facebook.IsLoggedIn) FetchProfile(_ => IsReady = true);
        else IsReady = true;
        Log.Write("Facebook Initialized Successfully.");
    }

    private void FetchProfile(OnComplete? callback) => facebook.Get(ProfileQuery, profile =>
    {
        // Keys are lowered to match ReadField. A missing result is treated as no fields, and the
        // picture is still requested.
        foreach (var (key, value) in profile.Result?.Members ?? []) ReadField(key.ToLowerInvariant(), value);
        facebook.Get(PictureQuery, answer => FinishLogin(string.IsNullOrEmpty(answer.Error) ? answer.Picture : null, callback));
    });

    private void ReadField(string key, JsonTree value)
    {
        if (key == "id") UserId = value.Text;
        else if (key == "first_name") Name = value.Text;
        else if (key == "picture" && value["data"]["url"] is { Exists: true } url) PictureUrl = url.Text;
    }

    private void FinishLogin(Photo? photo, OnComplete? callback)
    {
        // A failed download keeps the photo from before.
        PictureTexture = photo ?? PictureTexture;
        Picture = photo ?? Picture;
        // Must come before LinkAccount, because CloudSave sends nothing for a provider that is not
        // logged in.
        IsLoggedIn = true;
        callback?.Invoke(photo is not null);
        CloudSave.LinkAccount(this, null);
    }
}
