/*
 * Works the in-game display through buttons, keys and touches, and checks both the resulting
 * screen and where things appear on it. Play gives a running game with chosen animals, while
 * Launch stops at the title. Checks of position convert between world, viewport and screen
 * coordinates, so they hold for what is actually seen. Small local functions move a target or find
 * a picture, let frames pass where needed and return the value to compare.
 */
namespace Lumbrook.Tests;

/// <summary>The display's buttons, the back key, the map, the tutorial's arrow and the name tags.</summary>
public sealed class HudTests : PlayTest
{
    private static IngameUI Hud => IngameUI.instance!;

    [EngineTheory]
    [InlineData("doctor", true, false)]
    [InlineData("helper", false, true)]
    public void AServiceWantsTwoCoinsAndAYes(string service, bool heals, bool cleans)
    {
        Play(AnimalType.Dog);
        var dog = Game.animalFactory.animals[0].props;
        // One coin is too few, so the button brings a plain message and no question.
        SaveData.coins = 1;
        player.Press(service);
        player.Answer(PopupType.simpleText);

        SaveData.coins = 2;
        player.Press(service);
        // A percent sign left in the question would be a placeholder that was not filled in.
        Assert.DoesNotContain("%", Player.OpenPopup!.texts[0].Text);
        player.Answer(PopupType.simpleRequest, PopupRetval.no);
        Assert.Equal((2, false, false), (SaveData.coins, dog.checkedToday, dog.GotCleanedToday));

        player.Press(service);
        player.Answer(PopupType.simpleRequest, PopupRetval.yes);
        Assert.Equal((0, heals, cleans), (SaveData.coins, dog.checkedToday, dog.GotCleanedToday));
        // The used service's button goes away until it is needed, while the other one stays.
        Assert.Equal((!heals, !cleans), (Hud.btnDoctor.Owner.Active, Hud.btnHelper.Owner.Active));
    }

