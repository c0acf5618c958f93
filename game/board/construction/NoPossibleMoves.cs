namespace Brazzle.Game;

/// <summary>The notice shown while a board with no move is rebuilt.</summary>
public sealed class NoPossibleMoves : Component
{
    private const float Lifetime = 2;

    public void Destroy() => owner.isActive = false;

    protected override void OnEnabled()
    {
        owner.localPosition = new Vector3(0, 4, 0);
        After(Lifetime, Destroy);
    }
}
