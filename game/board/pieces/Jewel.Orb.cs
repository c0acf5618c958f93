namespace Brazzle.Game;

// The orb's firing: it takes every piece of its partner's colour, first giving them the partner's power-up.
public partial class Jewel
{
    private const string OrbHitTrigger = "hit";
    private const float OrbDepth = -0.01f, BoltWidth = 2;

    private bool CanTakeBolt => IsActive && IsLanded && !IsDestroyed;

    private IEnumerable<Wait> FireOrb(Jewel? partner)
    {
        owner.position = owner.position with { Z = OrbDepth };
        var hitColor = partner?.color ?? level.GetRandomJewelColor();
        var twoOrbs = hitColor == JewelColors.Orb;
        var gift = twoOrbs ? PowerUps.Silver : partner?.PowerUp ?? PowerUps.None;
        var targets = twoOrbs ? OnePiecePerRow() : [.. level.AllPieces().Where(piece => piece.IsLanded && piece.color == hitColor)];
        var standing = targets.Where(piece => piece.CanTakeBolt);

        yield return Wait.Seconds(0.3f);
        anim?.SetTrigger(OrbHitTrigger);
        SoundManager.Current.PlayOrbBeamSound();
        foreach (var piece in standing)
        {
            ShowBolt(piece.owner.position);
            yield return Wait.Seconds(0.01f);
        }
        yield return Wait.Seconds(0.2f);

        if (gift != PowerUps.None)
        {
            foreach (var piece in standing) piece.SetPowerUp(gift, twoOrbs || Rng.Rules.Range(0, 2) == 0);
        }
        yield return Wait.Seconds(gift != PowerUps.None ? 0.2f : 0.1f);

        PoolManager.Show(board.Pools.GetPooledOrbExplosion(), owner.position);
        SoundManager.Current.PlayOrbBlastSound();
        yield return Wait.Seconds(0.2f);

        if (twoOrbs) partner?.Destroy();
        foreach (var piece in standing)
        {
            if (gift != PowerUps.None) yield return Wait.Seconds(0.05f);
            if (piece.IsActive) piece.OnHit(this, 0);
        }

        // A swapped partner is still drawn in the orb's cell; should something have shielded it, it must go home.
        if (partner is { CanTakeBolt: true, AllowMove: true }) partner.Rest();
    }

    // From the top, alternately the rightmost and the leftmost, so that the beams weave across the board.
    private List<Jewel> OnePiecePerRow() =>
    [
        .. level.AllPieces()
            .Where(piece => piece.CanTakeBolt && piece.IsColored && !piece.IsBomb)
            .GroupBy(piece => piece.row)
            .OrderByDescending(pieces => pieces.Key)
            .Select(pieces => pieces.Key % 2 == 1 ? pieces.First() : pieces.Last()),
    ];

    private void ShowBolt(Vector3 to)
    {
        if (board.Pools.GetPooledOrbBolt() is not { } bolt) return;
        var way = to - owner.position;
        bolt.localRotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) + 90;
        bolt.localScale = new Vector2(BoltWidth, way.Length());
        PoolManager.Show(bolt, owner.position);
        PoolManager.Show(board.Pools.GetPooledOrbJewelHitEffect(), to);
    }
}
