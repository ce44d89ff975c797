/*
 * Puts saves into the preferences, as raw XML or built with PreparedGame and then spoiled, plays
 * from them and checks the shelter that results. Pausing or returning to the title writes the slot
 * back, so tests compare live objects first and read the stored text after such a step. A document
 * that can't be read in full is kept under the slot's key with a suffix. Errors that a test
 * provokes must be announced with ExpectError, or the base class fails it. A restart runs a method
 * in a new life of the app, which shares the files but no statics.
 */
using System.Xml.Linq;
using static AnimalTargetType;

namespace Lumbrook.Tests;

/// <summary>The save format, old and damaged saves, and the slots.</summary>
public sealed class SaveTests : PlayTest
{
    /// <summary>
    /// The key of slot 0. Kept documents use it with ".unreadable" and then ".unreadable.2"
    /// appended, and SaveData.GetPath turns the same key into the path of a legacy file.
    /// </summary>
    private const string k_Key = "lumbrook_0.sav";

    /// <summary>
    /// Lacks newer elements such as variationUID, achievements and tutorialQuestId, and holds the
    /// older prefabId, decoBitmask and npcMatchedAnimalsCount in their place. The raw literal drops
    /// the common indentation, which matters because an XML declaration must be the very first
    /// thing in its document.
    /// </summary>
    private const string k_OldSave = """
        <?xml version="1.0" encoding="utf-16"?>
        <SaveData xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
          <stars>12</stars>
          <decoBitmask>2</decoBitmask>
          <weather>sunny</weather>
          <day>7</day>
          <time>1.5E+03</time>
          <npcMatchedAnimalsCount><int>0</int><int>0</int><int>0</int><int>4</int></npcMatchedAnimalsCount>
          <animalData>
            <animal>
              <prefabId>4</prefabId>
              <name />
              <properties><animalType>Dog</animalType><weight>4</weight><health>5</health></properties>
              <fill><int>0</int></fill>
            </animal>
          </animalData>
          <dirtBucketInInventory>true</dirtBucketInInventory>
          <questId>3</questId>
        </SaveData>
        """;

    /// <summary>
    /// Parses the stored text anew at each access, so it shows the last write and not the live
    /// game, and it throws if the text isn't well-formed.
    /// </summary>
    private static XElement Saved => XDocument.Parse(Preferences.GetString(k_Key)).Root!;

