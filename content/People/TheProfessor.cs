/*
 * Builds the professor as a small tree of meshes with a looping idle clip, and makes his portrait
 * from the same looks. Build hangs the head and the waving arm on the coat, so they follow when it
 * sways, while the legs stay put. Idle addresses the parts by their path, such as
 * "Coat/Arm/Forearm", so a renamed part needs its path changed too. Parts are modelled in
 * centimetres about the joint they turn on, and both meshes and joints are scaled by k_Scale. The
 * clip's curves are all functions of the phase, from 0 to 1 over one loop.
 */
using static Lumbrook.Content.Complexions;
using static Lumbrook.Content.Palette;

namespace Lumbrook.Content;

/// <summary>The professor, who stands in the yard with a book under his arm, looks about and waves.</summary>
public static class TheProfessor
{
    /// <summary>Units of the world to a centimetre of his model.</summary>
    private const float k_Scale = .0165f;

    private const float k_Soles = -92, k_Hem = -72;
    private const float k_IdleSeconds = 11;

    /// <summary>
    /// Measured from the shoulder: the upper arm ends here and the forearm turns here.
    /// </summary>
    private static readonly Vector3 s_Elbow = new(5, -14, 0);
    private static readonly Vector3 s_Hips = new(0, -64, 0);

    private static readonly Person s_Looks = new(
        new Face(Age.Elder, Rosy, BlueEyes, Smile.Laugh)
        { Nose = 1.35f, Brows = 1.9f, Cheeks = 1.15f, Ears = 1.15f, EyeHeight = .92f },
        Frost, Hairdos.Wreath, Outfits.Jacket(White, Roof, Red))
    {
        Beard = Beards.Moustache,
        Trinkets = [Trinkets.Glasses(WoodDark, .6f)],
        Lean = 4,
    };

    /// <summary>
    /// The same head with glad, shut eyes, which the clip swaps in. Static fields are set from top
    /// to bottom, so this and Portrait must stay below s_Looks.
    /// </summary>
    private static readonly Person s_Beaming = s_Looks with { Face = s_Looks.Face with { Gaze = Gaze.Glad } };

    public static Sprite Portrait { get; } = s_Looks.Portrait("Professor");

    /// <summary>He stands on the origin and faces south.</summary>
    public static SceneObject Build()
    {
        // The coat's mesh is moved by -s_Hips and its object by s_Hips, so it looks unmoved but
        // turns at the hips. Head and arm are then placed relative to the hips.
        var idle = Idle();
        var model = new SceneObject("Model", new ClipPlayer { Clips = [idle], AutoPlay = idle.Name },
            Part("Legs", Legs),
            Part("Coat", m => m.Group(Coat).At(-s_Hips)).At(s_Hips * k_Scale).With(
                new SceneObject("Head",
                    Part("Face", m => s_Looks.Head(m).At(-Person.Nape)),
                    Part("Beaming", m => s_Beaming.Head(m).At(-Person.Nape))).At((Person.Nape - s_Hips) * k_Scale),
                Part("Arm", UpperArm).At((Torso.Shoulder - s_Hips) * k_Scale)
                    .With(Part("Forearm", Forearm).At(s_Elbow * k_Scale))));
        // Lifts him by 92 * .0165 = 1.518, which puts his soles on the ground.
        return model.At(0, -k_Soles * k_Scale, 0).Turned(0, 180, 0);
    }

    /// <summary>
    /// Modelled in centimetres but built in the world's units, since a mesh is simplified for the distance by how far it
    /// strays in its own units.
    /// </summary>
    private static SceneObject Part(string name, Action<MeshBuilder> build) => new(name,
        new MeshView { Mesh = new Mesh($"Professor's {name}", () => MeshBuilder.Build(m => m.Group(build).Scaled(k_Scale))) });

    // He mostly looks up, since that is where the player is.
    private static AnimationClip Idle() => new AnimationClip("Idle", k_IdleSeconds, loop: true)
        .Rotation("Coat", phase => Rotations.FromEuler(
            -3 + Wave(phase, 3), 4 * Wave(phase, 1), 1.5f * Wave(phase, 2) + 3 * Greeting(phase)))
        .Rotation("Coat/Head", phase => Rotations.FromEuler(
            -10 + 2 * Wave(phase, 3), 24 * (During(phase, .42f, .6f) - During(phase, .66f, .86f)), 7 * Greeting(phase)))
        .Rotation("Coat/Arm", phase => Rotations.FromEuler(
            -22 * Greeting(phase), 0, 4 + 2 * Wave(phase, 3) + 62 * Greeting(phase)))
        .Rotation("Coat/Arm/Forearm", phase => Rotations.FromEuler(
            -20 * (1 - Greeting(phase)), 0, Greeting(phase) * (72 + 22 * Wave(phase, 20))))
        .Active("Coat/Head/Face", phase => !EyesAreShut(phase))
        .Active("Coat/Head/Beaming", EyesAreShut);

