/*
 * Exercises the menu's stack through pushes, pops, replacements, clears and refreshes, and checks
 * the order of the messages that the screens write to Trace. A test usually calls Open, which
 * leaves its first screen on top and Trace empty, and then asks Menu for changes; these take many
 * frames, and Settle runs them to their end. Tests that break into a transition finish with
 * AssertOnlyShown and AssertStillWorks, which pushes one more screen.
 */
namespace Korvel.Framework.Tests;

/// <summary>Screens coming and going, with their messages, focus and feedback.</summary>
public sealed class ScreenStackTests : MenuTest
{
    /// <summary>
    /// A has two items so that Key.Right can move the focus to A1, which tells a remembered focus
    /// from a fresh one on A0.
    /// </summary>
    private readonly UIScreen m_A = Page("A", Item("A0"), Item("A1", 1)), m_B = Page("B", Item("B0")), m_C = Page("C");

    [EngineFact]
    public void A_push_and_a_pop_run_in_a_pause_and_give_the_focus_back()
    {
        Open(m_A, m_B);
        TimeManager.pause = true;
        Press(Key.Right);
        // No frame runs between these three calls. The second push and the pop cancel out, so the
        // stack ends as A and B, and A does not enter in between.
        Menu.PushScreen(m_B);
        Menu.PushScreen(m_A);
        Menu.PopScreen();
        Assert.Equal((null, false), (Focus, m_A.interactable));
        Frames(8);
        Assert.Equal(0.5f, m_A.visibility, 0.05f);
        Settle();
        Assert.Equal((m_B, 2, "B0", false), (Menu.activeScreen, Menu.screenDepth, Focus, m_A.Owner.Active));

        // The first press pops B; the second meets the last screen and must change nothing, hence
        // the depth of 1 and the single "B exits" in Trace.
        for (var i = 0; i < 2; i++)
        {
            Press(PadButton.East);
            Settle();
        }
        Assert.Equal((m_A, 1, "A1"), (Menu.activeScreen, Menu.screenDepth, Focus));
        Assert.Equal(["A exits", "A exited", "B enters", "B entered", "B exits", "B exited", "A enters", "A entered"], Trace);
    }

    [EngineFact]
    public void The_manager_switches_all_controls_off_only_through_a_fade_group()
    {
        var item = Item("Item");
        Open(Page("Page", item));
        Menu.interactable = false;
        Click(item);
        Menu.m_FadeGroup = Menu.Owner.Add<FadeGroup>();
        Menu.interactable = false;
        Click(item);
        Assert.Equal((false, "Item"), (Menu.interactable, Assert.Single(Trace)));
    }

    [EngineFact]
    public void The_first_screen_is_there_at_once_and_every_screen_is_created_with_its_manager()
    {
        var created = new SceneObject("Hidden", new TransitionEffect { m_FadeGroup = new FadeGroup() });
        Spawn(new EventSystem(), Menu, m_A.Owner, Page("D", created).Owner);
        Assert.Equal((0f, false), (created.Require<TransitionEffect>().alpha, created.ActiveInScene));

        Menu.PushScreen(m_A);
        Assert.Equal((0.99f, false), (m_A.visibility, m_A.interactable));
        Assert.Equal(2, FramesWhen(4, () => Trace.Contains("A entered"))[0]);
        Assert.Equal("A0", Focus);
    }

    [EngineFact]
    public void Showing_a_screen_replaces_the_stack_and_forgets_its_focus()
    {
        Open(m_A, m_B, m_C);
        Press(Key.Right);
        Menu.PushScreen(m_B);
        Settle();
        Menu.ShowScreenWithCallback(m_A, screen => Trace.Add($"{screen.Name} announced"));
        Settle();
        // The push of B wrote the first four entries, so the slice starts with the show. The
        // callback runs after B has left and before A enters.
        Assert.Equal(["B exits", "B exited", "A announced", "A enters", "A entered"], Trace[4..]);
        Assert.Equal((1, "A0"), (Menu.screenDepth, Focus));
    }

    [EngineTheory]
    [InlineData(false, 8, "A")]
    [InlineData(false, 20, "B")]
    [InlineData(true, 20, null)]
    public void Clearing_the_history_stops_a_transition(bool hard, int frames, string? left)
    {
        // After 8 frames A is still on its way out and stays; after 20 B has taken over and stays.
        // A hard clear leaves no screen at all.
        Open(m_A, m_B, m_C);
        Menu.PushScreen(m_B);
        Frames(frames);
        Menu.ClearHistory(hard);
        Trace.Clear();
        Settle();
        Assert.Empty(Trace);
        AssertOnlyShown(left);
        AssertStillWorks();
    }

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_manager_that_is_switched_off_in_a_transition_comes_back_on_its_top_screen(bool wholeObject)
    {
        Open(m_A, m_B, m_C);
        Menu.PushScreen(m_B);
        // The manager goes off five frames into the transition and comes back five frames later. B
        // must then be fully shown at once, as no frame runs before the check.
        foreach (var on in (bool[])[false, true])
        {
            Frames(5);
            _ = wholeObject ? Menu.Owner.Active = on : Menu.Enabled = on;
        }
        AssertOnlyShown("B");
        AssertStillWorks();
    }

