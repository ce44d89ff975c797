using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>Small decorations that play a tune.</summary>
internal static class MusicMakers
{
    public static Decoration Radio { get; } = new(Height: 1.55f, RadioStand)
    {
        Tune = Tunes.Polka,
        Movers = [Mover.Swinging(RadioSet, new(0, .44f, 0), new(0, 3, 0), seconds: 3)],
    };

    private static void RadioStand(MeshBuilder m)
    {
        Farmyard.HayBale(m, 1.2f);
        Beds.Fringe(m, .78f, 7);
    }

    private static void RadioSet(MeshBuilder m)
    {
        m.Block(new(.94f, .6f, .36f), Red, .12f).Glossy(.6f);
        m.Box(new(.8f, .46f, .04f), Trim, .018f).At(0, .3f, -.175f);
        m.Group(_ =>
        {
            m.Ring(.17f, .025f, Gold).Glossy();
            m.Disc(.17f, WoodDark);
            m.Ring(.1f, .012f, WoodLight);
            m.Dome(.05f, Gold).Glossy();
        }).Turned(-90, 0, 0).At(-.17f, .3f, -.2f);
        m.Box(new(.28f, .13f, .03f), Mint).At(.21f, .41f, -.195f);
        m.Box(new(.016f, .11f, .02f), Red, 0).At(.25f, .41f, -.21f);
        m.Cylinder(.055f, .06f, Roof).Turned(-90, 0, 0).At(.13f, .2f, -.19f).Repeated(2, new(.16f, 0, 0));
        m.Tube([new(-.26f, .58f, 0), new(-.2f, .74f, 0), new(.2f, .74f, 0), new(.26f, .58f, 0)], .03f, WoodDark);
        m.Rod(new(.35f, .58f, .08f), new(.55f, 1.05f, .08f), .012f, Metal);
        m.Ball(.04f, Yellow).Glossy().At(.55f, 1.06f, .08f);
    }
}
