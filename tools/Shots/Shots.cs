using Lumbrook.Desktop;

namespace Lumbrook.Tools;

/// <summary>Plays the game in a window, chapter by chapter, and writes a picture of everything that there is to see.</summary>
public static class Shots
{
    private static readonly Dictionary<string, Action<Photographer>> s_Chapters = new()
    {
        ["tutorial"] = ScreenShots.Tutorial,
        ["menus"] = ScreenShots.Menus,
        ["shops"] = ScreenShots.Shops,
        ["messages"] = ScreenShots.Messages,
        ["day"] = DayShots.Take,
        ["boxes"] = ShelterShots.Boxes,
        ["overview"] = ShelterShots.Overview,
        ["animals"] = camera => AnimalSheets.Write(camera.Folder),
    };

    public static IEnumerable<string> Chapters => s_Chapters.Keys;

    /// <param name="arguments">The chapters that are wanted, all if none is named, and options of the game such as its size.</param>
    public static int Run(string folder, string[] arguments)
    {
        var wanted = arguments.ToLookup(s_Chapters.ContainsKey);
        try
        {
            return GameWindow.RunWatched("shots", data =>
            {
                var options = LaunchOptions.Parse(["--seed", "1", .. wanted[false], "--data-dir", data]);
                using var camera = new Photographer(Directory.CreateDirectory(folder).FullName, options);
                ScreenShots.FirstStart(camera);
                foreach (var chapter in wanted[true].Any() ? wanted[true] : Chapters)
                    s_Chapters[chapter](camera);
            });
        }
        catch (Exception failure) when (failure is LaunchException or TimeoutException or IOException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
