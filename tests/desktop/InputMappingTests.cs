/*
 * Tests how SDL events become the touches and the back key that the game reads. Send hands events
 * to InputEvents, which passes pointer input on to Fingers; Frame then steps the fingers and the
 * world once and returns the touches of that frame. Since events wait for the next Frame, several
 * sent together show how a burst is spread over frames.
 */
using System.Drawing;
using Brazzle.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Brazzle.Tests;

public sealed class InputMappingTests : IDisposable
{
    // The screen is shown at half size, with 230 pixels of surround on either side.
    private static readonly Letterbox Box = new(new Size(1000, 960));

    private readonly World world = new();
    private readonly Fingers fingers;

    public InputMappingTests() => fingers = new Fingers(world.Touchscreen);

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_instant_click_begins_in_one_frame_and_ends_in_the_next()
    {
        // In screen units x is (280 - 230) * 2 = 100, and y, which points up, is 1920 - 60 * 2 =
        // 1800.
        Send(Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 280, 60), Button(SDL_EVENT_MOUSE_BUTTON_UP, 280, 60));

        Assert.Equal([new Touch(0, TouchPhase.Began, new Vector2(100, 1800), default)], Frame());
        Assert.Equal(TouchPhase.Ended, Assert.Single(Frame()).Phase);
        Assert.Empty(Frame());
    }

    [Fact]
    public void The_surround_and_other_buttons_touch_nothing_but_a_drag_may_end_outside()
    {
        // The first press is left of the screen, which begins at 230; the second is on the screen
        // but with another button.
        Send(Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 100, 480), Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 500, 480, button: 3));
        Assert.Empty(Frame());

        Send(Button(SDL_EVENT_MOUSE_BUTTON_DOWN, 500, 480), Button(SDL_EVENT_MOUSE_BUTTON_UP, 990, 480));
        Frame();
        // The release at 990 would be (990 - 230) * 2 = 1520, so it is held to the right edge at
        // 1080.
        Assert.Equal(new Vector2(1080, 960), Assert.Single(Frame()).Position);
    }

    [Fact]
    public void Real_fingers_take_the_lowest_free_number()
    {
        Send(Finger(SDL_EVENT_FINGER_DOWN, 71), Finger(SDL_EVENT_FINGER_DOWN, 72), Finger(SDL_EVENT_FINGER_UP, 71));
        Assert.Equal([(0, Screen.Size / 2), (1, Screen.Size / 2)], Frame().Select(touch => (touch.FingerId, touch.Position)));
        // This frame lets finger 71 end, which frees number 0; finger 72 stays down and keeps
        // number 1.
        Frame();

        Send(Finger(SDL_EVENT_FINGER_DOWN, 73));
        Assert.Equal(0, Frame().Single(touch => touch.Phase == TouchPhase.Began).FingerId);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-2)]
    [InlineData(-15)]
    public void The_wheel_pinches_around_the_pointer_and_taps_nothing(float notches)
    {
        // The pointer's x of 500 is (500 - 230) * 2 = 540 on the screen, the midpoint expected of
        // each pinch below.
        Send(new SDL_Event { wheel = new() { type = SDL_EVENT_MOUSE_WHEEL, y = notches, mouse_x = 500, mouse_y = 480 } });

        var frames = Enumerable.Range(0, 60).Select(_ => Frame()).ToList();
        var pinches = frames.Where(frame => frame is [{ Phase: TouchPhase.Moved }, { Phase: TouchPhase.Moved }]).ToList();
        // Position less Delta is where a touch was a frame before, so each factor is the new
        // distance over the old one. Their product is 1.2 to the power of the notches: 1.2 for 1,
        // about 0.69 for -2.
        var spread = pinches.Aggregate(1f, (total, pair) =>
            total * (pair[1].Position - pair[0].Position).X / (pair[1].Position - pair[1].Delta - pair[0].Position + pair[0].Delta).X);

        Assert.Equal(notches, MathF.Log(spread, 1.2f), 0.05f);
        Assert.All(pinches, pair => Assert.Equal(540, (pair[0].Position.X + pair[1].Position.X) / 2, 0.01f));
        // A lone touch or one that ends could be taken for a tap, so both fingers must come and go
        // together without the phase Ended.
        Assert.DoesNotContain(frames, frame => frame.Length == 1 || frame.Any(touch => touch.Phase == TouchPhase.Ended));
        Assert.Empty(frames[^1]);
    }

    [Fact]
    public void Escape_is_back_once_however_long_it_is_held()
    {
        var escape = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE };
        // The second event is the key repeating while it is held, which must not count as another
        // press.
        Send(new SDL_Event { key = escape }, new SDL_Event { key = escape with { repeat = true } });

        Frame();
        Assert.True(Input.BackPressed);
        Frame();
        Assert.False(Input.BackPressed);
    }

    private static SDL_Event Button(SDL_EventType type, float x, float y, byte button = 1) =>
        new() { button = new() { type = type, x = x, y = y, button = button } };

    private static SDL_Event Finger(SDL_EventType type, ulong id) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.5f, y = 0.5f } };

    private void Send(params SDL_Event[] events)
    {
        foreach (var input in events) InputEvents.Deliver(input, Box, fingers);
    }

    /// <summary>
    /// The fingers step first, so that the world sees their touches in the same frame. The touches
    /// are copied to an array, which lets a test keep many frames and compare them later.
    /// </summary>
    private Touch[] Frame()
    {
        fingers.Step();
        world.Step();
        return [.. Input.Touches];
    }
}
