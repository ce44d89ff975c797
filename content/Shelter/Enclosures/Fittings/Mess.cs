namespace Lumbrook.Content;

/// <summary>The dirt in a box, which is whisked away heap by heap and leaves a sparkle.</summary>
internal static class Mess
{
    private const float k_CleaningSeconds = 0.9f;

    /// <summary>From the animal's pose, in spans: where neither the animal nor its bowls hide them.</summary>
    private static readonly (Vector3 Place, float Size)[] s_Heaps =
        [(new(-0.23f, 0, -0.07f), 0.075f), (new(0.24f, 0, -0.05f), 0.06f), (new(0.33f, 0, 0.42f), 0.095f)];

    private static readonly Mesh s_Mud = MeshBuilder.CloseModel("Mud", m => Heap(m, Palette.Soil, Palette.Straw));
    private static readonly Mesh s_Algae = MeshBuilder.CloseModel("Algae", m => Heap(m, Color.Hex(0x6b7a3a), Palette.Moss));
    private static readonly Sprite s_Star = Sketch.Picture("Sparkle", 64, 64, s =>
        s.Flat(Figures.Svg("M32 2Q36 28 62 32Q36 36 32 62Q28 36 2 32Q28 28 32 2Z"), Color.White));

    private static readonly AnimationClip s_Cleaning = Cleaning();

    public static SceneObject Build(AnimalTarget place, Habitat habitat)
    {
        var mesh = habitat.Layout.Plot.Kind == AnimalType.Fish ? s_Algae : s_Mud;
        var heaps = s_Heaps.Select((heap, i) =>
            new SceneObject($"Heap {i}", new SceneObject("Dirt", new MeshView { Mesh = mesh, CastsShadow = false }) { Active = false })
                .At(heap.Place).Turned(0, i * 125, 0).Scaled(heap.Size));

        (place.anims, place.m_UseParticleSystem, place.m_ParticleSystem) = ([s_Cleaning], true, Sparkles());
        return place.animObject = new SceneObject("Mess", [.. heaps, place.m_ParticleSystem.Owner]).At(habitat.Layout.Pose).Scaled(habitat.Layout.Span);
    }

    private static AnimationClip Cleaning()
    {
        var clip = new AnimationClip("Cleaning", k_CleaningSeconds);
        foreach (var i in Enumerable.Range(0, s_Heaps.Length))
        {
            float Gone(float phase) => Maths.InverseLerp(0.2f * i, 0.2f * i + 0.5f, phase);

            clip.Active($"Heap {i}/Dirt", phase => Gone(phase) < 1)
                .Scale($"Heap {i}/Dirt", phase => new((1 - Gone(phase)) * (1 + 1.6f * Gone(phase))))
                .Rotation($"Heap {i}/Dirt", phase => Rotations.FromEuler(0, 200 * Gone(phase) * Gone(phase), 0));
        }
        return clip;
    }

    private static void Heap(MeshBuilder m, Color dirt, Color litter)
    {
        m.Lump(new(1.15f, 0.07f, 1), dirt.Shade(1.12f), 4, 0.4f, 14).Without((point, _) => point.Y < 0);
        m.Lump(new(0.55f, 0.3f, 0.5f), dirt, 1, 0.15f, 10).Shaded().At(0, 0.16f, 0);
        m.Lump(new(0.38f, 0.24f, 0.36f), dirt, 2, 0.15f, 10).Shaded().At(0.04f, 0.44f, 0);
        m.Lump(new(0.19f, 0.18f, 0.19f), dirt, 3, 0.15f, 8).Shaded(0.8f).At(0.1f, 0.68f, 0);
        for (var i = 0; m.IsFine && i < 5; i++)
        {
            m.Lump(new(0.17f, 0.06f, 0.14f), dirt.Varied(i, 0.12f), i, sides: 6).At(1.4f + 0.2f * Noise.Hash(i), 0.02f, 0).Turned(0, i * 67, 0);
            m.Beam(new(0.3f, 0.2f, 0), new(0.9f, 0.25f + 0.15f * Noise.Hash(i), 0.3f), 0.05f, 0.04f, litter.Varied(i), 0).Turned(0, i * 83, 0);
        }
    }

    private static Particles Sparkles() => new SceneObject("Sparkles").At(0, 0.05f, 0.1f).Add(new Particles
    {
        Sprite = s_Star, Tints = [Palette.White, Palette.Yellow, Palette.Glass], PlayOnEnable = false, Loop = false,
        Duration = k_CleaningSeconds, Rate = 40, Volume = new(0.9f, 0.08f, 0.5f), Lifetime = (0.6f, 1), Speed = (0.08f, 0.2f),
        Size = (0.04f, 0.085f), Growth = 0.3f, Spin = (-90, 90),
    });
}
