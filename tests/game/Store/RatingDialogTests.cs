namespace Lumbrook.Tests;

/// <summary>The way to the platform's rating dialog and back, without the game around it.</summary>
public sealed class RatingDialogTests : EngineTest
{
    private readonly RateMyAppPluginTester m_Tester = new();
    private readonly Dialog m_Dialog = new();

    private static LocalBridge Bridge => LocalServices.Bridge!;
    private static IEnumerable<string> Warnings =>
        Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Text);

    [EngineFact]
    public void TheDevelopersButtonShowsTheAnswerAndTheDialogIsMadeOnce()
    {
        PressTesterTwice();

        Assert.Equal(("2", 2), (m_Tester.message, m_Dialog.Shown));
        // The dialog is shown on both taps, but its setup runs once; the second attempt is skipped
        // with this warning.
        Assert.Equal(["AndroidRateMyApp java object already initialized... skipping"], Warnings);
    }

    [EngineFact]
    public void AnEditorOnlyWarns()
    {
        // The platform is switched before the scene is built, and the registered dialog then goes
        // unused.
        Host.Platform = PlatformId.LinuxEditor;
        PressTesterTwice();

        Assert.Equal(0, m_Dialog.Shown);
        Assert.Equal(3, Warnings.Distinct().Count());
    }

    private void PressTesterTwice()
    {
        Spawn(Fonts.Texts());
        Spawn(new SceneObject(nameof(RateMyAppPluginTester), m_Tester, new RateMyApp { _intervals = [1] }));
        // The dialog is registered before the first frames run, so the plugin finds it under its
        // class name.
        Bridge.Register(RateMyAppWrapper.DialogClass, m_Dialog);
        Frames();

        var player = new Player(Host);
        for (int i = 0; i < 2; i++)
            player.Tap(new Vector2(300, Host.Height - 225));
        Frames();
    }

    /// <summary>A dialog whose last button is pressed as soon as it shows.</summary>
    private sealed class Dialog
    {
        private string m_Receiver = "";

        public int Shown { get; private set; }

        /// <summary>
        /// The receiver's name is kept because the reply is addressed to it.
        /// </summary>
        public void SetMembers(string receiver, params string[] texts) => m_Receiver = receiver;

        public void ShowRateDialog()
        {
            Shown++;
            Bridge.Reply(m_Receiver, "OnRateMyAppButtonResult", "2");
        }
    }
}
