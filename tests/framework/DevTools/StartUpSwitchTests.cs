/*
 * Starts the application through its entry and checks which developer switches are on once loading
 * has finished.
 */
namespace Korvel.Framework.Tests;

/// <summary>The two developer switches that the application entry sets.</summary>
public sealed class StartUpSwitchTests : LoadingFixture
{
    [EngineTheory]
    [InlineData(null, false, true)]
    [InlineData("-DbgDrawEnabled", true, true)]
    [InlineData("-DevOverlayEnabled", false, false)]
    public void Drawing_is_off_and_a_supported_overlay_on_unless_an_option_says_otherwise(string? option, bool draws, bool overlaid)
    {
        // One value serves both options: true turns drawing on, false turns the overlay off.
        if (option != null)
            Commandline.Overrides[option] = draws;
        DevOverlay.devOverlaySupported = true;
        Ship();
        StartApp(withEntry: true);
        // Starts opposite to the expected state, so loading has to change it.
        Spawn(DeveloperScreens.Overlay()).Active = !overlaid;
        FinishLoad();
        Assert.Equal((draws, overlaid), (DbgDraw.isEnabled, DevOverlay.devOverlayEnabled));
    }
}
