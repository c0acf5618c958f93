/*
 * Builds the offer as one inactive screen: a dimmer and three panels, of which only the first is
 * active within it. The panels are made before the ExtraMoves component, because building them
 * yields the buttons and rungs it is given. The handlers reach the component through a captured
 * local that is filled in last, so no button may be pressed before Build has finished.
 */
namespace Brazzle.Game;

/// <summary>The three panels of the out-of-moves offer.</summary>
internal sealed class ExtraMovesTemplate : ICatalogSection
{
    /// <summary>
    /// Both prices buy the same bundle; the later one belongs to the panel shown once moves have
    /// been granted.
    /// </summary>
    private const int FirstPrice = 90, LaterPrice = 120;

    public void Register(Catalog catalog) => catalog.Add("ExtraMoves", Build);

    /// <summary>A medallion that reads "+5".</summary>
    public static SceneObject Medal(int moves, float width) =>
        Ui.Icon("windows/extra-moves", 200).With(Ui.Words($"+{moves}", 66, 112, TextStyles.On(Hue.Blue)).At(0, 0.02f)).Scaled(width / 200);

    private static SceneObject Build()
    {
        // The handlers read this variable when they are pressed, not when they are made, so it may
        // be null until the component exists.
        ExtraMoves offer = null!;
        // Panel fills both lists as it runs. The ladder is built without it and so has no give-up
        // buttons.
        List<SceneObject> giveUps = [], confirmations = [];
        // The order is that of climbing and must agree with OnPlayButton. Each medal shows the
        // total so far, not an addition: two videos earn 10 moves, not 15.
        ExtraMoves.Rung[] rungs = [Rung(ExtraMoves.FewMoves, false), Rung(ExtraMoves.ManyMoves, false), Rung(ExtraMoves.ManyMoves, true)];

        var first = Panel("out_of_moves", 960).With(
            Ui.CoinButton(FirstPrice, 440, 136).OnClick("Buy", () => offer.OnBuyButton(FirstPrice)).At(0, -1.1f).As(out var buy),
            Ui.Button(Hue.Purple, "extra_moves_ladder", 500, 112, "ui/video").OnClick("Watch", () => offer.OnWatchButton()).At(0, -2.42f));
        var later = Panel("extra_moves_again", 840).With(
            Ui.CoinButton(LaterPrice, 420, 130).OnClick("Buy", () => offer.OnBuyButton(LaterPrice)).At(0, -1.72f));
        // The steps stand at x = -2.08, 0 and 2.08. Both buttons rest at the scales that
        // ResetLadder gives them.
        var ladder = Ui.Board(740, 860, "extra_moves_ladder", Hue.Purple).With(
            Ui.Parchment(620, 130).At(0, 2.55f).With(Ui.Text("extra_moves_ladder_line", 40, 540, 84, TextStyles.Ink).At(0, 0.03f)),
            Ui.Group([.. rungs.Select((rung, i) => Step(rung, i + 1).At((i - 1) * 2.08f, 0.42f))]),
            Ui.Button(Hue.Purple, "watch_another", 440, 112, "ui/video").OnClick("WatchMore", () => offer.OnWatchButton())
                .RestingAt(ExtraMoves.WatchButtonScale).At(0, -1.72f).As(out var watchMore),
            Ui.Button(Hue.Green, "play_on", 440, 124, "ui/play").OnClick("PlayOn", () => offer.OnPlayButton())
                .RestingAt(ExtraMoves.PlayButtonScale).At(0, -3).As(out var playOn));

        var root = Ui.Screenful("ExtraMoves", Layers.UIAlerts).Inactive()
            .With(Dimmer.Build().As(out var veil), first, later.Inactive(), ladder.Inactive());
        offer = root.Add(new ExtraMoves
        {
            closeButtons = [.. giveUps],
            sureButtons = [.. confirmations],
            backgroundPanel = veil,
            extraMovesPanel = first,
            buyMorePanel = later,
            buyExtraMovesButton = buy,
            watchMoreAdsPanel = ladder,
            rungs = rungs,
            watchExtraAdButton = watchMore,
            watchExtraAdPlayButton = playOn,
        });
        return root;

        SceneObject Panel(string titleKey, float height)
        {
            // Half the height in cells, so the bottom edge is at -top and 1.22f - top lies 1.22
            // cells above it. The two buttons share that place because only one of them is shown
            // at a time.
            var top = height / 2 / IPicture.UnitsPerCell;
            giveUps.Add(Ui.Button(Hue.Wood, "give_up", 320, 92).OnClick("GiveUp", () => offer.OnCloseTap()).At(0, 1.22f - top));
            confirmations.Add(Ui.Button(Hue.Red, "give_up_sure", 360, 92).OnClick("Sure", () => offer.OnSureTap()).At(0, 1.22f - top));
            return Ui.Board(720, height, titleKey).With(Bundle().At(0, top - 3.05f), giveUps[^1], confirmations[^1]);
        }
    }

    /// <summary>What the coins buy.</summary>
    private static SceneObject Bundle() => Ui.Parchment(600, 400).With(
        Ui.Rays(330).At(-1.45f, 0.68f),
        Medal(ExtraMoves.ManyMoves, 220).At(-1.45f, 0.68f).Bobbing(),
        Potions(130, 0.8f).At(1.25f, 0.65f),
        Ui.Text("extra_moves_line", 38, 520, 96, TextStyles.Ink).At(0, -1.08f));

    /// <summary>
    /// The range gives -1, 0 and 1, so the three potions must have consecutive numbers with
    /// GoldPotion in the middle. With a pitch of 0.8 they stand at -0.8, 0 and 0.8, turned by 10, 0
    /// and -10.
    /// </summary>
    private static SceneObject Potions(float width, float pitch) =>
        Ui.Group([.. Enumerable.Range(-1, 3)
            .Select(i => Ui.Icon(Ui.BoosterIcon((int)Boosters.GoldPotion + i), width).At(i * pitch, 0).Rotated(-10 * i))]);

    private static ExtraMoves.Rung Rung(int moves, bool withPotions)
    {
        var reward = withPotions ? Ui.Group(Medal(moves, 130).At(0, 0.28f), Potions(76, 0.48f).At(0, -0.52f)) : Ui.Group(Medal(moves, 160));
        return new ExtraMoves.Rung(reward.RestingAt(ExtraMoves.RungScale).At(0, 0.22f), Ui.Icon("ui/tick", 90).At(0.62f, 1.1f));
    }

    /// <summary>
    /// Reward and tick are the very objects that ExtraMoves holds in its rungs, so lighting a rung
    /// there changes this card. The third card stands out in orange.
    /// </summary>
    private static SceneObject Step(ExtraMoves.Rung rung, int videos) => Ui.Card(videos == 3 ? Hue.Orange : Hue.Blue, 200, 280).With(
        rung.Reward,
        Ui.Icon("ui/video", 56).At(-0.28f, -0.9f),
        Ui.Words($"x{videos}", 40, 70).At(0.32f, -0.92f),
        rung.Tick);
}
