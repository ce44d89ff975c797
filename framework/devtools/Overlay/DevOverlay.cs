/*
 * Builds a line of text about platform, quality, revision, speed and memory and puts it in a text
 * field. OnFrame counts down in real time and then has Rebuild call the Append methods of the
 * sections that are switched on, into one reused builder. Subclasses can override a section; the
 * figures for speed come from PerformanceTracker. The static devOverlayEnabled reaches the overlay
 * through s_DevOverlay, which OnCreate sets.
 */
using System.Globalization;
using System.Text;

namespace Korvel.Framework;

/// <summary>A line of figures over the game, renewed every second; it outlives its scene, so it needs its own canvas.</summary>
public class DevOverlay : Behaviour, IVerify
{
    private const float k_SecondsBetweenRebuilds = 1;
    /// <summary>
    /// Both limits are themselves mediocre: 28 is awful, 29 to 58 mediocre, 59 great.
    /// </summary>
    private const int k_AwfulBelowFps = 29;
    private const int k_GreatAboveFps = 58;
    private const float k_MediocreMemoryShare = 0.75f;
    private const float k_AwfulMemoryShare = 0.9f;
    /// <summary>
    /// A long, so that 2500 megabytes turned into bytes, 2,621,440,000, don't overflow an int.
    /// </summary>
    private const long k_Kibi = 1024;
    private const int k_SwitchMegabytes = 2500;

    /// <summary>
    /// The reference can outlast the overlay, hence the IsAlive tests; a newer overlay replaces it.
    /// </summary>
    private static DevOverlay? s_DevOverlay;

    /// <summary>A text here needs its markup switched on.</summary>
    public Graphic m_TextField = null!;
    public bool m_ShowQuality = true;
    public bool m_ShowPlatform = true;
    public bool m_ShowRevision = true;
    public bool m_ShowPerformance = true;
    public bool m_ShowMemory = true;
    public Color32 m_ColorGreat = new(64, 255, 64);
    public Color32 m_ColorMediocre = new(255, 174, 37);
    public Color32 m_ColorAwful = new(255, 64, 64);

    private readonly StringBuilder m_StringBuilder = new(256);
    private float m_RemainingTime;
    /// <summary>
    /// OnCreate fills this, so a subclass that skips the base method must keep AppendQuality from
    /// running, which would index an empty array.
    /// </summary>
    private string[] m_QualityNames = [];

    public static bool devOverlaySupported { get; internal set; } = BuildSwitches.IsDebugBuild;

    /// <summary>Whether the overlay that was created last is on show; without support, writing always hides it.</summary>
    public static bool devOverlayEnabled
    {
        get => s_DevOverlay.IsAlive() && s_DevOverlay.Owner.Active;
        set
        {
            if (s_DevOverlay.IsAlive())
                s_DevOverlay.Owner.Active = value && devOverlaySupported;
        }
    }

    /// <summary>
    /// Two digits a channel, alpha last: red 255, green 174 and blue 37 start it with "#FFAE25".
    /// </summary>
    public static string HexColor(Color32 c) => $"#{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";

    /// <summary>In bytes.</summary>
    public static long GetTotalAvailableMemorySize() =>
        (PlatformUtility.platform == PlatformId.Switch ? k_SwitchMegabytes : Device.MemoryMegabytes) * k_Kibi * k_Kibi;

    public virtual void Verify(VerifyArgs args) { }

    protected virtual void AppendQuality(StringBuilder builder) =>
        builder.Append($"Q: {m_QualityNames[Quality.Level]} ({Screen.Width}x{Screen.Height}), ");

    protected virtual void AppendPlatform(StringBuilder builder)
    {
        // The assumed platform can differ from the device's own, and then both are shown, the
        // assumed one in brackets.
        var (real, assumed) = (PlatformUtility.GetPlatformString(Device.Platform), PlatformUtility.platformString);
        builder.Append(real == assumed ? real : $"{real} ({assumed})").Append($", {Rendering.Api}, ");
        if (PlatformUtility.platform is PlatformId.Android or PlatformId.IOS)
            builder.Append($"{Device.Model}, ");
    }

    protected virtual void AppendRevision(StringBuilder builder)
    {
        if (ApplicationUtility.versionControlRevision is { Length: > 0 } revision)
            builder.Append($"Rev: {revision}, ");
    }

    protected virtual void AppendPerformance(StringBuilder builder)
    {
        var (milliseconds, fps) = (PerformanceTracker.cpuMs, PerformanceTracker.fps);
        var color = Rate(isAwful: fps < k_AwfulBelowFps, isGreat: fps > k_GreatAboveFps);
        builder.Append(CultureInfo.InvariantCulture, $"<color={color}>{milliseconds:F2}ms ({fps} FPS)</color>, ");
    }

    protected virtual void AppendMemoryUsage(StringBuilder builder)
    {
        var (used, total) = (Device.MemoryInUse, GetTotalAvailableMemorySize());
        var color = Rate(isAwful: used >= total * k_AwfulMemoryShare, isGreat: used < total * k_MediocreMemoryShare);
        // The first division drops any part of a kibibyte, the second is in floating point and
        // keeps the decimals: 1,572,864 bytes give 1536 and then 1.50.
        var (megabytes, percent) = (used / k_Kibi / (float)k_Kibi, 100.0 * used / total);
        builder.Append(CultureInfo.InvariantCulture, $"Mem: <color={color}>{megabytes:F2}mb ({percent:F0}%)</color>, ");
    }

    protected override void OnCreate()
    {
        s_DevOverlay = this;
        Owner.KeepAcrossLoads();
        m_QualityNames = [.. Quality.Names];
    }

    protected override void OnFrame()
    {
        m_RemainingTime -= Clock.RealDelta;
        // The time starts at zero, so the first frame already builds the text.
        if (m_RemainingTime > 0)
            return;
        m_RemainingTime = k_SecondsBetweenRebuilds;
        Rebuild(m_StringBuilder.Clear());
        m_TextField.SetText(m_StringBuilder);
    }

    /// <summary>
    /// The order here is the order on screen. A section ends with its own comma and space, so one
    /// can be left out without touching the others.
    /// </summary>
    private void Rebuild(StringBuilder builder)
    {
        if (m_ShowPlatform)
            AppendPlatform(builder);
        if (m_ShowQuality)
            AppendQuality(builder);
        if (m_ShowRevision)
            AppendRevision(builder);
        if (m_ShowPerformance)
            AppendPerformance(builder);
        if (m_ShowMemory)
            AppendMemoryUsage(builder);
    }

    /// <summary>
    /// Awful is tested first and wins if both flags are set.
    /// </summary>
    private string Rate(bool isAwful, bool isGreat) => HexColor(isAwful ? m_ColorAwful : isGreat ? m_ColorGreat : m_ColorMediocre);
}
