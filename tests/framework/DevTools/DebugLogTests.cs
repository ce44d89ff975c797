/*
 * Checks the two outputs of Dbg: log entries, read back through Logged, and on-screen notes, which
 * go out as HudLogMessage and are shown by UIDebugHudNotification. Tests of entries call Start and
 * then log; tests of the display let SpawnHud build it and inspect its text, colour and fade
 * group. An error that a test logs on purpose is announced with ExpectError beforehand.
 */
namespace Korvel.Framework.Tests;

/// <summary>What the debug log writes, and the notes that it puts on the screen.</summary>
public sealed class DebugLogTests : EngineTest
{
    [EngineFact]
    public void Entries_have_their_kind_and_are_formatted_only_when_there_are_arguments()
    {
        Start();
        ExpectError("three");
        ExpectError("four");
        // Without arguments the braces must survive as they are; as a format string, "{one}" would
        // be malformed.
        Dbg.Log(this, "{one}");
        Dbg.Warning(null, "two {0}", 1.5f);
        Dbg.Error(this, "three", null);
        Dbg.Log(this, null);
        Dbg.Exception(this, new InvalidDataException("four"));

        // The range drops the last entry, the exception's, so its text is not compared here; the
        // null message counts as an empty one.
        Assert.Equal(
            [new(LogLevel.Info, "{one}"), new(LogLevel.Warning, "two 1.5"), new(LogLevel.Error, "three"), new(LogLevel.Info, "")],
            Logged[..^1]);
    }

    [EngineTheory]
    [InlineData(true, true, "[10:00:00.250 | 1] hay")]
    [InlineData(true, false, "[10:00:00.250] hay")]
    [InlineData(false, true, "[1] hay")]
    public void Prefixes_tell_the_time_and_the_frame(bool time, bool frame, string expected)
    {
        Start();
        // One frame of a quarter second yields both expected figures: .250 on the clock and frame
        // 1.
        Host.RunFrame(0.25f);
        (Dbg.Settings.prefixTime, Dbg.Settings.prefixFrameCount) = (time, frame);
        Dbg.Log(this, "hay");
        Assert.Equal(expected, Assert.Single(Logged).Text);
    }

    [EngineTheory]
    [InlineData(PlatformId.Linux, 1023, new[] { 1023 })]
    [InlineData(PlatformId.Linux, 1024, new[] { 1023, 1 })]
    [InlineData(PlatformId.Linux, 2046, new[] { 1023, 1023 })]
    [InlineData(PlatformId.Android, 1000, new[] { 1023, 59 })]
    public void Long_texts_are_cut_into_entries_that_lose_nothing(PlatformId platform, int length, int[] chunks)
    {
        Host.Platform = platform;
        Start();
        // Repeating digits expose a lost or swapped piece, and hold no dash or line break that the
        // Trim below could eat. The Android row expects 1023 + 59 = 1082 characters for 1000
        // digits, so 82 are decoration, allowed only at the outer ends.
        var text = string.Concat(Enumerable.Range(0, length).Select(i => i % 10));
        Dbg.Log(this, text);

        Assert.Equal(chunks, Logged.Select(entry => entry.Text.Length));
        Assert.Equal(text, string.Concat(Logged.Select(entry => entry.Text)).Trim('\n', '-'));
    }

    [EngineFact]
    public void Only_a_failed_assertion_in_a_debug_build_is_reported()
    {
        Start();
        // Must run before isDebug is set, since it shows that a false condition stays silent
        // outside a debug build.
        Dbg.AssertError(this, false, "release");
        ApplicationUtility.isDebug = true;
        Dbg.AssertError(this, true, "holds");
        Dbg.AssertWarning(this, false, "{0} legs", 5);
        Assert.Equal([new(LogLevel.Warning, "5 legs")], Logged);
    }

    [EngineFact]
    public void Notes_go_on_the_bus_unformatted_and_never_into_the_log()
    {
        Start();
        List<Dbg.HudLogMessage> heard = [];
        Message.Subscribe(new Listener<Dbg.HudLogMessage>(heard.Add));
        Dbg.HudLog(this, "{0} hay", 2);
        Dbg.HudError(null, "no {0}");

        // Arguments are joined to a string because an array inside a tuple would be compared by
        // reference.
        Assert.Equal(
            [("{0} hay", "2", Color.White), ("no {0}", "", new Color(1, 0.3f, 0.3f))],
            heard.Select(note => (note.format, string.Join(',', note.args), note.color)));
        Assert.Empty(Logged);
    }

    /// <summary>
    /// An apostrophe inside a word opens no quotation: "can't" stays whole, and in the last row
    /// only Rex is marked.
    /// </summary>
    [EngineTheory]
    [InlineData("'a' and 'b'", "'[a]' and '[b]'")]
    [InlineData("can't", "can't")]
    [InlineData("can't find 'Rex'", "can't find '[Rex]'")]
    public void A_note_highlights_what_is_quoted(string note, string expected)
    {
        var text = (TextView)SpawnHud().m_TextField;
        Dbg.HudLog(this, "{0}", note);
        Assert.Equal(expected, text.Text.Replace("<color=#8080ffff>", "[").Replace("</color>", "]"));
    }

    [EngineFact]
    public void A_note_replaces_the_last_and_fades_in_its_third_real_second()
    {
        var hud = SpawnHud();
        Assert.Equal(0, hud.m_FadeGroup.Alpha);
        // With game time stopped, only real time can drive the fade: full until 2 s and gone at 3
        // s, hence 0.5 at 2.5 s.
        Clock.Scale = 0;
        Dbg.HudLog(this, "first");
        Seconds(2.5f);
        Assert.Equal(0.5f, hud.m_FadeGroup.Alpha, 0.01f);

        Dbg.HudError(this, "second");
        // The first note would be long gone by now, 4.4 s after it came; full alpha proves that
        // the second restarted the count.
        Seconds(1.9f);
        Assert.Equal((1f, new Color(1, 0.3f, 0.3f)), (hud.m_FadeGroup.Alpha, hud.m_TextField.Color));

        hud.Enabled = false;
        Dbg.HudLog(this, "unheard");
        Assert.Equal("second", ((TextView)hud.m_TextField).Text);
        Assert.Empty(Logged);
    }

    private static UIDebugHudNotification SpawnHud() => Spawn(DeveloperScreens.Hud()).Require<UIDebugHudNotification>();
}
