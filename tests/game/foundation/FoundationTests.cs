/*
 * Tests the services beneath the game: gestures, text and number helpers, sound, cached templates
 * and camera shake. Each test gets its own world with the game's catalog, and drives it with
 * simulated touches or by running time forward. Gesture tests call Gestures first, since only a
 * control that is already spawned can record what follows.
 */
using Brazzle.Desktop;
using Brazzle.Game;
using Quorvel;

namespace Brazzle.Tests;

public sealed class FoundationTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 500);
    private readonly World world = new(new WorldOptions { Catalog = GameHost.Catalog, IsSeen = true });

    public void Dispose() => world.Dispose();

    /// <summary>
    /// At one frame, 40 units are too short for a swipe and 50 are enough; 300 units spread over
    /// 120 frames are too slow. An even diagonal counts as vertical, so (-60, -60) gives Down. A
    /// Tap ends each sequence, swipe or not.
    /// </summary>
    [Theory]
    [InlineData(40, 0, 1, "Touch Tap")]
    [InlineData(50, 0, 1, "Touch Right Tap")]
    [InlineData(-60, -60, 1, "Touch Down Tap")]
    [InlineData(300, 0, 120, "Touch Tap")]
    public void A_swipe_needs_both_distance_and_speed(float x, float y, int frames, string expected)
    {
        var gestures = Gestures();
        world.Drag(Start, Start + new Vector2(x, y), frames);
        Assert.Equal(expected, string.Join(' ', gestures));
    }

    [Fact]
    public void Quick_taps_pair_up_and_a_touch_on_the_interface_is_no_tap()
    {
        var gestures = Gestures();
        // The second tap closes a pair and the third begins afresh, so three taps give Tap,
        // DoubleTap, Tap. The fourth lands on the canvas spawned below and reports nothing, not
        // even Touch.
        for (var tap = 0; tap < 3; tap++) world.TapAt(Start);
        new SceneObject().With(new Canvas(), new UiArea(2000, 2000)).Spawn();
        world.TapAt(Start);
        world.PressBack();
        Assert.Equal("Touch Tap Touch DoubleTap Touch Tap Touch Escape", string.Join(' ', gestures));
    }

    [Fact]
    public void A_masked_counter_comes_back_and_anything_else_gives_the_default()
    {
        // The default of 1 is not among the values, so a failed round trip cannot pass for a good
        // one.
        Assert.All([0, -7, int.MaxValue, int.MinValue], value => Assert.Equal(value, BZUtil.DecryptInt(BZUtil.EncryptInt(value), 1)));
        Assert.Equal(5, BZUtil.DecryptInt("MTAwMDAgNSAxMDAwMA==", 0));
        Assert.All(["", "not base 64!", "MSAy", "MSB4IDI="], text => Assert.Equal(9, BZUtil.DecryptInt(text, 9)));
    }

    /// <summary>
    /// A version that cannot be read gives 0, while -1 means the platform is not an iPhone. The
    /// Linux row shows that the platform decides, even when the system name speaks of iPhone OS.
    /// </summary>
    [Theory]
    [InlineData(AppPlatform.IPhone, "iPhone OS 17.2", "iOS", 17)]
    [InlineData(AppPlatform.IPhone, "iPhone OS beta", "iOS", 0)]
    [InlineData(AppPlatform.Windows, "Windows 11", "WP8", -1)]
    [InlineData(AppPlatform.Linux, "iPhone OS 17.2", "Android", -1)]
    public void The_platform_title_and_the_iOS_version_come_from_the_platform(AppPlatform platform, string system, string title, float version)
    {
        App.Current.Platform = platform;
        App.Current.OperatingSystemName = system;
        Assert.Equal((title, version), (BZUtil.GetPlatformTitle(), BZUtil.GetiOSVersion()));
    }

    [Fact]
    public void Numbers_parse_with_sign_and_spaces_and_identifiers_keep_to_their_alphabet()
    {
        // The last three texts fall back to the default of 7: a fraction, an empty text and
        // 2147483648, which is one more than an int can hold.
        Assert.Equal([-12, 3, 7, 7, 7], new[] { " -12 ", "+3", "1.5", "", "2147483648" }.Select(text => BZUtil.StrToInteger(text, 7)));
        Assert.Equal("", BZUtil.GenerateUniqueId(-3));
        // With 4000 characters drawn from 60, the chance that one of them never turns up is
        // negligible, so the exact count can be asserted.
        var id = BZUtil.GenerateUniqueId(4000);
        Assert.Equal(4000, id.Length);
        Assert.Equal(60, id.Distinct().Count());
        Assert.DoesNotContain('y', id);
        Assert.DoesNotContain('z', id);
        // Masking the same number twice gives different texts, so masked values must be unmasked
        // before they are compared.
        Assert.NotEqual(BZUtil.EncryptInt(3), BZUtil.EncryptInt(3));
    }

    [Fact]
    public void Volumes_are_clamped_and_last_only_when_saved()
    {
        var sound = SoundManager.Current;
        sound.SetSoundVolume(60);
        sound.Save();
        sound.SetSoundVolume(150);
        Assert.Equal(100, sound.SoundVolume);
        // Init reads the saved volume back, so the unsaved 100 is lost and 60 returns.
        sound.Init();
        Assert.Equal(60, sound.SoundVolume);
        // At volume 60 the seven pooled sources play at 0.6, while the three that come before them
        // have lower levels of their own. Rounding hides float error.
        float[] landingBurstWheelThenPool = [0.1f, 0.3f, 0.3f, .. Enumerable.Repeat(0.6f, 7)];
        Assert.Equal(landingBurstWheelThenPool, sound.owner.GetAll<AudioSource>().Select(source => MathF.Round(source.loudness, 5)));
    }

    [Fact]
    public void Effects_share_seven_sources_a_repeat_restarts_on_its_own_and_an_eighth_clip_is_dropped()
    {
        var sound = SoundManager.Current;
        // The first three sources have fixed uses, so the shared pool starts at the fourth.
        var pool = sound.owner.GetAll<AudioSource>().Skip(3).ToList();
        AudioClip[] seven =
            [sound.ClickSound, sound.StarSound, sound.CoinSound, sound.WhipSound, sound.BombExplosionSound, sound.CreateGoldSound, sound.FireHitSound];
        foreach (var clip in seven) sound.PlayOnAudioSource(clip);
        // The repeated click goes back to the source that already holds it. The orb blast then
        // finds all seven busy, and the list of clips must not change.
        sound.PlayOnAudioSource(sound.ClickSound);
        sound.PlayOnAudioSource(sound.orbBlastSound);
        Assert.Equal(seven, pool.Select(source => source.clip));
        Assert.All(pool, source => Assert.True(source.isPlaying));

        var click = pool[0];
        // The second click starts at 0.8 of the clip, and the check comes at 1.3 lengths from the
        // first. The source can only still be playing if the repeat began again from the start.
        world.RunFor(sound.ClickSound.Length * 0.8f);
        sound.PlayOnAudioSource(sound.ClickSound);
        world.RunFor(sound.ClickSound.Length * 0.5f);
        Assert.True(click.isPlaying);
        sound.StopAudioClip(sound.ClickSound);
        Assert.False(click.isPlaying);
    }

    [Fact]
    public void Templates_are_looked_up_once_a_scene_and_an_unknown_puzzle_type_takes_the_bare_path()
    {
        var catalog = new Catalog();
        catalog.AddScene("Empty", () => []);
        using var own = new World(new WorldOptions { Catalog = catalog });
        var cache = ResourceManager.Current;
        Assert.Null(cache.LoadTemplate("Blocks/Crate"));
        catalog.Add("Blocks/Crate", () => new SceneObject());
        catalog.Add("Puzzles/", () => new SceneObject());
        catalog.Add("Puzzles/MysteryPuzzle3", () => new SceneObject());
        // The earlier miss is remembered, so a template added since then stays unseen until
        // another scene is loaded.
        Assert.Null(cache.LoadTemplate("Blocks/Crate"));

        Scenes.Load("Empty");
        own.Step();
        Assert.Same(catalog.Templates["Blocks/Crate"], cache.LoadTemplate("Blocks/Crate"));
        // Types -1 and 17 have no name of their own, which leaves just the folder part of the
        // path; 16 is the highest type checked that has one.
        Assert.All([-1, 17], type => Assert.Same(catalog.Templates["Puzzles/"], cache.LoadPuzzle(type)));
        Assert.Same(catalog.Templates["Puzzles/MysteryPuzzle3"], cache.LoadPuzzle(16));
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_it_was()
    {
        var shaker = new SceneObject().At(4, 5).Spawn().Add(new CameraShaker());
        shaker.Shake(0.3f, 1);
        world.RunFor(0.1f);
        // The second shake starts while the first may still hold the camera off its place. Taking
        // that position as the one to return to would leave the camera displaced for good.
        shaker.Shake(0.5f, 1);
        world.RunFor(1);
        Assert.Equal(new Vector3(4, 5, 0), shaker.owner.position);
    }

    /// <summary>
    /// The returned list is live: it fills as the world handles input, so it has to be read after
    /// the touches.
    /// </summary>
    private static List<Actions> Gestures()
    {
        var gestures = new List<Actions>();
        new SceneObject().With(new ControlKit { OnSwipe = gestures.Add }).Spawn();
        return gestures;
    }
}
