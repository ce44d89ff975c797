/*
 * Maps axis and button names to the keys, pad controls or mouse movement behind them. The table is
 * built once, but its bindings hold delegates and key lists rather than readings, so each query
 * reads the current state of Input. Input looks a name up through Find and then asks the binding
 * for its value, whether it is held or whether it was just pressed.
 */
namespace Korvel.Engine;

/// <summary>The named axes and buttons.</summary>
public static class InputMap
{
    private const float k_StickDeadZone = 0.19f;
    private const float k_MouseUnitsPerPixel = 0.1f;

    private static readonly Dictionary<string, InputBinding> s_Bindings = CreateBindings();

    /// <summary>
    /// Names are case-sensitive, and an unknown one gives null, which Input turns into 0 or false.
    /// </summary>
    internal static InputBinding? Find(string name) => s_Bindings.GetValueOrDefault(name);

    private static Dictionary<string, InputBinding> CreateBindings()
    {
        var bindings = new Dictionary<string, InputBinding>
        {
            ["Horizontal"] = Steering([Key.Left, Key.A], [Key.Right, Key.D], pad => Stick(pad, PadAxis.LeftX)),
            ["Vertical"] = Steering([Key.Down, Key.S], [Key.Up, Key.W], pad => -Stick(pad, PadAxis.LeftY)),
            ["Submit"] = new() { Positive = [Key.Enter, Key.KeypadEnter, Key.Space], Button = PadButton.South },
            ["Cancel"] = new() { Positive = [Key.Escape], Button = PadButton.East },
            ["Mouse X"] = new() { FromMouse = () => Input.MouseDelta.X * k_MouseUnitsPerPixel },
            ["Mouse Y"] = new() { FromMouse = () => Input.MouseDelta.Y * k_MouseUnitsPerPixel },
            ["joystick axis x"] = Raw(PadAxis.LeftX),
            ["joystick axis y"] = Raw(PadAxis.LeftY),
            ["joystick axis 4"] = Raw(PadAxis.RightX),
            ["joystick axis 5"] = Raw(PadAxis.RightY),
            ["joystick axis 6"] = Opposed(PadButton.Left, PadButton.Right),
            ["joystick axis 7"] = Opposed(PadButton.Down, PadButton.Up),
            ["joystick axis 9"] = Raw(PadAxis.LeftTrigger),
            ["joystick axis 10"] = Raw(PadAxis.RightTrigger),
        };
        // The names come from the enum's numbers, "joystick button 0" for South to "joystick
        // button 9" for RightStick, so reordering PadButton would rename them.
        for (var button = PadButton.South; button <= PadButton.RightStick; button++)
            bindings[$"joystick button {(int)button}"] = new() { Button = button };
        return bindings;
    }

    /// <summary>
    /// The rest is not rescaled: 0.18 gives 0, while 0.19 gives 0.19 at once.
    /// </summary>
    private static float Stick(Pad pad, PadAxis axis) => MathF.Abs(pad.Axis(axis)) < k_StickDeadZone ? 0 : pad.Axis(axis);

    private static InputBinding Steering(Key[] negative, Key[] positive, Func<Pad, float> stick) =>
        new() { Negative = negative, Positive = positive, FromPad = stick };

    private static InputBinding Raw(PadAxis axis) => new() { FromPad = pad => pad.Axis(axis) };

    /// <summary>
    /// Holding both buttons gives 0.
    /// </summary>
    private static InputBinding Opposed(PadButton negative, PadButton positive) =>
        new() { FromPad = pad => (pad.IsDown(positive) ? 1 : 0) - (pad.IsDown(negative) ? 1 : 0) };
}

/// <summary>The controls behind one name; the one that is pushed furthest gives the value.</summary>
internal sealed class InputBinding
{
    public Key[] Negative = [], Positive = [];
    public PadButton? Button;
    public Func<Pad, float>? FromPad;
    public Func<float>? FromMouse;

    public float Value
    {
        get
        {
            // A mouse source replaces the keys; otherwise opposite keys held together cancel to 0.
            var value = FromMouse?.Invoke() ?? (Any(Positive, Input.IsDown) ? 1 : 0) - (Any(Negative, Input.IsDown) ? 1 : 0);
            for (var i = 0; i < Input.Pads.Count; i++)
            {
                var pad = Input.Pads[i];
                // A held button counts as 1 and hides the same pad's FromPad. The sign survives
                // the comparison, so key 1 against stick -0.5 stays 1; at equal magnitude the
                // positive value wins.
                value = MathF.MaxMagnitude(value, Button is { } button && pad.IsDown(button) ? 1 : FromPad?.Invoke(pad) ?? 0);
            }
            return value;
        }
    }

    /// <summary>
    /// FromPad and FromMouse don't count here, so a pushed stick alone leaves this false.
    /// </summary>
    public bool IsDown => Any(Positive, Input.IsDown) || Any(Negative, Input.IsDown) || AnyPad(static (pad, b) => pad.IsDown(b));

    /// <summary>
    /// A second key pressed while the first is held counts as a new press.
    /// </summary>
    public bool WasPressed =>
        Any(Positive, Input.WasPressed) || Any(Negative, Input.WasPressed) || AnyPad(static (pad, b) => pad.WasPressed(b));

    private static bool Any(Key[] keys, Predicate<Key> test) => Array.Exists(keys, test);

    private bool AnyPad(Func<Pad, PadButton, bool> test)
    {
        for (var i = 0; i < Input.Pads.Count; i++)
        {
            if (Button is { } button && test(Input.Pads[i], button))
                return true;
        }
        return false;
    }
}
