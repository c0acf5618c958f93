/*
 * Checks the map layouts as data: where the nodes stand, whether the pictures exist and whether
 * landmarks can be seen from their levels. The first test also opens each chapter, because the
 * limits of the map come from the running scene. The second needs no world and works out the
 * camera's view from the screen's shape and the standard camera size.
 */
using Brazzle.Game;
using static Brazzle.Tests.MapFixture;

namespace Brazzle.Tests;

public sealed class MapLayoutTests
{
    [Theory]
    [InlineData(1, 1, 150)]
    [InlineData(2, 151, 350)]
    [InlineData(3, 351, 600)]
    [InlineData(4, 601, 900)]
    public void Every_level_has_a_node_of_its_own_inside_the_map_and_every_picture_exists(int chapter, int first, int last)
    {
        using var game = Opened(won: 900, chapter);
        var layout = MapLayout.Of(chapter);
        // The sorted keys must be exactly the chapter's run of levels, so a missing node and one
        // from another chapter both fail.
        Assert.Equal(Enumerable.Range(first, last - first + 1), layout.Trail.Keys.Order());

        // Far enough from the edge to be scrolled clear of the overlay.
        var margin = new Vector2(3);
        var inside = Rect.Between(LevelMapMove.Current.MapBottomLeft.XY + margin, LevelMapMove.Current.MapTopRight.XY - margin);
        Assert.Empty(layout.Trail.Where(node => !inside.Contains(node.Value.Point)).Select(node => node.Key));
        // Taking the lower key first looks at each pair once. Two nodes closer than twice the foot
        // radius would overlap. The selected keys show up in the failure message.
        Assert.Empty(
            from a in layout.Trail
            from b in layout.Trail
            where a.Key < b.Key && Vector2.Distance(a.Value.Point, b.Value.Point) < 2 * LevelNumberHelper.FootRadius
            select (a.Key, b.Key));

        // A picture without any width counts as missing.
        Assert.All(layout.Pictures, picture => Assert.True(picture.Size.X > 0));
    }

    /// <summary>
    /// Each row names a level, a kind of landmark and its index within that kind. Level 49 has two
    /// rows as two landmarks must be in view from there.
    /// </summary>
    [Theory]
    [InlineData(16, "MapPirates", 0)]
    [InlineData(37, "MapPirates", 1)]
    [InlineData(47, "MapPirates", 2)]
    [InlineData(48, "ChestClosed", 0)]
    [InlineData(49, "MapPirates", 1)]
    [InlineData(49, "StatueGem", 0)]
    [InlineData(51, "BridgeClosed", 0)]
    [InlineData(77, "MapPirates", 3)]
    [InlineData(90, "LevelKey", 0)]
    [InlineData(91, "GateDoor", 0)]
    [InlineData(177, "MapPirates", 0)]
    [InlineData(273, "MapPirates", 1)]
    [InlineData(299, "MapPirates", 2)]
    [InlineData(321, "MapPirates", 3)]
    public void What_the_camera_does_not_travel_to_is_in_view_from_its_level(int level, string landmark, int index)
    {
        var layout = MapLayout.Of(level <= 150 ? 1 : 2);
        // The camera size is half the height of the view, hence the doubling, and the aspect gives
        // the width. What is taken off is shared by both sides: 0.75 units left and right, 2 at
        // the top and bottom.
        var clearOfEdges = new Vector2(Screen.Aspect, 1) * (2 * ChapterScenes.CameraSize) - new Vector2(1.5f, 4);
        var view = Rect.Around(layout.Trail[level].Point, clearOfEdges);
        Assert.True(view.Contains(layout.Landmarks[landmark][index].At.Point));
    }
}
