/*
 * Drives DebugCamera and DevCamera with simulated pad and touch events and checks how the flying
 * camera moves. The constructor starts the engine with the framework's hooks, tags one camera as
 * the main one, leaves the other for flying and connects a pad; each test then adds the tool it
 * needs. Press, Chord, Push and Touch send events and run frames, while AssertMoves compares the
 * position before and after such an action. DebugCamera has to be opened with the chord, whereas
 * DevCamera flies as soon as it is added.
 */
namespace Korvel.Framework.Tests;

/// <summary>The debug camera and the developer camera, worked by a pad and by fingers.</summary>
public sealed class FlyCameraTests : EngineTest
{
    private const int k_Pad = 1;

    private readonly Camera m_Main = new();
    private readonly Camera m_Flying = new();

    public FlyCameraTests()
    {
        Start(new AppDefinition { StartHooks = FrameworkStart.Hooks });
        Spawn(new GamePad());
        Spawn(m_Main).Tag = Camera.MainTag;
        Spawn(m_Flying);
        Host.Send(InputEvent.PadConnected(k_Pad, "Pad"));
    }

    [EngineFact]
    public void The_chord_freezes_the_game_behind_a_copy_of_the_main_camera_and_gives_it_back()
    {
        m_Main.Orthographic = true;
        m_Main.Owner.At(1, 2, 3);
        AddDebugCamera(UpdateMode.Normal);
        Chord();
        Assert.Equal([m_Flying], Behaviour.Running<Camera>());
        Assert.Same(m_Flying, Camera.Main);
        // Only the place is copied from the main camera: that one is orthographic, yet the flying
        // one stays in perspective with a field of view of 50.
        Assert.Equal((0f, true, false, 50f), (Clock.Scale, SoundListener.Paused, m_Flying.Orthographic, m_Flying.FieldOfView));

        // In the normal update mode the stopped clock holds the flying camera too, so a full
        // second of stick moves it nowhere.
        Push(PadAxis.LeftY, -1);
        AssertNear(new(1, 2, 3), m_Flying.Transform.Position);

        // Lifting the pause from elsewhere must not restart the clock while the debug camera holds
        // it.
        TimeManager.pause = false;
        Frames();
        Assert.Equal(0, Clock.Scale);

        Chord();
        AssertUntouched();
    }

    [EngineFact]
    public void The_chord_is_ignored_at_the_start_in_a_pause_and_without_a_main_camera()
    {
        // Added directly and not through AddDebugCamera, whose wait would carry the test past the
        // start, where the chord is still ignored.
        Spawn(new DebugCamera { m_Camera = m_Flying, m_ViewModeConfig = new() });
        Chord();
        AssertUntouched();

        Seconds(1);
        TimeManager.pause = true;
        Chord();
        // Lifted before the check, because AssertUntouched wants a clock scale of 1.
        TimeManager.pause = false;
        AssertUntouched();

        m_Main.Owner.Tag = "";
        Chord();
        AssertUntouched();
    }

    /// <summary>
    /// Plus and minus mark enabled and disabled modules, titled by index. In the first row the
    /// start is 0; right skips 1 and reaches 2, left goes back to 0, and the next left wraps round
    /// to 2, then 0. The second row starts on a disabled module and expects a left press from 1 to
    /// return to it, while a right press there stays on 1. Without modules a dash stands for none.
    /// </summary>
    [EngineTheory]
    [InlineData("+-+", "><<<", "2020")]
    [InlineData("-+", "><>>", "1011")]
    [InlineData("", "<>", "--")]
    public void The_d_pad_skips_disabled_view_modes(string enabled, string presses, string visited)
    {
        var config = AddDebugCamera(UpdateMode.Normal).m_ViewModeConfig;
        config.m_Modules.AddRange(
            enabled.Select((sign, i) => new DebugViewModeModuleNone { m_IsEnabled = sign == '+', m_Title = $"{i}" }));
        Chord();
        // The first module becomes active when the camera opens, even if it is disabled, as in the
        // second row.
        Assert.Same(config.modules.FirstOrDefault(), config.activeModule);
        Assert.Equal(visited, string.Concat(presses.Select(press =>
        {
            Press(press == '<' ? PadButton.Left : PadButton.Right);
            return config.activeModule?.title ?? "-";
        })));
    }

