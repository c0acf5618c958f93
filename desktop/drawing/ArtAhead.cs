namespace Brazzle.Desktop;

/// <summary>Reads the sprites of a coming scene on the thread pool, into the drawings that every world shares.</summary>
internal sealed class ArtAhead : IReadAhead
{
    public int Read(IReadOnlyList<Sprite> sprites)
    {
        var read = 0;
        foreach (var sprite in sprites)
        {
            if (Drawings.Of(sprite).IsDone) read++;
        }

        return read;
    }
}
