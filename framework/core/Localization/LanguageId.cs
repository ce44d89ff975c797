namespace Korvel.Framework;

/// <summary>A language of the framework's texts; <see cref="None"/> reads as English.</summary>
public enum LanguageId
{
    None = 0,
    DE = 1,
    ENGB = 2,
    ENUS = 3,
    ES = 4,
    ESMX = 5,
    FR = 6,
    FRCA = 7,
    IT = 8,
    JA = 9,
    KO = 10,
    NL = 11,
    PT = 12,
    RU = 13,
    ZHCN = 14,
    ZHTW = 15,
}
