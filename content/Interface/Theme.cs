/*
 * Holds the interface's fixed colours and derives lighter and darker shades from any colour. Text
 * styles take their ink from here, and white lettering gets its rim by darkening the face it
 * stands on. Both functions return a new colour with the alpha of the one given.
 */
namespace Lumbrook.Content;

/// <summary>The interface's colours. Green means yes, red closes, orange goes back.</summary>
public static class Theme
{
    public static readonly Color Cream = Color.Hex(0xfff8e8);
    public static readonly Color Paper = Color.Hex(0xfffefa);
    public static readonly Color Biscuit = Color.Hex(0xf2e2c2);
    public static readonly Color Butter = Color.Hex(0xebc98c);
    public static readonly Color Wood = Color.Hex(0xcf9257);
    public static readonly Color Ink = Color.Hex(0x5a3a22);
    public static readonly Color SoftInk = Color.Hex(0x86623f);
    public static readonly Color Shadow = Color.Hex(0x3a2410);
    public static readonly Color Dusk = Color.Hex(0x14304a);

    public static readonly Color Green = Color.Hex(0x62c046);
    public static readonly Color Red = Color.Hex(0xf2594e);
    public static readonly Color Orange = Color.Hex(0xff9a32);
    public static readonly Color Gold = Color.Hex(0xffc933);
    public static readonly Color Blue = Color.Hex(0x45b0ec);
    public static readonly Color Sky = Color.Hex(0xc4e9fb);
    public static readonly Color Teal = Color.Hex(0x3fb3b0);
    public static readonly Color Purple = Color.Hex(0xb084e6);
    public static readonly Color Pink = Color.Hex(0xff6f94);
    public static readonly Color Steel = Color.Hex(0xc5d0dc);
    public static readonly Color Peach = Color.Hex(0xffd3a8);

    /// <summary>
    /// Blends towards a warm near-white, which first takes the colour's own alpha so that a
    /// translucent colour stays as translucent.
    /// </summary>
    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.Hex(0xfffdf0).WithAlpha(color.A), amount);

    /// <summary>Darkens the weak channels most, so that a shade gets richer instead of greyer.</summary>
    public static Color Darker(Color color, float amount)
    {
        // The power pulls low values down harder than high ones, and the factor dims them all.
        // With an amount of 0.42, a channel of 1 becomes about 0.71 but one of 0.5 about 0.22; an
        // amount of 0 changes nothing.
        float Channel(float value) => MathF.Pow(value, 1 + amount * 1.6f) * (1 - amount * 0.7f);
        return new Color(Channel(color.R), Channel(color.G), Channel(color.B), color.A);
    }
}
