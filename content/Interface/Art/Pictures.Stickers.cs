/*
 * Draws coloured sprites such as coins, stars, cups, a map and people, each once, when the class
 * is initialised. Sticker and Draw get a function that paints on a Sketch in a square of 100, back
 * to front. Drawings that also serve inside others are methods of their own: the shop's window
 * holds DrawCoin, the calendar DrawStar, and the sun and DrawPerson use DrawSmile. They know
 * nothing about their final size, as Place fits them into the larger picture.
 */
using static Lumbrook.Content.Contours;
using static Lumbrook.Content.Sketch;

namespace Lumbrook.Content;

public static partial class Pictures
{
    public static readonly Sprite Coin = Sticker(nameof(Coin), DrawCoin);
    public static readonly Sprite Heart = Sticker(nameof(Heart), DrawHeart);
    public static readonly Sprite Star = Sticker(nameof(Star), s => DrawStar(s, Palette.InterfaceGold));
    /// <summary>
    /// Shares its drawing with Star, so the two have the same outline and differ only in colour.
    /// </summary>
    public static readonly Sprite EmptyStar = Sticker(nameof(EmptyStar), s => DrawStar(s, Palette.Biscuit));
    public static readonly Sprite Sparkle = Draw("White sparkle", 100, 100, s => s.Flat(Twinkle(50, 50, 100), Color.White));
    public static readonly Sprite JadeCup = Sticker(nameof(JadeCup), s => DrawCup(s, Color.Hex(0x9fd8b4)));
    public static readonly Sprite BronzeCup = Sticker(nameof(BronzeCup), s => DrawCup(s, Color.Hex(0xe59a5c)));
    public static readonly Sprite SilverCup = Sticker(nameof(SilverCup), s => DrawCup(s, Palette.Steel));
    public static readonly Sprite GoldCup = Sticker(nameof(GoldCup), s => DrawCup(s, Palette.InterfaceGold));

    public static readonly Sprite Sun = Sticker(nameof(Sun), s =>
    {
        s.Solid(Burst(50, 50, 43, 32, 10).Grown(3), Palette.InterfaceOrange, 2);
        s.Solid(Circle(50, 50, 29), Palette.InterfaceGold, 2);
        s.Place(50, 52, 62, 0, DrawSmile);
    });

    public static readonly Sprite Moon = Sticker(nameof(Moon), DrawMoon);

    public static readonly Sprite Smile = Sticker(nameof(Smile), s =>
    {
        s.Solid(Circle(50, 50, 41), Palette.InterfaceGold);
        s.Place(50, 53, 90, 0, DrawSmile);
    });

    public static readonly Sprite Map = Sticker("Folded map", s =>
    {
        // This path serves three times: as the paper, as the limit for what is printed on it, and
        // as an edge drawn again because the print covers part of it. The shade over the middle
        // panel comes after the road, so it darkens that too and looks like a fold.
        var sheet = Svg("M9 28L36 20L64 29L91 21V80L64 88L36 79L9 87z").Grown(1.5f);
        s.Solid(sheet, Color.Hex(0xa9dc72));
        s.Within(sheet, () =>
        {
            s.Flat(Oval(82, 76, 19, 14), Palette.InterfaceBlue);
            s.Line("M8 72C30 76 26 48 44 56S56 66 62 56", Palette.Cream, 7);
            s.Flat(Svg("M36 10L64 20V95L36 85z"), Palette.Shadow.WithAlpha(0.13f));
        });
        s.Line(sheet, Palette.Darker(Palette.InterfaceGreen, 0.3f), 2.4f);
        s.Solid(Svg("M63 57C55 46 46 38 46 26A17 17 0 0 1 80 26C80 38 71 46 63 57z"), Palette.InterfaceRed);
        s.Flat(Circle(63, 26, 7), Color.White);
    });

    public static readonly Sprite Flower = Sticker(nameof(Flower), s =>
    {
        s.Solid(Svg("M50 64C40 64 24 62 20 48C34 46 46 52 50 64C54 52 66 46 80 48C76 62 60 64 50 64z"), Palette.InterfaceGreen, 2);
        s.Solid(Stroke("M50 40V68", 5), Palette.InterfaceGreen, 2);
        s.Solid(Svg("M33 72H67L62 92H38z").Grown(2), Color.Hex(0xe58a55));
        s.Solid(Box(27, 64, 46, 12, 4), Color.Hex(0xee9c66));
        // Each petal starts above the middle at 50, 29 and is turned round it. The extra 30
        // degrees leave a gap straight down, where the stem is.
        s.Solid(Union([.. Enumerable.Range(0, 6).Select(i => Circle(50, 15, 9.5f).Turned(i * 60 + 30, 50, 29))]), Palette.InterfacePink);
        s.Solid(Circle(50, 29, 9), Palette.InterfaceGold, 2);
    });

