namespace Lumbrook.Authoring;

/// <summary>Shades one model in a scene's light, with the sun always over the camera's left shoulder.</summary>
/// <remarks>
/// The light's colours add up as the scene's shader adds them, and show through the same curve. The sun's direction, its
/// terminator and the highlight are the studio's own: a portrait is lit from the front whichever way its model is turned,
/// where the scene's sun would leave some faces in shade.
/// </remarks>
internal sealed class StudioLight
{
    private const float k_Terminator = .25f;
    private const float k_Rim = .16f;

    /// <summary>Towards the sun, in the camera's axes: above, to the left and behind the camera.</summary>
    internal static readonly Vector3 ToSun = Vector3.Normalize(new(-.5f, .62f, -.6f));

    private static readonly Vector3 s_Highlight = Vector3.Normalize(ToSun - Axis.Forward);

    private readonly MeshData m_Data;
    private readonly Vector3[] m_Normals;
    private readonly Vector4[] m_Colors;
    private readonly Texture? m_Texture;
    private readonly byte[]? m_Texels;
    private readonly Vector3 m_Sun;
    private readonly Vector3 m_Ground;
    private readonly Vector3 m_Sky;

    public StudioLight(StudioModel model, Matrix4x4 view, Daylight daylight)
    {
        (m_Sun, m_Ground, m_Sky) = (daylight.SunLight, Daylight.Linear(daylight.Ground), Daylight.Linear(daylight.Sky));
        m_Data = model.Data;
        var toCamera = model.Place * view;
        var tint = model.Tint.ToVector();
        m_Normals = Array.ConvertAll(m_Data.Normals, normal => Vector3.TransformNormal(normal, toCamera));
        m_Colors = Array.ConvertAll(m_Data.Colors, color => new Vector4(color.R, color.G, color.B, color.A) / 255 * tint);
        m_Texture = m_Data.Uvs is null ? null : model.Texture;
        m_Texels = m_Texture?.Data;
    }

    public bool IsSeeThrough(int a, int b, int c) => m_Colors[a].W * m_Colors[b].W * m_Colors[c].W < 1;

    /// <summary>The premultiplied colour of a point in the triangle of three vertices.</summary>
    public Vector4 Shade(int a, int b, int c, Vector3 share)
    {
        var normal = (m_Normals[a] * share.X + m_Normals[b] * share.Y + m_Normals[c] * share.Z).Normalized();
        var color = m_Colors[a] * share.X + m_Colors[b] * share.Y + m_Colors[c] * share.Z;
        var albedo = color.AsVector3();
        if (m_Texels is not null)
            albedo *= Sample(m_Data.Uvs![a] * share.X + m_Data.Uvs[b] * share.Y + m_Data.Uvs[c] * share.Z);

        var sunlight = Maths.Clamp01((Vector3.Dot(normal, ToSun) + k_Terminator) / (1 + k_Terminator));
        var edge = Maths.Clamp01(1 + normal.Z);
        var light = Vector3.Lerp(m_Ground, m_Sky, normal.Y * .5f + .5f) + m_Sun * sunlight + new Vector3(edge * edge * edge * k_Rim);
        var gloss = m_Data.Gloss is { } glosses ? Vector3.Dot(new Vector3(glosses[a], glosses[b], glosses[c]), share) : 0;
        var shine = gloss > 0 ? gloss * .5f * MathF.Pow(Math.Max(Vector3.Dot(normal, s_Highlight), 0), 60) : 0;

        // The highlight adds to the square of the shade, so that a glint on a dark eye is still bright.
        var shade = albedo * Daylight.ToDisplay(light);
        var lit = Vector3.SquareRoot(Vector3.Min(shade * shade + new Vector3(shine), Vector3.One));
        return new Vector4(lit, 1) * Maths.Clamp01(color.W + shine);
    }

    private Vector3 Sample(Vector2 uv)
    {
        var place = uv * new Vector2(m_Texture!.Width, m_Texture.Height) - new Vector2(.5f);
        int x = (int)MathF.Floor(place.X), y = (int)MathF.Floor(place.Y);
        var upper = Vector3.Lerp(Texel(x, y), Texel(x + 1, y), place.X - x);
        var lower = Vector3.Lerp(Texel(x, y + 1), Texel(x + 1, y + 1), place.X - x);
        return Vector3.Lerp(upper, lower, place.Y - y) / 255;
    }

    private Vector3 Texel(int x, int y)
    {
        var start = (Math.Clamp(y, 0, m_Texture!.Height - 1) * m_Texture.Width + Math.Clamp(x, 0, m_Texture.Width - 1)) * 4;
        return new Vector3(m_Texels![start], m_Texels[start + 1], m_Texels[start + 2]);
    }
}
