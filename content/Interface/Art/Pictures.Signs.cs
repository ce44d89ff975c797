/*
 * Hands each sign to Sign as a function that returns one path, built from the Contours shapes. A
 * single shape has no second colour for details, so a keyhole, a door or an envelope's flap is cut
 * out with Without, and other parts are told apart by the gaps between them. Many corners are
 * rounded by Grown.
 */
using static Lumbrook.Content.Contours;
using static Lumbrook.Content.Sketch;

namespace Lumbrook.Content;

/// <summary>The interface's drawn pictures: white signs for buttons, and coloured stickers.</summary>
public static partial class Pictures
{
    public static readonly Sprite Cross = Sign(nameof(Cross), () => Union(Stroke("M25 25L75 75", 19), Stroke("M75 25L25 75", 19)));
    public static readonly Sprite Check = Sign(nameof(Check), () => Stroke("M17 53L40 75L83 27", 19));
    public static readonly Sprite Plus = Sign(nameof(Plus), () => Union(Stroke("M50 18V82", 21), Stroke("M18 50H82", 21)));
    public static readonly Sprite Back = Sign(nameof(Back), () => Union(Stroke("M46 21L16 50L46 79", 18), Stroke("M20 50H84", 18)));
    public static readonly Sprite Previous = Sign(nameof(Previous), () => Stroke("M62 18L29 50L62 82", 20));
    public static readonly Sprite Next = Sign(nameof(Next), () => Stroke("M38 18L71 50L38 82", 20));
    public static readonly Sprite Down = Sign(nameof(Down), () => Stroke("M18 37L50 68L82 37", 20));
    /// <summary>
    /// Growing by 9 rounds the triangle and also enlarges it, so its left side moves from x = 31 to
    /// 22.
    /// </summary>
    public static readonly Sprite Play = Sign(nameof(Play), () => Svg("M31 20L82 50L31 80z").Grown(9));
    public static readonly Sprite Paw = Sign(nameof(Paw), () => PawShape(50, 48, 108));
    public static readonly Sprite Love = Sign(nameof(Love), () => HeartShape(50, 51, 108));
    public static readonly Sprite Info = Sign(nameof(Info), () => Union(Circle(50, 18, 12), Stroke("M50 48V82", 20)));

    public static readonly Sprite Question = Sign(nameof(Question), () =>
        Union(Stroke("M29 31C30 8 72 7 72 31C72 46 50 45 50 61", 16), Circle(50, 85, 9.5f)));

    /// <summary>
    /// Each bar runs through the centre and makes two teeth, so four bars at 0, 45, 90 and 135
    /// degrees make eight. The hole is cut last, since the bars would fill it.
    /// </summary>
    public static readonly Sprite Gear = Sign(nameof(Gear), () =>
        Union([Circle(50, 50, 33), .. Enumerable.Range(0, 4).Select(i => Box(39.5f, 5, 21, 90, 6).Turned(i * 45))])
            .Without(Circle(50, 50, 14)));

    /// <summary>
    /// The door goes down to y = 107, past the house's lower edge at 87, so it is open at the
    /// bottom and only its upper corners look round.
    /// </summary>
    public static readonly Sprite Home = Sign(nameof(Home), () =>
        Svg("M50 14L88 49H76V82H24V49H12z").Grown(5).Without(Box(40, 57, 20, 50, 8)));

    /// <summary>
    /// Drawn upright and then turned about the centre. The end piece stops at y = 16 and the shaft,
    /// grown by 3, starts at 22, which leaves a gap between them.
    /// </summary>
    public static readonly Sprite Pencil = Sign(nameof(Pencil), () =>
        Union(Svg("M39 25H61V74L50 97L39 74z").Grown(3), Box(36, -2, 28, 18, 7)).Turned(45));

    public static readonly Sprite Bin = Sign(nameof(Bin), () =>
        Union(Svg("M27 40H73L68 85H32z").Grown(5), Stroke("M19 24H81", 11), Box(37, 8, 26, 16, 7))
            .Without(Stroke("M41 48L42 76", 7)).Without(Stroke("M59 48L58 76", 7)));

    public static readonly Sprite Music = Sign(nameof(Music), () =>
        Union(Oval(25, 76, 16, 13), Oval(69, 67, 16, 13), Stroke("M36 75V22L80 13V66", 10), Svg("M36 22L80 13V32L36 41z")));

    public static readonly Sprite Speaker = Sign(nameof(Speaker), () =>
        Union(Svg("M12 39H26L46 21V79L26 61H12z").Grown(5), Stroke("M64 37Q73 50 64 63", 9), Stroke("M78 24Q98 50 78 76", 9)));

    public static readonly Sprite Mail = Sign(nameof(Mail), () => Box(8, 20, 84, 62, 12).Without(Stroke("M20 34L50 56L80 34", 8)));

    public static readonly Sprite Shield = Sign(nameof(Shield), () =>
        Svg("M50 10Q66 21 83 21C85 56 75 77 50 90C25 77 15 56 17 21Q34 21 50 10z").Grown(3)
            .Without(Stroke("M35 49L47 61L66 38", 9)));

    public static readonly Sprite Lock = Sign(nameof(Lock), () =>
        Union(Box(18, 42, 64, 49, 12), Stroke("M33 44V31C33 8 67 8 67 31V44", 11))
            .Without(Union(Circle(50, 62, 8), Stroke("M50 62V76", 7))));

    public static readonly Sprite Person = Sign(nameof(Person), () =>
        Union(Circle(50, 29, 20), Svg("M18 85C18 48 82 48 82 85z").Grown(3)));

    public static readonly Sprite Refresh = Sign(nameof(Refresh), () =>
        Union(Stroke("M79 63A32 32 0 1 1 72 28", 15), Svg("M86 14V43H57z").Grown(4)));

    public static readonly Sprite Video = Sign(nameof(Video), () =>
        Box(8, 18, 84, 64, 16).Without(Svg("M42 37L64 50L42 63z").Grown(3)));

    /// <summary>
    /// The handle's round end reaches back to about 25 from the lens's centre, outside the
    /// opening's radius of 21, so it doesn't poke into the glass.
    /// </summary>
    public static readonly Sprite Magnifier = Sign(nameof(Magnifier), () =>
        Union(Circle(42, 42, 33).Without(Circle(42, 42, 21)), Stroke("M66 66L84 84", 17)));
}
