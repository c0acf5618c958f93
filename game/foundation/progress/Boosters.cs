namespace Brazzle.Game;

/// <summary>The boosters, by the numbers under which they are stored.</summary>
public enum Boosters { Dynamite, SilverPotion, GoldPotion, OrbPotion, Bomb, Arrow, Cannon, None }
