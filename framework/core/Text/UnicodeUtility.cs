using System.Text;

namespace Korvel.Framework;

/// <summary>Decodes text by its byte-order mark.</summary>
public static class UnicodeUtility
{
    // UTF-32 comes first because its little-endian mark begins with that of UTF-16.
    private static readonly Encoding[] s_Encodings =
    [
        Encoding.UTF32,
        new UTF32Encoding(bigEndian: true, byteOrderMark: true),
        Encoding.Unicode,
        Encoding.BigEndianUnicode,
        Encoding.UTF8,
    ];

    /// <summary>The text without its mark; unmarked bytes are read as ASCII.</summary>
    public static string GetString(byte[]? data) => GetString(data, Encoding.ASCII);

    internal static string GetString(ReadOnlySpan<byte> data, Encoding unmarked)
    {
        foreach (var encoding in s_Encodings)
        {
            if (data.StartsWith(encoding.Preamble))
                return encoding.GetString(data[encoding.Preamble.Length..]);
        }

        return unmarked.GetString(data);
    }
}
