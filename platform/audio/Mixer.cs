namespace Brazzle.Platform;

/// <summary>Adds up a world's sounds for the audio device, which may call <see cref="Mix"/> from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.9f;
    private const float RecoveryPerSample = 4f / SampleRate;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();
    private float limiterGain = 1;

    /// <summary>A device is listening. Until the host says so, nothing is synthesised or queued.</summary>
    public bool IsHeard { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Fills a buffer with the next mono samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        if (IsPaused) return;
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(buffer);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        // The limiter ducks at once and recovers slowly, so a long cascade gets denser but never clips.
        foreach (ref var sample in buffer)
        {
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * RecoveryPerSample, Ceiling / MathF.Max(MathF.Abs(sample), Ceiling));
            sample *= limiterGain;
        }
    }

    internal Voice? Play(AudioClip clip, float volume, float pitch, bool loops)
    {
        if (!IsHeard || clip.Length == 0) return null;
        var voice = new Voice(SoundBank.SamplesOf(clip.Name), volume, pitch, loops);
        lock (gate) voices.Add(voice);
        return voice;
    }
}

/// <summary>One clip on its way through the mixer. Its level glides, so that stopping or turning it down never clicks.</summary>
internal sealed class Voice(Task<float[]> synthesis, float volume, float pitch, bool loops)
{
    private const float GlidePerSample = 1 / (0.008f * Mixer.SampleRate);

    private float level = volume;
    private double cursor;
    private volatile bool isStopping;

    public float Volume { get; set; } = volume;
    public bool IsOver { get; private set; }

    public void Stop() => isStopping = true;

    public void AddTo(Span<float> buffer)
    {
        // A clip that is still being synthesised begins a moment late.
        if (!synthesis.IsCompletedSuccessfully)
        {
            IsOver = isStopping;
            return;
        }

        var samples = synthesis.Result;
        var goal = isStopping ? 0 : Volume;
        for (var i = 0; i < buffer.Length && !IsOver; i++)
        {
            var at = (int)cursor;
            level += Math.Clamp(goal - level, -GlidePerSample, GlidePerSample);
            buffer[i] += level * float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(cursor - at));
            cursor += pitch;
            IsOver = (isStopping && level == 0) || (!loops && cursor >= samples.Length);
            cursor %= samples.Length;
        }
    }
}
