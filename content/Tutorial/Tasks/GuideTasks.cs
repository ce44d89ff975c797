namespace Lumbrook.Content;

/// <summary>Has the hand show a gesture.</summary>
public sealed class ShowGestureTask : ResettableTask
{
    public GuideHand Hand = null!;
    public Cue Cue = null!;

    protected override void OnEnter() => Hand.Cue = Cue;
    public override void Reset() => Hand.Cue = null;
}

/// <summary>Moves the professor's speech to where it is not in the way.</summary>
public sealed class SeatSpeechTask : AbstractInstantTask
{
    public GuideSpeech Speech = null!;
    public UIRect Seat = null!;

    protected override void OnEnter() => Speech.Seat = Seat;
}

/// <summary>Names a place on the signpost, and takes a child there who doesn't find it herself.</summary>
public sealed class SignpostTask : AbstractTask
{
    private const float k_SearchSeconds = 25;

    public Signpost Signpost = null!;
    public Sprite Picture = null!;
    public Func<Vector3> Place = null!;

    protected override void OnEnter() => (Signpost.Picture.Sprite, Signpost.Place) = (Picture, Place);

    protected override TaskResult OnUpdate()
    {
        if (elapsedStateTime > k_SearchSeconds)
            Signpost.Follow();
        return TaskResult.Running;
    }
}

/// <summary>Celebrates a lesson learned.</summary>
public sealed class CheerTask : AbstractInstantTask
{
    public GuideSpeech Speech = null!;

    protected override void OnEnter() => Speech.Cheer();
}

/// <summary>Waits for something that the game keeps track of but doesn't announce.</summary>
public sealed class WaitUntilTask : ConditionTask
{
    public Func<bool> Condition = null!;

    protected override bool IsMet => Condition();
}
