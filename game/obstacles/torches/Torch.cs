namespace Brazzle.Game;

/// <summary>A burning torch: it cannot be hit, and sets a neighbour alight after each move until its switch puts it out.</summary>
public sealed class Torch : Obstacle
{
    public required SceneObject torchOverlay { get; init; }
    public required SceneObject smoke { get; init; }
    public required SpriteRenderer badge { get; init; }
    public bool isInferno { get; init; }
    public int code { get; set; }
    public bool isOn { get; private set; } = true;

    public override void OnHit(Jewel? jewel, bool neighborHit, int powerUp)
    {
    }

    public void TurnOn()
    {
        SetLit(true);
        Fire.Moves.CatchUp();
        SoundManager.Current.PlayCreateFireSound(SoundManager.SlowFire);
    }

    public void TurnOff()
    {
        SetLit(false);
        Flames.Smoke.Show(torchOverlay.position);
        SoundManager.Current.PlayHitFireSound();
    }

    /// <summary>Unlike a fire, a torch reaches over ropes and burns dirt.</summary>
    public void Spread()
    {
        if (!Board.AllowMove || Board.GameMode != GameManager.GameModes.Play) return;
        Fire.SpreadFrom(cell, isInferno, static (_, to) => Fire.FuelAt(to) is not null);
    }

    protected override void OnCreated() => Fire.Moves.CatchUp();

    protected override void OnStarted() => badge.sprite = TorchTemplates.BadgeOf(code);

    protected override void OnFrame()
    {
        if (isOn && Fire.Moves.IsBehind && Board.IsLanded) Spread();
    }

    private void SetLit(bool isLit)
    {
        isOn = isLit;
        torchOverlay.isActive = isLit;
        smoke.isActive = !isLit;
    }
}
