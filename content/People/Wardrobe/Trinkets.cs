/*
 * Draws small accessories in head coordinates, mostly through factories that return an action for
 * a MeshBuilder. Bow and Daisy instead draw at the origin and return the Piece, so that callers
 * here and in the hats and outfits can scale, turn and place it.
 */
using static Lumbrook.Content.FaceSculptor;

namespace Lumbrook.Content;

/// <summary>Glasses, jewellery and what else is worn on the head.</summary>
internal static class Trinkets
{
    public static Action<MeshBuilder> Glasses(Color frame, float thickness = .7f) => m =>
    {
        const float radius = 6.4f, z = 21;
        m.Group(_ =>
        {
            m.Ring(radius, thickness, frame, 14).Turned(90, 12, 0).At(EyeX, EyeY, z - .6f);
            m.Tube([new(EyeX + radius, EyeY + 1, z - 2), new(20.4f, EyeY + 2, 11), new(21.6f, EyeY + 2, 0)],
                thickness * .8f, frame, 4);
        }).Glossy().Mirrored();
        // Runs between the inner edges of both lenses, so unlike the rims and temples it is not
        // mirrored.
        m.Tube([new(radius - EyeX, EyeY + 1, z + .7f), new(0, EyeY + 1.9f, z + 1), new(EyeX - radius, EyeY + 1, z + .7f)],
            thickness, frame, 4);
    };

    public static Action<MeshBuilder> Earrings(Color color) => m => m.Ball(1.9f, color, 10).Glossy().At(22, -9.6f, 3).Mirrored();

    public static Action<MeshBuilder> HairBow(Color color) => m =>
        Bow(m, color).Scaled(1.3f).Turned(-25, 20, -24).At(Wig.Scalp(42, 50, 6.5f));

    public static Action<MeshBuilder> HairFlower(Color color) => m =>
        Daisy(m, color).Turned(-15, -35, 0).At(Wig.Scalp(-52, 32, 6.5f));

    public static Action<MeshBuilder> Headphones(Color color) => m =>
    {
        // Seven points from 0 to 180 degrees in steps of 30 carry the band over the head from side
        // to side.
        m.Tube([.. Enumerable.Range(0, 7).Select(i => Wig.Scalp(90, i * 30, 6) + Axis.Forward * 3)], 1.7f, color, 8);
        m.Ball(new Vector3(3.4f, 7.4f, 7), Palette.White, 12).At(23.4f, -3, 2).Mirrored();
        m.Ball(new Vector3(4, 6.2f, 6), color, 12).Glossy().At(26, -3, 2).Mirrored();
    };

    public static void Crown(MeshBuilder m) => m.Group(_ =>
    {
        m.Lathe([(9, 0), (9.6f, 4), (8.6f, 4), (8, 0)], Palette.Gold, 14);
        // Spike and pearl share a group so that Around repeats them together; the pearl sits at
        // the tip, 3 + 7 = 10 high.
        m.Group(_ =>
        {
            m.Slab([new(-4, 0), new(4, 0), new(0, 7)], 1.2f, Palette.Gold, .3f).Turned(10, 0, 0).At(0, 3, 8.8f);
            m.Ball(1.4f, Palette.Pink, 8).At(0, 10, 10);
        }).Around(7);
    }).Glossy().Turned(4, 0, -10).At(4, 22.5f, 3);

    public static Piece Bow(MeshBuilder m, Color color) => m.Group(_ =>
    {
        m.Ball(2.1f, color.Shade(.9f), 8);
        // Bent around its own middle before being moved, the loop flares to 1.57 times its height
        // outside and narrows to .43 at the knot.
        m.Ball(new Vector3(4.4f, 3.6f, 2), color, 10).Bent(p => p with { Y = p.Y * (1 + p.X * .13f) }).At(4.6f, 0, 0).Mirrored();
    });

    /// <summary>
    /// The petals are laid flat around the vertical axis, and the last turn makes the flower face
    /// forward.
    /// </summary>
    public static Piece Daisy(MeshBuilder m, Color color) => m.Group(_ =>
    {
        m.Ball(new Vector3(2, 1, 2.8f), color, 8).At(0, 0, 3.6f).Around(6);
        m.Ball(new Vector3(2.1f, 1.6f, 2.1f), Palette.Gold, 8).At(0, .5f, 0);
    }).Turned(90, 0, 0);
}
