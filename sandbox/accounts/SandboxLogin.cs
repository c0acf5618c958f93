/*
 * Plays a social login whose lasting state is one key in Memory: the key's presence means logged
 * in, and the access token follows from it. LogIn and LogOut set and delete that key and save at
 * once, while Get answers profile and picture queries only as long as it is there. IsInitialized,
 * by contrast, lives in the object and starts out false in each new one.
 */
using System.Text.Json;
using static Brazzle.Sandbox.SandboxServices;

namespace Brazzle.Sandbox;

/// <summary>A social network with one pretend account, which stays logged in between runs.</summary>
public sealed class SandboxLogin : IFacebook
{
    public const string UserId = "sandbox-player";
    public const string UserName = "Deckhand";

    private const string LoggedInKey = "login/logged-in";
    private const string Portrait = "deckhand.png";
    private const float PortraitSize = 200;

    public Behaviour Startup { get; } = new();
    public Behaviour Logins { get; } = new();
    public Behaviour Profiles { get; } = new();
    public Behaviour Pictures { get; } = new();

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => Memory.HasKey(LoggedInKey);
    public string? AccessToken => IsLoggedIn ? "sandbox-token" : null;

    public void Initialize(Action onComplete)
    {
        // Fail throws to the caller and onComplete is not called; for other outcomes the success
        // flag is ignored and start-up completes.
        if (Startup.Outcome == Outcome.Fail) throw new InvalidOperationException("The sandbox's login is set to fail.");
        Startup.Answer(_ =>
        {
            IsInitialized = true;
            onComplete();
        });
    }

    public void ActivateApp() { }

    // No link led here, but an empty answer would keep the start-up waiting for one.
    public void FetchDeferredAppLink(Action<string?> onAnswer) => onAnswer("{}");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<string?> onAnswer) => Logins.Answer(ShowDialog, outcome =>
    {
        // Only Succeed writes the key. A cancelled login answers null just as a successful one
        // does, so the caller has to look at IsLoggedIn or AccessToken to tell them apart.
        if (outcome == Outcome.Succeed) Memory.SetInt(LoggedInKey, 1);
        Memory.Save();
        onAnswer(outcome == Outcome.Fail ? "The login failed." : null);
    });

    public void LogOut()
    {
        Memory.DeleteKey(LoggedInKey);
        Memory.Save();
    }

    public void Get(string query, Action<GraphAnswer> onAnswer)
    {
        bool wantsPicture = query.StartsWith("/me/picture", StringComparison.Ordinal);
        (wantsPicture ? Pictures : Profiles).Answer(success =>
        {
            // The login is checked inside the callback, so what counts is the state when the
            // answer is given, not when Get was called.
            if (success && IsLoggedIn) onAnswer(wantsPicture ? new(Picture: ReadPortrait()) : new(Result: Profile()));
            else onAnswer(new(Error: "The request failed."));
        });
    }

    /// <summary>
    /// Null when there is no such picture file; Get then answers with neither a picture nor an
    /// error.
    /// </summary>
    private static Photo? ReadPortrait() =>
        SandboxServer.ReadPicture(Portrait) is { } bytes ? World.Service<IPhotoReader>().Read(bytes) : null;

    private static JsonTree Profile() => JsonTree.Parse(JsonSerializer.Serialize(new
    {
        id = UserId,
        first_name = UserName,
        picture = new { data = new { url = $"https://{SandboxServer.PictureHost}/{Portrait}" } },
    }));

    private static void ShowDialog(Action<Outcome> onChoice)
    {
        var notice = new Notice(SceneObject.Picture("sandbox/deckhand", PortraitSize, PortraitSize), UserName, "sandbox_login_text");
        SandboxDialog.Ask("sandbox_login", notice, onChoice, Choice.Main("sandbox_log_in"), Choice.Cancel);
    }
}
