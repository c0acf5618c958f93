/*
 * Times the story scenes and the speakers' faces by stepping a simulated world frame by frame. The
 * dialogue tests note what is on screen in each frame, then count the frames of a line and pass
 * the count to AssertReadable. The length of a line is checked in each locale, although the scene
 * is played only once. The face tests drive a speaker directly and read the name of its current
 * mouth.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class StoryTests : IDisposable
{
    /// <summary>
    /// A line shown for 2 seconds may have 5 + 2 * 13 = 31 characters.
    /// </summary>
    private const float LettersPerSecond = 13, LettersAtAGlance = 5;

    private readonly MapFixture game = new(won: 0, isSeen: true);

    [Theory]
    [InlineData("Crusty", 33)]
    [InlineData("Roger", 21.5)]
    [InlineData("RogerGem", 7.7)]
    [InlineData("LittlePete", 19.7)]
    [InlineData("MrWeb", 25.9)]
    [InlineData("Explorer", 22.5)]
    [InlineData("ExplorerGateOpen", 17.9)]
    [InlineData("MysteryCaveLava", 12.3)]
    [InlineData("Skeleton", 14.6)]
    [InlineData("Simon", 15.4)]
    [InlineData("Wizard", 26.5)]
    [InlineData("Chapter3Scroll", 21.1)]
    public void A_scene_ends_on_time_and_shows_each_line_long_enough_to_read_in_every_language(string scene, float seconds)
    {
        var dialogue = Spawn<Dialogue>("Dialogue");
        dialogue.ShowIntro(scene);
        var frames = new List<string>();
        // The condition doubles as a recorder: it runs once a frame and notes the text, or an
        // empty string while the bubble is hidden.
        game.World.RunUntil(
            () =>
            {
                frames.Add(dialogue.Bubble.isActive ? dialogue.Text.text : "");
                return !dialogue.IsAlive();
            },
            seconds: 40);
        Assert.Equal(seconds, Clock.Time, tolerance: 0.1f);

        // Literal steps have no translations to compare, and steps with an unchanged voice are
        // left out too. A line used twice in a scene has its frames added up.
        foreach (var step in StoryScripts.All[scene].Steps.Where(step => step is { IsLiteral: false, Voice: not StoryVoice.Unchanged }))
        {
            AssertReadable(step.Line, frames.Count(text => text == BZUtil.Translate(step.Line)));
        }
    }

    [Fact]
    public void The_captains_welcome_shows_each_line_long_enough_to_read_in_every_language()
    {
        game.Open(1);
        var frames = new List<string>();
        game.World.RunUntil(
            () =>
            {
                // Labels without a key count as no match. Keys are noted instead of texts, so the
                // result doesn't depend on the language played.
                frames.AddRange(World.FindAll<Label>().Where(label => label.key?.StartsWith("intro_") ?? false).Select(label => label.key!));
                return game.World.Scenes.IsLoading;
            },
            seconds: 20);

        Assert.Equal(["intro_1", "intro_2", "intro_3"], frames.Distinct());
        foreach (var key in frames.Distinct()) AssertReadable(key, frames.Count(shown => shown == key));
    }

    [Fact]
    public void An_unknown_scene_waits_to_be_skipped()
    {
        var dialogue = Spawn<Dialogue>("Dialogue");
        dialogue.ShowIntro("Kraken");
        game.World.RunFor(5);
        Assert.True(dialogue.IsAlive() && World.Find<Speaker>() is null);
        // No frame runs between the skip and the check, so skipping has to end the dialogue at
        // once.
        dialogue.SkipIntro();
        Assert.False(dialogue.IsAlive());
    }

    [Fact]
    public void A_mumble_runs_up_and_down_the_faces_until_its_time_is_over()
    {
        var roger = Spawn<RogerHead>("Roger");
        roger.Mumble(0);
        var faces = "";
        for (var frame = 0; frame < 3 * Clock.FrameRate; frame++)
        {
            Assert.True(roger.owner.Child(roger.mouth).isActive);
            // Adds a face only when it differs from the last one noted. Twelve changes in 3
            // seconds make a quarter of a second per face on average.
            if (!faces.EndsWith(roger.mouth[^1])) faces += roger.mouth[^1];
            game.World.Step();
        }

        Assert.Equal("123210123210", faces);
    }

    [Fact]
    public void Crusty_snores_until_his_time_is_up_or_he_is_woken()
    {
        var crusty = Spawn<Crusty>("Crusty");
        crusty.Sleep(0);
        Assert.Equal(("talk-0", false), (crusty.mouth, crusty.Bubble.isActive));

        crusty.Sleep(5);
        game.World.RunFor(1.2f);
        Assert.True(crusty.Bubble.isActive);
        Assert.Equal(0.75f, crusty.Bubble.localScale.X, tolerance: 0.001f);

        crusty.AngryIdle();
        // The 5 seconds of sleep would run out within this wait, so a sleep still going on would
        // show in the mouth or the bubble.
        game.World.RunFor(8);
        Assert.Equal(("angry-0", false), (crusty.mouth, crusty.Bubble.isActive));
    }

    [Fact]
    public void Only_the_first_mumbles_and_laughs_move_the_mouth()
    {
        var crusty = Spawn<Crusty>("Crusty");
        crusty.Mumble(5);
        game.World.RunFor(0.1f);
        Assert.Equal("talk-0", crusty.mouth);

        // The laugh is still on after 1.5 seconds and over by 1.7, when the mouth returns to rest.
        crusty.Laugh(0);
        game.World.RunFor(1.5f);
        Assert.StartsWith("laugh", crusty.mouth);
        game.World.RunFor(0.2f);
        Assert.Equal("talk-0", crusty.mouth);
    }

    public void Dispose() => game.Dispose();

    private static void AssertReadable(string key, int framesShown)
    {
        // The cast avoids whole-number division, which would turn 90 frames at 60 a second into 1
        // instead of 1.5. A line that was never shown gets 0 seconds and fails if it is longer
        // than 5 characters.
        var shown = framesShown / (float)Clock.FrameRate;
        foreach (var line in Localization.Locales.Select(locale => Localization.Table(locale)[key]))
        {
            Assert.True(line.Length <= LettersAtAGlance + shown * LettersPerSecond, $"\"{line}\" is shown for {shown:0.0} s.");
        }
    }

    private static T Spawn<T>(string name) where T : Component => ObjectTemplate.Load($"LevelMap/{name}").Build().Spawn().Get<T>();
}
