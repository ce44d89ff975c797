/*
 * Answers the engine's questions about the system from SDL and the .NET runtime, and opens links
 * through SDL. The platform and locale are read once, at construction, and Language is worked out
 * from that locale; memory figures are asked for anew each time.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Lumbrook.Desktop;

/// <summary>What the desktop says about itself, and its browser.</summary>
internal sealed class Computer : ISystemInfo, ILinkOpener
{
    /// <summary>
    /// Keys are a bare language or a language_COUNTRY pair, the forms PreferredLocale returns.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> s_Languages = new()
    {
        ["en"] = SystemLanguage.English, ["de"] = SystemLanguage.German, ["fr"] = SystemLanguage.French,
        ["es"] = SystemLanguage.Spanish, ["it"] = SystemLanguage.Italian, ["ru"] = SystemLanguage.Russian,
        ["ja"] = SystemLanguage.Japanese, ["ko"] = SystemLanguage.Korean, ["pt"] = SystemLanguage.Portuguese,
        ["nl"] = SystemLanguage.Dutch, ["pl"] = SystemLanguage.Polish, ["tr"] = SystemLanguage.Turkish,
        ["sv"] = SystemLanguage.Swedish, ["da"] = SystemLanguage.Danish, ["fi"] = SystemLanguage.Finnish,
        ["no"] = SystemLanguage.Norwegian, ["nb"] = SystemLanguage.Norwegian, ["nn"] = SystemLanguage.Norwegian,
        ["cs"] = SystemLanguage.Czech, ["ar"] = SystemLanguage.Arabic, ["zh"] = SystemLanguage.ChineseSimplified,
        ["zh_TW"] = SystemLanguage.ChineseTraditional, ["zh_HK"] = SystemLanguage.ChineseTraditional,
    };

    /// <summary>
    /// Written with System. in front because this class's own OperatingSystem property hides the
    /// type.
    /// </summary>
    public PlatformId Platform { get; } =
        System.OperatingSystem.IsWindows() ? PlatformId.Windows
        : System.OperatingSystem.IsMacOS() ? PlatformId.Mac
        : PlatformId.Linux;

    public string Locale { get; } = PreferredLocale();
    /// <summary>
    /// The whole locale is tried before the language alone: zh_TW is found at once as traditional
    /// Chinese, while de_AT isn't listed and falls back to de. An unlisted language gives the
    /// enum's default.
    /// </summary>
    public SystemLanguage Language => s_Languages.GetValueOrDefault(Locale, s_Languages.GetValueOrDefault(Locale.Split('_')[0]));
    public int MemoryMegabytes => SDL_GetSystemRAM();
    public long MemoryInUse => Environment.WorkingSet;
    public string Model => $"{SDL_GetPlatform()} computer ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The link {address} could not be opened ({SDL_GetError()}).");
    }

    private static unsafe string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var (language, country) =
            count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
        // The list and its strings share one allocation, so both strings are copied out before it
        // is freed.
        SDL_free(locales);
        // "C" and "POSIX" name no language, so they count as US English.
        return language is null or "C" or "POSIX" ? "en_US" : string.IsNullOrEmpty(country) ? language : $"{language}_{country}";
    }
}
