namespace Lumbrook.Content;

/// <summary>Walls, roofs and windows.</summary>
/// <remarks>Each faces south (-z) and stands on the origin unless it says otherwise.</remarks>
public static class Carpentry
{
    private const float k_WallThickness = 0.1f;

    /// <summary>A wall of level planks; with a <paramref name="ridge"/> above its height it ends in a gable.</summary>
    public static Piece PlankWall(MeshBuilder m, float width, float height, Color color, float ridge = 0,
        float plank = 0.3f) => m.Group(_ =>
    {
        var top = MathF.Max(height, ridge);
        var count = Math.Max(1, (int)MathF.Round(top / plank));
        for (var i = 0; i < count; i++)
        {
            var (low, high) = (top * i / count, top * (i + 1) / count);
            m.Box(new(width, high - low, k_WallThickness), color.Varied(i, 0.035f), 0.025f).Shaded(0.92f)
                .At(0, (low + high) / 2, 0)
                .Bent(point => point with { X = point.X * ShareOfWidth(point.Y) });
        }

        float ShareOfWidth(float y) => ridge > height ? MathF.Max(0.02f, 1 - Maths.InverseLerp(height, ridge, y)) : 1;
    });

    /// <summary>A wall of upright boards.</summary>
    public static Piece BoardWall(MeshBuilder m, float width, float height, Color color, float board = 0.28f) => m.Group(_ =>
    {
        var count = Math.Max(1, (int)MathF.Round(width / board));
        for (var i = 0; i < count; i++)
            m.Block(new(width / count, height, k_WallThickness), color.Varied(i), 0.02f).Shaded(0.88f)
                .At(width * ((i + 0.5f) / count - 0.5f), 0, 0);
    });

    /// <summary>One slope of round shingles, from its top edge along x at the origin down to the south.</summary>
    public static Piece ShingleRoof(MeshBuilder m, float width, float run, float drop, Color color,
        float shingle = 0.45f) => m.Group(_ =>
    {
        var slope = MathF.Sqrt(run * run + drop * drop);
        var (columns, rows) = (Math.Max(2, (int)MathF.Round(width / shingle)),
            Math.Max(2, (int)MathF.Round(slope / shingle * 1.1f)));
        var (across, down, thickness) = (width / columns, slope / rows, shingle * 0.11f);
        m.Box(new(width - 0.02f, slope, thickness * 1.5f), color.Shade(0.68f), 0).At(0, -slope / 2, thickness * 0.8f);
        for (var row = 0; row < rows; row++)
        {
            for (var left = row % 2 * -0.5f; left < columns; left++)
            {
                var (from, to) = (MathF.Max(left, 0) * across, MathF.Min(left + 1, columns) * across);
                m.Slab(Shingle(to - from, down * 1.25f, m.IsFine), thickness, color.Varied(row * 131 + (int)(left * 2), 0.07f),
                    bevel: 0)
                    .Without((_, normal) => normal.Z > -0.5f && (!m.IsFine || normal.Z > 0.5f || normal.Y > 0.5f))
                    .Painted((point, paint) => paint.Shade(0.84f - 0.2f * point.Y / down))
                    .Turned(9, 0, 0).At((from + to - width) / 2, -row * down, -thickness * 0.2f);
            }
        }
    }).Turned(MathF.Atan2(run, drop) * Maths.ToDegrees, 0, 0);

    /// <summary>Two slopes and a ridge along x, with the eaves at height 0.</summary>
    public static Piece GableRoof(MeshBuilder m, float length, float span, float rise, Color color,
        float shingle = 0.45f) => m.Group(_ =>
    {
        ShingleRoof(m, length, span / 2, rise, color, shingle).Around(2).At(0, rise, 0);
        m.Rod(new(-length / 2, rise, 0), new(length / 2, rise, 0), shingle * 0.26f, color.Shade(0.88f), 8);
        m.Beam(new(length / 2, rise + shingle * 0.04f, 0.03f), new(length / 2, -shingle * 0.04f, -span / 2 - shingle * 0.12f),
            shingle * 0.24f, shingle * 0.54f, Palette.Trim).Mirrored().Around(2);
    });

    /// <summary>A window with a cross and a sill, centred on the origin.</summary>
    public static Piece Window(MeshBuilder m, float width, float height, Color? frame = null) => m.Group(_ =>
    {
        var paint = frame ?? Palette.Trim;
        var bar = MathF.Min(width, height) * 0.1f;
        m.Box(new(width + bar * 2, height + bar * 2, 0.1f), paint);
        Glaze(m.Box(new(width, height, 0.02f), Palette.Glass, 0), height).At(0, 0, -0.047f);
        m.Box(new(bar * 0.6f, height, 0.04f), paint, 0).At(0, 0, -0.06f);
        m.Box(new(width, bar * 0.6f, 0.036f), paint, 0).At(0, 0, -0.06f);
        m.Box(new(width + bar * 3.5f, bar, 0.2f), paint).At(0, -height / 2 - bar, -0.04f);
    });

    /// <summary>A round window, centred on the origin.</summary>
    public static Piece Porthole(MeshBuilder m, float radius, Color? frame = null) => m.Group(_ =>
    {
        var paint = frame ?? Palette.Trim;
        m.Ring(radius, radius * 0.2f, paint).Turned(90, 0, 0);
        Glaze(m.Patch(Outlines.Oval(radius, radius), Palette.Glass), radius * 2).At(0, 0, -0.02f);
        m.Box(new(radius * 0.12f, radius * 2, 0.04f), paint, 0).At(0, 0, -0.03f).Copy().Turned(0, 0, 90);
    });

    /// <summary>
    /// The shelter's emblem, about <paramref name="size"/> wide and centred on the origin; flat when it has no thickness.
    /// </summary>
    public static Piece Paw(MeshBuilder m, float size, Color color, float thickness = 0) => m.Group(_ =>
    {
        Pad([.. Outlines.Oval(0.27f, 0.21f).Select(point => point with { X = point.X * (1 - point.Y * 1.3f) })]).At(0, -0.18f, 0);
        Pad(Outlines.Oval(0.105f, 0.145f, 12)).Turned(0, 0, -10).At(0.14f, 0.25f, 0).Mirrored();
        Pad(Outlines.Oval(0.1f, 0.135f, 12)).Turned(0, 0, -28).At(0.38f, 0.06f, 0).Mirrored();

        Piece Pad(Vector2[] outline) => thickness > 0 ? m.Slab(outline, thickness / size, color) : m.Patch(outline, color);
    }).Scaled(size);

    // Glass mirrors the sky: pale at the top left, deep below.
    private static Piece Glaze(Piece pane, float height) => pane.Glossy(0.6f)
        .Painted((point, glass) =>
            Color.Lerp(Palette.WaterDeep, glass.Shade(1.12f), 0.65f + (point.Y - point.X * 0.5f) / height * 0.7f));

    private static Vector2[] Shingle(float width, float length, bool round)
    {
        var half = width * 0.485f;
        return round
            ? [new(-half, 0), new(-half, -length * 0.72f), new(-half * 0.55f, -length), new(half * 0.55f, -length),
                new(half, -length * 0.72f), new(half, 0)]
            : [new(-half, 0), new(-half * 0.85f, -length), new(half * 0.85f, -length), new(half, 0)];
    }
}
