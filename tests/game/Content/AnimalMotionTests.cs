/*
 * Runs each kind of animal towards a drinking place and measures its bones, and also samples the
 * models' motions without a scene. Walker builds the animal and its target; the tests then let
 * time pass and compare positions or angles with the kind's own figures, such as BowlHeight and
 * Reach. Tolerances are in world units or grow with the animal's size.
 */
using Lumbrook.Content;

namespace Lumbrook.Tests;

/// <summary>How animals move: feet that stay put, mouths that reach the bowl, turns and the ground.</summary>
public sealed class AnimalMotionTests : EngineTest
{
    [EngineTheory]
    [InlineData(AnimalSets.Walk)]
    [InlineData(AnimalSets.Run)]
    public void AFootOnTheGroundStaysWhereItIs(string gait)
    {
        foreach (var kind in AnimalKinds.All.Where(kind => kind.Type != AnimalType.Fish))
        {
            var animal = Walker(kind, gait, new Vector3(0, 0, 50));
            var feet = animal.GetBelow<SkinnedMeshView>()!.Bones.Where(bone => bone.Owner.Name.Contains("Foot")).ToArray();
            // The height of each foot before any time has passed, plus a hair of slack, is the
            // limit below which it counts as standing.
            var soles = Array.ConvertAll(feet, foot => foot.Position.Y + 1e-4f);
            Seconds(.5f);

            var planted = 0;
            for (var frame = 0; frame < 100; frame++)
            {
                var before = Array.ConvertAll(feet, foot => foot.Position);
                Frames();
                foreach (var (i, foot) in feet.Index())
                {
                    // Takes the higher of the two heights, so a frame in which the foot lands or
                    // lifts off is not judged.
                    if (Math.Max(before[i].Y, foot.Position.Y) > soles[i])
                        continue;
                    planted++;
                    Assert.True(Vector3.Distance(before[i], foot.Position) < .001f, $"{kind.Type}'s {foot.Owner.Name} slides.");
                }
            }
            // Without this count a gait that never touches the ground would pass unchecked. Only
            // the running bird may stay under it.
            Assert.True(planted > 20 || (kind.Type, gait) is (AnimalType.Bird, AnimalSets.Run), $"{kind.Type} never touches down.");
            animal.DestroyNow();
        }
    }

    [EngineFact]
    public void TheMouthGoesDownToTheBowl()
    {
        foreach (var kind in AnimalKinds.All)
        {
            var animal = Walker(kind, AnimalSets.Walk, Vector3.Zero);
            var mouth = animal.GetBelow<SkinnedMeshView>()!.Bones.Single(bone => bone.Owner.Name is "Mouth" or "Jaw");
            Seconds(2);
            // The goal is the origin, so the animal is already there and drinks; its bowl is then
            // expected Reach ahead along z.
            var miss = Vector3.Distance(mouth.Position, new Vector3(0, kind.BowlHeight, kind.Reach));
            // The allowed miss grows with the animal: .13 at a height of 1, .10 at .4.
            Assert.True(miss < .08f + .05f * kind.Height, $"{kind.Type} misses its bowl by {miss}.");
        }
    }

    [EngineFact]
    public void TheModelSwingsRoundWhenTheAnimalTurnsAtOnce()
    {
        var animal = Walker(AnimalKinds.Of(AnimalType.Dog), AnimalSets.Walk, new Vector3(0, 0, 50));
        var model = animal.Require<Poise>().Model;
        Frames(3);
        animal.Require<TargetFollower>().target!.Transform.Position = new Vector3(50, 0, 0);
        Frames(3);
        // The new target lies about 90 degrees to the side, so a yaw of 5 to 60 after three frames
        // means that the model has begun to turn but still lags.
        Assert.InRange(model.Euler.Y, 5, 60);
        Seconds(1);
        Assert.Equal(animal.Transform.Euler.Y, model.Euler.Y, tolerance: .5f);
    }

    [Fact]
    public void NoMotionSinksIntoTheGround()
    {
        const int moments = 12;
        var sunk =
            from kind in AnimalKinds.All.AsParallel()
            from motion in kind.Repertoire.Motions
            let lowest = Enumerable.Range(0, moments)
                .SelectMany(i => kind.Model.Posed(kind.Looks[0].texture, motion, (i + .37f) / moments).Data.Positions)
                .Min(point => point.Y)
            let depth = -lowest / kind.Model.Mesh.Bounds.Size.Length()
            where !(depth < .03f)
            select $"{kind.Type} {motion.Name} {depth:F3}";
        var faults = string.Join(", ", sunk);
        Assert.True(faults == "", faults);
    }

    /// <summary>An animal without a box, on its way to a place where it drinks.</summary>
    private static SceneObject Walker(AnimalKind kind, string gait, Vector3 goal)
    {
        var animal = Spawn(kind.Looks[0].basePrefab.CopyDetached());
        var props = animal.Require<Animal>().props;
        var place = new TargetObject
        {
            moveSpeed = gait == AnimalSets.Run ? props.runSpeed : props.walkSpeed,
            stopDistance = .02f,
            animQueueSetIdApproach = gait,
            animQueueSetIdLoop = AnimalSets.Drink,
        };
        // The place is moved to its goal before it becomes the target, so the follower never heads
        // for the wrong spot.
        Spawn(place).At(goal);
        animal.Require<TargetFollower>().target = place;
        return animal;
    }
}
