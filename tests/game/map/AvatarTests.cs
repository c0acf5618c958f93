/*
 * Checks the tokens on the map: the player's own avatar, a friend's avatar with its name plate and
 * challenge button, and the token of another user. Each test opens a map, or a whole player's
 * session when a login is needed, starts a movement or change, and runs the world by steps, frames
 * or seconds before it measures. The exact expected values depend on the length of those runs.
 */
using Brazzle.Game;
using Brazzle.Sandbox;
using Quorvel.Kestrune.Social;
using static Brazzle.Tests.MapFixture;

namespace Brazzle.Tests;

public sealed class AvatarTests
{
    [Fact]
    public void The_avatar_rolls_the_way_it_walks_and_stops_on_arrival()
    {
        using var game = Opened(won: 3);
        var avatar = Map.myAvatar!;
        var start = avatar.owner.position;
        avatar.MoveAvatar(start + new Vector3(6, 0, 0));
        game.World.Step();
        // The first step covers a share of the distance: 6 * (0.02 + 1/60) = 0.22 units.
        Assert.Equal(6 * (0.02f + 1 / 60f), avatar.owner.position.X - start.X, 0.001f);

        game.World.RunUntil(() => !avatar.IsMoving, seconds: 3);
        // Moving to the right turns the wheel towards negative angles. The angle is kept at
        // arrival and compared a second later, so a wheel that goes on spinning fails.
        var turned = avatar.Wheel.localRotation;
        game.World.RunFor(1);
        Assert.True(turned < -200 && avatar.Wheel.localRotation == turned);
    }

    [Fact]
    public void A_logged_in_players_photo_takes_the_captains_place()
    {
        using var player = new Islander();
        Assert.NotNull(World.Find<Captain>());
        // The outcome must be set before the login starts, and the picture must have arrived
        // before the map opens, since the test expects the photo in place on that fresh map.
        player.Sandbox.Login.Logins.Outcome = Outcome.Succeed;
        Authentication.Facebook.Authenticate(null);
        player.World.RunUntil(() => Authentication.Active.Picture is not null);
        player.OpenMap();

        var picture = Map.myAvatar!.PictureRenderer;
        Assert.Equal((SandboxLogin.UserId, true, null), (Map.myAvatar.UserId, picture.photo!.IsRound, World.Find<Captain>()));
        // The scale has to make up for the photo's size in pixels: one twice as wide needs half
        // the scale to come out at the same size.
        Assert.Equal(MapAvatar.TargetAvatarSize, picture.photo.Width * picture.owner.worldScale.X / 100, tolerance: 0.001f);
    }

    [Fact]
    public void A_friends_plate_holds_the_name_and_the_challenge_pulses_without_growing()
    {
        using var game = Opened(won: 3);
        var friend = ObjectTemplate.Load("LevelMap/Avatar").Spawn().Get<MapAvatar>();
        friend.SetIsFriend(true);
        friend.SetName("Anne Bonny");
        // The text is measured in its own units, so it is divided by the units of a cell and
        // multiplied by the avatar's scale before it can be compared with the shadow. The shadow
        // may be up to half as wide again as the name.
        var nameWidth = new TextLayout(friend.TxtName.Block).Bounds.Width / IPicture.UnitsPerCell * friend.owner.worldScale.X;
        Assert.InRange(friend.NameShadow.Get<SpriteRenderer>().bounds.Width, nameWidth, 1.5f * nameWidth);

        friend.EnableChallenge();
        // The button is at its largest after 19 frames and back at 1 after 79. A pulse that added
        // to the scale each time would not return there.
        game.World.RunFrames(19);
        Assert.Equal(1.2f, friend.ChallengeButton.localScale.X, tolerance: 0.001f);
        game.World.RunFrames(60);
        Assert.Equal(1, friend.ChallengeButton.localScale.X, tolerance: 0.001f);
    }

    [Fact]
    public void Another_users_token_walks_more_slowly()
    {
        using var game = Opened(won: 3);
        var user = ObjectTemplate.Load("LevelMap/UserAvatar").Spawn().Get<UserAvatar>();
        user.MoveAvatar(6, 0, 0);
        game.World.Step();
        // The start is taken to be X = 0, so the position is the distance covered: 6 * (0.01 +
        // 1/60) = 0.16 units, against 0.22 for the player's own avatar.
        Assert.Equal(6 * (0.01f + 1 / 60f), user.owner.position.X, tolerance: 0.001f);
        game.World.RunUntil(() => !user.IsMoving, seconds: 3);
    }
}
