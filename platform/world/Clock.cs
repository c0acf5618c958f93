namespace Brazzle.Platform;

/// <summary>The current world's time, in seconds. It moves only when the world is stepped.</summary>
public sealed class Clock
{
    public const int FrameRate = 60;
    public const float FrameStep = 1f / FrameRate;
    public const float FixedStep = 0.02f;

    /// <summary>Keeps a wait of whole frames from running one frame long through rounding.</summary>
    internal const double Tolerance = 1e-5;

    internal double time;
    internal float delta;
    internal long frame;
    private float scale = 1;
    private double unsimulated;

    /// <summary>Game time, which follows <see cref="Scale"/>.</summary>
    public static float Time => (float)World.Current.clock.time;

    /// <summary>Game time at full precision, for measuring short spans late in a long run.</summary>
    public static double ExactTime => World.Current.clock.time;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => World.Current.clock.delta;

    /// <summary>Time since the world began, whatever the scale.</summary>
    public static float RealTime => (float)World.Current.clock.realTime;

    public static long Frame => World.Current.clock.frame;

    /// <summary>How fast game time runs; 0 pauses it, while frames go on.</summary>
    public static float Scale
    {
        get => World.Current.clock.scale;
        set => World.Current.clock.scale = value;
    }

    internal double realTime => (double)frame / FrameRate;

    /// <summary>How far the frame is between two physics steps, from 0 to 1.</summary>
    internal float fixedBlend => (float)(unsimulated / FixedStep);

    internal void Advance()
    {
        frame++;
        delta = FrameStep * scale;
        time += (double)scale / FrameRate;
        unsimulated += (double)scale / FrameRate;
    }

    internal bool TakeFixedStep()
    {
        if (unsimulated < FixedStep) return false;
        unsimulated -= FixedStep;
        return true;
    }
}
