/*
 * Checks how fingers and the Back key act on the chapter map: dragging, gliding, pinching, tapping
 * nodes and picking a chapter. The tests send raw touches at screen points, mostly worked out from
 * a level's node, and then compare where that node or the camera's view has ended up. Where no
 * level may start, they look at AllowClick, which must still be true afterwards.
 */
using Brazzle.Game;
using static Brazzle.Tests.MapFixture;

namespace Brazzle.Tests;

public sealed class MapControlTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void A_drag_keeps_the_map_under_the_finger_and_glides_on_but_starts_no_level()
    {
        using var game = Opened(won: 70);
        var start = ScreenPointOf(70);
        var end = start + new Vector2(-300, 200);
        game.World.Drag(start, end);
        // The drag began on node 70, so a map that follows the finger has the node within a pixel
        // of where the finger was lifted.
        Assert.True(Vector2.Distance(end, ScreenPointOf(70)) < 1);

        game.World.RunFor(2);
        // The finger went down and up on the same node, so a drag mistaken for a tap would have
        // started level 70.
        Assert.True(Map.AllowClick);
        Assert.True(ScreenPointOf(70).X < end.X - 200);
    }

    [Fact]
    public void A_second_tap_does_not_change_the_level_that_is_starting()
    {
        using var game = Opened(won: 20);
        game.World.TapAt(ScreenPointOf(20));
        // Level 19 is won and could be played, so only the tap before it can keep it from
        // starting. The two stars expected below are those the fixture gives each won level.
        game.World.TapAt(ScreenPointOf(19));
        game.AssertStarts(20);
        Assert.Equal((20, 2), (LevelMapManager.LastClickedLevel, LevelMapManager.LastLevelStars));
    }

    [Fact]
    public void A_node_takes_no_tap_once_a_panel_is_opening()
    {
        using var game = Opened(won: 20);
        LevelMapUIManager.current.OpenChapterSelection();
        // No time passes between opening the panel and the tap, so the node must refuse it before
        // the panel has come into view.
        game.World.TapAt(ScreenPointOf(20));
        Assert.True(Map.AllowClick);
    }

    /// <summary>
    /// The fingers start and end at these distances from the centre, and the view shrinks as they
    /// part: 200 / 250 = 0.8, and 5.6 is 0.8 of 7. The other two pairs go so far that the limits
    /// decide.
    /// </summary>
    [Theory]
    [InlineData(100, 500, LevelMapMove.MinimumZoom)]
    [InlineData(200, 250, 5.6f)]
    [InlineData(500, 50, LevelMapMove.MaximumZoom)]
    public void A_pinch_zooms_within_the_limits_about_the_point_between_the_fingers(float from, float to, float size)
    {
        using var game = Opened(won: 70);
        // The centre is node 70 as seen before the pinch. The node must still be there at the end,
        // which holds only if the zoom keeps that point fixed.
        var (screen, centre) = (game.World.Touchscreen, ScreenPointOf(70));
        screen.Press(centre - new Vector2(0, from), 0);
        screen.Press(centre + new Vector2(0, from), 1);
        screen.Move(centre - new Vector2(0, to), 0);
        screen.Move(centre + new Vector2(0, to), 1);
        game.World.RunFrames(2);
        Assert.Equal(size, Camera.Main!.size, 0.001f);

        // The finger that stays behind neither drags nor taps.
        screen.Release(centre, 1);
        game.World.Step();
        screen.Move(centre, 0);
        screen.Release(centre, 0);
        game.World.RunFrames(3);
        Assert.True(Vector2.Distance(centre, ScreenPointOf(70)) < 1);
        Assert.True(Map.AllowClick);
    }

    [Fact]
    public void The_view_stops_at_the_edge_and_a_move_beyond_it_ends_even_if_the_zoom_changes()
    {
        using var game = Opened(won: 3);
        var mover = LevelMapMove.Current;
        // A long drag in two frames leaves plenty of speed, so the glide, too, must stop at the
        // map's lower edge.
        game.World.Drag(Middle, Middle + new Vector2(0, 900), frames: 2);
        game.World.RunFor(1);
        Assert.Equal(mover.MapBottomLeft.Y, Camera.Main!.view.Min.Y, 0.001f);

        // The target lies outside the map, and the larger view then reduces how far the camera can
        // go. The move must end at the new limit instead of waiting to reach a point it cannot get
        // to.
        mover.MoveCamera(500, 500);
        Camera.Main.size = LevelMapMove.MaximumZoom;
        game.World.RunUntil(() => !mover.IsCinematic, seconds: 4);
        Assert.InRange(mover.MapTopRight.Y - Camera.Main.view.Max.Y, 0, 0.5f);
    }

    [Fact]
    public void The_picker_counts_stars_opens_only_reached_chapters_and_closes_on_Back()
    {
        using var game = Opened(won: 153, chapter: 2);
        var picker = OpenPicker();
        var shown = picker.Cards.Select(card => (card.Chain.isActive, card.StarDigits.Value));
        // Two stars for each win: 150 levels make 300 in chapter 1, and levels 151 to 153 make 6
        // in chapter 2. The later chapters are still chained.
        Assert.Equal([(false, 300), (false, 6), (true, 0), (true, 0)], shown);
        game.World.Tap("LostSwamp");
        game.World.PressBack();
        game.World.RunUntil(() => !picker.IsAlive());
        Assert.Equal((2, true), (Map.Chapter, Map.AllowClick));

        OpenPicker();
        game.World.Tap("TreasureIsland");
        game.World.RunUntil(() => Map.Chapter == 1, seconds: 1);

        ChapterSelection OpenPicker()
        {
            game.World.RunFor(2);
            game.World.Tap("Chapters");
            // The window drops in, so its cards are in place for a tap only once it is at rest.
            game.World.RunUntil(() => World.Find<DroppingWindow>() is { isAtRest: true });
            return World.Find<ChapterSelection>()!;
        }
    }

    [Fact]
    public void A_map_opens_on_its_newest_level_when_the_last_one_played_was_elsewhere()
    {
        // Level 10 belongs to chapter 1 and has no node on this map, so the view falls back to
        // 261, the first level not yet won.
        using var game = new MapFixture(won: 260);
        LevelMapManager.LastClickedLevel = 10;
        game.Open(2);
        Assert.Equal(Map.Node(261)!.owner.position.XY, MapFixture.Eye);
    }
}
