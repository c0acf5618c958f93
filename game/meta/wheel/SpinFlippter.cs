namespace Brazzle.Game;

/// <summary>Ticks whenever a peg of the wheel strikes the flipper.</summary>
public sealed class SpinFlippter : Component
{
    protected override void OnCreated() => owner.Get<Body>().Collided += _ => SoundManager.Current.tockSound.Play();
}
