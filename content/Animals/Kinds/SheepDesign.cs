/*
 * Describes the sheep by overriding what AnimalDesign asks of a kind: care items, ailments, voice,
 * habitat, movements, colours and model. The properties compute their value on each read and keep
 * no state. Figure builds the model from the trunk outwards, and labels used there, such as Mane
 * and Muzzle, are the ones that Looks colours.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A lamb in a cloud of wool.</summary>
internal sealed record SheepDesign() : AnimalDesign(AnimalType.Sheep, Height: 1, BowlHeight: .3f)
{
    private const float k_Fleece = 4.5f;

    public override int OldestAge => 6;
    public override AnimalItemDefinition[] Items => [CareItems.Hay, CareItems.Apple, CareItems.Pitchfork, CareItems.Yarn];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Darmparasiten_SHEEP, RightAnswer: 2),
        new(AnimalIllness.Haarlinge_SHEEP, RightAnswer: 0),
        new(AnimalIllness.Infektion_SHEEP, RightAnswer: 1),
        new(AnimalIllness.Moderhinke_SHEEP, RightAnswer: 2),
    ];

    public override Voice Voice => new(1.1f, Voices.Repeat(Voices.Baa));

    public override Habitat NewHabitat() => new Sheepfold();

    public override (int Report, int Place)? CareReport => (1, 1);

    /// <summary>
    /// The amble covers 36 / .66, about 55 units a second, and the hop 64 / .5 = 128. Gait.ToMotion
    /// rounds to whole cycles, so they make clips of 5 cycles in 3.3 s and 6 in 3 s.
    /// </summary>
    public override Manner Manner => new(Gait.Amble(stride: 36, seconds: .66f), Gait.Hop(stride: 64, seconds: .5f, height: 12))
    {
        Habits = [Habits.Sniff, Habits.Shake, Habits.PawGround],
        Treat = Frolics.Munch,
        Touched = [Frolics.Bounce, Frolics.Wiggle],
        Play = Frolics.Nudge,
        Wag = (20, 2),
    };

    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Cloud", 0xf9d9be).With(k_White, Mane).With(k_PinkNose, Nose).With(0x8a6455, Hoof),
        new Look("Sooty", 0x9a8480).With(k_Cream, Mane).With(0xe89a9a, Nose).With(0xb48c88, Muzzle, Blush)
            .With(0x43322f, Line, Hoof),
        new Look("Cocoa", k_Cream).With(0xb08662, Mane).With(k_PinkNose, Nose),
    ];

    public override Figure Figure()
    {
        var lamb = new Figure(body: new(0, 40, -6), neck: new(0, 45, 8), head: new(0, 66, 21), skull: new(18, 17.5f, 17))
        {
            Triangles = 9500,
        };
        var head = lamb.Head;
        lamb.Trunk(Mane, rump: new(0, 40, -14, 19), breast: new(0, 41, 3, 19));
        // Asks for the points once the trunk is in place, before neck and legs are added.
        var curls = lamb.Body.Scatter(new(0, 40, -5), 50, new(1, 1, 1.35f));
        lamb.NeckAndSkull(Fur, neckRadius: 10, blend: 2);
        lamb.Hooves(hip: new(9.5f, 32, 7, 5.6f), knee: new(9.5f, 17, 8, 4.6f), ankle: new(9.5f, 5.5f, 8, 4), sockHeight: 6);
        lamb.Hooves(hip: new(9.5f, 32, -18, 6.4f), knee: new(9.8f, 17, -20.5f, 4.7f), ankle: new(9.8f, 5.5f, -20, 4),
            sockHeight: 6);
        // A curl ahead of z = -5, the centre of the scatter, goes on the chest and the rest on the
        // hips, so the wool belongs to the half it covers. The radius cycles through 6.8, 7.4 and
        // 8 by index.
        foreach (var (index, curl) in curls.Index())
            (curl.Position.Z > -5 ? lamb.Chest : lamb.Hips).Add(Mane, Ball(curl.Lifted(-2), 6.8f + index % 3 * .6f).Blend(1));
        // The curls stand out by 4.8 to 6, their radius less the 2 they are sunk, so look at
        // k_Fleece again when their size changes.
        lamb.Clearance -= k_Fleece;
        lamb.Neck.Add(Mane, Ball(7.5f, 53, 11, 8).Blend(1.2f).Mirrored());
        lamb.Tail(Mane, Limb(new(0, 47, -34, 4.5f), new(0, 45, -41, 6)).Blend(1));

        head.Add(Fur, Egg(new(6, -6.5f, 3), new(11.5f, 10, 12)).Mirrored());
        head.Add(Muzzle, Egg(new(0, -7.5f, 12.5f), new(9, 7.5f, 9)).Blend(5));
        lamb.Ears(opening: new(.1f, -.2f, 1), Pink, thickness: .5f,
            new(15, 5, -2, 3.4f), new(24, 2.5f, -1, 6), new(32, -2, 0, 3.4f));
        Knot[] cap = [new(0, 15, 8, 7), new(8, 13.5f, 6, 6.4f), new(13, 11, -1, 6), new(5, 17, -2, 7.4f), new(9, 10, -10, 7.4f),
            new(0, 12, -11, 8), new(5, 0, -13, 8)];
        // Knots at x = 0 mirror onto themselves and the other five become pairs, so seven entries
        // give twelve balls.
        foreach (var (position, radius) in cap)
            head.Add(Mane, Ball(position, radius).Blend(1).Mirrored());
        lamb.Cheeks(13, -7, 4.5f);
        lamb.Eyes(9.4f, -.4f, radius: 4.5f, hasLashes: true);
        lamb.Nose(-5.4f, radius: 2.5f);
        lamb.CleftSmile(-6, -9, halfWidth: 4.4f);
        return lamb;
    }
}
