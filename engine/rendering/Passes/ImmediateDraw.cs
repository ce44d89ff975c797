/*
 * Appends shapes and meshes to the end of a pass's blended items, with the points of shapes going
 * into its loose vertices. The items carry no distance or sequence, so they keep the order of the
 * calls only if they are added after the collector has sorted that list. Neighbouring shapes that
 * look alike grow into one item.
 */
namespace Korvel.Engine;

/// <summary>How a list of points is joined up: in twos, threes or fours.</summary>
public enum Primitive { Lines, Triangles, Quads }

/// <summary>Draws over a camera's picture, in the order of the calls; a material's colour counts as it is at the call.</summary>
public sealed class ImmediateDraw
{
    /// <summary>
    /// Reaches half a million units each way, so tests against the view or an area of it keep the
    /// item without its real extent being worked out.
    /// </summary>
    private static readonly Bounds s_Anywhere = Bounds.Around(Vector3.Zero, new Vector3(1e6f));

    private readonly CameraPass m_Pass;

    internal ImmediateDraw(CameraPass pass) => m_Pass = pass;

    public void Line(Vector3 from, Vector3 to, Color32 color, Material material) =>
        Shape(Primitive.Lines, [from, to], color, material, Matrix4x4.Identity);

    /// <summary>Points left over at the end are ignored.</summary>
    public void Shape(Primitive primitive, ReadOnlySpan<Vector3> points, Color32 color, Material material, in Matrix4x4 toWorld)
    {
        ReadOnlySpan<int> corners = primitive switch
        {
            Primitive.Lines => [0, 1],
            Primitive.Triangles => [0, 1, 2],
            _ => [0, 1, 2, 0, 2, 3],
        };
        // The last corner is the highest, so the stride is 2, 3 or 4. Five points drawn as quads
        // give one quad, and the fifth is left over.
        var (first, stride) = (m_Pass.Loose.Count, corners[^1] + 1);
        for (var start = 0; start + stride <= points.Length; start += stride)
        {
            // Points are moved into the world here, which lets shapes with different matrices
            // share one item whose own matrix is the identity.
            foreach (var corner in corners)
                m_Pass.Loose.Add(new LooseVertex(Vector3.Transform(points[start + corner], toWorld), default, color));
        }

        var item = With(material, Matrix4x4.Identity) with { IsLines = primitive == Primitive.Lines };
        var items = m_Pass.Blended;
        // Joins the last item if the two differ only in range and no other vertices lie between: a
        // line at 10 with Count 2, followed by one at 12, becomes Count 4. A material recoloured
        // between the calls prevents it.
        if (items.Count > 0 && items[^1] is var last && last with { First = 0, Count = 0 } == item
            && last.First + last.Count == first)
            items[^1] = last with { Count = m_Pass.Loose.Count - last.First };
        else
            items.Add(item with { First = first, Count = m_Pass.Loose.Count - first });
    }

    public void Mesh(Mesh mesh, Color color, Material material, in Matrix4x4 toWorld) =>
        m_Pass.Blended.Add(With(material, toWorld) with
        {
            Mesh = mesh,
            Count = mesh.Levels[0].Count,
            Color = color * material.Color,
        });

    private static DrawItem With(Material material, in Matrix4x4 world) =>
        new()
        {
            Material = material, Color = material.Color, Texture = material.Texture, Shader = material.Shader,
            World = world, Bounds = s_Anywhere,
        };
}
