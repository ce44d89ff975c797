/*
 * Builds small screens of buttons, shortcuts, option controls and scroll lists, feeds them input,
 * and checks focus, presses and positions. Most tests wire their elements first and then call
 * Open, which shows the page and clears Trace, so the assertions see just what later input does.
 * Handlers such as globalSubmitHandler are static and not tied to one element.
 */
namespace Korvel.Framework.Tests;

/// <summary>The controls that a pad can work.</summary>
public sealed class ControlTests : MenuTest
{
    [EngineFact]
    public void Explicit_navigation_skips_unusable_buttons_and_a_submit_can_be_vetoed()
    {
        var row = Row(4);
        var buttons = row.Select(item => item.Require<UIButton>()).ToArray();
        // Links each button to the next; the zip leaves 3 without a neighbour. With 1 inactive and
        // 2 not interactable, one press must follow the links from 0 to 3.
        foreach (var (button, next) in buttons.Zip(buttons.Skip(1)))
            (button.Navigation, button.Right) = (Navigation.Explicit, next);
        (row[1].Active, buttons[2].Interactable) = (false, false);
        Open(Page("Page", row));
        Press(Key.Right);
        Assert.Equal("3", Focus);

        // Makes a ring of the unusable buttons 1 and 2. The search from 0 must still end, and
        // yields 1.
        buttons[2].Right = buttons[1];
        Assert.Equal(buttons[1], buttons[0].FindNeighbour(MoveDirection.Right));

        // Vetoes button 3 when Enter submits it; a mouse click still gets through.
        UIButton.globalSubmitHandler = button => button != buttons[3];
        Press(Key.Enter);
        Assert.Empty(Trace);
        Click(row[3]);
        Assert.Equal(["3"], Trace);
    }

    [EngineFact]
    public void Shortcuts_press_one_uncovered_button_every_half_second()
    {
        var (row, tab) = (Row(3), new KeyShortcut());
        foreach (var item in row)
            item.Add(new UIButtonShortcut { m_Button = item.Require<Button>(), m_ShortcutId = tab });
        // A button's own child may lie over it, but Cover, last in the page, rules out button 0.
        // So the first Tab presses 1.
        row[1].Add(Item("Its own icon"));
        Open(Page("Page", [.. row, Item("Cover")]));
        Press(Key.Tab);
        Seconds(0.4f);
        Press(Key.Tab);
        Assert.Equal(["1"], Trace);

        // Of the candidates 1 and 2 the filter takes the last. The 0.1 seconds complete the half
        // second since the first press.
        UIButtonShortcut.filterCandidates = candidates => candidates[^1];
        Seconds(0.1f);
        Press(Key.Tab);
        Assert.Equal(["1", "2"], Trace);
    }

    [EngineFact]
    public void An_option_steps_by_its_buttons_and_stops_at_the_ends()
    {
        var (option, changes) = (Option("a", "b", "c"), 0);
        option.onChanged += _ => changes++;
        Menu.m_ChangeCue = Cue(Hum(0.1f));
        Open(Page("Page", Item("First", -3), option.Owner));
        Assert.Equal(("a", false, true), Shown(option));

        // The third click finds the plus button off at c, so there are 2 changes and two cues of
        // 0.1 seconds.
        for (var i = 0; i < 3; i++)
            Click(option.m_PlusButton.Owner);
        Assert.Equal((("c", true, false), 2, 0.2f), (Shown(option), changes, Heard()));

        Menu.FocusControl(null);
        // These two raise onChanged once between them: c stays shown, and the option gains the
        // focus.
        option.valueIndex = 2;
        option.valueIndex = 5;
        Assert.Equal((("c", true, false), 3, "Option"), (Shown(option), changes, Focus));
    }

