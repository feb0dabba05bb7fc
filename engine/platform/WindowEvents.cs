/*
 * Drains SDL's event queue while a frame waits and turns what it finds into calls on the world and
 * its input. Each event is offered to the window, pointer and keyboard handlers in turn, and a
 * handler ignores the types it has no case for. Positions are converted to logical coordinates on
 * the way. Mouse and finger presses meet in one method, which wakes the world before it passes the
 * press on.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Solvane.Engine.Platform;

/// <summary>Tells a world what has happened to its window.</summary>
sealed unsafe class WindowEvents(GlWindow window, World world)
{
    static readonly Rect LogicalScreen = new(0, 0, Screen.Width, Screen.Height);

    readonly Input input = world.Input;

    /// <summary>Sleeps between events. They are read as they come, since a key's meaning may have changed a frame later.</summary>
    public void PumpUntilDue(FramePacer pacer)
    {
        // The test comes last, so the queue is emptied once even when the frame is already due.
        do
        {
            // With null the event stays in the queue, where the loop below picks it up. Any event
            // ends the sleep early, and the outer loop then sleeps for what is left.
            SDL_WaitEventTimeout(null, pacer.MillisecondsLeft);
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                OnWindow(next);
                OnPointer(next);
                OnKeyboard(next);
            }
        }
        while (pacer.MillisecondsLeft > 0);
    }

    /// <summary>
    /// Null for other buttons, such as those on the side of a mouse; the cases that call this then
    /// do not match, and the click is dropped.
    /// </summary>
    static PointerButton? ButtonOf(in SDL_MouseButtonEvent click) => click.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Folds SDL's 64-bit id into an int and moves it past the mouse's own, so a finger is never
    /// taken for the mouse: finger 5 becomes Input.Mouse + 6.
    /// </summary>
    static int IdOf(in SDL_TouchFingerEvent finger) => Input.Mouse + 1 + (int)((ulong)finger.fingerID % int.MaxValue);

    /// <summary>A touchpad reports its fingers too, but they are not on the window.</summary>
    static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    void OnWindow(in SDL_Event happened)
    {
        // The payloads of an SDL event share the same memory, so a case may read only the one that
        // belongs to its type.
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Wake();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // Losing the focus alone does not pause; minimizing does both, and restoring lifts
                // only the pause.
                world.SetFocus(false);
                world.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetPaused(false);
                break;
            case SDL_EVENT_DROP_FILE when happened.drop.GetData() is { } path:
                input.DropFile(path);
                break;
        }
    }

    void OnPointer(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(At(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(happened.button) is { } button:
                Press(At(happened.button.x, happened.button.y), Input.Mouse, button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button) is { } button:
                input.PointerUp(At(happened.button.x, happened.button.y), Input.Mouse, button);
                break;
            // A purely sideways scroll has a y of 0 and is left out.
            case SDL_EVENT_MOUSE_WHEEL when happened.wheel.y != 0:
                input.Wheel(At(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MouseLeft();
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(happened.tfinger):
                Press(At(happened.tfinger), IdOf(happened.tfinger), PointerButton.Primary);
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.PointerMove(At(happened.tfinger), IdOf(happened.tfinger));
                break;
            case SDL_EVENT_FINGER_UP:
                input.PointerUp(At(happened.tfinger), IdOf(happened.tfinger));
                break;
            case SDL_EVENT_FINGER_CANCELED:
                input.ReleaseAll();
                break;
        }
    }

    void OnKeyboard(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // SDL repeats this event while a key is held, and the repeats are passed on too. Keys
            // without a counterpart are dropped.
            case SDL_EVENT_KEY_DOWN when happened.key.key.ToKey() is { } key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when happened.key.key.ToKey() is { } key:
                input.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    void Press(Vector2 position, int id, PointerButton button)
    {
        // Some desktops report the focus only after the click that gave it.
        Wake();
        // A press on the black bars wakes the world but goes no further. Moves and releases are
        // not filtered this way, so a drag that ends outside the screen still reports its release.
        if (LogicalScreen.Contains(position))
            input.PointerDown(position, id, button);
    }

    void Wake()
    {
        world.SetPaused(false);
        world.SetFocus(true);
    }

    Vector2 At(float x, float y) => window.ToLogical(new(x, y));

    /// <summary>
    /// SDL gives fingers as fractions of the window, unlike the mouse: 0.5 across a window 800 wide
    /// is 400.
    /// </summary>
    Vector2 At(in SDL_TouchFingerEvent finger) => window.ToLogical(new Vector2(finger.x, finger.y) * window.Size);
}
