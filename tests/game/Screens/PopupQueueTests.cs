/*
 * Drives the popup queue through requests, button presses, the back key and passing time, and
 * checks which window shows and which answers arrive. Each test opens the interface with its own
 * windows, sends requests through Ask and lets time pass so that windows can appear or hide.
 * Answers gather in m_Answers in the order in which their callbacks run.
 */
namespace Lumbrook.Tests;

/// <summary>The popup queue: turns, answers, timed windows and the back key.</summary>
public sealed class PopupQueueTests : InterfaceFixture
{
    private readonly List<(string Popup, PopupRetval Answer)> m_Answers = [];

    private string? Shown => Queue.OpenWindow?.texts[0].Text;

    [EngineFact]
    public void RequestsTakeTurnsAndEachIsAnsweredOnce()
    {
        Open(Window(new Popup(), PopupType.simpleText), Window(new Popup(), PopupType.simpleRequest));
        // The callback asks again while its own request is being answered. "second" is already
        // waiting by then, so the new request comes third. This callback records nothing, hence
        // only two answers at the end.
        UISystem.ShowPopup(PopupType.simpleRequest, "first", _ => Ask("from a callback"));
        Ask("second", PopupType.simpleText);

        foreach (var (text, offersChoice, button) in
            new[] { ("first", true, "no"), ("second", false, "close"), ("from a callback", true, "yes") })
        {
            Seconds(1);
            Assert.Equal((text, offersChoice), (Shown, Queue.OpenWindow!.btnYes!.Owner.Active));
            Assert.Single(Queue.popups, window => window.Owner.Active);
            Queue.OnButton(button);
        }

        Seconds(1);
        Assert.Equal([("second", PopupRetval.undef), ("from a callback", PopupRetval.yes)], m_Answers);
        Assert.False(Queue.active || Queue.OnBack());
    }

    [EngineFact]
    public void ARequestThatArrivesWhileTheQueueHidesIsStillShown()
    {
        Open(Window(new Popup(), PopupType.simpleRequest));
        Ask("first");
        Seconds(1);
        Queue.OnButton("yes");
        // Three frames are enough for hiding to begin but not to finish, so "late" arrives in
        // between. The full Progress checked below shows that the queue came all the way back.
        Frames(3);
        Ask("late");
        Seconds(1);
        Assert.Equal(("late", 1f), (Shown, Queue.Require<Presence>().Progress));
    }

    [EngineFact]
    public void TheBackKeyCanAnswerARequestThatIsNotInItsWindowYet()
    {
        Open(Window(new Popup(), PopupType.simpleRequest));
        foreach (var text in new[] { "first", "second", "third" })
            Ask(text);
        Seconds(1);

        Queue.OnBack();
        // No frame passes between the two presses, so "second" is answered before its window could
        // show it. Both answers are undef, and "third" must still get a usable button.
        Queue.OnBack();
        Seconds(2);
        Assert.Equal([("first", PopupRetval.undef), ("second", PopupRetval.undef)], m_Answers);
        Assert.Equal("third", Shown);
        Assert.True(Queue.OpenWindow!.btnYes!.Interactable);
    }

    [EngineFact]
    public void ATimedWindowClosesItselfUnlessItIsAnsweredOrDroppedFirst()
    {
        Open(Window(new PopupTimed { _showDuration = 2, _manager = Queue }, PopupType.simpleRequest));
        Ask("ignored");
        Seconds(3);
        Ask("answered");
        Seconds(1);
        Queue.OnButton("yes");
        // Waiting longer than the two-second show time would reveal a timer that went on after the
        // answer, as it would add a second entry for "answered".
        Seconds(3);
        Ask("dropped");
        // Reset discards the request without running its callback, so "dropped" never reaches
        // m_Answers.
        Queue.Reset();
        Seconds(3);
        Assert.Equal([("ignored", PopupRetval.undef), ("answered", PopupRetval.yes)], m_Answers);
    }

    [EngineFact]
    public void AMissingWindowAndAStrayButtonAreReported()
    {
        Open();
        ExpectError("OnButton() - no popup!");
        Queue.OnButton("yes");

        ExpectError("popup not found: news");
        ExpectError("popup type news not found!");
        Ask("homeless", PopupType.news);
        // The request counts as open even though no window could be found for it.
        Assert.True(Queue.IsPopupOpen());
    }

    private void Ask(string text, PopupType type = PopupType.simpleRequest) =>
        UISystem.ShowPopup(type, text, answer => m_Answers.Add((text, answer)));

    /// <summary>
    /// Fills in the parts the tests touch: texts[0] is what Shown reads, and btnYes is checked for
    /// being active and usable. Building the group gives popup and button their Owner, so its
    /// return value isn't needed.
    /// </summary>
    private static Popup Window(Popup popup, PopupType type)
    {
        (popup.type, popup.texts, popup.btnYes) = (type, [new TextView()], new Button());
        Widgets.Group("Window", new UIRect(), popup, popup.texts, new SceneObject("Yes", new UIRect(), popup.btnYes));
        return popup;
    }
}
