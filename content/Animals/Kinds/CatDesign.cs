/*
 * Holds one animal's care data, colour variants and body model. Figure() assembles trunk, legs,
 * chest and tail in figure coordinates and then shapes the head in its own coordinates, tagging
 * each piece with a coat name. Looks gives those names colours, and Marked adds patterns on top.
 * Stripes draws the tabby pattern shared by two looks; its numbers repeat positions from Figure(),
 * so moving the trunk, head or tail there means checking the stripes too.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A round-cheeked kitten that carries its tail high.</summary>
internal sealed record CatDesign() : AnimalDesign(AnimalType.Cat, Height: .85f, BowlHeight: .14f)
{
    public override int OldestAge => 9;
    public override AnimalItemDefinition[] Items =>
        [CareItems.CatFood, CareItems.FishBiscuit, CareItems.Shovel, CareItems.Yarn, CareItems.BellBall];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Floehe, RightAnswer: 2),
        new(AnimalIllness.Katzenschnupfen, RightAnswer: 0),
        new(AnimalIllness.Entzuendungen, RightAnswer: 1),
        new(AnimalIllness.Wurmbefall, RightAnswer: 2),
    ];

    public override Voice Voice => new(1, Voices.Repeat(Voices.Meow));

    public override Habitat NewHabitat() => new CatParlour();

    public override (int Report, int Place)? CareReport => (0, 4);
    public override bool PlayIsReported => true;

    /// <summary>
    /// The amble makes about 59 units a second (34 / .58) and the gallop about 164 (72 / .44).
    /// </summary>
    public override Manner Manner => new(Gait.Amble(stride: 34, seconds: .58f), Gait.Gallop(stride: 72, seconds: .44f))
    {
        Habits = [Habits.LickPaw, Habits.Sit, Habits.Stretch],
        Treat = Frolics.Beg,
        Touched = [Frolics.Greet, Frolics.Wiggle],
        Play = Frolics.Pounce,
        Wag = (20, .5f),
    };

    /// <summary>
    /// Silver and Ginger share one pattern and differ in its colour. Calico uses two Marked calls
    /// because each call takes a single colour for its shapes, and its patches aren't mirrored, so
    /// the two sides differ.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Silver", 0xa9b0c2).With(k_White, Bib, Muzzle, Sock, Tip).With(k_PinkNose, Nose).With(0x66bdf5, Iris)
            .Marked(0x737b93, Stripes(head)),
        new Look("Ginger", 0xf7ab55).With(k_White, Bib, Muzzle, Sock, Tip).With(k_PinkNose, Nose).With(0x7fd05a, Iris)
            .Marked(0xdc7a30, Stripes(head)),
        new Look("Calico", k_White).With(k_PinkNose, Nose).With(0xe8b43c, Iris).With(0xd9cabb, Whisker)
            .Marked(0xf2a04c, head.Place(Ball(19, 17, 6, 21)), Ball(-9, 38, -6, 13), Ball(0, 62, -34, 12))
            .Marked(0x65565a, head.Place(Ball(-20, 22, 0, 17)), Ball(9, 36, -22, 12)),
        new Look("Tuxedo", 0x5d5866).With(k_White, Bib, Muzzle, Blaze, Sock, Tip).With(k_PinkNose, Nose).With(0xc8e04e, Iris)
            .With(0x8f6f7c, Blush),
    ];

    public override Figure Figure()
    {
        var cat = new Figure(body: new(0, 28, -6), neck: new(0, 33, 6), head: new(0, 54, 13), skull: new(22.5f, 19, 18.5f));
        var head = cat.Head;
        cat.Trunk(Fur, rump: new(0, 28, -16, 13), breast: new(0, 28.5f, 4, 13.5f));
        cat.NeckAndSkull(Fur, neckRadius: 10.5f, blend: 3);
        cat.Paws(hip: new(7.2f, 25, 7, 6.2f), ankle: new(7, 5.5f, 8, 4.6f), paw: new(5.4f, 4, 6.2f));
        cat.Paws(hip: new(7.6f, 25, -18, 8.4f), ankle: new(8.2f, 5.5f, -21, 4.5f), paw: new(5.2f, 4, 6.2f));
        // One flat egg, centred on the floor, colours all four feet at once. It is so wide and
        // long that its top is nearly level: at the hind ankle (8.2, 5.5, -21) it still reaches
        // about 9.6 of its 10, well above the ankle.
        cat.Body.Paint(Sock, Egg(new(0, 0, 0), new(60, 10, 90)));
        cat.Chest.Add(Fur, Egg(new(0, 30, 13), new(8, 8.5f, 7)).Blend(3));
        // The knots lead from the throat down the chest and back under the belly, y 39 to 15 and z
        // 17 to -10, making one unbroken bib.
        cat.Chest.Paint(Bib, Curve(new(0, 39, 17, 9), new(0, 29, 17, 8), new(0, 17, 6, 4.5f), new(0, 15, -10, 5)));
        cat.Tail(Fur, Curve(new(0, 33, -26, 3.6f), new(0, 40, -36, 3.8f), new(0, 52, -37, 4.2f), new(0, 62, -35, 4.5f),
            new(0, 67, -41, 4.2f)));
        // The ball holds the tail's last knot, 2.2 from its centre, but not the one before, 9.9
        // away with a radius of 8.5. A reshaped tail needs this ball moved along.
        cat.Body.Paint(Tip, Ball(0, 69, -42, 8.5f));

        head.Add(Fur, Egg(new(9, -6.5f, 3), new(14.5f, 10.5f, 13)).Mirrored());
        // This tuft and the next taper from the cheek to thin points at x 28 and 25, past the
        // skull's half-width of 22.5, so they show in the outline.
        head.Add(Fur, Limb(new(17, -4.5f, 2, 6.5f), new(28, -4.5f, 1, 1.1f)).Blend(2).Mirrored());
        head.Add(Fur, Limb(new(15, -9, 2, 6), new(25, -12, 1, 1.1f)).Blend(1.5f).Mirrored());
        head.Add(Muzzle, Egg(new(2.8f, -7.8f, 16), new(5, 4, 4.4f)).Blend(2.5f).Mirrored());
        head.Paint(Blaze, Limb(new(0, -8, 18, 8), new(0, 8, 17, .5f)));
        head.Paint(Muzzle, Egg(new(0, -13, 16), new(14, 9.6f, 15)));
        // Radii fall from 9.5 to 1.7 over the three knots, which makes a pointed ear; the opening
        // faces mostly forward.
        cat.Ears(opening: new(.35f, .05f, 1), Pink, thickness: .5f,
            new(12, 11, 0, 9.5f), new(16, 20, 0, 6.4f), new(19, 28, 0, 1.7f));
        cat.Cheeks(15, -6.5f, 4.5f);
        cat.Eyes(10.4f, -.2f, radius: 5.3f, hasLashes: true);
        cat.Nose(-4.9f, radius: 2.3f);
        cat.CleftSmile(-5.5f, -7.8f, halfWidth: 4.6f);
        cat.Whiskers(10, -8.5f, length: 15);
        return cat;
    }

    /// <summary>
    /// Returns nine shapes: three for the head, moved into figure coordinates by head.Place, three
    /// bands across the back and three rings on the tail. The back bands are centred at y 40 with
    /// half-height 15, so they end at y 25 and leave the belly plain. The rings at y 43, 51 and 58
    /// fit the upright part of the tail, whose knots run from y 33 to 67.
    /// </summary>
    private static Shape[] Stripes(BodyPart head) =>
    [
        head.Place(Curve(new(0, 8, 17, .6f), new(0, 15, 12, 2), new(0, 19, 0, 2), new(0, 12, -14, 1))),
        head.Place(Curve(new(5, 10, 15.5f, .5f), new(6, 15, 10, 1.8f), new(6, 18, 2, 1.2f)).Mirrored()),
        head.Place(Limb(new(18, 1, 11, .6f), new(23, 1, 0, 2.2f)).Mirrored()),
        .. new[] { -4, -12, -20 }.Select(z => Egg(new(0, 40, z), new(22, 15, 2.2f))),
        .. new[] { 43, 51, 58 }.Select(y => Egg(new(0, y, -37), new(9, 1.9f, 9))),
    ];
}
