namespace Korvel.Framework;

/// <summary>Derives colours from texts.</summary>
public static class ColorUtility
{
    private const int k_Darkest = 96;
    private const int k_Shades = 128;

    /// <summary>A colour of medium brightness that is always the same for the same text; magenta for null.</summary>
    public static Color FromString(string? text)
    {
        if (text == null)
            return new Color(1, 0, 1, 1);

        Span<int> sums = stackalloc int[3];
        for (var i = 0; i < text.Length; i++)
            sums[i % 3] = (sums[i % 3] + text[i]) % k_Shades;
        return new Color(Channel(sums[0]), Channel(sums[1]), Channel(sums[2]), 1);
    }

    private static float Channel(int shade) => (k_Darkest + shade) / 255f;
}
