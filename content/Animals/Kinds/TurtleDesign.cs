/*
 * Describes the turtle through the overrides of AnimalDesign and builds its model in Figure.
 * Trunk, legs and tail come first, then Carapace lays the shell over the body, and the head is
 * finished last. Several details are placed by asking a part for a point on its surface, so the
 * shapes they rest on have to be added before them.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A baby tortoise under a domed, plated shell.</summary>
internal sealed record TurtleDesign() : AnimalDesign(AnimalType.Turtle, Height: .5f, BowlHeight: .1f)
{
    public override bool IsSmall => true;

    public override int OldestAge => 30;
    public override AnimalItemDefinition[] Items => [CareItems.Salad, CareItems.Strawberry, CareItems.Sponge];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.GeschwolleneAugen_TURTLE, RightAnswer: 2),
        new(AnimalIllness.Darmparasiten_TURTLE, RightAnswer: 0),
        new(AnimalIllness.Milbeninfektion_TURTLE, RightAnswer: 1),
        new(AnimalIllness.Panzerverformung_TURTLE, RightAnswer: 2),
    ];

    public override Voice Voice => new(0.85f, Voices.Repeat(Voices.Sigh));

    public override Habitat NewHabitat() => new TurtlePond();

    /// <summary>
    /// The first crawl covers 22 / .66, about 33 units a second, and the second 25 / .3, about 83.
    /// Crane is copied with a weight of 4, which leaves the shared Habits.Crane as it is.
    /// </summary>
    public override Manner Manner => new(
        Gait.Crawl(stride: 22, seconds: .66f, swing: 3),
        Gait.Crawl(stride: 25, seconds: .3f, swing: 4))
    {
        Habits = [Habits.Crane with { Weight = 4 }, Habits.Sniff],
        Treat = Frolics.Munch,
        Touched = [Frolics.Peekaboo, Frolics.Greet],
        Play = Frolics.Nudge,
    };

    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Garden", 0xbfe6a0).With(0x85552f, Shell).With(0xc98d48, Plate).With(0xf5dc9a, Bib).With(0x8cc47c, Spot)
            .With(0xe6bc6c, Tip),
        new Look("Moss", 0xe6e49a).With(0x2f7a4c, Shell).With(0x5cb56a, Plate).With(0xf8ecb0, Bib).With(0xbcc470, Spot)
            .With(0x9fdc84, Tip),
        new Look("Lagoon", 0x8fdcc4).With(0x346c96, Shell).With(0x58a8cc, Plate).With(0xfdf0c8, Bib).With(0x66bca8, Spot)
            .With(0x9adcec, Tip),
    ];

    public override Figure Figure()
    {
        var turtle = new Figure(body: new(0, 18, -8), neck: new(0, 19, 11), head: new(0, 38, 32), skull: new(16.5f, 15.5f, 15.5f))
        {
            Triangles = 8500,
        };
        var head = turtle.Head;
        turtle.Trunk(Fur, rump: new(0, 18, -20, 11), breast: new(0, 18, 5, 11));
        turtle.NeckAndSkull(Fur, neckRadius: 8.4f);
        turtle.Paws(hip: new(13, 14.5f, 6.5f, 5.8f), ankle: new(19, 5.5f, 12, 6), paw: new(6.6f, 4.2f, 7), Fur);
        turtle.Paws(hip: new(13, 14.5f, -21, 5.8f), ankle: new(18.5f, 5.5f, -25, 6), paw: new(6.4f, 4.2f, 6.8f), Fur);
        turtle.Tail(Fur, Curve(new(0, 14, -30, 4.4f), new(0, 12, -39, 3), new(0, 14, -46, 1.2f)));
        Carapace(turtle.Body);

        head.Add(Fur, Egg(new(0, -5, 4.5f), new(16.5f, 10, 13.5f)));
        // The spots lie on top of the head, found by going up from (x, 0, z). The one at x = 0
        // mirrors onto itself and the others become pairs, so five show.
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)[(0, 5, 2.4f), (5.5f, 1, 1.8f), (2.5f, -5, 2)])
            head.Paint(Spot, Ball(head.Surface(new(x, 0, z), Axis.Up).Position, radius).Mirrored());
        turtle.Cheeks(12.5f, -5, 4.4f);
        turtle.Eyes(8.6f, 2, radius: 4.4f);
        turtle.Nostrils(Line, 1.5f, -2.6f, radius: .55f);
        turtle.Smile(-6.6f, halfWidth: 6.4f, rise: 2.4f);
        return turtle;
    }

    /// <summary>
    /// Lays down belly, dome and rim first, then sets plates on the surface they make and scutes
    /// round the edge.
    /// </summary>
    private static void Carapace(BodyPart body)
    {
        var center = new Vector3(0, 20, -8);
        body.Add(Bib, Egg(center - Axis.Up * 6, new(20, 7.5f, 24)).Blend(1));
        body.Add(Shell, Egg(center + Axis.Up * 9, new(22, 20, 24.5f)).Blend(1));
        body.Add(Shell, Egg(center + Axis.Up, new(24, 6, 27)).Blend(6));

        // The array measures all eight points before the loop adds a plate. Ring is lazy, so
        // looping over it directly would measure later points on a shell that already carries
        // earlier plates.
        SurfacePoint[] plates = [body.Surface(center, Axis.Up), .. Ring(7, pitch: 44, start: 180)];
        foreach (var plate in plates)
        {
            // Sunk by 4.2 and 6.2 deep along the normal, a plate stands out by about 2.
            body.Add(Plate, Egg(plate.Lifted(-4.2f), new(9.4f, 10.8f, 6.2f)).Facing(plate.Normal).Blend(.6f));
            body.Paint(Tip, Ball(plate.Lifted(1.5f), 3.6f).Blend(3));
        }
        for (var i = 0; i < 16; i++)
        {
            // The half step puts the first scute 11.25 degrees off the front, so a pair straddles
            // the middle.
            var (sin, cos) = float.SinCosPi((i + .5f) / 8);
            // Lifts the rim over the neck: about 4.5 for the first scute, 1.7 for the second and
            // .15 for the third. The clamp keeps the back flat, since an even power would raise it
            // just as much.
            var arch = 5 * MathF.Pow(Math.Max(cos, 0), 6);
            body.Add(Tip, Egg(center + new Vector3(sin * 23.5f, arch, cos * 26.5f), new(5.8f, 3.6f, 4.2f))
                .Facing(new(sin, 0, cos)).Blend(.6f));
        }

        // With a start of 180 the first plate faces the tail. The seven are about 51 degrees
        // apart, which leaves two of them some 26 degrees either side of the front.
        IEnumerable<SurfacePoint> Ring(int count, float pitch, float start) =>
            Enumerable.Range(0, count).Select(i => body.Surface(center,
                Rotations.FromEuler(-pitch + 6, start + 360f * i / count, 0).Rotate(Axis.Forward)));
    }
}
