/*
 * Builds small menu pages whose items carry UI event actions, drives them with clicks, keys and
 * pointer moves, and checks the effect on focus, texts, pictures, sound, sequences and animation.
 * An item's PointerRelay is both one of its components and the m_Trigger of its actions, which is
 * how pointer events on the item reach them. A task pairs a UIEventTypes value with an effect, and
 * values can be combined so that one task answers several events. Input is sent only after Open,
 * and Settle lets a screen change finish before its outcome is read.
 */
using static Korvel.Framework.UIEventTypes;

namespace Korvel.Framework.Tests;

/// <summary>Authored reactions to what happens on a screen.</summary>
public sealed class UIEventTests : MenuTest
{
    /// <summary>
    /// Gives the action one task per enum value, each adding its own type to a list, so the list
    /// shows which events fired and in what order.
    /// </summary>
    [EngineFact]
    public void Each_happening_reaches_the_tasks_that_name_it()
    {
        List<UIEventTypes> seen = [];
        var action = new UIEventCallMethod
        {
            m_Trigger = new PointerRelay(),
            m_Tasks = [.. Enum.GetValues<UIEventTypes>().Select(type => new UIEventCallMethod.Task(type, () => seen.Add(type)))],
        };
        var (item, other) = (Item("Item", 1, action, action.m_Trigger), Page("Other"));
        Open(Page("Page", Item("First"), item), other);
        Click(item);
        Press(Key.Enter);
        Do(InputEvent.MouseMove(Vector2.One));
        // The click brings Select and the first Submit, Enter the second Submit, and moving the
        // pointer off the item Deselect.
        Assert.Equal([BeforeScreenEnter, ScreenEnter, Select, Submit, Submit, Deselect], seen);

        // None of the clicks below may submit: two meet a button that is not interactable, with
        // and without focus, one a disabled action, and the last a page that is being left, since
        // Settle has not run yet.
        seen.Clear();
        item.Require<Button>().Interactable = false;
        Click(item);
        Menu.FocusControl(null);
        Click(item);
        (item.Require<Button>().Interactable, action.Enabled) = (true, false);
        Click(item);
        action.Enabled = true;
        Menu.PushScreen(other);
        Click(item);
        Settle();
        // Only the exit events are pinned down, so Deselect is filtered out; a stray Select or
        // Submit would still fail the comparison.
        Assert.Equal([BeforeScreenExit, ScreenExit], seen.Where(type => type != Deselect));
    }

    [EngineFact]
    public void Even_an_action_without_a_reaction_moves_the_focus_with_the_pointer()
    {
        // The jitter gets a trigger but no tasks, so the focus has to move without any reaction
        // being authored.
        var jitter = new UITextJitter { m_Trigger = new PointerRelay() };
        var item = Item("Item", 1, jitter, jitter.m_Trigger);
        Open(Page("Page", Item("First"), item));
        Do(InputEvent.MouseMove(Middle(item)));
        Assert.Equal("Item", Focus);
        Do(InputEvent.MouseMove(Vector2.One));
        Assert.Null(Focus);
    }

    [EngineFact]
    public void Selecting_an_element_restyles_it_sounds_and_starts_a_sequence()
    {
        var (relay, label, icon) = (new PointerRelay(), Label(), new ImageView());
        var (plain, lit) = (new Sprite(new RenderTexture(1, 1)), new Sprite(new RenderTexture(1, 1)));
        // Combines the two moments that need the unselected look: the page about to open and the
        // selection leaving the item.
        var (sequencer, resting) = (new Sequencer(), BeforeScreenEnter | Deselect);
        var item = Item("Item", 1, relay, label.Owner, new SceneObject("Icon", new UIRect(), icon), sequencer,
            new UIEventSetColor { m_Trigger = relay, m_Tasks = [new() { type = Select, target = label, color = Color.Black }] },
            new UIEventSetImage { m_Trigger = relay, m_Tasks = [new(resting, icon, plain), new(Select, icon, lit)] },
            new UIEventSetText { m_Trigger = relay, m_Tasks = [new(resting, label, Text("Off")), new(Select, label, Text("On"))] },
            new UIEventPlaySound { m_Trigger = relay, m_Tasks = [new(Select, Cue(Hum(0.1f))), new(Select, null)] },
            new UIEventPlaySequence { m_Trigger = relay, m_Tasks = [new(Select, sequencer)] });
        Open(Page("Page", Item("First"), item));
        Assert.Equal(("Off", plain, false), (label.Text, icon.Sprite, sequencer.isInState));

        Press(Key.Right);
        Assert.Equal(("On", lit, true, 0.1f), (label.Text, icon.Sprite, sequencer.isInState, Heard(0.08f)));
        // Black has no red, so 0.5 catches the colour on its way there and shows that it is
        // blended, not set at once.
        Assert.Equal(0.5f, label.Color.R, 0.01f);
        // Switching the item off and on must restore the resting text and picture without any
        // pointer or key event.
        item.Active = false;
        item.Active = true;
        Assert.Equal(("Off", plain), (label.Text, icon.Sprite));
    }

