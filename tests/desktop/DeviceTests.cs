/*
 * Runs scenarios such as Report or Whistle through Start and Play, and checks them from outside.
 * The input tests send clicks, keys, window states and signals with xdotool, xprop and kill, and
 * read back the lines that Reporter or Counter prints; reading a line is also how a test waits for
 * the game before its next step. The sound tests set SDL's driver variables before Play, then
 * inspect the recording or the log in the test's folder.
 */
using System.Runtime.InteropServices;

namespace Lumbrook.Desktop.Tests;

/// <summary>What really comes from mouse, keyboard and signals, and what really goes to the sound device.</summary>
public sealed class DeviceTests : WindowTest
{
    [LinuxFact]
    public void MouseKeysAndWheelArriveAndASignalPausesBeforeItQuits()
    {
        var game = Start(Report);
        Assert.Equal("ready", game.ReadLine());
        // X numbers the wheel's two directions as buttons 4 and 5, and a mouse's back button as 8.
        // The tool measures y from the top and the game from the bottom, so 50 in a height of 450
        // is reported as 400.
        foreach (var (action, report) in ((string, string)[])
        [
            ("search --name ^Test$ windowfocus mousemove --window %1 100 50 click 1", "click <100, 400> of 800x450"),
            ("click 8", "back"),
            ("key Escape", "back"),
            ("click 4", "spread"),
            ("click 5", "pinch"),
        ])
        {
            Run("xdotool", action);
            Assert.Equal(report, game.ReadLine());
        }

        Run("kill", $"-TERM {game.Id}");
        // The tuple's parts are evaluated from left to right, so both lines are read, in this
        // order, before End gives the exit code.
        Assert.Equal(("paused", "quit", 0), (game.ReadLine(), game.ReadLine(), game.End().ExitCode));
    }

    [LinuxFact]
    public void ClicksLandWhereTheyPointAtEverySizeAndAMinimisedWindowRests()
    {
        var game = Start(Report);
        Assert.Equal("ready", game.ReadLine());
        // The sizes end at 800x450 because the click after the resume is expected at that size.
        foreach (var (width, height) in ((int, int)[])[(2560, 1080), (3840, 2160), (1024, 768), (800, 450)])
        {
            // With --sync the tool waits for the resize, so that the pointer isn't moved and
            // clicked while the window still has its old size.
            Run("xdotool", $"search --name ^Test$ windowsize --sync %1 {width} {height} mousemove --window %1 100 50 click 1");
            Assert.Equal($"click <100, {height - 50}> of {width}x{height}", game.ReadLine());
        }

        // With no window manager on the display, the property is what one would set on minimising.
        Run("xprop", "-name Test -f _NET_WM_STATE 32a -set _NET_WM_STATE _NET_WM_STATE_HIDDEN");
        Assert.Equal("paused", game.ReadLine());
        var process = System.Diagnostics.Process.GetProcessById(game.Id);
        var busyBefore = process.TotalProcessorTime;
        Thread.Sleep(1000);
        // Refresh discards what the Process object has cached, so that the second reading is a
        // current one.
        process.Refresh();
        // A loop that kept one core spinning would use about 1 s of processor time during the
        // sleep, well over the 0.3 s allowed.
        Assert.InRange((process.TotalProcessorTime - busyBefore).TotalSeconds, 0, 0.3);

        Run("xprop", "-name Test -remove _NET_WM_STATE");
        Assert.Equal("resumed", game.ReadLine());
        Run("xdotool", "search --name ^Test$ mousemove --window %1 700 400 click 1");
        Assert.Equal("click <700, 50> of 800x450", game.ReadLine());
    }

    /// <summary>Room may come back while the window is minimised, when no frame runs; a kill then must not lose the play.</summary>
    [LinuxFact]
    public void AMinimisedWindowTriesAFailedWriteAgainOnceThereIsRoom()
    {
        // A folder where each write makes its file fails every write, as a full disk does, until it is taken away.
        var inTheWay = Directory.CreateDirectory(Path.Combine(Folder, "preferences.json.tmp"));
        var game = Start(Count);
        Assert.Equal("ready", game.ReadLine());
        Run("xdotool", "search --name ^Test$ mousemove --window %1 100 50 click 1");
        // This count comes from the game's memory, as the folder still blocks the file.
        Assert.Equal("clicks 1", game.ReadLine());
        Run("xprop", "-name Test -f _NET_WM_STATE 32a -set _NET_WM_STATE _NET_WM_STATE_HIDDEN");
        Assert.Equal("paused", game.ReadLine());
        // The pause tries the write once more, and fails.
        Thread.Sleep(1000);

        inTheWay.Delete();
        Thread.Sleep(4000);
        // KILL can't be caught, so no handler writes on the way out: the count must have reached
        // the file during the four seconds before.
        Run("kill", $"-KILL {game.Id}");
        game.End();
        var file = Path.Combine(Folder, "preferences.json");
        Assert.Contains("\"clicks\": 1", File.Exists(file) ? File.ReadAllText(file) : "");
    }

