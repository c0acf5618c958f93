/*
 * Registers the builders of both teleporter ends and picks the colour that a pair shares. The art
 * is built without that colour: once an end starts, its Teleporter asks ColorOf for its code's
 * colour and tints the parts that Build handed it.
 */
namespace Brazzle.Game;

/// <summary>The two ends of a teleporter: a whirlpool at the foot of its cell, and a spout at the head of another.</summary>
internal sealed class TeleporterTemplates : ICatalogSection
{
    private static readonly int[] PairColors = [0x3CE8FF, 0xFF5AD8, 0x8CFF4A, 0xFFA02A, 0xB07CFF, 0xFF5050, 0xFFF04A, 0x4A8CFF, 0x3CFFB0];

    /// <summary>
    /// Both tracks end on the value they began with, so the loop has no jump.
    /// </summary>
    private static readonly Motion Pulse = Motion.Loop(1.2f).MoveY("arrow", 0.03f, -0.03f, 0.03f).Fade("beam-light", 1, 0.6f, 1);

    /// <summary>The colour shared by the teleporter of this code and its other end.</summary>
    public static Color ColorOf(int code)
    {
        const int PairsPerHundred = 5;
        var (hundred, unit) = int.DivRem(code - CellCode.FirstTeleporter, 100);
        // Units 1 and 2 share a colour, as do 3 and 4: an offset of 103 gives 1 * 5 + 2 / 2 = 6.
        // Past nine the colours repeat, so 109 gives 9 and wraps to 0.
        return Color.Hex(PairColors[(hundred * PairsPerHundred + Math.Max(unit - 1, 0) / 2) % PairColors.Length]);
    }

    public void Register(Catalog catalog)
    {
        catalog.Add("Blocks/TeleporterEntry", () => Build("obstacles/teleporter-entry", isEntry: true));
        catalog.Add("Blocks/TeleporterExit", () => Build("obstacles/teleporter-exit", isEntry: false));
    }

    private static SceneObject Build(string art, bool isEntry)
    {
        // Unseen, the teleporter still works; its list of parts stays empty, so there is nothing
        // to tint.
        if (!World.IsSeen) return new SceneObject(art).With(new Teleporter { IsDown = isEntry });

        var motes = Sprays.Sparks(0xFFFFFF, 0) with
        {
            Rate = 6,
            Life = 0.6f,
            Direction = -90,
            Speed = (0.5f, 0.8f),
            Drag = 0,
            Offset = new Vector2(0, isEntry ? -0.05f : 0.42f),
            Area = new Vector2(0.8f, 0),
            Size = (0.14f, 0.24f),
            FadeIn = 0.3f,
        };
        var rig = Rig.Of(art).OnBoard(DrawOrder.Teleporters);
        var stream = rig.Add(new SceneObject("Motes").With(new ParticleEffect(motes)));
        // At -4 the beam shines behind the pieces, which have order 0.
        var beam = rig.Child("beam-light").InOrder(DrawOrder.UnderPieces + 1);
        return rig.With(
            new Animator(("Pulse", Pulse)),
            new Teleporter { IsDown = isEntry, particles = [stream, beam, rig.Child("mouth"), rig.Child("arrow")] });
    }
}
