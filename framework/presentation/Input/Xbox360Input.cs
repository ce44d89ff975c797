/*
 * Reads joystick axes and buttons by name into a fresh record on each update, and passes vibration
 * on to the pads. Analog cuts small readings to 0, Digital turns an axis into -1, 0 or 1, and
 * Button gives 0 or 1. The left stick, the d-pad and the first two buttons serve both the menu and
 * play.
 */
namespace Korvel.Framework;

/// <summary>The connected pads, read through the engine's named joystick axes and buttons.</summary>
public sealed class Xbox360Input : IInputDevice
{
    private const float k_DeadZone = 0.1f;
    private const float k_DpadThreshold = 0.5f;

    /// <summary>Bridges the time to the next frame, and stops the motors by itself when no further call comes.</summary>
    private const float k_MotorSeconds = 0.1f;

    public void Update(ref LowLevelInputState state)
    {
        // The record wants up as positive, so the sticks' vertical axes are negated; the d-pad's
        // axis 7 is taken as it comes.
        var stick = new Vector2(Analog("joystick axis x"), -Analog("joystick axis y"));
        var dpad = new Vector2(Digital("joystick axis 6"), Digital("joystick axis 7"));
        var (south, east) = (Button("joystick button 0"), Button("joystick button 1"));
        // The d-pad wins over the stick on each axis separately: d-pad right with the stick pushed
        // up moves the menu right and up.
        state = new()
        {
            menuHorizontal = dpad.X != 0 ? dpad.X : stick.X,
            menuVertical = dpad.Y != 0 ? dpad.Y : stick.Y,
            menuSubmit = south,
            menuCancel = east,
            menuPause = Button("joystick button 7"),
            analogStickL = stick,
            analogStickR = new(Analog("joystick axis 4"), -Analog("joystick axis 5")),
            a = south,
            b = east,
            x = Button("joystick button 2"),
            y = Button("joystick button 3"),
            leftTrigger = Analog("joystick axis 9"),
            rightTrigger = Analog("joystick axis 10"),
            leftBumper = Button("joystick button 4"),
            rightBumper = Button("joystick button 5"),
            leftStick = Button("joystick button 8"),
            rightStick = Button("joystick button 9"),
            dpadL = dpad.X < 0 ? 1 : 0,
            dpadR = dpad.X > 0 ? 1 : 0,
            dpadU = dpad.Y > 0 ? 1 : 0,
            dpadD = dpad.Y < 0 ? 1 : 0,
        };
    }

    public void SetVibration(float a, float b)
    {
        for (var i = 0; i < Input.Pads.Count; i++)
            Input.Pads[i].Rumble(a, b, k_MotorSeconds);
    }

    /// <summary>
    /// Values outside the dead zone aren't rescaled: 0.09 gives 0, while 0.1 stays 0.1.
    /// </summary>
    private static float Analog(string axis) => Input.Axis(axis) is var value and not (> -k_DeadZone and < k_DeadZone) ? value : 0;

    private static float Digital(string axis) => Input.Axis(axis) switch
    {
        < -k_DpadThreshold => -1,
        > k_DpadThreshold => 1,
        _ => 0,
    };

    private static float Button(string name) => Input.IsButtonDown(name) || Input.WasButtonPressed(name) ? 1 : 0;
}
