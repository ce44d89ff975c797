using System.Globalization;
using System.Text;

namespace Korvel.Engine;

/// <summary>Which way a character reads, as far as placing a typed name in a left-to-right line needs to know.</summary>
internal static class Direction
{
    /// <summary>Letters of the Hebrew and Arabic scripts and their neighbours, with their presentation forms; not their digits.</summary>
    public static bool IsRightToLeft(Rune character) =>
        character.Value is (>= 0x0590 and <= 0x08ff) or (>= 0xfb1d and <= 0xfdff) or (>= 0xfe70 and <= 0xfeff)
        && !Rune.IsDigit(character);

    /// <summary>Spaces and punctuation, which read in the direction of the letters on both sides.</summary>
    public static bool IsNeutral(Rune character) => Rune.GetUnicodeCategory(character) is UnicodeCategory.SpaceSeparator
        or UnicodeCategory.OtherPunctuation or UnicodeCategory.DashPunctuation or UnicodeCategory.ConnectorPunctuation;
}
