/*
 * Gives an instrument what it needs to render one stroke sample by sample: pitch, noise, and the
 * filters and oscillators that shape them. PitchAt depends only on the sample's index, but filters
 * and oscillators carry state between calls. Each strand of a sound therefore needs its own
 * instance, stepped once per sample in rising order, as Fill does.
 */
namespace Brazzle.Platform;

/// <summary>One stroke of an instrument, for the instrument to turn into samples.</summary>
internal sealed class Note(Settings settings, Curve pitch, float transpose, float seconds, Rng random)
{
    private readonly float vibratoDepth = settings.Number("vibrato");
    private readonly float vibratoRate = settings.Number("rate", 5.5f);

    public Settings Settings => settings;
    public float Seconds => seconds;
    public Rng Random => random;
    public int Length { get; } = (int)(seconds * Mixer.SampleRate);

    public static float TimeOf(int sample) => (float)sample / Mixer.SampleRate;

    public float PitchAt(int sample)
    {
        // Vibrato is a share of the pitch: a depth of 0.01 swings 440 Hz between 435.6 and 444.4.
        var wobble = vibratoDepth == 0 ? 0 : vibratoDepth * MathF.Sin(MathF.Tau * vibratoRate * TimeOf(sample));
        return pitch.At((float)sample / Length) * transpose * (1 + wobble);
    }

    public float Noise() => random.Range(-1f, 1f);

    public float[] Fill(Func<int, float> sample)
    {
        var samples = new float[Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = sample(i);
        return samples;
    }
}

/// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter
{
    private float first, second, low, band, frequency, tuning;

    public float LowPass(float input, float hertz, float q = 0.7f)
    {
        Step(input, hertz, q);
        return low;
    }

    public float BandPass(float input, float hertz, float q)
    {
        Step(input, hertz, q);
        // At the centre frequency band reaches q times the input, so the division holds the peak
        // at 1.
        return band / q;
    }

    private void Step(float input, float hertz, float q)
    {
        // The tangent is worked out again only when the frequency changes. The cap at 0.45 stays
        // short of 0.5, where the tangent runs off to infinity.
        if (hertz != frequency) (frequency, tuning) = (hertz, MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.SampleRate, 0.45f)));
        band = (first + tuning * (input - second)) / (1 + tuning * (tuning + 1 / q));
        low = second + tuning * band;
        (first, second) = (2 * band - first, 2 * low - second);
    }
}

internal sealed class Oscillator
{
    private float phase;

    public float Sine(float hertz) => MathF.Sin(MathF.Tau * Advance(hertz));

    /// <summary>A sawtooth with its edge rounded, so that high notes do not alias.</summary>
    public float Saw(float hertz)
    {
        var step = hertz / Mixer.SampleRate;
        var t = Advance(hertz);
        // Both sides of the jump meet in the middle: near t = 1 the wave is 1 - 1, and at t = 0 it
        // is -1 + 1.
        var edge = t < step ? -(t / step - 1) * (t / step - 1) : t > 1 - step ? ((t - 1) / step + 1) * ((t - 1) / step + 1) : 0;
        return 2 * t - 1 - edge;
    }

    /// <summary>True once in each cycle.</summary>
    public bool Tick(float hertz) => phase > Advance(hertz);

    private float Advance(float hertz) => phase = (phase + hertz / Mixer.SampleRate) % 1;
}
