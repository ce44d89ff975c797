using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumbrook.Desktop.Tests;

/// <summary>Bad surroundings end in one clear sentence, and the log stays readable.</summary>
public sealed class LaunchTests : WindowTest
{
    private const string k_DataVariable = "TEST_OTHER_DATA_FOLDER";

    [Theory]
    [InlineData("--turbo", "There is no option --turbo")]
    [InlineData("--size 10x10", "at least 800x450")]
    [InlineData("--size 1280", "must look like 1280x720")]
    [InlineData("--seed lucky", "whole number")]
    [InlineData("--data-dir", "needs a value")]
    public void ABadOptionIsRefused(string arguments, string reason) => AssertRefused(StartGame(arguments.Split(' ')), reason);

    /// <summary>
    /// A start from an icon has no terminal, so each refusal shows in a box as well, and in the log where it can be written.
    /// </summary>
    /// <param name="inTheWay">What is made, and where in the test's folder.</param>
    /// <param name="dataDir">The folder that the game is given; without one, the system's per-user folder is in a file.</param>
    /// <param name="reason">What is said, with the data folder's path for {0}.</param>
    [LinuxTheory]
    [InlineData("file data", "data", "The data folder {0} can't be written to; choose another with --data-dir.")]
    [InlineData("file data", "data/saves", "The data folder {0} can't be written to")]
    [InlineData("file data", null, "The data folder {0} can't be written to")]
    [InlineData("folder data/games-of-the-whole-family/running.lock", "data/games-of-the-whole-family",
        "The lock file {0}/running.lock can't be opened (Is a directory)")]
    [InlineData("link data/running.lock", "data", "The lock file {0}/running.lock can't be opened (it is a symbolic link")]
    public void ABadDataFolderIsRefusedInABoxAndInTheLog(string inTheWay, string? dataDir, string reason)
    {
        var (kind, path) = (inTheWay.Split(' ')[0], Path.Combine(Folder, inTheWay.Split(' ')[1]));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (kind == "file")
            File.WriteAllText(path, "");
        else if (kind == "folder")
            Directory.CreateDirectory(path);
        else
            File.CreateSymbolicLink(path, Path.Combine(Folder, "elsewhere"));
        Variables["XDG_DATA_HOME"] = Path.Combine(Folder, "data");
        var data = Path.Combine(Folder, dataDir ?? "data/Lumbrook");

        var game = dataDir is null ? StartGame() : StartGame("--data-dir", data);
        AnswerTheBox("Lumbrook");
        AssertRefused(game, string.Format(CultureInfo.InvariantCulture, reason, data));
        if (Directory.Exists(data))
            AssertClosedWith(string.Format(CultureInfo.InvariantCulture, reason, data), data);
    }

