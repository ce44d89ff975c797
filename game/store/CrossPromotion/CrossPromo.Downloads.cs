/*
 * Fetches the banner list and then the pictures it names, as routines that yield while they wait.
 * LoadServerList tries one language after another until ParseData accepts a list, then hands over
 * to DownloadImages, which fetches missing pictures one by one and tells the view of each. Both
 * move the shared state on and must end at upToDate, since OnFrame starts no refresh before that.
 */
namespace CrossPromo;

// The downloads, one request at a time, each bounded in size and in time.
public sealed partial class CrossPromo
{
    private const string k_LastLanguage = "en";
    private const int k_MaxListBytes = 32 * 1024;
    private const int k_MaxImageBytes = 4 * 1024 * 1024;
    private const int k_ImageAttempts = 10;
    private const float k_SecondsBetweenNetworkTests = 2;

    /// <summary>
    /// Kept for the whole run and not cleared by Init, so an address is reported once even after a
    /// new start.
    /// </summary>
    private static readonly HashSet<string> s_Reported = [];

    /// <summary>The server's base address, ending in "crosspromotions/". Without one nothing is ever requested.</summary>
    public static string serverURL => Settings.Get("crossPromoServer") ?? "";

    public static string? GetFallbackLanguage(string? language)
    {
        if (string.IsNullOrEmpty(language) || language == k_LastLanguage)
            return null;
        // Drops the region first, then falls back to English: "pt-BR" gives "pt", "pt" gives "en",
        // and "en" gives null, which ends the chain.
        return language.Contains('-') ? language[..language.IndexOf('-')] : k_LastLanguage;
    }

    public static string GetListUrl(string appid, PlatformID platform, string language)
    {
        var suffix = platform switch
        {
            PlatformID.ios => "_apple_appstore.txt",
            PlatformID.google => "_googleplay.txt",
            PlatformID.amazon => "_amazon_app_store.txt",
            PlatformID.opera => "_opera.txt",
            PlatformID.samsung => "_samsung.txt",
            PlatformID.windows => "_windows.txt",
            PlatformID.windowsPhone => "_windows_phone.txt",
            _ => null,
        };
        // For id "app", language "de" and google, the address ends in "app_de_googleplay.txt". An
        // unlisted platform gives an empty address, which LoadServerList checks before any
        // request.
        return suffix is null ? "" : $"{serverURL}{appid}_{language}{suffix}";
    }

    public static IEnumerator<Wait> LoadServerList()
    {
        state = LoadingState.loadingServerList;
        for (string? language = options.language; !string.IsNullOrEmpty(language); language = GetFallbackLanguage(language))
        {
            var url = GetListUrl(options.id, options.platform, language);
            if (!Http.IsWebAddress(url))
                break;

            // Waits for as long as there is no network, without counting this as a failure or
            // moving on to the next language.
            while (!Http.IsReachable)
                yield return Wait.Seconds(k_SecondsBetweenNetworkTests);
            var fetch = Http.Get(url, k_MaxListBytes);
            while (!fetch.IsDone)
                yield return Wait.NextFrame;

            // After a failed request, or a list that ParseData turns down, the loop goes on to the
            // fallback language.
            if (fetch.Error is { } error)
                ReportOnce(url, error);
            else if (ParseData(fetch.Text, local: false))
            {
                // The new routine now owns the state and sets upToDate when it is done, so this
                // one leaves without touching it.
                instance!.StartRoutine(DownloadImages());
                yield break;
            }
        }

        state = LoadingState.upToDate;
    }

    public static IEnumerator<Wait> DownloadImages()
    {
        state = LoadingState.loadingBanner;
        // Walks a copy, because the list may change while this routine waits, and changing a List
        // during its own foreach throws.
        foreach (var banner in banners.ToArray())
        {
            // The file name holds the version, so a newer version has a path of its own and is
            // fetched, while a picture already on disk is skipped.
            if (!Files.Exists(GetBannerSavePath(banner.name, banner.version)) && Http.IsWebAddress(banner.originalURL))
                yield return Wait.For(DownloadImage(banner));
        }

        state = LoadingState.upToDate;
    }

    /// <summary>Tries again only after a failure that may pass; a refusal or a picture that can't be used would come again.</summary>
    private static IEnumerator<Wait> DownloadImage(BannerInfo banner)
    {
        for (var attempt = 1; ; attempt++)
        {
            while (!Http.IsReachable)
                yield return Wait.Seconds(k_SecondsBetweenNetworkTests);
            var fetch = Http.GetPng(banner.originalURL, k_MaxImageBytes, BannerFiles.MaxImagePixels);
            while (!fetch.IsDone)
                yield return Wait.NextFrame;
            if (fetch.Error is { } error)
            {
                // Attempts count from 1, so a failure that may pass is tried 10 times in all and
                // reported after the tenth. Waiting for the network uses up no attempt.
                if (fetch.MayPass && attempt < k_ImageAttempts)
                    continue;
                ReportOnce(banner.originalURL, error);
                yield break;
            }

            var path = GetBannerSavePath(banner.name, banner.version);
            // The view is told only once the picture is on disk. A failed write is logged by
            // BannerFiles and isn't tried again here.
            if (BannerFiles.Write(path, fetch.Bytes))
                View.AddBanner(banner.name, banner.link, path, banner.index);
            yield break;
        }
    }

    /// <summary>One line for each address that failed, however often the list is reloaded or the chain of languages tried.</summary>
    private static void ReportOnce(string url, string error)
    {
        if (s_Reported.Add(url))
            Log.Warning($"CrossPromo: can't download {url}: {error}");
    }
}
