namespace CrossPromo;

/// <summary>The store whose banner list is asked for.</summary>
public enum PlatformID { undef = 0, ios = 1, google = 2, amazon = 3, opera = 4, samsung = 5, windows = 6, windowsPhone = 7 }

/// <summary>What a game tells the cross-promotion library when it starts it.</summary>
public sealed class Options
{
    public string id = "";
    public PlatformID platform;
    public bool parentalMode;
    public string pathSaveFile = "";
    public string language = "";

    /// <summary>Seconds between reloads of the list; zero or less means none.</summary>
    public float refreshInterval = -1;

    public string textParentPopup = "";
    public string textParentButton = "";
    public string textTitleBanner = "";
    public Font? fontParentPopup;
    public Font? fontParentButton;
    public Font? fontParentCounter;
    public Font? fontTitleBanner;
    public string urlFacebookBrowser = "";
    public string urlFacebookApp = "";
}
