/*
 * Checks the hanging board's movement and a canvas's response to the safe area, in a world that
 * each test builds and disposes of for itself.
 */
using Brazzle.Desktop;
using Brazzle.Game;

namespace Brazzle.Tests;

public sealed class WindowKitTests : IDisposable
{
    private readonly World world = new(new WorldOptions { Catalog = GameHost.Catalog, IsSeen = true });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_board_waits_drops_swings_lands_on_its_line_and_lifts_out_of_sight()
    {
        new SceneObject().With(new Camera { size = 8 }).Spawn();
        var window = HangingBoard.Build("Window", new Vector2(600, 600), 0).Spawn().Get<DroppingWindow>();
        world.RunFor(1);
        // The board stays hidden for a second because nothing has called DropBoard yet.
        Assert.Equal(window.hideYPosition, window.owner.position.Y);

        window.DropBoard();
        world.RunUntil(() => window.isLanded, 3);
        Assert.Equal(2.88f, window.owner.position.Y, 0.001);
        // Landing ends the drop but not the swing, so the board is still off centre in this frame.
        Assert.True(window.Board.localPosition.X > 0.05);

        window.MoveUp();
        world.RunUntil(() => !window.isMovingUp, 3);
        Assert.True(window.owner.position.Y >= window.hideYPosition);
    }

    [Fact]
    public void A_canvas_follows_a_change_of_the_safe_area()
    {
        App.Current.Platform = AppPlatform.Android;
        var top = new SceneObject().With(new UiRect(UiRect.Top));
        CanvasHelper.NewCanvas("Canvas").With(new SceneObject("SafeArea").With(UiRect.Stretched(), top)).Spawn();
        // Lays the canvas out once with the old area, so that the next step has to notice a
        // change.
        world.Step();
        DisplayState.Current.SafeArea = new Rect(0, 0, 1080, 1800);
        world.Step();
        // The area starts at 0 and is 1800 high, so its top edge lies at 1800.
        Assert.Equal(1800, top.screenPosition.Y, 0.1);
    }
}
