/*
 * Describes one animal as data plus a model built on demand. Figure() lays down trunk, haunches,
 * legs, chest and tail in figure coordinates, then works on the head in coordinates measured from
 * the head itself. Add calls build volume and Paint calls colour regions of it, both under coat
 * names that Looks maps to colours. Looks receives the head so that its patches can be carried
 * from head to figure coordinates.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A bunny with tall ears, big feet and a powder-puff tail.</summary>
internal sealed record BunnyDesign() : AnimalDesign(AnimalType.Bunny, Height: .85f, BowlHeight: .1f)
{
    public override int OldestAge => 6;
    public override AnimalItemDefinition[] Items =>
        [CareItems.Hay, CareItems.Carrot, CareItems.Shovel, CareItems.WickerBall, CareItems.BellBall];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Zahnlaenge, RightAnswer: 1),
        new(AnimalIllness.WuermerUndMadenbefall, RightAnswer: 2),
        new(AnimalIllness.Zahnprobleme, RightAnswer: 0),
        new(AnimalIllness.Spulwuermer, RightAnswer: 1),
    ];

    /// <summary>
    /// The two hums start at .34, which lets the sniffing be heard before them.
    /// </summary>
    public override Voice Voice => new(0.9f, Voices.Sniffing() + Voices.Repeat(Voices.Hum, 2, 0.17f, from: 0.34f));

    public override Habitat NewHabitat() => new BunnyGarden();

    public override (int Report, int Place)? CareReport => (0, 0);

    /// <summary>
    /// Both gaits are hops. The second covers more ground in less time, 70 / .44 or about 159
    /// against 38 / .56 or about 68, and rises to 14 instead of 9.
    /// </summary>
    public override Manner Manner => new(
        Gait.Hop(stride: 38, seconds: .56f, height: 9),
        Gait.Hop(stride: 70, seconds: .44f, height: 14))
    {
        Habits = [Habits.Wash, Habits.Peek, Habits.Sniff],
        Treat = Frolics.Beg,
        Touched = [Frolics.Twirl, Frolics.Bounce],
        Play = Frolics.Nudge,
        Twitch = 1,
        Wag = (14, 1.5f),
    };

    /// <summary>
    /// Marks mix two coordinate systems: shapes wrapped in head.Place are measured from the head,
    /// the bare balls from the floor. Patch's eye patch at (12, 1, 14) ends up near (12, 47, 25);
    /// without head.Place it would lie down by the feet.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Patch", k_White).With(0xb98456, Ear).With(k_PinkNose, Nose).With(0xdccfc4, Whisker)
            .Marked(0xcf9c6a, head.Place(Egg(new(12, 1, 14), new(8.5f, 9.5f, 10))), Ball(6, 36, -16, 11), Ball(-17, 22, -14, 7)),
        new Look("Caramel", 0xe3b07c).With(k_White, Bib, Muzzle, Sock, Tip).With(k_PinkNose, Nose),
        new Look("Snow", k_White).With(k_PinkNose, Nose).With(0x6cb4ee, Iris).With(0xdccfc4, Whisker),
        new Look("Dutch", 0x9a9aac).With(k_White, Bib, Muzzle, Blaze, Sock, Tip).With(k_PinkNose, Nose)
            .Marked(k_White, Ball(0, 12, 12, 21)),
    ];

    public override Figure Figure()
    {
        var bunny = new Figure(body: new(0, 21, -5), neck: new(0, 26, 5), head: new(0, 46, 11), skull: new(20, 18.5f, 18))
        {
            Suppleness = .85f,
        };
        var head = bunny.Head;
        bunny.Trunk(Fur, rump: new(0, 21, -12, 17), breast: new(0, 22, 4, 14));
        bunny.Hips.Add(Fur, Egg(new(11, 16, -11), new(9, 11.5f, 12.5f)).Blend(2).Mirrored());
        bunny.NeckAndSkull(Fur, neckRadius: 11, blend: 3);
        bunny.Paws(hip: new(6.5f, 19, 9, 5.4f), ankle: new(6.2f, 5, 11.5f, 4), paw: new(4.6f, 3.6f, 5.6f));
        // Same call as for the forelegs, but the paw is 10.5 long instead of 5.6, which gives the
        // big hind feet.
        bunny.Paws(hip: new(12, 17, -12, 6), ankle: new(14, 4.5f, -13, 4.4f), paw: new(5.4f, 3.8f, 10.5f));
        bunny.Chest.Add(Fur, Egg(new(0, 24, 13), new(8.5f, 8, 7)).Blend(2));
        bunny.Chest.Paint(Bib, Curve(new(0, 32, 17, 9), new(0, 22, 17, 8), new(0, 8, 4, 5)));
        bunny.Tail(Tip, Limb(new(0, 20, -29, 5.5f), new(0, 23, -33, 7)).Blend(1));
        // Fourteen points are scattered round the tail's end and those at z -30 or further forward
        // are dropped, keeping fluff off the rump, so fewer than fourteen may remain. Each ball of
        // radius 4.6 is sunk by 2.8 and stands out about 1.8. TailBones[1] needs the Tail call
        // above and at least two tail bones.
        foreach (var tuft in bunny.Body.Scatter(new(0, 23, -33), 14, Vector3.One).Where(tuft => tuft.Position.Z < -30))
            bunny.Body.Add(Tip, Ball(tuft.Lifted(-2.8f), 4.6f).On(bunny.TailBones[1]).Blend(1));

        head.Add(Fur, Egg(new(8.5f, -7, 4), new(13, 10.5f, 12.5f)).Mirrored());
        head.Add(Muzzle, Egg(new(2.8f, -7.6f, 16), new(5, 4.2f, 4.6f)).Blend(3).Mirrored());
        head.Paint(Blaze, Limb(new(0, -7, 18, 7.5f), new(0, 17, 8, 1.2f)));
        // The painted area ends at -12.5 + 9.4 = -3.1, so the nose at -4.6 and the mouth lie
        // within its height while the eye centres at 0 stay above it.
        head.Paint(Muzzle, Egg(new(0, -12.5f, 16), new(12.5f, 9.4f, 15)));
        bunny.Ears(opening: new(.35f, 0, 1), Pink, thickness: .55f,
            new(7, 14, -2, 4.2f), new(10.5f, 27, -3, 6.8f), new(13.5f, 39, -4, 7), new(15.5f, 47, -3, 4));
        bunny.Cheeks(14.5f, -7, 5);
        bunny.Eyes(10.4f, 0, radius: 4.7f, hasLashes: true);
        bunny.Nose(-4.6f, radius: 2.3f);
        bunny.Teeth(-9.6f, size: 1.5f);
        // Heights on the face run downwards: nose -4.6, cleft from -5 to -7.8, teeth -9.6. Move
        // them together, or the cleft parts from the nose.
        bunny.CleftSmile(-5, -7.8f, halfWidth: 4.4f);
        bunny.Whiskers(9, -8.5f, length: 12);
        return bunny;
    }
}