    [Fact]
    public void ASoundReachesTheDeviceAtItsPitchAndOnItsSide()
    {
        var recording = Path.Combine(Folder, "heard.raw");
        (Variables["SDL_AUDIO_DRIVER"], Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording);
        Play(Whistle);

        // The raw recording is read as pairs of floats, X for the left channel and Y for the
        // right.
        var heard = MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(recording)).ToArray();
        Assert.InRange(heard.Max(sample => sample.X), 0.3f, 0.8f);
        Assert.InRange(heard.Max(sample => sample.Y), 0, 0.01f);
        // Skips the silence before the tone and takes a tenth of a second, in which 440 Hz makes
        // 44 cycles. A cycle rises through zero once, and the range allows one more or less for
        // where the cut falls.
        var tone = heard.SkipWhile(sample => sample.X < 0.3f).Take(SoundClip.SampleRate / 10).ToArray();
        Assert.InRange(tone.Zip(tone.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0), 43, 45);
    }

    [Fact]
    public void AFaultInTheMixIsLoggedAndThePlayGoesOn()
    {
        (Variables["SDL_AUDIO_DRIVER"], Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", Path.Combine(Folder, "heard.raw"));
        // The faulty loop plays beside the whistle, so Play comes to its end only if the whistle
        // still runs its course after the fault.
        Play(WhistleOverAHollowLoop);
        Assert.Contains("[error] In the refill of the sound device", File.ReadAllText(Path.Combine(Folder, "log.txt")));
    }

    [Fact]
    public void WithoutASoundDeviceSoundsRunTheirCourseInSilence()
    {
        Variables["SDL_AUDIO_DRIVER"] = "none";
        // Whistle steps until its source stops playing, so this would hang if time stood still for
        // sounds without a device.
        Play(Whistle);
        Assert.Contains("[warning] There is no sound device", File.ReadAllText(Path.Combine(Folder, "log.txt")));
    }

    private static int Report() => Launcher.Run(
        ["--data-dir", SmallWindow.DataFolder!, "--size", "800x450"], () => AppOf(new SceneObject("Ear", new Reporter())));

    private static int Count() => Launcher.Run(
        ["--data-dir", SmallWindow.DataFolder!, "--size", "800x450"], () => AppOf(new SceneObject("Counter", new Counter())));

    /// <summary>
    /// Gives Play a method without parameters, which a method with a params array can't be
    /// converted to.
    /// </summary>
    private static void Whistle() => WhistleBeside();

    /// <summary>
    /// Plays a 440 Hz tone of amplitude 0.5, panned fully left, together with the other sources,
    /// whose owners join the scene. It waits for the tone alone, since a looping source among the
    /// others would never let it end.
    /// </summary>
    private static void WhistleBeside(params SoundSource[] others)
    {
        var clip = new SoundClip("A", 1, samples =>
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = 0.5f * MathF.Sin(i * 440 * MathF.Tau / SoundClip.SampleRate);
        });
        clip.Prepare();
        var source = new SoundSource { Clip = clip, Pan = -1 };
        using var app = DesktopApp.Open(
            () => AppOf([new SceneObject("Whistle", new SoundListener(), source), .. others.Select(other => other.Owner)]), SmallWindow);
        app.Step();
        source.Play();
        Array.ForEach(others, other => other.Play());
        while (source.IsPlaying)
            app.Step();
    }

    /// <summary>A baked loop whose samples are missing, which the mixer trips over.</summary>
    private static void WhistleOverAHollowLoop()
    {
        // The pack has to be in place before Prepare, which is where the loop gets its samples;
        // the clip's own generator writes nothing.
        ComputedAsset.Precomputed = new HollowPack();
        var loop = new SoundClip("Hollow", 1, _ => { });
        loop.Prepare();
        WhistleBeside(new SceneObject("Hum", new SoundSource { Clip = loop, Loop = true }).Require<SoundSource>());
    }

    /// <summary>Baked assets in which the hollow loop has no samples.</summary>
    private sealed class HollowPack : IPrecomputedAssets
    {
        public bool Holds(ComputedAsset asset) => asset.Name == "Hollow";

        /// <summary>
        /// The answer is the same for any asset, so it is Holds that keeps the whistle's clip out
        /// of this pack and leaves it to its generator.
        /// </summary>
        public object? Read(ComputedAsset asset) => Array.Empty<float>();
    }

    /// <summary>Prints a line for each thing that the window hears, from its first frame to its quit, for the test to read.</summary>
    private sealed class Reporter : Behaviour
    {
        /// <summary>
        /// The tests wait for this line before they send input, which could otherwise come before
        /// the window listens.
        /// </summary>
        protected override void OnFirstFrame() => Console.WriteLine("ready");
        protected override void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");
        protected override void OnQuit() => Console.WriteLine("quit");

        protected override void OnFrame()
        {
            if (Input.WasPressed(MouseButton.Left))
                Console.WriteLine($"click {Input.MousePosition} of {Screen.Width}x{Screen.Height}");
            // The mouse's back button is expected to arrive as Escape too, so both print the same
            // line.
            if (Input.WasPressed(Key.Escape))
                Console.WriteLine("back");
            // The wheel is expected as two touches. The gap between them grows when their relative
            // movement points along it: a gap of (10, 0) with a change of (2, 0) gives 20, a
            // spread, and (-2, 0) gives -20, a pinch.
            if (Input.Touches is [{ Phase: TouchPhase.Moved } left, var right])
                Console.WriteLine(Vector2.Dot(right.Position - left.Position, right.Delta - left.Delta) > 0 ? "spread" : "pinch");
        }
    }

    /// <summary>Keeps the number of clicks in the preferences.</summary>
    private sealed class Counter : Behaviour
    {
        protected override void OnFirstFrame() => Console.WriteLine("ready");
        protected override void OnPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

        protected override void OnFrame()
        {
            if (!Input.WasPressed(MouseButton.Left))
                return;
            // The first click must give 1, so a count that was never stored has to read as 0.
            Preferences.SetInt("clicks", Preferences.GetInt("clicks") + 1);
            Console.WriteLine($"clicks {Preferences.GetInt("clicks")}");
        }
    }
}
