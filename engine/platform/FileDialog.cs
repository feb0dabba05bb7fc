/*
 * Turns SDL's file dialog, which answers through a callback, into a task. Show puts the filter in
 * native memory and passes a GCHandle as the callback's user data, which keeps the object alive
 * until then. OnClosed completes the task and frees the handle, the strings and the filter.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Solvane.Engine.Platform;

/// <summary>The system's dialog for choosing one file. It answers later, and possibly on another thread.</summary>
sealed unsafe class FileDialog
{
    /// <summary>
    /// Code that awaits the answer must not run inside SDL's callback, ahead of the freeing there.
    /// </summary>
    readonly TaskCompletionSource<string?> answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

    // The dialog reads its filter for as long as it is open.
    readonly SDL_DialogFileFilter* filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));

    public static Task<string?> Show(SDL_Window* parent, string kind, IEnumerable<string> extensions)
    {
        var dialog = new FileDialog();
        dialog.filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(kind);
        // SDL wants one pattern with semicolons between: png and jpg become "png;jpg".
        dialog.filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(string.Join(';', extensions));
        var handle = GCHandle<FileDialog>.ToIntPtr(new(dialog));
        SDL_ShowOpenFileDialog(&OnClosed, handle, parent, dialog.filter, 1, (byte*)null, false);
        return dialog.answer.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnClosed(nint dialogHandle, byte** files, int filterIndex)
    {
        using var handle = GCHandle<FileDialog>.FromIntPtr(dialogHandle);
        var dialog = handle.Target;
        // Null means an error; a cancelled dialog gives a list whose first entry is null, and so a
        // null path.
        if (files is null)
            dialog.answer.SetException(new PlatformException($"There is no file dialog ({SDL_GetError()})."));
        else
            dialog.answer.SetResult(Marshal.PtrToStringUTF8((nint)files[0]));
        Marshal.FreeCoTaskMem((nint)dialog.filter->name);
        Marshal.FreeCoTaskMem((nint)dialog.filter->pattern);
        NativeMemory.Free(dialog.filter);
    }
}
