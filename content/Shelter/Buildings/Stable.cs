/*
 * Models the red barn with its front fittings, the clutter before it, a silo and a turning
 * weathercock, each a mesh of its own under one object. The front faces negative z, and the front
 * and clutter meshes have their origin at that wall, so their numbers are distances from it.
 * Unlike the main house, the gables are at the front and back, and the ridge runs along the depth.
 * Only the weathercock is a moving model, since a component turns it.
 */
namespace Lumbrook.Content;

/// <summary>The red barn beside the horses, with its hayloft, weathercock and silo.</summary>
public static class Stable
{
    private const float k_Eaves = 2.9f;
    private const float k_Ridge = 5.3f;

    /// <summary>
    /// The Height of the plan's flat rectangle is the depth of the barn.
    /// </summary>
    private static readonly float s_Width = ShelterPlan.Stable.Width, s_Depth = ShelterPlan.Stable.Height;
    private static readonly Color s_Dark = Color.Hex(0x5c3229);

    public static SceneObject Build() => new SceneObject("Stable",
        Models.Still("Stable walls", Walls),
        Models.Still("Stable roof", Roof),
        Models.Still("Stable front", Front).At(0, 0, -s_Depth / 2 - 0.06f),
        Models.Still("Stable clutter", Clutter).At(0, 0, -s_Depth / 2),
        Models.Still("Silo", Silo).At(s_Width / 2 + 2.1f, 0, 0.6f),
        Models.Moving("Weathercock", Weathercock).With(new RotatingObject { m_RotationPerSecond = new(0, 9, 0) })
            .At(0, k_Ridge + 0.2f, -2.6f))
        .At(ShelterPlan.Stable.Center.OnGround());

    private static void Walls(MeshBuilder m)
    {
        Carpentry.PlankWall(m, s_Width, k_Eaves, Palette.Barn, k_Ridge, 0.33f).At(0, 0, -s_Depth / 2).Around(2);
        // The side walls get no ridge height, so they end level at the eaves. One is built facing
        // the front, turned to the side and mirrored.
        m.Group(_ =>
        {
            Carpentry.PlankWall(m, s_Depth, k_Eaves, Palette.Barn, plank: 0.33f);
            Carpentry.Window(m, 0.9f, 0.8f).At(1.5f, 1.6f, -0.06f).Mirrored();
        }).Turned(0, -90, 0).At(s_Width / 2, 0, 0).Mirrored();
        m.Block(new(0.28f, k_Eaves, 0.28f), Palette.Trim).Shaded(0.9f).At(s_Width / 2, 0, -s_Depth / 2).Mirrored().Around(2);
    }

    private static void Roof(MeshBuilder m)
    {
        const float overhang = 0.45f;
        // The fall of the slope over the overhang, measured across the width because the ridge
        // runs along the depth. With a width of 8 it would be 0.45 * 2.4 / 4 = 0.27. Added to the
        // height and taken off the base, it cancels out at the ridge, which stays at 5.44, just
        // under the weathercock's foot at 5.5.
        var drop = overhang * (k_Ridge - k_Eaves) / (s_Width / 2);
        Carpentry.GableRoof(m, s_Depth + 2 * overhang, s_Width + 2 * overhang, k_Ridge - k_Eaves + drop, Palette.Roof, 0.62f)
            .Turned(0, 90, 0).At(0, k_Eaves - drop + 0.14f, 0);
    }

    private static void Front(MeshBuilder m)
    {
        // A leaf of 1.4 centred at 0.72 starts 0.02 from the middle, so the mirrored pair leaves a
        // slit of 0.04.
        CrossedDoor(m, 1.4f, 2.3f).At(0.72f, 0.03f, 0).Mirrored();
        m.Box(new(3.5f, 0.18f, 0.2f), Palette.Trim).At(0, 2.44f, -0.03f);
        Carpentry.Window(m, 0.7f, 0.7f).At(2.45f, 1.7f, 0).Mirrored();
        m.Slab(Outlines.Arch(1.5f, 1.5f, 10), 0.1f, Palette.Trim, 0.03f).At(0, 2.85f, 0);
        // The dark patch passes for the opening of the loft. It lies just in front of the trim,
        // which would otherwise hide it, and the hay bale then sits before it.
        m.Patch(Outlines.Arch(1.2f, 1.22f, 10), s_Dark).At(0, 2.98f, -0.056f);
        m.Box(new(1.7f, 0.1f, 0.5f), Palette.Wood).At(0, 2.92f, -0.2f);
        Farmyard.HayBale(m, 0.85f).Turned(0, -8, 0).At(-0.08f, 2.97f, -0.15f);
    }

