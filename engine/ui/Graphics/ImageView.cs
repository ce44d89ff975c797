/*
 * Draw picks a sprite or texture and shows it in one of three ways: nine slices for a sprite with
 * a border, wedges for a clockwise fill, or else a single quad. StateSprite goes before Sprite,
 * and Sprite before Texture. Positions count upwards from the bottom left but uv downwards from
 * the top left, so the two run in opposite directions vertically.
 */
namespace Korvel.Engine;

/// <summary>How a partly filled image grows.</summary>
public enum FillMode { LeftToRight, Clockwise }

/// <summary>Shows a sprite (sliced when it has a border), a whole texture or, with neither, a plain colour.</summary>
public sealed class ImageView : Graphic
{
    /// <summary>
    /// With eight segments each full wedge ends at a corner or the middle of a side, so its
    /// straight outer edge follows the rectangle. Four would cut the corners off.
    /// </summary>
    private const int k_ClockSegments = 8;

    public Sprite? Sprite;
    public Texture? Texture;

    /// <summary>The picture is fitted into the rectangle, and nothing is shown without one.</summary>
    public bool KeepAspect;
    public float FillAmount = 1;
    public FillMode FillMode;

    public ImageView() => BlocksPointer = true;

    /// <summary>What a control shows in place of the sprite while it is hovered, pressed or disabled.</summary>
    [field: NotCopied]
    internal Sprite? StateSprite { get; set; }

    protected internal override void Draw(in UIPainter painter)
    {
        var sprite = StateSprite ?? Sprite;
        var texture = sprite?.Texture ?? Texture;
        if (KeepAspect && texture is null)
            return;
        var uv = sprite?.Uv ?? new Rect(0, 0, 1, 1);
        var area = Rect.Rect;
        var fill = Maths.Clamp01(FillAmount);
        // A sliced sprite ignores KeepAspect and FillMode: filling narrows the area from the
        // right, and the borders stay whole while they fit.
        if (sprite is not null && sprite.Border != default)
        {
            DrawSliced(painter, sprite, area with { Width = area.Width * fill });
            return;
        }

        if (texture is not null)
        {
            var overhang = sprite?.Overhang ?? 0;
            // The overhang is left out of the size to fit and then added outside the area. A 100
            // pixel wide sprite with an overhang of 10 counts as 80; in an area 160 wide it grows
            // by 20 on each side to 200.
            var pixels = uv.Size * new Vector2(texture.Width, texture.Height) - new Vector2(2 * overhang);
            area = KeepAspect ? Fitted(area, pixels) : area;
            area = Grown(area, area.Size / pixels * overhang);
        }
        // The quad cuts area and uv by the same fraction, so the picture is uncovered rather than
        // squeezed.
        if (fill < 1 && FillMode == FillMode.Clockwise)
            DrawClock(painter, texture, area, uv, fill);
        else
            painter.Quad(texture, area with { Width = area.Width * fill }, uv with { Width = uv.Width * fill }, Color);
    }

    private static Rect Fitted(Rect area, Vector2 shape)
    {
        // The smaller ratio makes both sides fit: a 200 by 100 shape in a 100 by 100 area becomes
        // 100 by 50, centred.
        var size = shape * MathF.Min(area.Width / shape.X, area.Height / shape.Y);
        return new Rect(area.Center - size / 2, size);
    }

    private static Rect Grown(Rect area, Vector2 by) => new(area.Min - by, area.Size + 2 * by);

    private void DrawSliced(in UIPainter painter, Sprite sprite, Rect area)
    {
        var (left, top, right, bottom) = sprite.Border;
        // How many times the borders, without the overhang, fit on each axis. Borders of 40 in a
        // width of 20 give 0.5, which then caps the scale.
        var room = area.Size / (new Vector2(left + right, top + bottom) - new Vector2(2 * sprite.Overhang));
        // Borders that don't fit shrink on both axes alike, so corners stay round.
        var scale = MathF.Min(1 / sprite.PixelsPerUnit, MathF.Min(room.X, room.Y));
        area = Grown(area, new Vector2(sprite.Overhang * scale));
        var (uv, width, height) = (sprite.Uv, sprite.Texture.Width, sprite.Texture.Height);
        ReadOnlySpan<float> x = [area.X, area.X + left * scale, area.Max.X - right * scale, area.Max.X];
        // Runs from top to bottom to match v, so row 0 is the top row in both.
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - top * scale, area.Y + bottom * scale, area.Y];
        ReadOnlySpan<float> u = [uv.X, uv.X + left / width, uv.Max.X - right / width, uv.Max.X];
        ReadOnlySpan<float> v = [uv.Y, uv.Y + top / height, uv.Max.Y - bottom / height, uv.Max.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                // Quad skips cells without width or height, so a border missing on one side needs
                // no special case.
                painter.Quad(sprite.Texture, new Rect(x[column], y[row + 1], x[column + 1] - x[column], y[row] - y[row + 1]),
                    new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]), Color);
            }
        }
    }

    private void DrawClock(in UIPainter painter, Texture? texture, Rect area, Rect uv, float fill)
    {
        // The last wedge stops at the fill: 0.3 gives wedges ending at 0.125, 0.25 and 0.3.
        for (var i = 0; i < fill * k_ClockSegments; i++)
        {
            var (from, to) = ((float)i / k_ClockSegments, MathF.Min(fill, (i + 1f) / k_ClockSegments));
            painter.Wedge(texture, area, uv, Color, new Vector2(0.5f), OnEdge(from), OnEdge(to));
        }
    }

    /// <summary>
    /// Finds where a ray from the centre meets the unit square, clockwise from the top. Dividing by
    /// the larger of sine and cosine stretches the circle to the square: 0 gives (0.5, 1), 0.125
    /// the corner (1, 1) and 0.25 gives (1, 0.5).
    /// </summary>
    private static Vector2 OnEdge(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(sin, cos) * (0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