    [EngineFact]
    public void A_focused_option_steps_with_the_pads_repeats_and_a_living_copy_steps_singly()
    {
        var template = Option([.. Enumerable.Range(0, 10).Select(i => $"{i}")]);
        var page = Page("Page", template.Owner);
        Open(page);
        var option = template.Copy(page.Owner);
        Menu.FocusControl(option.Owner);
        Host.Send(InputEvent.PadButton(k_Pad, PadButton.Right, true));
        // The held button steps at once and again near frames 45, 51 and 57, which makes 1 step by
        // 0.7 seconds and 4 by 1 second.
        Seconds(0.7f);
        Assert.Equal(1, option.valueIndex);
        Seconds(0.3f);
        Assert.Equal((4, 0), (option.valueIndex, template.valueIndex));

        Menu.FocusControl(null);
        Menu.Enabled = false;
        Seconds(0.3f);
        Assert.Equal(4, option.valueIndex);
    }

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_list_starts_at_its_beginning_and_follows_the_focus_and_the_wheel(bool vertical)
    {
        var (axis, way) = vertical ? (1, -Vector2.UnitY) : (0, Vector2.UnitX);
        var items = Row(8);
        foreach (var (index, item) in items.Index())
            item.Require<UIRect>().Offset = way * (100 * index - 350);
        var content = new UIRect { Size = new Vector2(200).WithElement(axis, 800) };
        var view = new ScrollView { Horizontal = !vertical, Vertical = vertical, Content = content };
        var list = new SceneObject("List", new UIRect { Pivot = Vector2.UnitY, Size = new(200) }, new ImageView(), view,
            vertical ? new UIVerticalScrollRect { m_ScrollRect = view } : new UIHorizontalScrollRect { m_ScrollRect = view },
            new SceneObject("Content", [content, .. items]));
        Open(Page("Page", list));
        Assert.Equal(vertical ? 1 : 0, view.ScrollPosition[axis], 0.001f);

        foreach (var item in (SceneObject[])[items[6], items[1]])
        {
            Menu.FocusControl(item);
            Seconds(2);
            // Scrolling stops once the item fits: with an item of 80 in a view of 200 the middles
            // are then 100 - 40 = 60 apart.
            Assert.InRange(MathF.Abs(Middle(item)[axis] - Middle(list)[axis]), 50, 63);
        }

        Menu.FocusControl(null);
        Module.Enabled = false;
        var before = Middle(items[1]);
        // A twentieth of a wheel step is ignored; a whole one moves the items against its
        // direction.
        Do(InputEvent.MouseMove(Middle(list)), InputEvent.Wheel(way * 0.05f));
        Seconds(1);
        Assert.Equal(before, Middle(items[1]));
        Do(InputEvent.Wheel(way));
        Seconds(1);
        Assert.True(Vector2.Dot(before - Middle(items[1]), way) > 50);
    }

    [EngineFact]
    public void A_spinner_turns_about_z_alone_in_a_pause()
    {
        var element = Spawn().Turned(10, 20, 30);
        // Turns the element through m_Transform from another object: 30 + 90 * 1 = 120 degrees.
        Spawn(new UIRotate { m_Transform = element.Transform, m_Speed = 90 });
        TimeManager.pause = true;
        Seconds(1);
        AssertNear(new Vector3(10, 20, 120), element.Transform.LocalEuler);
    }

    private static UIOptionControl Option(params string[] values)
    {
        var option = new UIOptionControl
        {
            stringValues = values, m_Trigger = new PointerRelay(), m_ValueText = Label(),
            m_MinusButton = new() { Navigation = Navigation.None }, m_PlusButton = new() { Navigation = Navigation.None },
        };
        return new SceneObject("Option", new UIRect(), new Control(), option, option.m_Trigger, option.m_ValueText.Owner,
            Side(option.m_MinusButton, -100), Side(option.m_PlusButton, 100)).Require<UIOptionControl>();

        static SceneObject Side(Button button, float x) =>
            new("Side", new UIRect { Offset = new(x, 0), Size = new(80) }, new ImageView(), button);
    }

    private static (string, bool, bool) Shown(UIOptionControl option) =>
        (((TextView)option.m_ValueText!).Text, option.m_MinusButton.Interactable, option.m_PlusButton.Interactable);

    /// <summary>A shortcut that the Tab key triggers.</summary>
    private sealed class KeyShortcut : UIButtonShortcutId
    {
        public override bool IsTriggered() => Input.WasPressed(Key.Tab);
    }
}
