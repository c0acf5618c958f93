namespace Brazzle.Game;

/// <summary>The lever of one torch. A hit throws it; once it is off it stays off.</summary>
public sealed class TorchSwitch : Crate, IFinishing
{
    private const float FrameSeconds = 0.03f;
    private const int Chained = 1, Locked = 2;

    private bool _isSwitching;
    private bool _isSolved;

    /// <summary>The lever on its way from on to off.</summary>
    public required Sprite[] SwitchFrames { get; init; }
    public required SpriteRenderer badge { get; init; }
    public AudioClip? SwitchSound { get; init; }
    public bool IsOn { get; set; } = true;

    /// <summary>Its cell code, one more than its torch's.</summary>
    public int Code { get; set; }
    public Torch? TargetTorch { get; set; }

    public bool IsFinishing => _isSwitching;

    /// <summary>Puts on the chain or lock that the level gives all its switches.</summary>
    public void Init()
    {
        if (Board.level.SwitchLock == Chained) AddChain();
        else if (Board.level.SwitchLock == Locked) AddChainLock();
    }

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
        if (_isSolved || Board.GameMode != GameManager.GameModes.Play || !Cooldown.TryStart()) return;
        if (PassToChain(jewel, neighborHit, powerUp)) return;
        Fire.Moves.CatchUp();
        if (_isSwitching) return;

        _isSwitching = true;
        IsOn = !IsOn;
        _isSolved = !IsOn;
        StartTask(IsOn ? TurnOn() : TurnOff());
        owner.Jolt(strength: 0.6f);
        Play(SwitchSound);
    }

    protected override void OnCreated() => Board.Watch(this);

    protected override void OnStarted() => badge.sprite = TorchTemplates.BadgeOf(Code);

    private IEnumerable<Wait> TurnOff()
    {
        yield return Wait.For(Throw(SwitchFrames));
        TargetTorch?.TurnOff();
    }

    private IEnumerable<Wait> TurnOn()
    {
        yield return Wait.For(Throw(Enumerable.Reverse(SwitchFrames)));
        TargetTorch?.TurnOn();
    }

    private IEnumerable<Wait> Throw(IEnumerable<Sprite> frames)
    {
        foreach (var frame in frames)
        {
            spriteRenderer.sprite = frame;
            yield return Wait.Seconds(FrameSeconds);
        }

        _isSwitching = false;
    }
}
