/// <summary>An animal's voice, which is quieter unless the camera is at the animal's box.</summary>
public sealed class AudioControl : Behaviour
{
    private const float k_LoudnessFromAfar = 0.75f;

    public SceneObject sourceTemplate = null!;

    /// <summary>
    /// Null until the first frame has run; PlaySound does nothing before then.
    /// </summary>
    private SoundSource? source;

    public bool boxMode { get; private set; }

    protected override void OnFirstFrame()
    {
        // Every animal gets its own copy of the template, so one voice doesn't cut off another.
        source = sourceTemplate.Copy(Owner).Get<SoundSource>();
        Get<AnimationQueue>()?.audioDelegate = PlaySound;
        boxMode = false;
    }

    public void PlaySound(SoundClip? clip, float volume)
    {
        if (source == null || clip == null)
            return;

        source.Clip = clip;
        // Read only when a sound starts, so entering or leaving the box doesn't change one already
        // playing. From afar a volume of 0.8 becomes 0.6.
        source.Volume = boxMode ? volume : volume * k_LoudnessFromAfar;
        source.Play();
    }

    public void OnEnterBox() => boxMode = true;

    public void OnLeaveBox() => boxMode = false;
}
