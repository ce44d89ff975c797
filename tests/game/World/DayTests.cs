/*
 * Ends days in two ways and checks what the night leaves behind. Some tests go through the
 * player's taps, visitors and report; the long runs call PassADay, which drives Game.dayCycle
 * directly and skips those steps. A game whose day is not set reads 3 after its first night, so 3
 * means that exactly one day has ended. The last tests measure balance over 30 and 60 days, with
 * ranges instead of exact results because arrivals and visitors vary.
 */
using static AnimalType;

namespace Lumbrook.Tests;

/// <summary>The end of a day, the night, and the balance of the days that follow.</summary>
public sealed class DayTests : PlayTest
{
    /// <summary>
    /// The animals given to Play come first, in their order, and arrivals are added behind them;
    /// the tests rely on this when they index or slice the list.
    /// </summary>
    private static List<Animal> Animals => Game.animalFactory.animals;

    [EngineFact]
    public void TheDayEndsOnlyWhenEveryVisitorHasBeenSeen()
    {
        Play(Dog);
        player.EnterBox(Dog);
        player.DoDailyRound();
        player.Tap(Player.Box.door!);
        // Kept now, because Player.Animal and Player.Box belong to the open box, which is left on
        // the next line.
        var (dog, box) = (Player.Animal, Player.Box);
        player.LeaveForYard();
        player.Tap(Game.dayCycle.endDayTrigger);
        // Gives a popup time to open, so that its absence means the tap was refused while visitors
        // were waiting.
        Seconds(1);
        Assert.Null(Player.OpenPopup);

        player.EndDay();

        Assert.Equal((3, 3), (Game.dayCycle.day, SaveData.LoadSaveGame(SaveData.GetSaveFileName(0))!.day));
        // The night lowers the weight, clears the mark for today's food and shuts the door that
        // was tapped open.
        Assert.Equal((1, false, false), (dog.props.properties.weight, dog.props.GotFoodToday, box.door!.open));
        Assert.All(box.GetTargets(), target => Assert.Equal(0, target.fill));
        Assert.Equal((false, false), (Game.dayCycle.report!.dirtBucketRemoved, Inventory.IsDirtBucketInInventory()));
        Assert.Equal(Animals[1..], Game.dayCycle.report.newAnimals);
        Assert.InRange(Game.dayCycle.CurrentSet!.Count, 3, 10);
        Assert.False(Game.dayCycle.NPCsHandled);
    }

    /// <summary>
    /// The visitor log button opens the report without a walk to the yard, so the day ends while a
    /// shelf or a box is still selected. The morning must clear both selections.
    /// </summary>
    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNewDayBeginsInTheYardWhereverTheOldOneEnded(bool atShelf)
    {
        Play(Cat);
        if (atShelf)
            player.GoToShelf();
        else
            player.EnterBox(Cat);
        player.SendVisitorsAway();
        player.Press(IngameUI.instance!.VisitorLogButton);
        player.Answer(PopupType.endDayReport);
        player.ClosePopups();

        player.WaitFor(UIStateID.ingame);
        Assert.Equal((3, null, null), (Game.dayCycle.day, AnimalBox.selected, Shelf.currentSelected));
    }

    [EngineFact]
    public void ADayThatWasLeftAtItsReportCanBeEndedLater()
    {
        Play();
        player.SendVisitorsAway();
        player.Tap(Game.dayCycle.endDayTrigger);
        // Leaves the report unanswered. That must not count as an ended day, or the later EndDay
        // would give 4.
        UISystem.GoBackToStart();
        player.WaitFor(UIStateID.start);
        player.StartGame();

        player.EndDay();
        Assert.Equal(3, Game.dayCycle.day);
    }

    [EngineFact]
    public void MissingKindsArriveBeforeSecondAnimals()
    {
        Play(game => game.animalsToAccept = [Cat, Pig, Fox], Fox);
        var arrivals = Game.dayCycle.Require<CreateRandomAnimals>();
        // One band that covers any filling and asks for nine animals, so the amount does not
        // depend on chance.
        arrivals.m_Properties = new() { m_Percentages = [new() { m_Percent = 100, m_MinAmount = 9, m_MaxAmount = 9 }] };
        arrivals._tutorialForceAnimals = [Pig];

        // Three arrive although nine are asked for: the forced Pig, then Cat as the kind still
        // missing beside the Fox, then a second Cat. Another call brings nobody.
        Assert.Equal([Pig, Cat, Cat], arrivals.Execute(tutorial: true).Select(animal => animal.Kind));
        Assert.Empty(arrivals.Execute(tutorial: false));
        Assert.All(Animals[1..],
            animal => Assert.True(animal.props is { isNewGuest: true, properties: { health: 0, weight: <= 3 } }));

        var factory = Game.animalFactory;
        // An unknown name gives null. A known one creates the animal even if its kind was not
        // accepted before, and adds the kind to the accepted ones.
        Assert.Null(factory.CreateRandomAnimalByType("dragon", true));
        Assert.Equal(Goat, factory.CreateRandomAnimalByType(factory.GetAnimalIAP(Goat), true)!.Kind);
        Assert.Contains(Goat, factory.animalTypesToAccept);
    }

