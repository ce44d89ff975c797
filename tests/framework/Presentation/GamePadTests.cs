/*
 * Sends key, pad and touch events through the host and reads the static state that GamePad
 * publishes. PlugIn comes before any event. The menu fields stay live in a pause and the play
 * fields go dead, while the debug fields mirror the play fields and stay live. Where timing
 * matters, FramesWhen gives the indices, counted from 0, of the frames in which a condition held.
 */
namespace Korvel.Framework.Tests;

/// <summary>Real input events on their way to the published pad state.</summary>
public sealed class GamePadTests : PresentationTest
{
    [EngineFact]
    public void Every_key_and_pad_control_holds_the_buttons_that_it_is_mapped_to()
    {
        PlugIn();
        // The words of an entry stand in the order in which reflection lists GamePad's fields,
        // because AssertHolds compares one joined string.
        foreach (var (key, held) in ((Key, string)[])
        [
            (Key.Left, "menuLeft dpadLeft"), (Key.Right, "menuRight dpadRight"), (Key.Up, "menuUp dpadUp"),
            (Key.Down, "menuDown dpadDown"), (Key.A, "menuLeft"), (Key.D, "menuRight"), (Key.W, "menuUp"), (Key.S, "menuDown"),
            (Key.Enter, "menuSubmit"), (Key.KeypadEnter, "menuSubmit"), (Key.Backspace, "menuCancel"),
            (Key.Escape, "menuCancel menuPause"), (Key.Digit1, "a"), (Key.Digit2, "b"), (Key.Digit3, "x"), (Key.Digit4, "y"),
            (Key.Q, "lt"), (Key.E, "rt"),
        ])
            AssertHolds(held, InputEvent.KeyDown(key), InputEvent.KeyUp(key));

        // Paired with PadButton by position; the empty text is a button without a mapping. The zip
        // ends with the shorter side, so a button without an entry goes untested.
        string[] byButton =
        [
            "menuSubmit a", "menuCancel b", "x", "y", "lb", "rb", "", "menuPause", "ls", "rs",
            "menuUp dpadUp", "menuDown dpadDown", "menuLeft dpadLeft", "menuRight dpadRight",
        ];
        foreach (var (button, held) in Enum.GetValues<PadButton>().Zip(byButton))
            AssertHolds(held, InputEvent.PadButton(k_Pad, button, true), InputEvent.PadButton(k_Pad, button, false));
        foreach (var (axis, held) in Enum.GetValues<PadAxis>().Zip(["menuRight", "menuDown", "", "", "lt", "rt"]))
            AssertHolds(held, Tilt(axis, 1), Tilt(axis, 0));
    }

    [EngineFact]
    public void Sticks_merge_with_the_later_device_winning_outside_its_dead_zone()
    {
        PlugIn();
        // D beats A, and a tilt of 0.09 is too small for the pad to take the stick from the keys.
        Do(InputEvent.KeyDown(Key.A), InputEvent.KeyDown(Key.D), InputEvent.KeyDown(Key.W), Tilt(PadAxis.LeftX, -0.09f));
        Assert.Equal((Vector2.One, Vector2.One), (GamePad.analogStickL, GamePad.menuAnalogStick));

        // At 0.3 the pad takes the whole left stick, so the 1 that W gave for y is gone as well.
        // RightY comes out negated, and Down beats Up.
        Do(Tilt(PadAxis.LeftX, -0.3f), Tilt(PadAxis.RightY, 0.5f), InputEvent.KeyDown(Key.Up), InputEvent.KeyDown(Key.Down));
        Assert.Equal([new(-0.3f, 0), new(-0.3f, -1), new(0, -0.5f), new(0, -1)],
            (Vector2[])[GamePad.analogStickL, GamePad.menuAnalogStick, GamePad.analogStickR, GamePad.dpad]);
    }

    [EngineFact]
    public void A_held_key_repeats_after_three_quarters_of_a_second_and_ever_faster_even_in_a_pause()
    {
        PlugIn();
        // A second GamePad in the scene must not disturb the timing.
        Spawn(new GamePad());
        TimeManager.pause = true;
        Host.Send(InputEvent.KeyDown(Key.Down));
        var repeats = FramesWhen(300, () => GamePad.menuDown.clickRepeat);

        // Index 0 is the press itself, and 45 frames are 0.75 seconds. The gaps then shrink from 6
        // frames to 1.
        Assert.Equal(0, repeats[0]);
        Assert.InRange(repeats[1], 44, 45);
        Assert.Equal([6, 6], [repeats[2] - repeats[1], repeats[3] - repeats[2]]);
        Assert.Equal([297, 298, 299], repeats[^3..]);
        Assert.Equal(299 * HeadlessHost.FrameSeconds,
            GamePad.menuDown.clickRepeatUnscaledTime - GamePad.menuDown.clickUnscaledTime, 0.01f);
    }

