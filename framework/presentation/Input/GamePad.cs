namespace Korvel.Framework;

/// <summary>Merges the platform's input devices into one static pad state, once in every frame.</summary>
public sealed partial class GamePad : Behaviour
{
    private const float k_VibrationSeconds = 0.2f;
    private const float k_NoVibration = -1;

    // The play controls stay dead for some frames after a pause, so that the press that ends it isn't taken for a move.
    private const int k_GatedFrames = 8;
    private const int k_MaxCountedFrames = 16;

    private static float s_VibrationTime;
    private static Vector2 s_Vibration;
    private static GamePad? s_Reader;
    private static int s_ReadFrame = -1;

    [NotCopied] internal readonly List<IInputDevice> m_Devices = [];

    private LowLevelInputState m_State, m_PrevState, m_DebugState, m_DebugPrevState;
    private int m_NonZeroTimeFrameCount;

    /// <summary>Early, so that its readers see this frame's state.</summary>
    public override int ExecutionOrder => -1000;

    /// <summary>Runs the two motors, from 0 to 1, for 0.2 real seconds unless the call is repeated.</summary>
    public static void SetVibration(float a, float b) => (s_VibrationTime, s_Vibration) = (Clock.RealTime, new(a, b));

    /// <summary>Publishes this frame's state now, for the UI, whose events come before every behaviour's turn.</summary>
    internal static void CatchUp()
    {
        if (s_Reader is { IsRunning: true })
            s_Reader.OnFrame();
    }

    protected override void OnFirstFrame()
    {
        m_Devices.AddRange(DevicesOf(PlatformUtility.platform));
        foreach (var device in m_Devices)
            device.Initialize();
    }

    protected override void OnFrame()
    {
        if (s_ReadFrame == Clock.Frame)
            return;
        (s_Reader, s_ReadFrame) = (this, Clock.Frame);

        m_NonZeroTimeFrameCount = TimeManager.timeScale > 0 ? Math.Min(m_NonZeroTimeFrameCount + 1, k_MaxCountedFrames) : 0;
        (m_PrevState, m_State) = (m_State, default);
        (m_DebugPrevState, m_DebugState) = (m_DebugState, default);
        if (Clock.RealTime > s_VibrationTime + k_VibrationSeconds)
            (s_VibrationTime, s_Vibration) = (k_NoVibration, Vector2.Zero);

        foreach (var device in m_Devices)
            Read(device);
        PublishMenu(m_State, m_PrevState);
        PublishDebug(m_DebugState, m_DebugPrevState);
        PublishPlay(m_State, m_PrevState);
        anyInput = IsAnyHeld();
    }

    private static IInputDevice[] DevicesOf(PlatformId platform) => platform switch
    {
        PlatformId.Mac or PlatformId.Windows or PlatformId.Linux or PlatformId.MacEditor or PlatformId.LinuxEditor
            or PlatformId.WebGL => [new KeyboardInput(), new Xbox360Input()],
        PlatformId.WindowsEditor => [new KeyboardInput(), .. Input.Pads.Where(IsXbox360).Select(_ => new Xbox360Input())],
        PlatformId.Android => [new AndroidInput()],
        _ => [],
    };

    private static bool IsXbox360(Pad pad) => pad.Name.Contains("XBOX 360", StringComparison.OrdinalIgnoreCase);

    private void Read(IInputDevice device)
    {
        LowLevelInputState read = default;
        device.Update(ref read);
        if (read.hasError)
        {
            m_State.hasError = true;
            return;
        }

        if (s_VibrationTime > k_NoVibration)
            device.SetVibration(s_Vibration.X, s_Vibration.Y);
        m_DebugState.MergeMenu(read);
        m_DebugState.MergePlay(read);
        m_State.MergeMenu(read);
        if (m_NonZeroTimeFrameCount > k_GatedFrames)
            m_State.MergePlay(read);
    }
}
