/*
 * Maps each game sound to its recorded variants and performs them with small synthesised gestures.
 * The table's entries go through Effect or Quiet, which fix the level and room setting, and the
 * performing methods then place noises, knocks and notes on the take they are given. Times inside
 * those methods are seconds from the start of the take. Soundscape calls Of for each ESound value
 * except COUNT to fill the effect player, while CleanUp stands outside the table and is reached
 * directly.
 */
using static Lumbrook.Authoring.Envelope;
using static Lumbrook.Authoring.Instruments;

namespace Lumbrook.Content;

/// <summary>The sounds of buttons, care and rewards, all in the title tune's key of C.</summary>
public static class Effects
{
    private const float k_Level = -17;
    private const float k_QuietLevel = -21;

    /// <summary>
    /// A new ESound value needs an entry here, because Of throws on a missing key and Soundscape
    /// asks for each value while the scene is built. A key written twice keeps the later entry
    /// without an error.
    /// </summary>
    private static readonly Dictionary<ESound, SoundClip[]> s_Clips = new()
    {
        [ESound.ButtonClick] = [Quiet("Click G", 0.3f, take => Click(take, "G5")), Quiet("Click A", 0.3f, take => Click(take, "A5"))],
        [ESound.Hint] = [Quiet("Hint", 0.7f, take => take.Play(Marimba, "E5 A5", 0.08f))],
        [ESound.InventoryDrag] = [Quiet("Pick up", 0.4f, PickUp)],
        [ESound.InventoryDrop] = [Quiet("Put down", 0.4f, PutDown)],
        [ESound.InventoryDropBad] = [Quiet("Not here", 0.7f, take => take.Play(Marimba, "E4 C4", 0.13f))],
        [ESound.EmptyTrash] = [Effect("Bin", 1.3f, EmptyBin)],
        [ESound.Feed] = [Effect("Kibble 1", 0.9f, PourKibble), Effect("Kibble 2", 0.9f, PourKibble)],
        [ESound.Water] = [Effect("Water", 1.3f, take => Pour(take, 0.8f, 600))],
        [ESound.Clean] = [Effect("Sweep", 1.5f, take => Sweep(take, 3200))],
        [ESound.DoorOpen] = [Quiet("Door open", 0.7f, OpenDoor)],
        [ESound.DoorClose] = [Quiet("Door close", 0.7f, CloseDoor)],
        [ESound.NewClient] = [Effect("Doorbell", 1.8f, take => take.Play(Bell, "G5 E5", 0.34f))],
        [ESound.StableFeed] = [Quiet("Hay", 1.1f, take => Rustle(take, 0, 0.75f))],
        [ESound.StableWater] = [Effect("Trough", 1.6f, take => Pour(take, 1.1f, 360))],
        [ESound.StableClean] = [Effect("Muck out", 1.5f, MuckOut)],
        [ESound.NewQuest] = [Effect("New quest", 1.2f, take => take.Play(Marimba, "G4 C5 E5 G5+C6", 0.1f))],
        [ESound.NpcMatchingSuccess] = [Effect("New home", 2.8f, Fanfare)],
        [ESound.NpcMatchingFail] = [Quiet("Not yet", 1.3f, take => take.Play(Flute, "G4 F4 D4+F4:2.5", 0.2f))],
        [ESound.InspectionCorrect] = [Effect("Right", 1.5f, take => take.Play(Bell, "C5 E5 G5 C6", 0.085f))],
        [ESound.InspectionWrong] = [Quiet("Think again", 0.9f, take => take.Play(Pluck, "A4 F4 G4", 0.15f))],
        [ESound.PurchasedItem] = [Effect("Bought", 1.6f, Purchase)],
        [ESound.StrokeHearts] = [Effect("Hearts", 1.9f, take => take.Play(MusicBox, "E5 G5 A5 C6 D6 E6", 0.11f))],
        [ESound.DropCoin] = [Quiet("Coin pop", 0.4f, CoinPop)],
        [ESound.GetCoin] = [Quiet("Coin C", 0.7f, take => Coin(take, "G5 C6")), Quiet("Coin E", 0.7f, take => Coin(take, "A5 E6"))],
    };

    /// <summary>All boxes being cleaned at once.</summary>
    public static SoundClip CleanUp { get; } = Effect("Clean up", 2.2f, take =>
    {
        Sweep(take, 2600);
        take.Play(MusicBox, "C5 D5 E5 G5 A5 C6", 0.07f, 0.5f, at: 0.5f);
    });

    /// <summary>The variants of a sound.</summary>
    public static IReadOnlyList<SoundClip> Of(ESound sound) => s_Clips[sound];

    private static SoundClip Effect(string name, float seconds, Action<Take> perform) =>
        Take.Record(name, seconds, k_Level, 0.25f, perform);

    private static SoundClip Quiet(string name, float seconds, Action<Take> perform) =>
        Take.Record(name, seconds, k_QuietLevel, 0.15f, perform);

    private static void Click(Take take, string note)
    {
        // The bubble gives the body of the click and the wood block its pitch; with a single note
        // there is nothing to space out, so the beat is 0.
        take.Bubble(0, 520);
        take.Play(WoodBlock, note, 0);
    }

    private static void PickUp(Take take)
    {
        take.Bubble(0, 420, 0.7f);
        take.Play(Marimba, "G5", 0, 0.35f, at: 0.02f);
    }

    private static void PutDown(Take take)
    {
        take.Tone(0, 0.14f, Glide(640, 300), Struck(0.6f));
        take.Knock(0.03f, 330, 0.5f);
        take.Play(Marimba, "C5", 0, 0.4f, at: 0.03f);
    }

