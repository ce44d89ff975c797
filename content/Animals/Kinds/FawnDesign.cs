/*
 * Combines one animal's care and sale data with the code that models it. Figure() builds trunk,
 * hoofed legs, chest and tail, then the head, and colours regions by coat name; Looks decides what
 * each name looks like. The flank spots come from the s_Dapples table, which Figure() projects
 * onto the trunk, so it runs that loop after the trunk has been built. Trunk height and table
 * belong together, because the projection starts from y 46.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A dappled fawn on slender legs, all eyes and ears.</summary>
internal sealed record FawnDesign() : AnimalDesign(AnimalType.Fawn, Height: 1.25f, BowlHeight: .32f)
{
    /// <summary>The angle is measured down the flank from the spine.</summary>
    private static readonly (float Angle, float Z, float Radius)[] s_Dapples =
    [
        (25, -6, 1.9f), (22, -14, 2.2f), (27, -22, 1.9f),
        (55, -2, 1.6f), (54, -10, 2.1f), (56, -18, 2.2f), (60, -25, 1.5f),
        (80, -7, 1.3f), (82, -14, 1.5f),
    ];

    public override int OldestAge => 1;
    public override AnimalItemDefinition[] Items => [CareItems.Milk, CareItems.Berries, CareItems.Pitchfork, CareItems.WickerBall];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Haarbalgmilben_FAWN, RightAnswer: 2),
        new(AnimalIllness.SchwachesReh_FAWN, RightAnswer: 0),
        new(AnimalIllness.VerletztesBein_FAWN, RightAnswer: 1),
    ];

    public override Voice Voice => new(1.1f, Voices.Repeat(Voices.Mew, 2, 0.46f));

    public override Habitat NewHabitat() => new FawnThicket();

    public override Sale? Sale => new(Place: 3, Coins: 20, Price: 0.99m, Bundle: "bundle_forest");

    public override bool IsStabled => true;

    /// <summary>
    /// The with expression makes a copy of the amble with its own Lift and leaves the gait's other
    /// values alone. Speeds come to about 61 (46 / .76) and 156 (84 / .54).
    /// </summary>
    public override Manner Manner => new(
        Gait.Amble(stride: 46, seconds: .76f) with { Lift = .26f },
        Gait.Hop(stride: 84, seconds: .54f, height: 15))
    {
        Habits = [Habits.Sniff, Habits.Shake, Habits.Stretch],
        Treat = Frolics.Munch,
        Touched = [Frolics.Bounce, Frolics.Wiggle],
        Play = Frolics.Nudge,
        Twitch = .5f,
        Wag = (18, 1.6f),
    };

    /// <summary>
    /// Mane is the dark line along neck and back here, and Spot the dapples. Hazel gives Spot the
    /// same cream as the belly and is the one look that sets Sock.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Dappled", 0xdb9450).With(k_Cream, Bib, Muzzle, Brow, Tip).With(k_White, Spot).With(0xa9622f, Mane),
        new Look("Hazel", 0xab7650).With(0xf3dfc2, Bib, Muzzle, Brow, Tip, Spot, Sock).With(0x7a4e34, Mane),
        new Look("Moonlight", 0xf6e3c8).With(0xffffff, Bib, Muzzle, Brow, Tip, Spot).With(0xe0bc92, Mane).With(0xc9807c, Nose)
            .With(0x6cb0e8, Iris).With(0xa5826c, Hoof),
    ];

    public override Figure Figure()
    {
        var fawn = new Figure(body: new(0, 46, -6), neck: new(0, 50, 6), head: new(0, 80, 15), skull: new(18, 17, 17));
        var head = fawn.Head;
        fawn.Trunk(Fur, rump: new(0, 46.5f, -16, 12.8f), breast: new(0, 46, 4, 13), width: 1.08f);
        fawn.NeckAndSkull(Fur, neckRadius: 8.4f);
        fawn.Hooves(hip: new(7, 42, 7, 5.8f), knee: new(7, 22, 8, 3.5f), ankle: new(7.2f, 5, 7.5f, 2.9f), sockHeight: 12);
        // The hind knee sits at z -23.5, behind both hip (-18) and ankle (-22), which gives the
        // leg its backward bend; the foreleg is almost straight.
        fawn.Hooves(hip: new(7, 43, -18, 8), knee: new(7.8f, 23, -23.5f, 3.7f), ankle: new(8, 5, -22, 2.9f), sockHeight: 12);
        // Runs from the top of the head at y 94 down the neck and along the back to z -22. It is
        // in figure coordinates and spans head and body, so it must be refitted if either moves.
        fawn.Body.Paint(Mane, Curve(new(0, 94, 8, 9), new(0, 72, 2, 5), new(0, 60, -6, 7), new(0, 59, -22, 7)).Blend(5));
        fawn.Chest.Add(Fur, Egg(new(0, 49, 12), new(7.5f, 9, 6.5f)));
        fawn.Chest.Paint(Bib, Curve(new(0, 65, 20, 7), new(0, 47, 19, 7), new(0, 33, 6, 4.5f), new(0, 33, -12, 5.5f)).Blend(1.2f));
        foreach (var (angle, z, radius) in s_Dapples)
        {
            // Finds where a line from the trunk's axis meets the skin. Angle 0 points up at the
            // spine and 90 would point straight out to the side, so 25 lies high on the back and
            // 82 low on the flank. The table thus needs no x or y, and the spots keep to the skin
            // if the trunk changes width.
            var dapple = fawn.Body.Surface(new(0, 46, z), Rotations.FromEuler(0, 0, -angle).Rotate(Axis.Up));
            // Mirroring turns the nine table entries into eighteen dapples.
            fawn.Body.Paint(Spot, Ball(dapple.Position, radius).Mirrored());
        }
        fawn.Tail(Fur, Curve(new(0, 53, -26, 3), new(0, 57, -32, 4.4f), new(0, 64, -34, 1.2f)));
        // The egg starts at z -31.5 and extends backwards, so it colours the rear of the tail and
        // leaves its root in the coat colour.
        fawn.Body.Paint(Tip, Egg(new(0, 54, -37), new(7, 14, 5.5f)));

        head.Add(Fur, Egg(new(6, -6, 3), new(11.5f, 9.5f, 11.5f)).Mirrored());
        head.Add(Fur, Limb(new(0, -6, 9, 8.8f), new(0, -7.2f, 19, 5.2f)));
        head.Paint(Muzzle, Egg(new(0, -13, 15), new(12, 7.5f, 14)).Blend(1.2f));
        // Nearly the same spot as the eye at (9.8, .3). Half-widths of 6 and 7 against the eye's
        // radius of 4.9 leave a pale ring around it, so move both together.
        head.Paint(Brow, Egg(head.Front(9.9f, .8f).Position, new(6, 7, 7)).Blend(1.2f).Mirrored());
        fawn.Ears(opening: new(.15f, .1f, 1), Pink, thickness: .45f,
            new(12, 10, -3, 3.6f), new(21, 17, -3, 7.6f), new(30, 26, -3, 2));
        fawn.Cheeks(13.5f, -7.5f, 4);
        fawn.Eyes(9.8f, .3f, radius: 4.9f, hasLashes: true);
        fawn.Nose(-5.2f, radius: 3);
        fawn.CleftSmile(-6.5f, -9.2f, halfWidth: 3.9f);
        return fawn;
    }
}
