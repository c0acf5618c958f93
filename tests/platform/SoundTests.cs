/*
 * Checks the synthesized sounds twice over: as rendered samples, for loudness, clicks and length,
 * and as the mixer plays them. Samples are prepared in the background, so the mixer tests wait for
 * SamplesOf before they mix a buffer and measure its peak.
 */
namespace Brazzle.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_clip_is_evenly_loud_under_the_ceiling_and_free_of_clicks_at_its_ends()
    {
        // The faults of all recipes are gathered before the assertion, so one failure lists every
        // bad clip by name.
        Assert.Empty(SoundBank.Recipes.Values.AsParallel()
            .SelectMany(recipe => Faults(recipe).Select(fault => $"{recipe.Name} {fault}")).ToList());

        static IEnumerable<string> Faults(Recipe recipe)
        {
            var samples = Synthesizer.Render(recipe);
            var loudness = Mastering.Loudness(samples);
            var isMusic = recipe.Name.StartsWith("Music/", StringComparison.Ordinal);
            if (!samples.All(sample => MathF.Abs(sample) < 1)) yield return "clips";
            if (isMusic ? loudness is not (> -27 and < -22) : loudness is not (> -27 and < -14)) yield return $"is at {loudness} dB";
            if (isMusic && (recipe.Seconds < 45 || !recipe.Loops)) yield return "is no long loop";

            // For a loop, the jump from the last sample back to the first may barely exceed the
            // largest step among the final 2000, or it would be heard. Other clips must start and
            // end at exactly zero. A clip needs at least 2001 samples for this.
            var largestStep = Enumerable.Range(1, 2000).Max(i => MathF.Abs(samples[^i] - samples[^(i + 1)]));
            var clicks = recipe.Loops ? MathF.Abs(samples[0] - samples[^1]) > largestStep + 0.001 : samples[0] != 0 || samples[^1] != 0;
            if (clicks) yield return "clicks";
        }
    }

    [Fact]
    public void Every_voice_of_a_tune_fills_its_loop()
    {
        var tunes = SoundBank.Recipes.Values.Where(recipe => recipe.Name.StartsWith("Music/", StringComparison.Ordinal));
        Assert.All(tunes, tune => Assert.All(tune.Layers, voice =>
        {
            var notes = voice.Settings.Text("notes").Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
            // A note without a length lasts one beat, and bar lines are dropped. So "c d:2 | e"
            // makes 4 beats, which at 0.5 seconds a beat must fill a tune of 2 seconds.
            var beats = notes.Sum(note => note.Split(':') is [_, var length] ? float.Parse(length) : 1);
            Assert.Equal(tune.Seconds, beats * tune.Finish.Number("beat"), tolerance: 0.001f);
        }));
    }

    /// <summary>
    /// Twenty blasts at full volume must stay loud, with a peak of at least 0.5, yet not pass 1; at
    /// no volume the peak must be exactly zero.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 1f)]
    [InlineData(0f, 0f, 0f)]
    public void A_pile_of_blasts_never_clips_and_is_silent_at_no_volume(float volume, float leastPeak, float mostPeak)
    {
        using var world = new World();
        world.Mixer.IsHeard = true;
        var clip = new AudioClip("bomb-explosion");
        for (var i = 0; i < 20; i++) new SceneObject().With(new AudioSource(clip) { volume = volume, playsWhenEnabled = true }).Spawn();
        Assert.True(SpinWait.SpinUntil(() => SoundBank.SamplesOf("bomb-explosion").IsCompleted, TimeSpan.FromMinutes(1)));
        var buffer = new float[Mixer.SampleRate];
        world.Mixer.Mix(buffer);

        Assert.InRange(buffer.Max(MathF.Abs), leastPeak, mostPeak);
    }

    [Fact]
    public async Task A_sound_that_is_playing_follows_its_setting()
    {
        await SoundBank.SamplesOf("coin-count");
        using var world = new World();
        world.Mixer.IsHeard = true;
        var setting = 1f;
        // The setting is passed as a function over the local variable, so the assignment below
        // reaches a sound that is already playing.
        new SceneObject().Spawn().Add(new AudioSource(new AudioClip("coin-count")) { loops = true, setting = () => setting }).Play();
        Assert.True(Peak() > 0.01f);

        setting = 0;
        Assert.Equal(0, Peak());

        // The first buffer is let go by, so that a change may be eased in.
        float Peak()
        {
            var buffer = new float[Mixer.SampleRate];
            world.RunFrames(2);
            world.Mixer.Mix(buffer);
            world.Mixer.Mix(buffer);
            return buffer.Max(MathF.Abs);
        }
    }
}
