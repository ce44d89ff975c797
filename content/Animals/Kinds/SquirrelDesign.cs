/*
 * Describes the squirrel through the overrides of AnimalDesign, from care items and its sale to
 * movements and colours, and builds its model in Figure. The model starts with trunk, haunches and
 * legs, then gets the tail, and ends with the head, where later steps are placed to match earlier
 * ones. The labels given to shapes there, such as Bib, Spot and Tip, are coloured by Looks.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A squirrel with tufted ears and a curled tail as big as itself.</summary>
internal sealed record SquirrelDesign() : AnimalDesign(AnimalType.Squirrel, Height: .75f, BowlHeight: .1f)
{
    public override bool IsSmall => true;

    public override int OldestAge => 4;
    public override AnimalItemDefinition[] Items => [CareItems.Nuts, CareItems.Acorn, CareItems.Broom];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Durchfall_SQUIRREL, RightAnswer: 1),
        new(AnimalIllness.Zecken_SQUIRREL, RightAnswer: 2),
        new(AnimalIllness.Infektion_SQUIRREL, RightAnswer: 0),
        new(AnimalIllness.Verletzung_SQUIRREL, RightAnswer: 1),
    ];

    public override Voice Voice => new(0.8f, Voices.Repeat(Voices.Chuck, 6, 0.085f));

    public override Habitat NewHabitat() => new SquirrelOak();

    public override Sale? Sale => new(Place: 4, Coins: 15, Price: 0.99m, Bundle: "bundle_forest");

    public override (int Report, int Place)? CareReport => (0, 7);

    /// <summary>
    /// Both gaits are hops: 38 / .44 is about 86 units a second and 68 / .36 about 189. The with
    /// expression copies Peek, so the weight of 4 holds for this kind alone and the shared
    /// Habits.Peek keeps its own.
    /// </summary>
    public override Manner Manner => new(
        Gait.Hop(stride: 38, seconds: .44f, height: 7),
        Gait.Hop(stride: 68, seconds: .36f, height: 11))
    {
        Habits = [Habits.Peek with { Weight = 4 }, Habits.Wash, Habits.Sniff],
        Treat = Frolics.Beg,
        Touched = [Frolics.Twirl, Frolics.Bounce],
        Play = Frolics.Pounce,
        Twitch = .8f,
        Wag = (9, 1.1f),
        Portrait = Idling.PosingUpright,
    };

    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Red", 0xdc7a3c).With(k_Cream, Bib, Muzzle, Brow).With(0xa9522c, Spot).With(0xf5b070, Tip).With(0x7a4238, Nose),
        new Look("Grey", 0xa5a2ab).With(k_White, Bib, Muzzle, Brow).With(0x77727f, Spot).With(0xe2dfe2, Tip),
        new Look("Hazel", 0xa87048).With(k_Cream, Bib, Muzzle, Brow).With(0x6d452f, Spot).With(0xe0b47e, Tip),
    ];

    public override Figure Figure()
    {
        var squirrel = new Figure(body: new(0, 21, -3), neck: new(0, 27, 6), head: new(0, 45, 13), skull: new(18, 16.5f, 16.5f));
        var head = squirrel.Head;
        squirrel.Trunk(Fur, rump: new(0, 19.5f, -9, 14), breast: new(0, 23, 5, 11.5f));
        // The haunch is centred within about a unit of the hind hip at (10, 16, -9) below, so it
        // covers the joint; move the two together.
        squirrel.Hips.Add(Fur, Egg(new(9.5f, 15, -8), new(7.5f, 10, 11)).Blend(2).Mirrored());
        squirrel.NeckAndSkull(Fur, neckRadius: 9.5f, blend: 3);
        squirrel.Paws(hip: new(6.5f, 20, 9, 4.6f), ankle: new(6, 4, 12, 3), paw: new(3.6f, 2.8f, 4.6f));
        squirrel.Paws(hip: new(10, 16, -9, 5), ankle: new(11.5f, 4, -10, 3.5f), paw: new(4.2f, 3, 8));
        squirrel.Chest.Paint(Bib, Curve(new(0, 33, 16, 8), new(0, 21, 14, 6.5f), new(0, 8, 0, 7)));
        // The knots climb behind the back to y = 67, then turn back and down to 54, which makes
        // the curl. The tail is thickest, 13, at the fourth knot, just below the bend.
        squirrel.Tail(Fur, Curve(
            new(0, 17, -20, 4.5f), new(0, 25, -31, 8.5f), new(0, 41, -31, 11.5f), new(0, 57, -27, 13), new(0, 67, -36, 11.5f),
            new(0, 62, -47, 8), new(0, 54, -47, 4.5f)));
        squirrel.Body.Paint(Tip, Curve(new(0, 24, -41, 5), new(0, 44, -42, 8), new(0, 56, -42, 12), new(0, 58, -52, 10))
            .Stretched(1.6f, 1, 1).Blend(3));

        head.Add(Fur, Egg(new(8, -6.5f, 4), new(11.5f, 9.5f, 11)).Blend(3).Mirrored());
        head.Add(Fur, Egg(new(0, -5, 13), new(7.5f, 6.2f, 7.5f)));
        head.Paint(Muzzle, Egg(new(6, -12, 12), new(13, 8, 13)).Mirrored());
        // The patch is centred on the point that the head reports at (9.6, 1.2), almost where Eyes
        // puts the eyes at (9.5, 1). Change both together, or the patch no longer surrounds the
        // eye.
        head.Paint(Brow, Egg(head.Front(9.6f, 1.2f).Position, new(5.4f, 6.2f, 6)).Mirrored());
        squirrel.Ears(opening: new(.4f, 0, 1), Pink, thickness: .55f,
            new(9.5f, 11, -2, 5), new(12, 19, -2, 5.4f), new(13.5f, 26, -2, 2));
        // The tuft starts beside the last ear knot, (13.5, 26, -2), and hangs on an ear bone
        // rather than the head, so it goes along when the ear moves. It comes after Ears for that
        // reason.
        head.Add(Spot, Curve(new(13.4f, 25, -2, 2), new(14.5f, 29, -2.5f, 2.5f), new(17, 34, -3, .8f)).On(squirrel.EarBones[1])
            .Blend(1).Mirrored());
        squirrel.Cheeks(13.5f, -7, 4);
        squirrel.Eyes(9.5f, 1, radius: 4.4f);
        squirrel.Nose(-3.4f, radius: 2.2f);
        squirrel.Teeth(-8.4f, size: 1.4f);
        squirrel.CleftSmile(-4, -6.6f, halfWidth: 4);
        return squirrel;
    }
}