    private static Piece CrossedDoor(MeshBuilder m, float width, float height) => m.Group(_ =>
    {
        Carpentry.BoardWall(m, width, height, Palette.Barn.Shade(0.8f));
        m.Block(new(0.13f, height, 0.08f), Palette.Trim).At(width / 2 - 0.065f, 0, -0.08f).Mirrored();
        // The second rail is raised by the height less its own 0.13, so it ends flush with the top
        // of the door.
        m.Block(new(width - 0.1f, 0.13f, 0.07f), Palette.Trim).At(0, 0, -0.08f).Repeated(2, new(0, height - 0.13f, 0));
        // One diagonal, mirrored, gives the cross.
        m.Beam(new(0.1f - width / 2, 0.1f, -0.07f), new(width / 2 - 0.1f, height - 0.1f, -0.07f), 0.06f, 0.11f, Palette.Trim)
            .Mirrored();
    });

    private static void Clutter(MeshBuilder m)
    {
        Farmyard.HayBale(m, 1.1f).Turned(0, 6, 0).At(2.5f, 0, -0.55f);
        Farmyard.HayBale(m, 1.1f).Turned(0, -14, 0).At(3.65f, 0, -0.7f);
        // The third bale rests on the two before it, between them and 0.55 up.
        Farmyard.HayBale(m, 1.1f).Turned(0, -4, 0).At(3.05f, 0.55f, -0.6f);
        Farmyard.Barrel(m, 0.95f, Palette.Water).At(-3.1f, 0, -0.65f);
        Farmyard.MilkChurn(m).At(-2.35f, 0, -0.45f).Copy().At(0.3f, 0, -0.35f);
        Farmyard.Wheelbarrow(m, Palette.Blue, Palette.Straw).Turned(0, 160, 0).At(3, 0, -2.2f);
    }

    private static void Silo(MeshBuilder m)
    {
        const float radius = 1.3f, course = 0.72f;
        for (var i = 0; i < 6; i++)
        {
            // Each course is 0.05 narrower at its ends than in the middle, which leaves a groove
            // where two meet. The one with index 4, from 2.88 to 3.6, is the red band.
            m.Lathe([(radius - 0.05f, 0), (radius, 0.06f), (radius, course - 0.06f), (radius - 0.05f, course)],
                i == 4 ? Palette.Barn : Palette.Trim, 20)
                .Shaded(0.92f).At(0, i * course, 0);
        }
        // The profile starts 0.05 below the top of the six courses, at 4.32, so that the dome
        // overlaps the body, and closes at radius 0.
        m.Lathe([(radius, -0.05f), (radius + 0.18f, 0), (radius * 0.85f, 0.55f), (radius * 0.45f, 0.95f), (0, 1.15f)],
            Palette.Roof, 20).At(0, 6 * course, 0);
        m.Ball(0.15f, Palette.Gold).Glossy().At(0, 6 * course + 1.22f, 0);
        m.Block(new(0.06f, 4.2f, 0.06f), Palette.Wood, 0).At(0.24f, 0, -radius - 0.06f).Mirrored();
        // Eleven rungs from 0.3 up in steps of 0.37 put the last at 4.0, just below the ends of
        // the 4.2 long rails.
        m.Block(new(0.48f, 0.05f, 0.05f), Palette.WoodLight, 0).At(0, 0.3f, -radius - 0.06f).Repeated(11, new(0, 0.37f, 0));
    }

    private static void Weathercock(MeshBuilder m)
    {
        m.Rod(Vector3.Zero, new(0, 0.6f, 0), 0.025f, Palette.Iron);
        m.Rod(new(-0.4f, 0.4f, 0), new(0.4f, 0.4f, 0), 0.02f, Palette.Iron);
        // A cone points up when made, so it is laid on its side to become the tip of the arrow, on
        // the side to which the bird's beak points.
        m.Cone(0.07f, 0, 0.18f, Palette.Iron).Turned(0, 0, -90).At(0.38f, 0.4f, 0);
        Vector2[] cock =
        [
            new(0, 0), new(0.2f, 0.1f), new(0.24f, 0.32f), new(0.36f, 0.37f), new(0.24f, 0.43f), new(0.2f, 0.54f),
            new(0.1f, 0.46f), new(0.04f, 0.26f), new(-0.1f, 0.26f), new(-0.22f, 0.5f), new(-0.38f, 0.42f), new(-0.32f, 0.2f),
            new(-0.18f, 0.07f),
        ];
        m.Slab(cock, 0.06f, Palette.Gold).Glossy().At(0, 0.55f, 0);
    }
}
