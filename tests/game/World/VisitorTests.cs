/*
 * Covers who visits, in which order, and when an adoption succeeds. Invite replaces the day's set
 * with a known pair, so a test can offer an animal to a visitor whose answer is certain.
 * OfferInVain makes one refused offer and returns to the box, ready for the next. The tests on
 * NPCSet work on sets of their own, but still start a game first, because the visitors come from
 * its NpcManager.
 */
namespace Lumbrook.Tests;

/// <summary>The day's visitors and their adoptions.</summary>
public sealed class VisitorTests : PlayTest
{
    private static NPCSet Visitors => Game.dayCycle.CurrentSet!;

    /// <summary>Replaces the day's visitors with one who wants the kind and one who doesn't.</summary>
    internal static void Invite(AnimalType kind)
    {
        var all = NpcManager.instance.npcs;
        // The one who wants the kind comes first and so is the current visitor. First throws if
        // nobody fits either condition.
        int[] ids = [all.First(npc => npc.wantedAnimals.Contains(kind)).id, all.First(npc => !npc.wantedAnimals.Contains(kind)).id];
        // Both positions are listed in Indices, which means that both visitors are still waiting.
        Game.dayCycle.SetSaveData(Game.dayCycle.day, 0, new NPCSetSaveData { NPCs = ids, Indices = [0, 1] });
    }

    [EngineFact]
    public void OnlyAWantedAnimalInGoodConditionIsTaken()
    {
        // Attitude is left at 0, which alone is enough for a refusal despite the good values
        // beside it.
        var values = new Properties { animalType = AnimalType.Dog, weight = 5, furcare = 9, activity = 10, health = 5 };
        Play(game => game.animalData[0].properties = values, AnimalType.Dog);
        Invite(AnimalType.Dog);
        var (dogLover, afterRefusal) = (Player.Visitor!, 0);
        AnimalAdoption.AdoptionSuccessAfterFail += _ => afterRefusal++;
        player.EnterBox(AnimalType.Dog);

        OfferInVain("HINT_VERMITTLUNG_BAD_2");
        Player.Animal.props.properties.attitude++;
        // With attitude raised to 1, the stricter minimum of 0.9 causes the next refusal; null
        // below lifts it again.
        AnimalAdoption.instance.Properties = new() { MinimumAnimalCondition = 0.9f };
        OfferInVain("HINT_VERMITTLUNG_BAD_2");
        AnimalAdoption.instance.Properties = null;
        player.FindVisitor(visitor => visitor != dogLover);
        OfferInVain("HINT_VERMITTLUNG_BAD_1");
        Assert.True(player.FindHome());
        Seconds(3);

        var save = SaveData.currentData;
        // Three offers failed and one succeeded. The event fired once, since the dog lover had
        // refused before accepting.
        Assert.Equal((1, 1, 3, 1), (SaveData.coins, save.dailyNpcMatchSuccess, save.dailyNpcMatchFailed, afterRefusal));
        Assert.Equal((1, false), (Visitors.CompletedCount, dogLover.FailedAdoption));
        Assert.Empty(Game.animalFactory.animals);
        // The failures don't reduce the total: one match and three failures give 1, not -2.
        Assert.True(new DayReport(Game.dayCycle, []) is { npcMatchedAnimals: 1, npcFailedAnimals: 3, totalAnimalResult: 1 });
    }

    [EngineFact]
    public void TheCursorStaysOnAWaitingVisitor()
    {
        Play();
        var npcs = NpcManager.instance.npcs[..3];
        var set = new NPCSet(0, NPCSet.NoForcedNpc);
        // Adding the first visitor again is refused, so the set holds three.
        Assert.Equal([true, true, true, false], npcs.Append(npcs[0]).Select(set.AddNPC).ToArray());

        set.CompleteNPC();
        Assert.Equal((npcs[1], true), (set.GetCurrentNPC(), set.IsAtFirstNPC));
        set.GetNextNpc();
        // Rebuilt from its own save data in the middle of the round: the completed visitor stays
        // out, and the next one is still the third.
        set = new NPCSet(set.GetSaveData());
        Assert.Same(npcs[2], set.GetNextNpc());
        set.CompleteNPC();
        Assert.Same(npcs[1], set.GetCurrentNPC());
        set.CompleteNPC();
        // With nobody left there is no current visitor, and the saved index is -1.
        Assert.Equal((true, null, -1), (set.Completed, set.GetCurrentNPC(), set.GetSaveData().CurrentIndex));
    }

    [EngineFact]
    public void SetsCanStartWithAGivenVisitorAndFitTheAnimals()
    {
        Play();
        var forced = NpcManager.instance.npcs[5];
        // Asking for 1000 yields every visitor once, with the forced one in front.
        var everyone = new NPCSet(1000, forced.id);
        Assert.Equal((forced, NpcManager.instance.npcs.Length), (everyone.GetCurrentNPC(), everyone.Count));

        List<AnimalType> animals = [.. AnimalCatalogue.All.Take(12).Select(kind => kind.animalType)];
        var fitting = new NPCSet(0, NPCSet.NoForcedNpc);
        fitting.CalculateSetForCollection(3, NPCSet.NoForcedNpc, animals: [.. animals]);
        var wishes = fitting.GetSaveData().NPCs!.SelectMany(id => NpcManager.GetNpc(id)!.wantedAnimals).ToList();
        Assert.NotEmpty(wishes);
        // Intersect also drops duplicates, so this demands both that each wish is among the twelve
        // kinds and that no kind is wished for twice.
        Assert.Equal(wishes, wishes.Intersect(animals));

        // When everyone has failed, the visitor drawn must have the flag cleared, or nobody could
        // be drawn again.
        Array.ForEach(NpcManager.instance.npcs, npc => npc.FailedAdoption = true);
        Assert.False(NpcManager.GetRandomNPC().FailedAdoption);
        // Without any kinds to match, the choice is no longer random but falls on a fixed visitor.
        Game.animalFactory.typeInfos = [];
        Assert.Same(NpcManager.instance.npcs[3], NpcManager.GetRandomNPC());
    }

    [EngineFact]
    public void TheBoardTappedWhileVisitorsAreOnShowPutsThemAway()
    {
        Play(AnimalType.Foal);
        player.EnterBox(AnimalType.Foal);
        player.MeetVisitors();
        Player.Box.board!.OnClick(null);
        player.WaitFor(UIStateID.clipboard);
        Assert.False(AnimalAdoption.isActive);
    }

    private static void OfferInVain(string hint)
    {
        player.Offer();
        Assert.Equal(Text(hint), Player.OpenPopup!.texts[0].Text);
        player.Answer(PopupType.iconText);
        // The offer is made from the box, so the next one has to wait until that screen is back.
        player.WaitFor(UIStateID.box);
    }
}
