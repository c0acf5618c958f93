/*
 * Announces a gift of coins on the title screen, on the map or in a level. OnStarted adds the
 * captain, plays the sound and places the window to suit the scene that is live; on the map it
 * hands over to AppearOnMap, which stills the map and zooms in first. A tapped button and the back
 * key both end in Close, which undoes the stilling and destroys the window. SetCoinCount only
 * fills in the text and pays nothing out.
 */
namespace Brazzle.Game;

/// <summary>The captain announces a gift of coins, which are already in the wallet.</summary>
public sealed class GiftWindow : SpriteWindow
{
    private const float MapZoom = 5;

    private static readonly Vector3 OutOfSight = new(1000, -1000, -100);

    public required Label giftText { get; init; }

    public void SetCoinCount(int amount) => giftText.Translate("gift_coin_reward", amount);

    protected override void OnStarted()
    {
        // He leans in from his place, which lies at the very edge of the title screen.
        var captain = ObjectTemplate.Load("CaptainHead").Build().At(1.2f, 0.5f).Scaled(0.9f);
        owner.Add(Ui.Group(captain).At(-2.94f, 2.72f).InLayer(Layers.Shop, 125));
        captain.Get<Captain>().LaughHarHarHar();
        SoundManager.Current.PlayBuySuccessSound();

        if (MainMenu.Current is not null) owner.At(Camera.Main!.owner.position.X, 0).Scaled(1.5f);
        else if (LevelMapManager.current is not null) StartTask(AppearOnMap());
        else owner.FitToLevel(0.125f, 0.65f);
    }

    protected override void OnBack() => Close();

    protected override void OnTap(SceneObject button) => Close();

    private static void SetMapAwake(bool isAwake)
    {
        // Without a live map this does nothing, so Close can call it from any scene. The chained
        // assignment gives the map, its movement and its canvas the same state.
        if (LevelMapManager.current is { } map) map.isEnabled = LevelMapMove.Current.isEnabled = map.UICanvas.isActive = isAwake;
    }

    private IEnumerable<Wait> AppearOnMap()
    {
        var camera = Camera.Main!;
        SetMapAwake(false);
        // The window waits out of view during the zoom. Its final place is read from the camera
        // afterwards, so it appears where the camera has ended up.
        owner.At(OutOfSight).Scaled(0.7f);
        yield return Wait.For(camera.ZoomIn(MapZoom));
        owner.At(camera.owner.position.XY);
    }

    private void Close()
    {
        SetMapAwake(true);
        Instance<LevelMapUIManager>.Live?.ShowWallet();
        SoundManager.Current.PlayClickSound();
        owner.Destroy();
    }

    private sealed class Template : ICatalogSection
    {
        public void Register(Catalog catalog) => catalog.Add("GiftWindow", () => new SceneObject("GiftWindow").InLayer(Layers.Shop).With(
            Dimmer.Build(),
            Ui.Board(580, 700).At(0, -1.4f).PoppingIn().With(
                Ui.Title("gift_title", 490, Hue.Purple).At(0, 3.16f),
                Ui.Card(Hue.Blue, 400, 250).At(0, 1.25f).With(Ui.Rays(240), Ui.Icon("ui/gift", 190).Bobbing()),
                Ui.Parchment(470, 170).At(0, -0.92f).With(Ui.Text(null, 36, 400, 120, TextStyles.Ink).At(0, 0.03f).As(out var text)),
                Ui.Button(Hue.Green, "gift_thanks", 340, 104).At(0, -2.4f).Tappable("CloseGift", pulses: true)),
            new GiftWindow { giftText = text.Caption() }));
    }
}
