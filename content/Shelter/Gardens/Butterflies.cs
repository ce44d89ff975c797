/*
 * Makes a butterfly for each haunt, each with its own looping flight. Build shares three wing
 * meshes among them and nests the wings in a body, and the clip from Flight moves the body and
 * beats the wings by the names of those objects. The result is lazy, so each walk through it makes
 * new butterflies.
 */
namespace Lumbrook.Content;

/// <summary>Butterflies that loop over the flowers.</summary>
public static class Butterflies
{
    private const float k_LoopSeconds = 17;
    private const int k_BeatsPerLoop = 60;

    private static readonly Vector2[] s_Haunts =
    [
        new(-2.8f, -4.6f), new(3.4f, -6.4f), new(-21.5f, -8), new(9, -4.6f), new(24, -9), new(1, 17), new(-20, 10.4f),
        new(10, 10), new(-4, -19),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // Stored in an array so that the butterflies share these three meshes instead of making
        // their own.
        Mesh[] wings = [.. ((Color[])[Palette.Yellow, Palette.Blue, Palette.Orange]).Select((color, i) =>
            new Mesh($"Butterfly wing {i}", () => MeshBuilder.Build(m => Wing(m, color))))];
        return s_Haunts.Select((haunt, i) =>
        {
            var flight = Flight(i);
            var wing = wings[i % wings.Length];
            return new SceneObject("Butterfly", new ClipPlayer { Clips = [flight], AutoPlay = flight.Name },
                new SceneObject("Body",
                    new SceneObject("Right", new MeshView { Mesh = wing, CastsShadow = false }),
                    new SceneObject("Left", new MeshView { Mesh = wing, CastsShadow = false }))).At(haunt.OnGround());
        });
    }

    private static AnimationClip Flight(int seed)
    {
        // The seed varies the loop from 17 to 20 seconds and shifts the starting point, so
        // neighbours don't fly in step.
        return new AnimationClip($"Butterfly flight {seed}", k_LoopSeconds + seed % 4, loop: true)
            .Position("Body", PlaceAt)
            .Rotation("Body", phase => Rotations.Look((PlaceAt(phase + 0.002f) - PlaceAt(phase)) with { Y = 0 }, Axis.Up))
            .Rotation("Body/Right", phase => Rotations.FromEuler(0, 0, Beat(phase)))
            .Rotation("Body/Left", phase => Rotations.FromEuler(0, 0, 180 - Beat(phase)));

        // Traces a figure of eight, 3.2 wide and 1.4 deep. The angle is multiplied by whole
        // numbers only, so the path closes, and a phase slightly over 1, as the heading above
        // uses, is still valid.
        Vector3 PlaceAt(float phase)
        {
            var angle = phase * MathF.Tau + seed;
            return new(1.6f * MathF.Sin(angle), 0.85f + 0.2f * MathF.Sin(3 * angle) + 0.05f * MathF.Sin(23 * angle),
                0.7f * MathF.Sin(2 * angle));
        }

        // Swings between -10 and 74 degrees. The left wing uses 180 minus this, which flips the
        // same mesh to the other side and is why it needs two faces. A whole number of beats keeps
        // the loop smooth.
        static float Beat(float phase) => 32 + 42 * float.SinPi(2 * k_BeatsPerLoop * phase);
    }

    private static void Wing(MeshBuilder m, Color color) => m.Group(_ =>
    {
        // White near the body, reaching the full colour at x = 0.0875.
        m.Patch([new(0, 0.03f), new(0.07f, 0.13f), new(0.15f, 0.13f), new(0.17f, 0.06f), new(0.1f, 0), new(0.13f, -0.06f),
            new(0.08f, -0.11f), new(0, -0.04f)], color)
            .Painted((point, paint) => Color.Lerp(Palette.White, paint, 0.3f + point.X * 8)).Turned(90, 0, 0).TwoSided();
        m.Rod(new(0, 0, -0.05f), new(0, 0, 0.06f), 0.012f, Palette.Ink, 4);
    });
}