    [EngineTheory]
    [InlineData(true, 120)]
    [InlineData(false, 160)]
    public void Sticks_and_triggers_fly(bool debug, float degreesASecond)
    {
        if (debug)
        {
            // Unscaled time is needed here because the chord stops the game clock, and the camera
            // would stand still.
            AddDebugCamera(UpdateMode.UnscaledTime);
            Chord();
        }
        else
            Spawn(new DevCamera { m_Camera = m_Flying });

        var view = m_Flying.Transform;
        // The pitch of 30 degrees tells level flight from flight along the view: at first the
        // stick moves purely along Z, and after the West button it follows view.Forward.
        view.Euler = new(30, 0, 0);
        AssertMoves(new(0, 0, 8), () => Push(PadAxis.LeftY, -1));
        // Speed is proportional to the stick: half a push gives 4 of the full 8 units a second.
        AssertMoves(new(-4, 0, 0), () => Push(PadAxis.LeftX, -0.5f));
        AssertMoves(new(0, 6, 0), () => Push(PadAxis.RightTrigger, 1));
        Press(PadButton.West);
        AssertMoves(view.Forward * 8, () => Push(PadAxis.LeftY, -1));

        Push(PadAxis.RightX, 1);
        Push(PadAxis.RightY, -1, seconds: 0.1f);
        // At 120 degrees a second, one second turns the yaw to 120, and a tenth of a second lifts
        // the pitch from 30 to 18. DeltaAngle brings a roll read as 360 back to 0.
        AssertNear(new(30 - degreesASecond / 10, degreesASecond, 0), view.Euler with { Z = Maths.DeltaAngle(0, view.Euler.Z) });
        Press(PadButton.North);
        // The North button has reversed the pitch axis, so the same push undoes the previous one
        // and ends at 30 again.
        Push(PadAxis.RightY, -1, seconds: 0.1f);
        Assert.Equal(30, view.Euler.X, 0.01f);

        // Bumpers scale the speed: ten presses on the left leave an eighth, 6 × 0.125 = 0.75, and
        // fifty on the right then give five times the base, 30.
        Press(PadButton.LeftBumper, times: 10);
        AssertMoves(new(0, -0.75f, 0), () => Push(PadAxis.LeftTrigger, 1));
        Press(PadButton.RightBumper, times: 50);
        AssertMoves(new(0, -30, 0), () => Push(PadAxis.LeftTrigger, 1));
    }

    [EngineFact]
    public void The_developer_camera_carries_level_ears_and_rests_in_a_pause()
    {
        var ears = Spawn(new SoundListener()).Transform;
        m_Flying.Owner.At(1, 2, 3).Turned(30, 40, 0).Add(new DevCamera { m_Camera = m_Flying });
        TimeManager.pause = true;
        AssertMoves(default, () => Push(PadAxis.LeftY, -1));
        AssertNear(default, ears.Position);

        TimeManager.pause = false;
        Frames();
        AssertNear(new(1, 2, 3), ears.Position);
        // The ears drop the camera's pitch of 30 and face the other way: 40 + 180 = 220.
        AssertNear(Rotations.FromEuler(0, 220, 0).Rotate(Axis.Forward), ears.Forward);
    }

    /// <summary>
    /// Drags start at different points of a 1280 by 720 screen. From the middle the camera slides
    /// against the finger, by an amount that depends on height and dpi; X moves twice as far as Z
    /// because the drag is 100 by 50. From the low edge it yaws, from the right it changes height
    /// and from the left it pitches; the point at y = 700 and the corner do nothing.
    /// </summary>
    [EngineTheory]
    [InlineData(640, 360, 9, 160, new[] { -2.5f, 0, -1.25f }, 0, 0)]
    [InlineData(640, 360, 0, 0, new[] { -0.025f, 0, -0.0125f }, 0, 0)]
    [InlineData(640, 360, -20, 80, new[] { -1.25f, 0, -0.625f }, 0, 0)]
    [InlineData(640, 30, 9, 160, new[] { 0f, 0, 0 }, 0, 10)]
    [InlineData(1200, 360, 9, 160, new[] { 0, 0.5f, 0 }, 0, 0)]
    [InlineData(60, 360, 9, 160, new[] { 0f, 0, 0 }, -5, 0)]
    [InlineData(640, 700, 9, 160, new[] { 0f, 0, 0 }, 0, 0)]
    [InlineData(60, 30, 9, 160, new[] { 0f, 0, 0 }, 0, 0)]
    public void A_drag_does_what_its_first_point_decides(int x, int y, int height, int dpi, float[] moved, int pitch, int yaw)
    {
        Host.Dpi = dpi;
        AddTouchCamera(height);
        Touch(TouchPhase.Began, x, y);
        AssertMoves(new Vector3(moved), () => Touch(TouchPhase.Moved, x + 100, y + 50));
        AssertNear(Rotations.FromEuler(pitch, yaw, 0).Rotate(Axis.Forward), m_Flying.Transform.Forward);
    }

