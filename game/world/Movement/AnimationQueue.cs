/// <summary>Plays a clip at a volume.</summary>
public delegate void PlaySound(SoundClip? clip, float volume);

/// <summary>Plays queued animation sets one after another, a randomly drawn clip for each.</summary>
public sealed class AnimationQueue : Behaviour
{
    public bool DEBUG;
    /// <summary>The first entry is the idle set.</summary>
    public List<AnimationSet> anims = [];
    public bool idleOnComplete;
    /// <summary>Seconds.</summary>
    public float crossFadeSpeed = 0.2f;
    public PlaySound? audioDelegate;

    private readonly List<string> queue = [];
    private ClipPlayer m_Player = null!;
    private AnimationSet? currentSet;
    private AnimationInstance? currentAni;
    /// <summary>
    /// True once the queue is found empty when a clip has ended, and after a skip or a stop;
    /// queueing a set makes it false again. TargetFollower waits for it between the stages of a
    /// visit.
    /// </summary>
    private bool complete;
    private bool skipped;

    public string currentAniName { get; private set; } = "";

    public AnimationSet? GetCurrentSet() => currentSet;

    public AnimationInstance? GetCurrentAnim() => currentAni;

    public bool IsAnimationComplete() => complete;

    public void QueueAnimationSet(string identifier)
    {
        queue.Add(identifier);
        complete = false;
    }

    /// <summary>
    /// The running clip isn't stopped here: the next frame cross-fades from it into the next set.
    /// With nothing to play, skipped stays true until a clip can start.
    /// </summary>
    public void SkipAnimation() => complete = skipped = true;

    public void StopAnimation()
    {
        m_Player.Stop();
        complete = true;
    }

    /// <summary>
    /// The current clip plays on, and complete keeps its value.
    /// </summary>
    public void ClearQueue() => queue.Clear();

    protected override void OnCreate() => m_Player = Require<ClipPlayer>();

    protected override void OnFrame()
    {
        if (currentAni == null || skipped || !m_Player.IsPlayingClip(currentAniName))
            PlayNextAni();
    }

    private void PlayNextAni()
    {
        complete = queue.Count == 0;
        if (complete && !idleOnComplete)
            return;
        // While the idle set plays, complete stays true. A set queued meanwhile starts when the
        // idle clip ends, or in the next frame after a skip.
        currentSet = complete ? anims[0] : TakeQueuedSet();
        currentAni = currentSet.GetRandomAni();
        // A set without clips or without positive weights draws null, and as currentAni is then
        // null, the next frame tries the next queued set.
        if (currentAni == null)
            return;

        currentAniName = currentAni.animName;
        if (skipped)
        {
            m_Player.CrossFade(currentAniName, crossFadeSpeed);
            skipped = false;
        }
        else
        {
            m_Player.Play(currentAniName);
            m_Player[currentAniName]?.Speed = currentAni.speed;
        }
        if (Options.playSounds)
            PlaySoundOf(currentAni);
    }

    private AnimationSet TakeQueuedSet()
    {
        var identifier = queue[0];
        queue.RemoveAt(0);
        if (GetSetByIdentifier(identifier) is { } set)
            return set;
        // The idle set stands in for the unknown one but counts as complete at once, so a waiting
        // TargetFollower isn't held up by it. This needs at least one entry in anims.
        complete = true;
        Log.Warning("fallback to idle animation set!");
        return anims[0];
    }

    private AnimationSet? GetSetByIdentifier(string identifier)
    {
        foreach (var set in anims)
        {
            if (set.identifier == identifier)
                return set;
        }
        Log.Warning("animation identifier not found: " + identifier);
        return null;
    }

    private void PlaySoundOf(AnimationInstance anim)
    {
        if (audioDelegate != null)
            audioDelegate(anim.sound, anim.volume);
        else if (anim.sound != null)
            Get<SoundSource>()?.PlayOnce(anim.sound, anim.volume);
    }
}
