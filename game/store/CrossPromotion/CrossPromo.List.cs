/*
 * Parses the banner list, keeps the banners in step with it and saves them as the cache. Server
 * and cached lists both go through ParseData, which accepts only a version above dataVersion,
 * marks all banners unconfirmed, lets each line confirm or add one, and drops the rest. AddBanner
 * and RemoveAndDeleteBanner keep the list, the picture files and the view in agreement. Init must
 * set savePathRaw and reset dataVersion before the cache is loaded.
 */
using System.Globalization;
using System.Text;

namespace CrossPromo;

// The list and its cache. After a header with the version, the server sends "link|image" lines; the cache adds "|name|version".
public sealed partial class CrossPromo
{
    private const int k_MinDataLength = 5;

    // A list names a handful of apps. Without a bound, a list of some hundred lines would fill the data folder with
    // pictures, and opening the panel would decode them all at once, gigabytes of them.
    private const int k_MaxBanners = 20;

    /// <summary>
    /// The folder of the save file, with its closing slash, or empty when the path has no folder.
    /// </summary>
    private static string savePathRaw = "";

    public static long dataVersion { get; private set; }

    private static int ConfirmedBanners => banners.Count(banner => banner.index != BannerInfo.Unconfirmed);

    /// <summary>
    /// Version 17 of "fox.jpg" becomes "17_fox.jpg" in the data folder.
    /// </summary>
    public static string GetBannerSavePath(string name, long version) => $"{savePathRaw}{version}_{name}";

    public static bool ParseData(string? data, bool local)
    {
        var source = local ? "local" : "server";
        if (data is null || data.Length < k_MinDataLength || data.Contains("<html>"))
            return Reject($"CrossPromo: {source} data empty");

        var lines = data.Replace("\r", "").Split('\n');
        // A header that ends in a line break is enough: "100|de\n" splits into two lines, the
        // empty one is ignored, and the result is a valid list without banners.
        if (lines.Length < 2)
            return Reject($"CrossPromo: {source} data lines missing");

        var header = lines[0].Split('|');
        // A list that isn't newer is turned down without a warning. As Init resets dataVersion to
        // 0, a version must be at least 1 to be taken, and a number too large for an int fails to
        // parse.
        if (!int.TryParse(header[0], CultureInfo.InvariantCulture, out var version) || version <= dataVersion)
            return false;
        if (local && header.Length < 2)
            Log.Warning("CrossPromo: language missing in savefile!");

        // Marks every banner as unconfirmed. AddBanner gives those still listed their line number,
        // which starts at 1 and so can't be mistaken for the marker.
        foreach (var banner in banners)
            banner.index = BannerInfo.Unconfirmed;
        // The bound counts accepted banners, not lines, so lines that are skipped take no place.
        for (var i = 1; i < lines.Length && ConfirmedBanners < k_MaxBanners; i++)
            ParseLine(lines[i].Trim().Split('|'), i);
        // FindAll returns a new list, so banners can be removed from the original inside the loop.
        foreach (var dropped in banners.FindAll(banner => banner.index == BannerInfo.Unconfirmed))
            RemoveAndDeleteBanner(dropped.name, dropped.version);

        // Must come before Save, which writes this version into the header. Sorting must too,
        // since the cache stores no index and its line order becomes the order at the next load.
        dataVersion = version;
        numNewBanner = banners.Count(banner => banner.isNew);
        banners.Sort(BannerInfo.Compare);
        onNewBannerCountChanged(numNewBanner);
        Save();
        return true;
    }

    /// <summary>Takes the name and the version out of an address that ends like "/fox.png?17".</summary>
    public static bool GetBannerDataFromPath(string? url, out string name, out long version)
    {
        (name, version) = ("", 0);
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("CrossPromo: empty banner url!");
            return false;
        }

        var slash = url.LastIndexOf('/');
        var query = url.LastIndexOf('?');
        // Also catches an address without a query, where query is -1.
        if (slash < 0 || query < slash)
            return false;

