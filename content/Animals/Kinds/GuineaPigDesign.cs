/*
 * Supplies the guinea pig's care data, movements, coats and model. Figure joins two large, heavily
 * overlapping balls into a loaf, sets the skull low in front and gives it no tail. The head is
 * then finished in layers: fur volumes first, colour patches and fringe next, and ears, eyes and
 * mouth last. Looks recolours the parts named there and lays larger markings over the finished
 * body.
 */
using static Lumbrook.Content.Coat;
using static Lumbrook.Authoring.Shape;

namespace Lumbrook.Content;

/// <summary>A guinea pig: a patchwork loaf with petal ears, a fringe and no tail.</summary>
internal sealed record GuineaPigDesign() : AnimalDesign(AnimalType.GuineaPig, Height: .48f, BowlHeight: .1f)
{
    public override bool IsSmall => true;

    public override int OldestAge => 5;
    public override AnimalItemDefinition[] Items => [CareItems.Salad, CareItems.Cucumber, CareItems.Shovel, CareItems.WickerBall];

    public override Ailment[] Ailments =>
    [
        new(AnimalIllness.BrueckenbildungDerZaehne, RightAnswer: 0),
        new(AnimalIllness.Krallen, RightAnswer: 1),
        new(AnimalIllness.HaarlingeUndRaeudemilben, RightAnswer: 2),
        new(AnimalIllness.Blaehungen, RightAnswer: 0),
    ];

    public override Voice Voice => new(1.15f, Voices.Repeat(Voices.Wheek, 3, 0.29f));

    public override Habitat NewHabitat() => new GuineaPigPen();

    public override (int Report, int Place)? CareReport => (0, 1);

    /// <summary>
    /// The with expression copies Habits.Sniff before changing its weight, so the shared habit
    /// keeps its own value for other animals.
    /// </summary>
    public override Manner Manner => new(Gait.Waddle(stride: 22, seconds: .34f), Gait.Gallop(stride: 42, seconds: .3f))
    {
        Habits = [Habits.Sniff with { Weight = 3 }, Habits.Shake, Habits.Bob],
        Treat = Frolics.Munch,
        Touched = [Frolics.Bounce, Frolics.Twirl],
        Play = Frolics.Nudge,
        Twitch = 1,
    };

    /// <summary>
    /// The white bands of Tricolour and Dutch are eggs far wider and taller than the body but thin
    /// along z. Tricolour's has a half depth of 11 around z 0, so it cuts a belt from -11 to 11
    /// right round the animal, whereas a small egg would leave only a spot.
    /// </summary>
    public override Look[] Looks(BodyPart head) =>
    [
        new Look("Tricolour", 0xe8994c).With(k_White, Blaze, Muzzle, Mane).With(0x8a5f50, Ear).With(k_PinkNose, Nose)
            .Marked(k_White, Egg(new(0, 20, 0), new(50, 50, 11))).Marked(0x62504e, Ball(6, 26, -36, 22)),
        new Look("Toffee", 0xb9804e).With(k_Cream, Blaze, Muzzle, Mane, Bib).With(0x8a5f50, Ear).With(k_PinkNose, Nose),
        new Look("Dutch", 0x908a9c).With(k_White, Blaze, Muzzle, Mane, Bib).With(0x6c6274, Ear).With(k_PinkNose, Nose)
            .Marked(k_White, Egg(new(0, 20, -2), new(50, 50, 13))),
        new Look("Honey", k_White).With(0xe0a070, Ear).With(k_PinkNose, Nose).With(0xdccfc4, Whisker)
            .Marked(0xf4c078, head.Place(Egg(new(17, 4, 4), new(13, 17, 18)).Mirrored()), Ball(-10, 34, -24, 18)),
    ];

    public override Figure Figure()
    {
        var cavy = new Figure(body: new(0, 23, -8), neck: new(0, 24, 4), head: new(0, 31, 19), skull: new(19, 18.5f, 19.5f))
        {
            Suppleness = .6f,
        };
        var head = cavy.Head;
        // The rump spans z -40 to 0 and the breast -15.5 to 21.5. That long overlap hides any
        // waist between them.
        cavy.Trunk(Fur, rump: new(0, 24, -20, 20), breast: new(0, 23, 3, 18.5f));
        cavy.NeckAndSkull(Fur, neckRadius: 15, blend: 6);
        cavy.Paws(hip: new(10, 15, 10, 5.5f), ankle: new(10, 4, 13, 3.2f), paw: new(3.8f, 2.6f, 4.8f), Pink);
        cavy.Paws(hip: new(12, 15, -23, 8), ankle: new(13.5f, 4, -22, 3.6f), paw: new(4.2f, 2.8f, 6), Pink);
        // Paint colours what is already there, so this limb may reach beyond the skin: its rear
        // end goes down to y -5, below the feet, and still only the underside turns Bib.
        cavy.Body.Paint(Bib, Limb(new(0, 13, 17, 10), new(0, 5, -12, 10)).Blend(1.2f));

        head.Add(Fur, Egg(new(8, -7, 4), new(12.5f, 10.5f, 13)).Mirrored());
        head.Add(Fur, Egg(new(0, -4, 13), new(10.5f, 10.5f, 12)).Blend(5));
        head.Paint(Blaze, Curve(new(0, -3, 24, 7), new(0, 9, 18, 3.8f), new(0, 18, 5, 3.6f), new(0, 15, -12, 4)));
        head.Paint(Muzzle, Egg(new(0, -9, 21), new(10, 10, 11)));
        head.Add(Mane, Curve(new(0, 16, 2, 4), new(0, 18.5f, 8, 3.8f), new(0, 16, 15, 1.6f)).Blend(1));
        // Starts at x 1 with radius 3.6 and so crosses the middle. The mirrored copy merges with
        // it and with the central lock at the root, and the tips part towards x 7 and -7.
        head.Add(Mane, Curve(new(1, 16, 2, 3.6f), new(4.5f, 17.5f, 6.5f, 3.2f), new(7, 15, 12, 1.4f)).Blend(1).Mirrored());
        cavy.Ears(opening: new(.35f, -.15f, 1), Pink, thickness: .55f,
            new(13, 11, -1, 4), new(18, 11.5f, -1, 5.6f), new(22, 8, 0, 5.2f));
        cavy.Cheeks(15, -6.5f, 4.5f);
        cavy.Eyes(11.2f, 1.4f, radius: 4.5f);
        cavy.Nose(-3.4f, radius: 2.8f);
        // Face heights are measured from the head's centre and depend on one another: nose at
        // -3.4, mouth from -4 to -7.5, teeth at -9.2. Shift them together.
        cavy.Teeth(-9.2f, size: 1.3f);
        cavy.CleftSmile(-4, -7.5f, halfWidth: 4.4f);
        cavy.Whiskers(7.5f, -7, length: 14);
        return cavy;
    }
}
