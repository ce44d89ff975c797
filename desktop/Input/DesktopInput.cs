/*
 * Turns SDL's events into the engine's and holds them in one queue until the engine reads them.
 * Take translates each system event as it comes, PlayGestures adds what the wheel's pinch makes of
 * its turns, and Send lets other code queue an event directly. Positions are converted from SDL's
 * window units, counted from the top left, to pixels from the bottom left.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Lumbrook.Desktop;

/// <summary>Translates the system's keyboard, mouse, touch and pad events into the engine's, and queues them.</summary>
internal sealed unsafe class DesktopInput : IInputSource
{
    private readonly Window m_Window;
    private readonly Queue<InputEvent> m_Events = [];
    private readonly WheelPinch m_Pinch = new();

    public DesktopInput(Window window)
    {
        m_Window = window;
        // Otherwise SDL would report a finger a second time, as a mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that brings the window to the front counts as a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Tells SDL that the game shows unfinished input-method text itself, which reaches it as
        // Composing events.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // A failure costs only the pads; keyboard, mouse and touch go on.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Warning($"Game pads are not available ({SDL_GetError()}).");
    }

    private Vector2 Size => new(m_Window.Width, m_Window.Height);

    public bool TryRead(out InputEvent e) => m_Events.TryDequeue(out e);

    public void SetRumble(int padId, float low, float high, float seconds) => Gamepads.Rumble(padId, low, high, seconds);

    public void SetTextEntry(Rect? area)
    {
        if (area is not { } field)
        {
            SDL_StopTextInput(m_Window.Handle);
            return;
        }
        // Back to SDL's units, with the top edge as the corner: in a window 1000 pixels high at
        // density 2, a field from y = 100 to 150 starts at (1000 - 150) / 2 = 425.
        var (corner, size) =
            (new Vector2(field.X, Size.Y - field.Max.Y) / m_Window.PixelDensity, field.Size / m_Window.PixelDensity);
        var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(m_Window.Handle, &place, cursor: 0);
        SDL_StartTextInput(m_Window.Handle);
    }

    public void Send(InputEvent e) => m_Events.Enqueue(e);

    public void Take(in SDL_Event e)
    {
        // A turn that the interface hasn't taken feeds the pinch, and is still queued as a wheel
        // event below.
        if (e.Type == SDL_EVENT_MOUSE_WHEEL && !EventSystem.IsWheelTaken)
            m_Pinch.Turn(e.wheel.y);
        // Events without a counterpart translate to null and are dropped.
        if (Translate(e) is { } translated)
            Send(translated);
    }

    /// <summary>Called once before each frame, after the system's events.</summary>
    public void PlayGestures() => m_Pinch.Play(m_Events, Size);

    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => Keystroke(KeyMap.Of(e.key.key), e.key.down),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => InputEvent.Composing(e.edit.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION => InputEvent.MouseMove(ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Click(e.button),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Touch(e.tfinger, TouchPhase.Began),
        SDL_EVENT_FINGER_MOTION => Touch(e.tfinger, TouchPhase.Moved),
        SDL_EVENT_FINGER_UP => Touch(e.tfinger, TouchPhase.Ended),
        SDL_EVENT_FINGER_CANCELED => Touch(e.tfinger, TouchPhase.Canceled),
        SDL_EVENT_WINDOW_FOCUS_GAINED => InputEvent.Focus(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => InputEvent.Focus(false),
        _ => Gamepads.Translate(e),
    };

    private static InputEvent? Keystroke(Key key, bool down) =>
        key == Key.None ? null : down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key);

    private InputEvent? Click(in SDL_MouseButtonEvent e)
    {
        MouseButton? known = e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        if (known is { } button)
            return e.down ? InputEvent.MouseDown(ToScreen(e.x, e.y), button) : InputEvent.MouseUp(ToScreen(e.x, e.y), button);
        // The first side button acts as the Escape key, both down and up; further buttons are
        // ignored.
        return e.Button == SDLButton.SDL_BUTTON_X1 ? Keystroke(Key.Escape, e.down) : null;
    }

    /// <summary>
    /// The system's 64-bit finger id is cut to its low 31 bits, so the id is never negative. Finger
    /// positions are shares of the window from its top left: (0.25, 0.25) in 800 by 600 pixels
    /// becomes (200, 450), with no need of the pixel density.
    /// </summary>
    private InputEvent Touch(in SDL_TouchFingerEvent e, TouchPhase phase) =>
        InputEvent.Touch(unchecked((int)e.fingerID) & int.MaxValue, phase, new Vector2(e.x, 1 - e.y) * Size);

    /// <summary>
    /// At density 2 and a height of 1200 pixels, (100, 50) becomes (200, 1100).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * m_Window.PixelDensity, Size.Y - y * m_Window.PixelDensity);
}
