/// <summary>Answers every text of the game in the system's language.</summary>
public sealed class LocalizationController : Behaviour
{
    private const string missingTextString = "Localized ID missing: ";
    private const string k_LineBreakMarker = "%BREAK%";
    private const string k_FontKey = "FONT";

    /// <summary>
    /// Filled by OnCreate or by the first read of Instance, whichever comes first. OnCreate may put
    /// another object here later, so read Instance at each use instead of keeping a reference.
    /// </summary>
    private static LocalizationController? _instance;

    public LanguageID Language = LanguageID.None;
    public LanguageList? LanguageList;

    private Dictionary<string, string> localizedText = [];
    private bool isReady;

    private LocalizationController()
    {
    }

    /// <summary>The scene's controller or, before there is one, a stand-in that knows no texts.</summary>
    public static LocalizationController Instance => _instance ??= new LocalizationController();

    /// <summary>Early, because text components look their texts up as they are created.</summary>
    public override int ExecutionOrder => -1000;

    public static LocalizationController For(LanguageList languages) => new() { LanguageList = languages };

    protected override void OnCreate()
    {
        // A controller that has loaded its texts and still exists stays, and the newcomer removes
        // its own owner. An instance made by Instance and never initialised has isReady false, so
        // it is replaced here.
        if (_instance is { isReady: true, IsDestroyed: false })
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Init(null);
    }

    public void Init(LanguageList? languageList)
    {
        // Null keeps the list that is already assigned, which is how OnCreate uses it.
        LanguageList = languageList ?? LanguageList;
        ChangeLanguage(LanguageID.None);
        // Comes after the language is loaded, because the font entry is looked up in the loaded
        // texts. The characters come from all packs, the font entry only from the current one.
        FontManager.SetLocaChars(GetUsedCharacterSet(), GetLocalizedValue(k_FontKey));
    }

    /// <summary>Loads another pack; fonts and texts that are already shown stay as they are.</summary>
    public void ChangeLanguage(LanguageID language)
    {
        // Language has to be settled first, since LoadAssetData uses it as the index of the pack.
        SetupLanguage(language);
        LoadAssetData();
    }

    public bool GetIsReady() => isReady;

    public bool Exists(string key) => localizedText.ContainsKey(key);

    public string GetLocalizedValue(string key) => GetLocalizedValue(key, out _, true);

    public string GetLocalizedValue(string key, out bool found, bool warnMissingLabel)
    {
        // A stored "One%BREAK%Two" comes back as two lines. An unknown key comes back as a visible
        // message with the key appended, so callers that must tell the two apart check found.
        found = localizedText.TryGetValue(key, out var text);
        if (text != null)
            return text.Replace(k_LineBreakMarker, "\n");

        if (warnMissingLabel)
            Log.Warning($"LOCALIZER :: VALUE - {key} not found ");
        return missingTextString + key;
    }

    /// <summary>Every character of every language's texts, once each and in ascending order.</summary>
    public string GetUsedCharacterSet()
    {
        var characters = new HashSet<char>();
        foreach (var item in (LanguageList?.LanguagePack ?? []).SelectMany(pack => pack.packItems))
        {
            foreach (var character in item.Value)
                characters.Add(character);
        }

        return string.Concat(characters.Order());
    }

    /// <summary>
    /// None stands for the device's language, and a device language without an arm of its own falls
    /// back to English, pack 1.
    /// </summary>
    private void SetupLanguage(LanguageID language) => Language = language != LanguageID.None ? language : Device.Language switch
    {
        SystemLanguage.French => LanguageID.French,
        SystemLanguage.German => LanguageID.German,
        SystemLanguage.Italian => LanguageID.Italian,
        SystemLanguage.Japanese => LanguageID.Japanese,
        SystemLanguage.Russian => LanguageID.Russian,
        SystemLanguage.Spanish => LanguageID.Spanish,
        SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => LanguageID.Chinese,
        _ => LanguageID.English,
    };

    private void LoadAssetData()
    {
        // Starting from an empty dictionary keeps the previous language's texts from showing
        // through. Chinese has index 10, so it needs a list of at least eleven packs; with a
        // shorter list no text is added, yet isReady still becomes true.
        localizedText = [];
        if (LanguageList?.LanguagePack.ElementAtOrDefault((int)Language) is { } pack)
            AddLanguageKeys(pack);
        isReady = true;
    }

    private void AddLanguageKeys(LanguagePack pack)
    {
        foreach (var (key, value) in pack.packItems)
        {
            // Entries with an empty key are passed over silently. Of two entries with the same key
            // the first keeps its text, and the second is only logged.
            if (key != "" && !localizedText.TryAdd(key, value))
                Log.Error($"Duplicate Localization Key: {key}");
        }
    }
}
