/*
 * Makes the store's sprites in two ways: Of takes a picture of a mesh model in the sky's studio,
 * while the rest are drawn on a flat sketch. Trio, Recurring and WithGift stamp finished sprites
 * onto a sheet of 200 by 200, where a later stamp covers an earlier one, so the order of the
 * stamps decides what stands in front. Awning and Slash are static fields, made once and shared.
 */
using SkiaSharp;
using static Lumbrook.Content.Contours;

namespace Lumbrook.Content;

/// <summary>The pictures of the store: its products, made from their models, and the stall that they stand in.</summary>
public static class ProductPictures
{
    public const float AwningWidth = 1232, AwningHeight = 92;

    /// <summary>
    /// Odd, so that with red on the even stripes both ends of the awning are red.
    /// </summary>
    private const int k_Stripes = 17;

    private static readonly Shot s_TreasureShot = new(Turn: 168, Tilt: 24, Size: 400, Margin: 0.06f);

    public static readonly Sprite Awning =
        Sketch.Draw("Store/Awning", AwningWidth, AwningHeight, DrawAwning, overhang: 14, pixelsPerUnit: 1.5f);

    /// <summary>A slash through a former price.</summary>
    public static readonly Sprite Slash = Sketch.Draw("Store/Slash", 80, 24, s => s.Line("M3 19L77 5", Palette.InterfaceRed, 3));

    public static Sprite Of(string name, Action<MeshBuilder> model) =>
        Sky.Studio.Picture("Store/" + name, () => [new(MeshBuilder.Build(model))], s_TreasureShot);

    public static Sprite Trio(string name, Sprite tall, Sprite left, Sprite right) => Sketch.Draw("Store/" + name, 200, 200, s =>
    {
        s.Stamp(tall, 100, 80, 158);
        // Stamped before the left picture, which therefore lies on top where the two meet.
        s.Stamp(right, 148, 142, 112);
        s.Stamp(left, 52, 146, 104);
    });

    /// <summary>A treasure with a clock beside it, for what is paid again in every period.</summary>
    public static Sprite Recurring(string name, Sprite treasure) => Sketch.Draw("Store/" + name, 200, 200, s =>
    {
        s.Stamp(treasure, 92, 110, 172);
        s.Stamp(Pictures.Clock, 152, 50, 72);
    });

    public static Sprite WithGift(Sprite animal)
    {
        var gift = Of("Gift", Treasure.GiftBox);
        return Sketch.Draw("Store/Offer", 200, 200, s =>
        {
            s.Stamp(animal, 76, 102, 184);
            s.Stamp(gift, 142, 148, 108);
        });
    }

    private static void DrawAwning(Sketch s)
    {
        // The scallop gets what is left under the hem and its straight 8: 92 - 50 - 8 = 34, so the
        // round ends reach the full height.
        const float slope = 26, hem = 50, scallop = AwningHeight - hem - 8;
        // The top is 26 narrower on each side, so a stripe tapers from 1232 / 17, about 72.5 at
        // the hem, to 1180 / 17, about 69.4.
        const float stripe = AwningWidth / k_Stripes, topStripe = (AwningWidth - 2 * slope) / k_Stripes;
        var flaps = Enumerable.Range(0, k_Stripes).Select(Flap).ToArray();
        var cloth = Union(flaps).Grown(1);
        // One shadow for the joined cloth, before any flap is painted, so that no flap casts one
        // on its neighbour.
        s.Shadow(cloth, 4, 6);
        foreach (var (i, flap) in flaps.Index())
        {
            var color = i % 2 == 0 ? Palette.InterfaceRed : Palette.Paper;
            // Grown by half a unit, so that neighbours overlap and no gap shows along the seams.
            s.Shaded(flap.Grown(0.5f), Palette.Lighter(color, 0.22f), color);
        }

        s.Within(cloth, () => s.Flat(Box(0, hem, AwningWidth, AwningHeight, 0), Palette.Darker(Palette.InterfaceRed, 0.5f).WithAlpha(0.1f)));
        s.Line(cloth, Palette.Darker(Palette.InterfaceRed, 0.36f), 3);

        static SKPath Flap(int i) => Svg(FormattableString.Invariant(
            $"M{slope + i * topStripe} 0h{topStripe}L{(i + 1) * stripe} {hem}v8a{stripe / 2} {scallop} 0 0 1 {-stripe} 0v-8z"));
    }
}
