/*
 * Supplies the horse's care data, movements, coats and model, along with a face routine that other
 * figures can call. Figure builds trunk, legs and tail, hangs the mane from a row of knots along
 * the neck, then calls Face and finishes with the forelock. Face works only on the figure it is
 * given and places the muzzle features relative to one point, so a foal can have a differently set
 * muzzle with the same features.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A sturdy pony with a flowing mane and tail.</summary>
internal sealed record HorseDesign() : AnimalDesign(AnimalType.Horse, Height: 1.7f, BowlHeight: .5f)
{
    /// <summary>
    /// Spots on the right flank in figure coordinates; Dapple mirrors them, making fourteen. They
    /// lie close to the skin of the trunk built in Figure: (15, 58, -22) is about 16.5 from the
    /// rump's centre once its width is allowed for, against a radius of 17. Reshape the trunk and
    /// these must move too.
    /// </summary>
    private static readonly Vector3[] s_Dapples =
        [new(15, 58, -22), new(18, 50, -16), new(17, 48, -28), new(8, 64, -15), new(16, 57, -10), new(7, 62, -29), new(18, 46, -5)];

    public override int OldestAge => 15;
    public override AnimalItemDefinition[] Items => [CareItems.Hay, CareItems.Carrot, CareItems.Pitchfork, CareItems.Football];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Pferdegrippe_HORSE, RightAnswer: 2),
        new(AnimalIllness.Bindehautentzuendung_HORSE, RightAnswer: 0),
        new(AnimalIllness.Sommerekzem_HORSE, RightAnswer: 1),
    ];

    /// <summary>
    /// The lambda adds a snort to the same take as the whinny and passes the pitch on unchanged.
    /// </summary>
    public override Voice Voice => new(1.9f, Voices.Repeat(Voices.Whinny) + ((take, pitch) => Voices.Snort.Sing(take, 1.1f, pitch, 0.6f)));

    public override Habitat NewHabitat() => new Stall();

    public override Sale? Sale => new(Place: 7, Coins: 30, Price: null);

    public override Manner Manner => new(Gait.Amble(stride: 50, seconds: .9f), Gait.Gallop(stride: 100, seconds: .62f))
    {
        Habits = [Habits.TossHead with { Weight = 2 }, Habits.PawGround, Habits.Shake],
        Treat = Frolics.Munch,
        Touched = [Frolics.Rear],
        Play = Frolics.Nudge,
        Wag = (16, .7f),
    };

    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Bay", 0xb56f3e).With(0x54382f, Mane).With(k_White, Blaze, Sock).With(0xf0cbb0, Muzzle).With(0x9a6054, Nose),
        new Look("Palomino", 0xeab86c).With(0xfff4dc, Mane).With(k_White, Blaze, Sock).With(0xf8d8bc, Muzzle).With(0xb07464, Nose)
            .With(0x9a7660, Hoof),
        new Look("Dapple", 0xf4f2f4).With(0xaeb0c6, Mane, Sock).With(0xd9c8cc, Muzzle).With(0x84707c, Nose).With(0x6ca8e0, Iris)
            .With(0x6a6474, Hoof)
            .Marked(0xc6c8d8, s_Dapples.Select(place => Ball(place, 3.1f).Mirrored())),
        new Look("Midnight", 0x6a5d64).With(0x3d353f, Mane, Hoof).With(k_White, Blaze, Sock).With(0xa8949a, Muzzle, Blush)
            .With(0x4a3c42, Nose),
    ];

    public override Figure Figure()
    {
        var horse = new Figure(body: new(0, 49, -8), neck: new(0, 53, 8), head: new(0, 87, 22), skull: new(18.5f, 17.5f, 18))
        {
            Triangles = 8500,
        };
        var head = horse.Head;
        horse.Trunk(Fur, rump: new(0, 49.5f, -22, 17), breast: new(0, 49, 6, 17), width: 1.06f);
        horse.NeckAndSkull(Fur, neckRadius: 12.6f);
        horse.Hooves(hip: new(9.5f, 43, 10, 8), knee: new(9.5f, 23, 11, 5.2f), ankle: new(9.5f, 7, 10.5f, 5.3f), sockHeight: 17);
        horse.Hooves(hip: new(9, 45, -24, 11), knee: new(10, 24, -30, 5.5f), ankle: new(10, 7, -29, 5.3f), sockHeight: 17);
        horse.Tail(Mane, Curve(new(0, 59, -35, 3.5f), new(0, 60, -45, 6.5f), new(0, 47, -52, 8.4f), new(0, 32, -51, 6.4f),
            new(0, 21, -56, 1.4f)));
        // Side strands for the tail. They follow its bones from the second one on, so this has to
        // come after the call to Tail.
        horse.Body.Add(Mane, Curve(new(3, 50, -50, 5), new(6, 37, -48, 4.4f), new(8, 27, -47, 1.2f)).On(horse.TailBones[1..])
            .Blend(1).Mirrored());
        // Runs in figure coordinates from the top of the head down to the withers. The order
        // matters, because the loop picks the bone by index.
        Knot[] crest = [new(0, 99, 12, 6), new(0, 92, 5, 6.4f), new(0, 83, 2.5f, 6.4f), new(0, 75, 0, 6), new(0, 68, -4, 5.2f)];
        foreach (var (index, (root, radius)) in crest.Index())
        {
            // Each tress leaves the crest sideways, then falls. The first goes from (0, 99, 12)
            // through (9, 95.5, 11.5) to a thin tip at (16, 86, 13), and mirroring drapes the
            // other side.
            var tress = Curve(new(root, radius), new(root + new Vector3(9, -3.5f, -.5f), radius * .85f),
                new(root + new Vector3(16, -13, 1), 1.3f));
            // The first two roots, at y 99 and 92, lie above the head's centre at 87 and turn with
            // the head. The lower three follow the neck, so the mane bends where the horse does.
            horse.Body.Add(Mane, tress.On(index < 2 ? head.Bone : horse.Neck.Bone).Blend(1.2f).Mirrored());
        }

        Face(horse, muzzle: new(0, -11, 21), eyeRadius: 4.6f);
        // Neither forelock strand is mirrored: this one sweeps to x -8 and the next to x 6, which
        // gives an uneven parting.
        head.Add(Mane, Curve(new(0, 17, 0, 5.8f), new(-2.5f, 17.5f, 9, 5.6f), new(-8, 11, 15.5f, 1.2f)).Blend(1));
        head.Add(Mane, Curve(new(1, 17, 2, 4.8f), new(4, 16, 10, 4.2f), new(6, 11, 16, 1)).Blend(1));
        return horse;
    }

    /// <summary>The long soft face that the foal shares.</summary>
    public static void Face(Figure horse, Vector3 muzzle, float eyeRadius)
    {
        // The muzzle is a point relative to the head's centre, and snout, blaze, nostrils and
        // mouth follow it. With y -11 the nostrils sit at -8.2 and the mouth at -14.2. Ears,
        // cheeks and eye positions are fixed and suit a skull of about the horse's size. The
        // figure needs its skull before this is called.
        var head = horse.Head;
        head.Add(Fur, Limb(new(0, -6, 4, 12.5f), new(muzzle, 9)).Stretched(1.08f, 1, 1));
        head.Add(Fur, Egg(muzzle + Axis.Forward * 1.5f, new(11.6f, 9.6f, 9.8f)).Blend(2));
        head.Paint(Blaze, Curve(new(0, 12, 12, 2), new(0, 7, 16, 4), new(muzzle + new Vector3(0, 9.5f, 0), 3),
            new(muzzle + new Vector3(0, 6, 5), 4.4f)));
        head.Paint(Muzzle, Ball(muzzle + new Vector3(0, -3.5f, 8), 12.6f).Blend(1));
        horse.Ears(opening: new(.5f, 0, 1), Pink, thickness: .6f,
            new(10.5f, 13, -3, 4), new(14, 20.5f, -3, 5.4f), new(16, 29, -2, 1.5f));
        horse.Cheeks(15, -6.5f, 4);
        horse.Eyes(10.8f, 2.2f, eyeRadius, hasLashes: true);
        horse.Nostrils(Nose, 4.4f, muzzle.Y + 2.8f, radius: 1.6f);
        horse.Smile(muzzle.Y - 3.2f, halfWidth: 6.6f, rise: 1.8f);
    }
}
