/*
 * Provides one animal's items, ailments, voice, movement, colour variants and model. Figure() goes
 * from trunk to legs, chest and tail, then adds muzzle, ears and face to the head, naming a coat
 * for each region. Looks colours those coats and lays extra marks over them, with head.Place
 * converting marks measured from the head. The marks are fixed numbers fitted to the body built in
 * Figure(), so a change of proportions there can shift them off their spots.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A puppy with hanging ears and a tail that never stops.</summary>
internal sealed record DogDesign() : AnimalDesign(AnimalType.Dog, Height: .9f, BowlHeight: .14f)
{
    public override int OldestAge => 8;
    public override AnimalItemDefinition[] Items =>
        [CareItems.Kibble, CareItems.ChewyBone, CareItems.Broom, CareItems.TennisBall, CareItems.StarBall];

    /// <summary>
    /// Each entry carries its own RightAnswer, from 0 to 2. Illnesses that look alike stay separate
    /// entries with different answers, such as FloeheHund with 0 and FloeheHundNochmal with 1, so
    /// they can't be merged.
    /// </summary>
    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.FloeheHund, RightAnswer: 0),
        new(AnimalIllness.Zecken, RightAnswer: 1),
        new(AnimalIllness.Tollwut, RightAnswer: 2),
        new(AnimalIllness.EntzuendungenDerAugen, RightAnswer: 0),
        new(AnimalIllness.EntzuendungenHund, RightAnswer: 2),
        new(AnimalIllness.WurmbefallHund, RightAnswer: 0),
        new(AnimalIllness.FloeheHundNochmal, RightAnswer: 1),
        new(AnimalIllness.ZeckenSchonWieder, RightAnswer: 2),
    ];

    public override Voice Voice => new(0.75f, Voices.Repeat(Voices.Bark, 2, 0.26f));

    public override Habitat NewHabitat() => new DogYard();

    public override (int Report, int Place)? CareReport => (0, 3);
    public override bool PlayIsReported => true;

    /// <summary>
    /// The trot makes 76 units a second (38 / .5), the gallop about 173 (76 / .44).
    /// </summary>
    public override Manner Manner => new(Gait.Trot(stride: 38, seconds: .5f), Gait.Gallop(stride: 76, seconds: .44f))
    {
        Habits = [Habits.Sit, Habits.Sniff, Habits.Shake, Habits.Stretch],
        Treat = Frolics.Beg,
        Touched = [Frolics.Wiggle, Frolics.Bounce],
        Play = Frolics.Pounce,
        Wag = (26, 2.6f),
    };

    /// <summary>
    /// Beagle's saddle is centred at y 45 with half-height 14, so it ends at y 31, the middle of
    /// the trunk, and leaves the lower half in the base colour. Spotted lists its spots singly and
    /// unmirrored to keep the sides uneven; those on the head go through head.Place.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Beagle", 0xe5a154).With(k_White, Bib, Muzzle, Blaze, Sock, Tip).With(0x8f5330, Ear).With(0xf8d7a4, Brow)
            .Marked(0x8f5330, Egg(new(0, 45, -13), new(17, 14, 13))),
        new Look("Golden", 0xf2c57c).With(k_Cream, Bib, Muzzle, Sock, Tip, Brow).With(0xd99a4e, Ear),
        new Look("Spotted", k_White).With(0x4b4348, Ear, Tip).With(0x5aa0d8, Iris)
            .Marked(0x4b4348, Ball(13, 38, -8, 4.2f), Ball(-13, 38, -4, 4), Ball(12, 28, -22, 4.6f), Ball(-12, 34, -22, 4.8f))
            .Marked(0x4b4348, Ball(3, 46, -16, 4.4f), Ball(14, 24, 6, 3.2f), Ball(-10, 17, 13, 3), Ball(15, 27, -6, 2.6f),
                Ball(-15, 26, -9, 3))
            .Marked(0x4b4348, head.Place(Ball(-7, 16, 11, 3)), head.Place(Ball(-2, 19, 6, 2)), head.Place(Ball(5, 8, -18, 6)))
            .Marked(0xa2948f, head.Place(Egg(new(11.5f, 1.5f, 17), new(8, 9, 9)))),
        new Look("Collie", 0x6b5b5c).With(k_White, Bib, Muzzle, Blaze, Sock, Tip).With(0x4d4044, Ear).With(0xe5a868, Brow, Blush),
    ];

    public override Figure Figure()
    {
        var dog = new Figure(body: new(0, 31, -6), neck: new(0, 37, 7), head: new(0, 60, 15), skull: new(22, 20, 20));
        var head = dog.Head;
        dog.Trunk(Fur, rump: new(0, 31, -17, 14), breast: new(0, 32, 5, 15.5f));
        dog.NeckAndSkull(Fur, neckRadius: 12);
        dog.Paws(hip: new(8.8f, 28, 8, 7.2f), ankle: new(8.8f, 6, 9, 5.5f), paw: new(6.3f, 4.6f, 7.2f));
        dog.Paws(hip: new(8.6f, 28, -19, 8.8f), ankle: new(9.4f, 6, -22, 5.3f), paw: new(6.1f, 4.5f, 7));
        // The egg is centred on the floor and far wider than the dog, so its upper edge cuts all
        // four legs at nearly the same height, a little under 11.5 and above the ankles at 6.
        dog.Body.Paint(Sock, Egg(new(0, 0, 0), new(60, 11.5f, 90)));
        dog.Chest.Add(Fur, Egg(new(0, 33, 15), new(9, 10, 7.5f)).Blend(3));
        dog.Chest.Paint(Bib, Curve(new(0, 44, 20, 10), new(0, 32, 19, 9.5f), new(0, 18, 6, 5.5f), new(0, 16, -10, 6)));
        dog.Tail(Fur, Curve(new(0, 38, -27, 4.2f), new(0, 45, -35, 4.4f), new(0, 55, -37, 2.6f)));
        // With radius 8 the ball takes in the last tail knot, 2 from its centre, and misses the
        // one before it, 12.2 away.
        dog.Body.Paint(Tip, Ball(0, 57, -37, 8));

        head.Add(Fur, Egg(new(9, -7, 4), new(13, 11, 13)).Mirrored());
        // A single egg instead of a mirrored pair: it reaches z 26.5, or 6.5 past the skull's 20,
        // and forms the snout that carries the nose.
        head.Add(Muzzle, Egg(new(0, -8, 16.5f), new(10, 7.6f, 10)).Blend(3.5f));
        head.Paint(Blaze, Curve(new(0, -3, 21, 5), new(0, 5, 19.5f, 2.8f), new(0, 14, 14, 3.8f), new(0, 20, 4, 1.5f)));
        head.Paint(Muzzle, Egg(new(0, -12, 16), new(13, 10, 14)));
        // head.Front supplies the point for x 9, y 9.5, so no depth is written here that would
        // need adjusting with the skull. The spot's lower edge at 7.9 clears the top of the eye at
        // .8 + 4.7 = 5.5.
        head.Paint(Brow, Egg(head.Front(9, 9.5f).Position, new(2.6f, 1.6f, 3)).Mirrored());
        // The knots go outwards and down, from y 15 to -3, while the radius grows from 5 to 8.8,
        // so the ears hang and are heaviest at the bottom. They open sideways, and no coat is
        // named for the inside.
        dog.Ears(opening: new(1, .3f, .35f), inside: null, thickness: .42f,
            new(14, 15, 0, 5), new(23, 10, 1, 7.5f), new(27, -3, 1, 8.8f));
        dog.Cheeks(15.5f, -7, 4.5f);
        dog.Eyes(10.8f, .8f, radius: 4.7f);
        dog.Nose(-4.4f, radius: 4.1f);
        dog.CleftSmile(-6, -9.2f, halfWidth: 6);
        return dog;
    }
}
