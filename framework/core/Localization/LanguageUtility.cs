namespace Korvel.Framework;

/// <summary>The language of the framework's texts, which follows the system's until it is set.</summary>
public static class LanguageUtility
{
    /// <summary>A language code with the framework's and the system's language that it stands for.</summary>
    private readonly record struct Binding(string isoCode, LanguageId languageId, SystemLanguage engineLanguage);

    private const string k_DefaultCode = "en-us";
    private const string k_LanguageOption = "-Language";

    // The first match wins in every direction, so "en-us" resolves to None, which reads as English.
    private static readonly Binding[] s_Bindings =
    [
        new("en-us", LanguageId.None, SystemLanguage.English),
        new("en-us", LanguageId.ENUS, SystemLanguage.English),
        new("en-gb", LanguageId.ENGB, SystemLanguage.English),
        new("en", LanguageId.ENUS, SystemLanguage.English),
        new("de", LanguageId.DE, SystemLanguage.German),
        new("es", LanguageId.ES, SystemLanguage.Spanish),
        new("es-419", LanguageId.ESMX, SystemLanguage.Spanish),
        new("fr", LanguageId.FR, SystemLanguage.French),
        new("fr-ca", LanguageId.FRCA, SystemLanguage.French),
        new("it", LanguageId.IT, SystemLanguage.Italian),
        new("ja", LanguageId.JA, SystemLanguage.Japanese),
        new("ko", LanguageId.KO, SystemLanguage.Korean),
        new("nl", LanguageId.NL, SystemLanguage.Dutch),
        new("pt", LanguageId.PT, SystemLanguage.Portuguese),
        new("ru", LanguageId.RU, SystemLanguage.Russian),
        new("zh", LanguageId.ZHCN, SystemLanguage.ChineseSimplified),
        new("zh-cn", LanguageId.ZHCN, SystemLanguage.ChineseSimplified),
        new("zh-hans", LanguageId.ZHCN, SystemLanguage.ChineseSimplified),
        new("zh-hant", LanguageId.ZHTW, SystemLanguage.ChineseTraditional),
        new("zh-tw", LanguageId.ZHTW, SystemLanguage.ChineseTraditional),
    ];

    private static LanguageId s_CachedSystemLanguage;
    private static LanguageId s_CachedGameLanguage;

    public static LanguageId gameLanguage
    {
        get => s_CachedGameLanguage == LanguageId.None ? s_CachedGameLanguage = systemLanguage : s_CachedGameLanguage;
        set
        {
            if (value == s_CachedGameLanguage)
                return;

            s_CachedGameLanguage = value;
            Message.Send(new LanguageChangedMessage());
        }
    }

    public static LanguageId systemLanguage =>
        s_CachedSystemLanguage == LanguageId.None ? s_CachedSystemLanguage = GetSystemLanguage() : s_CachedSystemLanguage;

    public static LanguageId GetSystemLanguage()
    {
        var detected = PlatformUtility.platform == PlatformId.Switch ? ConsoleCode() : CodeOf(Device.Language);
        var code = Commandline.GetString(k_LanguageOption, detected ?? "");
        return CodeToLanguageId(string.IsNullOrEmpty(code) ? k_DefaultCode : code.Trim());
    }

    /// <summary>Falls back from a regional code to its language, and from an unknown one to English.</summary>
    public static LanguageId CodeToLanguageId(string? isoCode)
    {
        foreach (var binding in s_Bindings)
        {
            if (binding.isoCode.Equals(isoCode, StringComparison.OrdinalIgnoreCase))
                return binding.languageId;
        }

        return isoCode?.IndexOf('-') is >= 0 and int dash ? CodeToLanguageId(isoCode[..dash]) : LanguageId.ENUS;
    }

    public static string LanguageIdToCode(LanguageId id) =>
        Array.Find(s_Bindings, binding => binding.languageId == id).isoCode ?? k_DefaultCode;

    // The console names the region too, in a buffer that is filled up with NULs.
    private static string ConsoleCode() => Device.Locale.Split('\0')[0].Replace('_', '-');

    private static string? CodeOf(SystemLanguage language)
    {
        foreach (var binding in s_Bindings)
        {
            if (binding.engineLanguage == language)
                return binding.isoCode;
        }

        return null;
    }
}
