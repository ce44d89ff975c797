/*
 * Supplies the gecko's care data, crawling movements, coats and model. Figure lays out a low
 * trunk, a long tail and a flat, wide head, and leaves two jobs to helpers: Back sets spots and a
 * ridge along the spine, and Legs builds one mirrored pair of legs with padded toes. Back needs
 * the tail's bones, so it runs after Tail, and both helpers add to the figure they are handed.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A smiling gecko with round toes and a plump tail.</summary>
internal sealed record ReptileDesign() : AnimalDesign(AnimalType.Reptile, Height: .46f, BowlHeight: .1f)
{
    public override bool IsSmall => true;

    public override int OldestAge => 8;
    public override AnimalItemDefinition[] Items => [CareItems.Mealworms, CareItems.Berries, CareItems.Sponge];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Pilzerkrankungen_REPTILE, RightAnswer: 0),
        new(AnimalIllness.Milbenbefall_REPTILE, RightAnswer: 1),
        new(AnimalIllness.Durchfall_REPTILE, RightAnswer: 2),
        new(AnimalIllness.Wurmbefall_REPTILE, RightAnswer: 0),
    ];

    public override Voice Voice => new(0.85f, Voices.Repeat(Voices.Chirrup, 4, 0.15f));

    public override Habitat NewHabitat() => new Terrarium();

    public override (int Report, int Place)? CareReport => (0, 6);

    public override Manner Manner => new(
        Gait.Crawl(stride: 26, seconds: .5f, swing: 11),
        Gait.Crawl(stride: 32, seconds: .24f, swing: 14))
    {
        Habits = [Habits.Bob with { Weight = 3 }, Habits.Crane],
        Treat = Frolics.Munch,
        Touched = [Frolics.Greet, Frolics.Wiggle],
        Play = Frolics.Pounce,
        Wag = (22, .5f),
    };

    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Jade", 0x3cc495).With(0xf4f4b4, Bib).With(0xf58a4c, Spot).With(0x23957c, Mane).With(0xd4f4a4, Tip)
            .With(0xe8b038, Iris),
        new Look("Leopard", 0xfbcb54).With(k_White, Bib).With(0x8a5a38, Spot).With(0xf29a40, Mane).With(0xfde6b8, Tip),
        new Look("Sky", 0x66c8e0).With(0xe8f8ec, Bib).With(0xffa858, Spot).With(0x4a94d0, Mane).With(0xb8ecf0, Tip)
            .With(0xe8b038, Iris),
    ];

    public override Figure Figure()
    {
        var gecko = new Figure(body: new(0, 16, -4), neck: new(0, 18, 9), head: new(0, 33, 22), skull: new(16.5f, 13.5f, 15.5f));
        var head = gecko.Head;
        gecko.Trunk(Fur, rump: new(0, 15.5f, -15, 9.5f), breast: new(0, 16.5f, 6, 10.2f), width: 1.12f);
        gecko.NeckAndSkull(Fur, neckRadius: 9);
        // The last two knots turn up and forward again, from z -57 to -48, which curls the tip.
        gecko.Tail(Fur, Curve(new(0, 15.5f, -21, 7.4f), new(0, 13, -35, 7), new(0, 13.5f, -48, 5.2f), new(0, 21, -57, 3.4f),
            new(0, 29, -54, 2.3f), new(0, 29, -48, 1.5f)).Blend(3));
        head.Add(Fur, Egg(new(0, -4.5f, 7), new(16.5f, 8.4f, 16.5f)));
        // Bulges for the eyes to sit on: they rise to 7.6 + 8.2 = 15.8, above the skull's top at
        // 13.5, and the eyes below are set at almost the same height.
        head.Add(Fur, Ball(9.6f, 7.6f, 5, 8.2f).Blend(2).Mirrored());
        gecko.Body.Paint(Bib, Curve(new(0, 19, 32, 9), new(0, 13, 15, 7.5f), new(0, 5, -4, 7), new(0, 4, -36, 5))
            .Stretched(1.5f, 1, 1).Blend(1.2f));
        Back(gecko);
        Legs(gecko, hip: new(8, 15, 7), knee: new(16.5f, 12, 7), ankle: new(18, 3, 11));
        Legs(gecko, hip: new(8, 14, -16), knee: new(17, 11.5f, -14), ankle: new(19, 3, -17));

        head.Paint(Spot, Ball(head.Surface(new(3, 0, -7), Axis.Up).Position, 2).Mirrored());
        gecko.Cheeks(13.5f, -3, 3.6f);
        gecko.Eyes(11.4f, 7.4f, radius: 5);
        gecko.Nostrils(Line, 2.4f, -.4f, radius: .6f);
        gecko.Smile(-5.2f, halfWidth: 10, rise: 2.6f);
        return gecko;
    }

    private static void Back(Figure gecko)
    {
        // Eight steps from z 2 back to -42.8, reaching from the shoulders onto the tail.
        for (var i = 0; i < 8; i++)
        {
            float z = 2 - i * 6.4f;
            // Looks for the skin from inside the body, leaning to the side by turns of .55 and
            // 1.2. The spots thus zigzag between the spine and the flanks, and they shrink from
            // radius 2.5 to 1.66.
            var spot = gecko.Body.Surface(new(0, 14, z), new(i % 2 == 0 ? .55f : 1.2f, 1, 0));
            gecko.Body.Paint(Spot, Ball(spot.Position, 2.5f - i * .12f).Mirrored());

            var ridge = gecko.Body.Surface(new(0, 14, z), Axis.Up).Position;
            // Each crest piece follows the bone it sits over: the first the chest, the next three
            // the hips, then three on the first tail bone and the last on the second. A tail with
            // fewer than two bones would fail here.
            var bone = z > -4 ? gecko.Chest.Bone : z > -22 ? gecko.Hips.Bone : gecko.TailBones[z > -38 ? 0 : 1];
            // The pieces shrink to .72 of full size at the last step. With a half length of at
            // most 3.2 and steps of 6.4, neighbours do not run into each other.
            gecko.Body.Add(Mane, Egg(ridge, new Vector3(1.8f, 3.6f, 3.2f) * (1 - i * .04f)).On(bone).Blend(.8f));
        }
    }

    private static void Legs(Figure gecko, Vector3 hip, Vector3 knee, Vector3 ankle)
    {
        // Creates the bones first, since the shapes below are bound to its upper, lower and foot
        // bones.
        var leg = gecko.AddLegs(hip, knee, ankle, bend: 0);
        gecko.Body.Add(Fur, Curve(new(hip, 5), new(knee, 3.9f), new(ankle, 3.2f)).On(leg.Upper, leg.Lower).Blend(3).Mirrored());
        // Three toes 48 degrees apart, fanned around 20 degrees instead of straight ahead.
        foreach (var angle in (int[])[-28, 20, 68])
        {
            // Puts the pad 7 units out from the ankle. Its height of 1.9 equals the pad's half
            // height, so the toe rests exactly on the ground at y 0.
            var pad = ankle with { Y = 1.9f } + Rotations.FromEuler(0, angle, 0).Rotate(Axis.Forward) * 7;
            gecko.Body.Add(Fur, Limb(new(ankle with { Y = 2.4f }, 2.2f), new(pad, 1.5f)).On(leg.Foot).Blend(1).Mirrored());
            gecko.Body.Add(Tip, Egg(pad, new(2.4f, 1.9f, 2.4f)).On(leg.Foot).Blend(.6f).Mirrored());
        }
    }
}
