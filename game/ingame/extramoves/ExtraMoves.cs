/*
 * Runs the offer from the moment its object is activated: OnEnabled clears the potion flag,
 * unlocks clicks and resets the ladder. Buying and watching go through Begin, which locks
 * allowClick until the task it starts unlocks it again. A purchase and the ladder's play button
 * both end in PlayOn, which sets the potion flag, grants the moves and hides the offer. Giving up
 * takes two taps, close and then sure, and grants nothing.
 */
namespace Brazzle.Game;

/// <summary>The offer when the moves run out: buy more, climb a ladder of videos, or give up. The board waits while it is active.</summary>
public sealed partial class ExtraMoves : Component
{
    public const int FewMoves = 5, ManyMoves = 10;

    /// <summary>The moves just granted come with one free potion of each kind.</summary>
    public static bool addGoldBoosters
    {
        get => World.State<Shared>().AddGoldBoosters;
        set => World.State<Shared>().AddGoldBoosters = value;
    }

    public required SceneObject[] closeButtons { get; init; }
    public required SceneObject[] sureButtons { get; init; }
    public required SceneObject backgroundPanel { get; init; }
    public required SceneObject extraMovesPanel { get; init; }

    /// <summary>Takes the first offer's place once moves have been granted in this level.</summary>
    public required SceneObject buyMorePanel { get; init; }

    public required SceneObject buyExtraMovesButton { get; init; }
    public bool allowClick { get; private set; } = true;

    /// <summary>Lets the level go on with that many moves.</summary>
    public static void Grant(int moves)
    {
        HeaderMoves.current.SetMoves(moves);
        HeaderMoves.current.ShowAddMoveEffect();
        GameManager.current.GameMode = GameManager.GameModes.Play;
    }

    /// <summary>Takes the price of some moves from the wallet; short of coins it changes nothing.</summary>
    public static bool TryCharge(int cost)
    {
        // Having exactly the price is enough: 90 coins pay for a cost of 90 and leave none. The
        // purchase is counted only when it is paid.
        if (ShopManager.current.GetCoins() < cost) return false;
        SessionManager.current.ExtraMovesBought++;
        ShopManager.current.DeductCoins(cost);
        return true;
    }

    public void EnableCloseButtons(bool enable)
    {
        // Close and sure buttons take turns: whenever one set is shown, the other is hidden.
        foreach (var button in closeButtons) button.isActive = enable;
        foreach (var button in sureButtons) button.isActive = !enable;
    }

    public void OnCloseTap()
    {
        if (!allowClick) return;
        SoundManager.Current.PlayClickSound();
        // The first tap only brings up the sure button. Buying or watching instead puts the close
        // button back.
        EnableCloseButtons(false);
    }

    public void OnSureTap()
    {
        if (!allowClick) return;
        SoundManager.Current.PlayClickSound();
        owner.isActive = false;
    }

    public void OnBuyButton(int cost) => Begin(_BuyExtraMoves(cost));

    public void OnWatchButton() => Begin(_WatchVideoAd());

    protected override void OnEnabled()
    {
        addGoldBoosters = false;
        allowClick = true;
        EnableCloseButtons(true);
        SoundManager.Current.PlayBoardMoveSound();
        // Either panel may be the active one, depending on whether moves were granted before, so
        // both get the entrance.
        BounceIn(extraMovesPanel, 1);
        BounceIn(buyMorePanel, 1);
        ResetLadder();
        Pulse(buyExtraMovesButton, 1, 0.8f);
    }

    private static SceneObject Still(SceneObject piece, float scale)
    {
        // A tween still running would go on changing the scale that is set here.
        piece.CancelTweens();
        return piece.Scaled(scale);
    }

    private static void BounceIn(SceneObject piece, float scale) => Still(piece, 0).TweenScale(scale, 0.5f).Eased(Ease.OutBounce);

    private static void Pulse(SceneObject piece, float from, float to) => Still(piece, from).TweenScale(to, 0.5f).PingPong();

    private void Begin(IEnumerable<Wait> choice)
    {
        // A second tap is dropped while a purchase, a shop visit or a video is under way, so no
        // two choices run at once.
        if (!allowClick) return;
        allowClick = false;
        SoundManager.Current.PlayClickSound();
        EnableCloseButtons(true);
        StartTask(choice);
    }

    private IEnumerable<Wait> _BuyExtraMoves(int cost)
    {
        if (TryCharge(cost))
        {
            SoundManager.Current.PlayCoinSound();
            // A purchase brings the same ten moves and potions whatever its cost was.
            PlayOn(ManyMoves, withPotions: true);
            yield break;
        }

        // The panel is remembered because it is hidden during the shop visit and the same one has
        // to come back. The visit itself buys nothing here; the player must tap the button again.
        var shown = buyMorePanel.isActive ? buyMorePanel : extraMovesPanel;
        backgroundPanel.isActive = shown.isActive = false;
        yield return GameManager.current.VisitShop();
        backgroundPanel.isActive = shown.isActive = allowClick = true;
    }

    private void PlayOn(int moves, bool withPotions)
    {
        // Set before Grant, so that the flag already holds when the game mode returns to Play.
        addGoldBoosters = withPotions;
        Grant(moves);
        extraMovesPanel.isActive = watchMoreAdsPanel.isActive = false;
        // The next offer then opens on this panel instead of the first one.
        buyMorePanel.isActive = allowClick = true;
        owner.isActive = false;
    }

    private sealed class Shared
    {
        public bool AddGoldBoosters;
    }
}
