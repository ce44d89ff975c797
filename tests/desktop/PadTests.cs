using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korvel.Framework;
using SDL;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Lumbrook.Desktop.Tests;

/// <summary>A pad that the system reports, as the framework's pad state sees it and as its motors are driven.</summary>
public sealed unsafe class PadTests : WindowTest
{
    private static (ushort Low, ushort High) s_Motors;

    [Fact]
    public void EveryButtonStickAndTriggerOfAPadReachesThePadStateAndVibrationReachesItsMotors() => Play(Pad);

    private static void Pad()
    {
        using var app = Show(new SceneObject("Pad", new GamePad()));
        var pad = Attach();

        // The play controls wake some frames after the first.
        Step(app, 10);
        foreach (var (button, state) in ((SDL_GamepadButton, Func<GamePad.ButtonState>)[])
        [
            (SDL_GAMEPAD_BUTTON_SOUTH, () => GamePad.a), (SDL_GAMEPAD_BUTTON_SOUTH, () => GamePad.menuSubmit),
            (SDL_GAMEPAD_BUTTON_EAST, () => GamePad.b), (SDL_GAMEPAD_BUTTON_EAST, () => GamePad.menuCancel),
            (SDL_GAMEPAD_BUTTON_WEST, () => GamePad.x), (SDL_GAMEPAD_BUTTON_NORTH, () => GamePad.y),
            (SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, () => GamePad.lb), (SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, () => GamePad.rb),
            (SDL_GAMEPAD_BUTTON_LEFT_STICK, () => GamePad.ls), (SDL_GAMEPAD_BUTTON_RIGHT_STICK, () => GamePad.rs),
            (SDL_GAMEPAD_BUTTON_START, () => GamePad.menuPause),
            (SDL_GAMEPAD_BUTTON_DPAD_LEFT, () => GamePad.dpadLeft), (SDL_GAMEPAD_BUTTON_DPAD_LEFT, () => GamePad.menuLeft),
            (SDL_GAMEPAD_BUTTON_DPAD_RIGHT, () => GamePad.dpadRight), (SDL_GAMEPAD_BUTTON_DPAD_UP, () => GamePad.menuUp),
            (SDL_GAMEPAD_BUTTON_DPAD_DOWN, () => GamePad.dpadDown),
        ])
        {
            SDL_SetJoystickVirtualButton(pad, (int)button, true);
            Step(app);
            Assert.True(state() is { click: true, hold: true }, $"{button} is not held.");
            SDL_SetJoystickVirtualButton(pad, (int)button, false);
            Step(app);
            Assert.False(state().hold, $"{button} is still held.");
        }

        // The system's sticks point down where the pad state's point up.
        Tilt(pad, (SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue), (SDL_GAMEPAD_AXIS_LEFTY, short.MinValue),
            (SDL_GAMEPAD_AXIS_RIGHTX, short.MinValue), (SDL_GAMEPAD_AXIS_RIGHTY, short.MaxValue / 2),
            (SDL_GAMEPAD_AXIS_LEFT_TRIGGER, short.MaxValue), (SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue));
        Step(app);
        Assert.Equal((new Vector2(1), new Vector2(1), true, true), (GamePad.analogStickL, GamePad.menuAnalogStick,
            GamePad.lt.hold, GamePad.rt.hold));
        Assert.True(Vector2.Distance(new Vector2(-1, -0.5f), GamePad.analogStickR) < 0.01f, $"{GamePad.analogStickR}");

        // A stick that rests just off the middle counts as at rest.
        Tilt(pad, (SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue / 20), (SDL_GAMEPAD_AXIS_LEFTY, 0),
            (SDL_GAMEPAD_AXIS_LEFT_TRIGGER, short.MinValue), (SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MinValue));
        Step(app);
        Assert.Equal((Vector2.Zero, false, false), (GamePad.analogStickL, GamePad.lt.hold, GamePad.rt.hold));

        GamePad.SetVibration(0.5f, 1);
        Step(app);
        Assert.Equal((short.MaxValue, ushort.MaxValue), ((short)s_Motors.Low, s_Motors.High));

        // Once the requests end, the system stops the motors when the last one runs out, a tenth of a real second later.
        Step(app, 30);
        Thread.Sleep(TimeSpan.FromSeconds(0.2));
        Step(app);
        Assert.Equal((0, 0), (s_Motors.Low, s_Motors.High));
    }

    /// <summary>Plugs in a pad that exists only in the system's own pad layer, with the usual buttons and axes.</summary>
    private static SDL_Joystick* Attach()
    {
        SDL_INIT_INTERFACE(out SDL_VirtualJoystickDesc description);
        description.type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD;
        description.naxes = (ushort)SDL_GAMEPAD_AXIS_COUNT;
        description.nbuttons = (ushort)SDL_GAMEPAD_BUTTON_DPAD_RIGHT + 1;
        description.Rumble = &Rumble;
        var id = SDL_AttachVirtualJoystick(&description);
        Assert.True(id != 0, SDL_GetError());
        var pad = SDL_OpenJoystick(id);
        Assert.True(pad != null, SDL_GetError());
        return pad;
    }

    private static void Tilt(SDL_Joystick* pad, params (SDL_GamepadAxis Axis, short Value)[] axes)
    {
        foreach (var (axis, value) in axes)
            SDL_SetJoystickVirtualAxis(pad, (int)axis, value);
    }

    private static void Step(DesktopApp app, int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            app.Step();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Rumble(IntPtr userdata, ushort low, ushort high)
    {
        s_Motors = (low, high);
        return true;
    }
}
