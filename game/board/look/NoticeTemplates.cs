/*
 * Registers the banner for a cleared level, the notice that no move is left, and three kinds of
 * confetti. The banner and the notice are each driven by one two-second motion, while the confetti
 * is particles alone and destroys itself. The motions address children by name, so those names
 * must stay in step with the trees built below.
 */
using static Brazzle.Game.Bursts;

namespace Brazzle.Game;

/// <summary>What the board announces: that no move is left, that the level is cleared, and the confetti that follows.</summary>
public sealed class NoticeTemplates : ICatalogSection
{
    private static readonly TextStyle Gilded = new(Color.White, Color.Hex(0xffd23a), Color.Hex(0x4e0612), Color.Black.WithAlpha(0.35f));

    /// <summary>
    /// The ribbon flies in from x = 10, rests near 0 and leaves at -11, carrying the words, which
    /// are its child and pulse on their own. At the end the banner is only switched off, not
    /// destroyed.
    /// </summary>
    private static readonly Motion Parade = Motion.Once(2)
        .MoveX("ribbon", 10, 0.6f, -0.2f, 0, 0, 0, 0, 0, 0.3f, -3, -11).Rotate("ribbon", -8, -3, 2, 0, 0, 0, 0, 0, -1, 3, 8)
        .Scale("words", 1, 1, 1.15f, 1, 1.05f, 1, 1, 1).Scale("rays", 0, 1, 1, 1, 1, 1, 0).Rotate("rays", 0, -60)
        .Fade("shade", 0, 1, 1, 1, 1, 1, 0).AtEnd(banner => banner.isActive = false);
    /// <summary>
    /// Ends narrow and fully faded, but unlike the parade it does not switch its object off.
    /// </summary>
    private static readonly Motion Unroll = Motion.Once(2)
        .ScaleX("", 0.1f, 1.04f, 1, 1, 1, 1, 1, 1, 1, 0.1f).Fade("", 0, 1, 1, 1, 1, 1, 1, 1, 1, 0);

    public void Register(Catalog catalog)
    {
        catalog.Add("Board/ClearedBanner", Banner);
        catalog.Add("Board/NoMoves", () => new SceneObject("NoMoves").InLayer(Layers.UIAlerts).With(
            MessageScroll.Blank().Scaled(0.85f)
                .With(MessageScroll.Message("notice_no_moves", "hud/helm"), new Animator(("unroll", Unroll)))));

        // The base recipe for all three kinds: scraps burst out in every direction, are braked by
        // drag and then sink. The second kind narrows this to an upward fan of 30 to 150 degrees,
        // and the third swaps in 26 stars.
        var paper = Debris("fx/confetti", 36, BoardLook.Rainbow) with
        {
            Direction = (0, 360),
            Speed = (3, 13),
            Drag = 3.5f,
            Gravity = -7,
            Growth = 1,
            Life = (1.4f, 2.2f),
        };
        AddConfetti(catalog, 1, paper);
        AddConfetti(catalog, 2, paper with { Sprites = ["fx/streamer", "fx/confetti"], Direction = (30, 150), Speed = (6, 17) });
        AddConfetti(catalog, 3, paper with { Sprites = ["fx/star"], Size = (0.3f, 0.6f), Burst = 26 });
    }

    /// <summary>
    /// The longest scrap lives 2.2 seconds, so the object goes 0.1 seconds after the last one has
    /// faded.
    /// </summary>
    private static void AddConfetti(Catalog catalog, int number, Emitter paper) => catalog.Add($"Board/Confetti{number}", () =>
        new SceneObject("Confetti").InLayer(Layers.GameHeader, BoardLook.ThrownOrder).With(
            new ParticleEffect(Flash(Color.White, 1), paper, Twinkles(10, 2, BoardLook.Rainbow)),
            new ObjectDestroyer { delay = 2.3f, ShouldDestroy = true }));

    private static SceneObject Banner() => new SceneObject("ClearedBanner").InLayer(Layers.UIAlerts).With(
        SceneObject.Picture("fx/glow", 2400, 1600).Named("shade").Tinted(Palette.Dusk),
        BoardLook.Light("rays", "fx/rays", Palette.Gold).Scaled(5),
        new SceneObject("stars").With(
            new ParticleEffect(Stars(30, 4) with { Delay = 0.3f, Area = new(5, 0), Size = (0.6f, 1.2f), Life = (0.8f, 1.3f) })),
        SceneObject.Picture("hud/banner").Named("ribbon").With(
            new SceneObject("words").At(0, -0.04f)
                .With(new Label(size: 92, style: Gilded) { key = "banner_cleared", box = new(640, 110) })),
        new Animator(("parade", Parade)));
}
