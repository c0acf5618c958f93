namespace Brazzle.Game;

/// <summary>Ticks once for each peg of the wheel that strikes the flipper.</summary>
public sealed class SpinFlippter : Component
{
    private Body? lastPeg;

    protected override void OnCreated() => owner.Get<Body>().Collided += OnStruck;

    // The flipper chatters on the peg that is pushing it aside, and only the first of those touches is a blow.
    private void OnStruck(Body peg)
    {
        if (peg != lastPeg) SoundManager.Current.tockSound.Play();
        lastPeg = peg;
    }
}
