/*
 * Switches between the three states of the fixture and checks which screens are active right after
 * a call and again once the transitions are over. Title belongs to the start state, Box to the box
 * state, Shared to both, and Shop to decoShop alone. Calls made in the same frame, or a few frames
 * apart, test switches that interrupt each other.
 */
namespace Lumbrook.Tests;

/// <summary>Switching the interface's states in each style, and the overlay.</summary>
public sealed class UIStateTests : InterfaceFixture
{
    [EngineTheory]
    [InlineData(UIStateStyle.standard, false, false)]
    [InlineData(UIStateStyle.instant, true, false)]
    [InlineData(UIStateStyle.crossfade, true, false)]
    [InlineData(UIStateStyle.additive, true, true)]
    public void OnlyTheStandardStyleWaitsAndOnlyTheAdditiveOneKeepsTheOldScreen(UIStateStyle style, bool atOnce, bool keepsTitle)
    {
        Open();
        UISystem.SetState(UIStateID.box, style);
        // Checked before a frame passes: the standard style still shows the old state and reports
        // a transition, while the others have switched already.
        Assert.Equal((atOnce, atOnce, !atOnce), (Box.active, State == UIStateID.box, UISystem.IsTransitionActive()));

        Seconds(1);
        Assert.Equal((UIStateID.box, UIStateID.start), (State, UISystem.prevState?.id));
        Assert.Equal((keepsTitle, true, true), (Title.active, Shared.active, Box.active));
        Assert.False(UISystem.IsTransitionActive());
    }

    [EngineFact]
    public void AScreenThatIsDismissedBeforeItCouldAppearHoldsUpNoSwitch()
    {
        Open();
        UISystem.SetState(UIStateID.box, UIStateStyle.crossfade);
        // The box screen was called in the same frame and hasn't begun to appear. The standard
        // style waits for old screens to go, so it must not wait for this one without end.
        UISystem.SetState(UIStateID.start, UIStateStyle.standard);
        Seconds(1);

        Assert.Equal((UIStateID.start, false), (State, Box.active));
    }

    [EngineFact]
    public void AScreenThatIsCalledBackWhileItHidesStaysActive()
    {
        Open();
        UISystem.SetState(UIStateID.box, UIStateStyle.crossfade);
        // After three frames Title is partly faded out. Calling it back must return it to full
        // alpha, and the end of the earlier fade must not switch it off.
        Frames(3);
        UISystem.SetState(UIStateID.start, UIStateStyle.crossfade);
        Seconds(1);

        Assert.Equal((true, 1f), (Title.active, Title.Require<FadeGroup>().Alpha));
    }

    [EngineFact]
    public void ASecondSwitchReplacesThePendingOne()
    {
        Open();
        UISystem.SetState(UIStateID.box, UIStateStyle.standard);
        // The switch to box is still waiting when this one arrives, so box must not follow later.
        // Shared goes too, as decoShop doesn't list it.
        UISystem.SetState(UIStateID.decoShop, UIStateStyle.standard);
        Seconds(1);
        Assert.Equal((UIStateID.decoShop, true, false, false), (State, Shop.active, Box.active, Shared.active));
    }

    [EngineTheory]
    [InlineData(false, UIStateID.start)]
    [InlineData(true, UIStateID.box)]
    public void LeavingAnAdditiveStateReturnsToTheOneBelow(bool fromBox, UIStateID below)
    {
        Open();
        if (fromBox)
            UISystem.SetState(UIStateID.box, UIStateStyle.crossfade);
        UISystem.SetState(UIStateID.decoShop, UIStateStyle.additive);
        Seconds(1);

        UISystem.RevertAdditiveState(UIStateID.decoShop, false);
        // Reverting isn't immediate: the additive state stays current until its screen has gone.
        Assert.Equal(UIStateID.decoShop, State);
        Seconds(1);
        Assert.Equal((below, false, true), (State, Shop.active, Shared.active));
    }

    [EngineFact]
    public void TheOverlayCallsBackWhileItCoversAndAgainWhenItIsGone()
    {
        Open();
        List<bool> covering = [];
        void Note() => covering.Add(UISystem.IsTransitionActive());
        // The same callback serves both moments, so the list shows their order: true while the
        // overlay covers the screen, false once it has gone.
        UISystem.OverlaySwitch(OverlayType.standard, Note, Note);
        Seconds(2);
        Assert.Equal([true, false], covering);
    }

    [EngineFact]
    public void AStateWithoutARecordIsReported()
    {
        Open();
        // The fixture has no record for store. One call logs both errors, so both are announced
        // before it.
        ExpectError("state not found: store");
        ExpectError("SetState - store data not found!");
        UISystem.SetState(UIStateID.store, UIStateStyle.additive);
    }
}