    [EngineFact]
    public void CareDecidesWhoCanGoHome()
    {
        Play(Dog, Hamster, Cat, Bunny);
        var (dog, hamster, neglected, stuffed) = (Animals[0], Animals[1], Animals[2], Animals[3]);
        for (var day = 0; day < 2; day++)
        {
            // The night falls between the two rounds and not after the second, so the conditions
            // are read on a day with fresh care.
            if (day > 0)
                player.EndDay();
            // The stuffed one must stay last: the treats after this loop go to the box that is
            // still open.
            foreach (var animal in (Animal[])[dog, hamster, stuffed])
            {
                player.EnterBox(animal.GetBox());
                player.DoDailyRound();
            }
            player.Drag(AnimalTargetType.SpecialFood, times: 4);
        }

        Assert.All([dog, hamster], animal => Assert.InRange(animal.props.overallAnimalCondition, 0.7f, 1));
        Assert.InRange(neglected.props.overallAnimalCondition, 0, 0.1f);
        Assert.Equal(0, neglected.props.properties.health);
        // A full weight lowers the condition, as weight counts best at the middle of its range.
        Assert.Equal(Properties.maxValue, stuffed.props.properties.weight);
        Assert.True(stuffed.props.overallAnimalCondition < dog.props.overallAnimalCondition);
    }

    [EngineFact]
    public void AMonthOfPlayAffordsADecorationEveryDayOrTwo()
    {
        const int days = 30;
        Play();
        // Cheapest first, and at most one purchase a day, so shoppingDays cannot pass the number
        // of days.
        var prices = new Queue<int>(DecoShop.instance.items.Select(item => item.price).Order());
        var (coins, shoppingDays) = (0, 0);
        for (var day = 0; day < days; day++)
        {
            // Only check-ups, adoptions and days pay here; all other care, and the daily gifts, come on top.
            foreach (var kind in PassADay())
            {
                // Raised by hand, since PassADay removes the animals directly instead of playing
                // an adoption.
                Achievements.OnEvent(AchievementType.healedAnimals);
                Achievements.OnEvent(AchievementType.npcMatch, kind);
                coins += AnimalAdoption.instance.starsPerSuccessfulMatch;
            }
            // The filter runs while Sum walks the list, so a state is read just before its own
            // reward is redeemed.
            coins += Achievements.instance.achievements
                .Where(info => info.entryState == AchiementState.complete).Sum(info => info.Redeem());
            if (!prices.TryPeek(out var price) || coins < price)
                continue;
            coins -= prices.Dequeue();
            shoppingDays++;
        }
        Assert.InRange(shoppingDays, days / 2, days);
    }

    [EngineFact]
    public void MostDaysBringSomeoneWhoWantsOneOfTheAnimals()
    {
        const int days = 60;
        Play();
        // The predicate itself plays a day, so Count runs through 60 days; at least 45 must bring
        // an adoption.
        Assert.InRange(Enumerable.Range(0, days).Count(_ => PassADay().Count > 0), days * 3 / 4, days);
    }

    /// <summary>Skips to the next morning and gives each visitor an animal that she wants; answers their kinds.</summary>
    private static List<AnimalType> PassADay()
    {
        // Ends the day without the report's answer; Reset then clears the popups so that days can
        // follow one another.
        Game.dayCycle.EndDay(PopupRetval.undef);
        UISystem.popup.Reset();
        List<AnimalType> adopted = [];
        foreach (var visitor in Game.dayCycle.CurrentSet!.GetSaveData().NPCs!.Select(NpcManager.GetNpc))
        {
            // The first fitting animal is taken and removed at once, so no two visitors get the
            // same one. A visitor without a match is skipped.
            if (Animals.Find(animal => visitor!.wantedAnimals.Contains(animal.Kind)) is not { } wanted)
                continue;
            adopted.Add(wanted.Kind);
            Game.animalFactory.RemoveAnimal(wanted);
        }
        Frames();
        return adopted;
    }
}
