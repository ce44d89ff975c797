/*
 * Reads, orders and prints four-part versions, with parsing and printing sharing one format.
 */
using System.Globalization;

namespace Korvel.Framework;

/// <summary>An engine version such as 10.2.3f4, ordered field by field.</summary>
public readonly record struct EngineVersion(int major, int minor, int micro, int patch) : IComparable<EngineVersion>, IComparable
{
    public static EngineVersion Parse(string version)
    {
        // 10.2.3f4 splits at the dots into 10, 2 and 3f4, and the last at the f into 3 and 4.
        if (version.Split('.', 3) is not [var major, var minor, var rest] || rest.Split('f', 2) is not [var micro, var patch])
            throw new FormatException($"'{version}' is not an engine version.");

        return new EngineVersion(Number(major), Number(minor), Number(micro), Number(patch));

        // Throws on a part that isn't a whole number or doesn't fit an int.
        static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Compares numbers from left to right, so 10.2.3f4 comes before 10.10.0f1, as 2 is below 10.
    /// </summary>
    public int CompareTo(EngineVersion other) =>
        (major, minor, micro, patch).CompareTo((other.major, other.minor, other.micro, other.patch));

    public int CompareTo(object? other) => other is EngineVersion version
        ? CompareTo(version)
        : throw new NotImplementedException("An engine version can only be compared with another.");

    public override int GetHashCode() => ToString().GetHashCode();

    public override string ToString() => $"{major}.{minor}.{micro}f{patch}";
}
