using static Lumbrook.Authoring.Envelope;

namespace Lumbrook.Content;

/// <summary>What each kind of animal says, in a higher and a lower voice.</summary>
public static class Voices
{
    private const float k_Level = -20;

    private static readonly Cry s_Bark = new(0.17f, "uau", 380, 560, 330) { Rise = 0.2f, Breath = 0.22f, Quaver = (70, 0.35f) };
    private static readonly Cry s_Yip = new(0.13f, "iau", 700, 1020, 640) { Rise = 0.2f, Breath = 0.14f, Smallness = 1.35f };
    private static readonly Cry s_Meow = new(0.72f, "mieaaou", 520, 720, 790, 690, 500) { Smallness = 1.4f, Breath = 0.02f, Rise = 0.4f };
    private static readonly Cry s_Baa = new(0.85f, "maaee", 300, 350, 340, 305) { Quaver = (8.5f, 0.55f), Breath = 0.1f, Rise = 0.15f };
    private static readonly Cry s_Maa = new(0.7f, "meeee", 410, 470, 450, 400) { Quaver = (12, 0.75f), Smallness = 1.25f, Rise = 0.15f };
    private static readonly Cry s_Oink = new(0.19f, "uoi", 130, 190, 270) { Quaver = (42, 0.8f), Breath = 0.2f, Rise = 0.45f };
    private static readonly Cry s_Whinny =
        new(1.05f, "iieeao", 620, 1000, 900, 700, 520, 330) { Quaver = (11, 0.8f), Smallness = 1, Rise = 0.2f };
    private static readonly Cry s_Snort = new(0.4f, "uo", 85, 62) { Quaver = (27, 0.9f), Breath = 0.5f, Smallness = 0.9f, Rise = 0.15f };
    private static readonly Cry s_Mew = new(0.36f, "mieu", 700, 880, 720) { Breath = 0.04f };
    private static readonly Cry s_Low = new(0.55f, "muoou", 150, 205, 190, 140) { Quaver = (30, 0.25f), Smallness = 0.95f };
    private static readonly Cry s_Wheek = new(0.24f, "uii", 800, 1250, 1900) { Smallness = 1.5f, Breath = 0.02f, Rise = 0.7f };
    private static readonly Cry s_Hum = new(0.13f, "mum", 430, 540, 470) { Quaver = (32, 0.4f), Smallness = 1.4f };
    private static readonly Cry s_Chuck = new(0.06f, "ia", 1500, 1000) { Breath = 0.25f, Smallness = 1.5f, Rise = 0.2f };
    private static readonly Cry s_Chirrup = new(0.09f, "eo", 760, 520) { Quaver = (85, 0.9f), Smallness = 1.4f, Rise = 0.15f };
    private static readonly Cry s_Squeak = new(0.085f, "iei", 1900, 2600, 2200) { Smallness = 1.7f, Breath = 0.03f, Rise = 0.35f };
    private static readonly Cry s_Sigh = new(0.6f, "mmaom", 210, 235, 300) { Breath = 0.16f, Rise = 0.55f };

    private static readonly Dictionary<AnimalType, SoundClip[]> s_Clips = new[]
    {
        Voice(AnimalType.Dog, 0.75f, Repeat(s_Bark, 2, 0.26f)),
        Voice(AnimalType.Fox, 0.85f, Repeat(s_Yip, 3, 0.18f)),
        Voice(AnimalType.Cat, 1, Repeat(s_Meow)),
        Voice(AnimalType.Sheep, 1.1f, Repeat(s_Baa)),
        Voice(AnimalType.Goat, 0.95f, Repeat(s_Maa)),
        Voice(AnimalType.Pig, 0.8f, Repeat(s_Oink, 2, 0.28f)),
        Voice(AnimalType.Foal, 1, Repeat(s_Whinny with { Seconds = 0.75f, Smallness = 1.25f, Hertz = [800, 1200, 1050, 800, 600] })),
        Voice(AnimalType.Horse, 1.9f, Repeat(s_Whinny) + ((take, pitch) => s_Snort.Sing(take, 1.1f, pitch, 0.6f))),
        Voice(AnimalType.Fawn, 1.1f, Repeat(s_Mew, 2, 0.46f)),
        Voice(AnimalType.Reindeer, 1.4f, Repeat(s_Low) + ((take, _) => take.Play(Instruments.Tin, "E7 G7 E7 G7", 0.08f, 0.06f, at: 0.6f))),
        Voice(AnimalType.GuineaPig, 1.15f, Repeat(s_Wheek, 3, 0.29f)),
        Voice(AnimalType.Bunny, 0.9f, Sniffing() + Repeat(s_Hum, 2, 0.17f, from: 0.34f)),
        Voice(AnimalType.Squirrel, 0.8f, Repeat(s_Chuck, 6, 0.085f)),
        Voice(AnimalType.Reptile, 0.85f, Repeat(s_Chirrup, 4, 0.15f)),
        Voice(AnimalType.Turtle, 0.85f, Repeat(s_Sigh)),
        Voice(AnimalType.Hamster, 0.6f, Squeak),
        Voice(AnimalType.Hedgehog, 0.8f, Sniffing() + ((take, pitch) => s_Wheek.Sing(take, 0.36f, pitch * 0.8f, 0.6f))),
        Voice(AnimalType.Bird, 1.1f, (take, pitch) => Birdsong.Warble(take, 0, 2300 * pitch)),
        Voice(AnimalType.Fish, 0.8f, Blub),
    }.ToDictionary();

    public static IReadOnlyList<SoundClip> Of(AnimalType kind) => s_Clips[kind];

    private static (AnimalType, SoundClip[]) Voice(AnimalType kind, float seconds, Action<Take, float> say) => (kind,
    [
        Take.Record($"{kind} high", seconds, k_Level, 0.12f, take => say(take, 1.07f)),
        Take.Record($"{kind} low", seconds, k_Level, 0.12f, take => say(take, 0.95f)),
    ]);

    private static Action<Take, float> Repeat(Cry cry, int times = 1, float every = 0, float from = 0) => (take, pitch) =>
    {
        for (var i = 0; i < times; i++)
            cry.Sing(take, from + i * every, pitch * take.Between(0.96f, 1.05f));
    };

    private static Action<Take, float> Sniffing() => (take, pitch) =>
    {
        for (var i = 0; i < 3; i++)
            take.Hiss(i * 0.1f, 0.075f, Glide(1900 * pitch, 3000 * pitch), 2.5f, Swell(0.3f, rise: 0.6f));
    };

    /// <summary>Each squeak a little higher than the one before.</summary>
    private static void Squeak(Take take, float pitch)
    {
        for (var i = 0; i < 3; i++)
            s_Squeak.Sing(take, i * 0.12f, pitch * (1 + i * 0.06f));
    }

    private static void Blub(Take take, float pitch)
    {
        for (var i = 0; i < 4; i++)
            take.Bubble(i * 0.13f, (300 + i * 85) * pitch, 1 - i * 0.15f);
    }
}
