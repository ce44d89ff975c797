namespace Lumbrook.Authoring;

/// <summary>Shades one model in the shelter's light, with the sun always over the camera's left shoulder.</summary>
internal sealed class StudioLight
{
    private const float k_Terminator = .25f;
    private const float k_Rim = .16f;

    private static readonly Vector3 s_Sun = new(.60f, .52f, .38f);
    private static readonly Vector3 s_Ground = new(.52f, .46f, .40f);
    private static readonly Vector3 s_Sky = new(.54f, .58f, .68f);
    private static readonly Vector3 s_ToSun = Vector3.Normalize(new(-.5f, .62f, -.6f));
    private static readonly Vector3 s_Highlight = Vector3.Normalize(s_ToSun - Axis.Forward);

    private readonly MeshData m_Data;
    private readonly Vector3[] m_Normals;
    private readonly Vector4[] m_Colors;
    private readonly Texture? m_Texture;
    private readonly byte[]? m_Texels;

    public StudioLight(StudioModel model, Matrix4x4 view)
    {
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

        var sunlight = Maths.Clamp01((Vector3.Dot(normal, s_ToSun) + k_Terminator) / (1 + k_Terminator));
        var edge = Maths.Clamp01(1 + normal.Z);
        var light =
            Vector3.Lerp(s_Ground, s_Sky, normal.Y * .5f + .5f) + s_Sun * sunlight + new Vector3(edge * edge * edge * k_Rim);
        var gloss = m_Data.Gloss is { } glosses ? Vector3.Dot(new Vector3(glosses[a], glosses[b], glosses[c]), share) : 0;
        var shine = gloss > 0 ? gloss * .5f * MathF.Pow(Math.Max(Vector3.Dot(normal, s_Highlight), 0), 60) : 0;

        // Squaring stands in for the sRGB curve: the root below undoes it, so only the light's falloff is approximate.
        var lit = Vector3.SquareRoot(Vector3.Min(albedo * albedo * light + new Vector3(shine), Vector3.One));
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
