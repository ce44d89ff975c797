namespace Lumbrook.Content;

/// <summary>Every colour of the game: the paints of the shelter and everything in it, and the interface's own.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x7fbf55);
    public static readonly Color GrassLight = Color.Hex(0xa5d266);
    public static readonly Color Leaf = Color.Hex(0x62b04e);
    public static readonly Color LeafLight = Color.Hex(0x93cc58);
    public static readonly Color LeafDark = Color.Hex(0x3f8f4f);
    public static readonly Color Moss = Color.Hex(0x6fa04a);
    public static readonly Color Blossom = Color.Hex(0xffb7c9);

    public static readonly Color Sand = Color.Hex(0xefd9a7);
    public static readonly Color Soil = Color.Hex(0x8a5f3f);
    public static readonly Color Straw = Color.Hex(0xf0cd6b);
    public static readonly Color Stone = Color.Hex(0xbdb8b0);
    public static readonly Color StoneDark = Color.Hex(0x8f8d93);
    public static readonly Color Water = Color.Hex(0x6cc6e6);
    public static readonly Color WaterDeep = Color.Hex(0x3f9fd4);
    public static readonly Color Snow = Color.Hex(0xf6faff);

    public static readonly Color Wood = Color.Hex(0xc98d55);
    public static readonly Color WoodLight = Color.Hex(0xe6b980);
    public static readonly Color WoodDark = Color.Hex(0x94603a);
    public static readonly Color Bark = Color.Hex(0x8c6040);
    public static readonly Color Barn = Color.Hex(0xe4674f);
    public static readonly Color Roof = Color.Hex(0x4f8f9c);
    public static readonly Color Trim = Color.Hex(0xfff6e6);
    public static readonly Color Terracotta = Color.Hex(0xd9814f);
    public static readonly Color Glass = Color.Hex(0xa9dcf2);
    public static readonly Color Metal = Color.Hex(0xb4c0ca);
    public static readonly Color Iron = Color.Hex(0x4c5560);
    public static readonly Color Gold = Color.Hex(0xffc53d);
    public static readonly Color Ink = Color.Hex(0x5a3a22);

    public static readonly Color Red = Color.Hex(0xee5a56);
    public static readonly Color Orange = Color.Hex(0xff9a3c);
    public static readonly Color Yellow = Color.Hex(0xffd84f);
    public static readonly Color Green = Color.Hex(0x62c04d);
    public static readonly Color Mint = Color.Hex(0x8fdcc0);
    public static readonly Color Blue = Color.Hex(0x4da6e6);
    public static readonly Color Lilac = Color.Hex(0xb48be0);
    public static readonly Color Pink = Color.Hex(0xff8fb1);
    public static readonly Color White = Color.Hex(0xfffdf8);

    // The interface: cream panels in wooden frames, brown ink, and the hues of its pictures and buttons.
    public static readonly Color Cream = Color.Hex(0xfff8e8);
    public static readonly Color Paper = Color.Hex(0xfffefa);
    public static readonly Color Biscuit = Color.Hex(0xf2e2c2);
    public static readonly Color Butter = Color.Hex(0xebc98c);
    public static readonly Color SoftInk = Color.Hex(0x86623f);
    public static readonly Color Shadow = Color.Hex(0x3a2410);
    public static readonly Color Dusk = Color.Hex(0x14304a);
    public static readonly Color Sky = Color.Hex(0xc4e9fb);
    public static readonly Color Teal = Color.Hex(0x3fb3b0);
    public static readonly Color Purple = Color.Hex(0xb084e6);
    public static readonly Color Steel = Color.Hex(0xc5d0dc);
    public static readonly Color Peach = Color.Hex(0xffd3a8);

    // The interface draws its frames, pictures and buttons in shades of its own of these paints, a little apart from the
    // models' (green means yes, red closes, orange goes back).
    public static readonly Color FrameWood = Color.Hex(0xcf9257);
    public static readonly Color InterfaceGreen = Color.Hex(0x62c046);
    public static readonly Color InterfaceRed = Color.Hex(0xf2594e);
    public static readonly Color InterfaceOrange = Color.Hex(0xff9a32);
    public static readonly Color InterfaceGold = Color.Hex(0xffc933);
    public static readonly Color InterfaceBlue = Color.Hex(0x45b0ec);
    public static readonly Color InterfacePink = Color.Hex(0xff6f94);

    /// <summary>The colour darker (below 1) or brighter (above 1), with its opacity kept.</summary>
    public static Color Shade(this Color color, float factor) => color * factor;

    /// <summary>The colour a little darker or brighter, differently for each index, so that no two planks are alike.</summary>
    public static Color Varied(this Color color, int index, float amount = 0.05f) => color.Shade(1 + Noise.Hash(index) * amount);

    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.Hex(0xfffdf0).WithAlpha(color.A), amount);

    /// <summary>Darkens the weak channels most, so that a shade gets richer instead of greyer.</summary>
    public static Color Darker(Color color, float amount)
    {
        float Channel(float value) => MathF.Pow(value, 1 + amount * 1.6f) * (1 - amount * 0.7f);
        return new Color(Channel(color.R), Channel(color.G), Channel(color.B), color.A);
    }
}
