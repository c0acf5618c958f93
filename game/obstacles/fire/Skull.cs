namespace Brazzle.Game;

/// <summary>A block that only a silver or gold blast on its own cell breaks. One that carries a <see cref="Fire"/> spreads it.</summary>
public sealed class Skull : Crate
{
    private Fire? _fire => owner.Find<Fire>();

    public Puff? smoke { get; init; }

    public override void SetLocation(int newColumn, int newRow)
    {
        base.SetLocation(newColumn, newRow);
        _fire?.SetLocation(newColumn, newRow);
    }

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        if (!this.IsAlive() || neighborHit || powerUp is not (PowerUps.Silver or PowerUps.Gold) || !Cooldown.TryStart()) return;
        if (_fire is not null) Fire.Moves.SkipNextMove();
        if (!PassToChain(jewel, neighborHit: false, powerUp)) LoseLife(jewel);
    }

    protected override void Break(Jewel? jewel)
    {
        smoke?.Show(owner.position);
        base.Break(jewel);
    }
}
