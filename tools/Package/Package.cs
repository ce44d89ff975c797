using System.Diagnostics;
using System.IO.Compression;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using Lumbrook.Content;
using Lumbrook.Desktop;

namespace Lumbrook.Tools;

/// <summary>
/// Makes a folder for each system that holds the game, its baked assets and the runtime, and tries those that run here.
/// </summary>
public static class Package
{
    private static readonly string[] s_Systems = ["linux-x64", "win-x64", "osx-arm64"];

    /// <summary>Debian's wine64 package puts the loader outside the path; the wine package adds a launcher that is on it.</summary>
    private static readonly string[] s_WineLoaders = ["/usr/lib/wine/wine64", "/usr/bin/wine64", "/usr/bin/wine"];

    /// <summary>The tools are built into artifacts/bin/PROJECT/CONFIGURATION.</summary>
    private static readonly string s_Artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", ".."));

    public static int Run()
    {
        GameWindow.BakeAssets();
        foreach (var system in s_Systems)
        {
            var folder = Path.Combine(s_Artifacts, "package", $"Lumbrook-{LumbrookApp.Definition.Version}-{system}");
            if (!Publish(system, folder))
                return 1;
            AddAssets(folder);

            var launch = LaunchOf(system, folder);
            if (launch is not null && TrialStart.FaultOf(launch) is { } fault)
            {
                Console.Error.WriteLine($"{folder}: {fault}");
                return 1;
            }
            var megabytes = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories)
                .Sum(file => file.Length) >> 20;
            Console.WriteLine($"{folder}: {megabytes} MB, {(launch is null ? "untried" : "starts")}");
        }
        return 0;
    }

    /// <summary>How this computer can start a system's folder: its own system's directly, Windows' through Wine.</summary>
    private static TrialLaunch? LaunchOf(string system, string folder)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (system == RuntimeInformation.RuntimeIdentifier)
            return new TrialLaunch(Path.Combine(folder, "Lumbrook"), [], new Dictionary<string, string>(), TrialLaunch.Terminate);
        if (system != "win-x64" || s_WineLoaders.FirstOrDefault(File.Exists) is not { } wine)
            return null;

        var variables = new Dictionary<string, string>
        {
            // Without it the runtime dies in a finaliser under Wine 8.
            ["DOTNET_EnableWriteXorExecute"] = "0",
            // Wine's own notes go to the standard error, where the trial takes anything for the game's complaint.
            ["WINEDEBUG"] = "-all",
            // Keeps a new prefix from asking to download a browser.
            ["WINEDLLOVERRIDES"] = "mshtml=",
            // A prefix of the package's own leaves the user's Wine as it was.
            ["WINEPREFIX"] = WinePrefix(),
        };
        if (!Directory.Exists(variables["WINEPREFIX"]))
            MakePrefix(wine, variables);
        return new TrialLaunch(wine, [Path.Combine(folder, "Lumbrook.exe")], variables, TrialLaunch.CloseWindow);
    }

    /// <summary>
    /// Outside the working tree, since a prefix links its drive Z: to the root of the disk, and the format check walks every
    /// folder of the tree, excluded or not, and fails where it may not read.
    /// </summary>
    private static string WinePrefix()
    {
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } set
            ? set
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(cache, "lumbrook-package", "wine");
    }

    /// <summary>Making a prefix says so on the standard error, which the first trial would take for the game's.</summary>
    private static void MakePrefix(string wine, Dictionary<string, string> variables)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(variables["WINEPREFIX"])!);
        var start = new ProcessStartInfo(wine, ["wineboot", "--init"]) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        using var boot = Process.Start(start)!;
        boot.StandardError.ReadToEnd();
        boot.WaitForExit();
    }

    private static bool Publish(string system, string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        using var process = Process.Start("dotnet",
        [
            "publish", Path.Combine(s_Artifacts, "..", "desktop"), "--runtime", system, "--self-contained", "--output", folder,
            "--verbosity", "quiet", "-p:DebugType=embedded", $"-p:ArtifactsPath={Path.Combine(s_Artifacts, "publishing")}",
        ]);
        process.WaitForExit();
        // The libraries' native debugging symbols are bigger than the game.
        Array.ForEach(process.ExitCode == 0 ? Directory.GetFiles(folder, "*.pdb") : [], File.Delete);
        return process.ExitCode == 0;
    }

    /// <summary>The published code is this build's code compiled once more, so this build's assets only need its stamp.</summary>
    private static void AddAssets(string folder)
    {
        var path = Path.Combine(folder, Path.GetRelativePath(AppContext.BaseDirectory, AssetPack.UsualPath));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Copy(AssetPack.UsualPath, path);
        using var pack = ZipFile.Open(path, ZipArchiveMode.Update);
        pack.Comment = AssetPack.Stamp(module => VersionOf(Path.Combine(folder, module.Name)));
    }

    private static Guid VersionOf(string assemblyPath)
    {
        using var file = new PEReader(File.OpenRead(assemblyPath));
        var metadata = file.GetMetadataReader();
        return metadata.GetGuid(metadata.GetModuleDefinition().Mvid);
    }
}
