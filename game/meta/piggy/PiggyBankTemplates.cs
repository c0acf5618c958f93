/*
 * Builds the two views of the piggy bank: the small icon for the map and the panel that sells its
 * contents. Both draw the pig twice, normal and full, and leave the choice between the two to
 * their component. Each method builds the visuals first, collects the parts through out variables,
 * and then adds the component that drives them.
 */
using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>The piggy bank's icon and its panel, both parts of a map's overlay.</summary>
internal static class PiggyBankTemplates
{
    /// <summary>
    /// The pig narrows a little as it stretches, which reads as breathing and not as growth.
    /// </summary>
    private static readonly Motion Breathe = Motion.Loop(2.4f).ScaleY("", 1, 1.03f, 1).ScaleX("", 1, 0.985f, 1);
    /// <summary>
    /// The zeros at the end give the pig a rest before it sways again.
    /// </summary>
    private static readonly Motion Wobble = Motion.Loop(2).Rotate("", 0, -4, 4, -3, 2, 0, 0, 0, 0, 0, 0);
    /// <summary>
    /// Begins and ends at -14 degrees, so the loop closes without a jump.
    /// </summary>
    private static readonly Motion Threaten = Motion.Loop(1.6f).Rotate("", -14, -24, -26, 6, -14, -14);

    public static PiggyBank Icon()
    {
        // Declared before it has a value because the click handler captures the variable. The
        // handler reads it only when clicked, by which time it is assigned.
        PiggyBank bank = null!;
        // One star for each index that CollectStar may get, 0 to 2. They hang directly on the
        // icon's root, since each flies to its local zero.
        var stars = Enumerable.Range(0, 3).Select(_ => Ui.Icon("ui/star", 50).Inactive()).ToArray();
        // Both pigs stand on the same spot, and RefreshCoins keeps just one of them active.
        var looks = Ui.Group(Pig("pig", 128, Breathe).As(out var normal), Pig("pig-full", 128, Wobble).As(out var full)).At(0, -0.42f);
        var face = MapIcon.Counted(Hue.Purple, looks, out var amount);
        bank = new SceneObject("PiggyBank").With(stars).With(face.OnClick("Piggy", () => bank.OnClick()))
            .Add(new PiggyBank { amountText = amount, normalLook = normal, fullLook = full, stars = stars });
        return bank;
    }

    public static SceneObject Panel()
    {
        const float Width = 720, Height = 1060;
        // Captured by the button handlers below and assigned once the root exists, as with the
        // icon.
        PiggyBankPanel panel = null!;
        // The gauge is a plain object, not a component, so this same instance must both build the
        // bar and go to the panel; Show on another one would change a bar that nobody sees.
        var gauge = new SavingsGauge();
        var root = Ui.Screenful("PiggyBankPanel", Layers.Inventory).Inactive().With(
            Dimmer.Build(),
            Ui.Board(Width, Height, "piggy_title", Hue.Purple).PoppingIn().With(
                Ui.Card(Hue.Blue, 580, 460).At(0, 2.05f).With(
                    Ui.Rays(440).At(0, 0.05f),
                    Ui.Group(Pig("pig", 400, Breathe).As(out var normal), Pig("pig-full", 400, Wobble).As(out var full)).At(-0.2f, -1.55f),
                    Ui.Group(Ui.Icon("piggy/hammer", 190).At(-0.5f, 0.6f)).At(2.3f, 0.3f)
                        .With(new Animator(("Threaten", Threaten))).As(out var hammer),
                    Picture("overlay/counter").At(0.1f, -1.95f).With(
                        Ui.Icon("ui/coin", 88).At(-1.26f, 0.01f),
                        Ui.Words("", 36, 150, TextStyles.Gold).At(0.2f, 0.02f).Scaled(1.4f).As(out var amount))),
                gauge.Build().At(-0.1f, -0.85f),
                Ui.Parchment(590, 170).At(0, -2.45f).With(Ui.Text(null, 34, 520, 120, TextStyles.Ink).At(0, 0.03f).As(out var message)),
                Ui.Button(Hue.Green, "piggy_break", 400, 120).At(0, -4.05f).OnClick("BreakBank", () => panel.OnBuyClick()).As(out var buy),
                Ui.Inset(460, 104).At(0, -4.03f).As(out var locked)
                    .With(Ui.Icon("ui/lock", 72).At(-1.7f, 0.02f), Ui.Text("piggy_locked", 38, 320, 76).At(0.4f, 0.02f).As(out var lockText)),
                Ui.CloseButton(Width, Height).OnClick("Close", () => panel.Close())));
        // The buy button and the locked inset lie almost on top of each other, which works because
        // the panel's Show activates exactly one. The root starts inactive, and enabling it fills
        // the empty texts.
        panel = root.Add(new PiggyBankPanel
        {
            normalLook = normal,
            fullLook = full,
            emptyLook = locked,
            hammerObject = hammer,
            buyButton = buy,
            buyText = buy.Caption(),
            prizeCount = amount.Caption(),
            message = message.Caption(),
            lockText = lockText.Caption(),
            gauge = gauge,
        });
        return root;
    }

    /// <summary>It stands on its origin.</summary>
    private static SceneObject Pig(string look, float width, Motion motion) =>
        Ui.Icon($"piggy/{look}", width).With(new Animator(("Live", motion)));
}
