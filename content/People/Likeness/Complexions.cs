/*
 * Holds the shared colours from which a Face and a Person are put together, in three groups: skin,
 * hair and irises. They are starting points, as the sculptors shade them further.
 */
namespace Lumbrook.Content;

/// <summary>The colours of skin, hair and eyes.</summary>
internal static class Complexions
{
    /// <summary>
    /// FaceSculptor derives creases from the skin, and its green channel limits the strength of the
    /// blush.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xffdcc4);
    public static readonly Color Rosy = Color.Hex(0xfbcbad);
    public static readonly Color Golden = Color.Hex(0xf6cfa0);
    public static readonly Color Olive = Color.Hex(0xe3ae7f);
    public static readonly Color Tan = Color.Hex(0xcd9262);
    public static readonly Color Bronze = Color.Hex(0xb0744b);
    public static readonly Color Umber = Color.Hex(0x915c3e);

    /// <summary>
    /// Wig varies the hair colour from lock to lock, and the brows take a darker shade of it.
    /// </summary>
    public static readonly Color Raven = Color.Hex(0x483c46);
    public static readonly Color Cocoa = Color.Hex(0x573a2e);
    public static readonly Color Chestnut = Color.Hex(0x8f5733);
    public static readonly Color Ginger = Color.Hex(0xe27a38);
    public static readonly Color Honey = Color.Hex(0xdba653);
    public static readonly Color Flaxen = Color.Hex(0xf8d77e);
    public static readonly Color Silver = Color.Hex(0xcfcdd8);
    public static readonly Color Frost = Color.Hex(0xf6f4f4);

    /// <summary>
    /// The iris is shaded over its height when it is drawn.
    /// </summary>
    public static readonly Color BrownEyes = Color.Hex(0x7d4a28);
    public static readonly Color HazelEyes = Color.Hex(0xa67a35);
    public static readonly Color GreenEyes = Color.Hex(0x55994f);
    public static readonly Color BlueEyes = Color.Hex(0x4a92d4);
}
