/*
 * Lays the ground of a box into a mesh and scatters small things over it, in the box's own
 * coordinates with the floor at height 0. Earth and Paving make the ground, Strew drops flat
 * litter anywhere, Sow stands things up clear of the bed and bowls, and Edge lines the side walls.
 * The named kinds of litter only choose shapes, sizes and colours for Strew or Sow, and measure
 * them by the box's Span. Places and variations are worked out from indices and counts, so the
 * same call gives the same floor again.
 */
namespace Lumbrook.Content;

/// <summary>The floors of boxes, and the litter strewn over them.</summary>
internal static class Floors
{
    /// <summary>
    /// Keeps flat layers from lying in one plane: paving is one lift above the earth, litter at
    /// least about one and a half, and rings three.
    /// </summary>
    private const float k_Lift = 0.002f;

    /// <summary>A leaf from -1 to 1 along x.</summary>
    public static Vector2[] LeafOutline { get; } =
        [new(-1, 0), new(-0.55f, -0.45f), new(0.2f, -0.45f), new(1, 0), new(0.2f, 0.45f), new(-0.55f, 0.45f)];

    /// <summary>Soft ground that is mottled between two colours.</summary>
    public static void Earth(this BoxLayout box, MeshBuilder m, Color color, Color patches)
    {
        // The patches are sampled at the point plus the plot's centre, so boxes of the same
        // colours don't repeat one pattern. Dimming comes last because it shades the colour
        // already mixed.
        var steps = (int)(13 * m.Detail);
        m.Sheet(steps, steps, (u, v) => new((u - 0.5f) * box.Width, 0, (v - 0.5f) * box.Depth), color)
            .Painted((point, _) => Color.Lerp(color, patches, 0.45f + 0.7f * Noise.At((point + box.Plot.Centre) * 1.5f)))
            .Painted(box.Dimmed);
    }

    /// <summary>Boards or flags, each row set off against the last.</summary>
    public static void Paving(this BoxLayout box, MeshBuilder m, Vector2 size, Color color, Color other, float joint = 0.012f)
    {
        // Rounds to whole pieces and stretches them to fill the floor: a width of 4 with pieces of
        // 0.6 gives 7 columns of about 0.57.
        var (columns, rows) = ((int)MathF.Round(box.Width / size.X), (int)MathF.Round(box.Depth / size.Y));
        // Both colours are the same, so this ground is unmottled; it shows through the joints as a
        // darker line.
        box.Earth(m, color.Shade(0.8f), color.Shade(0.8f));
        for (var row = 0; row < rows; row++)
        {
            // Rows start at 0, -1/3 and -2/3 of a piece in turn, so joints don't line up from one
            // row to the next.
            for (var left = row % 3 / -3f; left < columns; left++)
            {
                // Cuts the pieces at both walls. With 6 columns, a row that starts at -1/3 begins
                // with two thirds of a piece and ends with one third.
                var (from, to) = (MathF.Max(left, 0) * box.Width / columns, MathF.Min(left + 1, columns) * box.Width / columns);
                var (corner, extent) = (new Vector3(box.Left + from, k_Lift, box.Front + row * box.Depth / rows),
                    new Vector3(to - from - joint, 0, box.Depth / rows - joint * 1.5f));
                m.Sheet(m.IsFine ? 2 : 1, 1, (u, v) => corner + extent * new Vector3(u, 0, v),
                    Color.Lerp(color, other, Noise.Share(row, (int)(left * 3)))).Painted(box.Dimmed);
            }
        }
    }

    /// <summary>Scatters flat bits every way round; fewer of them from further off.</summary>
    public static void Strew(this BoxLayout box, MeshBuilder m, int count, Vector2[] outline, params Color[] colors)
    {
        // The loop is cut short by distance, but Anywhere still gets the full count as its seed,
        // so the bits that remain keep their places at each level of detail.
        for (var i = 0; i < Thinned(m, count); i++)
        {
            m.Patch(outline, colors[i % colors.Length].Varied(i, 0.04f)).Scaled(1 + 0.3f * Noise.Hash(i, 7)).Turned(90, i * 67, 0)
                .At(box.Anywhere(i, count) with { Y = k_Lift * (1.5f + Noise.Share(i)) }).Painted(box.Dimmed);
        }
    }

    /// <summary>Scatters things that stand up, and are small enough to be walked over.</summary>
    public static void Sow(this BoxLayout box, MeshBuilder m, int count, Func<int, Piece> thing)
    {
        for (var i = 0; i < Thinned(m, count); i++)
        {
            // Calling thing already adds to the mesh, so the place has to be tested first. A thing
            // that would land on the bed or a bowl is left out, not moved, so fewer than count may
            // stand.
            if (box.IsBare(box.Anywhere(i, count)))
                thing(i).At(box.Anywhere(i, count));
        }
    }

