/*
 * Plays two slots in one run without a restart, so that statics and the shared HUD carry over
 * unless the game resets them. Each test prepares slots that differ in one respect, opens them in
 * turn and looks at the same HUD objects.
 */
namespace Lumbrook.Tests;

/// <summary>Playing one slot after another in one run: nothing of one game may reach the next.</summary>
public sealed class SlotCycleTests : PlayTest
{
    [EngineFact]
    public void TheServicesOfferedInOneSlotAreNotOfferedInTheNext()
    {
        // Prepared games are on day 2, so this value says that the second slot's services were
        // used on its current day.
        const int today = 2;
        Launch(() =>
        {
            PreparedGame.Store(PreparedGame.With(AnimalType.Dog), slot: 0);
            PreparedGame.Store(PreparedGame.With(AnimalType.Cat), slot: 1);
            // The second slot has had its services today.
            Preferences.SetInt(RewardedVideos.KeyPrefix + SaveData.GetSaveFileName(1), today);
        });
        player.Press("Start");
        player.Press(SavegameSelection.instance.loadButtons[0]);
        // Left at once, before the services have been offered.
        player.WaitUntil(() => Game.isIngame, "the first slot's game");
        player.PressKey(Key.Escape);
        player.WaitFor(UIStateID.start);

        player.StartGame(1);
        player.Wait(3);
        var hud = IngameUI.instance!;
        Assert.Equal((false, false), (hud.btnHelper.Owner.Active, hud.btnDoctor.Owner.Active));

        // Going back shows the opposite: slot 1's used services must not hide the buttons that
        // slot 0 still has due.
        player.ReturnToTitle();
        player.StartGame(0);
        player.Wait(3);
        Assert.Equal((true, true), (hud.btnHelper.Owner.Active, hud.btnDoctor.Owner.Active));
    }

    [EngineFact]
    public void TheAnimalsTileShinesOnTheFifthDayOfItsOwnSlotOnly()
    {
        Launch(() =>
        {
            var fifth = PreparedGame.With(AnimalType.Dog);
            fifth.day = 5;
            PreparedGame.Store(fifth, slot: 0);
            PreparedGame.Store(PreparedGame.With(AnimalType.Cat), slot: 1);
        });
        // Fetched once and asked in both games, so a shine left on by slot 0 would show in slot 1.
        var shine = IngameUI.instance!.m_AnimalSelectShine.m_Image.Owner;
        player.StartGame(0);
        Assert.True(shine.Active);
        player.ReturnToTitle();

        player.StartGame(1);
        Assert.False(shine.Active);
    }
}
