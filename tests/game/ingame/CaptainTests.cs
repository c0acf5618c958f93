/*
 * Tests the captain's speech: mouth codes, lines that interrupt one another and the verdict after
 * a level. Each test spawns him in a world of his own, starts a line and runs time forward in
 * small steps. At each stop it compares the animation state and the one visible mouth part with
 * what the line should show.
 */
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class CaptainTests : IDisposable
{
    private readonly World world = new(new WorldOptions { Catalog = GameHost.Catalog, IsSeen = true });
    private readonly Captain captain = CaptainTemplates.Whole().Spawn().Get<Captain>();

    /// <summary>
    /// Each item is a mouth and its length in tenths of a second, so e2 fills two steps. Items with
    /// a zero, two-digit or unreadable length, or an unknown letter, are skipped. When laughing, o
    /// still shows the ordinary mouth.
    /// </summary>
    [Theory]
    [InlineData("a1 e2 u1 o1 s1", false, "mouth-a mouth-e mouth-e mouth-u mouth-o mouth-rest")]
    [InlineData("a1 u1 e1 o1", true, "laugh-a laugh-u laugh-e mouth-o")]
    [InlineData("a0 b3 e12 ux o1", false, "mouth-o")]
    public void A_mouth_code_shows_one_mouth_at_a_time(string code, bool laugh, string mouthEachTenth)
    {
        captain.Spell(code, laugh);
        // Starting half a step in puts each look in the middle of a tenth, away from the moment of
        // change.
        world.RunFor(0.05f);
        foreach (var mouth in mouthEachTenth.Split(' '))
        {
            Assert.Equal(mouth, ShownMouth());
            world.RunFor(0.1f);
        }

        Assert.Equal(("idle", "mouth-rest"), (captain.anim.state, ShownMouth()));
    }

    [Fact]
    public void A_new_line_cuts_off_the_one_before()
    {
        captain.SayRight();
        captain.LaughHarHarHar();
        world.RunFor(1);
        Assert.StartsWith("laugh-", ShownMouth());

        captain.Mumble(9);
        // The mumble has to end between 1.7 and 1.9 seconds after it began.
        world.RunFor(1.7f);
        Assert.Equal("talk", captain.anim.state);
        world.RunFor(0.2f);
        Assert.Equal("idle", captain.anim.state);
    }

    [Fact]
    public void Every_verdict_is_spoken_and_ends_at_rest()
    {
        // Sixty rounds give each star count from 1 to 3 twenty times, and each line must be over
        // within 3.3 seconds.
        for (var round = 0; round < 60; round++)
        {
            captain.OnLevelCompleted(1 + round % 3);
            world.RunFor(0.3f);
            Assert.NotEqual("idle", captain.anim.state);
            world.RunFor(3);
            Assert.Equal(("idle", 1, "mouth-rest"), (captain.anim.state, captain.anim.speed, ShownMouth()));
        }
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Single fails on no match as well as on several, so each call also checks that exactly one
    /// mouth is visible.
    /// </summary>
    private string ShownMouth() =>
        Assert.Single(captain.owner.Tree(onlyActive: true), part => part.name.Split('-')[0] is "mouth" or "laugh").name;
}