    /// <summary>A refusal is no crash, so the start after it gives no warning of one.</summary>
    [LinuxFact, System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void AMissingDisplayAndAnOldOpenGLAreRefusedAndTheirRunsClosed()
    {
        // Without a runtime folder of their own, the system's libraries complain in lines of their own.
        var runtime = Directory.CreateDirectory(Path.Combine(Folder, "runtime"), UnixFileMode.UserRead | UnixFileMode.UserWrite
            | UnixFileMode.UserExecute);
        (Variables["MESA_GL_VERSION_OVERRIDE"], Variables["XDG_RUNTIME_DIR"]) = ("2.1", runtime.FullName);
        var game = StartGame("--data-dir", Folder);
        AnswerTheBox("Lumbrook");
        AssertRefused(game, "needs OpenGL 3.3");
        AssertClosedWith("Lumbrook needs OpenGL 3.3", Folder);
        // Unset, and naming a display that no server has: with no display to show it on, the box mustn't hold the end up.
        foreach (var display in (string?[])[null, ":65000"])
        {
            (Variables["DISPLAY"], Variables["SDL_VIDEO_DRIVER"]) = (display, null);
            AssertRefused(StartGame("--data-dir", Folder), "found no display");
            AssertClosedWith("Lumbrook needs a desktop to open its window on, and found no display.", Folder);
        }
        Assert.DoesNotContain(File.ReadAllLines(Path.Combine(Folder, "log.txt")),
            line => line.Contains("The last run ended without closing", StringComparison.Ordinal));
    }

    /// <summary>The data folder and its lock can belong to someone else, such as the administrator after a start of theirs.</summary>
    [AdministratorFact, System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void SomeoneElsesDataFolderOrLockIsRefusedInABox()
    {
        File.SetUnixFileMode(Folder, (UnixFileMode)0b111_101_101);
        var game = StartGameAsSomeoneElse("--data-dir", Folder);
        AnswerTheBox("Lumbrook");
        AssertRefused(game, $"The data folder {Folder} can't be written to");

        File.SetUnixFileMode(Folder, (UnixFileMode)0b111_111_111);
        File.WriteAllText(Path.Combine(Folder, "running.lock"), "");
        game = StartGameAsSomeoneElse("--data-dir", Folder);
        AnswerTheBox("Lumbrook");
        var reason = $"The lock file {Path.Combine(Folder, "running.lock")} can't be opened (Permission denied)";
        AssertRefused(game, reason);
        AssertClosedWith(reason, Folder);
    }

    [LinuxFact]
    public void ASecondCopyIsRefusedInABoxUntilTheFirstHasGone()
    {
        var first = Start(HoldTheFolder);
        first.ReadLine();
        var second = StartGame("--data-dir", Folder);
        AnswerTheBox("Lumbrook");
        AssertRefused(second, "already running");

        System.Diagnostics.Process.GetProcessById(first.Id).Kill();
        first.End();
        Assert.Equal("open", Start(HoldTheFolder).ReadLine());
    }

    [LinuxFact]
    public void TheStartAfterANativeCrashSaysThatTheLastRunEndedWithoutClosing()
    {
        var log = Path.Combine(Folder, "log.txt");
        AssertRefused(Start(CrashInNativeCode), "");
        for (var run = 0; run < 2; run++)
        {
            var game = Start(HoldTheFolder);
            Assert.Equal("open", game.ReadLine());
            Run("kill", $"-TERM {game.Id}");
            Assert.Equal(0, game.End().ExitCode);
        }
        // The run after the fault says so; the one after a run that closed says nothing.
        Assert.Single(File.ReadAllLines(log),
            line => line.Contains("The last run ended without closing", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("card", "with the card's path.", false)]
    [InlineData("software", "with the software path.", false)]
    [InlineData("fast", "with the software path.", true)]
    public void TheDrawingVariableChoosesTheStrategyThatTheLogNames(string chosen, string named, bool warns)
    {
        Variables[Gpu.StrategyVariable] = chosen;
        var game = Start(HoldTheFolder);
        Assert.Equal("open", game.ReadLine());
        Run("kill", $"-TERM {game.Id}");
        Assert.Equal(0, game.End().ExitCode);
        var log = File.ReadAllLines(Path.Combine(Folder, "log.txt"));
        Assert.EndsWith(named, Assert.Single(log, line => line.Contains("] Drawing with", StringComparison.Ordinal)));
        var warning = $"[warning] {Gpu.StrategyVariable} is \"{chosen}\"";
        Assert.Equal(warns, log.Any(line => line.Contains(warning, StringComparison.Ordinal)));
    }

    [LinuxFact]
    public void LinksInThePlaceOfTheLogAndTheLockAreNotFollowed()
    {
        var outside = Directory.CreateDirectory(Path.Combine(Folder, "outside")).FullName;
        var (log, lockFile) = (Path.Combine(outside, "log"), Path.Combine(outside, "lock"));
        File.WriteAllText(log, "Not the game's.");
        var data = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName;
        File.CreateSymbolicLink(Path.Combine(data, "log.txt"), log);
        File.CreateSymbolicLink(Path.Combine(data, "running.lock"), lockFile);

        var game = StartGame("--data-dir", data);
        AnswerTheBox("Lumbrook");
        AssertRefused(game, "is a symbolic link");
        File.Delete(Path.Combine(data, "running.lock"));
        Variables[k_DataVariable] = data;
        Play(OpenOnTheDataFolder);
        Assert.Equal(("Not the game's.", false), (File.ReadAllText(log), File.Exists(lockFile)));
        Assert.Contains("[info] Test", File.ReadAllText(Path.Combine(data, "log.txt")));
    }

    [LinuxFact]
    public void APipeInThePlaceOfTheLogHoldsNoStartUp()
    {
        var data = Directory.CreateDirectory(Path.Combine(Folder, "data")).FullName;
        Run("mkfifo", Path.Combine(data, "log.txt"));
        Variables[k_DataVariable] = data;
        Play(OpenOnTheDataFolder);
    }

    [Fact]
    public void ASizeLargerThanTheScreenIsFittedToIt()
    {
        var window = Start(OpenHuge);
        Assert.Equal("1280x720", window.ReadLine());
        var (_, errors) = window.End();
        Assert.Contains("A window of 16384x16384 doesn't fit the screen", errors);
        Assert.Contains("[warning] A window of 16384x16384", File.ReadAllText(Path.Combine(Folder, "log.txt")));
    }

    [Fact]
    public void WhatAStartCompiledIsKeptWithTheUsersCaches()
    {
        Variables["XDG_CACHE_HOME"] = Path.Combine(Folder, "caches");
        Play(HoldTheFolderBriefly);
        Assert.True(File.Exists(Path.Combine(Folder, "caches", "Test", "compiled-at-start.profile")));
    }

    /// <summary>A write over a file that its player can't read, which may have come from a run as the administrator.</summary>
    [AdministratorFact, System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void AWriteOverAnotherUsersFileKeepsTheBackup()
    {
        var (path, backup) = (Path.Combine(Folder, "preferences.json"), Path.Combine(Folder, "preferences.backup.json"));
        File.SetUnixFileMode(Folder, (UnixFileMode)0b111_111_111);
        File.WriteAllText(backup, "1");
        File.WriteAllText(path, "2");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);

        var writer = StartAsSomeoneElse(WriteOverThePreferences);
        Assert.Equal("refused", writer.ReadLine());
        Assert.Equal(0, writer.End().ExitCode);
        Assert.Equal(("1", "2"), (File.ReadAllText(backup), File.ReadAllText(path)));
    }

    [Fact]
    public void ACrashLeavesALogAndSaysWhere()
    {
        var log = Path.Combine(Folder, "log.txt");
        AssertRefused(Start(Crash), log);
        Assert.Matches(@"\[error\] Crashed: .*The roof fell in.* at ", File.ReadAllText(log));
    }

    [Fact]
    public void TheLogCollapsesRepeatsAndStaysBounded()
    {
        Play(Chatter);
        var lines = File.ReadAllLines(Path.Combine(Folder, "log.txt"));
        Assert.Equal(["[warning] Again | and again", "[warning] (repeated 999 more times)"],
            lines[^2..].Select(line => line[line.IndexOf('[')..]));
        Assert.InRange(Directory.GetFiles(Folder).Sum(file => new FileInfo(file).Length), 1, 2.1 * LogFile.MostBytes);
    }

    [Fact]
    public void ACountOfRepeatsFollowsItsLineThoughTheDiskRefusedTheLine()
    {
        Play(ChatterWhileTheDiskRefuses);
        var lines = File.ReadAllLines(Path.Combine(Folder, "log.txt"));
        Assert.Equal(["[warning] Again", "[warning] (repeated 9 more times)", "[info] Room again"],
            lines.Select(line => line[line.IndexOf('[')..]));
    }

    private static void AssertRefused(Child game, string reason)
    {
        var (exitCode, errors) = game.End();
        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    /// <summary>Checks that the log's last run ends with why it was refused, and then with its closing line.</summary>
    private static void AssertClosedWith(string reason, string folder)
    {
        var lines = File.ReadAllLines(Path.Combine(folder, "log.txt"));
        Assert.True(lines is [.., var refusal, var closing] && refusal.Contains($"[error] {reason}", StringComparison.Ordinal)
            && closing.EndsWith("[info] Lumbrook closes.", StringComparison.Ordinal),
            $"The log ends: {string.Join(" | ", lines.TakeLast(2))}");
    }

    /// <summary>Presses Return in the box that has this title, once it is on show, and checks that the screen holds it.</summary>
    private void AnswerTheBox(string title)
    {
        // The system's box names itself in a form that the tool's search by name doesn't read. It names no class, and so
        // differs from a window of the game's with the same title.
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(100))
        {
            using var windows = new Child("xwininfo", ["-root", "-tree"], Variables);
            for (var line = windows.ReadLine(); line != null; line = windows.ReadLine())
            {
                var box = System.Text.RegularExpressions.Regex.Match(line, $@"(0x[0-9a-f]+) ""{title}"": \(\)\s+(\d+)x");
                if (box.Success)
                {
                    Run("xdotool", $"key --window {box.Groups[1].Value} Return");
                    Assert.InRange(int.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture), 1, ScreenWidth);
                    return;
                }
            }
        }
        Assert.Fail($"No box called {title} was shown.");
    }

    private static void OpenOnTheDataFolder()
    {
        using var app = DesktopApp.Open(() => AppOf(), SmallWindow with { DataFolder = Environment.GetEnvironmentVariable(k_DataVariable) });
        app.Step();
    }

    private static void OpenHuge()
    {
        using var app = DesktopApp.Open(() => AppOf(), SmallWindow with { Size = (16384, 16384) });
        Console.WriteLine($"{Screen.Width}x{Screen.Height}");
    }

    private static void HoldTheFolderBriefly()
    {
        using var app = Show();
    }

    private static void WriteOverThePreferences()
    {
        var folder = SmallWindow.DataFolder!;
        try
        {
            new DiskFiles(folder, folder).Replace(Path.Combine(folder, "preferences.json"), "3"u8,
                Path.Combine(folder, "preferences.backup.json"));
            Console.WriteLine("written");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Console.WriteLine("refused");
        }
    }

    private static void HoldTheFolder()
    {
        using var app = Show();
        Console.WriteLine("open");
        app.Run();
    }

    /// <summary>Reads through a null pointer in native code, where the runtime can only end the process.</summary>
    private static void CrashInNativeCode()
    {
        using var app = Show();
        var length = Marshal.GetDelegateForFunctionPointer<MeasureText>(
            NativeLibrary.GetExport(NativeLibrary.Load("libc.so.6"), "strlen"));
        Console.Error.WriteLine(length(0));
    }

    /// <summary>The C library's string length, which reads through whatever pointer it is given.</summary>
    private delegate nint MeasureText(nint text);

    private static int Crash() => Launcher.Run(["--data-dir", SmallWindow.DataFolder!], () => new AppDefinition
    {
        Scenes = [new("Ruin", () => throw new InvalidOperationException("The roof fell in."))],
    });

    private static void ChatterWhileTheDiskRefuses()
    {
        using var log = new LogFile(SmallWindow.DataFolder!);
        // A folder in the file's place refuses every line, as a full disk does.
        Directory.CreateDirectory(log.Location);
        for (var i = 0; i < 10; i++)
            Log.Warning("Again");
        Directory.Delete(log.Location);
        Log.Info("Room again");
    }

    private static void Chatter()
    {
        using var log = new LogFile(SmallWindow.DataFolder!);
        for (var i = 0; i < 3000; i++)
            Log.Info($"{i} {new string('x', 1000)}");
        for (var i = 0; i < 1000; i++)
            Log.Warning("Again\nand again");
    }
}
