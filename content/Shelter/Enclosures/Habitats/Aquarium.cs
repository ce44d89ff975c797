/*
 * Furnishes a tank in layers, from opaque scenery to see-through water. The base class sets Layout
 * and then, in Build, has Lay, Enclose and Furnish fill one still model each, while Extras yields
 * what moves or is transparent: kelp, bubbles, sunbeams and the water itself. The water level ties
 * these together, as backdrop, beams, surface and panes all end there. Nothing here may read
 * Layout in a constructor, since it is set only afterwards.
 */
namespace Lumbrook.Content;

/// <summary>A tank of sunlit water with a castle, corals, swaying kelp and rising bubbles.</summary>
internal sealed class Aquarium : Habitat
{
    private const float k_TankHeight = 1.8f;
    /// <summary>
    /// Stays below the tank height, so the frame stands 0.1 above the surface.
    /// </summary>
    private const float k_WaterLevel = 1.7f;

    private static readonly Color s_Deep = Color.Hex(0x3aa0d8);
    private static readonly Color s_Bright = Color.Hex(0x9fe6f0);

    /// <summary>
    /// A fish in outline, nose at +X and forked tail at -X; the points run along one side and back
    /// along the other, mirrored in Y.
    /// </summary>
    private static readonly Vector2[] s_Minnow =
    [
        new(0.075f, 0), new(0.05f, 0.028f), new(0.005f, 0.034f), new(-0.04f, 0.008f), new(-0.075f, 0.032f),
        new(-0.075f, -0.032f), new(-0.04f, -0.008f), new(0.005f, -0.034f), new(0.05f, -0.028f),
    ];

    private static readonly Sprite s_Bubble = Sketch.Draw("Bubble", 64, 64, s =>
    {
        s.Flat(Contours.Circle(32, 32, 27), Color.White.WithAlpha(0.2f));
        s.Line(Contours.Circle(32, 32, 27), Color.White.WithAlpha(0.8f), 4);
        s.Flat(Contours.Circle(23, 22, 7), Color.White);
    });

    public override Color Accent => Palette.Blue;
    public override Meal Meal => Meal.Flakes;
    public override float SolidHeight => k_WaterLevel;
    public override Color FoodColor => Palette.Pink;
    public override Vessel Vessel => Vessels.Shell;

    public override bool IsUnderwater => true;
    protected override bool IsTank => true;

