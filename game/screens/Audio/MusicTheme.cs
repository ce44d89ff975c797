/// <summary>Fades the title screen's music in and out; it runs only during a fade.</summary>
public sealed class MusicTheme : Behaviour
{
    private static MusicTheme instance = null!;

    /// <summary>Change of volume per second.</summary>
    public float fadeSpeed = 0.8f;

    /// <summary>
    /// May overshoot 0 or 1 by a frame's step, so it is clamped wherever it becomes a volume.
    /// </summary>
    private float fadeCurrent;
    private bool play;
    private SoundSource audioSource = null!;

    public static void Play(bool play)
    {
        // OnFrame switches the behaviour off after each fade, so a new one has to switch it on
        // again.
        instance.Enabled = true;
        instance.play = play;
        // Music that is still fading out is not restarted; the fade turns round from the level it
        // has reached.
        if (!play || instance.audioSource.IsPlaying)
            return;

        instance.audioSource.Volume = Maths.Clamp01(instance.fadeCurrent);
        instance.audioSource.Play();
    }

    protected override void OnCreate()
    {
        instance = this;
        audioSource = Require<SoundSource>();
    }

    protected override void OnFrame()
    {
        // At a speed of 0.8 a full fade takes 1.25 seconds.
        fadeCurrent += (play ? fadeSpeed : -fadeSpeed) * Clock.Delta;
        audioSource.Volume = Maths.Clamp01(fadeCurrent);
        if (play ? fadeCurrent < 1f : fadeCurrent > 0f)
            return;

        if (!play)
            audioSource.Stop();
        Enabled = false;
    }
}
