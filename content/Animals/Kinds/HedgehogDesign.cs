/*
 * Supplies the hedgehog's care data, movements, coats and model. Figure shapes trunk, paws and a
 * pointed snout, then hands the half-built model to Spines before adding ears, eyes and mouth.
 * Spines lays a Mane-coloured cloak over back and head and plants separate Tip-coloured spines on
 * its surface, which is why the looks set Mane and Tip apart from the fur.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A hedgehog with a pointed snout under a cloak of soft spines.</summary>
internal sealed record HedgehogDesign() : AnimalDesign(AnimalType.Hedgehog, Height: .5f, BowlHeight: .1f)
{
    /// <summary>
    /// The number of points asked for, not the number of spines: Spines throws out those on the
    /// belly and face.
    /// </summary>
    private const int k_Spines = 140;

    public override bool IsSmall => true;

    public override int OldestAge => 4;
    public override AnimalItemDefinition[] Items => [CareItems.Mealworms, CareItems.Egg, CareItems.Broom];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.Zahn_HEDGEHOG, RightAnswer: 2),
        new(AnimalIllness.Maden_HEDGEHOG, RightAnswer: 0),
        new(AnimalIllness.Parasit_HEDGEHOG, RightAnswer: 1),
    ];

    /// <summary>
    /// The added lambda puts a second sound on the same take, a wheek at 0.8 of the pitch passed
    /// in.
    /// </summary>
    public override Voice Voice => new(0.8f, Voices.Sniffing() + ((take, pitch) => Voices.Wheek.Sing(take, 0.36f, pitch * 0.8f, 0.6f)));

    public override Habitat NewHabitat() => new HedgehogNook();

    public override Sale? Sale => new(Place: 5, Coins: 15, Price: 0.99m, Bundle: "bundle_forest");

    public override Manner Manner => new(Gait.Waddle(stride: 20, seconds: .36f), Gait.Waddle(stride: 26, seconds: .2f))
    {
        Habits = [Habits.Sniff with { Weight = 4 }, Habits.Shake, Habits.Bob],
        Treat = Frolics.Munch,
        Touched = [Frolics.Peekaboo, Frolics.Wiggle],
        Play = Frolics.Nudge,
        Twitch = 1,
    };

    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Chestnut", 0xf8dcb4).With(0x7c5238, Mane).With(0xe0a86c, Tip).With(0xe5b488, Ear, Sock),
        new Look("Pepper", k_White).With(0x635a62, Mane).With(0xe6dcdc, Tip).With(0xd8bcb0, Ear, Sock),
        new Look("Cinnamon", k_Cream).With(0xb87844, Mane).With(0xffd29a, Tip).With(0xf5c0a4, Ear, Sock).With(0xa85c58, Nose),
    ];

    public override Figure Figure()
    {
        var hog = new Figure(body: new(0, 24, -5), neck: new(0, 24, 4), head: new(0, 28, 16), skull: new(18, 16.5f, 16))
        {
            Suppleness = .5f,
            Triangles = 4600,
        };
        var head = hog.Head;
        hog.Trunk(Fur, rump: new(0, 24, -11, 19.5f), breast: new(0, 23, 2, 18.5f));
        hog.NeckAndSkull(Fur, neckRadius: 14, blend: 5);
        hog.Paws(hip: new(10, 14, 10, 5), ankle: new(10.5f, 4, 13, 3.3f), paw: new(3.9f, 2.8f, 5));
        hog.Paws(hip: new(11, 14, -14, 6), ankle: new(12, 4, -14, 3.5f), paw: new(4, 2.8f, 5.5f));
        head.Add(Fur, Egg(new(7, -5.5f, 4), new(11, 9, 10.5f)).Mirrored());
        head.Add(Fur, Curve(new(0, -5, 10, 8), new(0, -4.8f, 17, 5.4f), new(0, -3.4f, 21.5f, 3.2f)));
        // Must follow the fur, since the spines are rooted on the surface as it stands at this
        // point.
        Spines(hog);
        hog.Ears(opening: new(.4f, .1f, 1), Pink, thickness: .55f,
            new(13, 8, 3, 3.5f), new(16.5f, 11.5f, 4, 4.8f), new(18, 13, 4, 4.8f));
        hog.Cheeks(13, -5.5f, 4.5f);
        hog.Eyes(8.8f, 1.8f, radius: 4.1f);
        hog.Nose(-2.4f, radius: 2.9f);
        hog.Smile(-8.2f, halfWidth: 5.2f, rise: 2);
        return hog;
    }

    private static void Spines(Figure hog)
    {
        // Serves both as the middle of the cloak and as the centre for scattering, so the two move
        // together. The cloak has to be added before the scattering, or the roots would lie on the
        // fur beneath it.
        var center = new Vector3(0, 28, -6);
        hog.Body.Add(Mane, Egg(center, new(23.5f, 22, 27)).Blend(1.5f));
        hog.Head.Add(Mane, Egg(new(0, 5, -4), new(19, 16, 15)).Blend(1.5f));
        hog.Head.Add(Mane, Limb(new(0, 15, 4, 5.5f), new(0, 11, 12.5f, 1)).Blend(1));

        var roots =
            hog.Body.Scatter(center, k_Spines, new(1, 1, 1.1f)).Where(root => root.Position.Y > 16 && IsOnCloak(root.Position));
        // Extra roots for the top of the head: the limits keep only points above y 42.5 and ahead
        // of z 17, where the cloak's own points run out.
        var crown = hog.Body.Scatter(hog.Head.Origin, 60, Vector3.One).Where(root => root.Position is { Y: > 42.5f, Z: > 17 });
        foreach (var root in roots.Concat(crown))
        {
            // The surface normal is bent up and back, then normalized, so the tilt never changes a
            // spine's length. A normal straight up gives a tip about 8.7 higher and 3.8 further
            // back for length 9.5. Spines ahead of z 17 are only 7 long.
            var tip = root.Position + (root.Normal + new Vector3(0, .25f, -.55f)).Normalized() * (root.Position.Z > 17 ? 7 : 9.5f);
            // Spines ahead of z 9 turn with the head and the others stay with the body.
            var bone = root.Position.Z > 9 ? hog.Head.Bone : hog.Body.Bone;
            // The root is sunk 2 units below the surface so that no gap shows under a spine.
            var spine = Chain(new(root.Lifted(-2), 4.6f), new(Vector3.Lerp(root.Position, tip, .45f), 3.3f), new(tip, .8f));
            hog.Body.Bead(Tip, spine.DarkAtRoot(.4f).Faceted(7).On(bone));
        }

        // The cloak's front edge moves forward with height. Up to y 32 points must lie behind z 8;
        // at y 42 the limit is 8 + 10 * 1.15 = 19.5, which leaves the face bare but covers the
        // crown.
        static bool IsOnCloak(Vector3 point) => point.Z < 8 + Math.Max(point.Y - 32, 0) * 1.15f;
    }
}
