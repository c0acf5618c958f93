/*
 * Renders each layer into one shared mix, as a tune if it has notes and otherwise as a run of
 * strokes, and hands the sum to Mastering. Sound makes a single note with its envelope, and Add
 * lays it into the mix. One random generator serves the whole clip, so a new draw or a change in
 * the order of layers alters what comes after it.
 */
namespace Brazzle.Platform;

/// <summary>Turns a recipe into mono samples. The same recipe always gives the same sound.</summary>
public static class Synthesizer
{
    /// <summary>What rings on past the end of a loop is laid over its beginning.</summary>
    private const int LoopTail = 3 * Mixer.SampleRate;

    public static float[] Render(Recipe recipe)
    {
        var length = (int)(recipe.Seconds * Mixer.SampleRate);
        var mix = new float[length + (recipe.Loops ? LoopTail : 0)];
        // Seeded from the letters of the name, since .NET's own string hash differs from run to
        // run. Renaming a clip therefore changes its random details.
        var random = new Rng(recipe.Name.Aggregate(0L, (seed, letter) => seed * 31 + letter));
        foreach (var layer in recipe.Layers)
        {
            if (layer.Settings.Has("notes")) AddTune(mix, layer, recipe.Finish.Number("beat", 0.1f), random);
            else AddStrokes(mix, layer, recipe.Seconds, random);
        }

        return Mastering.Finish(mix, length, recipe);
    }

    private static void AddStrokes(float[] mix, Layer layer, float clipSeconds, Rng random)
    {
        var settings = layer.Settings;
        var (time, count) = (settings.Number("at"), (int)settings.Number("repeat", 1));
        var (gaps, swell, vary) = (settings.CurveOf("every", 0.05f), settings.CurveOf("swell", 1), settings.Number("vary"));
        // Worked out once from the first start, so later strokes are just as long and Add cuts off
        // what passes the end of the mix.
        var seconds = settings.Number("for", clipSeconds - time);
        for (var i = 0; i < count; i++)
        {
            // Three strokes lie at 0, 0.5 and 1; a single one would divide zero by zero.
            var share = count == 1 ? 0 : i / (count - 1f);
            var semitones = i * settings.Number("step") + random.Range(-vary, vary);
            var note = new Note(settings, settings.CurveOf("pitch", 440), MathF.Pow(2, semitones / 12), seconds, random);
            Add(mix, Sound(layer, note), time, swell.At(share));
            // With a gap of 0.1 and a scatter of 0.5, the next stroke follows after 0.05 to 0.15
            // seconds.
            time += gaps.At(share) * (1 + settings.Number("scatter") * random.Range(-1f, 1f));
        }
    }

    /// <summary>Plays notes such as "D4:2 F4+A4 -:3": a pitch, a chord or a rest, and its beats when they are not one.</summary>
    private static void AddTune(float[] mix, Layer layer, float clipBeat, Rng random)
    {
        var settings = layer.Settings;
        var (time, beat) = ((double)settings.Number("at"), settings.Number("beat", clipBeat));
        // A repeated note is rendered once and laid down again with another start and gain, so Add
        // must leave the sound unchanged.
        var played = new Dictionary<(string, float), float[]>();
        var notes = settings.Text("notes").Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var token in notes.Select(note => note.Split(':')))
        {
            var held = beat * (token.Length > 1 ? float.Parse(token[1]) : 1);
            // Only the sounding time is changed here, not the next start: "D4:2" at a beat of 0.5
            // holds its place for 1 second, and with hold=0.8 sounds for 0.8.
            var seconds = settings.Number("for", held * settings.Number("hold", 1));
            foreach (var (place, pitch) in token[0].Split('+').Where(pitch => pitch != "-").Index())
            {
                if (!played.TryGetValue((pitch, seconds), out var sound))
                {
                    // An "x" marks a stroke at the layer's own pitch, which may glide.
                    var curve = pitch == "x" ? settings.CurveOf("pitch", 440) : new Curve([Curve.ParsePoint(pitch)]);
                    var note = new Note(settings, curve, MathF.Pow(2, settings.Number("octave")), seconds, random);
                    sound = played[(pitch, seconds)] = Sound(layer, note);
                }

                // No player is perfectly even.
                Add(mix, sound, time + place * settings.Number("strum") + random.Range(0, 0.006f), random.Range(0.82f, 1f));
            }

            time += held;
        }
    }

    private static float[] Sound(Layer layer, Note note)
    {
        var settings = layer.Settings;
        var samples = Instruments.Play(layer.Instrument, note);
        var attack = settings.Number("attack", 0.001f) * Mixer.SampleRate;
        var release = settings.Number("release", 0.02f) * Mixer.SampleRate;
        var (shape, gain, flutter) = (settings.CurveOf("shape", 1), settings.Number("gain", 1), settings.Number("flutter"));
        // Without a decay the time is infinite and the loss per sample is exactly 1, so the gain
        // stays level.
        var loss = Instruments.Decay(1, settings.Number("decay", float.PositiveInfinity));
        for (var i = 0; i < samples.Length; i++)
        {
            var tremble = flutter == 0 ? 1 : 0.6f + 0.4f * MathF.Sin(MathF.Tau * flutter * Note.TimeOf(i));
            var (rise, fall) = (MathF.Min(1, i / attack), MathF.Min(1, (samples.Length - i) / release));
            samples[i] *= gain * tremble * shape.At((float)i / samples.Length) * rise * fall;
            // The gain doubles as the running level, and starts to die away only once the attack
            // is over.
            if (i > attack) gain *= loss;
        }

        return samples;
    }

    /// <summary>
    /// Sounds overlap by addition. What runs past the mix is dropped, which for a loop happens only
    /// after the tail.
    /// </summary>
    private static void Add(float[] mix, float[] sound, double time, float gain)
    {
        var start = (int)(time * Mixer.SampleRate);
        for (var i = 0; i < sound.Length && start + i < mix.Length; i++) mix[start + i] += sound[i] * gain;
    }
}
