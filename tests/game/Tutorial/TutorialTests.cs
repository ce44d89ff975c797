/*
 * Plays the tutorial by copying the gestures that the guide's hand shows, and checks what is in
 * view, what was learned and what outlasts a restart, a kill or a damaged save. Many tests start
 * with BeginNewGame and go on with FollowTutorial up to a given quest, or gesture by gesture with
 * WatchHand and Copy. Those that need a restart hand a private method to Restart together with the
 * quest that was reached; that method launches again and takes up the stored game.
 * AssertAllWasLearned and AssertNothingIsLeftOver hold the conditions that a finished tutorial
 * must meet.
 */
using System.Xml.Linq;

namespace Lumbrook.Tests;

/// <summary>The real tutorial, played by a child who can't read and does what the hand shows, or anything but that.</summary>
public sealed class TutorialTests : PlayTest
{
    /// <summary>
    /// The last quest that Resume still plays. Handed a higher number, it expects the tutorial to
    /// be finished.
    /// </summary>
    private const int k_LastQuest = DUZTutorial.EndDayQuestId + 1;

    /// <summary>Pixels by which the outline of the hand may stray past the screen's edge, for its rounding to the texture's pixels.</summary>
    private const float k_EdgeTolerance = 2;

    /// <summary>
    /// Plays in three legs: to quest 1, where the puppy can be prepared, to the quest that ends the
    /// day, when it must still be day 1, and to the finish, for which AssertAllWasLearned expects
    /// day 2.
    /// </summary>
    [EngineTheory]
    [MemberData(nameof(WindowShapes))]
    public void TheHandAloneLeadsThroughTheFirstDay(int width, int height)
    {
        Host.Resize(width, height);
        BeginNewGame();
        // Listening has to start before the first gesture, since the checks below that no sound of
        // a mistake was heard are meant for the whole play.
        var heard = Listen();

        player.FollowTutorial(untilQuest: 1);
        var puppy = Game.animalFactory.animals.Single();
        // Only the kind is carried over; everything else about the puppy falls back to the
        // defaults of Properties, whatever it came with.
        puppy.props.properties = new Properties { animalType = puppy.Kind };
        var popups = new HashSet<string>();
        // With no popup open this adds an empty string, which does no harm, as the check below
        // looks only for the name of the rating popup.
        void Seeing(Gesture _) => popups.Add($"{Player.OpenPopup?.type}");
        player.FollowTutorial(untilQuest: DUZTutorial.EndDayQuestId, Seeing);
        Assert.Equal(1, Game.dayCycle.day);
        player.FollowTutorial(watching: Seeing);

        // The first adoption went right at the first try, so she was asked whether she likes the game; the hand leads
        // past that question, as past every other window, by its close button.
        Assert.Contains($"{PopupType.rating}", popups);

        AssertAllWasLearned();
        Assert.DoesNotContain(ESound.InventoryDropBad, heard);
        Assert.DoesNotContain(ESound.InspectionWrong, heard);

        // The first of the daily gifts waits for the end of the lessons.
        player.WaitFor(UIStateID.dailyLogin);
        var days = Scenes.FindAll<RewardContainer>();
        // The wait allows the first overlay time to appear; the check after it fails if a second
        // day is on offer too.
        player.WaitUntil(() => days[0].ActiveOverlay.Active, "the first day's gift");
        Assert.Single(days, day => day.ActiveOverlay.Active);
        Assert.Equal(Text("DAILYLOGIN_CLAIM"), Scenes.Find<DailyLogin>()!.ButtonText.Text);
    }

    /// <summary>
    /// Each language at one of the shapes of window, the one with the longest words at the narrowest; and those whose long
    /// words crowd the record's corner in the low window, and the longest but German's in the narrow one.
    /// </summary>
    public static TheoryData<SystemLanguage, int, int> LanguagesAndShapes => new()
    {
        { SystemLanguage.English, 1280, 720 }, { SystemLanguage.German, 800, 1000 }, { SystemLanguage.French, 1024, 768 },
        { SystemLanguage.Spanish, 2560, 1080 }, { SystemLanguage.Italian, 800, 1000 }, { SystemLanguage.Russian, 1280, 720 },
        { SystemLanguage.Japanese, 1024, 768 }, { SystemLanguage.ChineseSimplified, 800, 1000 },
        { SystemLanguage.French, 1280, 720 }, { SystemLanguage.Spanish, 1280, 720 }, { SystemLanguage.German, 1280, 720 },
        { SystemLanguage.French, 800, 1000 },
    };

