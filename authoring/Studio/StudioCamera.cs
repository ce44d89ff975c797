/*
 * Renders a set of meshes into one square picture on the CPU. Shoot builds a camera for a single
 * shot, turns the vertices into the camera's axes, projects them, draws the triangles and averages
 * the samples into bytes. Project must run before Draw, as it overwrites the points with the
 * sample positions that Draw scans. The Draw calls share one colour and one depth buffer, so their
 * order matters.
 */
namespace Lumbrook.Authoring;

/// <summary>The studio's rasteriser: a long lens, a depth buffer and several samples to a pixel.</summary>
internal sealed class StudioCamera
{
    /// <summary>How far away the camera stands, in radii of the subject.</summary>
    private const float k_Distance = 7;

    private readonly Shot m_Shot;
    private readonly int m_Samples;
    private readonly int m_Size;
    private readonly Vector4[] m_Colors;
    private readonly float[] m_Depths;

    private StudioCamera(Shot shot)
    {
        m_Shot = shot;
        // Counted along each side of a pixel: size 256 gets 4 samples a pixel on a 512 grid, size
        // 128 gets 9 on a 384 grid.
        m_Samples = shot.Size > 200 ? 2 : 3;
        m_Size = shot.Size * m_Samples;
        m_Colors = new Vector4[m_Size * m_Size];
        m_Depths = new float[m_Colors.Length];
        Array.Fill(m_Depths, float.MaxValue);
    }

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public static byte[] Shoot(StudioModel[] models, Shot shot, Daylight daylight)
    {
        var camera = new StudioCamera(shot);
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.FromEuler(shot.Tilt, 180 + shot.Turn, 0)));
        var points = Array.ConvertAll(models, m => Transformed(m.Data.Positions, m.Place * view));
        camera.Project(points, shot.Focus is { } focus ? focus with { Position = Vector3.Transform(focus.Position, view) } : null);
        // Opaque triangles go first, so that glass is blended over finished colours and dropped
        // where something solid stands before it.
        foreach (bool isGlass in (bool[])[false, true])
        {
            foreach (var (index, model) in models.Index())
                camera.Draw(model, points[index], new StudioLight(model, view, daylight), isGlass);
        }
        return camera.Develop();
    }

    /// <summary>
    /// Returns new arrays, so Project can overwrite them without touching the mesh.
    /// </summary>
    private static Vector3[] Transformed(Vector3[] points, Matrix4x4 matrix) =>
        Array.ConvertAll(points, p => Vector3.Transform(p, matrix));

    /// <summary>Takes the points from the camera's axes to sample positions and depths.</summary>
    private void Project(Vector3[][] models, Knot? focus)
    {
        var (min, max) = Extent(models);
        var (center, radius) = focus ?? new Knot((min + max) / 2, Vector3.Distance(min, max) / 2);
        var distance = radius * k_Distance;
        // Perspective leaves the centre's depth at its true size: with radius 1 the distance is 7,
        // and a point 1 nearer grows by 7/6. Y is negated because rows count downwards.
        Change(models,
            point => (point - center) * (new Vector3(distance, -distance, 0) / (distance + point.Z - center.Z) + Axis.Forward));

        (min, max) = focus is null ? Extent(models) : (new Vector3(-radius), new Vector3(radius));
        // At size 256 and margin .05, the longer side spans 512 * .9 = 460.8 samples.
        var scale = m_Size * (1 - 2 * m_Shot.Margin) / Math.Max(max.X - min.X, max.Y - min.Y);
        Change(models, point => (point - (min + max) / 2) * scale + new Vector3(m_Size / 2f));
    }

    private static (Vector3 Min, Vector3 Max) Extent(Vector3[][] models) =>
        (models.SelectMany(points => points).Aggregate(Vector3.Min), models.SelectMany(points => points).Aggregate(Vector3.Max));

    private static void Change(Vector3[][] models, Func<Vector3, Vector3> change)
    {
        foreach (var points in models)
        {
            for (var i = 0; i < points.Length; i++)
                points[i] = change(points[i]);
        }
    }

    private void Draw(StudioModel model, Vector3[] points, StudioLight light, bool isGlass)
    {
        var indices = model.Data.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            Vector2 first = points[a].XY(), second = points[b].XY(), third = points[c].XY();
            // Triangles that run anticlockwise in the picture face away, and those with no area
            // cover nothing.
            if (light.IsSeeThrough(a, b, c) != isGlass || Vector2.Cross(second - first, third - first) <= 0)
                continue;
            var depths = new Vector3(points[a].Z, points[b].Z, points[c].Z);
            foreach (var (sample, share) in new TriangleScan(first, second, third, m_Size, m_Size))
            {
                var depth = Vector3.Dot(depths, share);
                if (depth >= m_Depths[sample])
                    continue;
                var color = light.Shade(a, b, c, share);
                m_Colors[sample] = color + m_Colors[sample] * (1 - color.W);
                // Glass leaves the depth alone, so panes blend in drawing order, whichever is
                // nearer.
                if (!isGlass)
                    m_Depths[sample] = depth;
            }
        }
    }

    private byte[] Develop()
    {
        var bytes = new byte[m_Shot.Size * m_Shot.Size * 4];
        for (var pixel = 0; pixel < bytes.Length / 4; pixel++)
        {
            // The pixel's top left sample: at size 256, pixel 257 is row 1, column 1, giving (512
            // + 1) * 2 = 1026.
            var corner = (pixel / m_Shot.Size * m_Size + pixel % m_Shot.Size) * m_Samples;
            var sum = Vector4.Zero;
            for (var y = 0; y < m_Samples; y++)
                for (var x = 0; x < m_Samples; x++)
                    sum += m_Colors[corner + y * m_Size + x];
            // The added half makes the cast round to nearest: one full sample of four gives 64.25,
            // stored as 64.
            sum = sum * (255f / (m_Samples * m_Samples)) + new Vector4(.5f);
            for (var channel = 0; channel < 4; channel++)
                bytes[pixel * 4 + channel] = (byte)sum[channel];
        }
        return bytes;
    }
}
