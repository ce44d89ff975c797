/*
 * Calls small helpers directly, with plain xUnit attributes and no engine behind them. The cases
 * cover text replacement, decoding, wildcards and number formats, then ranges, optional values,
 * versions and identities. Most rows pin down an edge, such as empty input, reversed ends or a
 * negative word, so a changed expectation means changed behaviour for callers.
 */
namespace Korvel.Framework.Tests;

/// <summary>Texts, numbers and identities that need no engine.</summary>
public sealed class ValueTests
{
    /// <summary>
    /// Replaced text isn't searched again, or the first row would never end. A replacement that
    /// equals the old text apart from case changes nothing, a null one deletes, and an empty search
    /// text leaves the input alone.
    /// </summary>
    [Theory]
    [InlineData("aaa", "a", "aa", "aaaaaa")]
    [InlineData("abc", "B", "x", "axc")]
    [InlineData("abc", "a", "A", "abc")]
    [InlineData("abc", "b", null, "ac")]
    [InlineData("abc", "", "x", "abc")]
    [InlineData(null, "a", "x", null)]
    public void Replacing_ignores_case_and_tolerates_gaps(string? text, string old, string? replacement, string? expected) =>
        Assert.Equal(expected, VudString.Replace(text, old, replacement, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The UTF-32 mark FFFE0000 begins with the UTF-16 mark FFFE, so the longer one has to be tried
    /// first. Without a mark, a byte beyond ASCII turns into a question mark.
    /// </summary>
    [Theory]
    [InlineData("EFBBBFC3A4", "ä")]
    [InlineData("FFFE4100", "A")]
    [InlineData("FEFF0041", "A")]
    [InlineData("FFFE000041000000", "A")]
    [InlineData("0000FEFF00000041", "A")]
    [InlineData("41C3", "A?")]
    [InlineData("", "")]
    public void Bytes_are_decoded_by_their_mark(string hex, string expected) =>
        Assert.Equal(expected, UnicodeUtility.GetString(Convert.FromHexString(hex)));

    /// <summary>
    /// A dot is literal and a question mark stands for exactly one character. The lenient flag
    /// turns on both options, which let letter case and the direction of slashes differ.
    /// </summary>
    [Theory]
    [InlineData("*.txt", "a.txt", false, true)]
    [InlineData("*.txt", "a_txt", false, false)]
    [InlineData("a?c", "ac", false, false)]
    [InlineData("*.TXT", "a.txt", false, false)]
    [InlineData("dir/*.txt", @"dir\x.txt", false, false)]
    [InlineData("dir/*.TXT", @"dir\x.txt", true, true)]
    [InlineData(@"dir\*.txt", "dir/x.txt", true, true)]
    public void Wildcards_match_whole_texts(string wildcard, string text, bool lenient, bool expected) =>
        Assert.Equal(expected, StringUtility.IsWildcardMatch(wildcard, text, ignoreCase: lenient, ignorePath: lenient));

    [Fact]
    public void Numbers_and_lists_have_their_text_forms()
    {
        // Milliseconds are cut, not rounded: the float nearest to 61.007 lies just below it and
        // shows .006. Minutes run on past 60, as there is no field for hours.
        Assert.Equal(["1:15.500", "1:01.006", "62:05.000"], new[] { 75.5f, 61.007f, 3725 }.Select(RavirUtils.GetFormattedTime));
        Assert.Equal(new string('0', 29) + "101", RavirUtils.IntToBinaryString(5));
        Assert.Equal((new string('1', 32), 32), (RavirUtils.IntToBinaryString(-1), RavirUtils.GetNumberOfSetBits(-1)));
        // A null shows as "null" in a list but as nothing in an array.
        Assert.Equal("[1, null]", RavirUtils.ListToString(new List<int?> { 1, null }));
        Assert.Equal(("[, 1]", "int[1,2]"), (RavirUtils.ArrayToString([null, 1]), RavirUtils.IntArrayToString([1, 2])));
        // The sum wraps around on overflow instead of throwing.
        Assert.Equal(int.MinValue, RavirUtils.GetIntArraySum([int.MaxValue, 1]));
        Assert.Equal(new Color(193 / 255f, 194 / 255f, 195 / 255f, 1), ColorUtility.FromString("abc"));
        Assert.Equal("x:3.000, y:0.000, z:-4.000, magnitude:5.000, sqrMagnitude:25.000", new Vector3(3, 0, -4).ToDebugString());
    }

    /// <summary>
    /// A reversed range gives its first number, 3, as a random value. The whole number from 1.9 to
    /// 2.5 is 1, as with both ends cut to 1 and 2 and the upper one left out.
    /// </summary>
    [Fact]
    public void A_range_may_be_empty_or_reversed()
    {
        Assert.Equal((3, 1, 2),
            (new FloatRange(3, 1).Random(), new FloatRange(1.9f, 2.5f).RandomInt(), new FloatRange(2, 2).PingPong(5)));
        // The swing starts at the lower end even in a reversed range. From 1 to 3 and back takes
        // 4, so t = 4 is at 1 again, and -1 mirrors to 2.
        Assert.Equal([1, 2, 3, 2, 1, 2], new float[] { 0, 1, 2, 3, 4, -1 }.Select(t => new FloatRange(3, 1).PingPong(t)));
    }

    [Fact]
    public void An_optional_follows_its_default_until_it_has_a_value()
    {
        // The user value of 7 is ignored while its flag is off, and setting it doesn't raise the
        // flag.
        var optional = new OptionalInt(5) { m_UserValue = 7 };
        optional.SetDefault(9);
        Assert.Equal<int>(9, optional);
        optional.m_HasUserValue = true;
        Assert.Equal<int>(7, optional);
    }

    [Fact]
    public void An_optional_is_a_value_that_a_copy_leaves_alone_and_that_starts_at_zero()
    {
        // Slots that nothing ever set, as in a component that content leaves alone.
        var offsets = new OptionalVector3[1];
        var icons = new OptionalSprite[1];
        Assert.Equal<Vector3>(Vector3.Zero, offsets[0]);
        Assert.Null((Sprite?)icons[0]);

        var copy = offsets[0];
        copy.m_UserValue = Vector3.One;
        copy.m_HasUserValue = true;
        Assert.Equal<Vector3>(Vector3.Zero, offsets[0]);
        Assert.Equal<Vector3>(Vector3.One, copy);
    }

    [Fact]
    public void Versions_order_by_number_and_equal_only_versions()
    {
        // Sorted as text, 10.10 would come before 10.2. The list is reversed first so that the
        // sorting has work to do.
        string[] ordered = ["10.2.2f9", "10.2.3f4", "10.10.0f1"];
        Assert.Equal(ordered,
            Enumerable.Reverse(ordered).Select(EngineVersion.Parse).Order().Select(version => version.ToString()));
        Assert.Throws<FormatException>(() => EngineVersion.Parse("10.2.3b4"));
        Assert.False(new EngineVersion().Equals(null) || new EngineVersion().Equals("0.0.0f0"));
    }

    [Fact]
    public void Identities_are_four_signed_words()
    {
        // The 32 digits are four words of eight, and the last, FFFFFFFA, is -6 as a signed number.
        // Printing gives lower-case digits.
        var scene = SceneReference.FromGUID("000000010000000200000003FFFFFFFA");
        Assert.Equal((new SceneReference(1, 2, 3, -6), true), (scene, scene.isValid));
        Assert.Equal("guid: 000000010000000200000003fffffffa", scene.ToString());
        Assert.False(default(SceneReference).isValid);
        Assert.Throws<FormatException>(() => SceneReference.FromGUID(new string('g', 32)));

        // Words are compared from the first on and as signed numbers, so -1 comes before 0, and
        // the second word decides before the larger third and fourth.
        AssetId[] ordered = [new(-1, 0, 0, 0), new(0, 4, 9, 9), new(0, 5, 0, 0), new(1, 0, 0, 0)];
        Assert.Equal(ordered, Enumerable.Reverse(ordered).Order());
    }
}
