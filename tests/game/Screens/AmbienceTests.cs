/*
 * Enters a box of each listed kind, goes back to the yard and then into the box's outdoor run, and
 * expects the same ambience at every stop. Hear does the checking.
 */
using static AnimalType;

namespace Lumbrook.Tests;

/// <summary>Which ambience is heard where.</summary>
public sealed class AmbienceTests : PlayTest
{
    [EngineFact]
    public void ABoxItsRunAndTheViewOverItSoundAlike()
    {
        (AnimalType Kind, SoundClip Ambience)[] places =
        [
            (Hamster, Ambience.Meadow), (Bird, Ambience.Pond), (Fish, Ambience.Pond), (Cat, Ambience.Yard), (Dog, Ambience.Yard),
            (Bunny, Ambience.Yard), (Goat, Ambience.Meadow), (Reindeer, Ambience.Wood), (Foal, Ambience.Stable),
        ];
        Play();
        foreach (var (kind, ambience) in places)
        {
            var box = Scenes.FindAll<AnimalBox>().FindLast(candidate => candidate.type == kind)!;
            player.EnterBox(box);
            Hear(ambience);
            player.LeaveForYard();
            Hear(ambience);
            // A box without a run has been heard everywhere it can be.
            if (box.outdoorArea is not { } run)
                continue;
            player.EnterRun(run);
            Hear(ambience);
        }
    }

    private static void Hear(SoundClip ambience)
    {
        var loops = Scenes.Find<AtmoSoundPlayer>()!;
        // Waits out two fades and a little more, 2.2 seconds for a FadeTime of 1, because Single
        // fails while a second loop is still playing.
        Seconds(2 * loops.FadeTime + 0.2f);
        Assert.Equal(ambience.Name, Assert.Single(loops.GetAllBelow<SoundSource>(), loop => loop.IsPlaying).Clip!.Name);
    }
}
