/*
 * Creature components whose methods have empty bodies: placing, hitting or arming one changes
 * nothing, and HasJewel answers false. The auto-properties on PurpleGhost and Chrocodile do keep
 * what is written to them, but nothing here reads them.
 */
namespace Brazzle.Game;

// PENDING(creatures): delete each class as the real one comes.
public class Ghost : Component
{
    public void SetLocation(int column, int row) { }
    public virtual void OnHit(Jewel? jewel, int powerUp) { }
}

public sealed class Spider : Ghost
{
    public void MakeOneHitPoint() { }
}

public class BlackGhost : Ghost
{
    public void EnableSythe(bool armed) { }
    public void EnableFire(int strength) { }
}

public sealed class PurpleGhost : BlackGhost
{
    public bool IsInferno { get; set; }
    public bool IsBlaze { get; set; }
}

public sealed class Chrocodile : Component
{
    public int Column { get; set; }
    public int Row { get; set; }
    public bool HasJewel() => false;
    public void OnMove() { }
}
