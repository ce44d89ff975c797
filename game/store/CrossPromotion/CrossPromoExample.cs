/*
 * Starts the library in the first frame with one fixed set of options, whose refresh interval of
 * 300 seconds means five minutes between reloads; options not set here, such as parentalMode, keep
 * their defaults.
 */
namespace CrossPromo;

/// <summary>Shows how a game starts the library.</summary>
public sealed class CrossPromoExample : Behaviour
{
    public Font? fontPopup;
    public Font? fontButton;
    public Font? fontCounter;

    protected override void OnFirstFrame() => CrossPromo.Init(new Options
    {
        id = "example",
        platform = PlatformID.google,
        language = "de-de",
        refreshInterval = 300,
        textParentPopup = "Dear parents,Hold down...",
        textParentButton = "continue",
        fontParentPopup = fontPopup,
        fontParentButton = fontButton,
        fontParentCounter = fontCounter,
        pathSaveFile = Files.DataFolder + "/crosspromo.sav",
    });
}
