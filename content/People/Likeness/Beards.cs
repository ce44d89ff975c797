/*
 * Adds facial hair to a Wig as shapes on the +x side and their mirror images. The fuller styles
 * lay down the mass along the jaw, then call a moustache.
 */
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>Beards and moustaches, all of which leave the smile free.</summary>
internal static class Beards
{
    public static void Moustache(Wig w) =>
        w.Add(Curve(new(1.4f, -8.8f, 19.4f, 1.6f), new(4.8f, -9.2f, 18.8f, 2), new(8.8f, -9.4f, 17.4f, 1)).Mirrored());

    public static void Handlebar(Wig w) =>
        w.Add(Curve(new(1.5f, -8.8f, 19.6f, 1.8f), new(5.6f, -9.6f, 19, 2.4f), new(10.4f, -9, 18, 1.6f),
            new(12.6f, -6.2f, 17.4f, .9f)).Mirrored());

    public static void Short(Wig w)
    {
        // Runs from beside the ear to x = 0, where it meets its twin under the chin.
        w.Add(Curve(new(19.6f, -1, 5.5f, 2), new(17.6f, -11, 7, 3.4f), new(10.5f, -18, 10, 4.4f), new(0, -20.5f, 11.5f, 4.8f))
            .Blend(2).Mirrored());
        Moustache(w);
    }

    public static void Full(Wig w)
    {
        // Separate balls instead of one curve, since Wig.Add gives each added shape its own shade.
        foreach (var knot in (Knot[])[new(19, -7, 7, 3.4f), new(16.4f, -13, 9.5f, 4.6f), new(11.5f, -18.5f, 12, 5.4f),
            new(4.5f, -22.5f, 13.5f, 6), new(0, -27, 14, 5.4f)])
            w.Add(Ball(knot.Position, knot.Radius).Blend(1.8f).Mirrored());
        Handlebar(w);
    }
}
