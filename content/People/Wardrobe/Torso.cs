namespace Lumbrook.Content;

/// <summary>The chest and shoulders that clothes are cut for.</summary>
internal static class Torso
{
    /// <summary>Where the arm on the +x side turns.</summary>
    public static readonly Vector3 Shoulder = new(15, -32, -1);

    private const float k_Top = -22, k_Bottom = -62, k_Depth = .72f;

    public static Piece Shirt(MeshBuilder m, Color color) => Band(m, k_Top, k_Bottom, color, lift: 0);

    public static Piece Sleeves(MeshBuilder m, Color color) => m.Group(_ =>
    {
        m.Ball(7, color, 12).At(Shoulder);
        m.Rod(Shoulder, new(22, -54, 0), 7, color, 12);
    }).Mirrored();

    /// <summary>Cloth all the way round between two heights.</summary>
    public static Piece Band(MeshBuilder m, float top, float bottom, Color color, float lift = .25f)
    {
        var rows = 2 + (int)((top - bottom) * m.Detail / 4);
        var heights = Enumerable.Range(0, rows + 1).Select(row => float.Lerp(top, bottom, Ease.In(1 - (float)row / rows)));
        return m.Lathe([.. heights.Select(y => (HalfWidth(y) + lift, y))], color, 18).Scaled(1, 1, k_Depth).At(0, 0, Shoulder.Z);
    }

    /// <summary>Cloth on the chest between a top and a bottom edge, each given by its left x, its right x and its y.</summary>
    public static Piece Panel(MeshBuilder m, Vector3 top, Vector3 bottom, Color color, float lift = .4f) =>
        m.Sheet((int)(4 * m.Detail), (int)(8 * m.Detail), (u, v) =>
        {
            var edge = Vector3.Lerp(bottom, top, Ease.Out(v) * .99f);
            return Front(float.Lerp(edge.Y, edge.X, u), edge.Z, lift);
        }, color);

    /// <summary>A flat outline, sewn on with its middle at x and y.</summary>
    public static Piece Badge(MeshBuilder m, Vector2[] outline, float x, float y, Color color, float lift = 1) =>
        m.Slab(outline, 1.2f, color, bevel: .4f).Bent(point => Front(x + point.X, y + point.Y, lift) + Axis.Forward * point.Z);

    public static Piece Button(MeshBuilder m, float x, float y, Color color, float radius = 1.3f) =>
        m.Ball(new Vector3(radius, radius, .8f), color, 8).Glossy().At(Front(x, y, .9f));

    /// <summary>A roll round the neck.</summary>
    public static Piece Neckband(MeshBuilder m, Color color, float thickness = 1.4f) =>
        m.Ring(7.6f + thickness * .6f, thickness, color, 14).Turned(10, 0, 0).At(0, -21.4f - thickness * .4f, Shoulder.Z + .2f);

    /// <summary>The point of the chest that is seen at x and y from straight ahead.</summary>
    public static Vector3 Front(float x, float y, float lift)
    {
        var half = HalfWidth(y) + lift / k_Depth;
        return new Vector3(x, y + lift * .5f, Shoulder.Z + k_Depth * MathF.Sqrt(Math.Max(half * half - x * x, 0)));
    }

    private static float HalfWidth(float y) => 6 + 13.5f * MathF.Sqrt(1 - Ease.In(Maths.InverseLerp(k_Top - 17, k_Top, y)));
}
