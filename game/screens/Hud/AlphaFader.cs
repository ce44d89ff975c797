/// <summary>Fades one group out and another in, or a white overlay in and out, and reports the middle and the end.</summary>
public sealed class AlphaFader : Behaviour
{
    /// <summary>Called at the middle of a fade between groups, and again when it has finished.</summary>
    public delegate void GroupCallback(FadeGroup fromGroup, FadeGroup toGroup, bool finished);

    private float counter;
    private float time;
    private FadeGroup? fromGroup;
    private FadeGroup? toGroup;
    private ImageView? overlay;
    private GroupCallback? callback;
    private Action<bool>? callbackOverlay;
    private bool fadeOut;

    protected override void OnCreate() => Enabled = false;

    public void Fade(FadeGroup fromGroup, FadeGroup toGroup, float time, GroupCallback? callback)
    {
        (this.fromGroup, this.toGroup, overlay) = (fromGroup, toGroup, null);
        this.callback = callback;
        Begin(time);
    }

    public void Fade(ImageView overlay, float time, Action<bool>? callbackOverlay)
    {
        (fromGroup, toGroup, this.overlay) = (null, null, overlay);
        this.callbackOverlay = callbackOverlay;
        overlay.Enabled = true;
        Begin(time);
    }

    protected override void OnFrame()
    {
        counter += Clock.Delta;
        var finished = counter >= time;

        // Runs from -1 at the start through 0 at the middle to 1 at the end.
        var fromMiddle = finished ? 1f : 2f * counter / time - 1f;
        fromGroup?.Alpha = MathF.Max(-fromMiddle, 0f);
        toGroup?.Alpha = MathF.Max(fromMiddle, 0f);
        overlay?.Color = Color.White.WithAlpha(1f - MathF.Abs(fromMiddle));
        overlay?.Enabled = !finished;
        Enabled = !finished;

        if (fadeOut && fromMiddle >= 0f)
        {
            fadeOut = false;
            Report(false);
        }

        if (finished)
            Report(true);
    }

    private void Begin(float seconds)
    {
        fadeOut = true;
        counter = 0f;
        time = seconds;
        Enabled = true;
    }

    private void Report(bool finished)
    {
        if (fromGroup != null && toGroup != null)
            callback?.Invoke(fromGroup, toGroup, finished);
        else
            callbackOverlay?.Invoke(finished);
    }
}