    /// <summary>
    /// Looks at the screen at every gesture on the way through the tutorial. Faults are gathered
    /// and not asserted on the spot, so that one run names them all; Distinct then drops those that
    /// came up again in later frames.
    /// </summary>
    [EngineTheory]
    [MemberData(nameof(LanguagesAndShapes))]
    public void TheGuideLeavesInViewWhatItAsksHerToRead(SystemLanguage language, int width, int height)
    {
        Host.Language = language;
        Host.Resize(width, height);
        BeginNewGame();
        var (hand, speech) = (Scenes.Find<GuideHand>()!, Scenes.Find<GuideSpeech>()!);
        List<string> faults = [];

        player.FollowTutorial(watching: gesture =>
        {
            // Measured for each kind of gesture, whereas the checks after the early return concern
            // only a hand that presses something.
            faults.AddRange(Beneath(speech).Select(thing => $"In quest {Player.Quest} \"{speech.Line.Text}\" lies over {thing}"));
            // An open popup excuses the professor's silence. Without one, an active speech with no
            // progress means that the hand shows a gesture while its words are out of sight.
            if (speech.Line.Owner.Active && !UISystem.popup.IsPopupOpen() && speech.Require<Presence>().Progress <= 0)
                faults.Add($"In quest {Player.Quest} the professor keeps \"{speech.Line.Text}\" to himself");
            if (gesture.Kind != GestureKind.Press)
                return;
            // Its own words, and those beside it in its panel, such as the name on a record beside its close button.
            var button = EventSystem.ObjectAt(gesture.To)?.GetAbove<Button>();
            // This query is lazy and runs anew in each frame of the loop below, so the ink is
            // measured where the labels are at that moment. It is null if the press hits no
            // button, and then only the hand's reach is checked.
            var words = button?.Owner.Parent?.GetAllBelow<TextView>().Where(label => label.Enabled && label.Color.A > 0)
                .Select(label => (label, ink: label.Ink)).Where(word => word.ink != null);

            // What is drawn later lies on top.
            var drawn = button?.GetAllBelow<Graphic>() ?? [];
            // With the highlight at index 2, the graphics at 0 and 1 are drawn before it, and a
            // text among them lies beneath it. Without a highlight the index is -1, and Take(-1)
            // yields nothing, so there is no fault.
            var highlight = drawn.FindIndex(graphic => graphic.Name == "Highlight");
            faults.AddRange(drawn.Take(highlight).OfType<TextView>().Where(label => label.Text != "")
                .Select(label => $"In quest {Player.Quest} the highlight lies over \"{label.Text}\""));

            var farthest = 0f;
            // One look wouldn't do, because the hand and its ripple change from frame to frame.
            // For 1.2 seconds each frame is checked, and the farthest reach is kept to be reported
            // once.
            for (var end = Clock.RealTime + 1.2f; Clock.RealTime < end; Frames())
            {
                // The two alphas multiply, so a hand at 0.2 within a fade of 0.2 comes to 0.04 and
                // counts as out of sight.
                if (hand.Fade.Alpha * hand.Hand.Alpha > 0.05f)
                    farthest = MathF.Max(farthest, hand.Outline().Max(new Rect(Vector2.Zero, Screen.Size).Past));
                foreach (var (label, ink) in words ?? [])
                {
                    if (hand.Fade.Alpha * hand.Hand.Alpha > 0.05f && ink!.Value.Overlaps(hand.PictureCorners()))
                        faults.Add($"In quest {Player.Quest} the hand on {button!.Owner.Name} covers \"{label.Text}\"");
                    if (hand.Ripple.Enabled && hand.Ripple.Color.A > 0.05f && Overlap(hand.Ripple.Rect.ScreenRect, ink!.Value))
                        faults.Add($"In quest {Player.Quest} the ripple covers \"{label.Text}\"");
                }
            }
            if (farthest > k_EdgeTolerance)
                faults.Add($"In quest {Player.Quest} the hand on {button?.Owner.Name} reaches {farthest:0} px past the screen's edge");
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [EngineFact]
    public void TheProfessorsWordsLeaveAWindowThatTheirStepDidNotOpen()
    {
        const int adoption = 14;
        BeginNewGame();
        var speech = Scenes.Find<GuideSpeech>()!;
        // Being active isn't enough: the speech can be in the scene while its presence has no
        // progress, and then nothing of it shows.
        bool IsSpeaking() => speech.Owner.ActiveInScene && speech.Require<Presence>().Progress > 0;
        player.FollowTutorial(untilQuest: adoption);
        for (var gestures = 0; Player.OpenPopup?.type != PopupType.rating; gestures++)
        {
            Assert.True(gestures < 40, "The adoption asks nothing.");
            // The popup may open while WatchHand waits, so it is looked for once more. Copying the
            // gesture then would touch the popup before the test has given its own answers.
            if (player.WatchHand() is { } gesture && Player.OpenPopup?.type != PopupType.rating)
                player.Copy(gesture);
        }

        // She doesn't like the game and would write to us, which the grown-ups' gate stands in front of.
        player.Answer(PopupType.rating, PopupRetval.no);
        player.Answer(PopupType.rating, PopupRetval.yes);
        player.WaitUntil(() => Scenes.FindAll<Button>().Any(button => button.Name == "Hold" && Player.CanSee(button)), "the gate");
        // The words get a second to withdraw, as a check made at once could catch them on their
        // way out.
        player.Wait(1);
        Assert.False(IsSpeaking(), $"\"{speech.Line.Text}\" stays over the gate");

        player.Press("Close");
        // Closing the gate must bring the words back: hiding them for good would pass the check
        // above but leave the step without its guide.
        player.WaitUntil(IsSpeaking, "the professor");
    }

    /// <summary>
    /// Starts a chain of restarts. Resume(0) plays up to quest 1, shuts down and has Resume(1) run
    /// after the next start, and so on until the number is past k_LastQuest.
    /// </summary>
    [EngineFact]
    public void EveryQuestGoesOnAfterARestart()
    {
        BeginNewGame();
        App.Shutdown();
        Restart(Resume, 0);
    }

    /// <summary>
    /// ResumesAfterAKill runs twice: first with the quest reached here, which must be found again,
    /// and then, once it has played to the end, with FinishedQuestId.
    /// </summary>
    [EngineFact]
    public void AQuestBegunAndTheTutorialsEndOutlastAKill()
    {
        BeginNewGame();
        player.FollowTutorial(untilQuest: 12);
        // No pause and no shutdown: the app is killed.
        Restart(ResumesAfterAKill, Player.Quest);
    }

    [EngineFact]
    public void EveryStepCanBeLeftForTheTitleScreen()
    {
        BeginNewGame();
        while (Game.tutorial.IsActive)
        {
            // Each attempt at a quest gets one gesture further than the one before.
            for (var (quest, attempt) = (Player.Quest, 1); Player.Quest == quest; attempt++)
            {
                Assert.True(attempt < 20, $"Quest {quest} has no end.");
                // The third attempt copies up to three gestures before it leaves for the title and
                // comes back. A null from WatchHand cuts an attempt short. Once the quest has
                // changed, the outer loop begins again at one gesture with the new quest.
                for (var i = 0; i < attempt && player.WatchHand(quest + 1) is { } gesture; i++)
                    player.Copy(gesture);
                BackOut();
                ComeBack();
            }
        }

        AssertAllWasLearned();
    }

    [EngineTheory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void StrayTapsDragsAndBackKeysAtEveryStepGetNobodyStuck(int seed)
    {
        // The antics and the game's own Chance get the same seed, so that a case which fails can
        // be played again by its number.
        var random = new Random(seed);
        HashSet<(int, string, UIStateID, PopupType?)> visited = [];
        BeginNewGame();
        Chance.Seed(seed);

        for (var gestures = 0; player.WatchHand() is { } gesture; gestures++)
        {
            Assert.True(gestures < 1000, $"The hand leads in circles in quest {Player.Quest}.");
            var words = Game.tutorial.GetBelow<GuideSpeech>()!.Line.Text;
            // Add is true only for a combination of quest, words, state and popup not met before.
            // So each situation is fooled with once, and when it comes up again the right gesture
            // is copied; without that the play might never get on.
            if (visited.Add((Player.Quest, words, Player.State, Player.OpenPopup?.type)))
                FoolAround(random);
            else
                player.Copy(gesture);
        }

        AssertAllWasLearned();
    }

    /// <summary>Saves damaged as the soak of damaged saves found them, each taking away what a lesson waits for.</summary>
    [EngineTheory]
    [InlineData(7, "dirtBucketInInventory")]
    [InlineData(14, "CurrentSet")]
    [InlineData(14, "animalData")]
    [InlineData(14, "weight health")]
    [InlineData(15, "npcsEnabled CurrentSet")]
    public void ALessonWhoseNeedsADamagedSaveHasLostGoesOn(int quest, string lost)
    {
        BeginNewGame();
        player.FollowTutorial(untilQuest: quest);
        App.Shutdown();
        Restart(FinishesTheTutorialWithout, quest, lost);
    }

    /// <summary>
    /// Runs after the restart. It damages the stored save during the launch, before StartGame reads
    /// it, then follows the hand to the end. The names in lost are parted by spaces, so "weight
    /// health" spoils both.
    /// </summary>
    private void FinishesTheTutorialWithout(int quest, string lost)
    {
        Launch(() =>
        {
            var key = SaveData.GetSaveFileName(0);
            var game = XElement.Parse(Preferences.GetString(key));
            // If the save stood at another quest, the damage would be tried on the wrong lesson
            // and the test would prove nothing.
            Assert.Equal(quest, (int)game.Element("tutorialQuestId")!);
            // ToList fixes the elements before the first is changed, because removing one during
            // the lazy walk through the tree would disturb that walk.
            foreach (var element in lost.Split(' ').SelectMany(name => game.Descendants(name)).ToList())
            {
                // The damage depends on the element: a flag turns false, a value directly under
                // "properties" becomes 0, and anything else is taken out whole.
                if (element.Value is "true" or "false")
                    element.Value = "false";
                else if (element.Parent!.Name == "properties")
                    element.Value = "0";
                else
                    element.Remove();
            }
            Preferences.SetString(key, game.ToString());
        });
        player.StartGame();
        player.FollowTutorial();
        Assert.Equal(DUZTutorial.FinishedQuestId, Player.Quest);
        AssertNothingIsLeftOver();
    }

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChildWhoDoesNotPanIsTakenToThePuppy(bool tapsSignpost)
    {
        BeginNewGame();
        player.FollowTutorial(untilQuest: 1);
        Assert.Equal(GestureKind.Pan, player.WatchHand()?.Kind);

        if (tapsSignpost)
            player.Press("Signpost");
        // She ignores the hand that shows a pan. Two seconds after a tap on the signpost, or after
        // half a minute of doing nothing, the next gesture must lead into the puppy's box without
        // any panning of hers.
        player.Wait(tapsSignpost ? 2 : 30);
        player.Copy(player.WatchHand()!.Value);
        player.WaitFor(UIStateID.box);
        Assert.Equal(AnimalType.Dog, Player.Animal.Kind);
    }

    [EngineFact]
    public void TheRingStaysWhileSheHoldsTheItem()
    {
        BeginNewGame();
        // Follows the hand up to the first carry, which is left uncopied, so that the test can
        // take hold of the item itself and not let go.
        while (player.WatchHand() is { Kind: not GestureKind.Carry } gesture)
            player.Copy(gesture);
        var hand = Scenes.Find<GuideHand>()!;
        var carry = hand.Shown!.Value;

        player.Grab(carry.From);
        player.Wait(0.5f);
        player.Move(carry.From, Player.At(0.5f, 0.5f), seconds: 1);

        // The whole guide is still at full alpha and the ring is active; only the picture of the
        // hand has faded away.
        Assert.Equal((1, 0, true), (hand.Fade.Alpha, hand.Hand.Alpha, hand.Ring.Owner.Active));
    }

    [EngineFact]
    public void AGameInAnotherSlotIsNotHeldBackByAnUnfinishedTutorial()
    {
        Launch(() => PreparedGame.Store(PreparedGame.With(AnimalType.Cat), slot: 1));
        player.StartGame(slot: 0);
        player.FollowTutorial(untilQuest: 2);
        // Waits until the hand shows something, so that she leaves in the middle of a lesson and
        // slot 1 would reveal any part of the guide that came along.
        player.WatchHand();
        BackOut();
        player.WaitFor(UIStateID.start);

        player.StartGame(slot: 1);
        AssertNothingIsLeftOver();
        player.EnterBox(AnimalType.Cat);
        player.DoDailyRound();
    }

    /// <summary>The titles of windows and the buttons in view that lie under the professor's words while he speaks.</summary>
    private static IEnumerable<string> Beneath(GuideSpeech speech)
    {
        var area = ((UIRect)speech.Transform).ScreenRect;
        if (!speech.Owner.ActiveInScene || speech.Require<Presence>().Progress <= 0)
            return [];
        // Titles are known by the name of their ribbon's sprite. Buttons count only below a
        // quarter of the screen's area: at 1280 by 720 that is 230,400 square pixels, so one of
        // 640 by 360 is already left out.
        var titles = Scenes.FindAll<ImageView>().Where(image => image.Sprite?.Name.StartsWith("Interface/Ribbon ") == true && IsShown(image))
            .Where(title => Overlap(title.Rect.ScreenRect, area)).Select(title => $"the title {title.Owner.Path}");
        // A backdrop that closes its window when tapped is no button that she reads.
        var buttons = Scenes.FindAll<Button>().Where(Player.CanSee)
            .Where(button => button.Rect.ScreenRect.Size is var size && size.X * size.Y < Screen.Width * Screen.Height / 4f)
            .Where(button => Overlap(button.Rect.ScreenRect, area)).Select(button => $"the button {button.Owner.Path}");
        return [.. titles, .. buttons];
    }

    /// <summary>
    /// Climbs from the widget to the root, and one enabled fade group at 0.01 or less is enough to
    /// hide it. Each group is judged alone; their alphas aren't multiplied.
    /// </summary>
    private static bool IsShown(Component widget)
    {
        for (var node = widget.Owner; node is not null; node = node.Parent)
        {
            if (node.Get<FadeGroup>() is { Enabled: true, Alpha: <= 0.01f })
                return false;
        }
        return true;
    }

    /// <summary>
    /// Rectangles that merely share an edge meet in an area without width or height, which doesn't
    /// count.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) => one.Intersect(other) is { Width: > 0, Height: > 0 };

    /// <summary>
    /// The game is new only if no save is stored. After a restart the same call takes up the saved
    /// one, which Resume and the check after a kill rely on.
    /// </summary>
    private static void BeginNewGame()
    {
        Launch();
        player.StartGame();
    }

    // The back key does nothing while she strokes, so that has to be seen through.
    private static void BackOut()
    {
        // More than one press may be needed, so the key is pressed until a transition begins. The
        // title isn't reached by then: the caller has to wait for it, as ComeBack does.
        for (var presses = 0; !OverlaySwitcher.transitionActive; presses++)
        {
            Assert.True(presses < 40, $"The back key doesn't lead out of {Player.State}.");
            if (MinigameManager.activeMinigame == MinigameType.Stroke)
                player.Copy(player.WatchHand()!.Value);
            player.PressKey(Key.Escape);
            player.Wait(0.3f);
        }
    }

    private static void ComeBack()
    {
        player.WaitFor(UIStateID.start);
        player.StartGame();
    }

    private void ResumesAfterAKill(int quest)
    {
        BeginNewGame();
        Assert.Equal(quest, Player.Quest);
        // Ends the chain: the finished tutorial has been found again after the second kill.
        if (quest == DUZTutorial.FinishedQuestId)
            return;
        player.FollowTutorial();
        Restart(ResumesAfterAKill, DUZTutorial.FinishedQuestId);
    }

    // She quits in the very frame in which a quest is done.
    private void Resume(int quest)
    {
        BeginNewGame();
        if (quest > k_LastQuest)
        {
            AssertAllWasLearned();
            return;
        }

        // The save may be ahead of the number handed over, but never behind it, which would mean
        // lost progress, nor past the last quest.
        Assert.InRange(Player.Quest, quest, k_LastQuest);
        player.FollowTutorial(untilQuest: quest + 1);
        App.Shutdown();
        Restart(Resume, quest + 1);
    }

    private static void FoolAround(Random random)
    {
        Vector2 Anywhere() => Player.At(random.NextSingle(), random.NextSingle());
        // Sorting by random keys picks any visible control. If there is none, a random point takes
        // its place, so an antic has somewhere to go even on an empty screen.
        Vector2 SomeControl() => Scenes.FindAll<Control>().Where(Player.CanSee).Select(control => control.Rect.ScreenRect.Center)
            .OrderBy(_ => random.Next()).DefaultIfEmpty(Anywhere()).First();

        // The points and directions are drawn when an antic runs, not when the array is built, so
        // SomeControl sees the screen as the earlier antics left it. Next(1, 5) gives 1 to 4, and
        // the pinch lies between -0.3 and 0.3.
        Action[] antics =
        [
            () => player.Tap(Anywhere()),
            () => player.Tap(Anywhere()),
            () => player.Tap(SomeControl()),
            () => player.Tap(SomeControl()),
            () => player.Drag(Anywhere(), Anywhere()),
            () => player.Drag(SomeControl(), Anywhere()),
            () => player.Swipe((Direction)random.Next(1, 5)),
            () => player.Pinch(random.NextSingle() * 0.6f - 0.3f),
            () => player.PressKey(Key.Escape),
        ];
        random.Shuffle(antics);
        // The condition is tested before each antic, so the rest are dropped as soon as one ends
        // the tutorial or starts a transition.
        foreach (var antic in antics.TakeWhile(_ => Game.tutorial.IsActive && !OverlaySwitcher.transitionActive))
        {
            antic();
            player.Wait(random.NextSingle() * random.NextSingle());
        }

        // The antics may have led out to the title. The caller's next WatchHand needs a running
        // game, so she is brought back first.
        if (OverlaySwitcher.transitionActive || !Game.isIngame)
            ComeBack();
    }

    private static void AssertAllWasLearned()
    {
        Assert.Equal((DUZTutorial.FinishedQuestId, 2), (Player.Quest, Game.dayCycle.day));
        Assert.Equal(DecoState.purchased, DecoShop.GetItem(Game.tutorial.BuyableDecoID)!.state);
        // Both sides are sorted, so the order of the animals doesn't matter, but each kind must be
        // there as often as it was forced.
        Assert.Equal(Game.dayCycle.GetBelow<CreateRandomAnimals>()!._tutorialForceAnimals.Order(),
            Game.animalFactory.animals.Select(animal => animal.Kind).Order());
        Assert.All(Game.animalFactory.animals, animal => Assert.True(animal.props.isNewGuest));
        Assert.False(Inventory.IsDirtBucketInInventory());
        Assert.False(Game.dayCycle.NPCsHandled);
        Assert.DoesNotContain(Logged, entry => entry.Text.Contains("lacks what it needs"));
        AssertNothingIsLeftOver();
    }

    private static void AssertNothingIsLeftOver()
    {
        // Gives what is taken down at the end a moment to go before the scene is searched.
        player.Wait(0.1f);
        Assert.False(Game.tutorial.IsActive);
        Assert.All(Game.tutorial._buttonReferences, button => Assert.True(button.Interactable));
        Assert.Empty(Scenes.FindAll<GuideHand>());
        Assert.DoesNotContain(Scenes.FindAll<ImageView>(), image => image.Name == "Highlight");
        Assert.False(IngameUI.instance!.imgTutorialDirection.Owner.Active);
    }
}
