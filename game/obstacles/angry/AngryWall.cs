namespace Brazzle.Game;

/// <summary>A scowling block that wins a life back whenever it is left alone for four moves.</summary>
public sealed class AngryWall : Crate
{
    private const int HealingDelay = 3;
    private const float FrameSeconds = 0.05f, LastLifeFrameSeconds = 0.04f;

    private readonly MoveClock _levelSwipes = new();
    private int _maxLives;
    private int _healCountdown;

    /// <summary>The frames of the scowl at full lives, at one life less, and so on.</summary>
    public required IReadOnlyList<Sprite[]> Stages { get; init; }
    public Puff? healEffect { get; init; }

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        if (!this.IsAlive() || !Accepts(neighborHit)) return;
        _healCountdown = HealingDelay;
        if (!PassToChain(jewel, neighborHit, powerUp)) LoseLife(jewel);
    }

    protected override void OnCreated()
    {
        _maxLives = HitLives;
        _levelSwipes.CatchUp();
        if (World.IsSeen) StartTask(Scowl());
    }

    protected override void OnFrame()
    {
        if (!_levelSwipes.IsBehind || !Board.IsSettledInPlay) return;
        _levelSwipes.CatchUp();
        if (HitLives < _maxLives && --_healCountdown < 0) Heal();
    }

    private void Heal()
    {
        _healCountdown = HealingDelay;
        HitLives++;
        healEffect?.Show(owner.position);
        owner.Jolt(strength: -1);
        Play(SoundManager.Current.WallHealSound);
    }

    private IEnumerable<Wait> Scowl()
    {
        var last = Stages[0].Length - 1;
        var (index, direction) = (0, 1);
        while (true)
        {
            spriteRenderer.sprite = Stages[_maxLives - HitLives][index];
            index += direction;

            // The rock holds its widest snarl for a second frame.
            if (index > last) (index, direction) = (last, -1);
            else if (index == 0 || (index == last && _maxLives == 2)) direction = -direction;
            yield return Wait.Seconds(HitLives == 1 ? LastLifeFrameSeconds : FrameSeconds);
        }
    }
}
