using System.Text;
using SkiaSharp;

namespace Korvel.Engine;

/// <summary>One shape of a typeface, with its advance in ems.</summary>
internal readonly record struct Glyph(Typeface Typeface, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}

/// <summary>One installed font file, measured without hinting so that text wraps alike at every resolution.</summary>
internal sealed class Typeface(SKTypeface face, SKFontStyle wanted)
{
    private const float k_MeasuringSize = 256;
    private const float k_FalseBoldWidth = 0.035f;
    private const float k_BoldStem = 0.12f;

    private readonly SKFont m_Font =
        new(face, k_MeasuringSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    private float? m_Thickening;

    public static Typeface LastResort { get; } = new(SKTypeface.Default, SKFontStyle.Normal);

    /// <summary>The stroke, in ems, that thickens a family whose bold cut is missing or slight.</summary>
    public float Thickening => m_Thickening ??= wanted.Weight < (int)SKFontStyleWeight.Bold ? 0
        : face.IsBold ? Math.Clamp(k_BoldStem - StemWidth(), 0, k_FalseBoldWidth)
        : k_FalseBoldWidth;

    public bool Has(Rune character) => m_Font.ContainsGlyph(character.Value);

    public Glyph GlyphOf(Rune character)
    {
        var id = m_Font.GetGlyph(character.Value);
        return new Glyph(this, id, m_Font.MeasureText([id]) / k_MeasuringSize);
    }

    /// <summary>The box round a glyph's ink, in ems, y down from the baseline; empty for a blank.</summary>
    public SKRect InkOf(ushort id)
    {
        m_Font.GetGlyphWidths([id], out var bounds);
        var box = bounds[0];
        return new SKRect(box.Left / k_MeasuringSize, box.Top / k_MeasuringSize, box.Right / k_MeasuringSize,
            box.Bottom / k_MeasuringSize);
    }

    /// <summary>The outline of a glyph at a size in pixels, y down from the baseline; null for a blank.</summary>
    public SKPath? Outline(ushort id, float size)
    {
        var path = m_Font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
            return null;
        path.Transform(SKMatrix.CreateScale(size / k_MeasuringSize, size / k_MeasuringSize));
        return path;
    }

    private float StemWidth()
    {
        using var stem = Outline(m_Font.GetGlyph('I'), 1);
        return stem?.TightBounds.Width ?? k_BoldStem;
    }
}
