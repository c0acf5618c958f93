/*
 * Registers a builder for eyes that start calm, open and dry. The frames are loaded once and
 * shared by every eye, while each call makes its own renderer, tears and Eye. The two lives set
 * here matter to Eye, which counts itself hurt when exactly one is left.
 */
namespace Brazzle.Game;

/// <summary>The eye, with the tears that mark a crying one.</summary>
internal sealed class EyeTemplate : ICatalogSection
{
    private const string Art = "obstacles/eye#";
    /// <summary>
    /// Eye stops at look frames 3 and 9 and at blink frame 2, so these counts must stay above
    /// those.
    /// </summary>
    private const int LookFrames = 13, BlinkFrames = 5;

    private static readonly Sprite[] CalmLook = Frames.Of(Art + "calm-look", LookFrames);
    private static readonly Sprite[] CalmBlink = Frames.Of(Art + "calm-blink", BlinkFrames);
    private static readonly Sprite[] HurtLook = Frames.Of(Art + "hurt-look", LookFrames);
    private static readonly Sprite[] HurtBlink = Frames.Of(Art + "hurt-blink", BlinkFrames);
    /// <summary>
    /// Eye shows this when it breaks, on top of the jade's own debris.
    /// </summary>
    private static readonly Puff LastLight = new(Seconds: 0.7f, Bursts.Ring(Color.Hex(0x8CFFD8), 1.2f), Sprays.Sparks(0xFFD84A, 14));
    /// <summary>
    /// Ends at the size it began with, so the loop has no jump.
    /// </summary>
    private static readonly Motion Welling = Motion.Loop(1.4f).ScaleY("", 1, 1.08f, 1);

    public void Register(Catalog catalog) => catalog.Add("Blocks/Eye", () => new SceneObject("Eye").OnBoard().With(
        new SpriteRenderer(CalmLook[0]).As(out var picture),
        SceneObject.Picture(Art + "tears").With(new Animator(("Well", Welling))).Inactive().As(out var tears),
        new Eye
        {
            spriteRenderer = picture,
            Stage1 = CalmLook,
            Stage1Blink = CalmBlink,
            Stage2 = HurtLook,
            Stage2Blink = HurtBlink,
            Tears = tears,
            HitLives = 2,
            AddDust = true,
            material = Material.Jade,
            DestroyEffect = LastLight,
        }));
}
