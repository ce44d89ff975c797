using System.Text;

/// <summary>Deletes the news cache of earlier versions, and the banner pictures that it lists.</summary>
public sealed class NewsRemover : Behaviour
{
    private const int k_BannerField = 4;
    private const int k_FileColumn = 3;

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

    private void RemoveCache(string folder)
    {
        if (!Files.TryResolve(folder, saveFileName, out var cachePath) || !Files.Exists(cachePath))
            return;
        using var reader = new StreamReader(new MemoryStream(Files.ReadBytes(cachePath)), Encoding.Unicode);
        foreach (var name in BannerFiles(reader.ReadToEnd()))
        {
            if (Files.TryResolve(folder, name, out var banner) && Files.Exists(banner))
                Files.Delete(banner);
        }
        Files.Delete(cachePath);
    }
}
