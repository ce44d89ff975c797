/*
 * Checks saving from both ends: payloads go in through SaveManager.Save and the file is compared
 * as raw bytes, or hand-made bytes are put in the file and read through SaveManager.Load. Tests
 * that use the static calls first spawn a SaveManager, while the preferences backend is created
 * and called directly. FilePath and Loaded both rely on the save being named "options".
 */
namespace Korvel.Framework.Tests;

/// <summary>The save file, byte for byte, and the other backends.</summary>
public sealed class SaveManagerTests : EngineTest
{
    private static string FilePath => Path.Combine(Files.DataFolder, "options.save");

    /// <summary>
    /// The file is padded to at least 65536 bytes: a payload of 2 gets 65536 - 12 - 2 = 65522
    /// zeros. At 70000 the header and payload already exceed that, so 70012 bytes are written
    /// without padding.
    /// </summary>
    [EngineTheory]
    [InlineData(0, "00000000", 65536)]
    [InlineData(2, "02000000", 65536)]
    [InlineData(70000, "70110100", 70012)]
    public void A_save_is_its_header_the_payload_and_zeros(int length, string lengthField, int fileSize)
    {
        Spawn(new SaveManager());
        var payload = Enumerable.Repeat((byte)0xAA, length).ToArray();
        SaveManager.Save("options", payload);

        var header = Convert.FromHexString("EFBEADDE01000000" + lengthField);
        byte[] expected = [.. header, .. payload, .. new byte[fileSize - header.Length - length]];
        Assert.Equal(expected, File.ReadAllBytes(FilePath));
        Assert.Equal(payload, Loaded());
    }

    [EngineFact]
    public void A_missing_foreign_or_truncated_file_is_no_save()
    {
        Spawn(new SaveManager());
        Assert.Null(Loaded());
        // Version 7 still loads, whereas version 0 below is refused.
        Assert.Equal([0xAA], Loaded("EFBEADDE 07000000 01000000 AA"));
        Assert.Null(Loaded("EFBEADDF 01000000 01000000 AA"));
        Assert.Null(Loaded("EFBEADDE 00000000 01000000 AA"));
        Assert.Null(Loaded("EFBEADDE 01000000 02000000 AA"));
        // A header that ends early throws, unlike a short payload, which only counts as no save.
        // The length FFFFFFFF is read as -1 and throws too.
        Assert.Throws<EndOfStreamException>(() => Loaded("EFBEADDE 01000000"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Loaded("EFBEADDE 01000000 FFFFFFFF"));
    }

    [EngineFact]
    public void A_failed_save_keeps_the_old_one_and_no_name_leads_out_of_the_folder()
    {
        Spawn(new SaveManager());
        SaveManager.Save("options", [1]);
        Assert.Throws<ArgumentException>(() => SaveManager.Save("../options", [2]));
        Host.Files.IsFull = true;
        Assert.Throws<IOException>(() => SaveManager.Save("options", [3]));
        Assert.Equal([1], Loaded());
    }

    [EngineFact]
    public void With_saving_switched_off_nothing_is_kept()
    {
        Commandline.Overrides["-SaveManagerEnabled"] = false;
        Spawn(new SaveManager());
        SaveManager.Save("options", [1]);
        Assert.False(File.Exists(FilePath));
    }

    [EngineFact]
    public void The_preferences_backend_keeps_hexadecimal_text()
    {
        var backend = new SaveManagerPreferences();
        Assert.Null(backend.Load("options"));
        backend.Save("options", [0x0A, 0xFF]);
        Assert.Equal("0AFF", Preferences.GetString("options"));

        Preferences.SetString("options", "0aff");
        Assert.Equal([0x0A, 0xFF], backend.Load("options"));
        // Three digits can't be paired into bytes, so the text throws instead of loading as null.
        Preferences.SetString("options", "0af");
        Assert.Throws<FormatException>(() => backend.Load("options"));
    }

    /// <summary>
    /// With no text given, the file is left as it is and whatever the last save wrote is loaded.
    /// </summary>
    private static byte[]? Loaded(string? fileAsHex = null)
    {
        if (fileAsHex != null)
            File.WriteAllBytes(FilePath, Convert.FromHexString(fileAsHex.Replace(" ", "")));
        return SaveManager.Load("options", out var data) ? data : null;
    }
}