    [EngineFact]
    public void A_delayed_state_plays_in_its_layer_unless_the_action_is_disabled_first()
    {
        var graph = new AnimatorGraph();
        graph.State("Rest");
        graph.State("Grow");
        graph.AddLayer("Size").State("Rest");
        // Grow is declared twice, but only this one has a clip that scales to 2, so the scale
        // tells which of them has played.
        graph.State("Grow", new AnimationClip("Grow", 0).Scale("", _ => new Vector3(2)));
        var animator = new Animator { Graph = graph };
        var action = new UIEventPlayAnimator
        {
            m_Tasks = [new() { type = ScreenEnter, animator = animator, stateName = "Grow", layerName = "Size", delay = 0.5f }],
        };
        var item = Spawn(animator, action);
        // The delay has to run down even while the game is paused.
        TimeManager.pause = true;
        action.PlayScreenEnter();
        Seconds(0.2f);
        // Disabling at 0.2 s, before the delay of 0.5 s is over, must drop the pending state for
        // good; enabling again must not revive it.
        action.Enabled = false;
        action.Enabled = true;
        Seconds(1);

        action.PlayScreenEnter();
        // Half a second is 30 frames at 60 per second. Had the first call survived, the scale
        // would be 2 from the first frame on.
        Assert.InRange(FramesWhen(40, () => item.Transform.LocalScale.X == 2)[0], 29, 30);
        Assert.Equal("Rest", animator.State.Name);
    }

    [EngineFact]
    public void The_tooltip_bar_follows_focus_screen_and_language()
    {
        var graph = new AnimatorGraph();
        graph.State("FadeOut");
        graph.State("FadeIn");
        var (tip, caption, relay) = (Label(), Label(), new PointerRelay());
        var back = new LocaString(new LocaTextAsset { m_ENUS = "Back", m_DE = "Zurück" });
        caption.Owner.Add(new UIEventSetText { m_Tasks = [new(BeforeScreenEnter, caption, back)] });
        var bar = Menu.m_Tooltip = new UITooltipBar
        {
            m_Tooltip = tip, m_Animator = new() { Graph = graph }, m_ButtonOK = new("OK"), m_ButtonBack = caption.Owner,
            m_ButtonNavigate = new("Move"),
        };
        Spawn(bar, bar.m_Animator, tip.Owner, bar.m_ButtonOK, bar.m_ButtonBack, bar.m_ButtonNavigate).Active = false;
        Menu.SetTooltipVisible(true);
        var next = Page("Next");
        next.m_KeyhelpMask = KeyhelpButtonMask.Back;
        Open(Page("Page", Item("Item", 0, relay, new UIEventSetTooltip { m_Trigger = relay, m_Text = Text("Starts") })), next);
        Assert.Equal(("Starts", "FadeIn", true), (tip.Text, bar.m_Animator.State.Name, bar.m_ButtonOK.Active));

        Menu.PushScreen(next);
        // The language changes before the new page has settled. That page has no items, so the tip
        // must end up empty, while the caption must end up in German.
        LanguageUtility.gameLanguage = LanguageId.DE;
        Settle();
        Assert.Equal(("", "Zurück"), (tip.Text, caption.Text));
        Assert.Equal([false, true, false], [bar.m_ButtonOK.Active, bar.m_ButtonBack.Active, bar.m_ButtonNavigate.Active]);
    }

    private static LocaString Text(string english) => new(new LocaTextAsset { m_ENUS = english });
}
