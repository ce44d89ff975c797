using SkiaSharp;

namespace Lumbrook.Content;

/// <summary>Paints contours in the interface's manner: lit from above, edged in their own darker shade.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    private const float k_PixelsPerUnit = 2;
    private const float k_StickerRim = 4.2f;

    // While this is set, every contour is painted as a grown silhouette in one colour.
    private (Color Color, float Spread)? m_Silhouette;

    /// <summary>
    /// A picture of the given size in canvas units. Its overhang, for shadows, lies outside the rectangle that shows it.
    /// </summary>
    public static Sprite Draw(string name, float width, float height, Action<Sketch> draw, float overhang = 0,
        Vector2 corners = default, float pixelsPerUnit = k_PixelsPerUnit)
    {
        var size = (new Vector2(width, height) + new Vector2(overhang * 2)) * pixelsPerUnit;
        var texture = Texture.Paint($"Interface/{name}", (int)size.X, (int)size.Y, canvas =>
        {
            canvas.Scale(pixelsPerUnit);
            canvas.Translate(overhang, overhang);
            draw(new Sketch(canvas));
        });
        var border = corners == default ? default : (corners + new Vector2(overhang)) * pixelsPerUnit;
        return new Sprite(texture)
        {
            PixelsPerUnit = pixelsPerUnit,
            Overhang = overhang * pixelsPerUnit,
            Border = new Edges(border.X, border.Y, border.X, border.Y),
        };
    }

    /// <summary>A coloured picture in a square of 100, with a white rim and a soft shadow so that it reads on anything.</summary>
    public static Sprite Sticker(string name, Action<Sketch> draw) => Draw(name, 100, 100, s =>
    {
        s.Blurred(Palette.Shadow.WithAlpha(0.3f), 1.8f, 2.5f, () => s.Silhouette(Color.Black, k_StickerRim, draw));
        s.Silhouette(Color.White, k_StickerRim, draw);
        draw(s);
    }, overhang: 8);

    /// <summary>A white sign in a square of 100, for the face of a coloured button.</summary>
    public static Sprite Sign(string name, Func<SKPath> contour) => Draw(name, 100, 100, s =>
    {
        var shape = contour();
        s.Flat(shape.Moved(0, 4.5f), Palette.Shadow.WithAlpha(0.24f));
        s.Flat(shape, Color.White);
    }, pixelsPerUnit: 1.28f);

    /// <summary>Draws a square picture with its middle at a point.</summary>
    public void Stamp(Sprite picture, float x, float y, float size)
    {
        var texture = picture.Texture;
        using var image = SKImage.FromPixelCopy(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888), texture.Data);
        canvas.DrawImage(image, SKRect.Create(x - size / 2, y - size / 2, size, size),
            new SKSamplingOptions(SKCubicResampler.Mitchell));
    }

    public void Solid(SKPath shape, Color color, float edge = 2.4f)
    {
        Shaded(shape, Palette.Lighter(color, 0.2f), Palette.Darker(color, 0.07f));
        Line(shape, Palette.Darker(color, 0.36f), edge);
    }

    public void Flat(SKPath shape, Color color) => Paint(shape, new SKPaint { Color = ToSkia(color) });

    public void Shaded(SKPath shape, Color top, Color bottom)
    {
        var (from, to) = (new SKPoint(0, shape.TightBounds.Top), new SKPoint(0, shape.TightBounds.Bottom));
        SKColor[] colors = [ToSkia(top), ToSkia(bottom)];
        Paint(shape, new SKPaint { Shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp) });
    }

    /// <summary>Fills a shape with a colour that fades out from a point.</summary>
    public void Radiant(SKPath shape, Color color, float x, float y, float radius)
    {
        SKColor[] colors = [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.55f)), ToSkia(color.WithAlpha(0))];
        Paint(shape,
            new SKPaint { Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp) });
    }

    public void Line(SKPath line, Color color, float width) =>
        Paint(line, new SKPaint { Color = ToSkia(color), IsStroke = true, StrokeWidth = width });

    public void Line(string data, Color color, float width) => Line(Contours.Svg(data), color, width);

    public void Shine(string data, float width = 4.5f) => Line(data, Color.White.WithAlpha(0.62f), width);

    public void Shadow(SKPath shape, float blur, float drop, float strength = 0.32f) =>
        Blurred(Palette.Shadow.WithAlpha(strength), blur, drop, () => Flat(shape, Color.Black));

    /// <summary>The shade that the upper edge of a hollow casts into it.</summary>
    public void Hollow(SKPath shape, float depth, float strength) =>
        Within(shape, () => Shadow(shape.Grown(depth * 4).Without(shape), depth * 0.6f, depth, strength));

    public void Within(SKPath shape, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape, antialias: true);
        draw();
    }

    /// <summary>Draws what was made for a square of 100, centred on a point, resized and turned clockwise.</summary>
    public void Place(float x, float y, float size, float degrees, Action<Sketch> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var outer = m_Silhouette;
        m_Silhouette = outer is { } silhouette ? (silhouette.Color, silhouette.Spread * 100 / size) : null;
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / 100);
        canvas.Translate(-50, -50);
        draw(this);
        m_Silhouette = outer;
    }

    public void Silhouette(Color color, float spread, Action<Sketch> draw)
    {
        m_Silhouette = (color, spread);
        draw(this);
        m_Silhouette = null;
    }

    /// <summary>Draws the blurred shape of a drawing in one colour, moved down.</summary>
    public void Blurred(Color color, float blur, float drop, Action draw)
    {
        using var paint = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadowOnly(0, drop, blur, blur, ToSkia(color)) };
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }

    private void Paint(SKPath shape, SKPaint paint)
    {
        using var owned = paint;
        (paint.IsAntialias, paint.StrokeCap, paint.StrokeJoin) = (true, SKStrokeCap.Round, SKStrokeJoin.Round);
        if (m_Silhouette is { } silhouette)
        {
            (paint.Shader, paint.Color) = (null, ToSkia(silhouette.Color));
            canvas.DrawPath(shape, paint);
            paint.IsStroke = true;
            paint.StrokeWidth += silhouette.Spread * 2;
        }
        canvas.DrawPath(shape, paint);
    }

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
