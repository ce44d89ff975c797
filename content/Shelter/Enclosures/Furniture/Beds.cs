/*
 * Models a cushion and a nest at the bed's place in a box, sized by its bed radius. The straw and
 * leaf beds are nests that differ in the outline and colours they pass on.
 */
namespace Lumbrook.Content;

/// <summary>What animals sleep on: all flat enough to be walked onto.</summary>
internal static class Beds
{
    public static void Cushion(this BoxLayout box, MeshBuilder m, Color color) => m.Group(_ =>
    {
        var pale = Color.Lerp(color, Palette.White, 0.6f);
        // The factor on the height runs from 0.7 at the front (z = -radius) to 1.2 at the back, so
        // the rim is lowest in the south.
        m.Ring(box.BedRadius, 0.07f, color, 22).Shaded(0.75f).Without((point, _) => point.Y < -0.03f)
            .Bent(point => point with { Y = point.Y * (0.95f + 0.25f * point.Z / box.BedRadius) }).At(0, 0.02f, 0);
        m.Lathe([(box.BedRadius, 0.01f), (box.BedRadius * 0.7f, 0.025f), (0, 0.025f)], pale, 22).Shaded(0.8f);
        Carpentry.Paw(m, box.BedRadius * 0.9f, color).Turned(90, 0, 0).At(0, 0.029f, 0);
    }).At(box.Bed);

    /// <summary>A hollow trodden into straw, moss or leaves, of which each morsel has the outline.</summary>
    public static void Nest(this BoxLayout box, MeshBuilder m, Vector2[] outline, params Color[] colors) => m.Group(_ =>
    {
        var radius = box.BedRadius;
        // The first colour is required, since it tints the mound itself. The mound is highest at
        // exactly one radius, where the morsels go.
        m.Lathe([(radius * 1.2f, 0), (radius, 0.06f), (radius * 0.75f, 0.02f), (0, 0.015f)], colors[0], 16).Shaded(0.82f);
        for (var i = 0; m.IsFine && i < 50 * m.Detail; i++)
        {
            // Each morsel is tilted, moved out to the crest, just above its height of 0.06, and
            // only then turned around the centre; another order would not form a wreath.
            m.Patch(outline, colors[i % colors.Length].Varied(i, 0.08f)).Turned(72 + 14 * Noise.Hash(i), 40 * Noise.Hash(i, 1), 0)
                .TwoSided().LitFrom(Vector3.UnitY, 0.8f).At(0, 0.062f, radius * (1 + 0.13f * Noise.Hash(i, 2))).Turned(0, i * Meal.GoldenAngle, 0);
        }
    }).At(box.Bed);

    public static void StrawBed(this BoxLayout box, MeshBuilder m) =>
        box.Nest(m, Outlines.Oval(0.3f * box.BedRadius, 0.014f, 4), Palette.Straw, Palette.Straw.Shade(1.12f), Palette.Straw.Shade(0.85f));

    /// <summary>
    /// Leaves have a fixed size, while straws grow with the bed.
    /// </summary>
    public static void LeafBed(this BoxLayout box, MeshBuilder m, params Color[] colors) =>
        box.Nest(m, [.. Floors.LeafOutline.Select(point => point * 0.085f)], colors);
}
