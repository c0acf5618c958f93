/*
 * Checks what the player touches and sees: touch phases, clicks, list scrolling, drawing order,
 * fading and the opening of links. Each test spawns a small tree into its own world, feeds it
 * touches or time, and reads the result from callbacks or from a DrawList filled from that world.
 */
namespace Brazzle.Tests;

public sealed class InterfaceTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_flick_inside_one_frame_is_dealt_out_phase_by_phase()
    {
        world.Touchscreen.Press(new Vector2(10, 10));
        world.Touchscreen.Move(new Vector2(50, 10));
        world.Touchscreen.Move(new Vector2(90, 10));
        world.Touchscreen.Release(new Vector2(90, 10));
        // Select is lazy, so the four steps run only when ToArray goes through them, once each.
        // The two moves merge into one of 80, from 10 to 90.
        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            world.Step();
            return string.Concat(Input.Touches.Select(touch => $"{touch.Phase} {touch.Delta.X}"));
        });

        Assert.Equal(["Began 0", "Moved 80", "Ended 0", ""], frames.ToArray());
    }

    [Fact]
    public void Only_the_front_button_clicks_and_only_when_the_finger_lifts_on_it()
    {
        var clicks = "";
        new SceneObject().With(
            new Canvas(),
            new SceneObject().With(new UiButton(400, 400, () => clicks += "back ")),
            new SceneObject().With(new UiButton(100, 100, () => clicks += "front "))).Spawn();
        world.TapAt(Middle);
        // This point is 200 from the middle, beyond the front button's half width of 50 but still
        // on the back one. The drag after it begins on the front button and lifts off it, so
        // neither clicks.
        world.TapAt(Middle + new Vector2(200, 0));
        world.Drag(Middle, Middle + new Vector2(200, 0));

        Assert.Equal("front back ", clicks);
    }

    [Fact]
    public void A_list_binds_only_the_rows_in_view_and_a_drag_scrolls_it_without_clicking()
    {
        var clicks = 0;
        var list = new ListView(400, 400, rowHeight: 100)
        {
            count = 50,
            makeRow = () => new SceneObject().With(new UiButton(400, 100, () => clicks++)),
            bindRow = (row, index) => row.name = $"row {index}",
        };
        new SceneObject().With(new Canvas(), new SceneObject().With(list)).Spawn();
        list.ScrollTo(20);
        Assert.Equal(Middle, list.RowOf(20)!.screenPosition);

        // At 100 a row, a drag of 600 scrolls six rows on, from 20 to 26 in the middle. The view
        // of 400 then touches rows 24 to 28, hence five children.
        world.Drag(Middle, Middle + new Vector2(0, 600));
        Assert.Equal((0, 5, null), (clicks, list.owner.Children.Count, list.RowOf(20)));
        Assert.Equal("row 24", list.RowOf(24)!.name);
    }

    [Fact]
    public void Drawing_goes_by_layer_order_depth_and_tree_and_leaves_out_what_is_off_screen()
    {
        // The words are spawned out of order, so the digits prove the sorting. Layer outranks
        // order, which puts 5 after 7 despite its -5; order outranks depth; and 1 comes first
        // because it lies deeper than 2. Children follow their parent.
        SceneObject Word(string word) => new SceneObject().With(new Label(word));
        Word("5").InLayer(new SortingLayer(1), -5).With(Word("6")).Spawn();
        Word("4").InOrder(1).Spawn();
        Word("2").With(Word("3"), Word("far").At(50, 0), Word("hidden").Inactive()).Spawn();
        Word("1").At(0, 0, 1).Spawn();

        // Bounds said to lie off the screen leave out all that they hold, however near it is drawn.
        Word("7").InOrder(2).With(Word("8")).Spawn().drawBounds = Rect.Around(default, Vector2.One);
        Word("gone").With(Word("gone too")).Spawn().drawBounds = new Rect(50, 0, 1, 1);
        var list = new DrawList();
        list.Fill(world);

        Assert.Equal("12347856", string.Concat(Enumerable.Range(0, list.Count).Select(i => ((TextBlock)list[i].Picture).Text)));
    }

    [Fact]
    public void A_soft_switch_fades_from_wherever_it_was_and_shows_nothing_of_what_was_never_seen()
    {
        var sign = new SceneObject().With(new Label { text = "Ahoy" }, new SoftSwitch(seconds: 1)).Spawn();
        var list = new DrawList();

        // The calls run from left to right and each goes on from the last state: 50 after half a
        // second, full after one more, back to 50, then 0.2 seconds up to 70.
        float[] percents = [In(0.1f, false), In(0.5f, true), In(1, true), In(0.5f, false), In(0.2f, true), In(1, false)];
        Assert.Equal([0, 50, 100, 50, 70, 0], percents);

        float In(float seconds, bool isOn)
        {
            sign.isActive = isOn;
            world.RunFor(seconds);
            list.Fill(world);
            return list.Count == 0 ? 0 : MathF.Round(100 * list[0].Tint.A);
        }
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("market://details?id=a", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_and_store_links_open(string url, bool opens) => Assert.Equal(opens, App.OpenUrl(url));
}
