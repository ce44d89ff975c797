namespace Lumbrook.Content;

/// <summary>The animators that bring screens in and out through their <see cref="Presence"/>.</summary>
public static class GroupAnimators
{
    public const float ShowSeconds = 0.36f;
    public const float HideSeconds = 0.16f;

    /// <summary>
    /// For a UI group: the bools "show" and "hide_instant" and any further ones, with the reports that it waits for.
    /// </summary>
    public static AnimatorGraph Screen(params string[] flags) => Screen(ShowSeconds, HideSeconds, flags, out _);

    public static AnimatorGraph SlowScreen(float showSeconds, float hideSeconds) => Screen(showSeconds, hideSeconds, [], out _);

    /// <summary>
    /// For the popup group: on the trigger "switch" the presence at <paramref name="windows"/> goes and comes back.
    /// </summary>
    public static AnimatorGraph Popups(string windows)
    {
        var graph = Screen(ShowSeconds, HideSeconds, [], out var shown, windows);
        graph.Trigger("switch");
        var away = graph.State("SwitchingOut", Leaving("SwitchingOut", HideSeconds, windows), Report(UIAnimEventType.switched));
        var back = graph.State("SwitchingIn", Arriving("SwitchingIn", ShowSeconds, windows));
        shown.To(away).When("switch");
        away.To(back).AtEnd();
        back.To(shown).AtEnd();
        return graph;
    }

    /// <summary>For a panel that is no UI group: the states "Hidden", "Showing", "Shown" and "Hiding" follow one bool.</summary>
    public static AnimatorGraph Toggle(string flag = "show", params StateBehaviour[] whileHiding)
    {
        var graph = new AnimatorGraph("Toggle");
        graph.Bool(flag);
        var hidden = graph.State("Hidden", Resting("Hidden", 0, ""));
        var showing = graph.State("Showing", Arriving("Showing", ShowSeconds, ""));
        var shown = graph.State("Shown", Resting("Shown", 1, ""));
        var hiding = graph.State("Hiding", Leaving("Hiding", HideSeconds, ""), whileHiding);
        hidden.To(showing).When(flag);
        showing.To(shown).AtEnd();
        shown.To(hiding).Unless(flag);
        hiding.To(hidden).AtEnd();
        return graph;
    }

    public static AnimationClip Arriving(string name, float seconds, params string[] paths) =>
        Clip(name, seconds, paths, phase => phase, static (presence, progress) => presence.Arrive(progress));

    public static AnimationClip Leaving(string name, float seconds, params string[] paths) =>
        Clip(name, seconds, paths, phase => 1 - phase, static (presence, progress) => presence.Leave(progress));

    private static AnimatorGraph Screen(float showSeconds, float hideSeconds, string[] flags, out AnimatorState shown,
        params string[] inner)
    {
        var graph = new AnimatorGraph("Screen");
        foreach (var flag in flags.Concat(["show", "hide_instant"]))
            graph.Bool(flag);
        string[] paths = ["", .. inner];
        var hidden = graph.State("Hidden", Resting("Hidden", 0, paths), new MissedHide());
        var showing = graph.State("Showing", Arriving("Showing", showSeconds, paths), Report(UIAnimEventType.visible));
        shown = graph.State("Shown", Resting("Shown", 1, paths));
        var hiding = graph.State("Hiding", Leaving("Hiding", hideSeconds, paths));
        // The report has a state of its own, so that a screen called back while it hides is never taken for hidden.
        var gone = graph.State("Gone", Resting("Gone", 0, paths), Report(UIAnimEventType.hidden));
        var dismissed = graph.State("Dismissed", Resting("Dismissed", 0, paths), Report(UIAnimEventType.reinitialization));

        foreach (var state in new[] { showing, shown, hiding })
            state.To(dismissed).When("hide_instant");
        hidden.To(showing).When("show");
        showing.To(shown).AtEnd();
        shown.To(hiding).Unless("show");
        hiding.To(showing).When("show");
        hiding.To(gone).AtEnd();
        gone.To(hidden);
        dismissed.To(hidden);
        return graph;
    }

    private static AnimationClip Resting(string name, float progress, params string[] paths) =>
        Clip(name, HideSeconds, paths, _ => progress, static (presence, progress) => presence.Arrive(progress));

    private static AnimationClip Clip(string name, float seconds, string[] paths, Func<float, float> progress,
        Action<Presence, float> apply) =>
        paths.Aggregate(new AnimationClip(name, seconds, false), (clip, path) => clip.Value(path, progress, apply));

    private static UIAnimEvents Report(UIAnimEventType type) => new() { animEvent = type };

    /// <summary>
    /// Reports for a group that was shown and hidden again before its animator could start, so that no switch waits in vain.
    /// </summary>
    private sealed class MissedHide : StateBehaviour
    {
        public override void OnUpdate(Animator animator)
        {
            if (animator.GetBool("show") || animator.Get<UIGroup>() is not { active: true } group)
                return;
            // Without a state the group was reset on the way to the title, where a report would complete the wrong switch.
            group.OnAnimEvent(UISystem.currentState is null ? UIAnimEventType.reinitialization : UIAnimEventType.hidden);
        }
    }
}
