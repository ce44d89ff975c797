using System.Text;

/// <summary>Deletes the news cache of earlier versions, and the banner pictures that it lists.</summary>
public sealed class NewsRemover : Behaviour
{
    private const int k_BannerField = 4;
    private const int k_FileColumn = 3;

    /// <summary>
    /// The beginnings of the names of the files that the game keeps beside the cache, with their backups and damaged copies:
    /// the cache may name any of them, but it may delete only old banner pictures.
    /// </summary>
    private static readonly string[] s_OwnFiles =
    [
        "preferences", "settings.json", "log.txt", "log.old.txt", "running.lock", "receipts.json", "sandbox-products.json",
        "profile.json", "feedback.json", "crosspromo.sav", "lumbrook_",
    ];

    public string saveFileName = "news.sv";

    protected override void OnFirstFrame()
    {
        try
        {
            RemoveCache(App.IsEditor ? LegacySaveFile.EditorFolder : Files.DataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("news cache could not be removed: " + e.Message);
        }
        Destroy();
    }

    private static IEnumerable<string> BannerFiles(string cache)
    {
        var lines = cache.Replace("\r", "").Split('*').ElementAtOrDefault(k_BannerField)?.Split('\n');
        if (lines is not ["banner", ..])
            return [];
        return lines.Where(line => !line.StartsWith('/')).Select(line => line.Split('|').ElementAtOrDefault(k_FileColumn))
            .OfType<string>();
    }

    /// <summary>A name directly in the folder, and none of the game's own files.</summary>
    private bool IsOldBanner(string name) => !name.Contains('/') && name != saveFileName
        && !s_OwnFiles.Any(own => name.StartsWith(own, StringComparison.OrdinalIgnoreCase))
        && !name.EndsWith(".save", StringComparison.OrdinalIgnoreCase);

    private void RemoveCache(string folder)
    {
        if (!Files.TryResolve(folder, saveFileName, out var cachePath) || !Files.Exists(cachePath))
            return;
        using var reader = new StreamReader(new MemoryStream(Files.ReadBytes(cachePath)), Encoding.Unicode);
        foreach (var name in BannerFiles(reader.ReadToEnd()).Where(IsOldBanner))
        {
            if (Files.TryResolve(folder, name, out var banner) && Files.IsPlainFile(banner))
                Files.Delete(banner);
        }
        Files.Delete(cachePath);
    }
}
