namespace Korvel.Engine;

/// <summary>Puts clips onto one object's hierarchy, fading from whatever pose it had when a fade began.</summary>
internal sealed class Poser(SceneObject root)
{
    private readonly Dictionary<AnimationClip, (Track Track, Channel Channel)[]> m_Bindings = [];
    private readonly Dictionary<(EngineObject Target, object Property), Channel> m_Channels = [];

    /// <summary>Finds the clip's targets now, so that its first play costs nothing extra.</summary>
    public (Track Track, Channel Channel)[] Bind(AnimationClip clip)
    {
        if (m_Bindings.TryGetValue(clip, out var known))
            return known;

        List<(Track, Channel)> bound = [];
        foreach (var track in clip.Tracks)
        {
            if (track.FindTarget(root) is not { } target)
            {
                Log.Error($"The clip {clip.Name} finds nothing to animate at \"{track.Path}\" below {root.Path}.");
                continue;
            }
            m_Channels.TryAdd((target, track.Property), new Channel(target));
            bound.Add((track, m_Channels[(target, track.Property)]));
        }
        return m_Bindings[clip] = [.. bound];
    }

    public void BeginFade(AnimationClip clip)
    {
        foreach (var (track, channel) in Bind(clip))
            channel.FadeFrom = track.Read(channel.Target) ?? channel.LastWritten;
    }

    public void Pose(AnimationClip clip, float time, float fadeProgress = 1)
    {
        var phase = clip.Loop ? Maths.Repeat(clip.PhaseAt(time), 1) : Maths.Clamp01(clip.PhaseAt(time));
        foreach (var (track, channel) in Bind(clip))
        {
            var value = track.Evaluate(phase);
            if (fadeProgress < 1 && channel.FadeFrom is { } from)
                value = track.Blend(from, value, Ease.InOut(fadeProgress));
            channel.LastWritten = value;
            if (!channel.Target.IsDestroyed)
                track.Write(channel.Target, value);
        }
    }

    /// <summary>One property of one target, shared by all clips that animate it.</summary>
    internal sealed class Channel(EngineObject target)
    {
        public EngineObject Target => target;

        public Vector4? LastWritten { get; set; }

        public Vector4? FadeFrom { get; set; }
    }
}
