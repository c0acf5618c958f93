using static Brazzle.Game.GameManager;

namespace Brazzle.Game;

/// <summary>One end of a pair. A piece that comes to rest on the entry sinks into it and drops out of the exit.</summary>
public sealed class Teleporter : Component, IFinishing
{
    private const int SinkFrames = 5;
    private const float ShrinkPerFrame = 0.05f, SinkPerFrame = 0.1f, DropHeight = 0.5f;
    private const float WhirlpoolDepth = 0.4f;

    /// <summary>The parts that take the colour of the pair.</summary>
    public IReadOnlyList<SceneObject> particles { get; init; } = [];

    /// <summary>True for an entry.</summary>
    public bool IsDown { get; init; } = true;

    /// <summary>An exit's entry.</summary>
    public Teleporter? target { get; set; }
    public int Code { get; set; }
    public int Column { get; set; }
    public int Row { get; set; }

    /// <summary>A piece still bouncing on the entry lets the board count as landed, though it is about to move on.</summary>
    public bool IsFinishing => Passenger is { IsBouncing: true };

    private static GameManager Board => GameManager.current;

    /// <summary>The piece on this exit's entry, when nothing holds it there and the exit has room for it.</summary>
    private Jewel? Passenger =>
        !IsDown && Board.level.IsCellEmpty(Column, Row)
        && target?.GetJewel() is { AllowMove: true, IsDestroyed: false } piece && !piece.IsLocked()
            ? piece
            : null;

    public Jewel? GetJewel() => IsDown ? Board.level.GetJewel(Column, Row) : null;

    public bool CanTeleport() =>
        Board.GameMode is GameModes.Hint or GameModes.Play or GameModes.LevelCleared && Passenger is { IsLanded: true };

    protected override void OnCreated() => Board.Watch(this);

    protected override void OnStarted()
    {
        foreach (var part in particles) part.tint = TeleporterTemplates.ColorOf(Code);
    }

    protected override void OnFrame()
    {
        if (!Board.AllowMove || Board.GameMode is GameModes.Init or GameModes.Spawn or GameModes.Paused or GameModes.MissionFailed) return;
        if (Passenger is not { IsLanded: true } piece) return;
        piece.AllowMove = false;
        Board.OnJewelMove();
        StartTask(TeleportJewel(piece));
    }

    private IEnumerable<Wait> TeleportJewel(Jewel jewel)
    {
        jewel.StopBounce();
        jewel.IsLanded = false;

        // From here on the entry counts as free and the exit as taken.
        (jewel.column, jewel.row) = (Column, Row);
        var (body, scale, life) = (jewel.owner, jewel.owner.localScale, jewel.Life);
        var look = body.Find<FallingLook>();
        look?.SinkBelow(body.position.Y - WhirlpoolDepth);
        for (var frame = 0; frame < SinkFrames; frame++)
        {
            body.localScale -= new Vector2(ShrinkPerFrame);
            body.localPosition.Y -= SinkPerFrame;
            yield return Wait.NextFrame;

            // A blast can clear the piece on its way, and its pool may already have handed it out again.
            if (!jewel.IsActive || jewel.Life != life) yield break;
        }

        body.At(Column, Row + DropHeight).localScale = scale;
        look?.Enter(Row);
        jewel.AllowMove = true;
        jewel.velocity = new Vector3(0, Jewel.StartVelocity, 0);
    }
}
