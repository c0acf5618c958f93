namespace Brazzle.Game;

/// <summary>The kinds of power-up, weakest first. Every hit carries one of them.</summary>
public static class PowerUps
{
    public const int None = 0, Silver = 1, Gold = 2, Orb = 3;
}
