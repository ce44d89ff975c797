/*
 * Colour arithmetic in floats, with conversions to and from bytes for storage. The operators and
 * constructors don't clamp, so channels may leave 0 to 1 in between; packing into Color32 brings
 * them back and rounds them.
 */
namespace Korvel.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    public static Color Yellow => new(1, 1, 0);

    public static Color Cyan => new(0, 1, 1);

    public static Color Magenta => new(1, 0, 1);

    /// <summary>
    /// Red sits in the highest of the three bytes, and bits above those 24 are ignored: 0xFF8000
    /// gives 1, 128 / 255 and 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Maths.Lerp clamps t, so a t of 1.5 gives the end colour rather than one beyond it.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darkens or lightens, leaving the alpha alone.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);
}

/// <summary>A <see cref="Color"/> in four bytes, as vertices and pixels store it.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>
    /// Implicit but lossy: a channel of 2 comes back as 1, and finer steps than 1 / 255 are gone.
    /// </summary>
    public static implicit operator Color32(Color color) => new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public static implicit operator Color(Color32 color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to the nearest byte: 0.5 becomes
    /// 127.5 + 0.5 = 128.
    /// </summary>
    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
