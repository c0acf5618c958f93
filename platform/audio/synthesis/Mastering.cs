namespace Brazzle.Platform;

/// <summary>Finishes a clip: room, an even loudness, no peak over the ceiling, and no click at either end.</summary>
public static class Mastering
{
    public const float Ceiling = 0.85f;

    /// <summary>The level, in decibels under full scale, of a clip's loudest fifth of a second.</summary>
    public const float StandardLoudness = -17;

    private const int Window = Mixer.SampleRate / 5;
    private const int FadeIn = Mixer.SampleRate / 1000;
    private const int FadeOut = Mixer.SampleRate / 25;

    /// <summary>Echo lengths in samples. They share no factor, so the echoes never line up into a tone.</summary>
    private static readonly int[] Echoes = [1031, 1277, 1459, 1693, 1951, 2203];
    private static readonly int[] Diffusers = [223, 367, 541];

    /// <summary>The level in decibels of the loudest fifth of a second.</summary>
    public static float Loudness(float[] samples)
    {
        double sum = 0, loudest = 1e-12;
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i >= Window ? samples[i - Window] * samples[i - Window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return 10 * (float)Math.Log10(loudest / Window);
    }

    internal static float[] Finish(float[] mix, int length, Recipe recipe)
    {
        AddRoom(mix, recipe.Finish.Number("room", 0.1f));
        var thump = new Filter();
        foreach (ref var sample in mix.AsSpan()) sample -= thump.LowPass(sample, 20, 0.3f);

        var samples = mix[..length];
        for (var i = length; i < mix.Length; i++) samples[i % length] += mix[i];
        var gain = MathF.Pow(10, (StandardLoudness + recipe.Finish.Number("loud") - Loudness(samples)) / 20);
        for (var i = 0; i < length; i++)
        {
            var fade = recipe.Loops ? 1 : MathF.Min(1, MathF.Min((float)i / FadeIn, (float)(length - 1 - i) / FadeOut));
            samples[i] = Ceiling * MathF.Tanh(samples[i] * gain / Ceiling) * fade;
        }

        return samples;
    }

    private static void AddRoom(float[] mix, float amount)
    {
        var wet = new float[mix.Length];
        var feedback = 0.7f + 0.3f * MathF.Min(amount, 0.6f);
        foreach (var echo in Echoes)
        {
            var (line, damped) = (new float[echo], 0f);
            for (var i = 0; i < mix.Length; i++)
            {
                ref var slot = ref line[i % echo];
                wet[i] += slot / Echoes.Length;

                // The faint offset keeps a dying echo out of the range where floats turn slow.
                damped = float.Lerp(damped, slot, 0.55f) + 1e-12f;
                slot = mix[i] + damped * feedback;
            }
        }

        foreach (var delay in Diffusers)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var slot = ref line[i % delay];
                var entering = wet[i] + 0.6f * slot;
                (wet[i], slot) = (slot - 0.6f * entering, entering);
            }
        }

        for (var i = 0; i < mix.Length; i++) mix[i] += wet[i] * amount * 1.6f;
    }
}
