namespace Brazzle.Game;

/// <summary>Whatever stands in a cell of the level's obstacle layer.</summary>
public interface Block
{
    /// <summary>Names the obstacle's cell; the lower-left one if it covers several.</summary>
    void SetLocation(int newColumn, int newRow);

    /// <summary>Takes a hit, or ignores one that does not fit its rules.</summary>
    /// <param name="jewel">The hitting piece; none for a booster.</param>
    /// <param name="neighborHit">The hit comes from a burst in the next cell.</param>
    /// <param name="powerUp">The kind of hit, one of <see cref="PowerUps"/>.</param>
    void OnHit(Jewel? jewel, bool neighborHit, int powerUp);
}
