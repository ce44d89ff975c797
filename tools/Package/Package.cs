using System.Diagnostics;
using System.IO.Compression;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using Lumbrook.Content;
using Lumbrook.Desktop;

namespace Lumbrook.Tools;

/// <summary>
/// Makes a folder for each system that holds the game, its baked assets and the runtime, and tries the one that runs here.
/// </summary>
public static class Package
{
    private static readonly string[] s_Systems = ["linux-x64", "win-x64", "osx-arm64"];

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

            var isTried = system == RuntimeInformation.RuntimeIdentifier && OperatingSystem.IsLinux();
            if (isTried && TrialStart.FaultOf(Path.Combine(folder, "Lumbrook")) is { } fault)
            {
                Console.Error.WriteLine($"{folder}: {fault}");
                return 1;
            }
            var megabytes = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories)
                .Sum(file => file.Length) >> 20;
            Console.WriteLine($"{folder}: {megabytes} MB, {(isTried ? "starts" : "untried")}");
        }
        return 0;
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
