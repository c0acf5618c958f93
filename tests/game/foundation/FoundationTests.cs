using Brazzle.Desktop;
using Brazzle.Game;
using Quorvel;

namespace Brazzle.Tests;

public sealed class FoundationTests : IDisposable
{
    private static readonly Vector2 Start = new(500, 500);
    private readonly World world = new(new WorldOptions { Catalog = GameHost.Catalog, IsSeen = true });

    public void Dispose() => world.Dispose();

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
        for (var tap = 0; tap < 3; tap++) world.TapAt(Start);
        new SceneObject().With(new Canvas(), new UiArea(2000, 2000)).Spawn();
        world.TapAt(Start);
        world.PressBack();
        Assert.Equal("Touch Tap Touch DoubleTap Touch Tap Touch Escape", string.Join(' ', gestures));
    }

    [Fact]
    public void A_masked_counter_comes_back_and_anything_else_gives_the_default()
    {
        Assert.All([0, -7, int.MaxValue, int.MinValue], value => Assert.Equal(value, BZUtil.DecryptInt(BZUtil.EncryptInt(value), 1)));
        Assert.Equal(5, BZUtil.DecryptInt("MTAwMDAgNSAxMDAwMA==", 0));
        Assert.All(["", "not base 64!", "MSAy", "MSB4IDI="], text => Assert.Equal(9, BZUtil.DecryptInt(text, 9)));
    }

    [Fact]
    public void Volumes_are_clamped_and_last_only_when_saved()
    {
        var sound = SoundManager.Current;
        sound.SetSoundVolume(60);
        sound.Save();
        sound.SetSoundVolume(150);
        Assert.Equal(100, sound.SoundVolume);
        sound.Init();
        Assert.Equal(60, sound.SoundVolume);
        Assert.Equal(0.1f, sound.tockSound.loudness, tolerance: 1e-6f);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_it_was()
    {
        var shaker = new SceneObject().At(4, 5).Spawn().Add(new CameraShaker());
        shaker.Shake(0.3f, 1);
        world.RunFor(0.1f);
        shaker.Shake(0.5f, 1);
        world.RunFor(1);
        Assert.Equal(new Vector3(4, 5, 0), shaker.owner.position);
    }

    private static List<Actions> Gestures()
    {
        var gestures = new List<Actions>();
        new SceneObject().With(new ControlKit { OnSwipe = gestures.Add }).Spawn();
        return gestures;
    }
}
