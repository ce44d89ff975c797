/*
 * Starts the app as a player would and answers the questions that come before the title screen,
 * with Doorman standing in for the system's permission dialogs. Each question is read from the one
 * popup text that Question looks up, so a test presses a button and then compares the new text.
 * Other tests cover the memory display and the removal of an old news cache from the data folder.
 */
using System.Text;

namespace Lumbrook.Tests;

/// <summary>The questions and the tidying up before the title screen.</summary>
public sealed class BootTests : PlayTest
{
    /// <summary>Answers permission requests with the given answers in turn, and notes the settings that were opened.</summary>
    private sealed class Doorman(params PermissionResult[] answers) : IPermissions
    {
        private readonly Queue<PermissionResult> m_Answers = new(answers);

        public string? OpenedSettings { get; private set; }

        public bool IsGranted(string permission) => false;

        /// <summary>
        /// Answers at once, within the call, and uses up one prepared answer per request, however
        /// many permissions are named. A request beyond those prepared makes Dequeue throw.
        /// </summary>
        public void Request(IReadOnlyList<string> permissions, Action<IReadOnlyList<PermissionResult>> answer) =>
            answer([m_Answers.Dequeue()]);

        public void OpenSettings(string appIdentifier) => OpenedSettings = appIdentifier;
    }

    private static string Question => Scenes.Find<QualitySetter>()!.requestPopupText.Text;

    [EngineFact]
    public void OnlyTheFirstStartAsksAboutGameServices()
    {
        // A style other than the expected one is set beforehand, so that the check for Small below
        // proves that the start has changed it.
        LoadingSpinner.Style = SpinnerStyle.Large;
        Start(LumbrookApp.Definition);
        Frames();
        Assert.Equal(Text("REQUEST_PLAYSERVICES"), Question);
        player.Press("No");
        player.WaitFor(UIStateID.start);
        // The default of -1 tells a stored refusal, which is 0, from no stored answer at all.
        Assert.Equal(0, Preferences.GetInt("play_game_services", -1));
        Assert.False(LoadingSpinner.IsSpinning);
        Assert.Equal(SpinnerStyle.Small, LoadingSpinner.Style);
        Restart(GoesStraightToTheTitle);
    }

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusedPermissionIsAskedForAgain(bool grantedInTheEnd)
    {
        // The first refusal leaves room to ask again and the second answer doesn't, so the last
        // Yes either goes on to game services or quits by way of the settings.
        var doorman = new Doorman(new("", Granted: false, MayAskAgain: true), new("", grantedInTheEnd, MayAskAgain: false));
        Host.Permissions = doorman;
        Start(LumbrookApp.Definition);
        player.Press("Yes");
        Assert.Equal(Text("PERMISSION_REQUEST"), Question);
        player.Press("Yes");
        Assert.Equal(Text(grantedInTheEnd ? "REQUEST_PLAYSERVICES" : "PERMISSION_DENIED"), Question);

        player.Press("Yes");
        Assert.Equal(!grantedInTheEnd, App.QuitRequested);
        App.Shutdown();
        Assert.Equal(grantedInTheEnd ? null : App.Definition.Identifier, doorman.OpenedSettings);
    }

    [EngineFact]
    public void FreeMemoryIsUnknownAndShownAsSuch()
    {
        var tester = Spawn().Add<GetFreeMemoryPluginTester>();
        Frames();
        Assert.Equal(("free memory: unknown", -1, -1),
            (tester.text, GetFreeMemoryWrapper.GetFreeMemoryBytes(), GetFreeMemoryWrapper.GetTotalMemoryBytes()));
    }

    [EngineFact]
    public void TheNewsCacheTakesOnlyItsOwnBannersWithIt()
    {
        Start();
        string[] files =
        [
            "banner.png", "comment.png", "short.png", "../outside.png", "folder/inner.png", "Profile.json", "receipts.json",
            "preferences.backup.json", "log.txt", "running.lock", "crosspromo.sav", "lumbrook_0.sav",
        ];
        Directory.CreateDirectory(InData("folder"));
        foreach (var name in files)
            File.WriteAllText(InData(name), "");
        File.CreateSymbolicLink(InData("link.png"), InData(files[3]));
        // Apart from banner.png, every entry must be spared: paths that lead outside or into a
        // folder, an absolute path, a link and the game's own files.
        string[] listed = ["banner.png", "../outside.png", InData(files[3]), "link.png", .. files[4..]];
        var lines = $"banner\r\n/a|b|c|comment.png\na|b|short.png\n{string.Join('\n', listed.Select(name => $"a|b|c|{name}"))}";
        File.WriteAllText(InData("news.sv"), "1*2*3*4*" + lines, Encoding.Unicode);

        var holder = Spawn(new NewsRemover());
        Frames();

        // Of the plain files only the first may be gone. Since news.sv is appended but not
        // expected, the cache itself must have been deleted too.
        Assert.Equal(files[1..], files.Append("news.sv").Where(name => File.Exists(InData(name))));
        Assert.NotNull(new FileInfo(InData("link.png")).LinkTarget);
        // The remover must also have taken itself off its holder.
        Assert.Null(holder.Get<NewsRemover>());
    }

    private static string InData(string name) => Path.GetFullPath(Path.Combine(Files.DataFolder, name));

    private void GoesStraightToTheTitle()
    {
        Start(LumbrookApp.Definition);
        player.WaitFor(UIStateID.start);
    }
}
