using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>Lays out a map's overlay. The panels have canvases of their own, since the main one is hidden behind the shop.</summary>
internal static class OverlayTemplate
{
    private const float ColumnInset = 80, FirstRow = -196, RowPitch = 158;
    private const float FooterPitch = 1.86f;

    private static readonly ObjectTemplate Coin = new(() => Ui.Icon("ui/coin", 64).InLayer(Layers.Notices));

    private static LevelMapUIManager Overlay => LevelMapUIManager.current;

    public static SceneObject Build(SceneObject map, Camera camera)
    {
        var buttons = new LevelMapCanvas();
        var piggy = PiggyBankTemplates.Icon();
        var boosterPanels = ObjectTemplate.Load("InventoryPanel").Build();
        var offer = Ui.Group(Ui.Icon("ui/video", 78).At(-0.08f, 0.1f).Rotated(8), Ui.Icon("ui/coin", 52).At(0.3f, -0.14f)).Bobbing();
        var safeArea = new SceneObject("SafeArea").With(
            UiRect.Stretched(),
            Ui.RoundButton(Hue.Wood, "overlay/home", 96).OnClick("Return", () => Overlay.ReturnToMenu())
                .With(new UiRect(UiRect.TopLeft, 62, -60)).As(out var back),
            Left(0, MapIcon.Named(Hue.Blue, DailySpinIcon.Build(), "map_spin").OnClick("Spin", buttons.OpenSpin)).As(out var spin),
            Left(1, piggy.owner),
            Left(2, MapIcon.Counted(Hue.Orange, offer, out var reward).OnClick("ViewAd", buttons.PlayVideoAd)).Inactive().As(out var video),
            Right(0, Hue.Blue, "mountain", "map_mountain").OnClick("ToMountain", () => Overlay.LoadMountainChapter()).As(out var mountain),
            Right(1, Hue.Green, "satchel", "boosters").OnClick("Boosters", () => Overlay.OpenInventoryPanel()).As(out var inventory),
            Right(2, Hue.Purple, "dice", "map_more_games").OnClick("MoreGames", buttons.ShowMoreGames).As(out var moreGames),
            Footer(buttons).As(out var footer),
            Counter(buttons).As(out var counter),
            Notice(Ui.Icon("ui/clock", 84), Ui.Words("", 42, 190)).Named("SpinTimer").As(out var timer),
            Notice(Ui.Icon("ui/globe", 78).With(Ui.Icon("ui/slash", 84)), Ui.Text("no_connection", 28, 200, 60)).As(out var offline));
        var overlay = map.Add(new LevelMapUIManager
        {
            gameCamera = camera,
            UICanvas = CanvasHelper.NewCanvas("UICanvas").InLayer(Layers.GameHeader).With(new SoftSwitch(), buttons, safeArea),
            footer = footer.Get<UiRect>(),
            returnButton = back,
            moreGamesButton = moreGames,
            mountainIcon = mountain.With(new MountainIcon()),
            inventoryButton = inventory,
            piggyBankIcon = piggy,
            piggyBankPanel = PiggyBankTemplates.Panel(),
            inventoryPanel = boosterPanels.Child("InventoryPanel"),
            watchAdPanel = ObjectTemplate.Load("WatchAdPanel").Build(),
            DailySpinIconObj = spin,
            SpinTimer = timer,
            spinTimerText = timer.Caption(),
            ConnectionErrorObj = offline,
            CoinsCounter = counter,
            coinsCounterText = counter.Caption(),
            coinIcon = counter.Child("ui/coin"),
            coinTemplate = Coin,
            LevelUnlockEffect = MapEffects.Unlock().InLayer(Layers.Notices),
            _scoreSound = map.Add(Sources.CoinCount()),
            ViewAdButton = video,
            mapRewardPrize = reward,
        });
        return new SceneObject("Overlay")
            .With(overlay.UICanvas, boosterPanels, overlay.piggyBankPanel, overlay.watchAdPanel, overlay.LevelUnlockEffect);
    }

    private static SceneObject Left(int row, SceneObject icon) =>
        icon.With(new UiRect(UiRect.TopLeft, ColumnInset, FirstRow - row * RowPitch));

    private static SceneObject Right(int row, Hue hue, string picture, string key) =>
        MapIcon.Named(hue, Picture($"overlay/{picture}").At(0, 0.08f), key)
            .With(new UiRect(UiRect.TopRight, -ColumnInset, FirstRow - row * RowPitch));

    /// <summary>Its origin is at its right end.</summary>
    private static SceneObject Counter(LevelMapCanvas buttons) => new SceneObject("CoinsCounter").With(
        new UiRect(UiRect.TopLeft, 525, -60),
        Picture("overlay/counter").At(-1.25f, 0).OnClick("Coins", buttons.OpenShop).With(
            Ui.Words("", 44, 160, TextStyles.Gold).At(0.02f, 0.02f),
            Ui.Icon("ui/coin", 88).At(-1.26f, 0.01f),
            Ui.RoundButton(Hue.Green, "ui/plus", 76).At(1.22f, 0)));

    private static SceneObject Notice(SceneObject icon, SceneObject words) =>
        Picture("overlay/counter").Inactive().With(new UiRect(UiRect.TopRight, -165, -50), words.At(0.25f, 0.02f), icon.At(-1.24f, 0.02f));

    private static SceneObject Footer(LevelMapCanvas buttons)
    {
        (string Name, string Picture, string Key, Action Open)[] entries =
        [
            ("Chapters", "ui/map", "chapters", buttons.OpenChapterSelection),
            ("CoinShop", "ui/coins-5", "shop", buttons.OpenShop),
            ("Leaderboard", "ui/trophy", "map_ranking", buttons.ShowLeaderboards),
            ("Settings", "overlay/cog", "map_settings", buttons.OpenSettings),
        ];
        return new SceneObject("Footer")
            .With(new UiRect(UiRect.Bottom), Picture("overlay/footer").At(0, 0.62f).With(new UiArea(800, 124)))
            .WithAll(entries.Select((entry, i) => new SceneObject(entry.Name).At((i - 1.5f) * FooterPitch, 0.9f).With(
                new UiButton(170, 170, entry.Open),
                Ui.Icon(entry.Picture, entry.Picture == "ui/coins-5" ? 150 : 118).At(0, 0.2f),
                Ui.Text(entry.Key, 30, 174, 38).At(0, -0.58f))));
    }
}
