using SkiaSharp;

namespace Korvel.Engine;

/// <summary>A glyph's picture on an atlas page, and where it goes in pixels from the pen; a blank has no page.</summary>
internal readonly record struct GlyphPicture(Texture? Page, Rect Uv, Rect Area);

/// <summary>Pages of glyphs, each drawn once at the size in pixels at which it is shown.</summary>
internal static class GlyphAtlas
{
    public const int Phases = 3;
    public const float MaxGlyphSize = 320;
    private const int k_PageSize = 512;
    private const int k_MaxPages = 32;
    private const int k_Gutter = 2;

    /// <summary>All that decides how a picture looks.</summary>
    private readonly record struct Request(Glyph Glyph, float Size, float Spread, int Phase);

    private static readonly Dictionary<Request, GlyphPicture> s_Pictures = [];
    private static readonly List<(Texture Texture, byte[] Pixels)> s_Pages = [];
    private static int s_Page, s_X, s_Y, s_RowHeight;

    /// <summary>
    /// The glyph grown by <paramref name="spread"/> pixels all round and moved right by a number of pixel thirds.
    /// </summary>
    public static GlyphPicture PictureOf(Glyph glyph, float size, float spread, int phase)
    {
        var request = new Request(glyph, size, spread, phase);
        if (!s_Pictures.TryGetValue(request, out var picture))
            s_Pictures[request] = picture = Paint(request);
        return picture;
    }

    /// <summary>Starts over when many sizes have piled up, as they do while a window is resized.</summary>
    public static void DropIfOvergrown()
    {
        if (s_Page < k_MaxPages)
            return;
        s_Pictures.Clear();
        foreach (var page in s_Pages)
            Array.Clear(page.Pixels);
        s_Page = s_X = s_Y = s_RowHeight = 0;
    }

    private static GlyphPicture Paint(Request request)
    {
        using var path = request.Glyph.Typeface.Outline(request.Glyph.Id, request.Size);
        if (path is null)
            return default;
        var stroke = request.Spread * 2 + request.Glyph.Typeface.Thickening * request.Size;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + k_Gutter, stroke / 2 + k_Gutter), outwards: true);
        var (width, height) = (Math.Min(bounds.Width, k_PageSize), Math.Min(bounds.Height, k_PageSize));

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate((float)request.Phase / Phases - bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        (paint.IsStroke, paint.StrokeWidth) = (true, stroke);
        if (stroke > 0)
            canvas.DrawPath(path, paint);

        var uv = Store(bitmap);
        return new GlyphPicture(s_Pages[s_Page].Texture, uv, new Rect(bounds.Left, -bounds.Top - height, width, height));
    }

    private static Rect Store(SKBitmap bitmap)
    {
        if (s_X + bitmap.Width > k_PageSize)
            (s_X, s_Y, s_RowHeight) = (0, s_Y + s_RowHeight, 0);
        if (s_Y + bitmap.Height > k_PageSize)
            (s_Page, s_X, s_Y, s_RowHeight) = (s_Page + 1, 0, 0, 0);
        if (s_Page == s_Pages.Count)
            AddPage();

        var (texture, pixels) = s_Pages[s_Page];
        for (var row = 0; row < bitmap.Height; row++)
        {
            var source = bitmap.GetPixelSpan().Slice(row * bitmap.RowBytes, bitmap.Width * 4);
            source.CopyTo(pixels.AsSpan(((s_Y + row) * k_PageSize + s_X) * 4));
        }
        texture.MarkChanged();

        const float texel = 1f / k_PageSize;
        var uv = new Rect(s_X * texel, s_Y * texel, bitmap.Width * texel, bitmap.Height * texel);
        s_X += bitmap.Width;
        s_RowHeight = Math.Max(s_RowHeight, bitmap.Height);
        return uv;
    }

    private static void AddPage()
    {
        var pixels = new byte[k_PageSize * k_PageSize * 4];
        s_Pages.Add((new Texture("", k_PageSize, k_PageSize, () => pixels), pixels));
    }
}
