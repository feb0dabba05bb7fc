/*
 * Connects text editing to SDL's clipboard and to the input method of one window.
 */
using SDL;
using static SDL.SDL3;

namespace Solvane.Engine.Platform;

/// <summary>The system's clipboard and input method.</summary>
sealed unsafe class WindowTextHost(GlWindow window) : ITextHost
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void StartTextInput(Rect area)
    {
        // Logical y grows upwards and window y downwards, so the top comes from Max.Y and the size
        // turns out positive.
        var topLeft = window.FromLogical(new(area.X, area.Max.Y));
        var size = window.FromLogical(new(area.Max.X, area.Y)) - topLeft;
        var caret = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &caret, 0);
        // Further calls only move the area while input is active.
        if (!SDL_TextInputActive(window.Handle))
            SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput()
    {
        SDL_ClearComposition(window.Handle);
        SDL_StopTextInput(window.Handle);
    }
}
