/// <summary>Keeps the listener near the ground below its parent, and slides it to the box that the player is in.</summary>
public sealed class ListenerControl : Behaviour
{
    private const float k_Height = 1f;
    private const float k_SlideSeconds = 0.5f;

    private static ListenerControl instance = null!;

    private bool boxMode;
    private Vector3 boxPos;
    private float counter;

    public ListenerControl() => instance = this;

    public static void OnEnterBox(Vector3 pos)
    {
        instance.boxMode = true;
        instance.boxPos = pos;
        instance.counter = 0f;
    }

    public static void OnLeaveBox() => instance.boxMode = false;

    protected override void OnFrame()
    {
        counter = Maths.MoveTowards(counter, boxMode ? 1f : 0f, Clock.Delta / k_SlideSeconds);
        var belowParent = (Transform.Parent?.Position ?? default) with { Y = k_Height };
        Transform.Position = Vector3.Lerp(belowParent, boxPos, counter);
    }
}
