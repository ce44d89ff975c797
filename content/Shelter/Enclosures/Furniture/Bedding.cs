/*
 * Models two kinds of bed, a cushion and a nest, at the bed's place in a box and to its radius.
 * StrawBed and LeafBed only choose the outline and colours of the morsels and leave the rest to
 * Nest.
 */
namespace Lumbrook.Content;

/// <summary>What animals sleep on: all flat enough to be walked onto.</summary>
internal static class Bedding
{
    public static void Cushion(this BoxLayout box, MeshBuilder m, Color color) => m.Group(_ =>
    {
        var pale = Color.Lerp(color, Palette.White, 0.6f);
        // The ring's underside is cut off before it is bent. Bending then scales the height by 1.2
        // at the back and 0.7 at the front, which leaves a low side to the south.
        m.Ring(box.BedRadius, 0.07f, color, 22).Shaded(0.75f).Without((point, _) => point.Y < -0.03f)
            .Bent(point => point with { Y = point.Y * (0.95f + 0.25f * point.Z / box.BedRadius) }).At(0, 0.02f, 0);
        m.Lathe([(box.BedRadius, 0.01f), (box.BedRadius * 0.7f, 0.025f), (0, 0.025f)], pale, 22).Shaded(0.8f);
        // The paw lies 0.004 above the pad, as surfaces at the same height would flicker.
        Carpentry.Paw(m, box.BedRadius * 0.9f, color).Turned(90, 0, 0).At(0, 0.029f, 0);
    }).At(box.Bed);

    /// <summary>A hollow trodden into straw, moss or leaves, of which each morsel has the outline.</summary>
    public static void Nest(this BoxLayout box, MeshBuilder m, Vector2[] outline, params Color[] colors) => m.Group(_ =>
    {
        // Needs at least one colour: the first tints the mound, and the morsels take turns through
        // all of them.
        var radius = box.BedRadius;
        m.Lathe([(radius * 1.15f, 0), (radius * 0.95f, 0.05f), (radius * 0.7f, 0.015f), (0, 0.01f)], colors[0].Shade(0.88f), 16)
            .Shaded(0.85f);
        var count = m.Detail > 1 ? 170 : m.IsFine ? 45 : 0;
        for (var i = 0; i < count; i++)
        {
            // The small exponent crowds the morsels towards the rim: half of them lie beyond 1.1 *
            // 0.5^0.35, about 0.86 radii. Their height rises over the same stretch to follow the
            // mound.
            var outward = 1.1f * MathF.Pow((i + 0.5f) / count, 0.35f);
            var height = 0.03f + 0.03f * Maths.SmoothStep(0.65f, 0.9f, outward);
            m.Patch(outline, colors[i % colors.Length].Varied(i, 0.08f))
                .Turned(90, i * MeshBuilder.GoldenAngle + 45 * Noise.Hash(i, 1), 0)
                .Turned(-16 - 12 * Noise.Hash(i), 0, 0).LitFrom(Vector3.UnitY, 0.8f)
                .At(Rotations.FromEuler(0, i * MeshBuilder.GoldenAngle, 0).Rotate(new(0, height, radius * outward)));
        }
    }).At(box.Bed);

    public static void StrawBed(this BoxLayout box, MeshBuilder m) =>
        box.Nest(m, Outlines.Oval(0.3f * box.BedRadius, 0.018f, 4), Palette.Straw, Palette.Straw.Shade(1.15f), Palette.Sand);

    public static void LeafBed(this BoxLayout box, MeshBuilder m, params Color[] colors) =>
        box.Nest(m, [.. Floors.LeafOutline.Select(point => point * 0.075f)], colors);
}
