namespace Korvel.Framework;

/// <summary>The entries of a language menu.</summary>
[EditorMenu("Korvel/Framework/Language Config")]
public sealed class LanguageConfig : DataAsset, IVerify
{
    /// <summary>One line of the menu, which may stand for several languages, such as both kinds of English.</summary>
    public sealed class Entry
    {
        public string m_Comment = "";
        public bool available = true;
        public LocaString languageString;
        public LanguageId[] languages = [];
    }

    /// <summary>At least one; the first stands in for every language that isn't listed.</summary>
    public Entry[] m_Languages = [];

    public List<Entry> languages => [.. m_Languages.Where(entry => entry.available)];

    public Entry FindLanguage(LanguageId language) =>
        Array.Find(m_Languages, entry => entry.languages.Contains(language)) ?? m_Languages[0];
}
