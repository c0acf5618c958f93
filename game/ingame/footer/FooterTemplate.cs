/*
 * Builds the footer's canvas with a rail that carries four booster buttons and the pause button,
 * then adds the Footer that controls them. The press handlers look the Footer up on the canvas
 * when they run, because it doesn't exist yet when the buttons are made.
 */
namespace Brazzle.Game;

/// <summary>Lays out the footer along the bottom edge of its own canvas.</summary>
public sealed class FooterTemplate : ICatalogSection
{
    private const float ButtonSize = 140;

    private static readonly Motion Turn = Motion.Loop(5).Rotate("", 0, -360);

    public void Register(Catalog catalog) => catalog.Add("Board/Footer", Build);

    private static SceneObject Build()
    {
        var root = CanvasHelper.NewCanvas("Footer").InLayer(Layers.GameHeader);
        // The buttons are 1.56 apart in a shallow arc. Their order here is the order in which
        // PopIn brings them up, from left to right.
        SceneObject[] buttons =
        [
            Button(root, Boosters.Dynamite, "boosters/dynamite").At(-3, 0.98f),
            Button(root, Boosters.Arrow, "boosters/arrow").At(-1.44f, 1.06f),
            Button(root, Boosters.Cannon, "boosters/cannon").At(0.12f, 1.08f),
            Button(root, Boosters.Bomb, "boosters/bomb").At(1.68f, 1.05f),
        ];
        var pause = SceneObject.Picture("hud/pause").Named("Pause").At(3.16f, 0.9f)
            .With(new UiButton(ButtonSize, ButtonSize, () => root.Get<Footer>().ShowPauseMenu()));
        // The rail is set by the first argument, so it has to stand before the Footer that uses
        // it.
        return root.With(
            new SceneObject("Rail").With(new UiRect(UiRect.Bottom).As(out var rail), SceneObject.Picture("hud/footer").At(0, 1.08f), pause)
                .WithAll(buttons),
            new Footer { rail = rail, buttons = Array.ConvertAll(buttons, button => button.Get<BoosterButton>()), pauseButton = pause });
    }

    /// <summary>
    /// Makes one porthole and hands its parts to a BoosterButton. The halo starts inactive and
    /// carries the glow and the turning animator, so Footer switches all of it by activating one
    /// object.
    /// </summary>
    private static SceneObject Button(SceneObject footer, Boosters booster, Sprite picture) => new SceneObject($"{booster}").With(
        new UiButton(ButtonSize, ButtonSize, () => footer.Get<Footer>().ActivateBooster(booster)),
        BoardLook.Light("Halo", "fx/rays", Palette.Gold).Scaled(1.4f).Inactive().As(out var halo)
            .With(BoardLook.Light("Glow", "fx/glow", Palette.Gold).Scaled(2), new Animator(("turn", Turn))),
        SceneObject.Picture("hud/booster-slot"),
        SceneObject.Picture(picture).At(0, 0.03f).Scaled(1.08f).As(out var icon),
        SceneObject.Picture("hud/lock").As(out var padlock),
        SceneObject.Picture("hud/badge-red").At(0.48f, -0.48f).InOrder(1).With(new Label().As(out var number)).As(out var badge),
        new BoosterButton
        {
            booster = booster,
            icon = icon,
            padlock = padlock,
            badge = badge.Get<SpriteRenderer>(),
            number = number,
            halo = halo,
        });
}
