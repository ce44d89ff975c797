/*
 * Tests small components one at a time, each spawned in a scene holding only what it needs. Time
 * is advanced by hand with Frames and Seconds, so the moments checked follow from the durations
 * set in each test. Where a component works with an animator, the test builds a small state graph
 * with the triggers and notifiers that the component relies on.
 */
namespace Lumbrook.Tests;

/// <summary>The game's small behaviours: single instances, snow, fades, sliding rows, the splash and badges.</summary>
public sealed class SmallBehaviourTests : EngineTest
{
    [EngineFact]
    public void OnlyTheFirstOfTwoInstancesStaysAndASleeperStaysAsleep()
    {
        var (first, second) = (Spawn(new OneInstance()), Spawn(new OneInstance()));
        var sleeper = Spawn(new StayInactive { applyToChildren = true }, new SceneObject("Child"));
        Frames(2);
        // Waking the sleeper must be undone without a frame passing, since the check follows
        // directly. With applyToChildren the child is switched off itself, not just hidden by its
        // parent.
        sleeper.Active = true;
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        Assert.False(sleeper.Active || sleeper.Children[0].Active);
    }

    [EngineTheory]
    [InlineData(0.6f)]
    [InlineData(2f)]
    public void TheSnowSettlesAfterItsFirstFlurryAndAShakeStirsItFully(float strongestShake)
    {
        var snow = new Particles();
        Spawn(snow, new Snowglobe { maxEmissionRate = 40, maxShakeDiff = strongestShake });
        Seconds(4);
        // The flurry runs at half of maxEmissionRate, so 40 gives 20. Ten seconds after the start
        // the rate has sunk to about 10, hence the tolerance there, and after sixteen the snow has
        // stopped.
        Assert.Equal((true, 20f), (snow.Emitting, snow.Rate));
        Seconds(6);
        Assert.Equal(10, snow.Rate, 0.2f);
        Seconds(6);
        Assert.False(snow.Emitting);

        Host.Send(InputEvent.KeyDown(Key.Space));
        Seconds(1.2f);
        // One press of the space key brings the full rate of 40, whichever maxShakeDiff is set.
        Assert.Equal((true, 40f), (snow.Emitting, snow.Rate));
    }

