/*
 * Matches the mouse cursor to the hovered widget's press listener, using two system cursors that
 * it owns until disposal.
 */
using SDL;
using Solvane.Engine.UI;
using static SDL.SDL3;

namespace Solvane.Engine.Platform;

/// <summary>Gives the mouse cursor the shape that tells what a click would do.</summary>
sealed unsafe class Cursors : IDisposable
{
    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    readonly SDL_Cursor* beam = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT);

    public void ShowFor(Widget? hovered)
    {
        // A disabled control gets the default cursor, as does no widget at all.
        var wanted = hovered?.PressListener switch
        {
            TextField { IsInteractable: true } => beam,
            Button or Toggle or Slider when hovered.PressListener.IsInteractable => hand,
            _ => SDL_GetDefaultCursor(),
        };
        // A cursor that could not be created is null, and the present one then stays.
        if (wanted is not null && wanted != SDL_GetCursor())
            SDL_SetCursor(wanted);
    }

    public void Dispose()
    {
        // The default cursor belongs to SDL, so it is not destroyed here.
        SDL_DestroyCursor(hand);
        SDL_DestroyCursor(beam);
    }
}
