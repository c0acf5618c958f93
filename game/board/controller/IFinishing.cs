namespace Brazzle.Game;

/// <summary>
/// Something on the board whose outcome takes time: draining water, a dying creature, a turning tile.
/// The board does not offer extra moves or rebuild itself until everything that it watches (<see cref="GameManager.Watch"/>) is done.
/// </summary>
public interface IFinishing
{
    bool IsFinishing { get; }
}
