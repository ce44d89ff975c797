/*
 * Builds fences by handing Stretch a callback that receives the distance between two points and
 * lays out parts along +x from the origin. Stretch then turns and moves the finished group so that
 * it runs from the first point to the second. Picket and Rail both round their number of parts and
 * divide the length evenly, so a stretch fills its distance exactly.
 */
namespace Lumbrook.Content;

/// <summary>Straight stretches of fence between two points on the ground.</summary>
public static class Fences
{
    public static Piece Picket(MeshBuilder m, Vector3 from, Vector3 to, float height = 0.8f, Color? color = null) =>
        Stretch(m, from, to, length =>
        {
            var paint = color ?? Palette.Trim;
            // At the default height the pitch is about 0.33, so a length of 2 gives six pickets.
            // Each stands in the middle of its share, which leaves half a gap at either end.
            var count = Math.Max(2, (int)MathF.Round(length / (0.14f + height * 0.24f)));
            var outline = Outlines.Arch(length / count * 0.62f, height, m.IsFine ? 3 : 2);
            for (var i = 0; i < count; i++)
            {
                m.Slab(outline, 0.05f, paint.Varied(i, 0.02f), bevel: 0).LitFrom(Vector3.UnitY, 0.2f).Shaded(0.86f)
                    .Scaled(1, 1 + 0.03f * Noise.Hash(i, 1), 1).Turned(0, 0, 1.5f * Noise.Hash(i, 2))
                    .At((i + 0.5f) * length / count, 0, 0);
            }
            m.Box(new(length, height * 0.1f, 0.05f), paint.Shade(0.9f), 0).At(length / 2, height * 0.26f, 0.045f)
                .Repeated(2, new(0, height * 0.42f, 0));
        });

    /// <summary>Round posts with planks between them; a stretch that goes on from another leaves out its first post.</summary>
    public static Piece Rail(MeshBuilder m, Vector3 from, Vector3 to, float height = 0.9f, Color? color = null, int rails = 2,
        bool firstPost = true) => Stretch(m, from, to, length =>
    {
        var paint = color ?? Palette.Wood;
        var bays = Math.Max(1, (int)MathF.Round(length / 1.7f));
        // A length of 5 makes three bays and four posts, or three posts when the first is left to
        // the stretch before.
        for (var i = firstPost ? 0 : 1; i <= bays; i++)
            Post(m, height, paint.Shade(0.92f).Varied(i)).At(i * length / bays, 0, 0);
        // One counter covers all planks: the quotient picks the bay and the remainder the level.
        // With two rails at height 0.9 the levels are about 0.33 and 0.71.
        for (var i = 0; i < bays * rails; i++)
        {
            var (bay, y) = (i / rails, height * 0.85f * (i % rails + 0.85f) / rails);
            m.Beam(new(bay * length / bays, y + 0.025f * Noise.Hash(i, 3), 0),
                new((bay + 1) * length / bays, y + 0.025f * Noise.Hash(i, 4), 0),
                0.06f, height * 0.15f, paint.Varied(i + 9), 0.02f);
        }
    });

    public static Piece Post(MeshBuilder m, float height, Color color, float radius = 0.085f) =>
        m.Lathe([(radius, 0), (radius, height - radius * 0.6f), (radius * 0.65f, height), (0, height + radius * 0.15f)], color,
            8).Shaded(0.82f);

    // Builds along +x from the origin, then lays the result between the points.
    private static Piece Stretch(MeshBuilder m, Vector3 from, Vector3 to, Action<float> build) =>
        m.Group(_ => build(Vector3.Distance(from, to))).Turned(0, -90, 0).Aimed(to - from).At(from);
}