    /// <summary>
    /// Shared by the chest itself and the bubbles that rise from it, so both move together.
    /// </summary>
    private Vector3 Chest => Spot(0.72f, 0.55f);

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Color.Hex(0xf3e9c6), Color.Hex(0xa9dfe0));
        Layout.Pebbles(m, 130, Palette.Trim, Palette.Blossom, Palette.Glass, Palette.Lilac, Palette.Mint);
        WaterPlants.Starfish(m, Palette.Orange, 0.15f).At(Spot(-0.85f, 1.55f));
        Seascape(m, Layout.Width, 0).At(Spot(0, 0.075f));
        // Turned to run along the depth of the box, then mirrored onto the other side. Seascape
        // uses its seed and the next one, so 4 keeps clear of the 0 and 1 of the back.
        Seascape(m, Layout.Depth, 4).Turned(0, 90, 0).At(Right - 0.075f, 0, 0).Mirrored();
    }

    protected override void Enclose(MeshBuilder m) => Layout.TankFrame(m, k_TankHeight, Palette.Trim);

    protected override void Furnish(MeshBuilder m)
    {
        WaterPlants.Castle(m, Color.Hex(0xf1dcf5), Palette.Pink).Scaled(1.05f).Turned(0, -14, 0).At(Spot(Left + 0.8f, 0.45f));
        WaterPlants.Chest(m).Scaled(0.42f).Turned(0, 18, 0).At(Chest);
        WaterPlants.Coral(m, Palette.Red).Scaled(0.55f).Turned(0, -40, 0).At(Spot(Left + 0.28f, 1));
        WaterPlants.Coral(m, Palette.Yellow).Scaled(0.4f).At(Spot(0.25f, 0.3f));
        WaterPlants.Coral(m, Palette.Lilac).Scaled(0.48f).Turned(0, 170, 0).At(Spot(Right - 0.32f, 1.5f));
        Layout.Edge(m, 8, i => Farmyard.Stone(m, 0.15f, i, Color.Hex(0x9fb4d6)));
    }

    protected override IEnumerable<SceneObject> Extras()
    {
        Vector3[] roots = [Spot(Left + 0.22f, 0.25f), Spot(-0.15f, 0.2f), Spot(1.05f, 0.2f), Spot(Left + 0.25f, 1.8f),
            Spot(Right - 0.22f, 1.95f)];
        foreach (var (i, root) in roots.Index())
        {
            // The first three roots stand near the back wall and grow tall; the last two are
            // further forward and stay lower. A new root must go into the right part of the list.
            var (green, height) = (i % 2 == 0 ? Palette.Green : Palette.Mint.Shade(0.85f), i < 3 ? 1.25f : 0.85f);
            // Periods run from 3.4 to 5.4 seconds, so the plants drift out of step. The index is
            // also the seed of the blades.
            yield return Playthings.Swaying($"Kelp {i}", m => WaterPlants.Kelp(m, green, i).Scaled(height), new(0, 0, 5),
                seconds: 3.4f + 0.5f * i).At(root);
        }
        // With no volume the bubbles leave from a single point, just above the chest; the next
        // stream is spread over the floor.
        yield return Bubbles(rate: 3, Vector3.Zero).At(Chest + new Vector3(0, 0.25f, 0));
        yield return Bubbles(rate: 2.5f, new(Layout.Width - 0.4f, 0, Layout.Depth - 0.6f)).At(0, 0.2f, 0);
        yield return Glazing.Sheer("Sunbeams", Sunbeams).At(Spot(0, 0.12f));
        yield return Glazing.Sheer("Aquarium water", m =>
        {
            m.Sheet(10, 10, (u, v) => new((u - 0.5f) * Layout.Width, k_WaterLevel, (v - 0.5f) * Layout.Depth), s_Bright)
                .Painted((point, water) =>
                Color.Lerp(Palette.Water.WithAlpha(0.28f), water.WithAlpha(0.4f), Noise.At(point * 2.5f)));
            // The front pane is almost clear so that it barely tints the view of the animal, while
            // the sides are much denser.
            Glazing.Pane(m, Layout.Width, k_WaterLevel, Palette.Water.WithAlpha(0.05f)).At(0, 0, Layout.Front);
            Glazing.Pane(m, Layout.Depth, k_WaterLevel, Palette.Water.WithAlpha(0.3f)).Turned(0, 90, 0).At(Right, 0, 0)
                .Mirrored();
        });
    }

    // Seen from the inside only, so that the tank can be looked into from either side.
    private static Piece Seascape(MeshBuilder m, float width, int seed) => m.Group(_ =>
    {
        // Colour runs from deep at the floor to 85% of the way to bright at the surface, 1.7 / 2.
        m.Sheet(1, 2, (u, v) => new((u - 0.5f) * width, v * k_WaterLevel, 0), s_Deep)
            .Painted((point, deep) => Color.Lerp(deep, s_Bright, point.Y / 2));
        // Hills and fish each lie a few thousandths nearer the viewer than the layer behind; in
        // one plane they would flicker through each other.
        Glazing.Hills(m, width, 0.55f, s_Deep, seed).At(0, 0, -0.004f);
        Glazing.Hills(m, width, 0.25f, s_Deep.Shade(0.9f), seed + 1).At(0, 0, -0.008f);
        for (var i = 0; i < 5; i++)
            m.Patch(s_Minnow, s_Deep).At(0.2f + i * 0.17f, 1.05f + 0.14f * Noise.Hash(i, seed), -0.01f);
    }).LitFrom(Vector3.UnitY);

    private static void Sunbeams(MeshBuilder m)
    {
        for (var i = -2; i <= 1; i++)
        {
            // A beam is 0.16 wide at the surface and 0.34 at the floor, where it has also drifted
            // 0.5 to the right. It fades from 0.3 to nothing on the way down.
            m.Sheet(1, 1, (u, v) => new(i * 0.72f + u * (0.34f - 0.18f * v) + 0.5f * (1 - v), v * k_WaterLevel, 0), Palette.White)
                .Painted((point, light) => light.WithAlpha(0.3f * point.Y / k_WaterLevel));
        }
    }

    /// <summary>
    /// Speed times lifetime gives a climb of 1.02 to 1.37. Starting at 0.25 or lower, a bubble is
    /// therefore gone by about 1.62, under the surface at 1.7; raise either value and it may come
    /// out of the water.
    /// </summary>
    private static SceneObject Bubbles(float rate, Vector3 volume) => new("Bubbles", new Particles
    {
        Sprite = s_Bubble, Rate = rate, Volume = volume, ConeAngle = 6, Lifetime = (3.4f, 3.8f), Speed = (0.3f, 0.36f),
        Size = (0.035f, 0.08f), Growth = 1.4f, Sway = 0.04f,
    });
}
