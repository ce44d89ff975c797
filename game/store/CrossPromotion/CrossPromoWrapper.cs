/*
 * Builds the options for this game's free Google edition and starts the library with them. Init
 * picks the matching entry of configs and takes the texts from LocalizationController and the
 * fonts from FontManager, so both have to be ready before it runs. The options stay in a static
 * field, from which parentalMode can be read without an instance.
 */
using PlatformID = CrossPromo.PlatformID;

/// <summary>Starts cross-promotion with this game's ids, texts and fonts.</summary>
public sealed class CrossPromoWrapper : Behaviour
{
    /// <summary>The app's id for one edition in one store.</summary>
    public sealed class PlatformConfig
    {
        public string id = "";
        public PlatformID platform;
        public bool full;
        public string appID = "";
        public bool parental;
    }

    private const PlatformID k_Platform = PlatformID.google;
    private const float k_RefreshSeconds = 300;

    private static CrossPromo.Options? options;

    public PlatformConfig[] configs = [];
    public string nameSaveFile = "crosspromo.sav";
    public string urlFacebookBrowser = "";
    public string urlFacebookApp = "";

    /// <summary>
    /// False until Init has run, and also when no config matched.
    /// </summary>
    public static bool parentalMode => options?.parentalMode ?? false;

    public void Init()
    {
        // The first match wins: of two google entries, one marked full and one not, the second is
        // taken. Without a match this is null, the options get an empty id, and the library is not
        // started.
        var config = Array.Find(configs, config => config.platform == k_Platform && !config.full);
        var texts = LocalizationController.Instance;
        options = new CrossPromo.Options
        {
            platform = k_Platform,
            id = config?.appID ?? "",
            parentalMode = config?.parental ?? false,
            textTitleBanner = texts.GetLocalizedValue("NEWS_HEADER"),
            textParentPopup = texts.GetLocalizedValue("PARENTAL_INFO"),
            textParentButton = texts.GetLocalizedValue("PARENTAL_CONFIRM"),
            fontParentPopup = FontManager.fontStd,
            fontParentButton = FontManager.fontStd,
            fontTitleBanner = FontManager.fontBold,
            fontParentCounter = FontManager.fontCounter,
            refreshInterval = k_RefreshSeconds,
            language = "en",
            urlFacebookBrowser = urlFacebookBrowser,
            urlFacebookApp = urlFacebookApp,
            pathSaveFile = $"{(App.IsEditor ? EditorSaveFolder() : Files.DataFolder)}/{nameSaveFile}",
        };

        if (config is null)
            Log.Warning("CrossPromoWrapper: no suitable config found for " + k_Platform);
        else
            CrossPromo.CrossPromo.Init(options);
    }

    private static string EditorSaveFolder()
    {
        // Keeps the editor's saves beside the asset folder instead of in the data folder; the
        // folder is created before its path is handed out.
        var folder = Files.AssetFolder + "/../Savegames";
        Files.CreateFolder(folder);
        return folder;
    }
}
