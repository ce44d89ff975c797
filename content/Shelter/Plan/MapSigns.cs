/*
 * Draws each sign as a stack of simple shapes in a square of 100 with y running down, later shapes
 * covering earlier ones. MapPicture hands these methods to its Place, which sets the position and
 * size, so none of them knows where it stands.
 */
using static Lumbrook.Content.Contours;

namespace Lumbrook.Content;

/// <summary>The little drawings on the map, each in a square of 100.</summary>
public static class MapSigns
{
    public static void Tree(Sketch s, Color color)
    {
        s.Flat(Oval(52, 92, 26, 7), Palette.LeafDark.WithAlpha(0.35f));
        s.Solid(Box(44, 60, 12, 33, 4), Palette.Bark);
        // Union makes the circles one shape, so the crown is outlined as a whole rather than
        // circle by circle.
        s.Solid(Union(Circle(50, 28, 22), Circle(28, 46, 19), Circle(72, 46, 19), Circle(50, 52, 21)), color, 3);
        s.Line("M36 26q4-11 15-12", Color.White.WithAlpha(0.4f), 4);
    }

    public static void Fir(Sketch s)
    {
        s.Flat(Oval(52, 93, 24, 6), Palette.LeafDark.WithAlpha(0.35f));
        s.Solid(Box(45, 70, 10, 24, 4), Palette.Bark);
        s.Solid(Svg("M50 2L69 30L61 31L78 54L68 56L84 78Q50 88 16 78L32 56L22 54L39 31L31 30Z"), Palette.LeafDark.Shade(1.1f), 3);
    }

    /// <summary>
    /// The last number rises as signs are placed smaller: 6 for a bush about 1.8 units wide, 3 for
    /// a tree about 4.1, 1.4 for the house at 8.6. Multiplied by the width, each gives about 11 to
    /// 12.
    /// </summary>
    public static void Bush(Sketch s) =>
        s.Solid(Union(Circle(50, 58, 28), Circle(24, 72, 19), Circle(76, 72, 19), Box(24, 70, 52, 21, 0)), Palette.Leaf, 6);

    public static void Tuft(Sketch s) => s.Line("M50 80V20M36 80L12 36M64 80L88 36", Palette.Leaf, 13);

    public static void Flower(Sketch s, Color color)
    {
        s.Flat(Burst(50, 50, 34, 12, 5).Grown(16), color);
        s.Flat(Circle(50, 50, 16), Palette.Orange);
    }

    public static void House(Sketch s)
    {
        s.Solid(Box(10, 44, 80, 34, 2), MainHouse.WallColor, 1.4f);
        s.Solid(Box(70, 10, 9, 16, 1.5f), Palette.Terracotta, 1.4f);
        // The roof starts at 19 and hides the foot of the chimney, which reaches down to 26.
        s.Solid(Svg("M12 19H88L96 48H4Z"), Palette.Roof, 1.6f);
        s.Line("M11 29H89M8 39H92", Palette.Roof.Shade(0.85f), 1.2f);
        s.Solid(Svg("M35 78V42L50 28L65 42V78Z"), Palette.Trim, 1.4f);
        s.Line("M31 45L50 27L69 45", Palette.Roof.Shade(0.75f), 4);
        s.Solid(Svg("M43 78V62a7 7 0 0 1 14 0V78Z"), Palette.Barn, 1.2f);
        s.Flat(PawShape(50, 44, 13), Palette.Barn);
        // Windows 12 wide at 17 and 71 lie symmetrically about the middle at 50.
        foreach (var x in (float[])[17, 71])
            s.Solid(Box(x, 55, 12, 13, 2), Palette.Glass, 1.4f);
    }

    public static void Barn(Sketch s)
    {
        s.Solid(Svg("M12 86V44L50 16L88 44V86Z"), Palette.Barn, 1.6f);
        s.Line("M14 56H86M14 66H86M14 76H86M14 46H86", Palette.Barn.Shade(0.88f), 1.2f);
        s.Line("M6 48L50 15L94 48", Palette.Roof, 8);
        s.Flat(Box(33, 56, 34, 29, 0), Palette.Barn.Shade(0.8f));
        // Closing the frame with Z returns the pen to its first corner, so the next L draws one
        // diagonal of the door and the last move and line the other.
        s.Line("M33 56H67V85H33ZL67 85M67 56L33 85", Palette.Trim, 3);
        s.Solid(Circle(50, 39, 7), Palette.Straw, 1.6f);
    }
}
