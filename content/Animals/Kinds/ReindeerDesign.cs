/*
 * Supplies the reindeer's care data, movements, coats and model. Figure builds trunk, legs and
 * neck, rings the neck with a ruff of hanging tufts, and then shapes the head with branching
 * antlers and a bead for a nose. The looks colour ruff, tail and socks alike and give the antlers
 * their own Horn shade.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A young reindeer with velvet antlers, a shaggy ruff and a big nose.</summary>
internal sealed record ReindeerDesign() : AnimalDesign(AnimalType.Reindeer, Height: 1.8f, BowlHeight: .45f)
{
    public override int OldestAge => 9;
    public override AnimalItemDefinition[] Items => [CareItems.Moss, CareItems.Carrot, CareItems.Pitchfork, CareItems.BellBall];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Bauchschmerzen_REINDEER, RightAnswer: 1),
        new(AnimalIllness.Weihnachtsmuedigkeit_REINDEER, RightAnswer: 2),
        new(AnimalIllness.Hoehenangst_REINDEER, RightAnswer: 0),
        new(AnimalIllness.Rueckenschmerzen_REINDEER, RightAnswer: 1),
    ];

    /// <summary>
    /// Adds four tin notes, alternating E7 and G7, after the low call. The lambda discards its
    /// pitch argument, so the notes stay the same however the call is pitched.
    /// </summary>
    public override Voice Voice =>
        new(1.4f, Voices.Repeat(Voices.Low) + ((take, _) => take.Play(Instruments.Tin, "E7 G7 E7 G7", 0.08f, 0.06f, at: 0.6f)));

    public override Habitat NewHabitat() => new ReindeerLodge();

    public override Sale? Sale => new(Place: 6, Coins: 25, Price: 0.99m);

    public override (int Report, int Place)? CareReport => (1, 3);

    public override Manner Manner => new(Gait.Amble(stride: 46, seconds: .86f), Gait.Gallop(stride: 90, seconds: .6f))
    {
        Habits = [Habits.PawGround, Habits.TossHead, Habits.Shake],
        Treat = Frolics.Munch,
        Touched = [Frolics.Rear, Frolics.Bounce],
        Play = Frolics.Nudge,
        Wag = (16, 1.4f),
    };

    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Berry", 0xb27a4c).With(k_Cream, Mane, Tip, Sock).With(0xeccfa4, Muzzle, Brow).With(0xf0443c, Nose)
            .With(0xe8c48e, Horn),
        new Look("Tundra", 0x94847c).With(k_White, Mane, Tip, Sock).With(0xdcd0c4, Muzzle, Brow).With(0xc9a57c, Horn),
        new Look("Frost", 0xf1ebe4).With(0xffffff, Mane, Tip, Sock).With(0xf8dcd0, Muzzle).With(0xb87a78, Nose)
            .With(0xcfa880, Horn).With(0x68b0ea, Iris),
    ];

    public override Figure Figure()
    {
        var deer = new Figure(body: new(0, 44, -7), neck: new(0, 48, 7), head: new(0, 77, 18), skull: new(19, 17.5f, 17.5f))
        {
            Triangles = 8500,
        };
        var head = deer.Head;
        deer.Trunk(Fur, rump: new(0, 44, -19, 15), breast: new(0, 44, 5, 16), width: 1.06f);
        deer.NeckAndSkull(Fur, neckRadius: 11);
        deer.Hooves(hip: new(8.8f, 39, 8, 7.2f), knee: new(8.8f, 21, 9, 4.8f), ankle: new(8.8f, 6, 8.5f, 4.4f), sockHeight: 11);
        deer.Hooves(hip: new(8.6f, 40, -21, 9.4f), knee: new(9.4f, 22, -26, 5), ankle: new(9.4f, 6, -25, 4.4f), sockHeight: 11);
        deer.Neck.Add(Mane, Egg(new(0, 56, 12), new(13.5f, 9, 13)).Turned(22, 0, 0).Blend(1.5f));
        // Goes from the throat at 0 degrees round to 150, six tufts in all. Mirrored covers the
        // other side, so the loop need not go full circle.
        for (var angle = 0; angle <= 150; angle += 30)
        {
            var outward = Rotations.FromEuler(0, angle, 0).Rotate(Axis.Forward);
            // outward.Z is 1 at the throat, 0 at the side and about -.87 at the last step, so
            // roots rise towards the nape. It also sets how far a tuft falls: 8 + 6 = 14 at the
            // throat, from y 52 to 38, but only 8 at the side. The ruff is therefore longest in
            // front.
            var root = new Vector3(0, 55 - 3 * outward.Z, 11.5f) + outward * 8.5f;
            deer.Neck.Add(Mane,
                Limb(new(root, 6), new(root + outward * 7 - Axis.Up * (8 + 6 * outward.Z), 1.3f)).Blend(1).Mirrored());
        }
        deer.Tail(Tip, Curve(new(0, 52, -31, 3.4f), new(0, 55, -37, 4.6f), new(0, 61, -40, 1.3f)));

        head.Add(Fur, Egg(new(7, -6, 3), new(11.5f, 9.5f, 11.5f)).Mirrored());
        head.Add(Muzzle, Egg(new(0, -7.5f, 15.5f), new(10.5f, 8.4f, 10.5f)));
        head.Paint(Brow, Egg(head.Front(8, 9).Position, new(2.4f, 1.4f, 3)).Mirrored());
        // The first curve is the main beam and the other three are tines. Each tine starts on or
        // very near the beam: (17, 29, -5.5) lies between its knots at (12, 23, -4) and (20, 32,
        // -6). If the beam is bent, move those first knots with it or the tines will float.
        Shape[] antler =
        [
            Curve(new(7, 13, -2, 2.8f), new(12, 23, -4, 2.4f), new(20, 32, -6, 2.3f), new(22, 44, -4, 2.1f)),
            Curve(new(10.5f, 21, -3.5f, 2.1f), new(8, 26, 1, 2), new(7, 31, 3, 1.9f)),
            Curve(new(17, 29, -5.5f, 2.1f), new(25, 30, -6, 2), new(30, 35, -5, 1.9f)),
            Curve(new(20.5f, 34, -6, 2), new(16, 38, -5, 1.9f), new(14, 42, -4, 1.8f)),
        ];
        foreach (var branch in antler)
            head.Add(Horn, branch.Blend(1.2f).Mirrored());
        deer.Ears(opening: new(.1f, 0, 1), Pink, thickness: .5f, new(14, 7, -3, 3.4f), new(22, 9, -3, 5.8f), new(30, 12, -3, 1.8f));
        deer.Cheeks(15, -5.5f, 3.6f);
        deer.Eyes(10.4f, 2.4f, radius: 4.5f);
        // The nose is placed on the surface point found at height -4, so it has to come after the
        // muzzle that pushes the face forward there.
        head.Bead(Nose, Egg(head.Front(0, -4).Position, new(5, 4.2f, 3.8f)));
        deer.Smile(-11.2f, halfWidth: 6.5f, rise: 2.2f);
        return deer;
    }
}
