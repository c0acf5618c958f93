/*
 * Checks two objects that must survive a change of scene. Each test gets hold of the object in one
 * scene, opens another through the fixture and goes on using the same reference.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

/// <summary>The fade and the loading sign, which outlive the scene that made them.</summary>
public sealed class LastingOverlayTests
{
    [Fact]
    public void The_fade_darkens_in_a_third_of_a_second_and_clears_in_half_over_the_next_scene()
    {
        using var game = MapFixture.Opened(won: 200);
        var sheet = MenuTransition.current.owner;
        MenuTransition.current.FadeOut();
        // Ten frames are half of the 20 that a third of a second takes at 60 a second.
        game.World.RunFrames(10);
        Assert.Equal(0.5f, sheet.opacity, tolerance: 0.01f);
        game.World.RunFor(1);

        game.Open(2).World.RunFrames(13);
        Assert.Equal(0.5f, sheet.opacity, tolerance: 0.04f);
        Assert.True(sheet.Get<SpriteRenderer>().bounds.Contains(MapFixture.Eye));
        game.World.RunFor(0.3f);
        Assert.Equal((0, false), (sheet.opacity, MenuTransition.current.fadeIn));
    }

    [Fact]
    public void The_loading_sign_is_hidden_until_it_is_asked_for_in_any_scene()
    {
        using var game = MapFixture.Opened(won: 3);
        // Asked for before a sign exists, this must not make the one spawned next appear by
        // itself.
        Loading.Show();
        var sign = ObjectTemplate.Load("Loading").Spawn();
        game.Open(1);
        Assert.False(sign.isActive);
        Loading.Show();
        Assert.True(sign.isActiveInScene);
    }
}
