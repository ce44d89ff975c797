/*
 * Plays a game through the player helper and checks what care does to an animal's values, the
 * inventory, the clipboard and the sounds. Play has to come first, since player, Game and Player
 * act on the game that it starts; a box is entered before anything is dragged in it. Where sounds
 * are compared, Listen begins after the last change of place, so the lists hold just the sounds of
 * the drags under test. Expected values are exact, so a change to portions, ranges or sounds shows
 * up here.
 */
using static AnimalTargetType;

namespace Lumbrook.Tests;

/// <summary>Looking after an animal in its box.</summary>
public sealed class CareTests : PlayTest
{
    /// <summary>
    /// Read afresh at each use, so it follows the animal whose box is open and needs one to be
    /// there.
    /// </summary>
    private static Properties Values => Player.Animal.props.properties;

    /// <summary>
    /// Three portions bring both the bowl and the weight to 3. The fourth goes to the animal itself
    /// and is refused: the bad-drop sound is heard and neither number rises.
    /// </summary>
    [EngineTheory]
    [InlineData(AnimalType.Dog, ESound.Feed)]
    [InlineData(AnimalType.Foal, ESound.StableFeed)]
    [InlineData(AnimalType.Horse, ESound.Feed)]
    public void ABowlTakesThreePortions(AnimalType kind, ESound sound)
    {
        Play(kind);
        player.EnterBox(kind);
        var heard = Listen();
        List<bool> accepted = [];
        Inventory.OnItemDrop += (_, _, taken) => accepted.Add(taken);

        player.Drag(Food, times: 3);
        player.Drag(Food, onto: Player.Animal);

        Assert.Equal((3, 3), (Player.Box.GetTargetByType(Food)!.fill, Values.weight));
        Assert.Equal([sound, sound, sound, ESound.InventoryDropBad], heard);
        // The flag is true for the refused fourth drop as well, so it does not tell whether a
        // portion was eaten.
        Assert.Equal([true, true, true, true], accepted);
    }

    [EngineFact]
    public void TheDailyRoundCountsOnceTheClipboardIsRead()
    {
        Play();
        var factory = Game.animalFactory;
        factory.CreateRandomAnimalByType(AnimalType.Cat, true);
        player.EnterBox(AnimalType.Cat);
        // The cast gives the collection expression a type, which foreach alone cannot supply.
        foreach (var item in (AnimalTargetType[])[Drink, Food, Clean])
            player.Drag(item);
        Assert.Empty(factory.animalsCaredFor);

        player.OpenClipboard();
        player.CloseClipboard();
        // Care after the clipboard was read. The count is not looked at between closing the
        // clipboard and this drag, so the test leaves open which of the two raises it.
        player.Drag(Food);

        Assert.Equal((1, 0), (factory.animalsCaredFor[AnimalType.Cat], factory.animalsNotCaredFor[AnimalType.Cat]));
    }

    /// <summary>
    /// Cleaning puts a dirt bucket into the inventory. At the shelf a drink is refused, while the
    /// dirt is emptied and counted once as waste.
    /// </summary>
    [EngineFact]
    public void OnlyTheDirtGoesIntoTheBin()
    {
        Play(AnimalType.Pig);
        player.EnterBox(AnimalType.Pig);
        player.Drag(Clean);
        player.GoToShelf();
        var heard = Listen();
        // Counted while the bucket still fills a slot, hence one more is expected after it is
        // emptied.
        var free = Inventory.GetFreeSlotsCount();

        player.Drag(Drink, onto: Shelf.currentSelected!);
        player.Drag(Dirt);

        Assert.Equal([ESound.InventoryDropBad, ESound.EmptyTrash], heard);
        Assert.Equal((false, free + 1), (Inventory.IsDirtBucketInInventory(), Inventory.GetFreeSlotsCount()));
        Assert.Equal(1, SaveData.currentData.achievementData.numPutWasteToBin);

        player.Swipe(Direction.up);
        player.WaitFor(UIStateID.ingame);
        Assert.Null(Shelf.currentSelected);
    }

    [EngineFact]
    public void AnEmptyBoxTakesNothingAndSaysSo()
    {
        Play();
        player.EnterBox(AnimalType.Goat);
        var heard = Listen();
        player.Drag(Food);

        Assert.Equal([ESound.InventoryDropBad], heard);
        Assert.Equal(Text(Player.Box.locaEmpty), AnimalAction.instance.txtEmptyBox.Text);
        Assert.False(Inventory.instance.btnStroke.Owner.Active);
    }

