/*
 * Sends mouse, touch and key events to interfaces built with UITest and checks which handlers
 * answer and in what order. Buttons from Listening write their names to m_Heard, so an unexpected
 * click shows as an extra entry. The helpers inherited from UITest run a frame after each event,
 * while the slow frame test queues its events itself. Scrolling and sliding are judged by the
 * values they leave behind.
 */
namespace Korvel.Engine.Tests;

/// <summary>Which object hears of a press, a click or a drag.</summary>
public sealed class PointerTests : UITest
{
    /// <summary>
    /// Names in the order of their clicks. xUnit creates a new instance of the class for each test,
    /// so the list starts empty.
    /// </summary>
    private readonly List<string> m_Heard = [];

    [EngineFact]
    public void AClickNeedsItsPressAndReleaseOnOneUncoveredButton()
    {
        var group = new FadeGroup();
        var cover = Box(At(150, 100, 100, 100));
        Show(Box(At(100, 100, 100, 100), group, Listening("button"), Box(At(0, 0, 20, 20))), cover);

        // The point lies on the small box inside the button, which has no handler of its own, so
        // the click passes up to its parent.
        Click(110, 110);
        Assert.Equal(["button"], m_Heard);

        // Four attempts must add nothing: a press on the covered half, a release outside the
        // button, the right mouse button, and a click while the group is not interactable.
        Click(170, 150);
        Drag(new(120, 150), new(20, 150));
        Play(InputEvent.MouseDown(new(120, 150), MouseButton.Right), InputEvent.MouseUp(new(120, 150), MouseButton.Right));
        group.Interactable = false;
        Click(120, 150);
        Assert.Single(m_Heard);

        group.Interactable = true;
        // A fully faded cover no longer catches the pointer, so the point that failed before now
        // reaches the button.
        cover.Add(new FadeGroup { Alpha = 0 });
        Click(170, 150);
        Assert.Equal(2, m_Heard.Count);
    }

    [EngineFact]
    public void QuickClicksInOneSlowFrameEachLandWhereTheyWereMade()
    {
        Show(Box(At(0, 0, 100, 100), Listening("left")), Box(At(200, 0, 100, 100), Listening("right")));
        // All six events and the final move are queued before any frame runs. Each click must be
        // judged by its own position and not by where the pointer ends up, at (900, 600).
        foreach (var x in new[] { 50, 250, 250 })
        {
            Host.Send(InputEvent.MouseDown(new(x, 50)));
            Host.Send(InputEvent.MouseUp(new(x, 50)));
        }
        Host.Send(InputEvent.MouseMove(new(900, 600)));

        Frames(4);

        Assert.Equal(["left", "right", "right"], m_Heard);
    }

    [EngineFact]
    public void ADragStartsPastTheThresholdAndOutlivesItsHiddenSource()
    {
        var relay = new PointerRelay { DragEnd = e => m_Heard.Add($"end {e.Position.X}") };
        // Assigned afterwards because the lambda uses relay, which a lambda in its own initializer
        // could not do.
        relay.DragBegin = _ => relay.Owner.Active = false;
        Show(Box(At(0, 0, 100, 100), relay));

        // Moves 8 pixels in all, one per step, which is not enough to begin a drag; had one begun,
        // its end would have been heard.
        Drag(new(50, 50), new(58, 50));
        Assert.Empty(m_Heard);

        Drag(new(50, 50), new(600, 50));
        Assert.Equal(["end 600"], m_Heard);
    }

    [EngineFact]
    public void FingersPressOnTheirOwnAndCancelledOrIndirectOnesClickNothing()
    {
        Show(Box(At(0, 0, 100, 100), Listening("left")), Box(At(200, 0, 100, 100), Listening("right")));
        Vector2 left = new(50, 50), right = new(250, 50);

        // The second finger lifts first, so "right" comes before "left" although the left press is
        // older. Touches 3 and 4 both begin on the left button and add nothing.
        Play(InputEvent.Touch(1, TouchPhase.Began, left), InputEvent.Touch(2, TouchPhase.Began, right),
            InputEvent.Touch(2, TouchPhase.Ended, right), InputEvent.Touch(1, TouchPhase.Ended, left),
            InputEvent.Touch(3, TouchPhase.Began, left), InputEvent.Touch(3, TouchPhase.Canceled, left),
            InputEvent.Touch(4, TouchPhase.Began, left, indirect: true),
            InputEvent.Touch(4, TouchPhase.Ended, left, indirect: true));

        Assert.Equal(["right", "left"], m_Heard);
    }

