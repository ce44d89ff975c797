/*
 * Models pinwheels and balloons as Movers over a still shape. The pinwheels come from one table,
 * read both for the spinning vanes and for the poles behind them, while the balloons all swing
 * about one point on top of the largest parcel.
 */
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>Decorations that the wind plays with.</summary>
internal static class WindToys
{
    /// <summary>
    /// Must stay above Pinwheels, whose initialiser reads it at once and would otherwise find null.
    /// Hub is the centre of the vanes; the poles stand .07 behind it.
    /// </summary>
    private static readonly (Vector3 Hub, float Radius, Color First, Color Second)[] s_Pinwheels =
        [(new(0, 1.5f, .15f), .46f, Red, Yellow), (new(-.62f, 1, -.1f), .36f, Blue, White),
            (new(.6f, .88f, -.2f), .34f, Pink, Lilac)];

    /// <summary>
    /// The time for a turn grows with the radius, 3.22 seconds at .46 and 2.38 at .34, so the tips
    /// of large and small wheels move equally fast.
    /// </summary>
    public static Decoration Pinwheels { get; } = new(Height: 1.96f, PinwheelBed)
    {
        Movers =
        [
            .. s_Pinwheels.Select(wheel =>
                Mover.Spinning(m => Vanes(m, wheel.Radius, wheel.First, wheel.Second), wheel.Hub, -Axis.Forward,
                    seconds: wheel.Radius * 7)),
        ],
    };

    public static Decoration Balloons { get; } = new(Height: 2.4f, Parcels)
    {
        Movers =
        [
            Balloon(Red, new(0, 1.5f, .1f), 4.3f), Balloon(Yellow, new(-.48f, 1.25f, .05f), 3.7f),
            Balloon(Blue, new(.5f, 1.28f, .1f), 4.9f), Balloon(Pink, new(-.24f, .85f, -.32f), 3.3f),
            Balloon(Mint, new(.32f, .8f, -.3f), 4.1f),
        ],
    };

    private static void PinwheelBed(MeshBuilder m)
    {
        Beds.Flowers(m, radius: .85f, count: 16);
        foreach (var (hub, _, first, _) in s_Pinwheels)
        {
            m.Rod(hub with { Y = 0, Z = hub.Z + .07f }, hub + new Vector3(0, .03f, .07f), .028f, White);
            for (var y = .2f; y < hub.Y; y += .18f)
                m.Cylinder(.032f, .08f, first, 6).At(hub.X, y, hub.Z + .07f);
        }
    }

    private static void Vanes(MeshBuilder m, float radius, Color first, Color second)
    {
        const int vanes = 6;
        for (var i = 0; i < vanes; i++)
        {
            // The width follows a sine that is zero at the hub and the tip and greatest where v *
            // v + v is 1, at about v = .62.
            m.Sheet(4, 5, (u, v) => new Vector3(u * float.SinPi(v * v * .5f + v * .5f) * .62f, v,
                -.22f * u * float.SinPi(v * .9f)) * radius,
                i % 2 == 0 ? first : second).TwoSided().LitFrom(new(0, .6f, -.8f), .5f).Turned(0, 0, i * 360f / vanes);
        }
        m.Ball(radius * .15f, Gold).Glossy().At(0, 0, -.04f);
    }

    private static void Parcels(MeshBuilder m)
    {
        Parcel(m, new(.6f, .46f, .55f), Lilac, Yellow).Turned(0, 12, 0);
        Parcel(m, new(.38f, .3f, .38f), Red, White).Turned(0, -25, 0).At(.58f, 0, -.25f);
        Parcel(m, new(.34f, .36f, .34f), Blue, Pink).Turned(0, 35, 0).At(-.56f, 0, -.2f);
    }

    private static Piece Parcel(MeshBuilder m, Vector3 size, Color paper, Color ribbon) => m.Group(_ =>
    {
        m.Block(size, paper).Shaded(.85f);
        m.Block(new(.08f, size.Y + .01f, size.Z + .02f), ribbon, .01f);
        m.Block(new(size.X + .02f, size.Y + .01f, .08f), ribbon, .01f);
        Trinkets.Bow(m, ribbon).Scaled(.018f).At(0, size.Y + .05f, 0);
    });

    /// <summary>
    /// Neck is measured from the pivot at .46, the big parcel's height, so the string starts at
    /// zero. Its middle point is halfway up but only .35 of the way out, which bends it. A neck at
    /// x = .5 tilts its balloon by -17.5 degrees.
    /// </summary>
    private static Mover Balloon(Color color, Vector3 neck, float seconds) => Mover.Swinging(m =>
    {
        m.Tube([default, neck * new Vector3(.35f, .5f, .35f), neck], .008f, White, 4);
        m.Group(_ =>
        {
            m.Cone(.045f, .015f, .05f, color.Shade(.9f)).At(0, -.03f, 0);
            m.Ball(new Vector3(.24f, .28f, .24f), color).Bent(p => p * new Vector3(1 + p.Y * .5f, 1, 1 + p.Y * .5f))
                .Glossy().At(0, .28f, 0);
        }).Turned(0, 0, neck.X * -35).At(neck);
    }, new(0, .46f, 0), new(2, 0, 4), seconds);
}
