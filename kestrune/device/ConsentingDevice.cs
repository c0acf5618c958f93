namespace Quorvel.Kestrune.Device;

/// <summary>A device that leaves the consent step to <see cref="ConsentManager"/>; the first question about it starts it.</summary>
public abstract class ConsentingDevice : Device
{
    public override bool IsConsentFormReady() => ConsentManager.Instance.IsReady;

    public override bool IsConsentFormLoaded() => ConsentManager.Instance.IsConsentFormLoaded();

    public override void ShowConsentForm() => ConsentManager.Instance.ShowConsentForm();
}

/// <summary>A computer, which has nothing to start before the game can go online.</summary>
public sealed class DesktopDevice : ConsentingDevice
{
    public override bool IsReady => true;
}

/// <summary>A development device that is ready only once the consent step is over.</summary>
public sealed class EditorDevice : ConsentingDevice
{
    public override Platforms Platform => Platforms.Editor;
    public override bool IsReady => ConsentManager.Instance.IsReady;

    public override bool IsConsentFormReady() => true;
}