        // For "/fox.png?17" the slash is at 0 and the query at 8, which gives "fox.png", turned
        // into "fox.jpg", and version 17.
        name = url[(slash + 1)..query].Replace("png", "jpg");
        return long.TryParse(url.AsSpan(query + 1), CultureInfo.InvariantCulture, out version);
    }

    public static void AddBanner(string name, long version, string link, string originalUrl, int index, bool local)
    {
        if (!IsPlainFileName(name))
            return;

        var path = GetBannerSavePath(name, version);
        var known = banners.Find(banner => banner.name == name);
        // An unknown banner makes this comparison false, as null is never >= a number. A known one
        // of the same or a newer version stays and takes over just the index and the link; it
        // counts as new if the picture is missing.
        if (known?.version >= version)
        {
            (known.index, known.link, known.isNew) = (index, link, !Files.Exists(path));
            View.SetIndex(name, index, link);
            return;
        }

        // Names are unique in the list, so the older entry and its picture go before the newer
        // version is added.
        if (known is not null)
            RemoveAndDeleteBanner(name, known.version);
        // A cached banner is worth nothing without its picture. One from the server is added
        // anyway, as DownloadImages fetches the picture afterwards.
        if (local && !Files.Exists(path))
            return;

        // A newer version of a known banner isn't marked as new; only a name first seen in a
        // server list is.
        banners.Add(new BannerInfo
        {
            name = name,
            version = version,
            link = link,
            originalURL = originalUrl,
            index = index,
            isNew = known is null && !local,
        });
        // For a server banner the file may not exist yet; DownloadImage calls this again once it
        // is written.
        View.AddBanner(name, link, path, index);
    }

    public static void RemoveAndDeleteBanner(string name, long version)
    {
        // The entry is found by name alone; the version only selects the picture to delete.
        if (banners.Find(banner => banner.name == name) is not { } banner)
            return;

        View.RemoveBanner(name);
        BannerFiles.Delete(GetBannerSavePath(name, version));
        banners.Remove(banner);
    }

    public static void Save()
    {
        if (options.pathSaveFile == "")
            return;

        var lines = banners.Select(banner => $"{banner.link}|{banner.originalURL}|{banner.name}|{banner.version}\n");
        var text = $"{dataVersion}|{options.language}\n{string.Concat(lines)}";
        // Written as UTF-16 with its byte order mark, which LoadCache expects when it reads the
        // file back.
        BannerFiles.Write(options.pathSaveFile, [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(text)]);
    }

    private static void LoadCache()
    {
        if (!Files.Exists(options.pathSaveFile) || BannerFiles.Read(options.pathSaveFile) is not { } bytes)
            return;

        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.Unicode, detectEncodingFromByteOrderMarks: true);
        ParseData(reader.ReadToEnd(), local: true);
    }

    private static void ParseLine(string[] fields, int index)
    {
        long version = 0;
        // Two fields are a server line, whose name and version come from the address. Three are a
        // cached line without a version, taken as 0, and four or more need a number in the fourth.
        // Other lines are ignored.
        if (fields.Length == 2)
        {
            if (GetBannerDataFromPath(fields[1], out var name, out version))
                AddBanner(name, version, fields[0].Trim(), fields[1], index, local: false);
        }
        else if (fields.Length == 3 || (fields.Length > 3 && long.TryParse(fields[3], CultureInfo.InvariantCulture, out version)))
        {
            AddBanner(fields[2], version, fields[0].Trim(), fields[1], index, local: true);
        }
    }

    // A name comes from outside and becomes part of a path, so it must not be able to name another folder on any system.
    private static bool IsPlainFileName(string name) => !name.Contains('/') && Files.TryResolve(savePathRaw, name, out _);

    private static bool Reject(string warning)
    {
        Log.Warning(warning);
        return false;
    }
}