    [EngineFact]
    public void TheDocumentKeepsItsNamesAndOrder()
    {
        Play(AnimalType.Cat);
        // The pause makes the game write its slot; the document checked below comes from that
        // write.
        App.Pause(true);

        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-16\"?>", Preferences.GetString(k_Key));
        // Comparing one joined string makes spelling, order and surplus elements count alike. The
        // odd spellings belong to the format: tidying up a name here and in the code would orphan
        // that value in saves already stored.
        Assert.Equal(
            "stars decoBitmask numKnownDecoItems deco npcsEnabled specialNpcId day time npcId CurrentSet npcMatchedAnimalsCount "
            + "npcFailedAnimalsCount dailyNpcMatchSuccess dailyNpcMatchFailed cleanedBoxToday animalData animalsToAccept itemSlots "
            + "dirtBucketInInventory achievementData achievements currentatchingStreak purchasedAnimalIds tutorialQuestId "
            + "tutorialQuestStep questId giftIds giftTime giftYear RewardsGiven LastRewardGiven",
            ChildNames(Saved));
        Assert.Equal(
            "prefabId id name isNewGuest checkedToday gotSpecialFoodToday hasPlayedToday "
                + "properties variationUID isMale age illnessUID fill",
            ChildNames(Saved.Element("animalData")!.Element("animal")!));
        // Single holds because the game was started with one animal; a second would bring a second
        // properties element.
        Assert.Equal("animalType weight furcare activity attitude health", ChildNames(Saved.Descendants("properties").Single()));
        Assert.Equal("NPCs Indices CurrentIndex", ChildNames(Saved.Element("CurrentSet")!));
        // Items of a list of kinds are named after the type, with a capital, unlike the animalType
        // element inside properties. XML names are case-sensitive, so a search for one never finds
        // the other.
        Assert.Contains("<AnimalType>GuineaPig</AnimalType>", Preferences.GetString(k_Key));
    }

    [EngineFact]
    public void AnOldSaveIsMigrated()
    {
        Launch(() => Preferences.SetString(k_Key, k_OldSave));
        player.StartGame();
        App.Pause(true);

        // The empty name is filled from the dog's texts and the illness is worked out from the old
        // data, while the weight of 4 is taken as it stands. The time "1.5E+03" must be read as
        // 1500.
        var dog = Assert.Single(Game.animalFactory.animals);
        Assert.Equal((Text("NAME_DOG_1"), 4, AnimalIllness.FloeheHund),
            (dog.props.name, dog.props.properties.weight, dog.props.illness));
        Assert.Equal((12, 7, 1500f), (SaveData.coins, Game.dayCycle.day, Game.dayCycle.accumulatedMs));
        Assert.False(Game.tutorial.IsActive);
        Assert.True(Inventory.IsDirtBucketInInventory());
        // The old save has no list of accepted kinds, and the missing list must not end as an
        // empty one.
        Assert.Equal(19, Game.animalFactory.animalTypesToAccept.Count);

        // Read back from the pause's write, to show that migration is finished: the old fields
        // hold neutral values, so another load finds nothing to convert. The mask 2 has one bit
        // set and becomes one purchased decoration, and the fourth match count, 4, becomes the
        // cat's medal record.
        var written = SaveData.LoadSaveGame(k_Key)!;
        Assert.Equal((-1, 0, 0, 999),
            (written.animalData[0].prefabId, written.decoBitmask, written.questId, written.tutorialQuestId));
        Assert.Single(written.deco, deco => deco.purchased);
        Assert.Equal(4,
            written.achievements.Single(record => record is { type: AchievementType.npcMatch, animal: AnimalType.Cat }).count);
    }

    /// <summary>
    /// The first document lacks its closing tag. The second is well-formed but declares a document
    /// type with an entity, and is refused just the same.
    /// </summary>
    [EngineTheory]
    [InlineData("<SaveData><day>3</day>")]
    [InlineData("<!DOCTYPE SaveData [<!ENTITY d \"3\">]><SaveData><day>&d;</day></SaveData>")]
    public void AnUnreadableSlotIsSetAsideAndTheProfessorSaysSoOnce(string document)
    {
        // Announced before the launch for clarity only, since the log is checked when the test
        // ends. It also demands the error: the test fails if it is never logged.
        ExpectError("savegame loading error: " + k_Key);
        Launch(() => Preferences.SetString(k_Key, document));
        Seconds(1);

        // The slot must count as empty and its key be gone, while the text survives unchanged
        // under the other key. Leaving the key in place would raise the same notice at each look
        // at the slots.
        Assert.False(SavegameSelection.SavegameAvailable());
        Assert.False(Preferences.Has(k_Key));
        Assert.Equal(document, Preferences.GetString(k_Key + ".unreadable"));
        Assert.Equal((Text(KeptAsideNotice.TextKey), Game.GetProfessor().icon),
            (Player.OpenPopup?.texts[0].Text, Player.OpenPopup?.icons[0].Sprite));
        // A second of frames after the answer gives a repeated notice the time to appear.
        player.Answer(PopupType.iconText);
        Seconds(1);
        Assert.False(UISystem.popup.IsPopupOpen());
    }

    [EngineFact]
    public void AShelterThatCantBeReadComesBackFromTheBackup()
    {
        // Day 5 and the fox mark this shelter; prepared games start on day 2, so a fresh game
        // couldn't be mistaken for it.
        Play(game => game.day = 5, AnimalType.Fox);
        player.ReturnToTitle();
        // Waits for the write that is still going on, which could otherwise land after the edit
        // below and undo the damage.
        Preferences.Settle();

        // One letter changed on the disk, where the file around the document still reads.
        var path = Path.Combine(Host.Files.DataFolder, "preferences.json");
        // The end tag no longer matches its start tag, so the XML breaks while the JSON around it
        // stays valid. If the text weren't found, nothing would change and the error expected
        // after the restart would be missing.
        File.WriteAllText(path, File.ReadAllText(path).Replace("</day>", "</dax>"));
        // The running app still has the good text in memory, so only a new life reads the damaged
        // file. The method is passed by name because Restart rejects closures.
        Restart(PlaysTheShelterFromTheBackup);
    }

    private void PlaysTheShelterFromTheBackup()
    {
        // Expected here and not in the calling test, because the new life has a test object of its
        // own with an empty list of expected errors.
        ExpectError("savegame loading error: " + k_Key);
        Launch();
        Seconds(1);

        // No notice appears, as the backup's copy took the slot's place and the player has lost
        // nothing. The damaged text is kept all the same.
        Assert.Null(Player.OpenPopup?.texts[0].Text);
        Assert.Contains("</dax>", Preferences.GetString(k_Key + ".unreadable"));
        // This entry must stay below the error level, for it isn't announced and would fail the
        // test as an error.
        Assert.Contains(Logged, entry => entry.Text.StartsWith($"savegame {k_Key} can't be read, so its copy in the backup"));
        player.StartGame();
        Assert.Equal(5, Game.dayCycle.day);
        Assert.Equal(AnimalType.Fox, Assert.Single(Game.animalFactory.animals).Kind);
        Assert.False(Game.tutorial.IsActive);
    }

    [EngineFact]
    public void EachUnreadableDocumentIsKeptBesideTheOnesBefore()
    {
        ExpectError("savegame loading error: " + k_Key);
        // The last two are equal on purpose: a document that is already kept must not be stored a
        // second time.
        string[] documents = ["<SaveData><day>3</day>", "<SaveData><day>4</day>", "<SaveData><day>4</day>"];
        Launch(() =>
        {
            PreparedGame.Store(PreparedGame.With(), slot: 1);
            Preferences.SetString(k_Key, documents[0]);
        });
        player.Answer(PopupType.iconText);
        // The first document was read at launch. Each pass puts the next into the slot, lets the
        // slot screen find it, answers the notice and closes the screen, so that Start can be
        // pressed again.
        foreach (var document in documents[1..])
        {
            Preferences.SetString(k_Key, document);
            player.Press("Start");
            player.WaitFor(UIStateID.savegames);
            player.Answer(PopupType.iconText);
            player.Press(SavegameSelection.instance.btnClose);
        }

        // Three damaged documents leave two copies: day 3 under the first suffix, day 4 under the
        // second, and nothing under the third.
        Assert.Equal([.. documents[..2], ""],
            new[] { ".unreadable", ".unreadable.2", ".unreadable.3" }.Select(suffix => Preferences.GetString(k_Key + suffix)));
    }

    /// <summary>A start reads no larger preferences, and a document kept whole for rescue doubles what its slot takes.</summary>
    [EngineFact]
    public void TheOldestRescueGivesWayWhenThePreferencesWouldGrowTooLarge()
    {
        const int megabyte = 1024 * 1024;
        var damaged = "";
        Launch(() =>
        {
            PreparedGame.Store(PreparedGame.With(AnimalType.Cat, AnimalType.Dog));
            var document = XDocument.Parse(Preferences.GetString(k_Key));
            // One unknown kind is enough to have the whole document kept, although the rest of it
            // can be read.
            document.Descendants("animalType").First().Value = "Dragon";
            // The filler sets the sizes: 30 MB of earlier rescue, 25 MB in the slot and 25 MB for
            // its new copy would come to about 80 MB.
            document.Root!.Add(new XElement("diaryOfANewerVersion", new string('z', 25 * megabyte)));
            damaged = document.ToString();
            Preferences.SetString(k_Key, damaged);
            Preferences.SetString(k_Key + ".unreadable", new string('x', 30 * megabyte));
        });
        player.StartGame();
        App.Pause(true);

        // The lower bound shows that the new copy reached the disk, the upper one that the file is
        // still small enough to be read at a start.
        Assert.InRange(new FileInfo(Path.Combine(Files.DataFolder, "preferences.json")).Length, 25 * megabyte, Files.MostBytes);
        // The new copy gets the second suffix although the first is free again by the end, so a
        // suffix doesn't tell how many copies there are.
        Assert.Equal((false, damaged), (Preferences.Has(k_Key + ".unreadable"), Preferences.GetString(k_Key + ".unreadable.2")));
        Assert.Equal([AnimalType.Dog], Game.animalFactory.animals.Select(animal => animal.Kind));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("\"lumbrook_0.sav.unreadable\" gives way"));
    }

    [EngineFact]
    public void ASenselessPieceCostsOnlyThatPiece()
    {
        ExpectError("npc not found for id: 4711");
        ExpectError("legacy template index is out of range: 99");
        Launch(() =>
        {
            var game = PreparedGame.With(
                AnimalType.Cat, AnimalType.Dog, AnimalType.Pig, AnimalType.Goat, AnimalType.Sheep, AnimalType.Fox);
            // The damage is spread over six animals so that each can be checked alone. All six
            // must still be there, in their order.
            game.animalData[0].properties = null;
            game.animalData[1].fill = null;
            game.animalData[2].fill = [.. Enumerable.Repeat(99, 20)];
            game.animalData[2].properties!.weight = 99;
            (game.animalData[3].variationUID, game.animalData[3].name) = ("gone", "Greta");
            game.animalData[4].prefabId = 99;
            game.animalData[5].illnessUID = "gone";
            game.LastRewardGiven = long.MaxValue;
            // Indices are positions in NPCs that are still waiting. Of these, -1 and 9 lie outside
            // the list, 1 stands twice and 0 points at the unknown 4711. That leaves position 1,
            // visitor 1, waiting, and visitor 2, which no index names, counts as completed: two
            // visitors, one done.
            game.CurrentSet = new NPCSetSaveData { NPCs = [4711, 1, 2], Indices = [-1, 0, 1, 1, 9], CurrentIndex = 7 };
            PreparedGame.Store(game);
        });
        player.StartGame();

        Assert.Equal([AnimalType.Cat, AnimalType.Dog, AnimalType.Pig, AnimalType.Goat, AnimalType.Sheep, AnimalType.Fox],
            Game.animalFactory.animals.Select(animal => animal.Kind));
        var (pig, goat) = (Game.animalFactory.animals[2], Game.animalFactory.animals[3]);
        // Numbers beyond the range are pulled to its upper end, the weight from 99 to 10 and the
        // food from 99 to 3.
        Assert.Equal((10, 3), (pig.props.properties.weight, pig.GetBox().GetTargetByType(Food)!.fill));
        Assert.Equal("Greta", goat.props.name);
        // The unknown look is replaced by one from the goat's own catalogue, and the name the
        // player gave stays.
        Assert.NotNull(AnimalCatalogue.Of(AnimalType.Goat).FindLook(goat.props.uid));
        Assert.Equal(3, Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Text.Contains("kept with")));
        Assert.Equal((2, 1, 1), (Game.dayCycle.CurrentSet!.Count, Game.dayCycle.CurrentSet.CompletedCount, Player.Visitor!.id));
    }

    /// <summary>A newer version may write kinds and medals that this one doesn't know.</summary>
    [EngineFact]
    public void AValueThatCantBeReadCostsOnlyItsPieceAndTheWholeDocumentIsKept()
    {
        var damaged = "";
        Launch(() =>
        {
            var game = PreparedGame.With(AnimalType.Cat, AnimalType.Dog, AnimalType.Pig);
            game.stars = 12;
            game.animalsToAccept = [AnimalType.Cat, AnimalType.Pig, AnimalType.Dog];
            game.achievements =
                [Medal(AchievementType.npcMatch, AnimalType.Cat, 4), Medal(AchievementType.healedAnimals, AnimalType.None, 2)];
            PreparedGame.Store(game);

            var document = XDocument.Parse(Preferences.GetString(k_Key));
            // The second entry of each list is spoiled, the dog among the animals and the pig
            // among the accepted kinds, so that neighbours on both sides must survive.
            document.Descendants("animalType").ElementAt(1).Value = "Dragon";
            document.Descendants("AnimalType").ElementAt(1).Value = "Unicorn";
            document.Descendants("type").First().Value = "npcRescue";
            // A bad number in the fill list costs that number and not the cat.
            document.Descendants("fill").First().Add(new XElement("int", "3"), new XElement("int", "lots"));
            document.Root!.Element("stars")!.Value = "twelve";
            damaged = document.ToString();
            Preferences.SetString(k_Key, damaged);
        });
        player.StartGame();
        App.Pause(true);

        Assert.Equal([AnimalType.Cat, AnimalType.Pig], Game.animalFactory.animals.Select(animal => animal.Kind));
        // Sorted before comparing, so the test doesn't depend on the order in which the kinds are
        // held.
        Assert.Equal([AnimalType.Cat, AnimalType.Dog], Game.animalFactory.animalTypesToAccept.Order());
        // The unreadable stars fall back to 0 instead of 12, while the day beside them is read as
        // usual.
        Assert.Equal((0, 2), (SaveData.coins, Game.dayCycle.day));
        var written = SaveData.LoadSaveGame(k_Key)!;
        // The spoiled cat medal is back as an empty record with count 0, and the healed medal
        // keeps its 2.
        Assert.Equal((0f, 2f), (Count(AchievementType.npcMatch, AnimalType.Cat), Count(AchievementType.healedAnimals, AnimalType.None)));
        Assert.Equal(damaged, Preferences.GetString(k_Key + ".unreadable"));
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("Dragon"));

        // Reads the variable written, so it can be called only after that is assigned. Single also
        // fails if a record is missing or doubled.
        float Count(AchievementType type, AnimalType kind) =>
            written.achievements.Single(record => record.type == type && record.animal == kind).count;
    }

    /// <summary>Outside the editor, earlier versions kept them in the data folder.</summary>
    [EngineTheory]
    [InlineData(PlatformId.LinuxEditor)]
    [InlineData(PlatformId.Linux)]
    public void ALegacyFileIsContinuedAndRetiredWithItsSlot(PlatformId platform)
    {
        // Must come before Launch, which starts the engine; the path of the legacy file is asked
        // for after that.
        Host.Platform = platform;
        Launch(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SaveData.GetPath(k_Key))!);
            // Only the opening tag matches the search, so the extra element lands just before
            // questId and the document stays well-formed.
            File.WriteAllText(SaveData.GetPath(k_Key)!, k_OldSave.Replace("<questId>", "<RewardsGiven>99</RewardsGiven><questId>"));
        });
        player.StartGame();
        Assert.Equal(7, Game.dayCycle.day);
        player.ClosePopups();
        player.ReturnToTitle();
        // A value kept beside the save under the slot's name. It has to go with the slot, or a new
        // game there would inherit it.
        Preferences.SetInt("rwVideosDay_" + k_Key, 7);

        player.Press("Start");
        player.Press(SavegameSelection.instance.deleteButtons[0]);
        // Refusing the question must leave the slot alone; only the second round, answered with
        // yes, deletes it.
        player.Answer(PopupType.simpleRequest, PopupRetval.no);
        Assert.True(SaveData.SaveGameExists(k_Key));
        player.Press(SavegameSelection.instance.deleteButtons[0]);
        player.Answer(PopupType.simpleRequest, PopupRetval.yes);

        // If the old file outlived the deletion, the slot would be found again and day 7 would
        // return.
        Assert.False(SaveData.SaveGameExists(k_Key) || SavegameSelection.SavegameAvailable()
            || Preferences.Has("rwVideosDay_" + k_Key));
    }

    [EngineFact]
    public void SlotsKeepTheirOwnShelters()
    {
        Launch(() =>
        {
            PreparedGame.Store(PreparedGame.With(AnimalType.Bunny), slot: 0);
            PreparedGame.Store(PreparedGame.With(AnimalType.Fox), slot: 2);
        });
        player.StartGame(0);
        player.EnterBox(AnimalType.Bunny);
        // Leaves two traces, the day's cleaning on the bunny and the bucket in the inventory. Slot
        // 2 must show neither, and slot 0 must show both when it is opened again.
        player.Drag(Clean);
        player.ReturnToTitle();

        player.StartGame(2);
        Assert.Equal(AnimalType.Fox, Assert.Single(Game.animalFactory.animals).Kind);
        Assert.False(Inventory.IsDirtBucketInInventory());
        player.ReturnToTitle();

        player.StartGame(0);
        Assert.True(Assert.Single(Game.animalFactory.animals).props.GotCleanedToday);
        Assert.True(Inventory.IsDirtBucketInInventory());
    }

    [EngineFact]
    public void AFailedWriteLeavesTheLastSave()
    {
        Play(AnimalType.Cat);
        var before = Preferences.GetString(k_Key);
        // XML can't hold a null character, so writing the document throws partway. The stored text
        // must be replaced only once the new one is complete.
        Game.animalFactory.animals[0].props.name = "Nul\0";
        App.Pause(true);

        Assert.Equal(before, Preferences.GetString(k_Key));
        // Logged below the error level, since the test doesn't announce it as an expected error.
        Assert.Contains(Logged, entry => entry.Text.StartsWith($"savegame saving error: {k_Key}  exception: "));
    }

    [EngineFact]
    public void ThePlayerIsToldOnceThatTheGameCantBeSavedAndItIsSavedOnceItCanBe()
    {
        ExpectError("The preferences could not be written");
        Play(AnimalType.Cat);
        // From here writes to the disk fail. Two coins are earned before the notice is checked and
        // a third after it is answered, which must not bring it up again.
        Host.Files.IsFull = true;
        EarnACoin();
        EarnACoin();
        Assert.Equal((Text(SaveFailureNotice.TextKey), Game.GetProfessor().icon),
            (Player.OpenPopup?.texts[0].Text, Player.OpenPopup?.icons[0].Sprite));
        player.Answer(PopupType.iconText);

        EarnACoin();
        Assert.False(UISystem.popup.IsPopupOpen());
        Host.Files.IsFull = false;
        EarnACoin();
        Preferences.Settle();
        // Reads the file itself, because that is where the write had failed. The count of 4
        // includes the three coins earned while the disk was full.
        Assert.Contains("<stars>4</stars>", File.ReadAllText(Path.Combine(Host.Files.DataFolder, "preferences.json")));

        // The second of frames lets the requested save run and its failure be noticed before the
        // next coin.
        static void EarnACoin()
        {
            SaveData.AddCoins(1);
            SaveData.RequestSave();
            Seconds(1);
        }
    }

    private static AchievementSavaData Medal(AchievementType type, AnimalType kind, float count) =>
        new() { type = type, animal = kind, count = count };

    /// <summary>
    /// Takes direct children only, in document order; nested elements need a call of their own.
    /// </summary>
    private static string ChildNames(XElement element) => string.Join(' ', element.Elements().Select(child => child.Name));
}
