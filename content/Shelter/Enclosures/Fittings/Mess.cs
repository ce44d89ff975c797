/*
 * Builds the dirt in a box and the one clip that cleans it. Build picks mud or algae, places a
 * heap for each entry of s_Heaps and stores the clip, the sparkles and the animated object in the
 * given AnimalTarget. The clip finds the heaps by the path "Heap i/Dirt", so names, meshes and
 * clip all follow the order of s_Heaps.
 */
namespace Lumbrook.Content;

/// <summary>The dirt in a box, which is whisked away heap by heap and leaves a sparkle.</summary>
internal static class Mess
{
    private const float k_CleaningSeconds = 0.9f;
    private const float k_AboveRugs = 0.004f;

    /// <summary>From the animal's pose, in spans: where neither the animal nor its bowls hide them.</summary>
    private static readonly (Vector3 Place, float Size, int Clods)[] s_Heaps =
        [(new(-0.26f, 0, -0.085f), 0.07f, 3), (new(0.24f, 0, -0.05f), 0.06f, 4), (new(0.31f, 0, 0.36f), 0.08f, 6)];

    /// <summary>
    /// Static fields are initialised from top to bottom, and Meshes as well as Cleaning read
    /// s_Heaps at once, so s_Heaps must stay above these fields.
    /// </summary>
    private static readonly Mesh[] s_Mud = Meshes("Mud", Palette.Soil, Palette.Straw);
    private static readonly Mesh[] s_Algae = Meshes("Algae", Color.Hex(0x6b7a3a), Palette.Moss);
    private static readonly Sprite s_Star = Sketch.Draw("Sparkle", 64, 64, s =>
        s.Flat(Contours.Svg("M32 2Q36 28 62 32Q36 36 32 62Q28 36 2 32Q28 28 32 2Z"), Color.White));

    private static readonly AnimationClip s_Cleaning = Cleaning();

    public static SceneObject Build(AnimalTarget place, Habitat habitat)
    {
        var meshes = habitat.IsUnderwater ? s_Algae : s_Mud;
        // The outer object holds place, turn and size, and the clip writes only to the inner Dirt;
        // otherwise it would overwrite the heap's own scale and rotation. The query is lazy and is
        // run just once, by the spread below.
        var heaps = s_Heaps.Select((heap, i) =>
            new SceneObject($"Heap {i}",
                new SceneObject("Dirt", new MeshView { Mesh = meshes[i], CastsShadow = false }) { Active = false })
                .At(heap.Place + new Vector3(0, k_AboveRugs, 0)).Turned(0, i * 125, 0).Scaled(heap.Size));

        (place.anims, place.m_UseParticleSystem, place.m_ParticleSystem) = ([s_Cleaning], true, Sparkles());
        return place.animObject = new SceneObject("Mess", [.. heaps, place.m_ParticleSystem.Owner]).At(habitat.Layout.Pose)
            .Scaled(habitat.Layout.Span);
    }

    private static AnimationClip Cleaning()
    {
        var clip = new AnimationClip("Cleaning", k_CleaningSeconds);
        foreach (var i in Enumerable.Range(0, s_Heaps.Length))
        {
            // Heaps go one after another but overlap: 0 to 0.5, 0.2 to 0.7 and 0.4 to 0.9. A
            // fourth would end at 1.1, after the clip is over.
            float Gone(float phase) => Maths.InverseLerp(0.2f * i, 0.2f * i + 0.5f, phase);

            // The scale first swells to about 1.06, when 0.19 is gone, and then drops to 0.
            clip.Active($"Heap {i}/Dirt", phase => Gone(phase) < 1)
                .Scale($"Heap {i}/Dirt", phase => new((1 - Gone(phase)) * (1 + 1.6f * Gone(phase))))
                .Rotation($"Heap {i}/Dirt", phase => Rotations.FromEuler(0, 200 * Gone(phase) * Gone(phase), 0));
        }
        return clip;
    }

    private static Mesh[] Meshes(string name, Color dirt, Color litter) =>
        [.. s_Heaps.Select((_, i) =>
            new Mesh($"{name} {i}", () => MeshBuilder.Build(m => Heap(m, dirt, litter, s_Heaps[i].Clods))))];

    private static void Heap(MeshBuilder m, Color dirt, Color litter, int clods)
    {
        m.Lump(new(1.15f, 0.07f, 1), dirt.Shade(1.15f), clods, 0.45f, 16).Without((point, _) => point.Y < 0).Glossy(0.25f);
        for (var i = 0; i < clods; i++)
        {
            // The first four clods form a ring and further ones lie higher and closer to the
            // middle: a heap of 6 has two on top. Turning after moving is what spreads them around
            // the centre.
            m.Lump(new(0.33f, 0.26f, 0.3f), dirt.Varied(i, 0.1f), i, 0.15f, 8).Shaded(0.7f)
                .At(i < 4 ? 0.36f : 0.16f, i < 4 ? 0.2f : 0.5f, 0).Turned(0, i * MeshBuilder.GoldenAngle, 0);
            m.Beam(new(0.3f, 0.15f, 0), new(0.95f, 0.22f + 0.12f * Noise.Hash(i), 0.3f), 0.05f, 0.04f, litter.Varied(i), 0)
                .Turned(0, i * 83, 0);
        }
        for (var i = 0; i < 5; i++)
        {
            m.Disc(0.15f + 0.06f * Noise.Hash(i, clods), dirt.Shade(1.15f), 7).At(1.45f + 0.2f * Noise.Hash(i), 0.02f, 0)
                .Turned(0, i * 67, 0);
        }
    }

    private static Particles Sparkles() => new SceneObject("Sparkles").At(0, 0.05f, 0.1f).Add(new Particles
    {
        Sprite = s_Star, Tints = [Palette.White, Palette.Yellow, Palette.Glass], PlayOnEnable = false, Loop = false,
        Duration = k_CleaningSeconds, Rate = 40, Volume = new(0.9f, 0.08f, 0.5f), Lifetime = (0.6f, 1), Speed = (0.08f, 0.2f),
        Size = (0.04f, 0.085f), Growth = 0.3f, Spin = (-90, 90),
    });
}
