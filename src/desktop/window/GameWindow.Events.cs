/*
 * Turns SDL's event queue into calls on the Runtime and its InputRouter. Run calls PumpEvents
 * before each Tick, and each event passes through HandleInput and then HandleWindow, whose cases
 * do not overlap. Pointer positions go through ToDesign first, because the scene is laid out in
 * design units. ShowCursorFor runs after the frame and matches the mouse cursor to the hovered
 * control.
 */
using System.Numerics;
using SDL;
using Zentaro.Platform;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Drawing;
using Zentaro.Platform.Input;
using static SDL.SDL3;

namespace Zentaro.Desktop;

internal sealed unsafe partial class GameWindow
{
    private readonly Dictionary<SDL_SystemCursor, nint> cursors = [];
    private SDL_SystemCursor shownCursor;
    private bool isMinimised;

    /// <summary>
    /// Letter keycodes equal the lower-case character codes, so the cast gives "a" for SDLK_A and
    /// the parse ignores case. A letter that Key lacks falls through to null, and HandleInput then
    /// ignores the press.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z when Enum.TryParse($"{(char)code}", ignoreCase: true, out Key letter) => letter,
        _ => null,
    };

    /// <summary>
    /// Ctrl and the GUI key (Cmd on a Mac) both count as Command, so shortcuts need no platform
    /// check.
    /// </summary>
    private static KeyModifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyModifiers.Command : KeyModifiers.None);

    private void PumpEvents(Runtime runtime)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            HandleInput(runtime.Input, e);
            HandleWindow(runtime, e);
        }
    }

    private void HandleInput(InputRouter input, SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToDesign(e.motion.x, e.motion.y));
                break;
            // With a button held the pointer keeps its last place, so a drag survives leaving the
            // window. Otherwise it moves to (-1, -1), outside the design area.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                input.MovePointer(-Vector2.One);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(ToDesign(e.button.x, e.button.y), e.button.clicks);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(ToDesign(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(ToDesign(e.wheel.mouse_x, e.wheel.mouse_y), -e.wheel.y);
                break;
            // Holding Escape or Enter acts once; other keys, such as Backspace, repeat while held.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key && !(e.key.repeat && key is Key.Escape or Key.Enter):
                input.PressKey(key, ModifiersOf(e.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(e.text.GetText() ?? "");
                break;
        }
    }

    private void HandleWindow(Runtime runtime, SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                runtime.Quit();
                break;
            // Restoring or maximising resumes the app only after a minimise, so maximising a
            // normal window sends nothing. The assignment updates the flag and passes on the same
            // value.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when isMinimised:
                runtime.SetPaused(isMinimised = e.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                runtime.Renderer.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_DROP_FILE when e.drop.GetData() is { } path:
                FileDropped?.Invoke(path);
                break;
        }
    }

    private Vector2 ToDesign(float x, float y)
    {
        // Density turns window coordinates into pixels, and the inverted viewport turns pixels
        // into design units: at density 2, (100, 50) is pixel (200, 100). Until the first Present
        // there is no target, so a size of 1 by 1 is used.
        Matrix3x2.Invert(Renderer.Viewport(target?.Size ?? new(1, 1)), out var fromPixels);
        return Vector2.Transform(new Vector2(x, y) * SDL_GetWindowPixelDensity(window), fromPixels);
    }

    private void ShowCursorFor(Control? hovered)
    {
        var wanted = hovered switch
        {
            InputField => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            not null => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
        // Run calls this every frame, so an unchanged shape returns early.
        if (wanted == shownCursor)
            return;
        if (!cursors.TryGetValue(wanted, out nint cursor))
            cursors[wanted] = cursor = (nint)SDL_CreateSystemCursor(wanted);
        SDL_SetCursor((SDL_Cursor*)cursor);
        shownCursor = wanted;
    }
}
