/*
 * Supplies one animal's data and its model: the overrides hand out care items, ailments, voice,
 * gaits and colours, and Figure() builds the body. The two halves meet through coat names such as
 * Ear or Tip. Figure() adds or paints shapes under a name and each Look gives names their colours,
 * so a rename or a new part has to be carried through both. Trunk, tail and wings come first, then
 * Legs extends the same figure, then the head gets its details.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A round little parakeet with a crest.</summary>
internal sealed record BirdDesign() : AnimalDesign(AnimalType.Bird, Height: .6f, BowlHeight: .12f)
{
    public override bool IsSmall => true;

    public override int OldestAge => 6;
    public override AnimalItemDefinition[] Items => [CareItems.Seeds, CareItems.Millet, CareItems.Shovel];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Knochenbruch_BIRD, RightAnswer: 1),
        new(AnimalIllness.Bindehautentzuendung_BIRD, RightAnswer: 2),
        new(AnimalIllness.Erkaeltung_BIRD, RightAnswer: 0),
        new(AnimalIllness.Federnrupfen_BIRD, RightAnswer: 1),
    ];

    public override Voice Voice => new(1.1f, (take, pitch) => Birdsong.Warble(take, 0, 2300 * pitch));

    public override Habitat NewHabitat() => new Aviary();

    public override (int Report, int Place)? CareReport => (0, 5);

    /// <summary>
    /// Stride over seconds gives about 71 for the hop (24 / .34) and 165 for the flutter (66 / .4),
    /// so the second gait is the faster one.
    /// </summary>
    public override Manner Manner => new(Gait.Hop(stride: 24, seconds: .34f, height: 6), Gait.Flutter(stride: 66, seconds: .4f))
    {
        Habits = [Habits.Preen, Habits.Shake, Habits.Bob],
        Treat = Frolics.Munch,
        Touched = [Frolics.Flap, Frolics.Twirl],
        Play = Frolics.Flap,
    };

    /// <summary>
    /// Coat names don't match anatomy here: Ear colours the tail and wing feathers, Mane the crest
    /// and Horn the legs. Changing Ear therefore recolours the wings.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Lime", 0x84d65c).With(0xffe766, Muzzle, Mane).With(0xc4ee84, Bib).With(0x3fae6c, Ear).With(0x3f8fd0, Tip)
            .With(0xffa23c, Horn),
        new Look("Sky", 0x6cbcf2).With(k_White, Muzzle, Mane).With(0xbce4fc, Bib).With(0x4a8ad8, Ear).With(0x5560b8, Tip)
            .With(0xffbe48, Horn),
        new Look("Canary", 0xffd945).With(0xfff3ac, Bib).With(0xf8b430, Ear, Mane).With(0xf58f34, Tip).With(0xff8f48, Horn)
            .With(0xff8050, Blush),
        new Look("Rosy", 0xf9879a).With(0xffe9e2, Muzzle).With(0xfcbcc4, Bib).With(0xa9a4c4, Ear).With(0x7e78a4, Tip)
            .With(0xffc860, Horn),
    ];

    public override Figure Figure()
    {
        var bird = new Figure(body: new(0, 28, -1), neck: new(0, 31, 1), head: new(0, 49, 7), skull: new(19, 18, 18))
        {
            Suppleness = .7f,
            Triangles = 6000,
        };
        var head = bird.Head;
        bird.Trunk(Fur, rump: new(0, 25, -10, 14), breast: new(0, 28, 3, 20));
        bird.NeckAndSkull(Fur, neckRadius: 15, blend: 6);
        bird.Body.Paint(Bib, Egg(new(0, 21, 16), new(13.5f, 15, 15)).Blend(2));
        // Shapes given to the head are measured from the head, not the floor: (0, 6, 3) lies at
        // about (0, 55, 10) in the figure, as the head is at (0, 49, 7).
        head.Paint(Muzzle, Egg(new(0, 6, 3), new(26, 21, 25)).Blend(1.2f));
        bird.Tail(Ear, Limb(new(0, 25, -19, 5), new(0, 31, -44, 4.8f)).Stretched(1, .45f, 1));
        // TailBones is read after the Tail call above, and binding these side feathers to it lets
        // them move with the middle one.
        bird.Body.Add(Ear,
            Limb(new(2, 24.5f, -19, 4), new(8, 28, -39, 4.4f)).Stretched(1, .45f, 1).On(bird.TailBones).Blend(.8f).Mirrored());
        bird.Body.Paint(Tip, Ball(0, 31, -50, 16).Blend(3));
        bird.Wings(Ear, shoulder: new(16, 37, 2), Feather(new(22.5f, 25, -18), 7.5f), Feather(new(23, 19, -12), 7),
            Feather(new(23, 17, -4), 6.5f));
        // The ball's centre is 8.6 from the second feather's tip but 15.6 from the front one's, so
        // with radius 9 the colour falls on the rear of the wing.
        bird.Body.Paint(Tip, Ball(27, 16, -19, 9).Blend(3).Mirrored());
        Legs(bird);

        head.Add(Mane, Curve(new(0, 16, 5, 3), new(0, 23, 5, 3.2f), new(0, 29, 0, 1.3f)).Blend(1.5f));
        head.Add(Mane, Curve(new(0, 16, 1, 3), new(0, 21, -3, 2.8f), new(0, 23, -9, 1.2f)).Blend(1));
        head.Add(Mane, Curve(new(0, 15, 8, 2.4f), new(0, 19.5f, 11, 2.2f), new(0, 24, 11, 1)).Blend(1));
        bird.Cheeks(13.5f, -5.5f, 5);
        bird.Eyes(9.6f, 1.2f, radius: 4.4f);
        bird.Beak(
            upper: Curve(new(0, -2.6f, 16, 4.4f), new(0, -3, 20.5f, 3.3f), new(0, -6, 24, .8f)).Stretched(1.15f, .85f, 1),
            lower: Limb(new(0, -6, 15, 3.4f), new(0, -7, 20.5f, 1.5f)).Stretched(1.1f, .7f, 1));
        return bird;

        // Width is the radius of the middle knot, which lies 45 percent of the way to the tip. For
        // the tip (22.5, 25, -18) that knot is near (22.2, 29.4, -7), and the .42 stretch thins
        // its 7.5 radius to about 3.2 sideways.
        static Shape Feather(Vector3 tip, float width) =>
            Curve(new(17.5f, 35, 2, 5), new(Vector3.Lerp(new(22, 33, 2), tip, .45f), width), new(tip, 3.4f)).Stretched(.42f, 1, 1);
    }

    private static void Legs(Figure bird)
    {
        var leg = bird.AddLegs(hip: new(7, 15, -1.5f), knee: new(7, 8, -1.5f), ankle: new(7, 2, -1), bend: -.6f);
        // The shin runs between the bones' own positions and is bound to both, so it follows a
        // changed hip or ankle and bends at the knee.
        bird.Body.Add(Horn,
            Limb(new(leg.Upper.Position, 2), new(leg.Foot.Position, 1.7f)).On(leg.Upper, leg.Lower).Blend(1).Mirrored());
        foreach (var toe in (Vector3[])[new(-4, 0, 6), new(.5f, 0, 7.5f), new(5, 0, 5), new(0, 0, -4.5f)])
        {
            // Height 1.6 equals the toe's radius at the heel, which makes the toes rest on the
            // floor at y 0. Raise both together if the toes get thicker.
            var heel = leg.Foot.Position with { Y = 1.6f };
            bird.Body.Add(Horn, Limb(new(heel, 1.6f), new(heel + toe, 1.55f)).On(leg.Foot).Blend(.6f).Mirrored());
        }
    }
}
