/*
 * Dresses the torso in layers, each outfit being an action that draws on the MeshBuilder it is
 * given. Most start with Top, which lays down shirt and sleeves, and then add pieces that Torso
 * places on the chest. Lift decides which layer shows: a piece needs a larger lift than the cloth
 * it lies on.
 */
using static Lumbrook.Content.Torso;

namespace Lumbrook.Content;

/// <summary>What people wear from the neck to the waist.</summary>
internal static class Outfits
{
    public static Action<MeshBuilder> Jumper(Color color, Color trim, Vector2[]? motif = null) => m =>
    {
        Top(m, color);
        Neckband(m, trim, 1.8f);
        if (motif is not null)
            Badge(m, motif, 0, -33.5f, trim);
    };

    public static Action<MeshBuilder> Stripes(Color color, Color stripe) => m =>
    {
        Shirt(m, color);
        Sleeves(m, stripe);
        Neckband(m, stripe);
        // Gives four bands, from -27.5, -32.5, -37.5 and -42.5, each 2.4 high with 2.6 of shirt
        // between them.
        for (var y = -27.5f; y > -44; y -= 5)
            Band(m, y, y - 2.4f, stripe);
    };

    public static Action<MeshBuilder> Dungarees(Color shirt, Color denim) => m =>
    {
        Top(m, shirt);
        Neckband(m, shirt.Shade(.9f));
        Panel(m, new(-10.5f, 10.5f, -33), new(-11.5f, 11.5f, -50), denim);
        // The strap's lift of .7 carries it over the bib's .4 where they overlap, between -33 and
        // -35; the button covers that joint.
        Panel(m, new(7.4f, 10.6f, -23.6f), new(6, 10, -35), denim.Shade(.92f), lift: .7f).Mirrored();
        Button(m, 8, -34.4f, Palette.Gold, 1.6f).Mirrored();
    };

    public static Action<MeshBuilder> Blouse(Color color, Color collar) => m =>
    {
        Top(m, color);
        Neckband(m, collar, 1);
        m.Ball(new Vector3(5.6f, 3.6f, 1.2f), collar, 12).Turned(-38, 22, 20).At(Front(5, -26.4f, 1)).Mirrored();
        Button(m, 0, -32, collar);
        Button(m, 0, -37, collar);
    };

    public static Action<MeshBuilder> Hoodie(Color color) => m =>
    {
        Top(m, color);
        m.Ring(11.5f, 4, color.Shade(.93f), 14).Turned(20, 0, 0).At(0, -22.5f, -2);
        m.Tube([Front(3.6f, -28, 2), Front(4.4f, -32, 1), Front(4, -37, 1)], .65f, Palette.White).Mirrored();
    };

    public static Action<MeshBuilder> Jacket(Color color, Color shirt, Color? bowTie = null) => m =>
    {
        Top(m, color);
        OpenFront(m, color, shirt);
        if (bowTie is { } bow)
            Trinkets.Bow(m, bow).Scaled(.8f).At(Front(0, -27, 2.4f));
        else
            Button(m, 0, -31, color);
    };

    public static Action<MeshBuilder> Cardigan(Color color, Color blouse) => m =>
    {
        // Jacket only returns an action, so it is invoked at once; with no bow tie given, it also
        // adds its button.
        Jacket(color, blouse)(m);
        // Nine pearls hang in a curve: the middle one at y -30.5, the outermost at x 7.6 either
        // way and 5.76 higher.
        for (var i = -4; i <= 4; i++)
            m.Ball(1.25f, Palette.White, 6).Glossy().At(Front(i * 1.9f, -30.5f + i * i * .36f, 1.8f));
    };

    public static Action<MeshBuilder> Scarf(Color coat, Color scarf) => m =>
    {
        Top(m, coat);
        Neckband(m, scarf, 4.2f).Scaled(1.08f, 1, 1);
        Panel(m, new(3, 10, -26), new(4, 12, -46), scarf.Shade(.95f), lift: 2);
        // The white stripes need a lift above the scarf end's 2 to stay visible.
        foreach (var y in (float[])[-32, -36.5f])
            Panel(m, new(3.3f, 10.9f, y), new(3.4f, 11.1f, y - 1.8f), Palette.White, lift: 2.3f);
    };

    public static Action<MeshBuilder> Neckerchief(Color shirt, Color cloth) => m =>
    {
        Top(m, shirt);
        Neckband(m, cloth, 2);
        m.Ball(2.3f, cloth.Shade(.92f), 8).At(Front(0, -27, 1.8f));
        m.Ball(new Vector3(2.3f, 4.8f, 1), cloth, 10).Turned(-22, 0, 26).At(Front(2.8f, -31.5f, 1.2f)).Mirrored();
    };

    /// <summary>
    /// Draws only the shirt front, neckband and lapels, so the garment itself must be drawn
    /// separately, as Jacket does with Top.
    /// </summary>
    public static void OpenFront(MeshBuilder m, Color color, Color shirt)
    {
        Panel(m, new(-7, 7, -22.4f), new(-3, 3, -50), shirt);
        Neckband(m, shirt);
        // The lapel is about 1.5 thick at both ends and swells to 2.3 half way, where the sine
        // reaches 1.
        m.Tube([Front(8.4f, -22.6f, .4f), Front(8.4f, -28, .4f), Front(6, -37, .4f), Front(3.4f, -50, .2f)],
            along => 1.2f + 1.1f * float.SinPi(along * .8f + .1f), color.Shade(.92f), 8).Mirrored();
    }

    private static void Top(MeshBuilder m, Color color)
    {
        Shirt(m, color);
        Sleeves(m, color.Shade(.96f));
    }
}
