using SDL;
using static SDL.SDL3;

namespace Tessel.Runtime;

unsafe partial class GameWindow
{
    private SDL_Rect? textInputArea;
    private bool isComposing;

    /// <summary>
    /// When, in the ticks that events carry, the clock last stood where it stands: as the last frame began.
    /// </summary>
    private ulong clockTicks;

    /// <summary>
    /// The window's size in the units of its events, which on a dense display are larger than pixels.
    /// </summary>
    private Vector2 SizeInPoints
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    private void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }

        isComposing = Input.Composition.Length > 0;
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                AppHost.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                ReadSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                AppHost.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                AppHost.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                AppHost.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.FeedPointer(new Vector2(e.motion.x, e.motion.y) / SizeInPoints);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.button == SDL_BUTTON_LEFT:
                Input.FeedPointer(
                    new Vector2(e.button.x, e.button.y) / SizeInPoints, e.button.down, At(e.button.timestamp));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.FeedText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.FeedComposition(e.edit.GetText() ?? "");
                break;

            // While the input method composes, the keys are its own.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Input.Composition.Length == 0:
                HandleKey(e.key);
                break;
        }
    }

    private void HandleKey(SDL_KeyboardEvent key)
    {
        // Text input starts after the frame in which a field takes the focus, and keys typed quickly after the click
        // come before it: they are told as the text that they make.
        if (!SDL_TextInputActive(window) && TextOf(key) is { } text)
        {
            Input.FeedText(text);
            return;
        }

        var shortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        EditKey? edit = key.key switch
        {
            SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
            SDL_Keycode.SDLK_DELETE => EditKey.Delete,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
            SDL_Keycode.SDLK_LEFT => EditKey.Left,
            SDL_Keycode.SDLK_RIGHT => EditKey.Right,
            SDL_Keycode.SDLK_UP => EditKey.Up,
            SDL_Keycode.SDLK_DOWN => EditKey.Down,
            SDL_Keycode.SDLK_HOME => EditKey.Home,
            SDL_Keycode.SDLK_END => EditKey.End,
            SDL_Keycode.SDLK_A when shortcut => EditKey.SelectAll,
            SDL_Keycode.SDLK_C when shortcut => EditKey.Copy,
            SDL_Keycode.SDLK_X when shortcut => EditKey.Cut,
            SDL_Keycode.SDLK_V when shortcut => EditKey.Paste,
            _ => null,
        };
        if (edit is not null)
        {
            Input.FeedKey(edit.Value, (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
        }
        else if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
        {
            Input.FeedBack(At(key.timestamp));
        }
    }

    /// <summary>
    /// When an event came, on the clock's real time: a busy machine's long frame can take several, and a hand's double
    /// click is told by the time between its clicks, not by the frames that took them.
    /// </summary>
    private double? At(ulong ticks) =>
        clockTicks == 0 || ticks < clockTicks ? null : Clock.PreciseRealTime + ((ticks - clockTicks) / 1e9);

    private static string? TextOf(SDL_KeyboardEvent key)
    {
        if ((key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI | SDL_Keymod.SDL_KMOD_ALT)) != 0)
        {
            return null;
        }

        var made = (uint)SDL_GetKeyFromScancode(key.scancode, key.mod, false);
        return made is >= 0x20 and < 0x7f or (>= 0xa0 and < 0x110000 and not (>= 0xd800 and < 0xe000))
            ? char.ConvertFromUtf32((int)made)
            : null;
    }

    private void SyncTextInput()
    {
        // A field that was left has kept what was being composed; the next one must not be handed it again.
        if (isComposing && Input.Composition.Length == 0)
        {
            SDL_ClearComposition(window);
        }

        if (Input.TextInputArea is not { } caret)
        {
            if (textInputArea is not null)
            {
                textInputArea = null;
                SDL_StopTextInput(window);
                Input.FeedComposition("");
            }

            return;
        }

        var topLeft = Display.ScreenToWindow(new Vector2(caret.X, caret.YMax)) * SizeInPoints;
        var size = caret.Size / Display.Size * SizeInPoints;
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X + 1, h = (int)size.Y };
        if (textInputArea is not { } last || last.x != area.x || last.y != area.y)
        {
            SDL_SetTextInputArea(window, &area, 0);
        }

        if (textInputArea is null)
        {
            SDL_StartTextInput(window);
        }

        textInputArea = area;
    }
}
