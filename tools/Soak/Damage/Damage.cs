using System.Text;
using System.Text.RegularExpressions;

namespace Lumbrook.Tools;

/// <summary>Spoils files as failing disks, cut connections, careless editors and hostile servers do.</summary>
/// <param name="outsider">A file beside the data folder, at which hostile paths aim.</param>
internal sealed partial class Damage(Random random, string outsider)
{
    private static readonly string[] s_Numbers =
    [
        "-1", "0", "1", "-2", "7", "18", "22", "23", "64", "998", "1000", "2147483647", "-2147483648", "9223372036854775807",
        "0.5", "1e39", "NaN", "INF",
    ];

    private readonly string[] m_Words =
    [
        "", " ", "null", "true", "false", "None", "All", "undef", "COUNT", "Dog", "Fish", "%s{0}", "\0", "\uffff", "🐶",
        new string('W', 5000), "..", outsider, $"../{Path.GetFileName(outsider)}", $"x/../../{Path.GetFileName(outsider)}",
        $@"..\{Path.GetFileName(outsider)}", $"file://{outsider}?1",
    ];

    /// <summary>Cuts, flips, repeats or overwrites bytes, whatever they mean.</summary>
    public byte[] Bytes(byte[] good)
    {
        // Headers are short and matter most.
        var start = random.Next(random.OneIn(3) ? Math.Min(good.Length, 200) : good.Length);
        var end = Math.Min(good.Length, start + random.Pick(1, 2, 4, 30, 512));
        var noise = new byte[end - start];
        random.NextBytes(noise);
        return random.Next(7) switch
        {
            0 => good[..start],
            1 => [.. good[..start], .. good[end..]],
            2 => [.. good[..end], .. good[start..]],
            3 => [.. good[..start], .. noise, .. good[end..]],
            4 => [.. good[..start], .. Enumerable.Repeat(random.Pick<byte>(0, 255), end - start), .. good[end..]],
            5 => [.. good[..start], (byte)(good[start] ^ (1 << random.Next(8))), .. good[(start + 1)..]],
            _ => random.Pick<byte[]>([], noise, [.. good, .. good]),
        };
    }

    /// <summary>Mostly keeps the text's shape and swaps some of its values, which gets further than broken syntax does.</summary>
    public string Text(string good)
    {
        if (random.OneIn(4))
            return Encoding.UTF8.GetString(Bytes(Encoding.UTF8.GetBytes(good)));
        for (var swaps = random.Next(1, 4); swaps > 0 && Field().Matches(good) is { Count: > 0 } fields; swaps--)
        {
            var field = random.Pick(fields);
            good = good[..field.Index] + Value(field.Value) + good[(field.Index + field.Length)..];
        }
        return good;
    }

    /// <summary>Something else in a value's place, most often of the same sort.</summary>
    public string Value(string good) => good switch
    {
        _ when random.OneIn(10) => random.Pick([.. s_Numbers, .. m_Words]),
        "true" => "false",
        "false" => "true",
        _ => random.Pick(long.TryParse(good, out _) ? s_Numbers : m_Words),
    };

    [GeneratedRegex(@"[^|?;"":,{}\[\]\s]+")]
    private static partial Regex Field();
}