    private static void CoinPop(Take take)
    {
        take.Bubble(0, 880, 0.7f);
        take.Play(Bell, "C7", 0, 0.35f, at: 0.04f);
    }

    private static void Coin(Take take, string notes) => take.Play(Bell, notes, 0.055f);

    private static void PourKibble(Take take)
    {
        // The factor 1 - at makes the knocks fade as the pour goes on: at 0.45 seconds the range
        // 0.3 to 1 has shrunk to about 0.17 to 0.55. It stays positive only while the span ends
        // before one second.
        take.Scatter(0, 0.45f, 60, at => take.Knock(at, take.Between(900, 2300), take.Between(0.3f, 1) * (1 - at)));
        // Tin is called directly here, rather than through Play, because its pitch is given in
        // hertz and its time comes from the scatter.
        take.Scatter(0.02f, 0.4f, 9, at => Tin(take, at, 0, 784, 0.25f));
    }

    /// <summary>The bubbles get higher as the vessel fills.</summary>
    private static void Pour(Take take, float seconds, float hertz)
    {
        take.Hiss(0, seconds, Glide(hertz * 2, hertz * 4), 1.2f, Swell(0.35f, rise: 0.2f));
        // The rise follows seconds passed, not the share of the pour, so a longer pour climbs
        // further. At 600 hertz for 0.8 seconds the middle pitch ends at 936; at 360 hertz for 1.1
        // seconds it ends at about 637, from a factor of 1.77.
        take.Scatter(0.03f, seconds, 38,
            at => take.Bubble(at, hertz * (1 + at * 0.7f) * take.Between(0.7f, 1.5f), take.Between(0.2f, 0.7f)));
        // A last drop falls 0.12 seconds after the stream stops, so the clip must be longer than
        // the pour.
        take.Bubble(seconds + 0.12f, hertz * 1.6f, 0.6f);
    }

    private static void Sweep(Take take, float hertz)
    {
        // Two brush strokes, out and back: at 3200 hertz the first rises from 1920 and the second
        // falls to 2240. They end at 0.54 seconds, just before the bell at 0.58 that every caller
        // gets with them.
        take.Hiss(0, 0.26f, Glide(hertz * 0.6f, hertz), 1, Swell(0.7f, rise: 0.6f));
        take.Hiss(0.28f, 0.26f, Glide(hertz, hertz * 0.7f), 1, Swell(0.7f, rise: 0.4f));
        take.Play(Bell, "G5 C6 E6", 0.07f, 0.3f, at: 0.58f);
    }

    private static void Rustle(Take take, float from, float to)
    {
        // Hiss takes a length where Scatter takes an end time, hence to - from here and plain to
        // below.
        take.Hiss(from, to - from, Steady(2200), 0.8f, Swell(0.5f, rise: 0.3f));
        take.Scatter(from, to, 70, at => take.Hiss(at, 0.025f, Steady(take.Between(1800, 5000)), 3, Struck(take.Between(0.4f, 1.4f))));
        take.Knock(from + 0.15f, 130, 0.8f);
    }

    private static void MuckOut(Take take)
    {
        Rustle(take, 0, 0.5f);
        // Sweep has no start time, so its strokes sound together with the rustle instead of after
        // it.
        Sweep(take, 1900);
    }

    private static void EmptyBin(Take take)
    {
        Rustle(take, 0, 0.35f);
        // The tin's 2.6 beats of 0.11 seconds end near 0.59, which clears the way for the marimba
        // at 0.62.
        take.Play(Tin, "G3 C4:.6 C4", 0.11f, 0.8f, at: 0.3f);
        take.Play(Marimba, "E5 G5", 0.09f, 0.6f, at: 0.62f);
    }

    private static void OpenDoor(Take take)
    {
        take.Knock(0, 950);
        take.Knock(0.06f, 620, 0.7f);
        new Cry(0.34f, "ue", 190, 260, 340) { Quaver = (34, 0.7f), Breath = 0 }.Sing(take, 0.1f, loudness: 0.45f);
    }

    private static void CloseDoor(Take take)
    {
        // The swish lasts until 0.28 seconds, so the low knock at 0.27 lands as it dies away and
        // the higher one follows.
        take.Hiss(0, 0.28f, Glide(900, 500), 1, Swell(0.45f, rise: 0.8f));
        take.Knock(0.27f, 190, 0.55f);
        take.Knock(0.35f, 880, 0.45f);
    }

    private static void Fanfare(Take take)
    {
        // The parts are kept together by their beat counts: marimba, flute, pluck and bass all
        // reach their final C on beat 10, at 1.3 seconds, and the bell answers from beat 11. A
        // change of length in one part must be matched in the others.
        const float beat = 0.13f;
        take.Play(Marimba, "G4 C5 E5 G5:2 E5 G5:2 A5 B5 C6", beat);
        take.Play(Flute, "-:3 G5:2 E5 G5:2 A5 B5 C6:6", beat, 0.4f);
        take.Play(Pluck, "C4+E4+G4:6 F4+A4+C5:2 G4+B4+D5:2 C4+G4+C5+E5", beat, 0.35f);
        take.Play(Bass, "C3:6 F2:2 G2:2 C3", beat, 0.7f);
        take.Play(Bell, "-:11 E6 G6 C7", beat, 0.22f);
    }

    private static void Purchase(Take take)
    {
        take.Scatter(0, 0.14f, 40, at => Tin(take, at, 0, take.Between(1700, 2600), 0.3f));
        take.Play(Bell, "G5 C6+E6", 0.12f, at: 0.14f);
    }
}
