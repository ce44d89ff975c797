/// <summary>One coin of a reward: it grows, holds still, flies to the counter and shrinks away there.</summary>
public sealed class Coin
{
    public const float timeOffsetToFly = 0.2f;

    private const float timeToCrowUp = 0.2f;
    private const float timeToStay = 0.8f;
    private const float timeToFlyMax = 1.2f;
    private const float timeToFade = 0.2f;
    private const float timeOffsetToCrowUp = 0.1f;
    private const float percentageLinearFlight = 0.2f;
    /// <summary>
    /// 0.2 s of growing and 0.8 s of rest put the takeoff at 1 s.
    /// </summary>
    private const float k_Takeoff = timeToCrowUp + timeToStay;

    private readonly Transform transform;
    private readonly Vector2 startPos;
    private readonly Vector2 targetPos;
    private readonly float flyDuration;

    /// <summary>The coin's own clock in seconds, negative while it waits for its turn.</summary>
    private float counter;

    /// <param name="offsetFactor">The coin's index within its reward.</param>
    public Coin(SceneObject obj, Vector2 startPos, Vector2 targetPos, int offsetFactor, float screenDiagonal)
    {
        this.obj = obj;
        this.startPos = startPos;
        this.targetPos = targetPos;
        transform = obj.Transform;
        // Flight time grows with distance: half the screen's diagonal takes 0.6 s.
        flyDuration = Vector2.Distance(startPos, targetPos) / screenDiagonal * timeToFlyMax;
        // The coin with index 3 starts at -0.3 and so appears 0.3 s after the first.
        counter = offsetFactor * -timeOffsetToCrowUp;
        Place();
    }

    public SceneObject obj { get; }
    public bool HasAppeared => counter >= 0f;
    public bool HasArrived => counter > Arrival;
    public bool IsGone => counter > Arrival + timeToFade;

    private float Arrival => k_Takeoff + flyDuration;

    public void Advance(float seconds)
    {
        counter += seconds;
        Place();
    }

    private void Place()
    {
        // Runs outside 0 to 1 while the coin waits, rests or is gone; Clamp01 below turns that
        // into hidden or full size.
        var scale = HasArrived ? 1f - (counter - Arrival) / timeToFade : counter / timeToCrowUp;
        // With a flight time of zero HasArrived is true as soon as the takeoff has passed, so the
        // division isn't reached.
        var flown = HasArrived ? 1f : counter > k_Takeoff ? (counter - k_Takeoff) / flyDuration : 0f;
        // Mixes 80% squared with 20% linear progress, for a slow start that gathers speed: halfway
        // through the time, 0.5 becomes 0.3 of the way.
        var eased = Maths.Lerp(flown * flown, flown, percentageLinearFlight);
        transform.LocalScale = new Vector3(Maths.Clamp01(scale));
        transform.Position = new Vector3(Vector2.Lerp(startPos, targetPos, eased), 0f);
    }
}
