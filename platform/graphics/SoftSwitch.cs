namespace Brazzle.Platform;

/// <summary>
/// Lets its object fade in and out when it is switched on and off. Only the picture lingers: steps and touches start and stop at once.
/// </summary>
public sealed class SoftSwitch(float seconds = 0.2f) : Component
{
    private bool isOn;
    private float switchedAt;
    private float opacityAtSwitch;

    internal float Opacity => Math.Clamp(opacityAtSwitch + (isOn ? 1 : -1) * (Clock.RealTime - switchedAt) / seconds, 0, 1);

    protected override void OnCreated() => owner.softSwitch = this;

    protected override void OnEnabled() => Switch(on: true);

    protected override void OnDisabled() => Switch(on: false);

    private void Switch(bool on) => (opacityAtSwitch, switchedAt, isOn) = (Opacity, Clock.RealTime, on);
}
