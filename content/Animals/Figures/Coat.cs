namespace Lumbrook.Content;

/// <summary>The regions of an animal that a look can colour.</summary>
internal static class Coat
{
    public static readonly Pigment Fur = Color.White;

    // These are fur like the rest, markings and all, unless the look gives them a colour.
    public static readonly Pigment Bib = Color.White;
    public static readonly Pigment Muzzle = Color.White;
    public static readonly Pigment Blaze = Color.White;
    public static readonly Pigment Ear = Color.White;
    public static readonly Pigment Sock = Color.White;
    public static readonly Pigment Tip = Color.White;
    public static readonly Pigment Mane = Color.White;
    public static readonly Pigment Spot = Color.White;
    public static readonly Pigment Brow = Color.White;

    // These keep their own colour unless the look says otherwise.
    public static readonly Pigment Pink = Color.Hex(0xffbab4);
    public static readonly Pigment Blush = Color.Hex(0xff9d94);
    public static readonly Pigment Hoof = new(Color.Hex(0x5b4238), gloss: .25f);
    public static readonly Pigment Horn = new(Color.Hex(0xecd3a4), gloss: .15f);
    public static readonly Pigment Shell = new(Color.Hex(0x7a5a34), gloss: .35f);
    public static readonly Pigment Plate = new(Color.Hex(0xb98a4a), gloss: .35f);
    public static readonly Pigment Nose = new(Color.Hex(0x3a2a2a), gloss: .8f);
    public static readonly Pigment Iris = new(Color.Hex(0xb86c30), gloss: .15f);
    public static readonly Pigment Line = Color.Hex(0x54332b);
    public static readonly Pigment Whisker = Color.Hex(0xfffaf2);
    public static readonly Pigment Glint = Color.White;
    public static readonly Pigment Mouth = Color.Hex(0x8a303c);
    public static readonly Pigment Tongue = new(Color.Hex(0xff8593), gloss: .3f);

    private static readonly Pigment[] s_Furry = [Bib, Muzzle, Blaze, Ear, Sock, Tip, Mane, Spot, Brow];

    public static bool IsFurry(Pigment region) => s_Furry.Contains(region);
}
