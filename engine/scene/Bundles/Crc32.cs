namespace Korvel.Engine;

/// <summary>The 32-bit checksum that zip and PNG files use, here over a bundle's whole file.</summary>
public static class Crc32
{
    private const uint k_Polynomial = 0xEDB88320;

    private static readonly uint[] s_Table = [.. Enumerable.Range(0, 256).Select(value => Remainder((uint)value))];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var value in bytes)
            sum = s_Table[(byte)(sum ^ value)] ^ (sum >> 8);
        return ~sum;
    }

    private static uint Remainder(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = (value >> 1) ^ ((value & 1) * k_Polynomial);
        return value;
    }
}
