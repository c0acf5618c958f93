namespace Brazzle.Game;

/// <summary>A map's controller, on the overlay's own object, that can hold back every tap while it plays a sequence.</summary>
public interface IMapGate
{
    bool AllowClick();
}
