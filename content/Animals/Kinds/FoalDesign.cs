/*
 * Pairs one animal's care, sale and colour data with its model. Figure() builds trunk, legs and
 * tail, sets a row of mane tufts from the head down the neck, and leaves the face to
 * HorseDesign.Face, which receives this figure with its own muzzle position and eye size. A change
 * to that method therefore reaches this animal as well. The forelock is added last, and Looks
 * colours the parts by coat name.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A leggy foal with a brush of a mane.</summary>
internal sealed record FoalDesign() : AnimalDesign(AnimalType.Foal, Height: 1.35f, BowlHeight: .35f)
{
    public override int OldestAge => 1;
    public override AnimalItemDefinition[] Items => [CareItems.Hay, CareItems.Apple, CareItems.Pitchfork, CareItems.BeachBall];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Sommerekzem, RightAnswer: 1),
        new(AnimalIllness.Verwundung, RightAnswer: 2),
        new(AnimalIllness.Hufrehe, RightAnswer: 0),
        new(AnimalIllness.Mauke, RightAnswer: 1),
    ];

    /// <summary>
    /// Works on a changed copy of Whinny, so the shared voice stays as it is. The listed pitches
    /// rise from 800 to 1200 and then fall to 600.
    /// </summary>
    public override Voice Voice =>
        new(1, Voices.Repeat(Voices.Whinny with { Seconds = 0.75f, Smallness = 1.25f, Hertz = [800, 1200, 1050, 800, 600] }));

    public override Habitat NewHabitat() => new Stall { IsNursery = true };

    public override Sale? Sale => new(Place: 0, Coins: 20, Price: 0.99m, Bundle: "bundle_farm");

    public override bool IsStabled => true;
    public override (int Report, int Place)? CareReport => (0, 8);
    public override bool PlayIsReported => true;

    public override Manner Manner => new(Gait.Trot(stride: 50, seconds: .7f), Gait.Gallop(stride: 96, seconds: .56f))
    {
        Habits = [Habits.TossHead, Habits.PawGround, Habits.Sniff],
        Treat = Frolics.Munch,
        Touched = [Frolics.Bounce, Frolics.Rear],
        Play = Frolics.Nudge,
        Wag = (20, 1.3f),
    };

    /// <summary>
    /// Pinto's face patch is measured from the head and converted by head.Place; its body patches
    /// are in figure coordinates and unmirrored, so the sides differ.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Pinto", k_White).With(0x7c5038, Mane).With(k_White, Blaze).With(0xf8cdc0, Muzzle).With(0xb8756c, Nose)
            .Marked(0xbc7c48, head.Place(Egg(new(0, 10, -2), new(26, 21, 22))), Ball(8, 54, -22, 16), Ball(-12, 46, -18, 11),
                Egg(new(11, 44, 8), new(10, 13, 10))),
        new Look("Chestnut", 0xd08648).With(0xf8dfae, Mane).With(k_White, Blaze, Sock).With(0xf5d0b4, Muzzle).With(0xa5685a, Nose),
        new Look("Dun", 0xe8c48c).With(0x5e463c, Mane, Sock).With(0xb8957c, Muzzle).With(0x5e463c, Nose).With(0x3f302b, Hoof),
    ];

    public override Figure Figure()
    {
        var foal = new Figure(body: new(0, 48, -6), neck: new(0, 52, 6), head: new(0, 83, 16), skull: new(19.5f, 18.5f, 18.5f))
        {
            Triangles = 7500,
        };
        var head = foal.Head;
        foal.Trunk(Fur, rump: new(0, 48.5f, -17, 13.8f), breast: new(0, 48, 5, 14), width: 1.06f);
        foal.NeckAndSkull(Fur, neckRadius: 10.2f);
        foal.Hooves(hip: new(7.8f, 43, 8, 6.4f), knee: new(7.8f, 24, 9, 4.3f), ankle: new(8, 6, 8.5f, 4.1f), sockHeight: 16);
        foal.Hooves(hip: new(7.6f, 45, -19, 8.8f), knee: new(8.5f, 25, -24, 4.5f), ankle: new(8.8f, 6, -23, 4.1f), sockHeight: 16);
        foal.Tail(Mane, Curve(new(0, 56, -27, 3), new(0, 58, -35, 5.4f), new(0, 50, -41, 6), new(0, 40, -44, 1.4f)));
        // Six roots run from the top of the head at y 99 down to y 63 on the neck, each with its
        // own radius. Their order counts, since the loop derives both lean and bone from the
        // index.
        Knot[] crest = [new(0, 99, 10, 5), new(0, 95, 2, 5.2f), new(0, 87, -2, 5.2f), new(0, 78, -1, 5), new(0, 70, -1, 4.8f),
            new(0, 63, -3, 4.2f)];
        foreach (var (index, root) in crest.Index())
        {
            // The lean grows by 26 degrees per tuft and stops at 72: 20, 46, 72, 72, 72, 72. The
            // first tuft stands almost upright and the later ones point backwards off the neck.
            // For index 0 the tip lands near (0, 105.1, 7.8).
            var outward = Rotations.FromEuler(-Math.Min(20 + index * 26, 72), 0, 0).Rotate(Axis.Up);
            var tuft = Limb(root, new(root.Position + outward * 6.5f, 2.6f)).Stretched(.9f, 1.25f, 1).Blend(2);
            // The first four tufts follow the head and the last two the neck. If roots are added
            // or removed, adjust the 4, or tufts will move with the wrong part.
            foal.Body.Add(Mane, tuft.On(index < 4 ? head.Bone : foal.Neck.Bone));
        }

        HorseDesign.Face(foal, muzzle: new(0, -10, 17.5f), eyeRadius: 5);
        // Falls from the crown to x 5.5 over the forehead, and isn't mirrored, so the forelock
        // hangs to one side.
        head.Add(Mane, Curve(new(0, 17.5f, 2, 5.6f), new(1.5f, 18, 10, 5.4f), new(5.5f, 12, 17, 1.2f)).Blend(1));
        return foal;
    }
}
