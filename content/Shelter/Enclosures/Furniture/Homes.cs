/*
 * Models small animal houses out of simple solids in front of which thin layers suggest an inside:
 * no house is really hollow, except for the blind mouth of the tunnel. Cottage and ToadstoolHouse
 * share Hole for their doorways, and the dark s_Inside stands for the interior throughout.
 */
namespace Lumbrook.Content;

/// <summary>The little houses of the animals; each stands on the origin and faces south.</summary>
internal static class Homes
{
    private static readonly Color s_Inside = Color.Hex(0x553528);

    /// <summary>A gabled house about 1 wide, 1 high and 0.7 deep.</summary>
    public static Piece Cottage(MeshBuilder m, Color walls, Color roof) => m.Group(_ =>
    {
        const float width = 0.86f, eaves = 0.58f, ridge = 0.96f;
        // The body is slightly narrower and lower than the plank wall in front, so its edges stay
        // hidden behind the planks.
        m.Slab(Outlines.Gable(width - 0.02f, eaves, ridge - 0.03f), 0.56f, walls.Shade(0.94f), 0).At(0, 0, 0.03f);
        Carpentry.PlankWall(m, width, eaves, walls, ridge, 0.12f).At(0, 0, -0.24f);
        m.Block(new(0.07f, eaves, 0.07f), Palette.Trim, 0.015f).At(width / 2, 0, -0.27f).Mirrored();
        // GableRoof runs its ridge along x, so it is turned here to put the gable at the front.
        // The hutch leaves it unturned and shows a slope.
        Carpentry.GableRoof(m, 0.72f, width + 0.2f, 0.47f, roof, 0.19f).Turned(0, 90, 0).At(0, eaves - 0.06f, 0);
        Hole(m, 0.44f, 0.54f, Palette.Trim).At(0, 0, -0.3f);
    });

    /// <summary>A hutch on legs with a barred window and a heart in its door, about 1.3 wide, 1.05 high and 0.55 deep.</summary>
    public static Piece Hutch(MeshBuilder m, Color walls, Color roof) => m.Group(_ =>
    {
        // One leg becomes four: mirrored to the other side, then both repeated half a turn around.
        m.Block(new(0.07f, 0.86f, 0.07f), Palette.Trim, 0.015f).Shaded(0.85f).At(0.58f, 0, 0.22f).Mirrored().Around(2);
        m.Block(new(1.14f, 0.58f, 0.42f), walls.Shade(0.92f), 0).At(0, 0.26f, 0);
        m.Box(new(1.24f, 0.06f, 0.54f), Palette.Trim, 0.015f).At(0, 0.26f, 0);
        Carpentry.BoardWall(m, 0.54f, 0.55f, walls, 0.11f).At(-0.28f, 0.28f, -0.19f);
        m.Slab(Outlines.Heart(0.2f), 0.02f, s_Inside, 0).At(-0.28f, 0.58f, -0.24f);
        // The window is layered from back to front: dark panel, straw, bars. The straw is
        // flattened to 0.24 * 0.12, about 0.03 deep, and so stays behind the bars at -0.25.
        m.Box(new(0.5f, 0.5f, 0.02f), s_Inside, 0).At(0.29f, 0.55f, -0.215f);
        m.Dome(0.24f, Palette.Straw, 10).Scaled(1, 0.6f, 0.12f).At(0.29f, 0.29f, -0.22f);
        Walls.Bars(Palette.Trim, 0.085f)(m, 0.52f, 0.48f).At(0.29f, 0.29f, -0.25f);
        m.Block(new(0.06f, 0.56f, 0.06f), Palette.Trim, 0.015f).At(0.01f, 0.28f, -0.235f);
        Carpentry.GableRoof(m, 1.34f, 0.62f, 0.22f, roof, 0.17f).At(0, 0.84f, 0);
    });

    /// <summary>A spotted toadstool to live in, about 1 wide and 1 high.</summary>
    public static Piece ToadstoolHouse(MeshBuilder m, Color cap) => m.Group(_ =>
    {
        m.Lathe([(0.36f, 0), (0.38f, 0.2f), (0.3f, 0.62f)], Palette.Trim, 16).Shaded(0.85f);
        m.Lathe([(0.28f, 0.58f), (0.5f, 0.55f), (0.55f, 0.6f), (0.48f, 0.78f), (0.28f, 0.95f), (0, 1)], cap, 20).Shaded(0.88f)
            .Glossy(0.3f);
        for (var i = 0; i < 9; i++)
        {
            // Both radii follow the cap's profile at their heights (about 0.51 at 0.7 and 0.37 at
            // 0.87), so a new profile needs new values here or the spots float or sink in.
            var (radius, y, lean) = i % 2 == 0 ? (0.505f, 0.7f, 22) : (0.37f, 0.87f, 50);
            m.Ball(new Vector3(0.07f, 0.06f, 0.02f), Palette.White, 8).Turned(lean, 0, 0).At(0, y, -radius)
                .Turned(0, i * 36 - 140, 0);
        }
        Hole(m, 0.32f, 0.42f, Palette.Wood).At(0, 0, -0.375f);
        Carpentry.Porthole(m, 0.07f, Palette.Wood).At(0, 0.36f, -0.355f).Turned(0, 52, 0).Mirrored();
    });

    /// <summary>A hollow log that lies along z, 1 across.</summary>
    public static Piece Tunnel(MeshBuilder m, float length, Color outside, Color rim) => m.Group(_ =>
    {
        m.Lathe([(0.5f, 0), (0.52f, length / 2), (0.5f, length)], outside, 14)
            .Painted((point, paint) => paint.Shade(1 + 0.06f * MathF.Cos(7 * MathF.Atan2(point.Z, point.X))));
        m.Ring(0.45f, 0.07f, rim, 14).Repeated(2, new(0, length, 0));
        // Goes in from the end at length and closes at 0.6 of it, so a log 1.5 long has a hole 0.6
        // deep. The turn of -90 degrees below makes this end face south.
        m.Lathe([(0.42f, length), (0.4f, length * 0.6f), (0, length * 0.6f)], Color.Lerp(s_Inside, outside, 0.35f), 14)
            .Shaded(0.7f).LitFrom(Vector3.UnitY, 0.7f);
    }).At(0, -length / 2, 0).Turned(-90, 0, 0).At(0, 0.44f, 0);

    /// <summary>A dark arched opening in a frame.</summary>
    public static Piece Hole(MeshBuilder m, float width, float height, Color frame) => m.Group(_ =>
    {
        var arch = Outlines.Arch(width, height);
        // The shade falls from 1.25 at the bottom to 0.65 at the top, so the opening darkens
        // upwards.
        m.Slab(arch, 0.03f, s_Inside, 0).Painted((point, dark) => dark.Shade(1.25f - 0.6f * point.Y / height));
        // The path starts at the outline's second point and ends at its first, so the edge between
        // these two gets no frame.
        m.Tube([.. arch[1..].Append(arch[0]).Select(point => new Vector3(point, -0.01f))], width * 0.075f, frame, 6,
            smoothing: 1);
    });
}
