namespace Brazzle.Game;

/// <summary>An obstacle that can be wrapped in a chain, which then takes its hits.</summary>
public abstract class Chainable(float cooldownSeconds = HitCooldown.Usual) : Obstacle(cooldownSeconds)
{
    public Chain? chain
    {
        get => field.Live;
        private set;
    }

    public virtual void AddChain()
    {
        chain = ChainTemplates.Chain.Spawn(owner).Get<Chain>();
        chain.owner.rotation = 0;
        chain.Parent = owner;
        chain.AllowNeighborHit = AllowNeighborHit;
    }

    public void AddChainLock(int stages = 1)
    {
        AddChain();
        chain?.AddLock(stages);
    }

    /// <summary>Hands the hit to the chain; false when there is none.</summary>
    protected bool PassToChain(Jewel? jewel, bool neighborHit, int powerUp)
    {
        if (chain is not { } cover) return false;
        cover.OnHit(jewel, neighborHit, powerUp);
        return true;
    }
}
