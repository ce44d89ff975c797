using System.Text;

namespace Korvel.Engine;

/// <summary>
/// Where a line may end: after spaces and hyphens, and between Japanese phrases and Chinese characters as their typography allows.
/// </summary>
internal static class LineBreaks
{
    private const string k_NeverFirst = "!?:;,.)]}»%…‥”’、。，．・：；？！ー〜～）〕］｝〉》」』】々ゝゞヽヾ％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string k_PhraseEnds = "、。！？：・";
    private const string k_NeverLast = "([{«¿¡“‘（〔［｛〈《「『【";

    /// <summary>
    /// Whether <paramref name="next"/> may start a line, given the character before it and the last one that wasn't a space.
    /// </summary>
    public static bool AllowsBefore(Rune next, Rune previous, Rune previousVisible)
    {
        if (IsSpace(next) || Contains(k_NeverFirst, next) || Contains(k_NeverLast, previousVisible))
            return false;
        if (IsSpace(previous) || (previous.Value == '-' && Rune.IsLetter(next)))
            return true;
        // Kana spell words out, or end the word before them: a beginner can't read one that is cut in two.
        if (IsKana(next) || (IsKana(previous) && !IsIdeographic(next)))
            return Contains(k_PhraseEnds, previous);
        return IsIdeographic(previous) || IsIdeographic(next);
    }

    /// <summary>Chinese may break between any two characters, though the two are often one word.</summary>
    public static bool MayCutWord(Rune next, Rune previous) =>
        IsIdeographic(previous) && Rune.IsLetter(previous) && !IsKana(previous) && Rune.IsLetter(next);

    public static bool IsSpace(Rune character) => character.Value is ' ' or '\t' or '\u3000';

    private static bool IsKana(Rune character) => character.Value is >= 0x3041 and <= 0x30ff;

    private static bool IsIdeographic(Rune character) =>
        character.Value is (>= 0x2e80 and <= 0x9fff) or (>= 0xf900 and <= 0xfaff)
            or (>= 0xff00 and <= 0xffef) or (>= 0x20000 and <= 0x3ffff);

    private static bool Contains(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}
