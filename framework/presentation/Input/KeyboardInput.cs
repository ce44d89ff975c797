/*
 * Builds a fresh record from the keys and the mouse in each update, so a control that gets no
 * value here, such as a bumper, reads 0. Some keys feed two controls at once: an arrow moves the
 * menu and the d-pad, and Escape gives cancel as well as pause.
 */
namespace Korvel.Framework;

/// <summary>The keyboard as a pad, with the mouse as its right stick.</summary>
public sealed class KeyboardInput : IInputDevice
{
    public void Update(ref LowLevelInputState state) => state = new()
    {
        menuHorizontal = GamePad.Horizontal(Held(Key.Left) || Held(Key.A), Held(Key.Right) || Held(Key.D)),
        menuVertical = GamePad.Vertical(Held(Key.Up) || Held(Key.W), Held(Key.Down) || Held(Key.S)),
        menuSubmit = Button(Key.Enter, Key.KeypadEnter),
        menuCancel = Button(Key.Backspace, Key.Escape),
        menuPause = Button(Key.Escape),
        analogStickL = new(GamePad.Horizontal(Held(Key.A), Held(Key.D)), GamePad.Vertical(Held(Key.W), Held(Key.S))),
        analogStickR = new(Input.Axis("Mouse X"), Input.Axis("Mouse Y")),
        a = Button(Key.Digit1),
        b = Button(Key.Digit2),
        x = Button(Key.Digit3),
        y = Button(Key.Digit4),
        leftTrigger = Button(Key.Q),
        rightTrigger = Button(Key.E),
        dpadL = Button(Key.Left),
        dpadR = Button(Key.Right),
        dpadU = Button(Key.Up),
        dpadD = Button(Key.Down),
    };

    /// <summary>
    /// A key has no halfway, so a trigger reads either 0 or 1.
    /// </summary>
    private static float Button(Key key) => Held(key) ? 1 : 0;

    /// <summary>
    /// Both keys together still give 1, as they are joined before the choice.
    /// </summary>
    private static float Button(Key key, Key alternative) => Held(key) || Held(alternative) ? 1 : 0;

    // A tap that begins and ends within one slow frame counts too.
    private static bool Held(Key key) => Input.IsDown(key) || Input.WasPressed(key);
}
