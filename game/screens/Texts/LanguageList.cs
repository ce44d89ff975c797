/// <summary>A language, by the index of its pack; <see cref="None"/> follows the system.</summary>
public enum LanguageID
{
    German = 0,
    English = 1,
    French = 3,
    Spanish = 4,
    Italian = 6,
    Russian = 8,
    Japanese = 9,
    Chinese = 10,
    None = 100,
}

/// <summary>One text and its key.</summary>
public sealed record LanguageItem(string Key, string Value);

/// <summary>All texts of one language.</summary>
public sealed class LanguagePack
{
    public List<LanguageItem> packItems = [];
}

/// <summary>The packs of all languages, indexed by <see cref="LanguageID"/>.</summary>
[EditorMenu("Localisation/LanguageList", fileName = "LanguageList")]
public sealed class LanguageList : DataAsset
{
    public List<LanguagePack> _languagePack = [];

    public List<LanguagePack> LanguagePack { get => _languagePack; set => _languagePack = value; }
}