    /// <summary>
    /// The first treat raises the weight to 1 and becomes the animal's target.
    /// </summary>
    [EngineFact]
    public void TreatsAreOnlyTakenByAnAnimalThatIsWaitingForThem()
    {
        Play(AnimalType.Bunny);
        player.EnterBox(AnimalType.Bunny);
        player.Drag(SpecialFood);
        Assert.Equal((1, SpecialFood, true),
            (Values.weight, Player.Animal.GetFollowerTarget(), Player.Animal.props.gotSpecialFoodToday));

        // The tap must find the animal posing, as that is what turns its target to Touched; a
        // treat given in that state leaves the weight at 1.
        player.WaitForAnimalAt(AnimalTargetType.Pose);
        player.Tap(Player.Animal);
        Assert.Equal(Touched, Player.Animal.GetFollowerTarget());
        player.Drag(SpecialFood, onto: Player.Animal);
        Assert.Equal(1, Values.weight);
    }

    /// <summary>
    /// A wrong answer leaves health at 0 and the status unchecked, so the quiz can be taken again.
    /// The right one shows the illness and half a health bar, and the night brings health to 10.
    /// The bird, never examined, stays at 0.
    /// </summary>
    [EngineFact]
    public void OnlyTheRightAnswerDiagnosesAndTheNightHeals()
    {
        Play(AnimalType.Turtle, AnimalType.Bird);
        player.EnterBox(AnimalType.Turtle);
        player.OpenClipboard();
        var clipboard = Clipboard.instance;
        Assert.False(clipboard.furCareObject.Active);

        player.TakeQuiz(correctly: false);
        Assert.Equal((0, Text("PROPS_ILLNESS_NOT_CHECKED")), (Values.health, clipboard.txtStatus.Text));
        player.PressKey(Key.Escape);
        Assert.Equal(UIStateID.clipboard, Player.State);

        player.TakeQuiz();
        Assert.Equal((0.5f, false), (clipboard.sliderHealth.Value, clipboard.btnCheckup.Owner.Active));
        Assert.Contains(Text($"ILLNESS_{Player.Animal.props.illness}"), clipboard.txtStatus.Text);
        player.CloseClipboard();
        player.EndDay();
        // Newcomers of the night stand behind the first two animals, so Take(2) keeps them out.
        Assert.Equal([10, 0], Game.animalFactory.animals.Take(2).Select(animal => animal.props.properties.health));
    }

    [EngineFact]
    public void ANameIsShownAsItWasTypedAndNeverEmpty()
    {
        Play(AnimalType.Sheep);
        player.EnterBox(AnimalType.Sheep);
        player.OpenClipboard();
        // Cut after 14 characters, tags included: the marked-up name has 12, then a space and the
        // t. The blank name that follows changes nothing.
        player.Rename("<b>Wolke</b> the Great");
        player.Rename("   ");

        Assert.Equal("<b>Wolke</b> t", Player.Animal.props.name);
        var showing = Scenes.FindAll<TextView>(includeInactive: true).Where(view => view.Text.EndsWith("<b>Wolke</b> t")).ToList();
        Assert.True(showing.Count >= 2, "The clipboard and the name tag show the name.");
        Assert.DoesNotContain(showing, view => view.Markup);
    }

    [EngineFact]
    public void HeartsAnswerAChangeOfConditionButNotTheEntrance()
    {
        Play(AnimalType.Fox);
        // Inactive objects are searched too, because the hearts' object is switched off when no
        // hearts fly.
        var hearts = Scenes.FindObject(AnimalTotalCondition.ParticleObjectName)!.GetBelow<Particles>(includeInactive: true)!;
        player.EnterBox(AnimalType.Fox);
        Assert.Equal(0, hearts.Count);

        player.Drag(Drink);
        Assert.Equal(10, hearts.Count);
        Seconds(3);
        Assert.False(hearts.Owner.Active);
    }

    /// <summary>
    /// The dog, second in the data, starts with health 3 and is passed over by the doctor; the cat
    /// is raised to 5 and marked as checked. The second cleaning adds no furcare to that of the
    /// first.
    /// </summary>
    [EngineFact]
    public void TheHelperAndTheDoctorSeeOnlyToThoseWhoNeedIt()
    {
        Play(game => game.animalData[1].properties!.health = 3, AnimalType.Cat, AnimalType.Dog);
        Game.Instance.CleanAllBoxes();
        Game.Instance.CleanAllBoxes();
        Game.Instance.HealAllAnimals();

        Assert.Equal(
            [(5, true, Balance.Cleaning.m_Furcare), (3, false, Balance.Cleaning.m_Furcare)],
            Game.animalFactory.animals.Select(animal => (animal.props.properties.health, animal.props.checkedToday,
                animal.props.properties.furcare)));
        // Cleaning by the helper leaves no bucket behind, unlike a Clean drag by the player.
        Assert.False(Inventory.IsDirtBucketInInventory());
    }
}
