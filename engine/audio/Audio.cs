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

    /// <summary>Beyond this many voices, those of the least important sources run on unheard.</summary>
    private const int k_MaxHeardVoices = 64;

    private const int k_BlockFrames = 512;

    // In order of priority.
    private static readonly List<Voice> s_Voices = [];
    private static readonly Echo s_Echo = new();
    private static readonly Lock s_Lock = new();

    /// <summary>Fills a buffer with left and right samples in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    /// <param name="waitForClips">Computes clips that aren't ready yet; a real device can't wait, and leaves them out.</param>
    public static void Mix(Span<float> output, bool waitForClips = false)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        lock (s_Lock)
        {
            for (var start = 0; start < frames.Length; start += k_BlockFrames)
                MixBlock(frames.Slice(start, Math.Min(k_BlockFrames, frames.Length - start)), waitForClips);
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
        var place = s_Voices.Count;
        while (place > 0 && s_Voices[place - 1].Priority > voice.Priority)
            place--;
        lock (s_Lock)
            s_Voices.Insert(place, voice);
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
        var (seconds, reverb, heard) = (Math.Min(Clock.RealDelta, Clock.MaxDelta), ReverbZone.LevelAtListener, 0);
        lock (s_Lock)
        {
            foreach (var voice in s_Voices)
            {
                voice.Advance(seconds, reverb, mayBeHeard: heard < k_MaxHeardVoices);
                heard += voice.IsHeard ? 1 : 0;
            }
            s_Voices.RemoveAll(static voice => voice.CanBeForgotten);
        }
    }

    private static void MixBlock(Span<Vector2> frames, bool waitForClips)
    {
        Span<float> sent = stackalloc float[frames.Length];
        foreach (var voice in s_Voices)
            voice.MixInto(frames, sent, App.IsPaused, waitForClips);
        s_Echo.MixInto(frames, sent);
    }
}
