/*
 * Gathers one animal's care data, colours and model. Figure() works from trunk and legs through
 * chest and tail to the head, and several regions are built by overlapping simple shapes, such as
 * the chest fur, the cheeks and the ragged tail tip. Looks colours them by coat name. Many paint
 * shapes are fitted to the numbers of the part they colour, so a reshaped tail, ear or leg needs
 * its paint adjusted as well.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A fox cub with white cheeks, dark stockings and a great brush of a tail.</summary>
internal sealed record FoxDesign() : AnimalDesign(AnimalType.Fox, Height: .95f, BowlHeight: .14f)
{
    public override int OldestAge => 4;
    public override AnimalItemDefinition[] Items => [CareItems.Meat, CareItems.Berries, CareItems.Broom, CareItems.TennisBall];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Fuchsraeude_FOX, RightAnswer: 2),
        new(AnimalIllness.Staupe_FOX, RightAnswer: 0),
        new(AnimalIllness.BrokenLeg_FOX, RightAnswer: 1),
    ];

    public override Voice Voice => new(0.85f, Voices.Repeat(Voices.Yip, 3, 0.18f));

    public override Habitat NewHabitat() => new FoxDen();

    // The daily login gives the fox away, and stays off while one of its animals is for sale.
    public override Sale? Sale => new(Place: 8, Coins: 0, Price: null) { Sellable = false };

    /// <summary>
    /// The trot makes 80 units a second (40 / .5) and the gallop about 182 (80 / .44).
    /// </summary>
    public override Manner Manner => new(Gait.Trot(stride: 40, seconds: .5f), Gait.Gallop(stride: 80, seconds: .44f))
    {
        Habits = [Habits.Sit, Habits.Sniff, Habits.Stretch],
        Treat = Frolics.Munch,
        Touched = [Frolics.Twirl, Frolics.Wiggle],
        Play = Frolics.Pounce,
        Wag = (16, .8f),
    };

    /// <summary>
    /// Spot stands for the ear tips here. Red and Silver also turn Pink, the inside of the ears,
    /// white, so that name isn't a fixed colour.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Red", 0xf58a35).With(k_White, Bib, Muzzle, Tip, Pink).With(0x5a3d38, Sock, Spot).With(0xffd9a8, Brow)
            .With(0xe0962c, Iris),
        new Look("Snow", 0xeef1f8).With(0xffffff, Bib, Muzzle, Tip).With(0xb4bfd6, Sock, Spot, Brow).With(0x62b4f0, Iris),
        new Look("Sand", 0xf0c98c).With(k_White, Bib, Muzzle, Brow).With(0xb98050, Sock, Spot, Tip),
        new Look("Silver", 0x8a8a9c).With(k_White, Bib, Muzzle, Tip, Pink, Brow).With(0x484353, Sock, Spot).With(0xf0a838, Iris),
    ];

    public override Figure Figure()
    {
        var fox = new Figure(body: new(0, 31, -6), neck: new(0, 36, 6), head: new(0, 57, 14), skull: new(21, 18, 18));
        var head = fox.Head;
        fox.Trunk(Fur, rump: new(0, 31, -16, 12.5f), breast: new(0, 31.5f, 4, 13.5f));
        fox.NeckAndSkull(Fur, neckRadius: 10.5f, blend: 3);
        fox.Paws(hip: new(7.2f, 28, 7, 6), ankle: new(7, 5, 8, 4), paw: new(4.8f, 3.7f, 5.8f));
        fox.Paws(hip: new(7.4f, 28, -18, 8), ankle: new(8, 5, -22, 3.9f), paw: new(4.7f, 3.7f, 5.8f));
        // Half-height 16 makes long stockings: at the hind ankle (8, 5, -22) the edge is still at
        // about 15.6, far above the ankle.
        fox.Body.Paint(Sock, Egg(new(0, 0, -6), new(60, 16, 90)).Blend(1.5f));
        fox.Chest.Add(Fur, Curve(new(0, 38, 12, 9), new(0, 31, 16, 6.5f), new(0, 22, 19, 1.2f)).Blend(1.5f));
        fox.Chest.Add(Fur, Limb(new(4, 38, 14, 6), new(8.5f, 28, 18.5f, 1.2f)).Blend(1).Mirrored());
        fox.Chest.Paint(Bib, Curve(new(0, 42, 17, 11), new(0, 31, 19, 9.5f), new(0, 20, 8, 4), new(0, 18, -10, 4.5f)));
        // The radius swells from 4 to 12 at the third knot and shrinks to 1.3, giving the brush
        // its full middle and pointed end.
        fox.Tail(Fur,
            Curve(new(0, 35, -25, 4), new(0, 39, -37, 9.5f), new(0, 49, -46, 12), new(0, 61, -49, 7), new(0, 70, -54, 1.3f)));
        fox.Body.Paint(Tip, Ball(0, 70, -53, 15));
        // Breaks up the lower edge of the ball above with tapering streaks. Each starts inside the
        // ball at y 62 and narrows to radius 1 at a height depending on z: 54.5 for z -38, 47.5
        // for z -58. The two entries at x 0 mirror onto themselves, so four entries make six
        // streaks.
        foreach (var (x, z) in new[] { (0, -38), (8, -42), (10, -51), (0, -58) })
            fox.Body.Paint(Tip, Limb(new(x * .6f, 62, z * .6f - 20, 5), new(x * 1.15f, 51 + (z + 48) * .35f, z, 1)).Mirrored());

        head.Add(Fur, Egg(new(9, -6, 2), new(13, 9.5f, 12)).Mirrored());
        head.Add(Fur, Limb(new(16, -5, 1, 6.5f), new(29, -4, -1, 1)).Blend(1.5f).Mirrored());
        head.Add(Fur, Limb(new(15, -9, 1, 5.5f), new(25.5f, -12, -1, 1)).Blend(1.5f).Mirrored());
        // The snout narrows from 9 to 4.4 and reaches about z 27, well past the skull's 18.
        head.Add(Fur, Limb(new(0, -6, 11, 9), new(0, -6.5f, 23, 4.4f)).Stretched(1.12f, 1, 1));
        // Two tilted, mirrored patches whiten the cheeks, and the next egg covers the front of the
        // snout between them.
        head.Paint(Muzzle, Egg(new(14, -13, 8), new(19, 10.5f, 19)).Turned(0, 0, 12).Mirrored());
        head.Paint(Muzzle, Egg(new(0, -12, 20), new(10, 6, 14)));
        head.Paint(Brow, Egg(head.Front(8, 8.6f).Position, new(2.4f, 1.5f, 3)).Mirrored());
        fox.Ears(opening: new(.35f, .05f, 1), Pink, thickness: .48f,
            new(11, 11, -1, 9.5f), new(16, 22, -1, 7.6f), new(20, 34, -1, 1.6f));
        // Holds the ear's last knot, 3.2 from its centre, but not the middle one, 15.8 away with a
        // radius of 11, so the dark colour stays on the upper ear.
        head.Paint(Spot, Ball(21, 37, -1, 11).Blend(1.5f).Mirrored());
        fox.Cheeks(15, -7, 4);
        fox.Eyes(10, .8f, radius: 4.9f, hasLashes: true);
        fox.Nose(-4.8f, radius: 3);
        fox.CleftSmile(-6, -8.6f, halfWidth: 4.4f);
        return fox;
    }
}
