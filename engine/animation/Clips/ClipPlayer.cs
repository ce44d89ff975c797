namespace Korvel.Engine;

/// <summary>Plays named clips on its object, one at a time.</summary>
public sealed class ClipPlayer : Behaviour
{
    private readonly List<ClipState> m_States = [];

    [NotCopied] private Poser? m_Poser;
    [NotCopied] private ClipState? m_Current;
    [NotCopied] private float m_FadeSeconds;
    [NotCopied] private float m_FadeElapsed;

    /// <summary>Setting this adds each clip under its own name.</summary>
    public IEnumerable<AnimationClip> Clips
    {
        get => m_States.Select(state => state.Clip);
        set
        {
            foreach (var clip in value)
                Add(clip.Name, clip);
        }
    }

    /// <summary>The clip to play whenever the player is enabled.</summary>
    public string? AutoPlay { get; set; }

    public IReadOnlyList<ClipState> States => m_States;

    /// <summary>False once a clip that doesn't loop has reached its end.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    private Poser Poser => m_Poser ??= new Poser(Owner);

    private float FadeProgress => m_FadeElapsed < m_FadeSeconds ? m_FadeElapsed / m_FadeSeconds : 1;

    public ClipState? this[string name]
    {
        get
        {
            foreach (var state in m_States)
            {
                if (state.Name == name)
                    return state;
            }
            return null;
        }
    }

    public void Add(string name, AnimationClip clip)
    {
        m_States.RemoveAll(state => state.Name == name);
        m_States.Add(new ClipState(name, clip));
    }

    public bool IsPlayingClip(string name) => IsPlaying && m_Current?.Name == name;

    /// <summary>Starts a clip from its beginning, also the one that is playing.</summary>
    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds)
    {
        if (this[name] is not { } state)
        {
            Log.Error($"{Owner.Path} has no clip {name}.");
            return;
        }

        state.Time = 0;
        (m_Current, IsPlaying) = (state, true);
        (m_FadeSeconds, m_FadeElapsed) = (seconds, 0);
        if (seconds > 0)
            Poser.BeginFade(state.Clip);
    }

    /// <summary>Shows a clip's last pose at once, and leaves it there.</summary>
    public void JumpToEnd(string name)
    {
        Play(name);
        if (this[name] is not { } state)
            return;
        state.Time = state.Length;
        Sample();
        Stop();
    }

    /// <summary>Leaves the pose as it is.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Shows the last clip played at its current time, without waiting for the frame's animation.</summary>
    public void Sample()
    {
        if (m_Current != null)
            Poser.Pose(m_Current.Clip, m_Current.Time, FadeProgress);
    }

    protected override void OnCreate()
    {
        foreach (var state in m_States)
            Poser.Bind(state.Clip);
    }

    protected override void OnEnable()
    {
        if (AutoPlay != null)
            Play(AutoPlay);
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying || m_Current is not { } state)
            return;

        var before = state.Time;
        state.Time += Clock.Delta * state.Speed;
        m_FadeElapsed += Clock.Delta;
        if (!state.Clip.Loop && (state.Speed < 0 ? state.Time <= 0 : state.Time >= state.Length))
            (IsPlaying, m_FadeSeconds) = (false, 0);
        Sample();
        state.Clip.SendEvents(Owner, before, state.Time);
    }
}

/// <summary>Where and how fast one player is in one clip.</summary>
public sealed class ClipState(string name, AnimationClip clip)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    public float Time { get; set; }

    public float Speed { get; set; } = 1;

    public float Length => Clip.Length;
}
