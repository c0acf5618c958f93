/*
 * Registers the board's short effects under names that start with "Effects/", and hands over to
 * RegisterPowerUps for the rest. AddBurst covers those that are only particles, and Passing
 * supplies the layer, the drawing order and the timer that ends them. The score is built apart,
 * since it needs a label that another component can reach. A lifetime passed to Passing has to
 * outlast the effect's longest emitter or motion.
 */
using static Brazzle.Game.BoardLook;
using static Brazzle.Game.Bursts;
using static Brazzle.Game.Palette;

namespace Brazzle.Game;

/// <summary>The board's pooled effects. Each plays from the start whenever it is activated.</summary>
public sealed partial class EffectTemplates : ICatalogSection
{
    private static readonly TextStyle ScoreStyle = new(Color.White, Color.Hex(0xffe27a), Color.Hex(0x5a2a04));
    private static readonly Color Leaf = Color.Hex(0x58c840);

    private static readonly Motion FloatUp = Motion.Once(1)
        .Scale("", 0, 1.25f, 1, 1, 1, 1, 1, 0.9f).MoveY("", 0, 0.25f, 0.42f, 0.55f).Fade("", 1, 1, 1, 1, 0);

    // A big combo scores on every cell at once, so the numbers are gone by the time the new jewels have landed.
    private static readonly Motion ScorePop = Motion.Once(0.6f)
        .Scale("", 0, 1.2f, 1, 1, 0.9f, 0.6f).MoveY("", 0, 0.22f, 0.36f, 0.45f).Fade("", 1, 1, 1, 0.7f, 0);

    public void Register(Catalog catalog)
    {
        // The colour's name becomes part of the effect names and of the picture's path, so a new
        // entry in JewelTints also needs a jewel picture of that name. The tint is a fresh
        // variable in each round, so each beam factory keeps its own.
        foreach (var (color, tint) in JewelTints)
        {
            AddBurst(catalog, $"Shatter-{color}", 0.85f,
                Painted(Swell($"jewels/{color}#body", Color.White, 1.3f, 0.13f, growth: 1.35f)),
                Flash(tint.WithAlpha(0.5f), 0.6f, 0.22f), Ring(tint.WithAlpha(0.6f), 0.7f, 0.25f),
                Debris("fx/shard", 7, tint) with { Size = (0.65f, 1.3f) }, Twinkles(2, 0.8f, Color.White));
            catalog.Add($"Effects/SilverBeam-{color}", () => Beam(tint));
        }

        // A single banana is thrown straight up, spinning and growing; its life of 0.9 seconds
        // fits inside the effect's one second.
        AddBurst(catalog, "Shatter-fruit", 1,
            Painted(Rays(Gold, 1.8f, 0.7f)), Painted(Ring(Gold, 1.1f)), Stars(10, 1.6f),
            Debris("jewels/banana", 1, Color.White) with { Direction = 90, Speed = 9, Size = 1, Growth = 2, Life = 0.9f, Spin = 200 });
        AddBurst(catalog, "Shatter-lilipad", 0.85f, Ring(Silver, 0.8f), Debris("fx/confetti", 8, Leaf), Debris("fx/drop", 5, Silver));
        AddBurst(catalog, "LilipadFlower", 1.3f,
            Debris("jewels/lilipad#flower", 1, Color.White) with { Direction = (65, 115), Speed = 6, Size = 1, Growth = 1.3f, Life = 1.2f },
            Debris("fx/drop", 6, Color.Hex(0xffa6d2)) with { Size = (0.3f, 0.5f) });
        AddBurst(catalog, "Touch", 0.45f, Flash(Color.White.WithAlpha(0.45f), 0.55f), Twinkles(3, 0.6f, Color.White) with { Life = 0.4f });
        AddBurst(catalog, "SpawnStar", 0.8f, Flash(Gold, 0.6f), Stars(6, 0.8f));
        AddBurst(catalog, "Dust", 0.85f, Puffs("fx/dust", 6, 0.6f, Color.Hex(0xe8d4b0, 0.7f), Color.Hex(0xc8b090, 0.7f)));
        catalog.Add("Effects/Score", Score);
        // The float motion lasts exactly the one second that Passing allows, so the two must
        // change together.
        catalog.Add("Effects/TimeBonus", () => Passing(1).With(SceneObject.Picture("board/hourglass"), new Animator(("float", FloatUp))));
        RegisterPowerUps(catalog);
    }

    /// <summary>
    /// ShouldDestroy is left at its default here, whereas the boosters set it to true: these
    /// objects are pooled and play again.
    /// </summary>
    private static SceneObject Passing(float seconds) =>
        new SceneObject("Effect").InLayer(Layers.GameBoard, EffectOrder).With(new ObjectDestroyer { delay = seconds });

    /// <summary>
    /// The emitters are made once, at registration, and shared by the objects that the factory
    /// builds later.
    /// </summary>
    private static void AddBurst(Catalog catalog, string name, float seconds, params Emitter[] emitters) =>
        catalog.Add($"Effects/{name}", () => Passing(seconds).Named(name).With(new ParticleEffect(emitters)));

    /// <summary>
    /// Drawn above the other effects (70 against 50), so that a blast does not hide the number.
    /// JewelScore receives the very label that is shown.
    /// </summary>
    private static SceneObject Score() => new SceneObject("Score").InLayer(Layers.GameBoard, ScoreOrder)
        .With(new Label(size: 34, style: ScoreStyle).As(out var label), new Animator(("pop", ScorePop)), new JewelScore { label = label });
}