    public static readonly Sprite Shop = Sticker(nameof(Shop), s =>
    {
        s.Solid(Box(17, 36, 66, 53, 6), Palette.FrameWood);
        s.Flat(Box(25, 44, 50, 26, 4), Palette.Darker(Palette.FrameWood, 0.4f));
        s.Place(50, 66, 36, 0, DrawCoin);
        // The five scallops are 17 apart and 18 wide, so they overlap slightly. The stripes run to
        // y = 52, past the scallops' end at 49, and are cut off by Within; at 17 wide they match
        // the second and fourth scallop.
        var awning = Union([Svg("M20 13H80L92 39H8z").Grown(1), .. Enumerable.Range(0, 5).Select(i => Circle(16 + i * 17, 40, 9))]);
        s.Solid(awning, Palette.InterfaceRed);
        s.Within(awning, () => s.Flat(Svg("M32 10H44L41.5 40V52H24.5V40zM56 10H68L75.5 40V52H58.5V40z"), Palette.Cream));
        s.Line(awning, Palette.Darker(Palette.InterfaceRed, 0.36f), 2.4f);
    });

    public static readonly Sprite Gift = Sticker(nameof(Gift), s =>
    {
        s.Solid(Box(18, 46, 64, 44, 7), Palette.InterfacePink);
        s.Solid(Svg("M50 32C40 34 22 30 25 17C28 6 45 12 50 32C55 12 72 6 75 17C78 30 60 34 50 32z"), Palette.InterfaceGold);
        s.Solid(Box(12, 32, 76, 19, 6), Palette.Lighter(Palette.InterfacePink, 0.15f));
        s.Solid(Box(42, 30, 16, 60, 3), Palette.InterfaceGold, 2);
    });

    public static readonly Sprite Calendar = Sticker(nameof(Calendar), s =>
    {
        s.Solid(Box(12, 18, 76, 72, 12), Palette.Cream);
        // Repeats the page's upper corners, 12 in size, so that the header lies flush with the
        // page, but ends square at y = 39.
        s.Solid(Svg("M12 39V30Q12 18 24 18H76Q88 18 88 30V39z"), Palette.InterfaceRed);
        s.Solid(Stroke("M32 12V24M68 12V24", 8), Palette.Steel, 2);
        s.Place(50, 64, 46, 0, s => DrawStar(s, Palette.InterfaceGold));
    });

    public static readonly Sprite Clock = Sticker(nameof(Clock), s =>
    {
        s.Solid(Circle(50, 50, 41), Palette.InterfaceBlue);
        s.Solid(Circle(50, 50, 31), Palette.Paper, 2);
        s.Line("M50 30V51L64 59", Palette.Ink, 6);
    });

    public static readonly Sprite Visitors = Sticker(nameof(Visitors), DrawVisitors);

    public static readonly Sprite Animals = Sticker(nameof(Animals), s =>
    {
        s.Solid(Svg("M50 18L82 46V88H18V46z").Grown(2), Palette.Lighter(Palette.Butter, 0.45f));
        s.Solid(Stroke("M11 48L50 14L89 48", 13), Palette.InterfaceRed);
        s.Flat(PawShape(50, 62, 52), Palette.Darker(Palette.FrameWood, 0.25f));
    });

    public static readonly Sprite WindowIcon = Draw(nameof(WindowIcon), 100, 100, s =>
    {
        s.Solid(Box(5, 5, 90, 90, 24), Palette.InterfaceGreen);
        s.Flat(PawShape(50, 49, 74), Palette.Cream);
    });

    public static void DrawCoin(Sketch s)
    {
        s.Solid(Circle(50, 50, 43), Color.Hex(0xffb81f));
        s.Shaded(Circle(50, 50, 33), Color.Hex(0xffd13d), Color.Hex(0xffe27a));
        s.Line(Circle(50, 50, 33), Color.Hex(0xe89a10), 2);
        // The light paw lies 2 lower than the dark one and is painted first, so just a thin edge
        // of it shows, which makes the mark look pressed in.
        s.Flat(PawShape(50, 51, 54), Color.White.WithAlpha(0.6f));
        s.Flat(PawShape(50, 49, 54), Color.Hex(0xe0900c));
        s.Shine("M16 34A38 38 0 0 1 36 15", 3.5f);
    }