    [EngineFact]
    public void KeysMoveTheSelectionPastDisabledButtonsAndSubmit()
    {
        var (first, off) = (Listening("first"), Listening("off"));
        off.Interactable = false;
        Show(Box(At(0, 0, 50, 50), first), Box(At(100, 0, 50, 50), off), Box(At(200, 0, 50, 50), Listening("last")),
            Box(At(0, 90, 50, 50), Listening("above")));
        first.Select();

        // The disabled button is passed over in favour of the next one to the right, and "above"
        // is no candidate as it lies in another direction.
        Press(Key.Right);
        Press(Key.Enter);

        Assert.Equal(["last"], m_Heard);
    }

    [EngineFact]
    public void AListCoastsSpringsBackAndTakesThePressFromItsButtons()
    {
        // Hangs from the top edge of the viewport, so an offset of 0 is the top. With 1200 of
        // content in a view of 400 there are 800 pixels to travel, and a pull of 100 takes the
        // position from 1 to about 1 - 100 / 800 = 0.875.
        var content = new UIRect { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = Vector2.UnitY, Size = new(0, 1200) };
        var list = new ScrollView { Content = content };
        Show(Box(At(0, 0, 200, 400), list, new Mask(), Box(content, Listening("row"))));

        Drag(new(100, 100), new(100, 200));
        var released = list.ScrollPosition.Y;
        Seconds(4);
        Assert.InRange(released, 0.85f, 0.9f);
        // Released in motion, the list must coast on by at least 0.1 yet stop short of the bottom.
        Assert.InRange(list.ScrollPosition.Y, 0.1f, released - 0.1f);
        Assert.Empty(m_Heard);

        list.ScrollPosition = Vector2.One;
        // Pulling down at the top stretches the list past its end, which shows as a position above
        // 1 until it springs back.
        Drag(new(100, 300), new(100, 100));
        Assert.True(list.ScrollPosition.Y > 1);
        Seconds(2);
        Assert.Equal(0, content.Offset.Y, 0.01f);

        Assert.True(EventSystem.IsWheelTaken);
        // The pointer still rests on the list after the drag, so the wheel acts there, and the
        // large turn ends at the bottom.
        Play(InputEvent.Wheel(new(0, -50)));
        Seconds(2);
        Assert.Equal(0, list.ScrollPosition.Y, 0.001f);
    }

    [EngineFact]
    public void AListFollowsOnlyTheFingerThatDraggedItFirst()
    {
        var content = At(0, -400, 200, 1200);
        Show(Box(At(0, 0, 200, 400), new ScrollView { Content = content }, Box(content)));

        Play(InputEvent.Touch(1, TouchPhase.Began, new(50, 100)), InputEvent.Touch(1, TouchPhase.Moved, new(50, 150)),
            InputEvent.Touch(2, TouchPhase.Began, new(150, 300)), InputEvent.Touch(2, TouchPhase.Moved, new(150, 200)),
            InputEvent.Touch(2, TouchPhase.Ended, new(150, 200)), InputEvent.Touch(1, TouchPhase.Moved, new(50, 180)));

        // The first finger contributes 50 + 30 to the start of -400. The second finger's moves
        // count for nothing, and lifting it must not end the first one's drag.
        Assert.Equal(-320, content.Offset.Y, 0.01f);
    }

    [EngineFact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var fill = new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        var slider = new Slider { Min = 10, Max = 20, Fill = fill };
        Show(Box(At(100, 0, 200, 40), slider, Box(fill)));

        // 50 of 200 pixels is a quarter of the way, so the value is 10 + 0.25 * 10 = 12.5 and the
        // fill is 50 wide.
        Click(150, 20);
        Assert.Equal((12.5f, 50f), (slider.Value, fill.Rect.Width));

        // The pointer leaves the slider sideways and upwards; it keeps following, and the value
        // stops at Max.
        Drag(new(150, 20), new(900, 300));
        Assert.Equal(20, slider.Value);
    }

    private Button Listening(string name) => new() { Clicked = () => m_Heard.Add(name) };
}
