/*
 * Turns SDL's gamepad events into the engine's input events, one per call to Translate. A pad is
 * opened when it is plugged in and closed when it goes, since SDL sends button and axis events
 * just for open pads. No handle is kept here: SDL's id names the pad in the events and finds it
 * again for Rumble and Disconnect.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Lumbrook.Desktop;

/// <summary>Opens pads as they are plugged in, and translates what happens on them.</summary>
internal static unsafe class Gamepads
{
    /// <summary>
    /// Null means there is nothing to pass on. An axis runs from -32768 to 32767, so dividing by
    /// 32767 puts the lowest value slightly below -1, and Max brings it back to -1.
    /// </summary>
    public static InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_GAMEPAD_ADDED => Connect(e.gdevice.which),
        SDL_EVENT_GAMEPAD_REMOVED => Disconnect(e.gdevice.which),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when ButtonOf(e.gbutton.Button) is { } button =>
            InputEvent.PadButton((int)e.gbutton.which, button, e.gbutton.down),
        // Both sides list the axes in the same order.
        SDL_EVENT_GAMEPAD_AXIS_MOTION =>
            InputEvent.PadAxis((int)e.gaxis.which, (PadAxis)e.gaxis.axis, MathF.Max(e.gaxis.value / (float)short.MaxValue, -1)),
        _ => null,
    };

    public static void Rumble(int id, float low, float high, float seconds)
    {
        var pad = SDL_GetGamepadFromID((SDL_JoystickID)id);
        // Expects strengths from 0 to 1: 0.5 becomes 32767 of 65535. A quarter of a second becomes
        // 250 milliseconds.
        SDL_RumbleGamepad(pad, (ushort)(low * ushort.MaxValue), (ushort)(high * ushort.MaxValue), (uint)(seconds * 1000));
    }

    private static InputEvent? Connect(SDL_JoystickID id)
    {
        var pad = SDL_OpenGamepad(id);
        // A pad that can't be opened gives no event.
        return pad is null ? null : InputEvent.PadConnected((int)id, SDL_GetGamepadName(pad) ?? "");
    }

    private static InputEvent Disconnect(SDL_JoystickID id)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        return InputEvent.PadDisconnected((int)id);
    }

    /// <summary>
    /// Null makes the guard in Translate fail, so a button without a counterpart is dropped.
    /// </summary>
    private static PadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftBumper,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightBumper,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };
}
