/*
 * Supplies the hamster's care data, movements, coats and model. Figure overlaps rump and breast so
 * far that the trunk is nearly one ball, then widens the face with cheek pouches and adds paws,
 * ears and a stub of a tail. Looks colours the parts used there, and its patterned coats add
 * markings in figure coordinates, so changes to the body's proportions can push a marking off the
 * skin.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A ball of a hamster with stuffed cheeks and tiny pink paws.</summary>
internal sealed record HamsterDesign() : AnimalDesign(AnimalType.Hamster, Height: .48f, BowlHeight: .1f)
{
    public override bool IsSmall => true;

    public override int OldestAge => 2;
    public override AnimalItemDefinition[] Items => [CareItems.Seeds, CareItems.Peanut, CareItems.Shovel, CareItems.WickerBall];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Pilzerkrankungen, RightAnswer: 2),
        new(AnimalIllness.Milbenbefall, RightAnswer: 0),
        new(AnimalIllness.Durchfall, RightAnswer: 1),
        new(AnimalIllness.Schnupfen, RightAnswer: 2),
    ];

    public override Voice Voice => new(0.6f, Voices.Squeaks);

    public override Habitat NewHabitat() => new HamsterPlayroom();

    public override (int Report, int Place)? CareReport => (0, 2);

    /// <summary>
    /// Weight is changed on a copy of Habits.Wash, which leaves the shared habit alone. Portrait
    /// picks the upright pose for pictures of this animal.
    /// </summary>
    public override Manner Manner => new(Gait.Waddle(stride: 22, seconds: .28f), Gait.Gallop(stride: 44, seconds: .27f))
    {
        Habits = [Habits.Wash with { Weight = 3 }, Habits.Peek, Habits.Sniff],
        Treat = Frolics.Beg,
        Touched = [Frolics.Bounce, Frolics.Wiggle],
        Play = Frolics.Nudge,
        Twitch = 1,
        Portrait = Idling.PosingUpright,
    };

    /// <summary>
    /// Dwarf's back stripe is one curve in figure coordinates that runs over head and trunk, so it
    /// needs no head.Place. Its knots must follow the surface: the one at y 58 skims the crown,
    /// which tops out at 39 + 19.5 = 58.5, and the one at y 47 lies just over the rump's top at 25
    /// + 21 = 46. Panda's eye patches, by contrast, are written relative to the head and have to be
    /// placed.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Golden", 0xf2ab58).With(k_White, Bib, Muzzle).With(0xc98350, Ear).With(k_PinkNose, Nose),
        new Look("Dwarf", 0xb8b0b0).With(k_White, Bib, Muzzle, Brow).With(0x857a80, Ear).With(k_PinkNose, Nose)
            .Marked(0x766c74, Curve(new(0, 49, 28, .8f), new(0, 58, 14, 2.6f), new(0, 47, -8, 3.4f), new(0, 39, -27, 2.6f),
                new(0, 25, -32, 1))),
        new Look("Cream", 0xf9dfb4).With(k_White, Bib, Muzzle, Blaze).With(0xcfa58a, Ear).With(k_PinkNose, Nose),
        new Look("Panda", k_White).With(0x75656a, Ear).With(k_PinkNose, Nose)
            .Marked(0x94807c, head.Place(Egg(new(16, 9, 8), new(12.5f, 14, 17)).Mirrored()), Ball(0, 32, -28, 20)),
    ];

    public override Figure Figure()
    {
        var hamster = new Figure(body: new(0, 25, -5), neck: new(0, 27, 3), head: new(0, 39, 13), skull: new(21, 19.5f, 19))
        {
            Suppleness = .6f,
        };
        var head = hamster.Head;
        hamster.Trunk(Fur, rump: new(0, 25, -11, 21), breast: new(0, 24, 3, 19), width: 1.06f);
        hamster.NeckAndSkull(Fur, neckRadius: 15, blend: 6);
        // The front paws take Bib as an extra coat part; the hind paws below leave it out.
        hamster.Paws(hip: new(9.5f, 16, 12, 5.5f), ankle: new(9, 4, 15, 3), paw: new(3.6f, 2.6f, 4.4f), Pink, Bib);
        hamster.Paws(hip: new(13, 16, -13, 8.5f), ankle: new(14.5f, 4, -12, 3.6f), paw: new(4.2f, 2.8f, 6.5f), Pink);
        hamster.Body.Paint(Bib, Limb(new(0, 19, 18, 14), new(0, 8, -8, 13)).Stretched(1.1f, 1, 1).Blend(1.2f));
        // The root at z -30 lies just inside the rump, whose surface is near z -31 at this height.
        // Moving the rump without the tail would detach or bury it.
        hamster.Tail(Pink, Limb(new(0, 18, -30, 3), new(0, 20, -35, 2.2f)).Blend(1));

        // The pouches reach x 12 + 12.5 = 24.5, past the skull's half width of 21, and this makes
        // the cheeks look stuffed.
        head.Add(Fur, Egg(new(12, -8, 7), new(12.5f, 11, 12)).Blend(2.5f).Mirrored());
        // Each pad crosses the middle, from x 2.6 back to -2.4, so the mirrored pair fuses into
        // one muzzle.
        head.Add(Muzzle, Egg(new(2.6f, -5.6f, 17.5f), new(5, 4.2f, 4.8f)).Blend(3).Mirrored());
        head.Paint(Blaze, Limb(new(0, -2, 19, 5), new(0, 17, 9, 1.5f)));
        head.Paint(Muzzle, Egg(new(10, -13, 12), new(18, 11, 16)).Blend(1.2f).Mirrored());
        head.Paint(Muzzle, Limb(new(0, -6, 20, 7), new(0, 3, 19, 1.5f)).Blend(1.2f));
        head.Paint(Brow, Egg(head.Front(8.5f, 10.5f).Position, new(2.6f, 1.7f, 3)).Mirrored());
        hamster.Ears(opening: new(.4f, .1f, 1), Pink, thickness: .5f,
            new(12, 13, -1, 4.5f), new(15, 18, -1, 6.4f), new(16.5f, 20.5f, -1, 6.6f));
        hamster.Cheeks(15.5f, -6.5f, 5.5f);
        hamster.Eyes(10, 2.6f, radius: 4.4f);
        hamster.Nose(-2.6f, radius: 2.2f);
        hamster.Teeth(-7.5f, size: 1.3f);
        hamster.CleftSmile(-3, -5.8f, halfWidth: 4.2f);
        hamster.Whiskers(9, -6, length: 15);
        return hamster;
    }
}
