/*
 * Runs the random tapper on seeded play that must tap something without throwing, and on play
 * broken on purpose, where the exception's message must contain the word that names the breach.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public class RandomTapperTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Ten_minutes_of_random_touches_break_nothing(int seed) => Assert.NotEmpty(TapCommand.Play(seed, seconds: 600).Tapped);

    [Theory]
    [InlineData("paused")]
    [InlineData("negative")]
    [InlineData("louder")]
    public void The_watch_notices_a_breach(string breach)
    {
        using var player = new Voyager(level: 7).Playing();
        if (breach == "paused") BoardPause.Begin();
        else if (breach == "louder") PlayDespiteTheSetting();
        else ShopManager.current.DeductCoins(1);
        Assert.Contains(breach, Assert.Throws<InvalidOperationException>(() => new RandomTapper(player.World, 1).Run(6)).Message);
    }

    private static void PlayDespiteTheSetting()
    {
        // The music volume goes to zero first, so the clip that starts next plays against the
        // setting.
        SoundManager.Current.SetMusicVolume(0);
        new SceneObject().Spawn().Add(new AudioSource(new AudioClip("Music/Menu"))).Play();
    }
}
