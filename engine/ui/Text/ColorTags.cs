using System.Globalization;

namespace Korvel.Engine;

/// <summary>Reads the markup of a text: <c>&lt;color=#rrggbb&gt;</c>, optionally with alpha, up to <c>&lt;/color&gt;</c>.</summary>
internal static class ColorTags
{
    private const string k_Open = "<color=#";
    private const string k_Close = "</color>";

    /// <summary>Applies the tag at the start of the text and gives its length; anything else is plain text and gives 0.</summary>
    public static int Read(ReadOnlySpan<char> text, Stack<Color> colors)
    {
        if (text.StartsWith(k_Close, StringComparison.Ordinal) && colors.TryPop(out _))
            return k_Close.Length;
        if (!text.StartsWith(k_Open, StringComparison.Ordinal))
            return 0;
        var digits = text.IndexOf('>') - k_Open.Length;
        if (digits is not (6 or 8)
            || !uint.TryParse(text.Slice(k_Open.Length, digits), NumberStyles.AllowHexSpecifier, null, out var value))
            return 0;
        colors.Push(digits == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 0xff) / 255f));
        return k_Open.Length + digits + 1;
    }
}
