using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tessel.Runtime;

/// <summary>The desktop window: it owns the OpenGL context, feeds in the user's events and paces the frames.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const int PausedPollMilliseconds = 250;

    /// <summary>The smallest window that the player can make; at it, the layout is 750 units high.</summary>
    public static readonly Vector2Int MinimumSize = new(480, 270);

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, Vector2Int size)
    {
        SDL_SetAppMetadata(title, AppHost.Version, title.ToLowerInvariant());

        // The input field draws the composition itself; the input method only shows its candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            // Merely looking for a Wayland session that is not there prints errors.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
        {
            throw new HostException("No display was found. Start the game from a desktop session.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(title, size.X, size.Y, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            throw new HostException($"OpenGL 3.3 is needed; install or update the graphics driver ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(window, MinimumSize.X, MinimumSize.Y);
        SDL_GL_SetSwapInterval(0);
        AppHost.Desktop = new SdlDesktop();
        Graphics.Attach(name => SDL_GL_GetProcAddress(name));
        FrameLoop.Register(FramePhase.Cameras, Graphics.DrawFrame);
        ReadSize();
    }

    /// <summary>Raised after each frame has been handed to the screen.</summary>
    public event Action? Presented;

    public void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Runs frames at the target rate until the window is closed or the game quits.</summary>
    public void Run()
    {
        SDL_GL_SetSwapInterval(1);
        AudioOutput.Open();
        var clock = Stopwatch.StartNew();
        var previous = clock.Elapsed;
        var due = previous;
        while (!AppHost.IsQuitRequested)
        {
            if (AppHost.IsPaused)
            {
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
                PumpEvents();

                // Time spent minimised is not time that a request or a download had to finish in.
                previous = due = clock.Elapsed;
                continue;
            }

            var now = clock.Elapsed;
            RunFrame((float)(now - previous).TotalSeconds);
            previous = now;

            due += TimeSpan.FromSeconds(1d / Clock.TargetFrameRate);
            var spare = due - clock.Elapsed;
            if (spare > TimeSpan.Zero)
            {
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
            }
            else
            {
                due = clock.Elapsed;
            }
        }
    }

    /// <summary>Takes the waiting events, steps one frame, draws it and shows it.</summary>
    public void RunFrame(float seconds)
    {
        var ticks = SDL_GetTicksNS();
        PumpEvents();
        FrameLoop.Step(seconds);
        clockTicks = ticks;
        SyncTextInput();
        Present();
    }

    /// <summary>Shows what has been drawn since the last frame was shown, which waits for its drawing to finish.</summary>
    public void Present()
    {
        SDL_GL_SwapWindow(window);
        Presented?.Invoke();
    }

    public void Dispose()
    {
        AudioOutput.Close();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Without a display SDL quietly picks a driver that shows nothing, which only counts if it was asked for.
    /// </summary>
    private static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Display.SetWindowSize(width, height);
    }
}