    [EngineFact]
    public void Only_the_play_controls_are_dead_in_a_pause_and_for_eight_frames_after()
    {
        PlugIn();
        TimeManager.pause = true;
        Do(InputEvent.PadButton(k_Pad, PadButton.South, true), Tilt(PadAxis.RightX, 1));
        Assert.Equal((true, true, false), (GamePad.menuSubmit.click, GamePad.debugA.click, GamePad.a.hold));
        Assert.Equal((Vector2.UnitX, Vector2.Zero), (GamePad.debugAnalogStickR, GamePad.analogStickR));

        TimeManager.pause = false;
        // South is still held, and its click arrives once, at index 8 after the dead frames 0 to
        // 7.
        Assert.Equal([8], FramesWhen(12, () => GamePad.a.click));
    }

    [EngineTheory]
    [InlineData(PlatformId.WebGL, "Pad", true, true)]
    [InlineData(PlatformId.WindowsEditor, "Controller (Xbox 360)", true, true)]
    [InlineData(PlatformId.WindowsEditor, "Pad", true, false)]
    [InlineData(PlatformId.Android, "Pad", false, false)]
    [InlineData(PlatformId.PS4, "Pad", false, false)]
    public void The_platform_decides_which_devices_are_read(PlatformId platform, string padName, bool keys, bool pad)
    {
        Host.Platform = platform;
        PlugIn(padName);
        // Here x can come only from the key and y only from the pad, so each flag stands for one
        // device.
        Do(InputEvent.KeyDown(Key.Digit3), InputEvent.PadButton(k_Pad, PadButton.North, true));
        Assert.Equal((keys, pad), (GamePad.x.click, GamePad.y.click));
    }

    [EngineFact]
    public void A_phone_has_a_back_key_and_a_stick_under_each_thumb()
    {
        (Host.Platform, GamePad.virtualGamepadEnabled) = (PlatformId.Android, true);
        PlugIn();
        Do(InputEvent.KeyDown(Key.Escape), Touch(0, TouchPhase.Began, 100), Touch(1, TouchPhase.Began, 1200));
        Assert.True(GamePad.menuCancel.click && GamePad.menuPause.click);

        // The first finger moves 50 of the 100 that make a full tilt; the second moves 300 and is
        // limited to 1. Escape counts as let go by now, though no key up was sent.
        Do(Touch(0, TouchPhase.Moved, 150), Touch(1, TouchPhase.Moved, 900));
        Assert.Equal((false, new(0.5f, 0), -Vector2.UnitX), (GamePad.menuCancel.hold, GamePad.analogStickL, GamePad.analogStickR));
        Do(Touch(0, TouchPhase.Ended, 150));
        Assert.Equal(Vector2.Zero, GamePad.analogStickL);

        static InputEvent Touch(int finger, TouchPhase phase, float x) => InputEvent.Touch(finger, phase, new(x, 100));
    }

    [EngineFact]
    public void A_vibration_lasts_a_fifth_of_a_second_and_a_failing_device_is_left_out()
    {
        PlugIn().m_Devices.Add(new Failing());
        GamePad.SetVibration(0.5f, 1);
        Frames();
        // anyInput stays false although the failing device reports menuSubmit.
        Assert.Equal((new Vector2(0.5f, 1), false), (Motors, GamePad.anyInput));
        // Each frame that writes the motors leaves an entry, which Remove takes out and so counts.
        // With the frame already run that makes about 12, or 0.2 seconds.
        Host.Rumble.Clear();
        Assert.InRange(FramesWhen(30, () => Host.Rumble.Remove(k_Pad)).Length, 10, 11);
    }

    /// <summary>
    /// Reads the fields while the control is down and releases it at the end, so that the next case
    /// starts from rest. Each held play button must have its debug twin, as a has debugA.
    /// </summary>
    private static void AssertHolds(string expected, InputEvent down, InputEvent up)
    {
        Do(down);
        var held = typeof(GamePad).GetFields()
            .Where(field => field.GetValue(null) is GamePad.ButtonState { click: true, hold: true })
            .ToLookup(field => field.Name.StartsWith("debug", StringComparison.Ordinal), field => field.Name);
        Assert.Equal(expected, string.Join(' ', held[false]));
        Assert.Equal(held[false].Where(name => !name.StartsWith("menu", StringComparison.Ordinal)),
            held[true].Select(name => name["debug".Length..]), StringComparer.OrdinalIgnoreCase);
        Assert.Equal(expected is not ("" or "ls" or "rs"), GamePad.anyInput);
        Do(up);
    }

    /// <summary>A device that reports an error in every update, and must never be set vibrating.</summary>
    private sealed class Failing : IInputDevice
    {
        public void Update(ref LowLevelInputState state) => state = new() { menuSubmit = 1, hasError = true };

        public void SetVibration(float a, float b) => Assert.Fail("A failing device is to get no vibration.");
    }
}
