/*
 * Builds each tree at a height of about 1 and scales it at the end, so the measures inside are
 * shares of the requested height. Leafy and Cherry put a Foliage crown on the shared Trunk, Birch
 * brings its own slim stem, and Fir stacks four cones. Fruit, sprigs and blossoms find the crown's
 * surface only when they get its radii and seed.
 */
namespace Lumbrook.Content;

/// <summary>Trees that grow from the origin, about as high as asked.</summary>
public static class Trees
{
    /// <summary>
    /// Replaces the green shadow that Foliage would otherwise mix into the pink crown.
    /// </summary>
    private static readonly Color s_BlossomShadow = Color.Hex(0xd0709f);
    private static readonly Color s_Needles = Color.Hex(0x4aa468);

    /// <summary>A round tree, bearing fruit when it is given a colour for that.</summary>
    public static Piece Leafy(MeshBuilder m, float height, int seed, Color? color = null, Color? fruit = null) => m.Group(_ =>
    {
        // The crown's middle at 0.65 plus its upward radius of 0.36 puts the top near 1.
        var (radii, centre) = (new Vector3(0.4f, 0.36f, 0.38f), new Vector3(0, 0.65f, 0));
        Trunk(m, seed, Palette.Bark);
        Foliage.Crown(m, radii, color ?? Palette.Leaf, seed).At(centre);
        Foliage.Sprigs(m, radii, color ?? Palette.Leaf, seed, 44).At(centre);
        // Leaves only the group's callback; the finished tree is still scaled.
        if (fruit is not { } ripe)
            return;
        foreach (var (point, _) in Foliage.Dots(radii, seed, 17).Where(dot => dot.Facing.Z < 0.5f))
            m.Ball(0.032f, ripe, 8).Glossy(0.5f).At(centre + point);
    }).Scaled(height);

    public static Piece Cherry(MeshBuilder m, float height, int seed) => m.Group(_ =>
    {
        var (radii, centre) = (new Vector3(0.46f, 0.33f, 0.42f), new Vector3(0, 0.67f, 0));
        Trunk(m, seed, Palette.Bark.Shade(0.9f));
        Foliage.Crown(m, radii, Palette.Blossom, seed, shadow: s_BlossomShadow).At(centre);
        // A coarse mesh asks for no dots and stays without blossoms. Index comes after Where, so
        // every third blossom that is kept turns pink.
        foreach (var (i, (point, facing)) in Foliage.Dots(radii, seed, m.IsFine ? 52 : 0).Where(dot => dot.Facing.Z < 0.4f)
            .Index())
            Plants.Blossom(m, i % 3 == 0 ? Palette.Pink : Palette.White, 0.032f).Aimed(-facing)
                .At(centre + point + facing * 0.004f);
    }).Scaled(height);

    public static Piece Birch(MeshBuilder m, float height, int seed) => m.Group(_ =>
    {
        m.Lathe([(0.042f, 0), (0.03f, 0.06f), (0.022f, 0.55f)], Palette.Trim, 8);
        // The marks are set on the south side and then swung about the trunk's axis, to alternate
        // sides; the shrinking offset follows the taper.
        for (var i = 0; m.IsFine && i < 5; i++)
            m.Ball(new Vector3(0.02f, 0.006f, 0.012f), Palette.Iron, 6).At(0, 0.08f + i * 0.07f, -0.021f + i * 0.001f)
                .Turned(0, i % 2 == 0 ? 35 : -40, 0);
        var radii = new Vector3(0.27f, 0.31f, 0.27f);
        Foliage.Crown(m, radii, Palette.LeafLight, seed).At(0, 0.69f, 0);
        Foliage.Sprigs(m, radii, Palette.LeafLight, seed, 30).At(0, 0.69f, 0);
    }).Scaled(height);

    public static Piece Fir(MeshBuilder m, float height, int seed, Color? color = null) => m.Group(_ =>
    {
        const int tiers = 4;
        m.Lathe([(0.06f, 0), (0.04f, 0.06f), (0.035f, 0.25f)], Palette.Bark, 7).Shaded();
        // Tiers start 0.19 apart but are at least 0.265 tall, so each covers the tip of the one
        // below. The last starts at 0.73 and ends at 0.995.
        for (var i = 0; i < tiers; i++)
        {
            var (radius, tall) = (0.31f - i * 0.062f, 0.34f - i * 0.025f);
            var green = Color.Lerp(color ?? s_Needles, Palette.LeafLight, i * 0.09f);
            // Lower tiers darken towards their tips, where the next one overhangs them; the top
            // tier keeps its plain colour.
            m.Lathe([(radius * 0.5f, 0.005f), (radius * 0.94f, 0), (radius, 0.035f), (radius * 0.5f, tall * 0.52f), (0, tall)],
                green, 16)
                .Painted((point, paint) => paint.Shade(i == tiers - 1 ? 1 : 1.06f - 0.55f * point.Y / tall))
                .Bent(point => point with { Y = point.Y + Scallop(point, radius) }).Turned(0, seed * 31 + i * 22, 0)
                .At(0, 0.16f + i * 0.19f, 0);
        }

        // Eight waves around the rim, fading with the square of the distance from the axis: the
        // full 0.013 at the rim, a quarter of it at half the radius.
        float Scallop(Vector3 point, float radius) => m.IsFine
            ? 0.013f * MathF.Cos(8 * MathF.Atan2(point.Z, point.X)) * (point.X * point.X + point.Z * point.Z) / (radius * radius)
            : 0;
    }).Scaled(height);

    private static void Trunk(MeshBuilder m, int seed, Color bark) => m.Group(_ =>
    {
        m.Lathe([(0.1f, -0.01f), (0.066f, 0.04f), (0.05f, 0.14f), (0.045f, 0.3f), (0.05f, 0.5f)], bark, 9)
            .Bent(point => point with { X = point.X + 0.014f * MathF.Sin(point.Y * 11 + seed) });
        // An even seed turns the branch to 20 degrees, an odd one to the opposite side.
        m.Tube([new(0, 0.24f, 0), new(0.1f, 0.34f, 0), new(0.16f, 0.5f, 0)], along => 0.03f - 0.012f * along, bark, 6,
            smoothing: 1)
            .Turned(0, seed % 2 * 180 + 20, 0);
    }).Painted((point, paint) => paint.Shade(1.08f - point.Y * 0.7f));
}