    public static void DrawHeart(Sketch s)
    {
        s.Solid(HeartShape(50, 51, 108), Color.Hex(0xff5a80));
        s.Shine("M19 37Q20 25 31 23", 6);
    }

    public static void DrawStar(Sketch s, Color color)
    {
        // The centre is at 53 because a five-pointed star reaches 39 up but only 39 * cos 36,
        // about 32, down. Grown by 6, it fills y = 8 to about 91.
        s.Solid(Burst(50, 53, 39, 20, 5).Grown(6), color);
        s.Flat(Burst(50, 52, 24, 12, 5).Grown(3), Color.White.WithAlpha(0.3f));
    }

    public static void DrawMoon(Sketch s)
    {
        // Growing comes after the cut, so it rounds the crescent's horns too. The small star below
        // sits in the hollow.
        s.Solid(Circle(48, 52, 39).Without(Circle(70, 36, 33)).Grown(2), Palette.InterfaceGold);
        s.Line("M20 55Q25 61 31 56M34 72Q41 77 47 74", Palette.Ink, 2.8f);
        s.Flat(Oval(25, 68, 5, 3.5f), Palette.InterfacePink.WithAlpha(0.5f));
        s.Solid(Burst(72, 32, 15, 7.5f, 5).Grown(2), Palette.Lighter(Palette.InterfaceGold, 0.4f), 2);
    }

    /// <summary>
    /// The smaller person is painted second and stands in front. The two hair circles come before
    /// DrawPerson, so the head covers their inner parts and they show at its sides.
    /// </summary>
    public static void DrawVisitors(Sketch s)
    {
        s.Place(35, 48, 88, 0, s => DrawPerson(s, Palette.InterfaceBlue, Color.Hex(0xd9a070), Color.Hex(0x6b4430),
            "M27 38C24 6 76 6 73 38C64 32 58 27 55 22C48 30 38 35 27 38z"));
        s.Place(69, 59, 66, 0, s =>
        {
            s.Solid(Union(Circle(21, 40, 11), Circle(79, 40, 11)), Palette.InterfaceOrange);
            DrawPerson(s, Palette.InterfacePink, Palette.Peach, Palette.InterfaceOrange, "M26 40C22 6 78 6 74 40C62 36 54 31 50 24C46 31 38 36 26 40z");
        });
    }

    /// <summary>
    /// Handles and stem come first, so the bowl and the foot hide their ends. The darker shades are
    /// taken from metal, so one colour sets them all.
    /// </summary>
    private static void DrawCup(Sketch s, Color metal)
    {
        s.Solid(Stroke("M28 23H13C12 42 20 49 33 51M72 23H87C88 42 80 49 67 51", 7), Palette.Darker(metal, 0.08f), 2);
        s.Solid(Box(43, 56, 14, 24, 3), Palette.Darker(metal, 0.08f));
        s.Solid(Svg("M26 12H74C76 44 68 63 50 63C32 63 24 44 26 12z").Grown(1), metal);
        s.Solid(Box(28, 76, 44, 15, 5), Palette.Darker(Palette.FrameWood, 0.15f));
        s.Flat(Burst(51, 35, 12, 6, 5).Grown(1.5f), Color.White.WithAlpha(0.9f));
        s.Shine("M32 19Q32 36 35 44", 3.5f);
    }

    private static void DrawSmile(Sketch s)
    {
        s.Flat(Union(Oval(35, 41, 4.5f, 6), Oval(65, 41, 4.5f, 6)), Palette.Ink);
        s.Flat(Union(Oval(23, 56, 8, 5.5f), Oval(77, 56, 8, 5.5f)), Palette.InterfacePink.WithAlpha(0.5f));
        s.Line("M37 58Q50 73 63 58", Palette.Ink, 4.8f);
    }

    /// <summary>
    /// The haircut is SVG path data in the same square and has to fit the head, which spans x = 27
    /// to 73 round 50, 41. It is painted over the head but before the face, so it can't hide the
    /// eyes.
    /// </summary>
    private static void DrawPerson(Sketch s, Color shirt, Color skin, Color hair, string haircut)
    {
        s.Solid(Svg("M20 94C18 52 82 52 80 94z").Grown(2), shirt);
        s.Solid(Circle(50, 41, 23), skin);
        s.Solid(Svg(haircut), hair);
        s.Place(50, 47, 52, 0, DrawSmile);
    }
}
