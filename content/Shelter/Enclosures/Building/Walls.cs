/*
 * Supplies recipes for walls: each method takes colours and sizes and returns a Wall, which builds
 * nothing until it is called with a mesh builder, a width and a height. Most recipes round the
 * width or height to a whole number of pieces and stretch those to fit, so a wall fills the
 * stretch it is given. Along then spaces the pieces about the origin, and the caller moves the
 * finished piece into place. Above and Capped combine other walls, which works because they all
 * share the one signature.
 */
namespace Lumbrook.Content;

/// <summary>A stretch of wall or fence that stands centred on the origin and faces south.</summary>
internal delegate Piece Wall(MeshBuilder m, float width, float height);

/// <summary>The ways in which walls are built.</summary>
internal static class Walls
{
    public static Wall Planks(Color color, float plank = 0.19f) => (m, width, height) =>
        Carpentry.PlankWall(m, width, height, color, plank: plank);

    public static Wall Boards(Color color, float board = 0.22f) => (m, width, height) =>
        Carpentry.BoardWall(m, width, height, color, board);

    public static Wall Pickets(Color color) => (m, width, height) => m.Group(_ =>
    {
        // Taller fences get wider pickets. At width 3 and height 0.5 the spacing aimed for is
        // 0.16, which gives 19 pickets.
        var count = Math.Max(2, (int)MathF.Round(width / (0.1f + height * 0.12f)));
        // A picket fills 0.72 of its share of the width, and the rest is the gap.
        var outline = Outlines.Arch(width / count * 0.72f, height, m.IsFine ? 5 : 2);
        for (var i = 0; i < count; i++)
            m.Slab(outline, 0.04f, color.Varied(i, 0.025f), bevel: 0).Shaded(0.88f).At(Along(i, count, width), 0, -0.02f);
        // Two rails, at 0.25 and 0.67 of the height, set behind the pickets because the wall faces
        // towards negative Z.
        m.Box(new(width, 0.03f + height * 0.06f, 0.04f), color.Shade(0.88f), 0).At(0, height * 0.25f, 0.02f)
            .Repeated(2, new(0, height * 0.42f, 0));
    }).LitFrom(Vector3.UnitY, 0.3f);

    public static Wall Rails(Color color, int rails = 2) => (m, width, height) =>
        Fences.Rail(m, new(-width / 2, 0, 0), new(width / 2, 0, 0), height, color, rails);

    /// <summary>Round logs, one on top of the other.</summary>
    public static Wall Logs(Color color, float log = 0.24f) => (m, width, height) => m.Group(_ =>
    {
        // A height of 0.7 with logs of 0.24 gives 3 courses of about 0.23; even a very low wall
        // keeps one log.
        var count = Math.Max(1, (int)MathF.Round(height / log));
        for (var i = 0; i < count; i++)
        {
            // A radius of 0.56 of the course makes each log a little thicker than its course, so
            // neighbours overlap and leave no slit. The scaling flattens only their depth.
            m.Rod(new(-width / 2, 0, 0), new(width / 2, 0, 0), height / count * 0.56f, color.Varied(i, 0.07f), 8).Shaded(0.8f)
                .Scaled(1, 1, 0.6f).At(0, (i + 0.5f) * height / count, 0);
        }
    });

    /// <summary>Upright logs of uneven length with their sawn ends showing.</summary>
    public static Wall Stakes(Color color, float stake = 0.2f) => (m, width, height) => m.Group(_ =>
    {
        var count = Math.Max(2, (int)MathF.Round(width / stake));
        // Just over half the spacing, so that neighbouring stakes overlap.
        var radius = width / count * 0.54f;
        for (var i = 0; i < count; i++)
        {
            var top = height * (0.95f + 0.08f * Noise.Hash(i, count));
            // The profile stops at 0.8 of the radius and leaves the top open; the disc below,
            // slightly wider at 0.82, closes it and shows the sawn wood. Both must use the same
            // top.
            m.Lathe([(radius, 0), (radius, top - 0.02f), (radius * 0.8f, top)], color.Varied(i, 0.08f), 7).Shaded(0.82f)
                .At(Along(i, count, width), 0, 0);
            m.Disc(radius * 0.82f, Palette.WoodLight.Varied(i), 7).At(Along(i, count, width), top, 0);
        }
    });