    [EngineTheory]
    [InlineData(TouchPhase.Ended, 0)]
    [InlineData(TouchPhase.Began, 1)]
    public void Letting_go_or_a_second_finger_leaves_a_glide_that_dies_away(TouchPhase phase, int finger)
    {
        // The share of speed left after one frame: at 60 frames a second 1 - 5/60, about 0.917, so
        // the two glides measured are about 0.458 and 0.420.
        const float kept = 1 - 5 * HeadlessHost.FrameSeconds;
        AddTouchCamera(height: 9);
        Touch(TouchPhase.Began, 640, 360);
        Touch(TouchPhase.Moved, 540, 360);
        AssertMoves(Axis.Right * 0.5f * kept, () => Touch(phase, 540, 360, finger));
        // The first finger has lost its hold, so even this long move adds nothing to the glide.
        AssertMoves(Axis.Right * 0.5f * kept * kept, () => Touch(TouchPhase.Moved, 900, 500));
        // After some 120 frames the remaining speed is far below the tolerance of AssertNear.
        Seconds(2);
        AssertMoves(default, () => Frames());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.003f, $"{actual} is not {expected}.");

    private static void Press(PadButton button, int times = 1)
    {
        // Down and up each get their own frames, so that repeated presses are seen as separate
        // ones.
        for (var i = 0; i < times; i++)
        {
            Host.Send(InputEvent.PadButton(k_Pad, button, true));
            Frames();
            Host.Send(InputEvent.PadButton(k_Pad, button, false));
            Frames();
        }
    }

    private static void Chord()
    {
        // The left stick is held while the right one is pressed; both must be down together to
        // make the chord.
        Host.Send(InputEvent.PadButton(k_Pad, PadButton.LeftStick, true));
        Press(PadButton.RightStick);
        Host.Send(InputEvent.PadButton(k_Pad, PadButton.LeftStick, false));
        Frames();
    }

    private static void Push(PadAxis axis, float value, float seconds = 1)
    {
        Host.Send(InputEvent.PadAxis(k_Pad, axis, value));
        Seconds(seconds);
        // Centring the stick keeps it from acting on later steps; with the default second, the
        // distance moved equals the speed.
        Host.Send(InputEvent.PadAxis(k_Pad, axis, 0));
        Frames();
    }

    private static void Touch(TouchPhase phase, float x, float y, int finger = 0)
    {
        Host.Send(InputEvent.Touch(finger, phase, new(x, y)));
        Frames();
    }

    private DebugCamera AddDebugCamera(UpdateMode mode)
    {
        var camera = m_Flying.Owner.Add(new DebugCamera { m_Camera = m_Flying, m_ViewModeConfig = new(), m_UpdateMode = mode });
        // Outlasts the first second, in which the chord is ignored.
        Seconds(1.1f);
        return camera;
    }

    private void AddTouchCamera(float height)
    {
        // Chosen before the camera is added, so that it is a touch platform from the camera's
        // first frame.
        PlatformUtility.platform = PlatformId.Android;
        m_Flying.Owner.At(0, height, 0).Add(new DevCamera { m_Camera = m_Flying });
    }

    private void AssertMoves(Vector3 by, Action act)
    {
        var before = m_Flying.Transform.Position;
        act();
        AssertNear(by, m_Flying.Transform.Position - before);
    }

    private void AssertUntouched()
    {
        Assert.Equal([m_Main], Behaviour.Running<Camera>());
        Assert.Equal((1f, false), (Clock.Scale, SoundListener.Paused));
    }
}
