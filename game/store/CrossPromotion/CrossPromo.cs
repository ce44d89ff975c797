/*
 * Runs the banner service for the game: Init resets the shared static state, shows what the cache
 * holds and then asks the server for a newer list. OnFrame repeats that request at the set
 * interval once loading has finished. The static methods reach the scene object and its view
 * through the instance, so an object must have been constructed before Init. Until Init has
 * succeeded, Show, OnBackButton, LoadSingleBanner and GetBannerData do nothing but report it or
 * return an empty result.
 */
namespace CrossPromo;

/// <summary>Keeps the banners of the maker's other apps: fetched from a server, cached in the data folder, shown by a view.</summary>
public sealed partial class CrossPromo : Behaviour
{
    /// <summary>What the service is waiting for.</summary>
    public enum LoadingState { init = 0, loadingServerList = 1, loadingBanner = 2, upToDate = 3 }

    private static CrossPromo? instance;
    private static Options options = new();

    public CrossPromoUI ui = null!;

    private float refreshCounter;

    // Registered on construction, because the object may be inactive until Init.
    public CrossPromo() => instance = this;

    public static event Action onButtonClick = delegate { };
    public static event Action<int> onNewBannerCountChanged = delegate { };

    public static List<BannerInfo> banners { get; private set; } = [];
    public static bool initialized { get; private set; }
    public static int numNewBanner { get; private set; }
    public static LoadingState state { get; private set; }
    public static bool parentalMode => options.parentalMode;

    /// <summary>
    /// Needs a constructed instance; public callers check initialized first, which Init sets only
    /// when there is one.
    /// </summary>
    private static CrossPromoUI View => instance!.ui;

    public static bool Init(Options? options)
    {
        if (instance is null || options is null)
        {
            Log.Error(instance is null ? "CrossPromo - Init(): not instantiated!" : "CrossPromo - Init(): empty options!");
            return false;
        }

        CrossPromo.options = options;
        banners = [];
        instance.Owner.Active = true;
        state = LoadingState.init;
        // Back to 0 so that the cached list is accepted again, even when this run has already
        // loaded the same version.
        dataVersion = 0;
        // "data/promo/list.txt" gives "data/promo/". Without a slash LastIndexOf returns -1, and
        // the folder is empty.
        savePathRaw = options.pathSaveFile[..(options.pathSaveFile.LastIndexOf('/') + 1)];
        // The view and the folder must be ready before LoadCache, which looks for the pictures in
        // that folder and passes the banners to the view.
        View.Init(options);
        LoadCache();
        // Comes after the cache, so that the server's list replaces it only when its version is
        // higher.
        instance.StartRoutine(LoadServerList());
        initialized = true;
        return true;
    }

    protected override void OnFrame()
    {
        // Time spent loading isn't counted towards the interval, and an interval of 0 or less
        // turns refreshing off.
        if (state != LoadingState.upToDate || options.refreshInterval <= 0)
            return;

        refreshCounter += Clock.Delta;
        if (refreshCounter <= options.refreshInterval)
            return;

        refreshCounter = 0;
        StartRoutine(LoadServerList());
    }

    public static void Show(bool show)
    {
        if (!initialized)
        {
            Log.Warning("CrossPromo: Show() - CrossPromo not initialized!");
            return;
        }

        View.Show(show);
        // Listeners get 0 for hiding as well as showing; numNewBanner and the banners' own isNew
        // flags stay as they are.
        onNewBannerCountChanged(0);
    }

    public static bool OnBackButton() => initialized && View.OnBackButton();

    public static void OnFacebook() => Links.Open(options.urlFacebookBrowser);

    public static RetVal LoadSingleBanner(out Texture? texture, out string link, out string name)
    {
        (texture, link, name) = (null, "", "");
        return initialized ? View.LoadSingleBanner(out texture, out link, out name) : RetVal.notInitialized;
    }

    public static RetVal LoadSingleBanner(out Sprite? sprite, out string link, out string name)
    {
        // The explicit Texture type selects the other overload; with Sprite this method would call
        // itself.
        var result = LoadSingleBanner(out Texture? texture, out link, out name);
        sprite = result == RetVal.success ? new Sprite(texture!) : null;
        return result;
    }

    /// <summary>Every banner with its picture, or null before the service has started. They then count as seen.</summary>
    public static BannerData[]? GetBannerData()
    {
        if (!initialized)
            return null;

        var data = new BannerData[banners.Count];
        foreach (var (index, banner) in banners.Index())
        {
            CrossPromoUI.LoadSprite(out var sprite, GetBannerSavePath(banner.name, banner.version));
            // Copies the flag before the next line clears it, so a banner is reported as new once.
            // The sprite may be null, and the banner is still returned.
            data[index] = new BannerData(sprite, banner.name, banner.link, banner.isNew);
            banner.isNew = false;
        }

        return data;
    }

    /// <summary>
    /// An event can be raised only inside its own class, so other classes in the assembly report
    /// clicks through this method.
    /// </summary>
    internal static void ReportButtonClick() => onButtonClick();
}
