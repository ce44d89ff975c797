using System.Runtime.InteropServices;

namespace Korvel.Engine;

internal sealed partial class TextBlock
{
    private Vector2 m_StartPen;

    private Vector2 TopLeft => new(m_Request.Area.X, m_Request.Area.Max.Y);

    /// <summary>Draws the letters, in their tags' colours where they have one.</summary>
    public void Draw(in UIPainter painter, Color color) => Draw(painter, color, 0, Vector2.Zero, useTags: true);

    /// <summary>Draws the letters' shape in one colour, grown and shifted, as an outline or a shadow.</summary>
    public void DrawBacking(in UIPainter painter, Color color, float spread, Vector2 shift) =>
        Draw(painter, color, spread, shift, false);

    /// <summary>The box round the characters between two places in a text of one line.</summary>
    public Rect BoxOf(int from, int to)
    {
        var (start, end) = (TopLeft + PenAt(from), TopLeft + PenAt(to));
        // A right-to-left run stands mirrored, so the letters in between may lie either side of either end.
        foreach (var letter in m_Letters.Where(letter => letter.SourceIndex >= from && letter.SourceIndex < to))
        {
            start.X = MathF.Min(start.X, TopLeft.X + letter.Pen.X);
            end.X = MathF.Max(end.X, TopLeft.X + letter.Pen.X + letter.Glyph.Advance * Size);
        }
        (start.X, end.X) = (MathF.Min(start.X, end.X), MathF.Max(start.X, end.X));
        return new Rect(start.X, start.Y - Size * 0.2f, end.X - start.X, Size * 1.1f);
    }

    /// <summary>The box round the ink of all the letters, in the area's units; null when nothing is inked.</summary>
    public Rect? Ink()
    {
        Rect? ink = null;
        foreach (var letter in m_Letters)
        {
            var box = letter.Glyph.Typeface.InkOf(letter.Glyph.Id);
            if (box.IsEmpty)
                continue;
            var pen = TopLeft + letter.Pen;
            var (min, max) = (pen + new Vector2(box.Left, -box.Bottom) * Size, pen + new Vector2(box.Right, -box.Top) * Size);
            ink = ink is { } soFar ? Rect.Between(Vector2.Min(soFar.Min, min), Vector2.Max(soFar.Max, max)) : Rect.Between(min, max);
        }
        return ink;
    }

    /// <summary>The place in a text of one line that is nearest to a local x.</summary>
    public int IndexNear(float x)
    {
        foreach (var letter in m_Letters)
        {
            if (x < TopLeft.X + letter.Pen.X + letter.Glyph.Advance * Size / 2)
                return letter.SourceIndex;
        }
        return m_Request.Text.Length;
    }

    private Vector2 PenAt(int sourceIndex)
    {
        var i = m_Letters.FindIndex(letter => letter.SourceIndex >= sourceIndex);
        if (i < 0)
            return m_Letters.Count == 0 ? m_StartPen
                : m_Letters.Select(EndOf).Where(end => end.Y == m_Letters[^1].Pen.Y).MaxBy(end => end.X);
        if (!m_Letters[i].IsRightToLeft)
            return m_Letters[i].Pen;
        // Within a mirrored run the place before a letter is at its right; the run itself begins at its left end.
        if (i > 0 && m_Letters[i - 1].IsRightToLeft)
            return EndOf(m_Letters[i]);
        return m_Letters.Skip(i).TakeWhile(letter => letter.IsRightToLeft || letter.IsNeutral).MinBy(letter => letter.Pen.X).Pen;
    }

    private Vector2 EndOf(Letter letter) => letter.Pen + new Vector2(letter.Glyph.Advance * Size, 0);

    private void Draw(in UIPainter painter, Color color, float spread, Vector2 shift, bool useTags)
    {
        if (color.A <= 0)
            return;
        var scale = MathF.Min(painter.PixelsPerUnit, GlyphAtlas.MaxGlyphSize / Size);
        var pixels = painter.InPixelsFrom(TopLeft + shift, scale);
        foreach (ref readonly var letter in CollectionsMarshal.AsSpan(m_Letters))
        {
            var thirds = (int)MathF.Round(letter.Pen.X * scale * GlyphAtlas.Phases);
            var x = (int)MathF.Floor((float)thirds / GlyphAtlas.Phases);
            var picture = GlyphAtlas.PictureOf(letter.Glyph, Size * scale, spread * scale, thirds - x * GlyphAtlas.Phases);
            var area = picture.Area with { X = picture.Area.X + x, Y = picture.Area.Y + MathF.Round(letter.Pen.Y * scale) };
            var tint = useTags && letter.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            pixels.Quad(picture.Page, area, picture.Uv, tint);
        }
    }
}
