/*
 * Drives the focus and the presses of a menu page with keys, pad, mouse and fingers. A test opens
 * a page of buttons, sends input, and then reads Focus for moves and Trace for presses. A held
 * input stays down until its release is sent, so later steps of a test build on earlier ones.
 */
namespace Korvel.Framework.Tests;

/// <summary>The input module moving the focus and pressing buttons.</summary>
public sealed class NavigationTests : MenuTest
{
    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_direction_moves_at_once_after_half_a_second_and_then_ten_times_a_second(bool byKey)
    {
        Open(Page("Page", Row(6)));
        Host.Send(byKey ? InputEvent.KeyDown(Key.Right) : Tilt(PadAxis.LeftX, 0.8f));
        // Moves fall near frames 0, 30, 37 and 43, which takes the focus from 0 to 4.
        var moves = Moves(50);
        Assert.Equal((4, 0, "4"), (moves.Length, moves[0], Focus));
        Assert.InRange(moves[1], 30, 31);
        Assert.All([moves[2] - moves[1], moves[3] - moves[2]], gap => Assert.InRange(gap, 6, 7));

        // Turning back moves at once and starts the half second anew, hence a single move in 30
        // frames. A tilt of 0.55 is then too weak for any.
        Host.Send(InputEvent.KeyUp(Key.Right), Tilt(PadAxis.LeftX, -0.8f));
        Assert.Single(Moves(30));
        Host.Send(Tilt(PadAxis.LeftX, -0.55f));
        Assert.Empty(Moves(60));
        Assert.Equal("3", Focus);
    }

    [EngineFact]
    public void Quick_taps_of_a_key_each_move()
    {
        Open(Page("Page", Row(6)));
        // Each release resets the delay, so taps need not wait the half second.
        for (var i = 0; i < 3; i++)
            Press(Key.D);
        Assert.Equal("3", Focus);
    }

    [EngineFact]
    public void One_press_submits_once_and_none_in_a_window_without_focus()
    {
        Open(Page("Page", Row(1)));
        Press(Key.Enter);
        Press(Key.Space);
        Press(PadButton.South);
        Assert.Equal(["0", "0", "0"], Trace);

        Do(InputEvent.Focus(false));
        Press(PadButton.South);
        Assert.Equal(3, Trace.Count);
    }

    [EngineFact]
    public void On_the_console_only_the_pad_state_submits()
    {
        Host.Platform = PlatformId.Switch;
        Open(Page("Page", Row(1)));
        Press(Key.Enter);
        Assert.Empty(Trace);

        // Only with a device that reports the button to GamePad does the same page submit.
        Scenes.Find<GamePad>()!.m_Devices.Add(new Xbox360Input());
        Press(PadButton.South);
        Assert.Equal(["0"], Trace);
    }

    [EngineFact]
    public void Mouse_and_fingers_press_buttons_and_are_known_to_be_over_the_interface()
    {
        var row = Row(2);
        Open(Page("Page", row));
        Click(row[1]);
        Assert.Equal((row[1], true), (Module.GetCurrentFocusedElement(), EventSystemUtility.isPointerOverUI));

        // Finger 0 stays down in a corner, off the buttons, so the change to true comes from
        // finger 1 alone.
        Do(InputEvent.Touch(0, TouchPhase.Began, Vector2.One));
        Assert.False(EventSystemUtility.isPointerOverUI);
        Do(InputEvent.Touch(1, TouchPhase.Began, Middle(row[0])));
        Assert.True(EventSystemUtility.isPointerOverUI);
        Do(InputEvent.Touch(1, TouchPhase.Ended, Middle(row[0])));
        Assert.Equal(["1", "0"], Trace);
    }

    [EngineTheory]
    [InlineData(false, 0.2f, new[] { 1, 2 })]
    [InlineData(false, 0.33f, new[] { 1, 1 })]
    [InlineData(true, 0.2f, new[] { 1, 2 })]
    [InlineData(true, 0.33f, new[] { 1, 1 })]
    public void A_second_press_within_three_tenths_of_a_second_counts_as_a_double_one(bool byFinger, float pause, int[] counts)
    {
        var item = Item("Item", 0, new ClickCounter());
        Open(Page("Page", item));
        for (var i = 0; i < 2; i++)
        {
            // The second tap uses another finger number, so the count must not depend on the
            // finger.
            if (byFinger)
            {
                Do(InputEvent.Touch(i, TouchPhase.Began, Middle(item)));
                Do(InputEvent.Touch(i, TouchPhase.Ended, Middle(item)));
            }
            else
            {
                Click(item);
            }
            Seconds(pause);
        }
        Assert.Equal(counts, item.Require<ClickCounter>().Counts);
    }

    [EngineFact]
    public void Any_pad_button_wins_the_interface_back_from_another_module()
    {
        var row = Row(2);
        Open(Page("Page", row));
        var events = EventSystem.Current!;
        events.FirstSelected = row[1];
        events.Owner.Add<StandardInputModule>();
        Frames();
        Assert.IsType<StandardInputModule>(events.ActiveModule);

        events.Selected = row[0];
        // The left bumper has no menu function, yet it brings Module back, and the focus goes to
        // FirstSelected, not to the element selected last.
        Do(InputEvent.PadButton(k_Pad, PadButton.LeftBumper, true));
        Assert.Equal((Module, "1"), (events.ActiveModule, Focus));
    }

    private static int[] Moves(int frames)
    {
        var last = Focus;
        // The left operand is read before the assignment, so each frame compares the former focus
        // with the new one and then remembers it.
        return FramesWhen(frames, () => last != (last = Focus));
    }

    /// <summary>Notes how many presses each click of its element was part of.</summary>
    private sealed class ClickCounter : Behaviour, IPointerClickHandler
    {
        public List<int> Counts { get; } = [];

        public void OnPointerClick(PointerEvent e) => Counts.Add(e.ClickCount);
    }
}
