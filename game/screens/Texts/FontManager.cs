/// <summary>The role of a text's font; <see cref="undef"/> keeps the font that the text was given.</summary>
public enum FontType
{
    normal,
    bold,
    universal,
    counter,
    undef,
    numFonts,
}

/// <summary>The fonts for the languages whose "FONT" text equals <see cref="id"/>.</summary>
public sealed class FontSet
{
    public string id = "";
    public Font fontStd = null!;
    public Font fontBold = null!;
    public Font fontCounter = null!;
}

/// <summary>Chooses the fonts of the current language and has their glyphs prepared.</summary>
public sealed class FontManager : Behaviour
{
    private const string k_Digits = "0123456789";

    private static FontManager? instance;
    private static string? locaChars;
    private static string? fontID;

    public FontSet[] fontsets = [];

    public static Font? fontStd { get; private set; }
    public static Font? fontBold { get; private set; }
    public static Font? fontCounter { get; private set; }
    public static bool initialized => instance.IsAlive();

    /// <summary>Early, because text components ask for their fonts as they are created.</summary>
    public override int ExecutionOrder => -999;

    protected override void OnCreate()
    {
        instance = this;
        if (locaChars != null)
            Init();
    }

    public static void SetLocaChars(string chars, string id)
    {
        locaChars = chars;
        fontID = id;
        if (initialized)
            Init();
    }

    public static Font? GetFont(FontType type) => type switch
    {
        FontType.counter => fontCounter,
        FontType.bold => fontBold,
        _ => fontStd,
    };

    private static void Init()
    {
        if (string.IsNullOrEmpty(fontID))
            Log.Error("FontManager Init(): fontID empty!");
        if (instance is not { fontsets: [_, ..] sets })
        {
            Log.Error("FontManager Init(): no fontsets!");
            return;
        }

        if (Array.Find(sets, candidate => candidate.id == fontID) is { } set)
        {
            var replacement = Resources.Load<Font>(set.id);
            fontStd = replacement ?? set.fontStd;
            fontBold = replacement ?? set.fontBold;
            fontCounter = set.fontCounter;
        }

        fontStd?.Prepare(locaChars + k_Digits);
        fontBold?.Prepare(locaChars + k_Digits);
        fontCounter?.Prepare(k_Digits);
    }
}
