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

    [Fact]
    public void ADataFolderThatCannotBeWrittenToIsRefused()
    {
        File.WriteAllText(Path.Combine(Folder, "file"), "");
        AssertRefused(StartGame("--data-dir", Path.Combine(Folder, "file", "data")), "can't be written to");
    }

    [LinuxFact, System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void AMissingDisplayAndAnOldOpenGLAreRefused()
    {
        // Without a runtime folder of their own, the system's libraries complain in lines of their own.
        var runtime = Directory.CreateDirectory(Path.Combine(Folder, "runtime"), UnixFileMode.UserRead | UnixFileMode.UserWrite
            | UnixFileMode.UserExecute);
        (Variables["MESA_GL_VERSION_OVERRIDE"], Variables["XDG_RUNTIME_DIR"]) = ("2.1", runtime.FullName);
        AssertRefused(StartGame("--data-dir", Folder), "needs OpenGL 3.3");
        (Variables["DISPLAY"], Variables["SDL_VIDEO_DRIVER"]) = (null, null);
        AssertRefused(StartGame("--data-dir", Folder), "found no display");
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

    [Fact]
    public void ALockInTheWaySaysSo()
    {
        Directory.CreateDirectory(Path.Combine(Folder, "running.lock"));
        AssertRefused(StartGame("--data-dir", Folder), $"The lock file {Path.Combine(Folder, "running.lock")} can't be opened");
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

        AssertRefused(StartGame("--data-dir", data), "is a symbolic link");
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

    private static void AssertRefused(Child game, string reason)
    {
        var (exitCode, errors) = game.End();
        Assert.NotEqual(0, exitCode);
        Assert.Contains(reason, Assert.Single(errors.Split('\n')));
    }

    /// <summary>Presses Return in the box that has this title, once it is on show.</summary>
    private void AnswerTheBox(string title)
    {
        // The system's box names itself in a form that the tool's search by name doesn't read.
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(100))
        {
            using var windows = new Child("xwininfo", ["-root", "-tree"], Variables);
            for (var line = windows.ReadLine(); line != null; line = windows.ReadLine())
            {
                if (System.Text.RegularExpressions.Regex.Match(line, $@"(0x[0-9a-f]+) ""{title}"":") is { Success: true } box)
                {
                    Run("xdotool", $"key --window {box.Groups[1].Value} Return");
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

    private static void Chatter()
    {
        using var log = new LogFile(SmallWindow.DataFolder!);
        for (var i = 0; i < 3000; i++)
            Log.Info($"{i} {new string('x', 1000)}");
        for (var i = 0; i < 1000; i++)
            Log.Warning("Again\nand again");
    }
}
