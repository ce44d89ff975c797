/*
 * Dresses one of two stalls, chosen by IsNursery, which can be set during initialisation and not
 * afterwards. The flag picks the colours of accent, paint, roof and crate, and it decides in
 * Furnish which pieces follow the shared ones. Lay is the same for both, and Enclose differs in
 * colour alone. Saddle models the tack that goes on the hay bale.
 */
namespace Lumbrook.Content;

/// <summary>A stable stall: bright for the foal with its ball, red for the horse with its saddle and rosettes.</summary>
internal sealed class Stall : Habitat
{
    /// <summary>The foal's: bright, and with its ball.</summary>
    public bool IsNursery { get; init; }

    public override Color Accent => IsNursery ? Palette.Pink : Palette.Roof.Shade(1.1f);
    public override Meal Meal => Meal.Hay;
    public override Vessel Vessel => Vessels.Tub;

    private Color Paint => IsNursery ? Color.Hex(0xbfe3f2) : Palette.Barn;

    protected override void Lay(MeshBuilder m)
    {
        Layout.Earth(m, Color.Hex(0xf2dc9c), Color.Hex(0xe2bf78));
        Layout.Straw(m, 800);
        Layout.StrawBed(m);
    }

    protected override void Enclose(MeshBuilder m)
    {
        // Shared by both fence walls, which then differ in what goes on top: bars or a painted
        // cap.
        var boards = Walls.Boards(Palette.Wood, 0.26f);
        Layout.BackWall(m, Walls.Above(0.72f, Walls.Boards(Palette.WoodLight, 0.26f), Walls.Planks(Paint, 0.24f)));
        Layout.Roof(m, IsNursery ? Palette.Barn : Palette.Roof, Palette.Trim);
        Layout.Fence(m, Walls.Above(0.72f, boards, Walls.Bars(Palette.Roof, 0.22f)), Walls.Capped(boards, Paint), Palette.Trim,
            0.65f);
    }

    protected override void Furnish(MeshBuilder m)
    {
        Hangings.HayRack(m, 0.9f).At(OnWall(Left + 0.75f, Height * 0.62f));
        Farmyard.HayBale(m, 0.85f).At(Spot(Left + 0.62f, 0.36f));
        // Measured from the door's left side, so the horseshoe keeps its 0.3 distance if the door
        // moves or widens.
        Hangings.Horseshoe(m, 0.2f).At(Spot(Layout.Door.X - Layout.DoorWidth / 2 - 0.3f, 0.07f, Height - 0.42f));
        Farmyard.Crate(m, 0.55f, IsNursery ? Palette.Red : Palette.Orange).Turned(0, 70, 0).At(Spot(Right - 0.42f, 1.85f));
        // The early return ends the nursery's list here. Furniture for both stalls belongs above
        // this branch, and the horse's own below it.
        if (IsNursery)
        {
            Hangings.FlowerWindow(m, 0.6f, Accent, Palette.Yellow).At(OnWall(-0.55f, 1.3f));
            Playthings.Toy(m, Toys.BeachBall, 0.22f).At(Spot(Left + 0.36f, 1.75f));
            return;
        }
        // The rosettes hang 0.26 apart, with the middle one 0.1 lower than its neighbours.
        foreach (var (i, color) in ((Color[])[Palette.Blue, Palette.Mint, Palette.Lilac]).Index())
            Hangings.Rosette(m, 0.2f, color).At(OnWall(-0.85f + 0.26f * i, 1.5f - i % 2 * 0.1f));
        // Same spot as the hay bale, raised by 0.42 to lie on it, so the two have to be moved
        // together.
        Saddle(m).At(Spot(Left + 0.62f, 0.36f, 0.42f));
    }

    /// <summary>
    /// Modelled with Y 0 near the bale's top: the cloth reaches from -0.25 to 0.03 and so hangs
    /// down around the bale, with the seat above it.
    /// </summary>
    private static Piece Saddle(MeshBuilder m) => m.Group(_ =>
    {
        m.Block(new(0.52f, 0.28f, 0.53f), Palette.Blue, 0.08f).At(0, -0.25f, 0);
        // The bend raises the seat with the square of X, by nothing in the middle and about 0.16
        // at the ends, which gives the dip.
        m.Ball(new Vector3(0.27f, 0.09f, 0.22f), Palette.WoodDark, 14)
            .Bent(point => point with { Y = point.Y + 2.2f * point.X * point.X })
            .Glossy(0.5f).At(0, 0.04f, 0);
        // Strap and ring lie at Z -0.27 and -0.28, just outside the cloth's face at -0.265, so
        // that they stay visible.
        m.Block(new(0.05f, 0.2f, 0.02f), Palette.WoodDark, 0).At(0, -0.18f, -0.27f);
        m.Ring(0.055f, 0.014f, Palette.Gold, 10).Turned(90, 0, 0).At(0, -0.23f, -0.28f);
    });
}