    [EngineFact]
    public void A_new_language_or_platform_runs_the_screen_again_unless_that_is_suppressed()
    {
        Open(m_A);
        Press(Key.Right);
        Menu.suppressRefresh = true;
        LanguageUtility.gameLanguage = LanguageId.DE;
        Settle();
        Assert.Empty(Trace);

        // Nothing here resets suppressRefresh, so it must have been used up by the change to DE.
        // Two changes without a frame between them make one refresh, hence four entries and not
        // eight.
        LanguageUtility.gameLanguage = LanguageId.FR;
        LanguageUtility.gameLanguage = LanguageId.IT;
        Settle();
        Assert.Equal(["A exits", "A exited", "A enters", "A entered"], Trace);
        Assert.Equal("A1", Focus);

        PlatformUtility.platform = PlatformId.IOS;
        Settle();
        Press(Key.Right);
        Assert.Equal((8, null), (Trace.Count, Focus));
    }

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pad_finds_a_lost_focus_again_with_a_sound_and_a_rumble(bool menuSound)
    {
        Commandline.Overrides["-MenuSoundEnabled"] = menuSound;
        List<string> sounds = [];
        SoundSource.Started += (_, clip) => sounds.Add(clip.Name);
        (Menu.m_OpenScreenCue, Menu.m_SelectCue, Menu.m_PopScreenCue) = (Cue(Hum(1)), Cue(Hum(2)), Cue(Hum(3)));
        Menu.m_SelectRumble = Rumble(0.5f, 0.1f);
        Open(m_A, m_B);
        Do(InputEvent.MouseDown(Vector2.One), InputEvent.MouseUp(Vector2.One));
        Assert.Equal((null, Vector2.Zero), (Focus, Motors));

        Press(PadButton.Start);
        Frames(2);
        Assert.Equal(("A0", new Vector2(0.5f)), (Focus, Motors));
        Menu.PushScreen(m_B);
        Settle();
        // Clips are named after their levels, so 1, 2 and 3 mark the open, select and pop cues in
        // the order they started. Without menu sounds the list stays empty, though the rumble
        // above comes all the same.
        Assert.Equal(menuSound ? "1 2 2 3 1" : "", string.Join(' ', sounds));
    }

    [EngineFact]
    public void A_colour_fade_goes_on_from_what_is_shown_and_ends_with_its_graphic()
    {
        Open(m_A);
        var (label, doomed) = (Label(), Label());
        Menu.FadeColor(doomed, Color.Red, Color.Blue, 1);
        doomed.Owner.DestroyNow();
        Menu.FadeColor(label, Color.Black, Color.Red, -1);
        Frames(7);
        Menu.FadeColor(label, Color.White, Color.Blue, 0.1f);
        Frames();
        // The fade to red had got halfway when the second one began. The white that the second is
        // told to start from is ignored, because the label goes on from the colour it shows.
        AssertNear(new Vector3(0.5f, 0, 0), label.Color.ToVector().AsVector3());
        Frames(7);
        Assert.Equal((Color.Blue, Color.White), (label.Color, doomed.Color));

        Menu.FadeColor(label, Color.White, Color.Green, 0);
        Frames();
        Assert.Equal(Color.Green, label.Color);
    }

    [EngineFact]
    public void An_idle_menu_with_sound_shake_and_rumble_allocates_nothing()
    {
        Open(m_A);
        Spawn(new CameraShakeLayer());
        SoundManager.PlayOneShot(Cue(Hum(0.1f)), default);
        RumbleManager.PlayOneShot(Rumble(1, 60), default);
        CameraShakeManager.PlayOneShot(new CameraShakeConfig { m_PlayDuration = 60 }, default, 1);
        EffectManager.PlayOneShot(new SceneObject("Glow", new EffectRoot { m_Duration = 60 }), default, Quaternion.Identity);
        // Starting things may allocate, so ten frames pass before the count. The timed effects
        // last 60 s, so none of them ends within the 100 measured frames.
        Frames(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void AssertOnlyShown(string? name)
    {
        Assert.Equal(name, Menu.activeScreen?.Name);
        Assert.Equal(name == null ? [] : [(name, 1f, true)],
            Scenes.FindAll<UIScreen>().Select(screen => (screen.Name, screen.visibility, screen.interactable)));
    }

    private void AssertStillWorks()
    {
        // Callers must have passed m_C to Open.
        Menu.PushScreen(m_C);
        Settle();
        AssertOnlyShown("C");
    }
}
