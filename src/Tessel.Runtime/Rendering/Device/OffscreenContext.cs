using SDL;
using static SDL.SDL3;

namespace Tessel.Runtime.Rendering;

/// <summary>An OpenGL context that needs no display, for pictures taken where there is no window.</summary>
internal static unsafe class OffscreenContext
{
    private static SDL_Window* window;
    private static SDL_GLContextState* context;

    /// <summary>Makes the context current on the calling thread, opening it first if need be.</summary>
    public static void MakeCurrent()
    {
        if (context is null)
        {
            Open();
        }

        Check(SDL_GL_MakeCurrent(window, context));
    }

    /// <summary>Lets go of the context, since it can be current on only one thread at a time.</summary>
    public static void Release() => SDL_GL_MakeCurrent(window, null);

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    private static void Open()
    {
        // Where the offscreen driver has no OpenGL, a hidden window does as well.
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        Check(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        window = SDL_CreateWindow(""u8, 16, 16, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        Check(window is not null);
        context = SDL_GL_CreateContext(window);
        Check(context is not null);
    }

    private static void Check(bool succeeded)
    {
        if (!succeeded)
        {
            throw new InvalidOperationException($"OpenGL 3.3 is not available without a display: {SDL_GetError()}");
        }
    }
}
