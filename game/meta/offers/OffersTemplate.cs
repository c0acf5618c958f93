/*
 * Builds the offer window from Offers.Deals, with one hidden panel per deal, and registers it in
 * the catalog. The panels are shared by the board, which displays them, and the Offers component,
 * whose ShowOffer turns on one by its index.
 */
namespace Brazzle.Game;

/// <summary>The offer window, with a picture and a name for each offer.</summary>
internal sealed class OffersTemplate : ICatalogSection
{
    private const float Width = 720, Height = 940;

    /// <summary>
    /// Read by deal index, so this needs at least as many entries as Offers.Deals; a further deal
    /// without a hue would throw in Panel.
    /// </summary>
    private static readonly Hue[] Backdrops = [Hue.Blue, Hue.Green, Hue.Blue, Hue.Purple, Hue.Orange, Hue.Blue];

    public void Register(Catalog catalog) => catalog.Add("Offers", Build);

    private static SceneObject Build()
    {
        // The order must stay that of Deals, because ShowOffer uses one index for both. ToArray
        // matters too: a lazy sequence would build a second set of panels when it is read again.
        var panels = Enumerable.Range(0, Offers.Deals.Count).Select(index => Panel(index).Inactive()).ToArray();
        return new SceneObject("Offers").InLayer(Layers.Inventory).With(
            Dimmer.Build(),
            Ui.Board(Width, Height).At(0.1f, -1.75f).PoppingIn().With(
                Ui.Title("offer_title", 580, Hue.Purple).At(0.2f, 4.36f),
                Ui.Group(panels),
                Ui.Text("offer_removes_ads", 30, 560, 38).At(0, -2.62f).As(out var removesAds),
                Ui.Button(Hue.Green, "offer_take", 460, 122).At(0, -3.44f).Tappable("OpenShopPage", pulses: true),
                Ui.CloseButton(Width, Height).Tappable("CloseOffer")),
            Ui.Group(CaptainTemplates.Head().Scaled(0.8f).As(out var captain)).At(-2.94f, 2.72f).InOrder(25).PoppingIn(),
            new Offers { OfferObjects = panels, RemoveAdTexts = [removesAds], captain = captain.Get<Captain>() });
    }

    private static SceneObject Panel(int index)
    {
        // Pictures and text keys count from 1, so index 0 uses offer-1 and offer_1. The badge is
        // fixed text and holds while each bonus is half its pack, as with 100 on 200.
        var (pack, bonus) = Offers.Deals[index];
        return Ui.Group(
            Ui.Card(Backdrops[index], 590, 420).At(0, 1.5f).With(
                Ui.Rays(380).At(0, 0.05f),
                Ui.Icon($"offers/offer-{index + 1}", 460).At(0, 0.05f),
                Ui.Icon("ui/burst-red", 150).At(2.3f, 1.3f).Rotated(-12).With(Ui.Words("+50%", 42, 116, TextStyles.On(Hue.Red))).Bobbing()),
            Ui.Parchment(600, 184).At(0, -1.5f).With(
                Ui.Text($"offer_{index + 1}", 44, 520, 56, TextStyles.Ink).At(0, 0.42f),
                Ui.Icon("ui/coin", 64).At(-2.3f, -0.28f),
                Ui.Words($"{pack}", 54, 170, TextStyles.Gold).At(-1.08f, -0.28f),
                Ui.Text("offer_bonus_x", 46, 270, 58, TextStyles.RedInk, $"{bonus}").At(1.25f, -0.28f)));
    }
}
