using Lumbrook.Content;
using Lumbrook.Desktop;
using Lumbrook.Tests;

namespace Lumbrook.Tools;

/// <summary>The game in a window of the desktop host, as the tools start it, and the games that they give it.</summary>
internal static class GameWindow
{
    /// <summary>A frame length for play that must run alike on any computer, however long its frames really take.</summary>
    public static readonly TimeSpan SteadyFrame = TimeSpan.FromSeconds(1 / 30.0);

    /// <summary>Makes the models, pictures and sounds that a window reads, unless this build has made them already.</summary>
    public static void BakeAssets() => AssetBaker.Bake(AssetPack.UsualPath, () => LumbrookApp.Definition);

    /// <param name="frameLength">Makes every frame count as this long; null for the wall clock.</param>
    public static DesktopApp Open(LaunchOptions options, TimeSpan? frameLength = null) =>
        DesktopApp.Open(() => LumbrookApp.Definition, options, frameLength);

    /// <summary>Runs some play on a data folder of its own, deleted afterwards, and prints the first error that is logged.</summary>
    /// <param name="play">Given the data folder.</param>
    /// <returns>The exit code: 1 if an error was logged.</returns>
    public static int RunWatched(string tool, Action<string> play)
    {
        var errors = 0;
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error && errors++ == 0)
                Console.Error.WriteLine(entry.Text);
        };
        var folder = Directory.CreateTempSubdirectory($"lumbrook-{tool}-");
        try
        {
            play(folder.FullName);
        }
        finally
        {
            Preferences.Settle();
            folder.Delete(recursive: true);
        }
        return errors == 0 ? 0 : 1;
    }

    /// <summary>The boot scene asks about the game services on a first start only.</summary>
    public static void SkipFirstQuestion() => Preferences.SetInt(QualitySetter.FIRST_START_GPGS, 1);

    /// <summary>The heaviest game there is: every box occupied and every decoration bought.</summary>
    public static SaveData FullGame()
    {
        var game = PreparedGame.With(ShelterPlan.Boxes.Select(box => box.Kind));
        game.deco = [.. DecorationCatalogue.Items().Select(item => new DecoItemSavedata { id = item.id, purchased = true, shown = true })];
        return game;
    }
}
