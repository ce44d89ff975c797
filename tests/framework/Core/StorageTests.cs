/*
 * Compares the stream that Storage writes with hexadecimal text, and feeds such text back in.
 * SetEveryKind, k_EveryKind and AssertEveryKind describe the same ten entries, keyed a to j, so a
 * change to one must be made in the others. The tests then cover the second backend, which passes
 * values through to Preferences and writes nothing to the stream. That part runs on across a
 * restart, where DeleteInNextLife picks up what the first life stored.
 */
namespace Korvel.Framework.Tests;

/// <summary>The key-value store's stream, byte for byte, and its two backends.</summary>
public sealed class StorageTests : EngineTest
{
    /// <summary>
    /// The stream starts with a version and an entry count, both little-endian integers. An entry
    /// is a kind byte, a key with its length in front, and the value: "01 0161 05000000" is kind 1,
    /// the one-byte key a and the integer 5. Strings count UTF-8 bytes, so ä has length 2.
    /// </summary>
    private const string k_EveryKind = "01000000 0A000000"
        + " 01 0161 05000000   02 0162 0000803F   03 0163 02C3A4   04 0164 01"
        + " 05 0165 0000803F00000040   06 0166 0000803F0000004000004040"
        + " 07 0167 0000803F000000400000404000008040   08 0168 000080400000404000000040 0000803F"
        + " 09 0169 01000000FEFFFFFF   0A 016A 010000000200000003000000";

    [EngineFact]
    public void Every_kind_is_written_in_its_layout_and_read_back()
    {
        SetEveryKind();
        Assert.Equal(Bytes(k_EveryKind), Saved());

        Storage.DeleteAll();
        Assert.Equal(Bytes("01000000 00000000"), Saved());
        Load(k_EveryKind);
        AssertEveryKind();
    }

    /// <summary>
    /// Lengths are written seven bits at a time, low bits first, with the top bit marking that more
    /// follow. For 200 the low bits are 48, which becomes C8, and the remaining 1 follows as 01.
    /// </summary>
    [EngineFact]
    public void A_long_key_takes_two_length_bytes_and_a_new_backend_starts_empty()
    {
        var key = new string('k', 200);
        Storage.SetBool(key, true);
        Assert.Equal(Bytes("01000000 01000000 04 C801" + string.Concat(Enumerable.Repeat("6B", 200)) + "01"), Saved());

        Storage.SetPassThrough(false);
        Assert.Equal((false, false), (Storage.HasKey(key), Storage.isPassThrough));
    }

    [EngineFact]
    public void An_entry_keeps_its_place_through_a_change_of_kind_and_is_never_converted()
    {
        Storage.SetInt("a", 5);
        Storage.SetQuaternion("q", Quaternion.Identity);
        Storage.SetBool("b", false);
        // Asking for another kind gives the fallback, even for a quaternion read as a Vector4 with
        // its four numbers. Keys are case-sensitive, so A isn't a.
        Assert.Equal((-1f, -1, Vector4.One),
            (Storage.GetFloat("a", -1), Storage.GetInt("A", -1), Storage.GetVector4("q", Vector4.One)));

        // The entry a turns from an integer into a string and stays first. The refused null leaves
        // b as the boolean it was.
        Storage.SetString("a", "");
        Storage.DeleteKey("q");
        Assert.Throws<ArgumentNullException>(() => Storage.SetString("b", null!));
        Assert.Equal(Bytes("01000000 02000000 03 0161 00 04 0162 00"), Saved());
    }

    [EngineFact]
    public void Odd_streams_are_read_as_far_as_they_make_sense()
    {
        // A later version is accepted, the boolean byte 80 reads as false, and the first of two
        // entries with the same key wins. The fallback of true shows that the false came from the
        // stream.
        Load("02000000 03000000 04 0161 80 01 0162 01000000 01 0162 02000000");
        Assert.Equal((false, 1), (Storage.GetBool("a", true), Storage.GetInt("b", 0)));
        // Version 0 needs no count after it, and loading it leaves the store empty.
        Load("00000000");
        Assert.False(Storage.HasKey("a"));

        var unknown = Assert.Throws<NotImplementedException>(() => Load("01000000 02000000 04 0161 01 0B 0162"));
        Assert.Equal("entry.type '11' (11) not supported yet.", unknown.Message);
        Assert.Throws<EndOfStreamException>(() => Load("01000000 02000000 04 0163 01 01 0164 05"));
        // Loading replaces the old content, so a is gone, but entries read before the failure
        // stay: c is there and the cut-off d isn't.
        Assert.Equal((false, true, false), (Storage.HasKey("a"), Storage.HasKey("c"), Storage.HasKey("d")));
    }

    [EngineFact]
    public void Passed_through_values_outlast_a_restart_and_deleting_them_spares_other_preferences()
    {
        Start();
        Preferences.SetInt("foreign", 1);
        Storage.SetPassThrough(true);
        SetEveryKind();
        // A vector is stored as one preference per component, under the key with a suffix such as
        // ".w" or ".y".
        Assert.Equal((4f, -2), (Preferences.GetFloat("g.w"), Preferences.GetInt("i.y")));
        Assert.Empty(Saved());
        Restart(DeleteInNextLife);
    }

    private static void DeleteInNextLife()
    {
        Start();
        Storage.SetPassThrough(true);
        AssertEveryKind();
        Storage.DeleteKey("g");
        Assert.Equal((true, false), (Storage.HasKey("f"), Preferences.Has("g.w")));

        Storage.DeleteAll();
        Storage.SetInt("after", 1);
        Assert.DoesNotContain("abcdefghij", key => Storage.HasKey(key.ToString()));
        Assert.True(Preferences.Has("foreign") && Preferences.Has("after"));
    }

    private static void SetEveryKind()
    {
        Storage.SetInt("a", 5);
        Storage.SetFloat("b", 1);
        Storage.SetString("c", "ä");
        Storage.SetBool("d", true);
        Storage.SetVector2("e", new(1, 2));
        Storage.SetVector3("f", new(1, 2, 3));
        Storage.SetVector4("g", new(1, 2, 3, 4));
        Storage.SetQuaternion("h", new(4, 3, 2, 1));
        Storage.SetVector2Int("i", new(1, -2));
        Storage.SetVector3Int("j", new(1, 2, 3));
    }

    /// <summary>
    /// The fallbacks differ from the expected values, so a missing entry can't pass for a stored
    /// one.
    /// </summary>
    private static void AssertEveryKind()
    {
        Assert.Equal((5, 1f, "ä", true),
            (Storage.GetInt("a", 0), Storage.GetFloat("b", 0), Storage.GetString("c", ""), Storage.GetBool("d", false)));
        Assert.Equal(new(1, 2), Storage.GetVector2("e", default));
        Assert.Equal(new(1, 2, 3), Storage.GetVector3("f", default));
        Assert.Equal(new(1, 2, 3, 4), Storage.GetVector4("g", default));
        Assert.Equal(new(4, 3, 2, 1), Storage.GetQuaternion("h", default));
        Assert.Equal(new(1, -2), Storage.GetVector2Int("i", default));
        Assert.Equal(new(1, 2, 3), Storage.GetVector3Int("j", default));
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static void Load(string hex) => Storage.IO.LoadFromStream(new MemoryStream(Bytes(hex)));

    private static byte[] Saved()
    {
        var stream = new MemoryStream();
        Storage.IO.SaveToStream(stream);
        // SaveToStream must leave the stream open for its caller. ToArray works on a closed
        // MemoryStream too, so this needs a check of its own.
        Assert.True(stream.CanWrite);
        return stream.ToArray();
    }
}
