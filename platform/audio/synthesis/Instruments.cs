namespace Brazzle.Platform;

/// <summary>The sources of sound that recipes name: struck materials, noises and a ship's band.</summary>
internal static class Instruments
{
    /// <summary>A struck thing rings in modes: each is a ratio to the pitch, a loudness, and a share of the ring time.</summary>
    private static readonly Dictionary<string, (float Ratio, float Gain, float Ring)[]> Materials = new()
    {
        ["glass"] = [(1, 1, 1), (2.32f, 0.5f, 0.6f), (4.25f, 0.28f, 0.35f), (6.63f, 0.12f, 0.2f)],
        ["bell"] = [(0.5f, 0.25f, 1), (1, 1, 0.9f), (1.19f, 0.3f, 0.6f), (2, 0.6f, 0.6f), (3.01f, 0.3f, 0.4f), (4.07f, 0.2f, 0.25f)],
        ["chime"] = [(1, 1, 1), (2, 0.18f, 0.6f), (3.01f, 0.12f, 0.35f), (5.4f, 0.08f, 0.12f)],
        ["marimba"] = [(1, 1, 1), (3.93f, 0.35f, 0.25f), (9.5f, 0.1f, 0.08f)],
        ["wood"] = [(1, 1, 1), (1.58f, 0.7f, 0.7f), (2.57f, 0.55f, 0.5f), (4.1f, 0.35f, 0.3f), (6.3f, 0.2f, 0.2f)],
        ["stone"] = [(1, 1, 1), (1.41f, 0.9f, 0.8f), (1.93f, 0.8f, 0.7f), (2.77f, 0.7f, 0.5f), (3.9f, 0.6f, 0.4f), (5.6f, 0.4f, 0.3f)],
        ["iron"] = [(1, 1, 1), (1.47f, 0.8f, 0.9f), (2.09f, 0.9f, 0.7f), (2.56f, 0.6f, 0.8f), (3.61f, 0.5f, 0.5f), (5.17f, 0.35f, 0.4f)],
        ["coin"] = [(1, 1, 1), (1.012f, 0.6f, 0.9f), (1.73f, 0.55f, 0.7f), (2.33f, 0.45f, 0.6f), (3.91f, 0.2f, 0.3f)],
        ["drum"] = [(1, 1, 1), (1.59f, 0.45f, 0.5f), (2.14f, 0.3f, 0.35f), (2.65f, 0.2f, 0.25f)],
    };

    public static float[] Play(string instrument, Note note) => instrument switch
    {
        "tone" => Tone(note),
        "noise" => Noise(note),
        "rumble" => Rumble(note),
        "crackle" => Crackle(note),
        "creak" => Creak(note),
        "reed" => Reed(note),
        "whistle" => Whistle(note),
        "string" => PluckedString(note),
        "voice" => Throat.Speak(note),
        _ => Struck(Materials[instrument], note),
    };

    /// <summary>The gain of something that dies away to a thousandth in that time.</summary>
    public static float Decay(int sample, float seconds) => MathF.Exp(-6.9f * Note.TimeOf(sample) / seconds);

    private static float[] Struck((float Ratio, float Gain, float Ring)[] modes, Note note)
    {
        var samples = note.Fill(i => i < 200 ? 0.4f * note.Noise() * Decay(i, 0.004f) : 0);
        foreach (var (ratio, gain, ring) in modes.Where(mode => note.PitchAt(0) * mode.Ratio < 16_000))
        {
            var wave = new Oscillator();
            var (level, loss) = (gain / 2, Decay(1, ring * note.Seconds));
            for (var i = 0; i < samples.Length && level > 1e-4f; i++) samples[i] += wave.Sine(note.PitchAt(i) * ratio) * (level *= loss);
        }

        return samples;
    }

    private static float[] Tone(Note note)
    {
        var wave = new Oscillator();
        return note.Fill(i => 0.7f * wave.Sine(note.PitchAt(i)));
    }

