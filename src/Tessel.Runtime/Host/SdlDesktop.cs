/*
 * Hands each desktop request straight to SDL and keeps no state of its own, so the getters report
 * what SDL holds at that moment.
 */
using static SDL.SDL3;

namespace Tessel.Runtime;

/// <summary>The real desktop.</summary>
internal sealed class SdlDesktop : IDesktop
{
    /// <summary>
    /// SDL disables the screen saver by default, so without this the machine would stay awake from
    /// the start.
    /// </summary>
    public SdlDesktop() => KeepAwake = false;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Open(Uri address)
    {
        // A failed open is only logged; the caller gets no exception.
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            RuntimeLog.Warning($"The address could not be opened: {SDL_GetError()}");
        }
    }
}
