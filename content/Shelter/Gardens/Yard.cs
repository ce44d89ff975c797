/*
 * Lays the cobbles around their own centre and shifts them as one, whereas lamps, bunting and pots
 * take their places straight from the plan's coordinates. The yard's own object must therefore
 * stay at the origin, or these part from the house. Stones are made by one helper, which the round
 * and the path both use.
 */
namespace Lumbrook.Content;

/// <summary>The yard before the house: its round of cobbles with the shelter's paw, the lamps, the bunting and the pots.</summary>
public static class Yard
{
    private static readonly Color s_Cobble = Color.Hex(0xcfc2ae);
    private static readonly Color s_RosyCobble = Color.Hex(0xde9a78);

    public static SceneObject Build() => new("Yard",
        Models.Still("Yard cobbles", Cobbles, castsShadow: false).At(0, 0, -0.4f),
        Models.Still("Yard lamps", Lamps),
        Models.Still("Yard pots", Pots));

    private static void Cobbles(MeshBuilder m)
    {
        const float centre = 1.05f, course = 0.42f, joint = 0.05f;
        m.Cylinder(centre, 0.03f, Palette.Trim.Shade(0.92f), 32);
        Carpentry.Paw(m, 1.4f, s_RosyCobble).Turned(90, 0, 0).At(0, 0.036f, 0);
        for (var ring = 0; ring < 3; ring++)
        {
            // The middle line of the course: 1.285, 1.705 and 2.125 for the three rings.
            var radius = centre + joint / 2 + (ring + 0.5f) * course;
            // Rounding down widens the stones to close the circle. Ring 0 has 8.07 / 0.58 = 13.9,
            // so 13 stones, each 0.62 - 0.05 = 0.57 wide.
            var count = (int)(MathF.Tau * radius / 0.58f);
            for (var i = 0; i < count; i++)
            {
                var color = (ring == 2 ? s_RosyCobble : s_Cobble).Varied(ring * 50 + i);
                // Bending comes before the move, while Z is still measured from the stone's
                // middle, and makes a wedge: in ring 0 the sides scale from 0.86 at the inner edge
                // to 1.14 at the outer.
                Flagstone(m, MathF.Tau * radius / count - joint, course - joint, color)
                    .Bent(point => point with { X = point.X * (1 + point.Z / radius) }).At(0, 0, radius)
                    .Turned(0, (i + ring * 0.5f) * 360 / count, 0);
            }
        }
        for (var i = 0; i < 2; i++)
            Flagstone(m, 0.95f, 0.44f, s_Cobble.Varied(i)).Turned(0, 6 * Noise.Hash(i), 0)
                .At(0.07f * Noise.Hash(i, 1), 0, 2.76f + i * 0.58f);
    }

    private static Piece Flagstone(MeshBuilder m, float width, float depth, Color color)
    {
        var (x, y, corner) = (width / 2, depth / 2, 0.06f);
        // Negating the right half's four points gives the left half in matching order, closing an
        // octagon. Width and depth must exceed 0.12, twice the corner, or the outline crosses
        // itself.
        Vector2[] half = [new(x - corner, -y), new(x, corner - y), new(x, y - corner), new(x - corner, y)];
        return m.Slab([.. half, .. half.Select(point => -point)], 0.07f, color, 0.034f).Turned(90, 0, 0)
            .Without((point, _) => point.Y < 0.01f);
    }

    private static void Lamps(MeshBuilder m)
    {
        var lamp = new Vector3(4.85f, 0, 0.5f);
        var eaves = new Vector3(ShelterPlan.House.Max.X + 0.35f, 2.52f, ShelterPlan.House.Min.Y - 0.5f);
        // Only the house's Max.X is read, so the mirrored bunting meets the other corner only
        // while the house is centred on x = 0.
        m.Group(_ =>
        {
            Gardens.LampPost(m).At(lamp);
            Farmyard.Bunting(m, new(1.6f, eaves.Y, eaves.Z), eaves, 0.16f);
        }).Mirrored();
    }

    private static void Pots(MeshBuilder m)
    {
        var front = ShelterPlan.House.Min.Y;
        // A loop and not a mirror, so that each side gets its own seeds: 1 and 3 for the posies, 4
        // and 6 for the bushes.
        foreach (var side in (int[])[-1, 1])
        {
            Farmyard.Pot(m, 0.48f).At(side * 1.72f, 0, front - 0.75f);
            Plants.Posy(m, 0.4f, side + 2, blooms: Palette.Pink).At(side * 1.72f, 0.7f, front - 0.75f);
            Plants.Bush(m, 0.62f, side + 5, blooms: Palette.White).At(side * 4.55f, 0, front + 0.5f);
        }
        Farmyard.WateringCan(m, Palette.Blue).Turned(0, 150, 0).At(2.5f, 0, front - 0.7f);
    }
}