    /// <summary>A band of noise around the pitch, as loud however narrow it is.</summary>
    private static float[] Noise(Note note)
    {
        var (filter, q) = (new Filter(), note.Settings.Number("q", 1));
        return note.Fill(i => filter.BandPass(note.Noise(), note.PitchAt(i), q) * MathF.Sqrt(q * 4000 / note.PitchAt(i)));
    }

    private static float[] Rumble(Note note)
    {
        var filter = new Filter();
        return note.Fill(i => filter.LowPass(note.Noise(), note.PitchAt(i)) * MathF.Sqrt(6000 / note.PitchAt(i)));
    }

    /// <summary>Random snaps, so many a second: fire, gravel, leaves.</summary>
    private static float[] Crackle(Note note)
    {
        var (filter, chance) = (new Filter(), note.Settings.Number("density", 60) / Mixer.SampleRate);
        var snap = 0f;
        return note.Fill(i =>
        {
            snap = note.Random.Chance(chance) ? note.Random.Range(0.5f, 3f) : snap * 0.985f;
            return filter.BandPass(snap * note.Noise(), note.PitchAt(i), 1.2f);
        });
    }

    /// <summary>Stick and slip: uneven pulses at the pitch ring a hollow body, as in a rope, a hinge or a toad.</summary>
    private static float[] Creak(Note note)
    {
        var (slips, low, high, body) = (new Oscillator(), new Filter(), new Filter(), note.Settings.CurveOf("body", 700));
        var unevenness = 1f;
        return note.Fill(i =>
        {
            var pulse = slips.Tick(note.PitchAt(i) * unevenness) ? note.Random.Range(40f, 70f) : 0;
            if (pulse > 0) unevenness = note.Random.Range(0.9f, 1.1f);
            var hertz = body.At((float)i / note.Length);
            return low.BandPass(pulse, hertz, 9) + 0.4f * high.BandPass(pulse, hertz * 2.3f, 12);
        });
    }

    /// <summary>Two sawtooths that beat against each other in a wooden box: squeezebox, fiddle or horn by their settings.</summary>
    private static float[] Reed(Note note)
    {
        var (left, right, tone, box) = (new Oscillator(), new Oscillator(), new Filter(), new Filter());
        var (beating, brightness) = (1 + note.Settings.Number("detune", 0.004f), note.Settings.CurveOf("bright", 2600));
        return note.Fill(i =>
        {
            var hertz = note.PitchAt(i);
            var wave = 0.35f * (left.Saw(hertz) + 0.7f * right.Saw(hertz * beating));
            return tone.LowPass(wave + 0.7f * box.BandPass(wave, 1100, 2), brightness.At((float)i / note.Length));
        });
    }

    private static float[] Whistle(Note note)
    {
        var (first, second, third, breath) = (new Oscillator(), new Oscillator(), new Oscillator(), new Filter());
        return note.Fill(i =>
        {
            // A player slides up into each note.
            var hertz = note.PitchAt(i) * (1 - 0.025f * Decay(i, 0.15f));
            var tone = 0.55f * first.Sine(hertz) + 0.1f * second.Sine(2 * hertz) + 0.05f * third.Sine(3 * hertz);
            return tone + 0.25f * breath.BandPass(note.Noise(), 2 * hertz, 6);
        });
    }

    /// <summary>Harmonics of a string plucked near its end; the high ones die first.</summary>
    private static float[] PluckedString(Note note)
    {
        var (samples, hertz, ring) = (new float[note.Length], note.PitchAt(0), note.Settings.Number("ring", 1.5f));
        for (var harmonic = 1; harmonic * hertz < note.Settings.Number("bright", 4000) && harmonic <= 14; harmonic++)
        {
            var decay = Decay(1, ring / (0.6f + 0.4f * harmonic));
            var turn = Complex.FromPolarCoordinates(decay, MathF.Tau * hertz * harmonic / Mixer.SampleRate);
            Complex wave = 0.7 * Math.Sin(harmonic * Math.PI * 0.19) / harmonic;
            for (var i = 0; i < samples.Length; i++) samples[i] += (float)(wave *= turn).Imaginary;
        }

        return samples;
    }
}
