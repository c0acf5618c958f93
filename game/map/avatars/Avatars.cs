/*
 * Assembles the map's avatar objects from pictures and labels. Register hands the two builders to
 * the catalog, while SpawnPlayer uses the wheel builder directly and sets the result up as the
 * player's own. GiveFace is a separate, later step that fills the token with a photo or a captain.
 */
using Quorvel.Kestrune.Social;
using static Brazzle.Platform.SceneObject;

namespace Brazzle.Game;

/// <summary>Builds the tokens of the maps, and dresses the player's.</summary>
public sealed class Avatars : ICatalogSection
{
    private const int PlayerOrder = 500;
    private const float NameHeight = -0.95f;

    /// <summary>Puts the player's token into the scene, still without a face.</summary>
    public static MapAvatar SpawnPlayer(Vector3 position, SceneObject? parent = null)
    {
        // Wheel only describes the object; Spawn puts it into the scene, and the token is set up
        // after that.
        var avatar = Wheel().Spawn(parent).Get<MapAvatar>();
        avatar.owner.position = position;
        avatar.SetIsFriend(false);
        avatar.SetName("");
        avatar.SetLayerOrder(PlayerOrder);
        return avatar;
    }

    /// <summary>Shows the picture of a player who is logged in, or else seats the captain, whom it then returns.</summary>
    public static Captain? GiveFace(MapAvatar avatar)
    {
        var social = Authentication.Active;
        if (social.IsLoggedIn) avatar.UserId = social.UserId;
        // A player who is logged in but has no picture gets the captain too, though the user id is
        // already set by then.
        if (!social.IsLoggedIn || social.Picture is not { } picture) return SeatCaptain(avatar);
        avatar.SetPicture(picture);
        return null;
    }

    /// <summary>
    /// The captain is spawned as a child of the token, so it moves and scales with it.
    /// </summary>
    public static Captain SeatCaptain(MapAvatar avatar) =>
        CaptainTemplates.Head().At(0.06f, 0).Scaled(0.6f).Spawn(avatar.owner).Get<Captain>();

    public void Register(Catalog catalog)
    {
        catalog.Add("LevelMap/Avatar", Wheel);
        catalog.Add("LevelMap/UserAvatar", Framed);
    }

    /// <summary>
    /// Each As captures a part for the MapAvatar, which must come last because arguments are
    /// evaluated in order. NameShadow receives the plate, and TxtShadow the black copy of the name,
    /// set off by 0.03 each way.
    /// </summary>
    private static SceneObject Wheel() => new SceneObject("Avatar").With(
        Picture("map/kit/avatar-sky").As(out var picture),
        Picture("map/kit/avatar-wheel").As(out var wheel),
        Picture("map/kit/name-plate").At(0, NameHeight).As(out var plate),
        Ui.Group(new Label(size: 40) { color = Color.Black }.As(out var shadow)).At(0.03f, NameHeight - 0.03f),
        Ui.Group(new Label(size: 40).As(out var name)).At(0, NameHeight),
        Picture("map/kit/challenge").At(0.7f, 0.6f).Inactive().As(out var challenge),
        new MapAvatar
        {
            PictureRenderer = picture.Get<SpriteRenderer>(),
            Wheel = wheel,
            NameShadow = plate,
            TxtShadow = shadow,
            TxtName = name,
            ChallengeButton = challenge,
        });

    private static SceneObject Framed() => new SceneObject("UserAvatar").With(
        Ui.Group(new SpriteRenderer().As(out var picture)),
        Picture("map/kit/avatar-frame").As(out var frame),
        new UserAvatar { PictureRenderer = picture, frame = frame.Get<SpriteRenderer>() });
}
