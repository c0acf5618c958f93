namespace Brazzle.Game;

/// <summary>Runs its object's sprite through a loop of frames, out of step with others of its kind.</summary>
internal sealed class Flipbook(Sprite[] frames, float framesPerSecond) : Component
{
    private SpriteRenderer picture = null!;
    private float position;

    protected override void OnCreated()
    {
        picture = owner.Get<SpriteRenderer>();
        position = Rng.Looks.Range(0, frames.Length);
        picture.sprite = frames[(int)position];
    }

    protected override void OnFrame()
    {
        position = (position + framesPerSecond * Clock.Delta) % frames.Length;
        picture.sprite = frames[(int)position];
    }
}
