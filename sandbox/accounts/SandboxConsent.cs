/*
 * Answers the game's consent calls from three separate behaviours, one each for updating, loading
 * and showing. The same object is both the service and the form, so a successful load hands back
 * the object itself. Showing passes ShowDialog along as the way to ask the player, and the outcome
 * that comes back decides the status and the error text.
 */
namespace Brazzle.Sandbox;

/// <summary>The consent service. The sandbox collects nothing, so its form shows only when it is asked for.</summary>
public sealed class SandboxConsent : IConsent, IConsentForm
{
    private const float GlobeSize = 180;

    public Behaviour Updates { get; } = new();
    public Behaviour Loads { get; } = new();
    public Behaviour Shows { get; } = new();

    public ConsentStatus Status { get; set; } = ConsentStatus.NotRequired;
    public bool IsFormAvailable { get; set; } = true;

    public void Update(bool underAgeOfConsent, Action<string?> onAnswer) =>
        Updates.Answer(success => onAnswer(success ? null : "The update failed."));

    public void LoadForm(Action<IConsentForm?, string?> onAnswer) =>
        Loads.Answer(success => onAnswer(success ? this : null, success ? null : "The form did not load."));

    /// <summary>
    /// Status changes before onDismissed runs, so the callback can read the new value; on Fail it
    /// keeps its old one.
    /// </summary>
    public void Show(Action<string?> onDismissed) => Shows.Answer(ShowDialog, outcome =>
    {
        // A refusal is an answer too.
        if (outcome != Outcome.Fail) Status = ConsentStatus.Obtained;
        onDismissed(outcome == Outcome.Fail ? "The form did not open." : null);
    });

    private static void ShowDialog(Action<Outcome> onChoice)
    {
        string question = Localization.Current.Text("sandbox_consent_question");
        var notice = new Notice(SceneObject.Picture("ui/globe", GlobeSize, GlobeSize), question, "sandbox_consent_text");
        // The refuse button changes only Cancel's words, so refusing arrives as Outcome.Cancel.
        SandboxDialog.Ask("sandbox_consent", notice, onChoice, Choice.Main("sandbox_allow"), Choice.Cancel with { Key = "sandbox_refuse" });
    }
}
