using System.Runtime.InteropServices;

namespace Lumbrook.Desktop;

/// <summary>
/// Makes the smaller levels of a texture; a software rasteriser would stall on each one that it had to make itself.
/// </summary>
internal static unsafe class Halving
{
    private const uint k_EveryOtherChannel = 0x00ff00ff;
    private const uint k_Rounding = 0x00020002;
    /// <summary>Rows of the result that one core makes at a time when a large picture is halved into other memory.</summary>
    private const int k_RowsAtATime = 64;

    public static int Half(int length) => Math.Max(length / 2, 1);

    /// <summary>
    /// Averages each four pixels into one; the result may be written over the start of the pixels themselves. Into other
    /// memory a large picture is halved on every core, since on one it would hold up the frame that sends it.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> result)
    {
        var rows = Half(height);
        if (rows <= k_RowsAtATime || pixels.Overlaps(result))
        {
            HalveRows(pixels, width, height, result, 0, rows);
            return;
        }

        fixed (byte* from = pixels, to = result)
        {
            var (source, target, sourceLength, targetLength) = ((nint)from, (nint)to, pixels.Length, result.Length);
            Parallel.For(0, (rows + k_RowsAtATime - 1) / k_RowsAtATime, part => HalveRows(
                new ReadOnlySpan<byte>((void*)source, sourceLength), width, height, new Span<byte>((void*)target, targetLength),
                part * k_RowsAtATime, Math.Min((part + 1) * k_RowsAtATime, rows)));
        }
    }

    private static void HalveRows(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> result, int first, int end)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        var target = MemoryMarshal.Cast<byte, uint>(result);
        var (columns, right, down) = (Half(width), width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = first; y < end; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                var at = 2 * (y * width + x);
                var (a, b, c, d) = (source[at], source[at + right], source[at + down], source[at + down + right]);
                target[y * columns + x] = Average(a, b, c, d) | Average(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
    }

    /// <summary>Of the first and the third channel at once, which have room between them for their sums.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        var sum = (a & k_EveryOtherChannel) + (b & k_EveryOtherChannel) + (c & k_EveryOtherChannel) + (d & k_EveryOtherChannel);
        return ((sum + k_Rounding) >> 2) & k_EveryOtherChannel;
    }
}
