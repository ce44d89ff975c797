/*
 * Builds hats as actions that draw on a MeshBuilder once they are invoked. Most factories model a
 * hat upright around the origin and pass it through Worn, which tilts it and moves it to the seat
 * on the head; Headscarf is sculpted straight in head coordinates instead. Tucked measures against
 * the same seat and tilt, so the flattened hair follows the hat when either value changes. Lathe
 * profiles are pairs of radius and height.
 */
namespace Lumbrook.Content;

/// <summary>Hats, each modelled with its brim on the origin and then set on the back of the head.</summary>
internal static class Hats
{
    private const float k_Crown = 22.5f;
    private const int k_Sides = 20;

    private static readonly Vector3 s_Seat = new(0, 10.2f, -1);
    private static readonly Quaternion s_Tilt = Rotations.FromEuler(-15, 0, 0);

    /// <summary>Presses the hair that a hat covers against the skull.</summary>
    public static Vector3 Tucked(Vector3 point)
    {
        // Signed distance from the tilted brim plane, positive on the crown's side.
        var aboveBrim = Vector3.Dot(point - s_Seat, s_Tilt.Rotate(Axis.Up));
        // Hair more than 1.5 below the brim keeps its shape, hair 3 or more above it is pulled in
        // fully, and at .75 it goes half way. The Min only shortens: a point already within the
        // skull radius plus 1 stays put.
        return Vector3.Lerp(point, point.Normalized() * Math.Min(point.Length(), Wig.Skull.X + 1),
            Maths.SmoothStep(-1.5f, 3, aboveBrim));
    }

    /// <summary>
    /// Keep brim above 22, because brim - 4 must lie outside the inner radius of 18 or the profile
    /// folds back on itself.
    /// </summary>
    public static Action<MeshBuilder> Brimmed(Color color, Color band, float brim = 33, Color? flower = null) => Worn(m =>
    {
        m.Lathe([(18, -.6f), (brim - 4, -1), (brim, .2f), (brim - .4f, 1.6f), (brim - 4, .8f), (18, 1.4f)], color, k_Sides);
        m.Lathe([(21.5f, 0), (20.5f, 8), (18, 14), (12, 17), (0, 17.6f)], color, k_Sides);
        m.Lathe([(22.2f, 1), (21.6f, 6), (20, 6.4f)], band, k_Sides);
        if (flower is { } petals)
            Trinkets.Daisy(m, petals).Turned(0, 35, 0).At(14, 7, 19.5f);
    });

    public static Action<MeshBuilder> Cap(Color color, Color peak) => Worn(m =>
    {
        m.Dome(k_Crown, color, k_Sides).Scaled(1, .74f, 1).At(0, -1, 0);
        m.Ball(2, peak, 8).At(0, 15.6f, 0);
        // The bend comes before the turn and the move, so X is measured from the middle of the
        // peak: its edge at 17 drops by 289 * .012, about 3.5.
        m.Ball(new Vector3(17, 1.5f, 15), peak, k_Sides).Bent(p => p with { Y = p.Y - p.X * p.X * .012f })
            .Turned(-4, 0, 0).At(0, 1.4f, 18);
        m.Slab(Outlines.Star(4.2f), 1.4f, peak, .4f).Turned(-32, 0, 0).At(0, 8, 19.2f);
    });

    public static Action<MeshBuilder> Bobble(Color color, Color trim) => Worn(m =>
    {
        m.Dome(k_Crown, color, k_Sides).Scaled(1, .8f, 1);
        // The 36 balls sit about 3.8 apart and are 5.2 wide, so they overlap into a closed cuff.
        m.Ball(new Vector3(2.6f, 4.2f, 2.6f), trim, 6).At(0, .6f, k_Crown - .6f).Around(36);
        m.Lump(new(5.2f), trim, seed: 2, roughness: .1f, sides: 12).At(0, 20, 0);
    });

    public static Action<MeshBuilder> Peaked(Color top, Color band) => Worn(m =>
    {
        m.Lathe([(21.5f, -1), (21.5f, 5)], band, k_Sides);
        m.Lathe([(21, 4.5f), (25.5f, 9), (25.5f, 11.5f), (20, 14.5f), (0, 16)], top, k_Sides);
        // Tilting 18 degrees down outweighs the 15 degrees that Worn tips the hat back, leaving
        // the peak 3 degrees below level.
        m.Ball(new Vector3(17, 1.4f, 12), band.Shade(.7f), k_Sides).Glossy().Turned(18, 0, 0).At(0, 0, 17);
        m.Ring(21.7f, .7f, Palette.Gold, k_Sides).At(0, 2.2f, 0);
        m.Ball(new Vector3(3, 3, 1.2f), Palette.Gold, 10).Glossy().At(0, 7, 24);
    });

