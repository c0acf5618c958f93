namespace Quorvel.Kestrune.Device;

/// <summary>Runs the privacy-consent step and keeps a form loaded for later. Every failure ends the step, so start-up goes on.</summary>
public sealed class ConsentManager
{
    private readonly IConsent consent = World.Service<IConsent>();
    private IConsentForm? form;

    public ConsentManager() => Init();

    public static ConsentManager Instance => World.State<ConsentManager>();

    public bool IsReady { get; private set; }
    public bool IsInitCalled { get; private set; }
    public bool IsShowing { get; private set; }

    public bool IsConsentFormLoaded() => form is not null;

    public void Init()
    {
        if (IsInitCalled) return;
        IsInitCalled = true;
        try
        {
            consent.Update(underAgeOfConsent: false, OnUpdated);
        }
        catch (Exception error)
        {
            Log.Write($"ConsentManager Init Error: {error.Message}");
            IsReady = true;
        }
    }

    public void LoadConsentForm()
    {
        form = null;
        consent.LoadForm(OnFormLoaded);
    }

    public void ShowConsentForm()
    {
        if (form is null)
        {
            IsReady = true;
        }
        else if (!IsShowing)
        {
            IsShowing = true;
            Log.Write("Showing ConsentForm...");
            form.Show(OnDismissed);
        }
    }

    private void OnUpdated(string? error)
    {
        if (error is null && consent.IsFormAvailable) LoadConsentForm();
        else IsReady = true;
    }

    private void OnFormLoaded(IConsentForm? loaded, string? error)
    {
        if (error is not null)
        {
            Log.Write($"ConsentForm error:{error}");
            IsReady = true;
            return;
        }

        form = loaded;
        Log.Write($"ConsentForm is loaded successfully: {consent.Status}");
        if (consent.Status == ConsentStatus.Required) ShowConsentForm();
        else IsReady = true;
    }

    private void OnDismissed(string? error)
    {
        IsShowing = false;
        if (error is null) LoadConsentForm();
        else Log.Write($"Consent Form show error: {error}");
        IsReady = true;
    }
}
