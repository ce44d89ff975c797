/*
 * Holds the cries that animal voices are built from and keeps the clips recorded for each kind.
 * Repeat and Sniffing return a performance, while Squeaks and Blub already have the shape of one,
 * so any of them can serve as the Say of a Voice. Of looks up a kind's design, has its voice
 * performed at two pitches on the first request and returns the stored clips after that.
 */
using System.Collections.Concurrent;
using static Lumbrook.Authoring.Envelope;

namespace Lumbrook.Content;

/// <summary>The cries that the kinds of animal are heard with, and each kind's voice recorded higher and lower.</summary>
public static class Voices
{
    private const float k_Level = -20;

    internal static readonly Cry Bark = new(0.17f, "uau", 380, 560, 330) { Rise = 0.2f, Breath = 0.22f, Quaver = (70, 0.35f) };
    internal static readonly Cry Yip = new(0.13f, "iau", 700, 1020, 640) { Rise = 0.2f, Breath = 0.14f, Smallness = 1.35f };
    internal static readonly Cry Meow = new(0.72f, "mieaaou", 520, 720, 790, 690, 500) { Smallness = 1.4f, Breath = 0.02f, Rise = 0.4f };
    internal static readonly Cry Baa = new(0.85f, "maaee", 300, 350, 340, 305) { Quaver = (8.5f, 0.55f), Breath = 0.1f, Rise = 0.15f };
    internal static readonly Cry Maa = new(0.7f, "meeee", 410, 470, 450, 400) { Quaver = (12, 0.75f), Smallness = 1.25f, Rise = 0.15f };
    internal static readonly Cry Oink = new(0.19f, "uoi", 130, 190, 270) { Quaver = (42, 0.8f), Breath = 0.2f, Rise = 0.45f };
    internal static readonly Cry Whinny =
        new(1.05f, "iieeao", 620, 1000, 900, 700, 520, 330) { Quaver = (11, 0.8f), Smallness = 1, Rise = 0.2f };
    internal static readonly Cry Snort = new(0.4f, "uo", 85, 62) { Quaver = (27, 0.9f), Breath = 0.5f, Smallness = 0.9f, Rise = 0.15f };
    internal static readonly Cry Mew = new(0.36f, "mieu", 700, 880, 720) { Breath = 0.04f };
    internal static readonly Cry Low = new(0.55f, "muoou", 150, 205, 190, 140) { Quaver = (30, 0.25f), Smallness = 0.95f };
    internal static readonly Cry Wheek = new(0.24f, "uii", 800, 1250, 1900) { Smallness = 1.5f, Breath = 0.02f, Rise = 0.7f };
    internal static readonly Cry Hum = new(0.13f, "mum", 430, 540, 470) { Quaver = (32, 0.4f), Smallness = 1.4f };
    internal static readonly Cry Chuck = new(0.06f, "ia", 1500, 1000) { Breath = 0.25f, Smallness = 1.5f, Rise = 0.2f };
    internal static readonly Cry Chirrup = new(0.09f, "eo", 760, 520) { Quaver = (85, 0.9f), Smallness = 1.4f, Rise = 0.15f };
    internal static readonly Cry Squeak = new(0.085f, "iei", 1900, 2600, 2200) { Smallness = 1.7f, Breath = 0.03f, Rise = 0.35f };
    internal static readonly Cry Sigh = new(0.6f, "mmaom", 210, 235, 300) { Breath = 0.16f, Rise = 0.55f };

    /// <summary>
    /// Keyed by kind alone: once a kind has clips, a different design of the same type gets those
    /// clips too.
    /// </summary>
    private static readonly ConcurrentDictionary<AnimalType, SoundClip[]> s_Clips = [];

    public static IReadOnlyList<SoundClip> Of(AnimalType kind) => Of(AnimalKinds.DesignOf(kind));

    /// <summary>
    /// Two threads asking at once may both record, but only one result is stored and returned to
    /// both. The pitches lie on either side of 1, the kind's own.
    /// </summary>
    internal static IReadOnlyList<SoundClip> Of(AnimalDesign design) => s_Clips.GetOrAdd(design.Type, kind =>
    [
        Take.Record($"{kind} high", design.Voice.Seconds, k_Level, 0.12f, take => design.Voice.Say(take, 1.07f)),
        Take.Record($"{kind} low", design.Voice.Seconds, k_Level, 0.12f, take => design.Voice.Say(take, 0.95f)),
    ]);

    /// <summary>
    /// Each cry is nudged separately, so a high take at 1.07 sings between about 1.03 and 1.12.
    /// With more than one time, every must be given, since its default of 0 puts all the cries at
    /// the same moment. The voice's Seconds must leave room for the last start, from + (times - 1)
    /// * every.
    /// </summary>
    internal static Action<Take, float> Repeat(Cry cry, int times = 1, float every = 0, float from = 0) => (take, pitch) =>
    {
        for (var i = 0; i < times; i++)
            cry.Sing(take, from + i * every, pitch * take.Between(0.96f, 1.05f));
    };

    /// <summary>
    /// The three sniffs start 0.1 seconds apart and last 0.075, which leaves a short gap between
    /// them; the last ends at 0.275.
    /// </summary>
    internal static Action<Take, float> Sniffing() => (take, pitch) =>
    {
        for (var i = 0; i < 3; i++)
            take.Hiss(i * 0.1f, 0.075f, Glide(1900 * pitch, 3000 * pitch), 2.5f, Swell(0.3f, rise: 0.6f));
    };

    /// <summary>Each squeak a little higher than the one before.</summary>
    internal static void Squeaks(Take take, float pitch)
    {
        // The factors are 1, 1.06 and 1.12, applied on top of the pitch of the take.
        for (var i = 0; i < 3; i++)
            Squeak.Sing(take, i * 0.12f, pitch * (1 + i * 0.06f));
    }

    internal static void Blub(Take take, float pitch)
    {
        // At pitch 1 the bubbles climb through 300, 385, 470 and 555 hertz while the last argument
        // drops from 1 to 0.55.
        for (var i = 0; i < 4; i++)
            take.Bubble(i * 0.13f, (300 + i * 85) * pitch, 1 - i * 0.15f);
    }
}
