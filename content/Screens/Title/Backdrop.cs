/*
 * Paints a sky with sun, drifting clouds and hills, and puts the logo and a row of hopping paw
 * prints over it. The sprites are drawn once into static fields, and Build stacks them from back
 * to front, so the hills cover a cloud that reaches down to them. The logo is held in a group of
 * 1280 by 720, which keeps its layout the same whatever the size of the screen.
 */
using static Lumbrook.Content.Contours;
using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>The logo on a painted summer's day, which hides the whole screen while the game starts or goes back to its title.</summary>
public static class Backdrop
{
    /// <summary>
    /// The colour changes only from top to bottom, so 4 units of width are enough to stretch over a
    /// whole screen.
    /// </summary>
    private static readonly Sprite s_Sky = Sketch.Draw("Backdrop sky", 4, 64, s =>
        s.Shaded(Box(0, 0, 4, 64, 0), Color.Hex(0x86cdf6), Color.Hex(0xeefaff)));

    private static readonly Sprite s_Hills = Sketch.Draw("Backdrop hills", 1280, 240, s =>
    {
        s.Shaded(Svg("M0 60C200 -10 360 10 560 50C760 86 980 -24 1280 44V240H0z"), Color.Hex(0xc6e79a), Color.Hex(0xa9d877));
        s.Shaded(Svg("M0 130C260 170 420 70 720 100C960 124 1100 160 1280 110V240H0z"), Color.Hex(0xa5d266), Color.Hex(0x74b94f));
    }, pixelsPerUnit: 1);

    private static readonly Sprite s_Cloud = Sketch.Draw("Backdrop cloud", 200, 90, s =>
        s.Shaded(Union(Box(4, 46, 192, 42, 21), Circle(62, 48, 30), Circle(112, 42, 39), Circle(152, 56, 22)), Color.White,
            Color.Hex(0xeaf5ff)));

    public static ImageView Build()
    {
        var sky = Image("Backdrop", s_Sky, Stretch(),
            Icon(Pictures.Sun, TopRight(70, 36, 130, 130), new Fidget { Sway = 8, Seconds = 4 }),
            Cloud(TopLeft(50, 60, 200, 90), 9), Cloud(Right(30, 60, 150, 68), 7), Cloud(Left(-30, -40, 170, 76), 11),
            Image("Hills", s_Hills, BottomBand(0, 240)),
            Group("Middle", Sized(1280, 720), Logo.Build(1)),
            Paws(Bottom(0, 50, 400, 80)));
        // The picture takes the pointer itself, so that taps don't reach what lies behind it.
        sky.BlocksPointer = true;
        return sky;
    }

    /// <summary>Paw prints that hop one after the other, as a sign of waiting.</summary>
    private static SceneObject Paws(UIRect place) =>
        Group("Paws", place, Enumerable.Range(0, 5).Select(i =>
            Icon(Pictures.Paw, Center((i - 2) * 84, i % 2 * 26 - 13, 56, 56).Tilted(-80),
                new Fidget { Pulse = 0.18f, Seconds = 1.1f, Lead = -0.16f * i })));

    private static ImageView Cloud(UIRect place, float seconds) =>
        Icon(s_Cloud, place, new Fidget { Bob = new(18, 0), Seconds = seconds });
}
