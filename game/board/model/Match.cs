namespace Brazzle.Game;

/// <summary>Pieces that belong together: a line to burst with the power-up it leaves, a hinted move, or a cell's neighbours.</summary>
public readonly record struct Match(Jewel[] jewels, int powerUp = PowerUps.None, int? powerUpId = null)
{
    public static Match None => new([]);

    public int length => jewels.Length;
}

/// <summary>Every line of three or more on the board.</summary>
public readonly record struct MatchList(IReadOnlyList<Match> matches)
{
    public int length => matches.Count;
}
