namespace Korvel.Framework;

/// <summary>One text in every language, with placeholders for its other languages, the platform and other texts.</summary>
[EditorMenu("Korvel/Localized Text")]
public sealed partial class LocaTextAsset : DataAsset, IVerify
{
    /// <summary>A placeholder and the text that replaces it.</summary>
    /// <remarks>A key such as "$(Platform:android)" also fills "$(Platform)" on that platform; so do group keys.</remarks>
    public record struct SubstituteEntry(string key, LocaTextAsset? text);

    private const StringComparison k_AnyCase = StringComparison.OrdinalIgnoreCase;
    private const string k_Platform = "$(Platform)";
    private const string k_PlatformGroup = "$(PlatformGroup)";

    private static readonly (string Placeholder, LanguageId Language)[] s_LanguagePlaceholders =
    [
        ("$(this:de)", LanguageId.DE), ("$(this:fr)", LanguageId.FR), ("$(this:es)", LanguageId.ES),
        ("$(this:it)", LanguageId.IT), ("$(this:pt)", LanguageId.PT), ("$(this:en)", LanguageId.ENUS),
        ("$(this:ru)", LanguageId.RU), ("$(this:ja)", LanguageId.JA), ("$(this:zh_s)", LanguageId.ZHCN),
    ];

    /// <summary>Shows the assets' names in place of their texts.</summary>
    public static bool s_ShowIdentifier;

    /// <summary>Yields the empty text, for optional texts that are wired up before they are written.</summary>
    public bool m_Empty;
    public bool m_AllUseEnglish;
    public string? m_ENUS;
    public string? m_DE;
    public string? m_FR;
    public string? m_ES;
    public string? m_IT;
    public string? m_PT;
    public string? m_RU;
    public string? m_JA;
    public string? m_ZHS;
    public SubstituteEntry[] m_Substitutes = [];

    private bool m_IsResolving;

    public static string GetString(LocaTextAsset? asset) => GetString(asset, LanguageUtility.gameLanguage);

    public static string GetString(LocaTextAsset? asset, LanguageId language)
    {
        if (!asset.IsAlive())
            return "<null>";

        return s_ShowIdentifier ? asset.Name : GetStringInternal(asset, language);
    }

    /// <summary>The text as it was written, placeholders and all.</summary>
    public static string? GetOriginalString(LocaTextAsset asset, LanguageId language) => language switch
    {
        LanguageId.DE => asset.m_DE,
        LanguageId.ES or LanguageId.ESMX => asset.m_ES,
        LanguageId.FR or LanguageId.FRCA => asset.m_FR,
        LanguageId.IT => asset.m_IT,
        LanguageId.JA => asset.m_JA,
        LanguageId.PT => asset.m_PT,
        LanguageId.RU => asset.m_RU,
        LanguageId.ZHCN or LanguageId.ZHTW => asset.m_ZHS,
        _ => asset.m_ENUS,
    };

    /// <summary>For authoring tools, after an edit: an emptied text counts as missing.</summary>
    public void OnEdited()
    {
        Forget(ref m_ENUS);
        Forget(ref m_DE);
        Forget(ref m_FR);
        Forget(ref m_ES);
        Forget(ref m_IT);
        Forget(ref m_PT);
        Forget(ref m_RU);
        Forget(ref m_JA);
        Forget(ref m_ZHS);

        static void Forget(ref string? text) => text = text == "" ? null : text;
    }

    public static string GetStringInternal(LocaTextAsset asset, LanguageId language)
    {
        if (asset.m_Empty)
            return "";

        // An asset that reaches itself through its substitutes shows there as a missing text.
        var text = asset.m_IsResolving ? null : asset.Resolve(language);
        return string.IsNullOrEmpty(text) ? $"<{language}: {asset.Name}>" : text;
    }

    private string? Resolve(LanguageId language)
    {
        var platform = PlatformUtility.platformString;
        var group = PlatformUtility.platformGroupString;

        var text = m_AllUseEnglish ? m_ENUS : GetOriginalString(this, language);
        foreach (var (placeholder, other) in s_LanguagePlaceholders)
            text = Fill(text, placeholder, GetOriginalString(this, other));

        m_IsResolving = true;
        foreach (var (key, substitute) in m_Substitutes)
        {
            var inserted = GetString(substitute, language);
            text = Fill(text, string.Equals(key, $"$(Platform:{platform})", k_AnyCase) ? k_Platform : key, inserted);
            text = Fill(text, string.Equals(key, $"$(PlatformGroup:{group})", k_AnyCase) ? k_PlatformGroup : key, inserted);
        }

        m_IsResolving = false;
        return Fill(Fill(text, k_Platform, platform), k_PlatformGroup, group);
    }

    private static string? Fill(string? text, string placeholder, string? value) =>
        VudString.Replace(text, placeholder, value, k_AnyCase);
}
