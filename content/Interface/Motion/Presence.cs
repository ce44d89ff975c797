namespace Lumbrook.Content;

/// <summary>
/// How far a screen, or a part of one, has come in: fades it and moves the <see cref="Entrance"/>s that belong to it.
/// </summary>
public sealed class Presence : Behaviour
{
    private const float k_FadeInShare = 0.4f;

    [NotCopied] private readonly List<Entrance> m_Entrances = [];
    private bool m_IsLeaving;

    /// <summary>0 is gone and 1 is there.</summary>
    public float Progress { get; private set; }

    public void Arrive(float progress) => Set(progress, leaving: false);
    public void Leave(float progress) => Set(progress, leaving: true);

    internal void Add(Entrance entrance)
    {
        m_Entrances.Add(entrance);
        entrance.Pose(Progress, m_IsLeaving);
    }

    private void Set(float progress, bool leaving)
    {
        if (progress == Progress && leaving == m_IsLeaving)
            return;
        (Progress, m_IsLeaving) = (progress, leaving);
        if (Get<FadeGroup>() is { } fade)
            (fade.Alpha, fade.Interactable) = (leaving ? progress : Maths.Clamp01(progress / k_FadeInShare), !leaving);
        foreach (var entrance in m_Entrances)
        {
            if (entrance.IsAlive())
                entrance.Pose(progress, leaving);
        }
    }
}

/// <summary>Brings its <see cref="Presence"/> in whenever the game activates its object.</summary>
public sealed class ArrivesWhenShown : Behaviour
{
    protected override void OnEnable() => Require<Presence>().Arrive(0);

    protected override void OnLateFrame()
    {
        var presence = Require<Presence>();
        presence.Arrive(MathF.Min(1, presence.Progress + Clock.RealDelta / GroupAnimators.ShowSeconds));
    }
}
