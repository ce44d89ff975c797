namespace Korvel.Engine;

/// <summary>
/// Local poses and values of an object and its descendants as functions of a phase from 0 to 1; what a clip has no track for
/// stays as it is.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly List<Track> m_Tracks = [];
    private readonly List<(float Phase, string Method, object? Argument)> m_Events = [];

    public AnimationClip(string name, float seconds, bool loop = false) => (Name, Length, Loop) = (name, seconds, loop);

    public float Length { get; }

    public bool Loop { get; }

    internal List<Track> Tracks => m_Tracks;

    public AnimationClip Position(string path, Func<float, Vector3> value) => With(new PositionTrack(path, value));

    public AnimationClip Rotation(string path, Func<float, Quaternion> value) => With(new RotationTrack(path, value));

    public AnimationClip Scale(string path, Func<float, Vector3> value) => With(new ScaleTrack(path, value));

    public AnimationClip Active(string path, Func<float, bool> value) => With(new ActiveTrack(path, value));

    public AnimationClip Value<T>(string path, Func<float, float> value, Action<T, float> write) where T : Component =>
        With(new ValueTrack<T>(path, value, write));

    /// <summary>Sends a named message to the animated object each time play passes the phase.</summary>
    public AnimationClip Event(float phase, string method, object? argument = null)
    {
        m_Events.Add((phase, method, argument));
        return this;
    }

    /// <summary>The paths of the tracks that find nothing to animate below an object.</summary>
    public IEnumerable<string> MissingPaths(SceneObject root) =>
        m_Tracks.Where(track => track.FindTarget(root) == null).Select(track => track.Path);

    /// <summary>How many times the clip fits into a time; one without length is over at once.</summary>
    internal float PhaseAt(float time) => Length > 0 ? time / Length : 1;

    internal void SendEvents(SceneObject receiver, float fromTime, float toTime)
    {
        if (toTime <= fromTime)
            return;
        var (from, to) = (fromTime > 0 ? PhaseAt(fromTime) : -float.Epsilon, PhaseAt(toTime));
        foreach (var (phase, method, argument) in m_Events)
        {
            var passed = Loop ? MathF.Floor(to - phase) > MathF.Floor(from - phase) : from < phase && phase <= to;
            if (passed)
                receiver.Send(method, argument);
        }
    }

    private AnimationClip With(Track track)
    {
        m_Tracks.Add(track);
        return this;
    }
}
