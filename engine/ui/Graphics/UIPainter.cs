namespace Korvel.Engine;

/// <summary>Turns shapes in a rectangle's own units into screen triangles, under the fade and clip of its ancestors.</summary>
public struct UIPainter(UIDrawList list, float pixelsPerUnit)
{
    /// <summary>How far outlines and shadows may reach beyond their rectangle, in canvas units.</summary>
    private const float k_Overhang = 24;

    private Matrix3x2 m_ToScreen = Matrix3x2.Identity;

    internal float Alpha = 1;
    internal Rect Clip;

    internal readonly float PixelsPerUnit => pixelsPerUnit;

    public readonly void Fill(Rect area, Color color) => Quad(null, area, default, color);

    /// <summary>Draws a part of a texture; <paramref name="uv"/> counts from the texture's top left.</summary>
    public readonly void Quad(Texture? texture, Rect area, Rect uv, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0 || color.A <= 0)
            return;
        var tint = Premultiply(color);
        var (min, max) = (area.Min, area.Max);
        list.AddQuad(texture, Clip,
            Corner(min, new(uv.X, uv.Max.Y), tint), Corner(new(min.X, max.Y), uv.Min, tint),
            Corner(max, new(uv.Max.X, uv.Y), tint), Corner(new(max.X, min.Y), uv.Max, tint));
    }

    /// <summary>Draws the triangle between three points, given as fractions of the area from its bottom left.</summary>
    internal readonly void Wedge(Texture? texture, Rect area, Rect uv, Color color, Vector2 a, Vector2 b, Vector2 c)
    {
        var tint = Premultiply(color);
        var last = Inside(area, uv, c, tint);
        list.AddQuad(texture, Clip, Inside(area, uv, a, tint), Inside(area, uv, b, tint), last, last);
    }

    internal readonly UIPainter PlacedAt(in Matrix4x4 toWorld) =>
        this with { m_ToScreen = new Matrix3x2(toWorld.M11, toWorld.M12, toWorld.M21, toWorld.M22, toWorld.M41, toWorld.M42) };

    /// <summary>
    /// A painter that counts in pixels from the whole screen pixel nearest to a local point, which keeps text sharp.
    /// </summary>
    internal readonly UIPainter InPixelsFrom(Vector2 origin, float pixelsPerLocalUnit)
    {
        var toScreen = Matrix3x2.CreateScale(1 / pixelsPerLocalUnit) * Matrix3x2.CreateTranslation(origin) * m_ToScreen;
        if (MathF.Abs(toScreen.M11 - 1) < 0.001f)
            toScreen.Translation = Vector2.Round(toScreen.Translation);
        return this with { m_ToScreen = toScreen };
    }

    internal void ClipTo(Rect area) => Clip = Clip.Intersect(area);

    internal readonly bool CanSee(UIRect rect)
    {
        var area = rect.ScreenRect;
        var margin = new Vector2(k_Overhang * pixelsPerUnit);
        return Vector2.LessThanAll(area.Min - margin, Clip.Max) && Vector2.GreaterThanAll(area.Max + margin, Clip.Min);
    }

    private readonly UIVertex Inside(Rect area, Rect uv, Vector2 at, Color32 tint) =>
        Corner(area.Min + area.Size * at, uv.Min + uv.Size * new Vector2(at.X, 1 - at.Y), tint);

    private readonly UIVertex Corner(Vector2 point, Vector2 uv, Color32 tint) =>
        new(Vector2.Transform(point, m_ToScreen), uv, tint);

    private readonly Color32 Premultiply(Color color)
    {
        var alpha = Maths.Clamp01(color.A) * Alpha;
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }
}