    [EngineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnImportPopupAnswersAtOnceWhenAcceptedAndAfterHidingWhenDeclined(bool accept)
    {
        var graph = new AnimatorGraph().Trigger("show").Trigger("hide");
        var (away, shown) = (graph.State("Away"), graph.State("Shown"));
        // The notifier sits on the hiding state, whose clip lasts half a second. A declined popup
        // therefore has no answer yet right after the button, but has one a second later.
        var hiding = graph.State("Hiding", new AnimationClip("Hiding", 0.5f), new ImportPopupHideNotifier());
        away.To(shown).When("show");
        shown.To(hiding).When("hide");
        hiding.To(away).AtEnd();
        var popup = new ImportPopup();
        var window = Spawn(popup, new Animator { Graph = graph });
        List<bool> answers = [];

        popup.Show(answers.Add);
        // The hide trigger leads only out of Shown, so the animator gets two frames to arrive
        // there before a button is pressed.
        Frames(2);
        popup.OnButton(accept);
        Assert.Equal(accept ? 1 : 0, answers.Count);
        Seconds(1);
        Assert.Equal([accept], answers);
        // An accepted popup is destroyed, while a declined one is kept and only switched off.
        Assert.Equal((accept, false), (window.IsDestroyed, window.ActiveInScene));
    }

    [EngineFact]
    public void HidingAnElementSlidesTheOnesAfterItIntoTheGap()
    {
        var layout = new LayoutAnimator { Spacing = 10 };
        Spawn(new UIRect(), layout);
        var elements = Enumerable.Range(0, 3).Select(_ => (UIRect)new SceneObject("Element", Widgets.Sized(40, 40)).Transform).ToList();
        elements.ForEach(layout.AddElement);

        layout.ShowElement(elements[1], false);
        Seconds(0.6f);
        // Elements 40 wide with a spacing of 10 start at 0, 50 and 100. Hiding the second moves
        // the third from 100 to 50, while the hidden one keeps its place.
        Assert.Equal([0, 50, 50], elements.Select(element => MathF.Round(element.LocalPosition.X)));
    }

    [EngineTheory]
    [InlineData(1f)]
    [InlineData(0.01f)]
    public void AFadeReportsItsMiddleOnceAndThenItsEndHoweverShortItIs(float seconds)
    {
        var (fader, from, to) = (new AlphaFader(), new FadeGroup(), new FadeGroup());
        Spawn(fader);
        List<bool> reports = [];
        fader.Fade(from, to, seconds, (_, _, finished) => reports.Add(finished));
        Seconds(1.2f);
        // False marks the middle and true the end. A fade of 0.01 seconds may pass both within one
        // frame, and still has to report each of them in order.
        Assert.Equal([false, true], reports);
        Assert.Equal((0f, 1f, false), (from.Alpha, to.Alpha, fader.Enabled));
    }

    [EngineFact]
    public void AnOverlayIsOpaqueAtTheMiddleOfItsFadeAndGoneAtTheEnd()
    {
        var (fader, overlay) = (new AlphaFader(), new ImageView());
        Spawn(fader);
        List<(float, bool)> reports = [];
        // Colour and state are noted inside the callback, because by the time the wait is over
        // only the final values could be read.
        fader.Fade(overlay, 1, _ => reports.Add((MathF.Round(overlay.Color.A, 1), overlay.Enabled)));
        Seconds(1.2f);
        Assert.Equal([(1, true), (0, false)], reports);
    }

    [EngineFact]
    public void AWindowIsPutAwayWhenItsAnimatorSaysItIsHidden()
    {
        var graph = new AnimatorGraph();
        graph.State("Hiding", new AnimationClip("Hiding", 0.5f))
            .To(graph.State("Hidden", new AnimationClip("Hidden", 0.1f), new OnPopupHidden())).AtEnd();
        var window = Spawn(new Animator { Graph = graph });
        // At 0.3 seconds the hiding clip of 0.5 is still playing. At 0.7 both it and the 0.1 of
        // Hidden are over, so the window must be gone.
        Seconds(0.3f);
        Assert.True(window.Active);
        Seconds(0.4f);
        Assert.False(window.Active);
    }

    [EngineTheory]
    [InlineData(PlatformId.Linux, "800x800")]
    [InlineData(PlatformId.LinuxEditor, "100x600 600x600 100x600")]
    public void TheSplashFillsTheWidthOrGetsFillersWhereAnEditorAsksForThem(PlatformId platform, string sizes)
    {
        Host.Platform = platform;
        var splash = new ScreenFitAndFill { editorPlattform = EditorPlattform.ios };
        ImageView[] images =
            [splash.imgLeft = new(), splash.imgCenterAndroid = new(), splash.imgCenterIOS = new(), splash.imgRight = new()];
        Spawn(new SceneObject("Splash", Widgets.Sized(800, 600), splash)
            .With(images.Select(image => new SceneObject("Image", new UIRect(), image))));
        Frames();

        var shown = images.Where(image => image.Owner.Active).Select(image => ((UIRect)image.Transform).Size);
        // The splash is 800 by 600. On Linux one square image spans the full width and is taller
        // than its parent. In the editor the centre is a square of 600, and the remaining 200 are
        // split into two fillers of 100.
        Assert.Equal(sizes, string.Join(' ', shown.Select(size => $"{size.X}x{size.Y}")));
    }

    [EngineFact]
    public void ABadgeSwapsItsButtonsSpritesOnlyWhileItCounts()
    {
        var button = Widgets.Pressable("Button", Pictures.Coin, Widgets.Sized(50, 50), null);
        var badge = new NotifierWithButtonStateChange { text = new TextView(), _target = button, _highlighted = Pictures.Star };
        Spawn(badge);
        badge.SetValue(2);
        Assert.Equal((true, "2", Pictures.Star), (badge.Owner.Active, badge.text.Text, button.Image!.Sprite));
        // A negative count hides the badge and gives the button back the sprite it had before.
        badge.SetValue(-1);
        Assert.Equal((false, Pictures.Coin), (badge.Owner.Active, button.Image!.Sprite));
    }
}
