using static Lumbrook.Content.Widgets;

namespace Lumbrook.Content;

/// <summary>A dialog that lies over everything else, outside the popup queue, and takes the back key while it is open.</summary>
public sealed class ServiceDialog : Behaviour
{
    public const string ShowState = "Showing";
    public const string HideState = "Hiding";

    public Action Back = null!;

    // Ahead of the game's own handling of the back key.
    public override int ExecutionOrder => -100;

    public Animator Animator => Require<Animator>();
    public bool IsOpen => Animator.State.Name == ShowState;

    public static ServiceDialog Build(string name, Action back, params object?[] parts)
    {
        var graph = new AnimatorGraph("Dialog");
        graph.State("Hidden", new AnimationClip("Hidden", GroupAnimators.HideSeconds, false));
        graph.State(ShowState, GroupAnimators.Arriving(ShowState, GroupAnimators.ShowSeconds, ""));
        graph.State(HideState, GroupAnimators.Leaving(HideState, GroupAnimators.HideSeconds, ""));

        var dialog = new ServiceDialog { Back = back };
        Group(name, Stretch(), dialog, new Animator { Graph = graph, UseRealTime = true }, new Presence(),
            new FadeGroup { Alpha = 0 },
            Dim(), parts);
        return dialog;
    }

    public void Open() => Animator.Play(ShowState);

    public void Close()
    {
        SoundPlayer.Instance.Play(ESound.ButtonClick);
        Animator.Play(HideState);
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || !IsOpen)
            return;

        Input.Swallow(Key.Escape);
        Back();
    }
}
