/// <summary>A popup whose button has to be held for five seconds of the system clock while a digit counts down.</summary>
public abstract class HoldPopup : Behaviour
{
    public const float timerLength = 5;

    private const float k_MaxCounter = 5.1f;

    private static readonly string[] s_Digits = ["0", "1", "2", "3", "4", "5"];

    public TextView textParentPopup = null!;
    public TextView textParentButton = null!;
    public TextView textCounter = null!;

    private bool down;
    private DateTime timeStart;

    /// <summary>The seconds held so far.</summary>
    public float counter { get; private set; }

    protected override void OnFrame()
    {
        if (!down)
            return;

        // UTC, because a change to summer time would otherwise count as an hour's hold.
        SetTime((float)(Clock.UtcNow - timeStart).TotalSeconds);
        if (counter >= timerLength)
            OnHeld();
    }

    public void OnDown()
    {
        down = true;
        timeStart = Clock.UtcNow;
    }

    public void OnUp()
    {
        StopHold();
        SetTime(0);
    }

    public void SetTime(float time)
    {
        counter = Math.Clamp(time, 0, k_MaxCounter);
        textCounter.Text = s_Digits[(int)MathF.Ceiling(timerLength - counter)];
    }

    protected void StopHold() => down = false;

    protected abstract void OnHeld();
}
