/*
 * Checks the text that the developer overlay writes: platform, quality, frame time and memory,
 * with colours that rate the last two. The constructor marks the overlay as supported before Show
 * spawns it, since it would otherwise be hidden. Tests set the host's figures, run frames and read
 * the shared text view.
 */
using Korvel.Game;

namespace Korvel.Framework.Tests;

/// <summary>The overlay's figures and their colours, in a build that supports it.</summary>
public sealed class OverlayTests : EngineTest
{
    private const string k_Green = "#40FF40FF";
    private const string k_Orange = "#FFAE25FF";
    private const string k_Red = "#FF4040FF";

    private readonly TextView m_Text = new();

    public OverlayTests() => DevOverlay.devOverlaySupported = true;

    [EngineFact]
    public void The_line_is_renewed_a_real_second_after_the_last_time()
    {
        (Host.Platform, Host.MemoryInUse, Clock.Scale) = (PlatformId.Android, 1 << 30, 0);
        var overlay = Show();
        Frames();
        Assert.Equal(
            $"android, None, Headless, Q: high (1280x720), Rev: no rev, <color={k_Green}>16.67ms (60 FPS)</color>, " +
            $"Mem: <color={k_Green}>1024.00mb (25%)</color>, ",
            m_Text.Text);

        // The memory in use has not changed, but its share rises from 25% to 41%, because the
        // budget goes by platform.
        PlatformUtility.platform = PlatformId.Switch;
        overlay.m_ShowQuality = overlay.m_ShowRevision = overlay.m_ShowPerformance = false;
        Host.RunFrame(5);
        Assert.Equal($"android (switch), None, Mem: <color={k_Green}>1024.00mb (41%)</color>, ", m_Text.Text);

        overlay.m_ShowPlatform = overlay.m_ShowMemory = false;
        // The clock scale is 0, so real time counts: after 0.9 s the old line still stands, and
        // after 1.1 s it is renewed with all figures switched off.
        Seconds(0.9f);
        Assert.NotEmpty(m_Text.Text);
        Seconds(0.2f);
        Assert.Empty(m_Text.Text);
    }

    [EngineTheory]
    [InlineData(59, k_Green, "16.95")]
    [InlineData(58, k_Orange, "17.24")]
    [InlineData(29, k_Orange, "34.48")]
    [InlineData(28, k_Red, "35.71")]
    public void A_tracker_measures_from_its_own_creation(int fps, string color, string milliseconds)
    {
        // These frames come before the tracker exists and must not enter its count.
        Frames(500);
        Spawn(new PerformanceTracker());
        // The frames add up to 1.001 s, just over the second that is measured; 59 of them give
        // 1000 / 59 = 16.95 ms.
        for (var i = 0; i < fps; i++)
            Host.RunFrame(1.001f / fps);
        Show();
        Frames();
        Assert.Contains($"<color={color}>{milliseconds}ms ({fps} FPS)", m_Text.Text);
    }

    /// <summary>
    /// Of 1000 MB, 75% turns the figure orange and 90% turns it red, both limits included.
    /// </summary>
    [EngineTheory]
    [InlineData(749, k_Green)]
    [InlineData(750, k_Orange)]
    [InlineData(899, k_Orange)]
    [InlineData(900, k_Red)]
    public void Memory_is_rated_by_its_share(int megabytes, string color)
    {
        (Host.MemoryMegabytes, Host.MemoryInUse) = (1000, (long)megabytes << 20);
        Show();
        Frames();
        Assert.Contains($"Mem: <color={color}>{megabytes}.00mb", m_Text.Text);
    }

    private GameDevOverlay Show() => Spawn(new UIRect(), new GameDevOverlay { m_TextField = m_Text }, m_Text).Require<GameDevOverlay>();
}
