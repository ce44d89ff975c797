using System.Runtime.InteropServices;

namespace Korvel.Engine;

/// <summary>A sound device, which calls <see cref="Audio.Mix"/> for more whenever it needs to, from any thread.</summary>
public interface IAudioOutput
{
    /// <summary>Called once, when the engine is ready to be asked.</summary>
    void Start();
}

/// <summary>All playing voices and their mix.</summary>
public static class Audio
{
    public const int Channels = 2;

    /// <summary>Above this level the mix is squeezed softly, so that many sounds at once don't clip.</summary>
    private const float k_Knee = 0.8f;

    private static readonly List<Voice> s_Voices = [];
    private static readonly Lock s_Lock = new();

    /// <summary>Fills a buffer with left and right samples in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    /// <param name="waitForClips">Computes clips that aren't ready yet; a real device can't wait, and leaves them out.</param>
    public static void Mix(Span<float> output, bool waitForClips = false)
    {
        output.Clear();
        lock (s_Lock)
        {
            foreach (var voice in s_Voices)
                voice.MixInto(MemoryMarshal.Cast<float, Vector2>(output), App.IsPaused, waitForClips);
        }
        foreach (ref var sample in output)
        {
            var excess = Math.Abs(sample) - k_Knee;
            if (excess > 0)
                sample = MathF.CopySign(k_Knee + (1 - k_Knee) * excess / (excess + 1 - k_Knee), sample);
        }
    }

    internal static void Add(Voice voice)
    {
        lock (s_Lock)
            s_Voices.Add(voice);
    }

    internal static bool IsPlaying(SoundSource source)
    {
        foreach (var voice in s_Voices)
        {
            if (voice.Source == source && !voice.IsOver)
                return true;
        }
        return false;
    }

    internal static void StopAll(SoundSource source)
    {
        foreach (var voice in s_Voices)
        {
            if (voice.Source == source && !voice.IsOver)
                voice.Stop();
        }
    }

    internal static void Advance()
    {
        lock (s_Lock)
        {
            foreach (var voice in s_Voices)
                voice.Advance(Math.Min(Clock.RealDelta, Clock.MaxDelta));
            s_Voices.RemoveAll(static voice => voice.CanBeForgotten);
        }
    }
}
