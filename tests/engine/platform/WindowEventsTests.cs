/*
 * Pushes SDL events into the system's queue and checks what the world makes of them through a real
 * window. Send queues events, Deliver lets WindowEvents pump them and one step of the world
 * follows, so the events of one Send share a frame. Pixels become logical units on the way, with Y
 * running down in the window and up on the logical screen. The constructor sizes the window and
 * pumps once, so the tests start with the new size.
 */
using System.Runtime.InteropServices;
using SDL;
using Solvane.Engine.Platform;
using Solvane.Engine.UI;
using static SDL.SDL3;

namespace Quillon.Tests.Engine;

/// <summary>The window's events as the system delivers them, in a window that is wider than the logical screen.</summary>
public sealed unsafe class WindowEventsTests : UITest, IDisposable
{
    // Half a pixel a unit, with a bar of 360 pixels on either side.
    const int WindowWidth = 1080;
    /// <summary>
    /// The height decides the scale, 640 / 1280 = 0.5, and the 720 units of width then take 360 of
    /// the 1080 pixels.
    /// </summary>
    const int WindowHeight = 640;

    readonly GlWindow window = new("", needsDisplay: false);
    readonly WindowEvents events;
    /// <summary>
    /// Unmanaged copies of the texts. The queued events hold bare pointers to them, so they are
    /// freed at the end of the test and not before delivery.
    /// </summary>
    readonly List<nint> texts = [];

    public WindowEventsTests()
    {
        SDL_SetWindowSize(window.Handle, WindowWidth, WindowHeight);
        // The system may carry out the resize later, so this waits for it.
        SDL_SyncWindow(window.Handle);
        events = new WindowEvents(window, test.World);
        Deliver();
    }

    [Fact]
    public void The_window_maps_its_pixels_onto_the_logical_screen()
    {
        Assert.Equal(new Vector2(WindowWidth, WindowHeight), window.Size);
        Assert.Equal(Vector2.Zero, window.ToLogical(new(360, WindowHeight)));
        Assert.Equal(Screen.Size, window.ToLogical(new(WindowWidth - 360, 0)));
    }

    [Fact]
    public void A_click_in_the_window_taps_what_lies_there_and_one_in_its_bars_taps_nothing()
    {
        Show(Logging("button", side: Screen.Width));

        // The left bar ends at 360, so 350 misses the screen, while 380 lies 20 pixels inside, at
        // 40 units.
        foreach (var x in new[] { 350f, 380f })
        {
            Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x, 320));
            Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, x, 320));
        }

        Assert.Equal(["button"], Log);
    }

    [Fact]
    public void The_moves_of_a_frame_make_one_drag_and_the_wheel_turns_where_the_mouse_is()
    {
        var pad = Show(new Widget().Fill());
        List<Vector2> drags = [];
        List<WheelEvent> wheels = [];
        pad.Dragged.Subscribe(pad, drag => drags.Add(drag.Delta));
        pad.WheelTurned.Subscribe(pad, wheels.Add);

        Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 540, 320), Motion(560, 320), Motion(600, 300), Motion(620, 280));
        Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 620, 280), Wheel(540, 320, -2));

        // From (540, 320) to (620, 280) is 80 pixels right and 40 up, which at two units a pixel
        // makes one drag of (160, 80).
        Assert.Equal([new Vector2(160, 80)], drags);
        Assert.Equal([new WheelEvent(Screen.Center, -2)], wheels);
    }

    [Fact]
    public void Japanese_text_arrives_whole_and_Escape_goes_back_unless_the_input_method_is_composing()
    {
        var field = Show(new TextField().Sized(400, 88));
        var backs = 0;
        test.World.Input.BackPressed.Subscribe(field, _ => backs++);
        field.BeginEdit();

        Send(Text(SDL_EventType.SDL_EVENT_TEXT_INPUT, "ねこ三毛猫"));
        // This Escape belongs to the input method: it does not go back, the field stays in use,
        // and the unfinished text is kept out of Text.
        Send([Text(SDL_EventType.SDL_EVENT_TEXT_EDITING, "みけ"), .. Escape]);
        Assert.Equal(("ねこ三毛猫", 0, true), (field.Text, backs, field.IsEditing));

        Send([Text(SDL_EventType.SDL_EVENT_TEXT_EDITING, ""), .. Escape]);
        Assert.Equal(("ねこ三毛猫", 1, false), (field.Text, backs, field.IsEditing));
    }

    [Fact]
    public void Focus_comes_ahead_of_the_click_that_gave_it_and_closing_the_window_quits()
    {
        var button = Show(Logging("button", side: 720));
        button.World.SetFocus(false);
        button.World.SetPaused(true);
        var seen = new List<string>();
        button.Clicked.Subscribe(button, () => seen.Add($"click with focus {button.World.HasFocus}, paused {button.World.IsPaused}"));

        // The test queues just the two button events, yet the click's handler must already find
        // the world focused and unpaused.
        Send(Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 540, 320), Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 540, 320));
        Assert.Equal(["click with focus True, paused False"], seen);

        Send(new SDL_Event { window = new() { type = SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED } });
        Assert.True(test.World.IsQuitting);
    }

    /// <summary>
    /// The class names IDisposable again, so a call through the interface lands here and not in the
    /// base class, whose Dispose therefore has to be called by hand.
    /// </summary>
    void IDisposable.Dispose()
    {
        texts.ForEach(Marshal.FreeCoTaskMem);
        window.Dispose();
        base.Dispose();
    }

    static SDL_Event Button(SDL_EventType type, float x, float y) =>
        new() { button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x = x, y = y } };

    static SDL_Event Motion(float x, float y) => new() { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = x, y = y } };

    static SDL_Event Wheel(float x, float y, float notches) =>
        new() { wheel = new() { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, mouse_x = x, mouse_y = y, y = notches } };

    static SDL_Event[] Escape =>
    [
        new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE, down = true } },
        new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_UP, key = SDL_Keycode.SDLK_ESCAPE } },
    ];

    /// <summary>Text that the input method has finished, or the text it is still composing.</summary>
    SDL_Event Text(SDL_EventType type, string text)
    {
        texts.Add(Marshal.StringToCoTaskMemUTF8(text));
        return type == SDL_EventType.SDL_EVENT_TEXT_INPUT
            ? new() { text = new() { type = type, text = (byte*)texts[^1] } }
            : new() { edit = new() { type = type, text = (byte*)texts[^1] } };
    }

    /// <summary>Queues the events as the system would, and lets the window hand them to the world within one frame.</summary>
    void Send(params SDL_Event[] happened)
    {
        foreach (var one in happened)
        {
            // SDL_PushEvent needs an address, which C# does not give for a foreach variable. SDL
            // copies the event into its queue, so the local need not outlive the call.
            var copy = one;
            Assert.True(SDL_PushEvent(&copy), SDL_GetError());
        }
        Deliver();
        test.Step();
    }

    void Deliver() => events.PumpUntilDue(new FramePacer());
}
