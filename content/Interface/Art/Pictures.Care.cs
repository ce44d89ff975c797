/*
 * Draws coloured pictures of care tools, hands and a clipboard's clip, each once, when the class
 * is initialised. The drawings paint on a Sketch in a square of 100 with y running down, except
 * the clip, which has its own size. Later calls cover earlier ones, so the order of the lines
 * decides which joints stay hidden.
 */
using static Lumbrook.Content.Contours;
using static Lumbrook.Content.Sketch;

namespace Lumbrook.Content;

public static partial class Pictures
{
    /// <summary>
    /// The handle comes first, so the case covers its lower ends: they go down to y = 32 and the
    /// case starts at 29.
    /// </summary>
    public static readonly Sprite Doctor = Sticker(nameof(Doctor), s =>
    {
        s.Solid(Stroke("M35 32V24Q35 16 43 16H57Q65 16 65 24V32", 8), Palette.Darker(Palette.Teal, 0.1f), 2);
        s.Solid(Box(9, 29, 82, 58, 14), Palette.Teal);
        s.Flat(Circle(50, 58, 22), Color.White);
        s.Flat(Union(Box(44.5f, 43, 11, 30, 3), Box(35, 52.5f, 30, 11, 3)), Palette.InterfaceGreen);
        s.Shine("M17 46Q17 37 26 37", 3.5f);
    });

    /// <summary>
    /// The broom is drawn upright and placed as a whole, so its parts keep fitting. The red band
    /// from 49 to 61 hides the joint between the handle and the bristles.
    /// </summary>
    public static readonly Sprite Broom = Sticker(nameof(Broom), s =>
    {
        s.Place(50, 50, 104, 32, s =>
        {
            s.Solid(Stroke("M50 3V52", 8), Palette.FrameWood);
            s.Solid(Svg("M38 56H62C68 68 72 80 73 90Q50 97 27 90C28 80 32 68 38 56z"), Palette.InterfaceGold);
            s.Line("M41 74L38 91M50 72V93M59 74L62 91", Palette.Darker(Palette.InterfaceGold, 0.25f), 2);
            s.Solid(Box(35, 49, 30, 12, 5), Palette.InterfaceRed);
        });
        s.Solid(Twinkle(23, 27, 32), Palette.InterfaceBlue, 1.6f);
        s.Solid(Twinkle(80, 66, 26), Palette.InterfaceBlue, 1.6f);
    });

    public static readonly Sprite Hand = Sticker(nameof(Hand), s =>
    {
        s.Place(48, 52, 100, -14, s =>
        {
            // Palm and fingers are joined before painting, so no finger's edge shows across the
            // palm.
            s.Solid(Union(Box(29, 42, 50, 48, 22), Stroke("M36 58L34 22", 13), Stroke("M49 54V14", 13), Stroke("M61 54L64 18", 13),
                Stroke("M72 60L78 31", 12), Stroke("M40 78L17 55", 14)), Palette.Peach);
            s.Flat(HeartShape(54, 67, 32), Palette.InterfacePink);
        });
    });

    /// <summary>Its fingertip is at 0.42 of its width and 0.93 of its height.</summary>
    public static readonly Sprite PointingHand = Sticker(nameof(PointingHand), s =>
    {
        // The first stroke sets the fingertip: it ends at x = 42, y = 14 with a pen of 15, so the
        // tip is 6.5 from the top, or about 0.93 of the height counted from below. Moving it
        // changes the numbers given above.
        s.Solid(Union(Box(33, 44, 50, 42, 18), Stroke("M42 60V14", 15), Stroke("M55 56V41", 13), Stroke("M66 58V44", 13),
            Stroke("M77 62V49", 12), Stroke("M42 76L21 56", 14)), Palette.Peach);
        s.Line("M49 42V53M61 44V54M72 47V56", Palette.Darker(Palette.Peach, 0.3f), 2);
        s.Solid(Box(38, 81, 41, 13, 5), Palette.InterfaceBlue);
    });

    public static readonly Sprite Brush = Sticker(nameof(Brush), s => s.Place(50, 50, 104, -32, s =>
    {
        s.Solid(Box(10, 46, 50, 26, 5), Palette.Lighter(Palette.InterfaceGold, 0.5f));
        s.Line("M18 56V71M26.5 56V71M35 56V71M43.5 56V71M52 56V71", Palette.Darker(Palette.Butter, 0.25f), 2);
        s.Solid(Union(Box(4, 31, 62, 23, 11), Stroke("M60 42H91", 14)), Palette.Purple);
        s.Shine("M15 38H40", 3.5f);
    }));

    public static readonly Sprite Scales = Sticker(nameof(Scales), s =>
    {
        s.Solid(Box(43, 24, 14, 16, 2), Palette.Steel);
        s.Solid(Svg("M13 14H87C82 32 18 32 13 14z").Grown(1), Palette.Steel);
        s.Solid(Svg("M30 43H70L79 84H21z").Grown(6), Palette.InterfaceOrange);
        s.Solid(Circle(50, 64, 18), Palette.Paper, 2);
        s.Line("M50 66L58 55", Palette.InterfaceRed, 4.5f);
    });

    /// <summary>
    /// The stripes are cut to the ball's path but cover part of its edge, so the edge is drawn
    /// again after them. The red pen of 10 over the white of 22 leaves 6 of white on each side.
    /// </summary>
    public static readonly Sprite Ball = Sticker(nameof(Ball), s =>
    {
        var ball = Circle(50, 50, 40);
        s.Solid(ball, Palette.InterfaceBlue);
        s.Within(ball, () =>
        {
            s.Line("M8 74Q58 66 72 6", Color.White, 22);
            s.Line("M8 74Q58 66 72 6", Palette.InterfaceRed, 10);
        });
        s.Line(ball, Palette.Darker(Palette.InterfaceBlue, 0.36f), 2.4f);
        s.Shine("M21 40Q25 26 38 21");
    });

    public static readonly Sprite Health = Sticker(nameof(Health), s =>
    {
        s.Solid(Union(Box(33, 10, 34, 80, 10), Box(10, 33, 80, 34, 10)), Palette.InterfaceGreen);
        s.Shine("M42 32V20H48");
    });

    public static readonly Sprite Stethoscope = Sticker(nameof(Stethoscope), s =>
    {
        s.Solid(Stroke("M36 56V68C36 94 76 94 76 66V56", 8), Palette.Teal, 2);
        s.Solid(Stroke("M22 14C8 16 16 56 36 56C56 56 64 16 50 14", 7), Palette.Steel, 2);
        s.Solid(Union(Circle(24, 14, 6.5f), Circle(48, 14, 6.5f)), Palette.Teal, 2);
        s.Solid(Circle(76, 47, 16), Palette.Steel);
        s.Flat(HeartShape(76, 48, 22), Palette.InterfacePink);
    });

    /// <summary>The metal clip at the top of a clipboard.</summary>
    public static readonly Sprite Clip = Draw(nameof(Clip), 170, 64, s =>
    {
        // The hole is cut last: it reaches y = 28 and the box starts at 26, so joining the box
        // afterwards would fill its lower end.
        var plate = Union(Box(2, 26, 166, 36, 14), Circle(85, 27, 25)).Without(Circle(85, 20, 8));
        s.Shadow(plate, 3, 4);
        s.Solid(plate, Palette.Steel, 3);
        s.Shine("M18 35H58M112 35H152", 4);
        s.Line("M18 52H152", Palette.Darker(Palette.Steel, 0.2f), 3);
    }, overhang: 12);
}
