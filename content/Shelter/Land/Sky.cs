/*
 * Sets up the sun, the ambient light and a ring of clouds around the origin. Turning the clouds'
 * common parent moves them all, so no cloud needs motion of its own. The same daylight feeds the
 * scene and the studio; its field has to stay above the studio's, because static fields are
 * initialised in the order they are written.
 */
namespace Lumbrook.Content;

/// <summary>The sun, the air and the clouds that wheel slowly over the hills.</summary>
public static class Sky
{
    private const int k_Clouds = 16;
    private const float k_CloudDistance = 135;

    private static readonly Color s_CloudShadow = Color.Hex(0xd2e4f7);

    /// <summary>The shelter's light, a fine day's with a slightly stronger sun.</summary>
    public static readonly Daylight Daylight = Daylight.FineDay with { Intensity = 1.04f };

    /// <summary>Photographs models in the shelter's own light, so that their pictures look as they do outside.</summary>
    public static readonly Studio Studio = new(Daylight);

    public static SceneObject Build()
    {
        // One light goes to both the sun and the component that adjusts its intensity.
        var sun = new Light { Color = Daylight.Sun, ShadowArea = ShelterPlan.Grounds.Grown(6) };
        return new("Sky", new Atmosphere { AmbientGround = Daylight.Ground, AmbientSky = Daylight.Sky },
            new SceneObject("Sun", sun, new LightAdjustIntensity { m_Light = sun, m_Intensity = Daylight.Intensity })
                .Turned(50, 38, 0),
            new SceneObject("Clouds", new RotatingObject { m_RotationPerSecond = new(0, 0.15f, 0) }).With([.. Clouds()]));
    }

    private static IEnumerable<SceneObject> Clouds()
    {
        var material = new Material { Unlit = true };
        // Three shapes and one material serve all sixteen clouds.
        Mesh[] shapes = [.. Enumerable.Range(0, 3)
            .Select(seed => new Mesh($"Cloud {seed}", () => MeshBuilder.Build(m => Cloud(m, seed))))];
        for (var i = 0; i < k_Clouds; i++)
        {
            // Each cloud has a slot of 22.5 degrees and a small shift: i = 4 with a hash of 0.5
            // gives 4.15 * 22.5 = 93.4.
            var bearing = (i + 0.3f * Noise.Hash(i)) * 360 / k_Clouds;
            var place = Rotations.FromEuler(0, bearing, 0)
                .Rotate(new Vector3(0, (i % 2 == 0 ? 24 : 35) + 4 * Noise.Hash(i, 1), k_CloudDistance));
            // Turning by the same bearing points the cloud's +Z away from the centre, which hides
            // the back that Cloud cuts off.
            yield return new SceneObject("Cloud",
                new MeshView { Mesh = shapes[i % shapes.Length], Material = material, CastsShadow = false })
                .At(place).Turned(0, bearing, 0).Scaled(5 + 1.5f * Noise.Hash(i, 2));
        }
    }

    private static void Cloud(MeshBuilder m, int seed)
    {
        for (var i = -2; i <= 2; i++)
        {
            var radius = 1.1f - 0.28f * Math.Abs(i) + 0.16f * Noise.Hash(seed, i);
            // The order counts: bending must follow the move to flatten what lies below the
            // cloud's own base line, and painting must follow the bending to shade by final
            // height. A middle ball of radius 1.1 reaches down to -0.55, which becomes -0.165,
            // where the blend is about zero and the shadow colour shows; white is full from 0.47
            // up.
            m.Ball(radius, Palette.White, 14).Without((_, normal) => normal.Z > 0.4f)
                .At(i * 0.85f, radius * 0.5f, 0.2f * Noise.Hash(i, seed))
                .Bent(point => point with { Y = point.Y < 0 ? point.Y * 0.3f : point.Y })
                .Painted((point, white) => Color.Lerp(s_CloudShadow, white, point.Y * 1.6f + 0.25f));
        }
    }
}
