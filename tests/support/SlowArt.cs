namespace Brazzle.Tests;

/// <summary>A display that reads one more sprite of a coming scene every so many frames.</summary>
public sealed class SlowArt(int framesPerSprite) : IReadAhead
{
    private int calls;

    public int Read(IReadOnlyList<Sprite> sprites) => Math.Min(++calls / framesPerSprite, sprites.Count);
}