    public static Action<MeshBuilder> Beret(Color color) => Worn(m => m.Group(_ =>
    {
        m.Lathe([(20, -1), (21.5f, 1.5f), (26.5f, 5), (26, 9), (17, 13.6f), (0, 15)], color, k_Sides);
        m.Rod(new(0, 14, 0), new(1, 19, 0), 1.3f, color.Shade(.85f));
    }).Turned(0, 0, -9).At(1, 0, 0));

    public static Action<MeshBuilder> Toque() => Worn(m =>
    {
        m.Lathe([(21.5f, -1), (21.5f, 8)], Palette.White, k_Sides);
        m.Ball(new Vector3(10.5f, 8.5f, 10.5f), Palette.White, 14).Shaded(.9f).At(0, 13, 15.5f).Around(7);
        m.Ball(new Vector3(16, 8, 16), Palette.White, 14).At(0, 16, 0);
    });

    public static Action<MeshBuilder> Topper(Color color, Color band) => Worn(m =>
    {
        m.Ball(new Vector3(30, 1.6f, 27), color, k_Sides).Bent(p => p with { Y = p.Y + p.X * p.X * .004f });
        m.Lathe([(19.5f, 0), (18.4f, 9), (19.6f, 17.6f), (18.6f, 19), (0, 19)], color, k_Sides).Glossy(.3f);
        m.Lathe([(20.3f, 1), (19.5f, 8), (18, 8.4f)], band, k_Sides);
        m.Slab(Outlines.Star(4.6f), 1.4f, Palette.Gold, .4f).Glossy().At(0, 6, 20.6f);
    });

    /// <summary>A helmet with a short peak; one with a shield is a firefighter's.</summary>
    public static Action<MeshBuilder> Helmet(Color color, Color? shield = null) => Worn(m =>
    {
        m.Dome(k_Crown + 1, color, k_Sides).Scaled(1, .8f, 1).At(0, -1, 0).Glossy(.6f);
        // Without a shield the half width of 22 stays inside the dome's 23.5, so the rim shows as
        // a peak in front; 29 makes it stick out at the sides too.
        m.Ball(new Vector3(shield is null ? 22 : 29, 1.6f, 27), color.Shade(.88f), k_Sides).At(0, -.6f, 3);
        m.Ball(2, color.Shade(.8f), 8).At(0, 18, 0);
        if (shield is { } metal)
            m.Slab(Outlines.Star(6, tips: 8, waist: .72f), 2, metal, .6f).Glossy().Turned(-22, 0, 0).At(0, 7, 22.6f);
    });

    public static Action<MeshBuilder> Turban(Color color) => Worn(m =>
    {
        m.Dome(20, color, k_Sides).At(0, 2, 0);
        // Rings shrink from 20 to 16.5 as they climb from 1 to 12.5, and the alternating tilt
        // makes the wraps cross.
        for (var i = 0; i < 6; i++)
            m.Ring(20 - i * i * .14f, 4, color.Varied(i), k_Sides).Turned(-6, 0, i % 2 == 0 ? 15 : -15).At(0, 1 + i * 2.3f, 0);
    });

    public static Action<MeshBuilder> Headscarf(Color color) => m =>
    {
        var upperFold = Shape.Curve(new(21, -10, 5, 3), new(12, -23, 10, 4), new(-3, -27, 11, 4), new(-18, -23, 3, 4));
        var lowerFold = Shape.Curve(new(19, -22, 0, 4), new(9, -31, 10, 4), new(-6, -33, 11, 3.6f), new(-19, -27, 2, 3));
        // The face opening is carved after both eggs and before the folds, so it cuts the cloth
        // without biting into the folds.
        var cloth = new Sculpt(cell: 1.1f, blend: 4)
            .Add(color, Shape.Egg(new(0, 1, -1), new(26.5f, 25.5f, 23)))
            .Add(color, Shape.Egg(new(0, -15, 1), new(22, 14, 18)))
            .Carve(null, Shape.Egg(new(0, -4, 21), new(19.5f, 18.5f, 24)).Blend(2.5f))
            .Add(color.Shade(.94f), upperFold.Blend(1))
            .Add(color, lowerFold.Blend(1));
        m.Add(cloth.ToMeshData(int.MaxValue));
    };

    /// <summary>
    /// Turning comes before moving so that the hat pivots on its brim and not around the middle of
    /// the head.
    /// </summary>
    private static Action<MeshBuilder> Worn(Action<MeshBuilder> hat) => m => m.Group(hat).TwoSided().Turned(s_Tilt).At(s_Seat);
}
