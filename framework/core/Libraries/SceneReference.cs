/*
 * Holds an identity as four 32-bit words and converts it to 32 hexadecimal digits and back.
 * FromGUID reads what ToGUID writes, but not the output of ToString, which has a prefix.
 */
using System.Globalization;

namespace Korvel.Framework;

/// <summary>The 128-bit identity of a scene, which survives renaming it.</summary>
public readonly record struct SceneReference(int m_G, int m_U, int m_I, int m_D)
{
    private const int k_DigitsPerWord = 8;

    public bool isValid => this != default;

    public static string ToGUID(SceneReference scene) => ToGUID(scene.m_G, scene.m_U, scene.m_I, scene.m_D);

    public static string ToGUID(int a, int b, int c, int d) => $"{a:x08}{b:x08}{c:x08}{d:x08}";

    /// <summary>
    /// Word cuts out eight digits for each field, so text shorter than 32 characters throws.
    /// </summary>
    public static SceneReference FromGUID(string text) => new(Word(text, 0), Word(text, 1), Word(text, 2), Word(text, 3));

    public static void FromGUID(string text, out int a, out int b, out int c, out int d) => (a, b, c, d) = FromGUID(text);

    public override int GetHashCode() => m_G ^ (m_U << 2) ^ (m_I >> 2) ^ (m_D >> 1);

    public override string ToString() => "guid: " + ToGUID(this);

    /// <summary>
    /// Digits from 80000000 up give negative words: ffffffff becomes -1, which ToGUID writes as
    /// ffffffff again.
    /// </summary>
    private static int Word(string text, int index) =>
        int.Parse(text.AsSpan(index * k_DigitsPerWord, k_DigitsPerWord), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
