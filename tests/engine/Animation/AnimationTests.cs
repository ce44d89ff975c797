/*
 * Plays clips, fades and animator graphs on headless frames and reads the outcome from the
 * object's transform. Slide makes one-second clips whose position is a plain function of time, so
 * an expected X can be worked out by hand. Calls that come from the animation side are noted by
 * Listener and Reporter in the shared list s_Reports, which the tests compare as a whole, order
 * included. Time passes only through Seconds and Frames, so parameters and speeds are set before
 * them and asserted after.
 */
namespace Korvel.Engine.Tests;

/// <summary>Clips, fades and animator graphs on engine frames.</summary>
public sealed class AnimationTests : EngineTest
{
    /// <summary>
    /// Static because Listener and Reporter hold no reference to the running test. An entry left
    /// over from elsewhere would fail the whole-list comparisons.
    /// </summary>
    private static readonly List<string> s_Reports = [];

    [EngineFact]
    public void AClipPlaysAtItsSpeedSendsItsEventOnceAndHoldsItsEnd()
    {
        var player = Spawn(new Listener()).Add(new ClipPlayer { Clips = [Slide("go", 0, 4).Event(0.5f, "Hear", "half")] });
        player.Play("go");
        // At double speed a quarter of a second covers half the clip: 0.25 * 2 * 4 = 2.
        player["go"]!.Speed = 2;
        Seconds(0.25f);
        Assert.Equal(2, player.Transform.Position.X, 0.01f);

        Seconds(1);
        Assert.Equal((4f, false), (player.Transform.Position.X, player.IsPlaying));
        Assert.Equal(["half"], s_Reports);

        // Time counts in the clip's own seconds, whatever the speed, and Sample applies the pose
        // without a frame: 0.25 * 4 = 1.
        player["go"]!.Time = 0.25f;
        player.Sample();
        Assert.Equal(1, player.Transform.Position.X);
    }

    [EngineFact]
    public void AnInterruptedFadeGoesOnFromThePoseItHadReached()
    {
        // Both clips stand still, so X shows nothing but the fade's weights: halfway to 10 is 5.
        var player = Spawn().Add(new ClipPlayer { Clips = [Slide("far", 10, 10), Slide("home", 0, 0)] });
        player.CrossFade("far", 0.5f);
        Seconds(0.25f);
        Assert.Equal(5, player.Transform.Position.X, 0.01f);

        // Half of the way from 5 to 0 is 2.5. A fade that began from the whole of "far" would give
        // 5 here.
        player.CrossFade("home", 0.5f);
        Seconds(0.25f);
        Assert.Equal(2.5f, player.Transform.Position.X, 0.01f);
    }

    [EngineFact]
    public void AnAnimatorFollowsItsParametersAndTellsItsStates()
    {
        var graph = new AnimatorGraph().Bool("show").Trigger("bump");
        var hidden = graph.State("hidden");
        var showing = graph.State("showing", Slide("in", 0, 1), new Reporter());
        var shown = graph.State("shown");
        hidden.To(showing).When("show");
        showing.To(shown).AtEnd();
        shown.To(showing).When("bump").Fade(0.5f);
        // A second layer answers to the same parameter, and its scale shows that both layers run
        // side by side.
        graph.AddLayer().State("small").To(graph.State("big", new AnimationClip("big", 0).Scale("", _ => new Vector3(2)))).When("show");
        var animator = Spawn().Add(new Animator { Graph = graph });

        animator.SetBool("show", true);
        Seconds(0.5f);
        Assert.Equal(["enter"], s_Reports);
        Assert.Equal(2, animator.Transform.LocalScale.X);
        // The one-second clip ends in this stretch. "shown" has no clip, so X stays at the 1 that
        // "in" reached.
        Seconds(1);
        Assert.Equal(("shown", 1f), (animator.State.Name, animator.Transform.Position.X));

        animator.SetTrigger("bump");
        Frames(2);
        Assert.True(animator.IsInTransition);
        Seconds(3);
        Assert.Equal(["enter", "exit", "enter", "exit"], s_Reports);

        // Were "show" still true, the next frame would leave "hidden" again, so the state and the
        // parameter are checked together.
        animator.Rebind();
        Frames();
        Assert.Equal(("hidden", false), (animator.State.Name, animator.GetBool("show")));
    }

    [Fact]
    public void ACurvePassesThroughItsKeysWithoutOvershoot()
    {
        // The steep rise to 0.9 before the flat top at 1 is where a smooth curve would tend to
        // shoot past 1. Before its first key and after its last the curve holds the end values.
        var curve = new Curve((0, 0), (1, 0.9f), (2, 1), (4, 0));
        Assert.Equal([0, 0.9f, 1, 0], new float[] { -1, 1, 2, 9 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 400), step => Assert.InRange(curve.Evaluate(step / 100f), 0, 1));
        Assert.Equal(0.25f, Curve.Linear((0, 0), (4, 1)).Evaluate(1));
    }

    private static AnimationClip Slide(string name, float from, float to) =>
        new AnimationClip(name, 1).Position("", phase => Axis.Right * Maths.Lerp(from, to, phase));

    /// <summary>Receives the events that a clip sends by name.</summary>
    private sealed class Listener : Behaviour
    {
        /// <summary>
        /// Found by the name given to Event as text, so renaming it breaks the clip's event without
        /// a compile error.
        /// </summary>
        public void Hear(string word) => s_Reports.Add(word);
    }

    /// <summary>Notes when the animator enters and leaves its state.</summary>
    private sealed class Reporter : StateBehaviour
    {
        public override void OnEnter(Animator animator) => s_Reports.Add("enter");

        public override void OnExit(Animator animator) => s_Reports.Add("exit");
    }
}
