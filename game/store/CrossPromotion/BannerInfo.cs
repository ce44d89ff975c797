namespace CrossPromo;

/// <summary>One banner of the list, known by its name.</summary>
public sealed class BannerInfo
{
    /// <summary>The index of a banner that the list being parsed has not named yet.</summary>
    public const int Unconfirmed = -1;

    public string name = "";
    public string originalURL = "";
    public long version;
    public string link = "";
    public int index;
    public bool isNew;

    public static int Compare(BannerInfo a, BannerInfo b) => a.index.CompareTo(b.index);
}

/// <summary>A banner with its picture, for a display of the game's own.</summary>
public sealed record BannerData(Sprite? sprite, string name, string link, bool isNew);

/// <summary>How loading a banner's picture ended.</summary>
public enum RetVal
{
    undef = 0,
    notInitialized = 1,
    success = 2,
    noBannersAvailable = 3,
    fileNotFound = 4,
    loadTextureError = 5,
    createTextureFromFileError = 6,
    createSpriteError = 7,
}
