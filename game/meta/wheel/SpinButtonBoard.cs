namespace Brazzle.Game;

/// <summary>The little board under the wheel. It is hauled up out of sight to have its button changed.</summary>
public sealed class SpinButtonBoard : Component
{
    public const float RaisedY = -8, LoweredY = -12;

    private const float Acceleration = 2 * 9.8f, maxVelocity = 15;
    private const float SinkingSpeed = 5;

    private float speed;

    /// <summary>With no speed given, it keeps the one with which it came down.</summary>
    public IEnumerable<Wait> Rise(float? startSpeed = null)
    {
        SoundManager.Current.PlayBoardMoveUpSound();
        speed = startSpeed ?? speed;
        return Travel(RaisedY, direction: 1);
    }

    public IEnumerable<Wait> Sink()
    {
        SoundManager.Current.PlayBoardDropSound();
        speed = SinkingSpeed;
        return Travel(LoweredY, direction: -1);
    }

    private IEnumerable<Wait> Travel(float goal, int direction)
    {
        while (direction * (goal - owner.localPosition.Y) > 0)
        {
            speed = Math.Min(speed + Acceleration * Clock.Delta, maxVelocity);
            owner.localPosition.Y += direction * speed * Clock.Delta;
            yield return Wait.NextFrame;
        }

        owner.localPosition.Y = goal;
    }
}
