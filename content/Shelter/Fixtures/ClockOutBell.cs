/*
 * Builds the tappable bell for ending the day, from a frame mesh that also serves for the bell's
 * picture. Build fills in fields of the EndDay component it is given, then puts that component,
 * the hopping mark, a tap area and the still frame under one object at the place set by
 * ShelterPlan. Frame and Mark only model shapes, and the upper parts of the frame are placed from
 * k_Height.
 */
namespace Lumbrook.Content;

/// <summary>The bell under its little clock that ends the day, and the mark that hops over it once that is allowed.</summary>
public static class ClockOutBell
{
    private const float k_Height = 1.55f;
    private const float k_MarkHeight = 2.25f;

    public static readonly Sprite Picture =
        Sky.Studio.Picture("Bell picture", () => [new(MeshBuilder.Build(Frame))], new Shot(Turn: 190, Tilt: 8));

    public static SceneObject Build(EndDay bell)
    {
        // Both tracks find their target by name, so the name must match the child of the mark
        // below. SinPi runs 0, 1, 0 over a loop, which lifts the mark from 2.25 to 2.41 and back
        // without a jump. It is 1.06 wide and 0.94 high at the bottom, and the reverse at the top.
        // The z of -0.3 cancels the parent's 0.3.
        var hop = new AnimationClip("Mark hopping", 1.1f, loop: true)
            .Position("Exclamation mark", phase => new(0, k_MarkHeight + 0.16f * float.SinPi(phase), -0.3f))
            .Scale("Exclamation mark", phase => new(1 + 0.06f * float.CosPi(2 * phase), 1 - 0.06f * float.CosPi(2 * phase), 1));
        // The name tag floats a fixed way above this object, so it stays on the ground and only its child hops.
        var mark = new SceneObject("Mark", new ClipPlayer { Clips = [hop], AutoPlay = hop.Name },
            Models.Moving("Exclamation mark", Mark, castsShadow: false)).At(0, 0, 0.3f);
        (bell.exclamationMark, bell.locaID) = (mark, "SHELTER_CLOCK_OUT");
        return new SceneObject("Clock-out bell", bell, mark,
            Taps.Area(bell, new(0, 1.5f, 0), new(1.3f, 3, 0.9f)),
            Models.Still("Bell frame", Frame)).At(ShelterPlan.ClockOut);
    }

    private static void Frame(MeshBuilder m)
    {
        m.Block(new(1.15f, 0.14f, 0.6f), Palette.Stone, 0.06f).Shaded(0.85f);
        m.Block(new(0.13f, k_Height, 0.13f), Palette.Wood).Shaded(0.85f).At(0.43f, 0.1f, 0).Mirrored();
        m.Slab(Outlines.Gable(1, 0.25f, 0.72f), 0.3f, Palette.Trim).At(0, k_Height - 0.15f, 0);
        Carpentry.GableRoof(m, 0.46f, 1.3f, 0.6f, Palette.Barn, 0.24f).Turned(0, 90, 0).At(0, k_Height + 0.02f, 0);
        m.Lathe([(0, 0.06f), (0.27f, 0), (0.29f, 0.04f), (0.21f, 0.13f), (0.17f, 0.34f), (0.1f, 0.43f), (0.03f, 0.46f),
            (0.03f, 0.56f)], Palette.Gold, 16)
            .Shaded(0.88f).Glossy().At(0, k_Height - 0.7f, 0);
        m.Ball(0.06f, Palette.WoodDark).At(0, k_Height - 0.72f, 0);
        // The cord ends at 0.5, inside the handle, which reaches from 0.38 to 0.53.
        m.Rod(new(0, k_Height - 0.72f, 0), new(0, 0.5f, 0), 0.016f, Palette.Sand);
        m.Cone(0.06f, 0.025f, 0.15f, Palette.Red).At(0, 0.38f, 0);
        Dial(m).At(0, k_Height + 0.12f, -0.19f);
    }

    private static Piece Dial(MeshBuilder m) => m.Group(_ =>
    {
        m.Ring(0.23f, 0.035f, Palette.Roof, 18).Turned(90, 0, 0);
        m.Slab(Outlines.Oval(0.23f, 0.23f), 0.04f, Palette.White).LitFrom(Vector3.UnitY, 0.4f);
        // Each dot is moved out first and turned second, so that it swings round the dial's centre
        // to 0, 90, 180 or 270 degrees.
        for (var hour = 0; hour < 12; hour += 3)
            m.Patch(Outlines.Oval(0.018f, 0.018f, 6), Palette.Ink).At(0, 0.165f, -0.025f).Turned(0, 0, hour * 30);
        // The copy becomes the shorter hand, 0.105 long, five hour steps of 30 degrees away from
        // the longer one.
        m.Block(new(0.028f, 0.14f, 0.012f), Palette.Ink, 0).At(0, 0, -0.03f).Copy().Scaled(1, 0.75f, 1).Turned(0, 0, -150);
    });

    private static void Mark(MeshBuilder m) => m.Group(_ =>
    {
        m.Ball(0.095f, Palette.Yellow).At(0, 0.09f, 0);
        m.Lathe([(0, 0.23f), (0.06f, 0.26f), (0.125f, 0.6f), (0.09f, 0.69f), (0, 0.72f)], Palette.Yellow, 12);
    }).Glossy().LitFrom(Vector3.UnitY, 0.35f);
}
