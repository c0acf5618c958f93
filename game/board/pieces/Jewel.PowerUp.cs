/*
 * Turns a piece into a power-up. A jewel takes silver or gold itself, but a bomb, or a jewel due
 * to become an orb, is replaced by another piece from the pool in the same cell. SetPowerUp
 * ignores orbs, destroyed pieces and those without a colour.
 */
namespace Brazzle.Game;

// Becoming a power-up.
public partial class Jewel
{
    private const float OrbHandOverTime = 0.3f;

    public void SetPowerUp(int _powerup, bool _horizontal)
    {
        if (!IsMatchable || _powerup is < PowerUps.None or > PowerUps.Orb) return;
        if (IsBomb)
        {
            ReplaceBomb(_powerup, _horizontal);
            return;
        }

        PowerUp = _powerup;
        Horizontal = _horizontal;
        ShowPowerUp();
        if (board.GameMode != GameManager.GameModes.Spawn) PlayCreationSound();
        if (PowerUp == PowerUps.Orb) StartTask(GiveWayToOrb());
    }

    private void ReplaceBomb(int powerUp, bool horizontal)
    {
        var jewel = board.Pools.GetPooledJewel(powerUp == PowerUps.Orb ? JewelColors.Orb : color);
        jewel.Place(column, row, owner.position);
        // Comes after Place, because enabling a piece resets its PowerUp. An orb ignores this
        // call, having got its power-up on being enabled.
        jewel.SetPowerUp(powerUp, horizontal);
        jewel.StopBounce();
        IsDestroyed = true;
        AddShatterEffect();
        Destroy();
    }

    private IEnumerable<Wait> GiveWayToOrb()
    {
        // The orb shares the cell with this hidden piece for 0.3 seconds.
        board.Pools.GetPooledJewel(JewelColors.Orb).Place(column, row, owner.position);
        IsDestroyed = true;
        Body?.isActive = false;
        AddShatterEffect();
        yield return Wait.Seconds(OrbHandOverTime);
        Destroy();
    }

    private void PlayCreationSound()
    {
        if (PowerUp == PowerUps.Silver) SoundManager.Current.PlayCreateSilverSound();
        else if (PowerUp == PowerUps.Gold) SoundManager.Current.PlayCreateGoldSound();
        else if (PowerUp == PowerUps.Orb) SoundManager.Current.PlayOrbCreationSound();
    }
}