    /// <summary>Rounded stones in courses.</summary>
    public static Wall Stones(Color color, float stone = 0.4f) => (m, width, height) => m.Group(_ =>
    {
        // The factor 1.6 makes courses lower than stones are wide: stones of 0.4 lie in courses of
        // 0.25, so a height of 1 takes 4.
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(width / stone)),
            Math.Max(1, (int)MathF.Round(height / stone * 1.6f)));
        // A darker core, a little smaller than the wall, fills the gaps that the rounded and
        // tilted stones leave.
        m.Block(new(width - 0.04f, height - 0.05f, 0.08f), color.Shade(0.72f), 0);
        for (var row = 0; row < rows; row++)
        {
            // Odd courses start half a stone early and are cut at both ends. With 3 columns their
            // stones are 0.5, 1, 1 and 0.5 wide, which sets the joints off against the course
            // below.
            for (var left = row % 2 * -0.5f; left < columns; left++)
            {
                // Doubling left turns its half steps into whole numbers, so each stone in a course
                // gets a seed of its own.
                var (from, to, seed) = (MathF.Max(left, 0), MathF.Min(left + 1, columns), row * 61 + (int)(left * 2));
                var tint = Color.Lerp(color, Palette.Sand, 0.4f * Noise.Share(seed, 1)).Varied(seed, 0.07f);
                m.Block(new((to - from) * width / columns, height / rows, 0.16f + 0.03f * Noise.Hash(seed)), tint,
                    m.IsFine ? 0.055f : 0)
                    .Shaded(0.88f).Turned(0, 0, 2.5f * Noise.Hash(seed, 2))
                    .At(((from + to) / 2 / columns - 0.5f) * width, row * height / rows, 0);
            }
        }
    });

    /// <summary>Withies woven between stakes.</summary>
    public static Wall Wattle(Color color) => (m, width, height) => m.Group(_ =>
    {
        // The rows are rounded down, not to the nearest: a height of 1 gives 9 rows about 0.11
        // apart.
        var (bays, rows) = (Math.Max(2, (int)MathF.Round(width / 0.55f)), Math.Max(2, (int)(height / 0.105f)));
        // One more post than there are bays, so that both ends have one.
        Fences.Post(m, height + 0.06f, Palette.Bark, 0.035f).At(-width / 2, 0, 0).Repeated(bays + 1, new(width / bays, 0, 0));
        for (var row = 0; row < rows; row++)
        {
            // Puts a point at every stake, 0.045 in front of or behind it by turns. Adding the row
            // swaps the sides, so withies above each other pass a stake on opposite sides.
            var weave = Enumerable.Range(0, bays + 1)
                .Select(i => new Vector3((i / (float)bays - 0.5f) * width, 0, (i + row) % 2 * 0.09f - 0.045f));
            // The stretching makes a withy about 0.114 tall, enough to close rows that are 0.11
            // apart.
            m.Tube([.. weave], 0.03f, color.Varied(row, 0.1f), 4, smoothing: 2).Scaled(1, 1.9f, 1)
                .At(0, (row + 0.5f) * height / rows, 0);
        }
    });

    public static Wall Hedge(Color color, Color? blooms = null) => (m, width, height) => m.Group(_ =>
    {
        const float puff = 0.4f;
        var (columns, rows) = (Math.Max(1, (int)MathF.Round(width / 0.55f)), Math.Max(1, (int)MathF.Ceiling(height / 0.55f)));
        // A thin core behind the middle of the leaves keeps one from seeing through between the
        // puffs.
        m.Block(new(width - 0.1f, height * 0.85f, 0.06f), color.Shade(0.85f), 0).LitFrom(Vector3.UnitY, 0.5f).At(0, 0, 0.04f);
        for (var i = 0; i < columns * rows; i++)
        {
            // Counts along the bottom row first; higher rows then get lighter leaves.
            var (column, row) = (i % columns, i / columns);
            var leaves = Color.Lerp(color, Palette.LeafLight, 0.14f * row + 0.2f * Noise.Share(i, columns));
            // Every second puff may bloom, and without blooms all are plain leaves. Faces that
            // point down are dropped, as are those at the back except in the top row. Puffs are
            // narrowed when columns are closer than 0.55, but never widened: a width of 0.9 gives
            // 2 columns of 0.45 and a scale of 0.82.
            Plants.Posy(m, puff, i + columns, leaves, i % 2 == 0 ? blooms : null)
                .Without((_, normal) => normal.Y < -0.7f || (normal.Z > 0.5f && row < rows - 1))
                .Scaled(MathF.Min(1, width / columns / 0.55f), 1.2f, 0.55f)
                .At(Along(column, columns, width - 0.15f), (row + 0.35f + 0.15f * Noise.Hash(i)) * height / rows, 0);
        }
    });

    /// <summary>Striped paper over white panelling.</summary>
    public static Wall Wallpaper(Color color, float dado = 0.42f) => Above(dado, Boards(Palette.Trim, 0.16f), Stripes(color));

    public static Wall Stripes(Color color) => (m, width, height) => m.Group(_ =>
    {
        var count = Math.Max(1, (int)MathF.Round(width / 0.15f));
        for (var i = 0; i < count; i++)
        {
            m.Block(new(width / count, height, 0.08f), i % 2 == 0 ? color : Color.Lerp(color, Palette.White, 0.4f), 0)
                .At(Along(i, count, width), 0, 0);
        }
    });

    public static Wall Bars(Color color, float gap = 0.16f) => (m, width, height) => m.Group(_ =>
    {
        var count = Math.Max(2, (int)MathF.Round(width / gap));
        // Only the first bar is placed with Along; repeating it by the same spacing puts the
        // others where Along would.
        m.Lathe([(0.014f, 0), (0.014f, height)], color, 4).At(Along(0, count, width), 0, 0)
            .Repeated(count, new(width / count, 0, 0));
        m.Box(new(width, 0.05f, 0.06f), color, 0.015f).At(0, height, 0);
    });

    /// <summary>One wall up to a height and another on top of it, with a ledge between them.</summary>
    public static Wall Above(float level, Wall lower, Wall upper, Color? ledge = null) => (m, width, height) => m.Group(_ =>
    {
        // A wall lower than the level gets just the lower part, cut to its height, with the ledge
        // on top.
        lower(m, width, MathF.Min(level, height));
        m.Box(new(width, 0.05f, 0.15f), ledge ?? Palette.Trim, 0.018f).At(0, MathF.Min(level, height), 0);
        // Strictly greater, so that Capped, which passes the full height as the level, gets one
        // wall and a ledge. A level of 0.42 in a wall of 1 leaves 0.58 for the upper part.
        if (height > level)
            upper(m, width, height - level).At(0, level, 0);
    });

    /// <summary>The wall with a ledge along its top.</summary>
    public static Wall Capped(Wall wall, Color ledge) => (m, width, height) => Above(height, wall, wall, ledge)(m, width, height);

    /// <summary>
    /// The middle of piece i when count equal pieces fill the width: 4 pieces over a width of 2
    /// stand at -0.75, -0.25, 0.25 and 0.75.
    /// </summary>
    private static float Along(int i, int count, float width) => ((i + 0.5f) / count - 0.5f) * width;
}
