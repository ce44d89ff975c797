namespace Korvel.Engine;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode { LeftToRight, Clockwise }

/// <summary>Shows a sprite (sliced when it has a border), a whole texture or, with neither, a plain colour.</summary>
public sealed class ImageView : Graphic
{
    const int k_ClockSegments = 8;

    public Sprite? Sprite;
    public Texture? Texture;
    public bool KeepAspect;
    public float FillAmount = 1;
    public FillMode FillMode;

    public ImageView() => BlocksPointer = true;

    /// <summary>What a control shows in place of the sprite while it is hovered, pressed or disabled.</summary>
    internal Sprite? StateSprite { get; set; }

    protected internal override void Draw(in UIPainter painter)
    {
        var sprite = StateSprite ?? Sprite;
        var texture = sprite?.Texture ?? Texture;
        var uv = sprite?.Uv ?? new Rect(0, 0, 1, 1);
        var area = Rect.Rect;
        if (KeepAspect && texture is not null)
            area = Fitted(area, uv.Size * new Vector2(texture.Width, texture.Height));

        var fill = Maths.Clamp01(FillAmount);
        if (fill < 1 && FillMode == FillMode.Clockwise)
            DrawClock(painter, texture, area, uv, fill);
        else if (sprite is not null && sprite.Border != default)
            DrawSliced(painter, sprite, area with { Width = area.Width * fill });
        else
            painter.Quad(texture, area with { Width = area.Width * fill }, uv with { Width = uv.Width * fill }, Color);
    }

    static Rect Fitted(Rect area, Vector2 shape)
    {
        var size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        var min = area.Center - size / 2;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    void DrawSliced(in UIPainter painter, Sprite sprite, Rect area)
    {
        var (left, bottom, right, top) = (sprite.Border.X, sprite.Border.Y, sprite.Border.Z, sprite.Border.W);
        // Borders that don't fit shrink on both axes alike, so corners stay round.
        var scale = MathF.Min(1 / sprite.PixelsPerUnit, MathF.Min(area.Width / (left + right), area.Height / (top + bottom)));
        var (uv, width, height) = (sprite.Uv, sprite.Texture.Width, sprite.Texture.Height);
        ReadOnlySpan<float> x = [area.X, area.X + left * scale, area.Max.X - right * scale, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - top * scale, area.Y + bottom * scale, area.Y];
        ReadOnlySpan<float> u = [uv.X, uv.X + left / width, uv.Max.X - right / width, uv.Max.X];
        ReadOnlySpan<float> v = [uv.Y, uv.Y + top / height, uv.Max.Y - bottom / height, uv.Max.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                painter.Quad(sprite.Texture, new Rect(x[column], y[row + 1], x[column + 1] - x[column], y[row] - y[row + 1]),
                    new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]), Color);
            }
        }
    }

    void DrawClock(in UIPainter painter, Texture? texture, Rect area, Rect uv, float fill)
    {
        for (var i = 0; i < fill * k_ClockSegments; i++)
        {
            var (from, to) = ((float)i / k_ClockSegments, MathF.Min(fill, (i + 1f) / k_ClockSegments));
            painter.Wedge(texture, area, uv, Color, new Vector2(0.5f), OnEdge(from), OnEdge(to));
        }
    }

    static Vector2 OnEdge(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) * (0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