    /// <summary>Lines the foot of both side walls, from the back to beside the bowls.</summary>
    public static void Edge(this BoxLayout box, MeshBuilder m, int count, Func<int, Piece> thing)
    {
        for (var i = 0; m.IsFine && i < count; i++)
        {
            // One sequence runs from front to back and alternates between the walls, even numbers
            // on the left and odd on the right. Neighbours along one wall are therefore two steps
            // apart.
            var along = (i + 0.5f + 0.5f * Noise.Hash(i, count)) / count;
            thing(i).At((i % 2 * 2 - 1) * (box.Right - 0.2f - 0.1f * Noise.Share(i, count)), 0,
                Maths.Lerp(box.Front + 0.3f, box.Back - 0.9f, along));
        }
    }

    public static void Straw(this BoxLayout box, MeshBuilder m, int count) =>
        box.Strew(m, count, Outlines.Oval(0.055f * box.Span, 0.005f * box.Span, 4), Palette.Straw.Shade(1.08f),
            Palette.Straw.Shade(0.88f), Palette.Straw);

    public static void Grass(this BoxLayout box, MeshBuilder m, int count, Color color) =>
        box.Sow(m, count, i => Plants.Tuft(m, i, 0.036f * box.Span, color.Varied(i, 0.08f), 3));

    public static void Daisies(this BoxLayout box, MeshBuilder m, int count, params Color[] colors) =>
        box.Sow(m, count, i => Plants.Blossom(m, colors[i % colors.Length], 0.017f * box.Span).Turned(62, 0, i * 20)
            .At(0, 0.03f, 0));

    public static void Pebbles(this BoxLayout box, MeshBuilder m, int count, params Color[] colors) =>
        box.Sow(m, count, i => m.Dome(0.013f * box.Span * (1 + 0.4f * Noise.Hash(i)), colors[i % colors.Length].Varied(i), 5)
            .Scaled(1.2f, 0.7f, 1).Turned(0, i * 50, 0));

    public static void FallenLeaves(this BoxLayout box, MeshBuilder m, int count, params Color[] colors) =>
        box.Strew(m, count, [.. LeafOutline.Select(point => point * 0.03f * box.Span)], colors);

    /// <summary>A round rug or pool of rings, from the outermost inward.</summary>
    public static Piece Rings(MeshBuilder m, float radius, params Color[] colors) => m.Group(_ =>
    {
        // Each ring ends where the next begins, and the last is closed to the middle: three
        // colours at radius 1 cover 1 to 0.87, 0.87 to 0.74 and 0.74 to 0. Use at most eight
        // colours, as a ninth would start below zero.
        foreach (var (i, color) in colors.Index())
            m.Lathe([(radius * (1 - 0.13f * i), 0), (i == colors.Length - 1 ? 0 : radius * (0.87f - 0.13f * i), 0)], color, 26);
    }).At(0, 3 * k_Lift, 0);

    /// <summary>
    /// A count of 30 gives 30 above detail 1, 10 at other fine levels and none when coarse. The
    /// division rounds down, so a count below 3 vanishes as soon as it is thinned.
    /// </summary>
    private static int Thinned(MeshBuilder m, int count) => m.Detail > 1 ? count : m.IsFine ? count / 3 : 0;

    /// <summary>
    /// Keeps a margin of a fifth of the radius round the bed and half the radius round each bowl.
    /// </summary>
    private static bool IsBare(this BoxLayout box, Vector3 point) =>
        Vector3.Distance(point, box.Bed) > box.BedRadius * 1.2f
        && MathF.Min(Vector3.Distance(point, box.FoodBowl), Vector3.Distance(point, box.WaterBowl)) > box.BowlRadius * 1.5f;

    // An additive sequence, which covers the floor evenly however early it is cut off.
    private static Vector3 Anywhere(this BoxLayout box, int i, int seed) => new(
        ((i * 0.7549f + seed * 0.37f + 0.04f * Noise.Share(i, 1)) % 1 - 0.5f) * (box.Width - 0.3f), 0,
        ((i * 0.5698f + seed * 0.11f + 0.04f * Noise.Share(i, 2)) % 1 - 0.5f) * (box.Depth - 0.3f));

    // Little light reaches the foot of a wall.
    private static Color Dimmed(this BoxLayout box, Vector3 point, Color color) =>
        color.Shade(0.82f + 0.18f * Maths.SmoothStep(0, 0.6f, MathF.Min(box.Back - point.Z, box.Right - MathF.Abs(point.X))));
}