    [EngineTheory]
    [InlineData(SystemLanguage.English, "Day {0}")]
    [InlineData(SystemLanguage.Japanese, "{0} にちめ")]
    [InlineData(SystemLanguage.ChineseSimplified, "第 {0} 天")]
    public void TheDayCounterReadsAsItsLanguageSaysIt(SystemLanguage language, string reads)
    {
        // The language is set before the game starts, so the counter is built in it from the
        // beginning.
        Host.Language = language;
        Play();
        // The counter may consist of several texts. Ordering them by their left edge and skipping
        // empty ones gives the sentence as it is read on the screen, such as the number before the
        // word in Japanese.
        var words = Scenes.Find<DayCounterUI>()!.Owner.GetAllBelow<TextView>().Where(word => word.Text != "")
            .OrderBy(word => word.Rect.ScreenRect.X).Select(word => word.Text);
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, reads, Game.dayCycle.day), string.Join(' ', words));
    }

    [EngineFact]
    public void AnIdleShelterAllocatesNothingInAFrame()
    {
        Play();
        // Three seconds let the work of starting up finish, so that only idle frames are measured.
        player.Wait(3);
        // This counter covers the current thread alone and only ever grows, so a garbage
        // collection in between cannot hide an allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [EngineFact]
    public void TheOfferRoutinePutsItsButtonAwayEveryHalfMinute()
    {
        Launch();
        Hud.StartRoutine(Hud.SpecialOfferUpdateRoutine());
        var button = Hud._specialOfferButton.Owner;
        // Shown after the routine has started, so that the routine's first step cannot be what
        // hides it.
        button.Active = true;
        player.Wait(29);
        // Still there after 29 seconds and gone after 31, which places the change at the half
        // minute.
        Assert.True(button.Active);
        player.Wait(2);
        Assert.False(button.Active);
    }

    [EngineFact]
    public void TheHouseButtonSavesAndLeadsToTheTitleWhoseAnimalsAreThereOnlyThen()
    {
        Play();
        var greeters = Scenes.Find<Greeters>()!.Owner.Children;
        Assert.DoesNotContain(greeters, greeter => greeter.Active);
        SaveData.coins = 7;

        player.Press("Title");
        player.WaitFor(UIStateID.start);
        Assert.All(greeters, greeter => Assert.True(greeter.Active));
        player.StartGame();
        // The coins were set in memory only, so finding seven again shows that leaving for the
        // title saved them.
        Assert.Equal(7, SaveData.coins);
    }

    [EngineFact]
    public void TheBackKeyClosesOneThingAtATimeAndFinallyLeavesTheGame()
    {
        Play();
        foreach (var button in new[] { "Options", "Map", "achievements", "deco" })
        {
            player.Press(button);
            // Lets the opened screen finish its entrance before the key is pressed.
            Seconds(0.6f);
            player.PressKey(Key.Escape);
            player.WaitFor(UIStateID.ingame);
            // The state alone is not enough: a display button must be pressable again too. The
            // button's name tells which screen failed.
            Assert.True(Game.isIngame && Player.CanPress(Hud.VisitorLogButton), button);
        }

        player.PressKey(Key.Escape);
        player.WaitFor(UIStateID.start);
        // At the title only the start menu may be active, with no group left over from the game.
        Assert.Equal([typeof(StartMenu)], Scenes.FindAll<UIGroup>().Where(group => group.active).Select(group => group.GetType()));

        player.Press("Start");
        player.WaitFor(UIStateID.savegames);
        player.PressKey(Key.Escape);
        player.WaitFor(UIStateID.start);
        player.StartGame();
    }

    [EngineFact]
    public void OnlyTheFirstOfTwoFingersThatLiftInOneFrameCounts()
    {
        Play();
        // The name alone may match several buttons, so only the one that can be pressed now is
        // taken.
        Vector2[] buttons = [.. new[] { "Options", "animals" }.Select(name =>
            Scenes.FindAll<Button>().Single(button => button.Name == name && Player.CanPress(button)).Rect.ScreenRect.Center)];
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            for (var finger = 0; finger < buttons.Length; finger++)
                Host.Send(InputEvent.Touch(finger, phase, buttons[finger]));
            Host.RunFrame();
        }

        player.Answer(PopupType.options);
        // Once the options are closed, no animals popup may have been waiting behind them.
        Assert.False(UISystem.popup.IsPopupOpen());
    }

    [EngineFact]
    public void EveryFifthDayLightsTheAnimalsButtonUntilItIsUsed()
    {
        // Starts on day 4, so that ending the day leads to the fifth.
        Play(game => game.day = 4);
        var shine = Hud.m_AnimalSelectShine.m_Image.Owner;
        Assert.False(shine.Active);

        player.EndDay();
        Assert.True(shine.Active);
        player.Press("animals");
        player.Answer(PopupType.animals);
        Assert.False(shine.Active);
    }

    [EngineFact]
    public void TheMapLeadsToEveryKindAndPrefersAnOccupiedBox()
    {
        Play(AnimalType.Cat);
        foreach (var kind in AnimalKinds.All.Select(kind => kind.Type))
        {
            player.EnterBox(kind);
            // Only the cat has moved in, so the cat's box must be the occupied one and the other
            // kinds lead to an empty box.
            Assert.Equal((kind, kind == AnimalType.Cat), (Player.Box.type, Player.Box.animal != null));

            var box = Player.Box;
            player.LeaveForYard();
            // The viewport runs from 0 to 1 on both axes, so the box just left must lie within the
            // picture of the yard.
            Assert.True(new Rect(0, 0, 1, 1).Contains(Camera.Main!.ToViewport(box.Transform.Position).XY()),
                $"{box.Name} is out of view");
        }
    }

    /// <summary>
    /// Pins are treated as circles and each pair is compared once, by skipping the pins up to the
    /// first of the pair. Pins 100 pixels wide, for example, need at least 105 pixels between their
    /// centres.
    /// </summary>
    [EngineFact]
    public void NoTwoPinsOnTheMapOverlap()
    {
        Play();
        player.Press("Map");
        player.Wait(1);
        var pins = UISystem.instance.Owner.GetAllBelow<MapPin>().Select(pin => ((UIRect)pin.Transform).ScreenRect).ToArray();
        Assert.Equal(AnimalKinds.All.Count, pins.Length);
        // Their rims and shadows reach a little past their rects.
        var overlapping = pins.Index().SelectMany(first => pins.Skip(first.Index + 1)
            .Where(second => Vector2.Distance(first.Item.Center, second.Center) < 1.05f * first.Item.Width));
        Assert.Empty(overlapping);
    }

    [EngineFact]
    public void APinShowsTheAnimalThatLivesThereAndElseItsKind()
    {
        var looks = AnimalCatalogue.Of(AnimalType.Dog).m_AnimalVariationDefinitions;
        // The dog gets the last look in the catalogue, so a pin that simply showed the first look
        // would be noticed. The cat's box is empty and shows the picture of its kind.
        Play(game => game.animalData[0].variationUID = looks[^1].uid, AnimalType.Dog);
        player.Press("Map");
        player.Wait(1);
        Sprite? PictureOn(AnimalType kind) => UISystem.instance.Owner.GetAllBelow<MapPin>()
            .Single(pin => pin.Kind == kind).GetAllBelow<ImageView>().Single(image => image.Name == "Icon").Sprite;
        Assert.Equal([looks[^1].icon, AnimalKinds.Of(AnimalType.Cat).Picture], [PictureOn(AnimalType.Dog), PictureOn(AnimalType.Cat)]);
    }

    [EngineFact]
    public void TheArrowShowsOnlyForATargetOutOfViewAndStaysOnTheScreen()
    {
        Play();
        var (target, arrow, eye) = (Spawn(new SceneObject("Target")), Hud.imgTutorialDirection, Camera.Main!.Transform);
        IngameUI.SetTutorialTarget(target);
        Rect ArrowFor(float x, float y, float z)
        {
            // The arrow aims 1.5 above the target, so the target is lowered by as much and the
            // point aimed at lies exactly at the given place in the camera's space.
            target.Transform.Position = eye.ToWorld(new Vector3(x, y, z)) - Axis.Up * 1.5f;
            Frames();
            return arrow.Rect.ScreenRect;
        }

        ArrowFor(0, 0, 10);
        Assert.False(arrow.Owner.Active);
        // A target far to the right puts the arrow's right edge on the screen's right edge, to
        // within half a pixel.
        Assert.Equal(Screen.Width, ArrowFor(50, 0, 10).Max.X, 0.5f);
        // A point behind the camera projects upside down. One that is behind and below must still
        // bring the arrow to the bottom edge.
        Assert.Equal(0, ArrowFor(0, -1, -10).Min.Y, 0.5f);
        Assert.True(arrow.Owner.Active);
    }

    [EngineFact]
    public void ANameTagFadesWithItsDistanceFromTheMiddleOfTheView()
    {
        Play();
        var place = Spawn(new SceneObject("Place")).Transform;
        Names.Add(place, 1, "Biscuit");
        // The new name looks like markup on purpose: it must reach the tag's text unchanged.
        Names.ChangeName("<b>Bo", place);
        // Hidden tags are searched too, because the place may not be in view at this moment.
        var tag = Scenes.FindAll<TextView>(includeInactive: true).Single(text => text.Text == "<b>Bo");
        float OpacityAt(float x, float depth = 10)
        {
            place.Position = Camera.Main!.FromViewport(new Vector3(x, 0.5f, depth));
            Frames();
            // A tag that is not active counts as opacity 0, so hiding it and fading it out are
            // equally acceptable.
            return tag.Owner.ActiveInScene ? MathF.Round(tag.Color.A, 2) : 0;
        }

        // From the middle to the edge the opacity falls from 1 through 0.36 to 0. The last place
        // is in the middle too, but behind the camera, and must not show.
        Assert.Equal([1, 0.36f, 0, 0], [OpacityAt(0.5f), OpacityAt(0.75f), OpacityAt(1), OpacityAt(0.5f, depth: -10)]);
        Names.Remove(place);
        Frames();
        Assert.True(tag.IsDestroyed);
    }

    [EngineFact]
    public void AScreenOpenedWhileTheMapFliesToABoxStaysAndCloses()
    {
        Play(AnimalType.Dog);
        player.Press("Map");
        player.Press("Dog");
        // Called directly while the flight is under way, so it does not depend on the button being
        // within reach.
        Hud.OnButton("achievements");
        // Two seconds let the flight end; its arrival must not replace the screen that was opened
        // meanwhile.
        Seconds(2);
        Assert.Equal(UIStateID.achievements, Player.State);
        player.Press("Close");
        player.WaitFor(UIStateID.ingame);
    }
}
