namespace Korvel.Engine;

/// <summary>The state of the input devices in this frame.</summary>
public static partial class Input
{
    private static readonly Switches s_Keys = new(Enum.GetValues<Key>().Length);
    private static readonly Switches s_MouseButtons = new(Enum.GetValues<MouseButton>().Length);
    private static readonly List<Touch> s_Touches = [];
    private static readonly List<Pad> s_Pads = [];
    private static readonly List<Keystroke> s_Keystrokes = [];

    /// <summary>Off the screen until the mouse is first seen, so that nothing is hovered by accident.</summary>
    public static Vector2 MousePosition { get; private set; } = new(-1, -1);
    public static Vector2 MouseDelta { get; private set; }
    public static Vector2 Wheel { get; private set; }
    public static Vector3 Acceleration { get; private set; }
    public static bool HasFocus { get; private set; } = true;
    public static bool HasMouse { get; private set; }
    public static bool HasTouchScreen { get; private set; }
    public static string Composition { get; private set; } = "";

    public static IReadOnlyList<Touch> Touches => s_Touches;
    public static IReadOnlyList<Pad> Pads => s_Pads;
    public static IReadOnlyList<Keystroke> Keystrokes => s_Keystrokes;

    public static bool IsDown(Key key) => s_Keys.IsDown((int)key);
    public static bool WasPressed(Key key) => s_Keys.WasPressed((int)key);
    public static bool WasReleased(Key key) => s_Keys.WasReleased((int)key);

    public static bool IsDown(MouseButton button) => s_MouseButtons.IsDown((int)button);
    public static bool WasPressed(MouseButton button) => s_MouseButtons.WasPressed((int)button);
    public static bool WasReleased(MouseButton button) => s_MouseButtons.WasReleased((int)button);

    /// <summary>The value of a name of the <see cref="InputMap"/>; unknown names rest at 0.</summary>
    public static float Axis(string name) => InputMap.Find(name)?.Value ?? 0;
    public static bool IsButtonDown(string name) => InputMap.Find(name)?.IsDown ?? false;
    public static bool WasButtonPressed(string name) => InputMap.Find(name)?.WasPressed ?? false;

    /// <summary>Keeps this frame's press of a key from everyone who looks later.</summary>
    public static void Swallow(Key key) => s_Keys.ForgetPress((int)key);
}
