/*
 * Defines one animal's care data, swimming style, colours and model. Figure() merges trunk and
 * head into one round body without a separate neck, paints belly and scales, and then adds tail
 * and fins. Ray is the building block for the fins, while Bands makes the stripes that Looks lays
 * over one variant. Positions are figure coordinates with the body's centre at y 50, a height
 * repeated in the tail, the fins and the bands.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A round fantail goldfish.</summary>
/// <remarks>Its origin is on the floor of the tank, and it hovers above.</remarks>
internal sealed record FishDesign() : AnimalDesign(AnimalType.Fish, Height: .85f, BowlHeight: .24f)
{
    public override bool IsSmall => true;

    public override int OldestAge => 5;
    public override AnimalItemDefinition[] Items => [CareItems.Flakes, CareItems.Peas, CareItems.Sponge];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Haut_FISH, RightAnswer: 2),
        new(AnimalIllness.Flosse_FISH, RightAnswer: 0),
        new(AnimalIllness.Blase_FISH, RightAnswer: 1),
    ];

    public override Voice Voice => new(0.8f, Voices.Blub);

    public override Habitat NewHabitat() => new Aquarium();

    /// <summary>
    /// The with expression copies Gulp and changes the copy's Weight, leaving the shared habit as
    /// it is for other animals.
    /// </summary>
    public override Manner Manner => new(Gait.Swim(stride: 36, seconds: .7f), Gait.Swim(stride: 48, seconds: .36f))
    {
        Habits = [Habits.Gulp with { Weight = 3 }, Habits.Sniff],
        Treat = Frolics.Munch,
        Touched = [Frolics.Somersault, Frolics.Twirl],
        Play = Frolics.Somersault,
        Wag = (20, .9f),
    };

    /// <summary>
    /// Clown marks the same bands twice, first dark and 1.4 wider on each side, then white. The
    /// order matters: the narrower white leaves a dark edge showing, while the reverse would bury
    /// it.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Gold", 0xff9a30).With(0xffe08c, Bib).With(0xff7a34, Mane).With(0xffe4b0, Tip).With(0xffbc58, Spot),
        new Look("Clown", 0xff8434).With(0xff8434, Mane).With(0x5c4444, Tip)
            .Marked(0x5c4444, Bands(1.4f)).Marked(k_White, Bands(0)),
        new Look("Azure", 0x54aef4).With(0xc0ecfc, Bib).With(0xffd23c, Mane).With(0xfff2a8, Tip).With(0x88d0fc, Spot),
        new Look("Pearl", k_White).With(0xfc8c9c, Mane).With(0xffe0e4, Tip).With(0xffd8d4, Spot).With(0x6cb4ee, Iris)
            .Marked(0xf8605c, head.Place(Ball(0, 23, 2, 14))),
    ];

    public override Figure Figure()
    {
        var fish = new Figure(body: new(0, 50, 0), neck: new(0, 50, 1), head: new(0, 50, 8), skull: new(18, 21, 21))
        {
            Suppleness = .1f,
        };
        var head = fish.Head;
        fish.Trunk(Fur, rump: new(0, 50, -19, 8), breast: new(0, 50, 2, 21.5f), width: .82f);
        // The head's egg is centred on the head and takes its size from the figure's skull, so a
        // new skull size set above carries over.
        head.Add(Fur, Egg(Vector3.Zero, fish.Skull));
        fish.Body.Paint(Bib, Egg(new(0, 30, 10), new(22, 14, 28)).Blend(4));
        foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(57, -3), (50, -5), (43, -3), (54, -11), (47, -11), (50.5f, -17)])
        {
            // Starts on the midline and goes sideways to the skin, so the table needs only height
            // and depth. The crescent below is drawn around the origin and then moved to this
            // point.
            var scale = fish.Body.Surface(new(0, y, z), Axis.Right).Position;
            fish.Body.Paint(Spot, Curve(new(0, 2.6f, 1.6f, .5f), new(0, 0, 0, 1), new(0, -2.6f, 1.6f, .5f)).Moved(scale)
                .Stretched(4, 1, 1).Mirrored());
        }

        fish.Tail(Mane, Limb(new(0, 50, -22, 5), new(0, 50, -34, 4)).Stretched(.4f, 1, 1));
        // The fan needs an upper and a lower lobe. Mirrored swaps left and right, so the sign does
        // it here: the last knot lies at y 67 for 1 and y 33 for -1.
        foreach (var side in (int[])[1, -1])
        {
            var lobe = Curve(new(0, 50, -22, 4.5f), new(0, 50 + side * 9, -33, 8.5f), new(0, 50 + side * 15, -44, 8),
                new(0, 50 + side * 17, -54, 3.6f));
            fish.Body.Add(Mane, lobe.Stretched(.36f, 1, 1).On(fish.TailBones).Blend(1));
            fish.Body.Add(Mane, Ray(new(0, 50, -22), new(0, 50 + side * 6.5f, -44), 5.6f).On(fish.TailBones));
        }
        // The egg begins at z -46, which limits the colour to the fan's rear edge; its half-height
        // of 60 covers both lobes.
        fish.Body.Paint(Tip, Egg(new(0, 50, -61), new(20, 60, 15)).Blend(4));
        // Each tuple is depth, height and sweep. The first gives a ray from (0, 67, 12) to (0, 75,
        // 3), and lower heights further back let the fin slope towards the tail.
        foreach (var (z, y, sweep) in (ReadOnlySpan<(float, float, float)>)[(12, 75, 9), (6, 75, 12), (0, 70, 14), (-6, 64, 14)])
            fish.Body.Add(Mane, Ray(new(0, y - 8, z), new(0, y, z - sweep), 5.4f));
        fish.Body.Add(Mane, Ray(new(0, 33, -3), new(0, 27, -11), 4.6f));
        fish.Wings(Mane, shoulder: new(16, 42, 6), Ray(new(16, 42, 6), new(24, 42, -6), 4.8f),
            Ray(new(16, 42, 6), new(23.5f, 36, -4), 4.6f));

        fish.Cheeks(13, -6, 4.6f);
        fish.Eyes(10.8f, 2.6f, radius: 5.6f, hasLashes: true);
        fish.Smile(-6.8f, halfWidth: 5, rise: 2);
        return fish;
    }

    /// <summary>
    /// The root gets 65 percent of the width, so a ray fans out towards its tip. It is flattened
    /// along the cross product of its direction and up: for the direction (0, 8, -9) that is (9, 0,
    /// 0), making the fin thin from side to side. A ray pointing straight up or down would give a
    /// zero vector and no direction to flatten.
    /// </summary>
    private static Shape Ray(Vector3 root, Vector3 tip, float width) =>
        Limb(new(root, width * .65f), new(tip, width)).Flattened(Vector3.Cross(tip - root, Axis.Up), .36f).Blend(1);

    /// <summary>
    /// Two slabs across the body at z 7 and z -15. Border is added to each half-thickness, so 1.4
    /// turns 4 and 3 into 5.4 and 4.4; the 90s merely exceed the body's height and width.
    /// </summary>
    private static Shape[] Bands(float border) =>
        [Egg(new(0, 50, 7), new(90, 90, 4 + border)), Egg(new(0, 50, -15), new(90, 90, 3 + border))];
}
