/*
 * Reads attributes by reflection and exercises the verification arguments directly, with no engine
 * running. The expected values are what an editor would use for limits, menus and sorted findings.
 */
namespace Korvel.Framework.Tests;

/// <summary>What the framework tells authoring tools.</summary>
public sealed class AuthoringTests
{
    [Fact]
    public void Tools_find_a_fields_limits_and_a_menu_entry_that_is_not_inherited()
    {
        // GetField finds public members only, so hiding the field or making it private would break
        // this lookup.
        var field = typeof(BasePlayAnimationTask).GetField(nameof(BasePlayAnimationTask.m_CrossFadeDuration))!;
        var clamp = field.GetCustomAttribute<ClampAttribute>(inherit: true)!;
        Assert.Equal((-1f, 1f), (clamp.min, clamp.max));
        Assert.Equal("Korvel/Sequencing/Flow/Sequence", typeof(SequenceTask).GetCustomAttribute<EditorMenuAttribute>(true)!.path);
        // The search includes base types, so null means that no entry is handed down to Sequencer
        // either.
        Assert.Null(typeof(Sequencer).GetCustomAttribute<EditorMenuAttribute>(inherit: true));
    }

    [Fact]
    public void A_verification_is_for_desktop_and_console_and_a_game_build_drops_its_assertions()
    {
        var args = new VerifyArgs();
        Assert.True(args.ContainsPlatform(EVerifyPlatforms.Desktop));
        Assert.False(args.ContainsPlatform(EVerifyPlatforms.Mobile));
        Assert.Equal("0.5 left", args.CreateMessage(null, "{0} left", 0.5).ToString());

        var evaluated = false;
        // The assignment is a probe: it runs only if the call is compiled in. As the call vanishes
        // with its arguments, code must not rely on side effects inside an Assert.
        args.Assert(null, evaluated = true, "");
        Assert.False(evaluated);
    }

    [Fact]
    public void Findings_order_by_path_then_type_then_text()
    {
        List<VerifyArgs.Message> findings =
        [
            new() { targetPath = "b", text = "1" }, new() { targetPath = "a", targetType = "z", text = "2" },
            new() { targetPath = "a", text = "4" }, new() { targetPath = "a", text = "3" },
        ];
        // Path "a" comes first, and within it the findings without a type, 3 and 4, precede type
        // "z"; path "b" is last. Concat uses ToString, which yields just the text here.
        Assert.Equal("3421", string.Concat(findings.Order()));
    }
}