    /// <summary>
    /// The wave lasts from about .7 to 3.5 seconds of the 11, and drives coat, head and arm
    /// together.
    /// </summary>
    private static float Greeting(float phase) => During(phase, .06f, .32f);

    /// <summary>
    /// The first stretch is a beaming second in the midst of the wave; the others are blinks of
    /// about .13 seconds.
    /// </summary>
    private static bool EyesAreShut(float phase) =>
        phase is (> .15f and < .24f) or (> .42f and < .432f) or (> .63f and < .642f) or (> .9f and < .912f);

    /// <summary>
    /// Rises from 0 to 1 over the first .05 and falls back over the last .05, so a window must be
    /// at least .1 long to reach 1. Greeting is full from .11 to .27.
    /// </summary>
    private static float During(float phase, float from, float to) =>
        Maths.SmoothStep(from, from + .05f, phase) - Maths.SmoothStep(to - .05f, to, phase);

    /// <summary>
    /// Times is a whole number so that the wave ends the loop where it began, without a jump.
    /// </summary>
    private static float Wave(float phase, int times) => float.SinPi(2 * phase * times);

    private static void Legs(MeshBuilder m) => m.Group(_ =>
    {
        // The leg stops 5 above the soles, inside the shoe.
        m.Rod(new(8, s_Hips.Y, -1), new(8.5f, k_Soles + 5, -1), 6.6f, Roof.Shade(.8f), 10);
        m.Dome(7.6f, WoodDark, 12).Scaled(1, 1.05f, 1.6f).Glossy(.6f).Turned(0, 14, 0).At(9.5f, k_Soles, 3);
    }).Mirrored();

    /// <summary>
    /// Includes the arm that holds the book, which is part of this mesh and so moves only with the
    /// coat.
    /// </summary>
    private static void Coat(MeshBuilder m)
    {
        s_Looks.Neck(m);
        Torso.Shirt(m, White);
        m.Lathe([(0, k_Hem), (22.5f, k_Hem), (22.5f, k_Hem), (19.6f, -56)], White, 18).Shaded(.9f)
            .Scaled(1, 1, .73f).At(0, 0, -1);
        Outfits.OpenFront(m, White, Roof);
        Trinkets.Bow(m, Red).At(Torso.Front(0, -27, 2.6f));
        for (var i = 0; i < 3; i++)
            Torso.Button(m, 0, -35 - i * 6, Gold);
        Torso.Badge(m, Outlines.Heart(6, 12), 13, -42, Red);
        m.Box(new(8, 8, 2), Trim.Shade(.94f), .8f).Turned(-6, 28, 0).At(12.5f, -62, 10.6f).Mirrored();

        // Torso.Shoulder is on the side of the waving arm, so its x is turned round for this one.
        m.Ball(7, White, 10).At(Torso.Shoulder with { X = -Torso.Shoulder.X });
        m.Tube([new(-15, -32, -1), new(-24, -46, 1), new(-21, -52, 12)], 6, White, 10);
        m.Ball(4.8f, Rosy, 10).At(-18, -52, 18);
        m.Group(_ =>
        {
            // The pages are thinner than the cover, a little taller and shifted by 1, so they show
            // at the top, the bottom and one long edge.
            m.Box(new(15, 20, 5), Green, 1);
            m.Box(new(14, 20.4f, 3), Trim, 0).At(1, 0, 0);
            Carpentry.Paw(m, 9, Gold).Turned(0, 180, 0).At(0, 2, 2.7f);
        }).Turned(-6, -22, -10).At(-14, -46, 14.5f);
    }

    /// <summary>
    /// Starts at the shoulder, where the ball rounds off the joint as the arm swings.
    /// </summary>
    private static void UpperArm(MeshBuilder m)
    {
        m.Ball(7, White, 10);
        m.Tube([default, s_Elbow], along => 7 - along, White, 10);
    }

    /// <summary>
    /// Hangs straight down from the elbow at the origin, with the hand at the end; the clip bends
    /// it from there.
    /// </summary>
    private static void Forearm(MeshBuilder m)
    {
        m.Ball(6, White, 10);
        m.Rod(default, new(1, -11, 0), 5.8f, White, 10);
        m.Ball(new Vector3(4.8f, 5.8f, 3.4f), Rosy, 10).At(1.4f, -17, 0);
        m.Ball(new Vector3(3, 1.9f, 1.9f), Rosy, 6).At(5.6f, -15.6f, .6f);
    }
}
