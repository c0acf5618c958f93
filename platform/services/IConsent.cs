namespace Brazzle.Platform.Services;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>The privacy-consent service. Errors are given as their message; null means none.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    void Update(bool underAgeOfConsent, Action<string?> onAnswer);

    void LoadForm(Action<IConsentForm?, string?> onAnswer);
}

/// <summary>A loaded consent form, good for one showing.</summary>
public interface IConsentForm
{
    void Show(Action<string?> onDismissed);
}
