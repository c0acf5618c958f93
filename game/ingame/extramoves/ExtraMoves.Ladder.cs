/*
 * Counts the rewarded videos in climbed, which is also the index of the next rung to earn. A
 * rewarded video swaps the first offer for the ladder panel and lights one rung; the play button
 * then turns the count into moves and potions through PlayOn. ResetLadder puts the count back to
 * zero whenever the offer is enabled.
 */
namespace Brazzle.Game;

// The ladder of videos: one earns five moves, two earn ten, and three add the potions.
public sealed partial class ExtraMoves
{
    public const float RungScale = 0.8f, WatchButtonScale = 1.2f, PlayButtonScale = 1.7f;

    private const float UnearnedAlpha = 0.5f;

    private int climbed;

    public required SceneObject watchMoreAdsPanel { get; init; }
    public required Rung[] rungs { get; init; }
    public required SceneObject watchExtraAdButton { get; init; }
    public required SceneObject watchExtraAdPlayButton { get; init; }

    public void OnPlayButton()
    {
        SoundManager.Current.PlayClickSound();
        EnableCloseButtons(true);
        // With three rungs, one video gives 5 moves, two give 10, and three give 10 with potions.
        PlayOn(climbed >= 2 ? ManyMoves : FewMoves, withPotions: climbed == rungs.Length);
    }

    private void ResetLadder()
    {
        climbed = 0;
        Still(watchExtraAdButton, WatchButtonScale);
        Still(watchExtraAdPlayButton, PlayButtonScale);
        foreach (var (reward, tick) in rungs)
        {
            Still(reward, RungScale).opacity = UnearnedAlpha;
            tick.isActive = false;
        }
    }

    private IEnumerable<Wait> _WatchVideoAd()
    {
        yield return RewardedAdLoader.Play();
        if (RewardedAdLoader.RewardUser)
        {
            RewardedAdLoader.Celebrate(forExtraMoves: true);
            extraMovesPanel.isActive = false;
            watchMoreAdsPanel.isActive = true;
            // Past the last rung there is nothing to light, and rungs[climbed] would be out of
            // range.
            if (climbed < rungs.Length) Climb();
        }

        // Begin locked the clicks, so they are freed here whether or not the video earned a
        // reward.
        allowClick = true;
    }

    private void Climb()
    {
        // The count goes up after the rung is taken, so below rungs[climbed] is the next one to
        // earn, if any is left.
        var (reward, tick) = rungs[climbed++];
        tick.isActive = true;
        reward.opacity = 1;
        BounceIn(reward, RungScale);
        if (climbed < rungs.Length)
        {
            Pulse(rungs[climbed].Reward, RungScale, 0.7f);
            Pulse(watchExtraAdButton, WatchButtonScale, 1);
        }
        else
        {
            watchExtraAdButton.isActive = false;
            Pulse(watchExtraAdPlayButton, PlayButtonScale, 1.5f);
        }
    }

    /// <summary>What one more video earns, and the tick that says it was watched.</summary>
    public readonly record struct Rung(SceneObject Reward, SceneObject Tick);
}
