/*
 * Plays the first three levels on a temporary folder, restarting as it goes.
 */
using Brazzle.Game;

namespace Brazzle.Tests;

public class CampaignTests
{
    [Fact]
    public void A_new_player_gets_through_the_first_levels_and_keeps_them_over_restarts()
    {
        using var folder = new TemporaryFolder();
        using var campaign = new Campaign(folder.Path, seed: 1) { RestartEvery = 1 };
        campaign.Play([1, 2, 3]);
        // Winning level 3 unlocks level 4.
        Assert.Equal((3, 4), (campaign.Starts, ScoreManager.instance().GetLastUnlockedLevel()));
    }
}
