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
public sealed class SeatSpeechTask : InstantTask
{
    public GuideSpeech Speech = null!;
    public UIRect Seat = null!;

    protected override void OnEnter() => Speech.Seat = Seat;
}

/// <summary>Puts a picture into an image.</summary>
public sealed class SetPictureTask : InstantTask
{
    public ImageView Image = null!;
    public Sprite Picture = null!;

    protected override void OnEnter() => Image.Sprite = Picture;
}

/// <summary>Glides the free camera to where it has a place in the middle of its picture.</summary>
public sealed class LookAtTask : InstantTask
{
    private const float k_Seconds = 1.5f;

    public Func<Vector3> Place = null!;

    protected override void OnEnter()
    {
        if (CamControl.mode == CamMode.free)
            CamControl.SetMode(CamMode.free, CamControl.FreePoseFacing(Place()), k_Seconds);
    }
}

/// <summary>Celebrates a lesson learned.</summary>
public sealed class CheerTask : InstantTask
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
