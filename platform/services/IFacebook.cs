namespace Brazzle.Platform.Services;

/// <summary>The social network that players log in with. Every answer arrives on the world's thread.</summary>
public interface IFacebook
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    string? AccessToken { get; }

    void Initialize(Action onComplete);

    void ActivateApp();

    /// <summary>Answers with the raw text of the link that led to this install, if any.</summary>
    void FetchDeferredAppLink(Action<string?> onAnswer);

    /// <summary>Answers with an error text or null; a cancelled login has no error and leaves the user logged out.</summary>
    void LogIn(IReadOnlyList<string> readPermissions, Action<string?> onAnswer);

    void LogOut();

    void Get(string query, Action<GraphAnswer> onAnswer);
}

/// <summary>The answer to a query about the user: fields, a picture or an error.</summary>
public sealed record GraphAnswer(JsonTree? Result = null, Photo? Picture = null, string? Error = null);
