/*
 * Supplies the pig's care data, movements, coats and model. Figure sets a broad skull on a short
 * round trunk, then adds a curled tail and a flattened snout. The looks all start from Piglet,
 * which colours the skin and the parts they have in common, and then add their own markings.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A plump piglet with a button snout and a curly tail.</summary>
internal sealed record PigDesign() : AnimalDesign(AnimalType.Pig, Height: .8f, BowlHeight: .14f)
{
    public override int OldestAge => 5;
    public override AnimalItemDefinition[] Items => [CareItems.Potatoes, CareItems.Apple, CareItems.Pitchfork, CareItems.Football];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Durchfall_PIG, RightAnswer: 0),
        new(AnimalIllness.Zecken_PIG, RightAnswer: 1),
        new(AnimalIllness.Infektion_PIG, RightAnswer: 2),
        new(AnimalIllness.Verletzung_PIG, RightAnswer: 0),
    ];

    public override Voice Voice => new(0.8f, Voices.Repeat(Voices.Oink, 2, 0.28f));

    public override Habitat NewHabitat() => new Pigsty();

    public override Sale? Sale => new(Place: 1, Coins: 15, Price: 0.99m, Bundle: "bundle_farm");

    public override (int Report, int Place)? CareReport => (1, 2);

    public override Manner Manner => new(Gait.Trot(stride: 28, seconds: .44f), Gait.Gallop(stride: 56, seconds: .38f))
    {
        Habits = [Habits.Sniff with { Weight = 3 }, Habits.Sit, Habits.Shake],
        Treat = Frolics.Munch,
        Touched = [Frolics.Wiggle, Frolics.Bounce],
        Play = Frolics.Nudge,
        Wag = (22, 1.8f),
    };

    /// <summary>
    /// Belly markings are eggs set low in the figure. Pink's covers y 0 to 24, and as the trunk's
    /// underside is near 11.5, the lower part of the sides is coloured as well. Markings for the
    /// head go through head.Place.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        Piglet("Pink", 0xfcb9b2).Marked(0xffd6cb, Egg(new(0, 12, 0), new(16, 12, 30)).Blend(6)),
        Piglet("Spotted", 0xfdd3c4)
            .Marked(0x8c7479, head.Place(Ball(19, 16, 4, 15)), Ball(15, 42, -17, 10), Ball(-17, 36, -8, 9), Ball(-8, 42, -30, 7)),
        Piglet("Ginger", 0xe5a06a).Marked(k_Cream, Egg(new(0, 8, 0), new(19, 17, 32)).Blend(2),
            head.Place(Limb(new(0, 0, 20, 6), new(0, 17, 11, 2.5f)))),
    ];

    public override Figure Figure()
    {
        var pig = new Figure(body: new(0, 31, -7), neck: new(0, 33, 4), head: new(0, 47, 19), skull: new(22.5f, 20.5f, 19.5f))
        {
            Suppleness = .75f,
        };
        var head = pig.Head;
        pig.Trunk(Fur, rump: new(0, 31, -16, 19.5f), breast: new(0, 31, 2, 19));
        pig.NeckAndSkull(Fur, neckRadius: 15, blend: 3);
        pig.Hooves(hip: new(10.5f, 24, 7, 8), knee: new(10.5f, 13, 8, 6), ankle: new(10.5f, 5.5f, 8, 4.5f), sockHeight: 6);
        pig.Hooves(hip: new(10.5f, 25, -20, 10), knee: new(11, 13, -22, 6.4f), ankle: new(11, 5.5f, -22, 4.5f), sockHeight: 6);
        // The curl comes from the knots' order: the curve runs back to z -42, comes forward to
        // -35.5 while crossing from x 3 to -.5, then runs back again to -47. The shrinking radii
        // taper it.
        pig.Tail(Fur, Curve(
            new(0, 39, -32, 2.4f), new(0, 42, -39, 2.1f), new(1.5f, 48, -42, 2), new(3, 51, -37, 1.9f),
            new(-.5f, 47, -35.5f, 1.8f), new(-4, 45, -41, 1.7f), new(-4, 48, -47, 1.4f)).Blend(1));

        head.Add(Fur, Egg(new(9, -7, 4), new(13.5f, 12, 13)).Mirrored());
        // The stretch widens the snout by 1.2 and cuts its depth to .4, so it ends in a flat disc
        // instead of a dome. It is added as Muzzle, not Fur, to take its own colour.
        head.Add(Muzzle, Limb(new(0, -5, 16, 7), new(0, -4.4f, 23, 7.2f)).Stretched(1.2f, .88f, .4f).Blend(2));
        pig.Ears(opening: new(.3f, -.15f, 1), Pink, thickness: .45f,
            new(12.5f, 13, 1, 8.5f), new(19, 19, 3.5f, 7.2f), new(26, 22, 8.5f, 1.8f));
        pig.Cheeks(16, -6, 5.5f);
        pig.Eyes(11.6f, 2.5f, radius: 4.4f, hasLashes: true);
        // Set at nearly the height of the snout's centre, -4.4, so the nostrils fall on the disc.
        // The mouth at -13 clears its lower edge, near -10.7.
        pig.Nostrils(Nose, 3.1f, -4.3f, radius: 2);
        pig.Smile(-13, halfWidth: 6, rise: 2.2f);
        return pig;
    }

    /// <summary>
    /// Sets the colours the three looks share. Pink here is a coat part, the one Figure uses for
    /// the insides of the ears, so it has to be coloured along with the muzzle.
    /// </summary>
    private static Look Piglet(string name, uint skin) =>
        new Look(name, skin).With(0xf8969a, Muzzle, Pink).With(0xb4535f, Nose).With(0xb9767a, Hoof).With(0xff8686, Blush);
}
