namespace Quorvel.Kestrune.Social;

public enum Providers { Facebook, Apple, GameServices, Undefined }

public delegate void OnComplete(bool success);

/// <summary>A way for the player to log in, and what it knows of the player afterwards.</summary>
public interface ISocialProvider
{
    Providers Network { get; }
    string UserId { get; }
    string Name { get; }
    string Token { get; }
    string PictureUrl { get; }
    Photo? PictureTexture { get; }
    Photo? Picture { get; }
    string AppLink { get; }
    bool IsReady { get; }
    bool IsLoggedIn { get; }

    void Authenticate(OnComplete? callback);

    /// <summary>Unlinks the account on the server and logs out, whatever the server says.</summary>
    void UnlinkAccount(OnComplete? callback);

    void ShowLeaderboards();

    void ShowLeaderboard(string leaderboardId);

    void SubmitScore(long score, string leaderboardId, OnComplete? callback);
}
