/*
 * Describes the goat twice over: as game data, with its care items, ailments, voice, sale entry
 * and movements, and as a sculpted model. Figure builds the body out of coat parts such as Fur,
 * Mane and Horn, and the entries of Looks give those same parts their colours, so a part painted
 * in one has to be known to the other. In the model y points up and z forward. Trunk and legs are
 * placed in figure coordinates, while shapes added to the head are measured from the head's
 * centre.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A kid with little horns, a beard and a spring in its step.</summary>
internal sealed record GoatDesign() : AnimalDesign(AnimalType.Goat, Height: 1.15f, BowlHeight: .3f)
{
    public override int OldestAge => 7;
    public override AnimalItemDefinition[] Items => [CareItems.Hay, CareItems.Carrot, CareItems.Pitchfork, CareItems.StarBall];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Durchfall_GOAT, RightAnswer: 0),
        new(AnimalIllness.Zecken_GOAT, RightAnswer: 1),
        new(AnimalIllness.Blaehungen_GOAT, RightAnswer: 2),
        new(AnimalIllness.Verletzung_GOAT, RightAnswer: 0),
    ];

    public override Voice Voice => new(0.95f, Voices.Repeat(Voices.Maa));

    public override Habitat NewHabitat() => new GoatCrag();

    public override Sale? Sale => new(Place: 2, Coins: 15, Price: 0.99m, Bundle: "bundle_farm");

    public override (int Report, int Place)? CareReport => (1, 0);

    public override Manner Manner => new(Gait.Trot(stride: 42, seconds: .6f), Gait.Gallop(stride: 80, seconds: .5f))
    {
        Habits = [Habits.PawGround, Habits.TossHead, Habits.Sniff],
        Treat = Frolics.Munch,
        Touched = [Frolics.Rear, Frolics.Bounce],
        Play = Frolics.Nudge,
        Wag = (22, 2.2f),
    };

    /// <summary>
    /// Needs the head because markings are laid out in figure coordinates. In Pied, head.Place
    /// carries an egg at x 18, beside the skull, up to the head, while the two balls at y 50 and 42
    /// already sit on the trunk.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Milk", k_White).With(0xf0dcc0, Mane, Tip).With(k_PinkNose, Nose).With(0xd0a878, Horn).With(0xe0a030, Iris)
            .With(0x9a7660, Hoof),
        new Look("Alpine", 0xc48a54).With(k_Cream, Muzzle, Blaze, Bib, Brow).With(0x62463a, Mane, Sock, Tip, Ear)
            .With(0x8a5a50, Nose).With(0x3f302b, Hoof),
        new Look("Pied", k_White).With(k_White, Blaze, Muzzle, Mane).With(k_PinkNose, Nose).With(0xe0a030, Iris)
            .Marked(0x857a84, head.Place(Egg(new(18, 3, 0), new(19, 16, 21)).Mirrored()), Ball(6, 50, -22, 17),
                Ball(-14, 42, 2, 9)),
    ];

    public override Figure Figure()
    {
        var kid = new Figure(body: new(0, 40, -6), neck: new(0, 44, 7), head: new(0, 71, 17), skull: new(19, 17.5f, 17.5f));
        var head = kid.Head;
        // The last number of a knot is its radius. The rump reaches from z -31 to -3 and the
        // breast from -9.5 to 19.5, so they overlap and the trunk closes without a gap.
        kid.Trunk(Fur, rump: new(0, 40, -17, 14), breast: new(0, 40, 5, 14.5f), width: 1.08f);
        kid.NeckAndSkull(Fur, neckRadius: 10);
        kid.Hooves(hip: new(8, 36, 8, 6.6f), knee: new(8, 19, 9, 4.5f), ankle: new(8, 5.5f, 8.5f, 3.8f), sockHeight: 14);
        kid.Hooves(hip: new(8, 37, -19, 8.6f), knee: new(8.6f, 20, -23, 4.7f), ankle: new(8.6f, 5.5f, -22, 3.8f), sockHeight: 14);
        kid.Chest.Add(Fur, Egg(new(0, 42, 14), new(8.5f, 9.5f, 7)));
        kid.Chest.Paint(Bib, Curve(new(0, 52, 20, 6), new(0, 39, 20, 7), new(0, 26, 6, 5), new(0, 25, -10, 6)));
        kid.Tail(Tip, Curve(new(0, 48, -27, 3.2f), new(0, 54, -32, 4), new(0, 61, -32, 1.2f)));

        head.Add(Fur, Egg(new(7, -6, 3), new(11.5f, 9.5f, 11.5f)).Mirrored());
        head.Add(Fur, Limb(new(0, -5, 9, 10), new(0, -8, 18, 6.8f)));
        head.Paint(Blaze, Curve(new(0, -3, 22, 4.5f), new(0, 6, 16, 3), new(0, 15, 9, 4)));
        head.Paint(Muzzle, Egg(new(0, -10, 22), new(11, 9.5f, 9)).Blend(1.2f));
        // The brow patches are centred on a surface point looked up here, after the cheeks and
        // snout are in place, instead of at a fixed depth.
        head.Paint(Brow, Egg(head.Front(8, 8).Position, new(2.3f, 1.4f, 3)).Mirrored());
        head.Add(Mane, Curve(new(0, -14, 15, 3.4f), new(0, -19.5f, 16, 3.4f), new(0, -26, 18.5f, .9f)).Blend(1));
        head.Add(Mane, Curve(new(0, 15, 3, 4), new(0, 17.5f, 9, 3.4f), new(1.5f, 14, 14.5f, 1)).Blend(1));
        // Thins from radius 3.8 to 1.1 while sweeping outward and back. Mirrored supplies the
        // second horn, so only the side with positive x is written down.
        head.Add(Horn, Curve(new(6.5f, 14, 1, 3.8f), new(8, 22, -1, 3.2f), new(10, 27.5f, -6, 2.3f), new(11.5f, 29, -12, 1.1f))
            .Blend(1).Mirrored());
        kid.Ears(opening: new(.1f, -.1f, 1), Pink, thickness: .5f, new(14, 7, -3, 3.4f), new(23, 7, -2, 5.8f), new(33, 4, -1, 2));
        kid.Cheeks(14, -7, 4);
        kid.Eyes(10.4f, .8f, radius: 4.6f);
        kid.Nose(-5.8f, radius: 2.6f);
        kid.CleftSmile(-6.5f, -9.6f, halfWidth: 4.4f);
        return kid;
    }
}
