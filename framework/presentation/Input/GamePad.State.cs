/*
 * Turns the merged device state of this frame and the last into the static fields that callers
 * read. Menu and play controls come from the same pair of states, the debug controls from a second
 * pair that skips the pause gate. The publishing methods share helpers that update buttons by
 * reference, and IsAnyHeld runs last because it reads what they have just written. Each button
 * must be updated once a frame, since every update also counts down its repeat delay.
 */
namespace Korvel.Framework;

// The published state, which keeps its last values while no pad component runs.
public sealed partial class GamePad
{
    /// <summary>
    /// Length of the stick's vector up to which it counts as untouched: (0.05, 0.05) is about 0.07
    /// and ignored, (0.1, 0.1) about 0.14 and counted.
    /// </summary>
    private const float k_MenuStickAtRest = 0.1f;

    /// <summary>The menu stick is moved or a button is held; the stick clicks don't count.</summary>
    public static bool anyInput;

    // Never gated.
    public static Vector2 menuAnalogStick;
    public static ButtonState menuLeft, menuRight, menuUp, menuDown;
    public static ButtonState menuCancel, menuSubmit, menuPause;

    // At rest during a pause and just after it.
    public static Vector2 analogStickL, analogStickR;
    public static ButtonState a, b, x, y, lt, rt, lb, rb, ls, rs;
    public static Vector2 dpad;
    public static ButtonState dpadLeft, dpadRight, dpadUp, dpadDown;

    // The same controls without that gate, for the developer tools.
    public static Vector2 debugAnalogStickL, debugAnalogStickR;
    public static ButtonState debugA, debugB, debugX, debugY, debugLt, debugRt, debugLb, debugRb, debugLs, debugRs;
    public static Vector2 debugDpad;
    public static ButtonState debugDpadLeft, debugDpadRight, debugDpadUp, debugDpadDown;

    /// <summary>Switches on the two on-screen sticks of <see cref="AndroidInput"/>.</summary>
    public static bool virtualGamepadEnabled;

    /// <summary>Two buttons as an axis; right wins.</summary>
    internal static float Horizontal(bool left, bool right) => right ? 1 : left ? -1 : 0;

    /// <summary>Two buttons as an axis; down wins.</summary>
    internal static float Vertical(bool up, bool down) => down ? -1 : up ? 1 : 0;

    /// <summary>
    /// Opposite directions read the same axis with opposite signs. When menuHorizontal goes from
    /// -0.2 to -0.8, menuLeft clicks and menuRight stays up; menuLeft.value is then -0.8, as the
    /// value keeps the axis's sign.
    /// </summary>
    private static void PublishMenu(in LowLevelInputState now, in LowLevelInputState before)
    {
        menuAnalogStick = new Vector2(now.menuHorizontal, now.menuVertical);
        menuLeft.Update(now.menuHorizontal, before.menuHorizontal, direction: -1);
        menuRight.Update(now.menuHorizontal, before.menuHorizontal);
        menuUp.Update(now.menuVertical, before.menuVertical);
        menuDown.Update(now.menuVertical, before.menuVertical, direction: -1);
        menuSubmit.Update(now.menuSubmit, before.menuSubmit);
        menuCancel.Update(now.menuCancel, before.menuCancel);
        menuPause.Update(now.menuPause, before.menuPause);
    }

    /// <summary>
    /// The gate isn't applied here: while it is closed, the caller leaves the play controls out of
    /// the merged state, so these buttons are updated with zeros and read as released.
    /// </summary>
    private static void PublishPlay(in LowLevelInputState now, in LowLevelInputState before)
    {
        (analogStickL, analogStickR) = (now.analogStickL, now.analogStickR);
        UpdateFace(now, before, ref a, ref b, ref x, ref y);
        UpdateShoulders(now, before, ref lt, ref rt, ref lb, ref rb);
        UpdateStickClicks(now, before, ref ls, ref rs);
        dpad = UpdateDpad(now, before, ref dpadLeft, ref dpadRight, ref dpadUp, ref dpadDown);
    }

    private static void PublishDebug(in LowLevelInputState now, in LowLevelInputState before)
    {
        (debugAnalogStickL, debugAnalogStickR) = (now.analogStickL, now.analogStickR);
        UpdateFace(now, before, ref debugA, ref debugB, ref debugX, ref debugY);
        UpdateShoulders(now, before, ref debugLt, ref debugRt, ref debugLb, ref debugRb);
        UpdateStickClicks(now, before, ref debugLs, ref debugRs);
        debugDpad = UpdateDpad(now, before, ref debugDpadLeft, ref debugDpadRight, ref debugDpadUp, ref debugDpadDown);
    }

    /// <summary>
    /// The buttons are passed by ref because ButtonState is a struct that keeps its click times and
    /// repeat countdown between frames; updating a copy would lose them.
    /// </summary>
    private static void UpdateFace(in LowLevelInputState now, in LowLevelInputState before,
        ref ButtonState south, ref ButtonState east, ref ButtonState west, ref ButtonState north)
    {
        south.Update(now.a, before.a);
        east.Update(now.b, before.b);
        west.Update(now.x, before.x);
        north.Update(now.y, before.y);
    }

    private static void UpdateShoulders(in LowLevelInputState now, in LowLevelInputState before,
        ref ButtonState leftTrigger, ref ButtonState rightTrigger, ref ButtonState leftBumper, ref ButtonState rightBumper)
    {
        leftTrigger.Update(now.leftTrigger, before.leftTrigger);
        rightTrigger.Update(now.rightTrigger, before.rightTrigger);
        leftBumper.Update(now.leftBumper, before.leftBumper);
        rightBumper.Update(now.rightBumper, before.rightBumper);
    }

    private static void UpdateStickClicks(in LowLevelInputState now, in LowLevelInputState before,
        ref ButtonState left, ref ButtonState right)
    {
        left.Update(now.leftStick, before.leftStick);
        right.Update(now.rightStick, before.rightStick);
    }

    /// <summary>
    /// The returned axis is built from hold, so it is made of whole steps and must be computed
    /// after the four updates. Left and right held together give 1, up and down together give -1.
    /// </summary>
    private static Vector2 UpdateDpad(in LowLevelInputState now, in LowLevelInputState before,
        ref ButtonState left, ref ButtonState right, ref ButtonState up, ref ButtonState down)
    {
        left.Update(now.dpadL, before.dpadL);
        right.Update(now.dpadR, before.dpadR);
        up.Update(now.dpadU, before.dpadU);
        down.Update(now.dpadD, before.dpadD);
        return new Vector2(Horizontal(left.hold, right.hold), Vertical(up.hold, down.hold));
    }

    /// <summary>
    /// The play buttons read here are the gated ones, so during a pause only the menu controls can
    /// make this true. Opposite dpad directions don't cancel out, so testing the dpad vector
    /// catches any held direction.
    /// </summary>
    private static bool IsAnyHeld() =>
        menuAnalogStick.Length() > k_MenuStickAtRest || menuSubmit.hold || menuCancel.hold || menuPause.hold
        || a.hold || b.hold || x.hold || y.hold || lt.hold || rt.hold || lb.hold || rb.hold || dpad != Vector2.Zero;
}
