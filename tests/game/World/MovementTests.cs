/*
 * Follows animals by recording a value over time with Watch and comparing the resulting sequence.
 * The first tests build a bare walker with SpawnWalker and look at its animation sets; the later
 * ones use real animals, boxes and doors and look at the target they head for. Clips are named
 * after their sets, so a clip name tells which set is playing.
 */
using static AnimalTargetType;

namespace Lumbrook.Tests;

/// <summary>Where animals go, and what they do there.</summary>
public sealed class MovementTests : PlayTest
{
    /// <summary>
    /// With no way to go, both Walk and the arrival set are left out. An empty set is skipped,
    /// while an unknown name for the stay plays Idle.
    /// </summary>
    [EngineTheory]
    [InlineData(3, "In", "Loop", "Out", "Walk In Loop Out")]
    [InlineData(3, "", "Loop", "", "Walk Loop")]
    [InlineData(3, "", "", "", "Walk")]
    [InlineData(0, "In", "Loop", "Out", "Loop Out")]
    [InlineData(3, "In", "Nonsense", "", "Walk In Idle")]
    public void AVisitPlaysItsSetsInOrder(float distance, string arrive, string stay, string leave, string played)
    {
        var (follower, queue) = SpawnWalker();
        var place = new TargetObject
        {
            stopDistance = 0.01f,
            animQueueSetIdApproach = "Walk",
            animQueueSetIdIn = arrive,
            animQueueSetIdLoop = stay,
            animQueueSetIdOut = leave,
        };
        // Placed 5 above the ground on purpose: the walker moves on the plane, so it must stop
        // below the place at height 0. The tolerance is a little more than the stop distance.
        Spawn(place).At(distance, 5, 0);
        Frames();

        follower.target = place;
        var clips = Watch(() => queue.currentAniName, until: follower.NeedsNewTarget);

        Assert.Equal(played, string.Join(' ', clips).Trim());
        Assert.Equal(0, Vector3.Distance(new Vector3(distance, 0, 0), follower.Transform.Position), tolerance: 0.011f);
    }

    /// <summary>
    /// In is queued once and Loop three times. The starts are recorded by the audio delegate
    /// because Watch would merge equal neighbours into one.
    /// </summary>
    [EngineFact]
    public void ALoopCanBeQueuedAsOftenAsItsPlaceAsks()
    {
        var place = new TargetObject { animQueueSetIdIn = "In", animQueueSetIdLoop = "Loop", loopCount = 3 };
        Spawn(place);
        var (follower, queue) = SpawnWalker();
        List<string> started = [];
        queue.audioDelegate = (_, _) => started.Add(queue.GetCurrentSet()!.identifier);
        Options.playSounds = true;

        follower.m_target = place;
        follower.QueueLoopAni();
        Seconds(2);
        Assert.Equal(["In", "Loop", "Loop", "Loop"], started);
    }

    [EngineFact]
    public void ClipsAreDrawnByWeight()
    {
        Start();
        var set = new AnimationSet("", [new() { weight = 3 }, new() { weight = 0 }, new() { weight = 1 }]);
        var draws = Enumerable.Range(0, 2000).Select(_ => set.GetRandomAni()).ToList();

        // Weight 3 of 4 makes 1500 of 2000 draws likely. The standard deviation is about 19, so a
        // margin of 100 hardly ever fails by chance.
        Assert.InRange(draws.Count(anim => anim == set.anims[0]), 1400, 1600);
        Assert.DoesNotContain(set.anims[1], draws);
    }

    [EngineFact]
    public void TheWayOutAndInLeadsThroughTheOpenDoor()
    {
        Play(AnimalType.Dog);
        var dog = Game.animalFactory.animals[0];
        var box = dog.GetBox();
        // Stays below the limit of 150 in Watch, which would otherwise fail the test first.
        var end = Clock.Time + 120;
        var indoors = Watch(dog.GetFollowerTarget, until: () => Clock.Time > end);
        Assert.Empty(indoors.Intersect([AnimalTargetType.Door, Outdoor, SpecialFood, StrokeBrush]));

        player.EnterBox(box);
        player.Tap(box.door!);
        player.LeaveForYard();
        // The dog may pass other places before it leaves, so just the last two targets count.
        Assert.Equal([AnimalTargetType.Door, Outdoor],
            Watch(dog.GetFollowerTarget, until: () => dog.GetFollowerTarget() == Outdoor)[^2..]);

        player.EnterBox(box);
        // Here the whole list is compared: the dog must be heading for the door as soon as its box
        // is entered.
        Assert.Equal([AnimalTargetType.Door, AnimalTargetType.Pose],
            Watch(dog.GetFollowerTarget, until: () => dog.GetFollowerTarget() == AnimalTargetType.Pose));
    }

    [EngineFact]
    public void AnAnimalTurnsBackAtAClosingDoor()
    {
        Play(AnimalType.Horse);
        var horse = Game.animalFactory.animals[0];
        var box = horse.GetBox();
        box.door!.open = true;
        player.WaitUntil(() => horse.GetFollowerTarget() == AnimalTargetType.Door, "the horse to set off");
        // Called on its way, it has the doorway as its previous place too.
        horse.GoToBoxCenter();
        // Shut while the horse is on its way, so neither its target nor its previous place can be
        // trusted to be indoors; it must still end at a place inside.
        box.door.open = false;
        Frames(2);

        Assert.True(horse.Place!.IsInside());
    }

    private static (TargetFollower, AnimationQueue) SpawnWalker()
    {
        string[] sets = ["Idle", "Walk", "In", "Loop", "Out"];
        var (follower, queue) = (new TargetFollower { moveOnPlane = true }, new AnimationQueue());
        queue.anims = [.. sets.Select(set => new AnimationSet(set, [new() { animName = set, weight = 1 }]))];
        Spawn(follower, queue, new ClipPlayer { Clips = sets.Select(set => new AnimationClip(set, 0.3f)) });
        return (follower, queue);
    }

    /// <summary>The values that something takes, without repetitions.</summary>
    private static List<T> Watch<T>(Func<T> value, Func<bool> until)
    {
        // Starts with the present value, then compares with the last one seen, so a value may
        // return later in the list. It is added before the end is tested, so the value that ends
        // the watch is included.
        List<T> seen = [value()];
        player.WaitUntil(() =>
        {
            if (!Equals(seen[^1], value()))
                seen.Add(value());
            return until();
        }, "the end of the watch", seconds: 150);
        return seen;
    }
}
