using System.Text;
using SkiaSharp;

namespace Korvel.Engine;

/// <summary>
/// Installed font families in order of preference; each character comes from the first that has it, else from any that does.
/// </summary>
public sealed class Font : Asset
{
    private readonly string[] m_Families;
    private readonly SKFontStyle m_Style;
    private readonly Dictionary<Rune, Glyph> m_Glyphs = [];
    private readonly Dictionary<string, Typeface?> m_Typefaces = [];
    private readonly List<Typeface> m_Fallbacks = [];

    public Font(string name, bool bold, params string[] families)
    {
        Name = name;
        m_Families = families;
        m_Style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
    }

    public static Font Default { get; } = new("Default", false, "DejaVu Sans", "Segoe UI", "Helvetica Neue");

    /// <summary>Finds and measures characters now, so that showing them later doesn't have to.</summary>
    public void Prepare(string characters)
    {
        foreach (var character in characters.EnumerateRunes())
            GlyphOf(character);
    }

    internal Glyph GlyphOf(Rune character)
    {
        if (!m_Glyphs.TryGetValue(character, out var glyph))
            m_Glyphs[character] = glyph = TypefaceFor(character).GlyphOf(character);
        return glyph;
    }

    private Typeface TypefaceFor(Rune character)
    {
        foreach (var family in m_Families)
        {
            if (Open(family) is { } typeface && typeface.Has(character))
                return typeface;
        }
        // Asking the system is slow, and its last answer usually has the next character too.
        foreach (var fallback in m_Fallbacks)
        {
            if (fallback.Has(character))
                return fallback;
        }
        if (Rune.IsControl(character)
            || SKFontManager.Default.MatchCharacter(null, m_Style, null, character.Value) is not { } found)
            return Typeface.LastResort;
        m_Fallbacks.Add(new Typeface(found, m_Style));
        return m_Fallbacks[^1];
    }

    private Typeface? Open(string family)
    {
        if (!m_Typefaces.TryGetValue(family, out var typeface))
        {
            var found = SKFontManager.Default.MatchFamily(family, m_Style);
            m_Typefaces[family] = typeface = found is null ? null : new Typeface(found, m_Style);
        }
        return typeface;
    }
}
