/*
 * Builds the food and water bowls with their contents and the clips that fill them. ForFood and
 * ForWater store the clips and the animated object in the given AnimalTarget, and Bowl then sets
 * the contents at the rim of a vessel. Contents start hidden and are measured in bowl radii; each
 * clip shows, moves and scales them by the names of their scene objects, so those names and the
 * clips' paths must agree.
 */
namespace Lumbrook.Content;

/// <summary>The food bowl, into which the portions plop one by one, and the water bowl, which fills with a splash.</summary>
internal static class Bowls
{
    private const float k_PourSeconds = 0.7f;
    private const float k_PortionSize = 0.76f;
    private const float k_PortionDetail = 0.6f;
    private const string k_Liquid = "Liquid";

    /// <summary>In bowl radii from the middle of the rim.</summary>
    private static readonly Vector3[] s_Portions = [new(-0.33f, -0.1f, -0.1f), new(0.33f, -0.1f, -0.1f), new(0, 0.12f, 0.18f)];

    /// <summary>
    /// One heap mesh per meal, shared by the bowls that serve it. Entries are never removed, so the
    /// count at insertion gives each mesh a name of its own.
    /// </summary>
    private static readonly Dictionary<Meal, Mesh> s_Heaps = [];
    private static readonly Mesh s_Water = Liquid("Water", Palette.WaterDeep, Palette.Water.Shade(1.1f));
    private static readonly Mesh s_Milk = Liquid("Milk", Palette.Trim, Palette.White);

    public static SceneObject ForFood(AnimalTarget place, Habitat habitat)
    {
        // Without a meal the bowl is filled with milk, in as many steps as the place has capacity;
        // with one there is a clip for each of the three portions.
        var contents = habitat.Meal is { } meal ? Served(place, meal) : Poured(place, s_Milk);
        return Bowl("Food bowl", habitat, habitat.Layout.FoodBowl, habitat.FoodColor, contents);
    }

    public static SceneObject ForWater(AnimalTarget place, Habitat habitat)
    {
        (place.m_UseParticleSystem, place.m_ParticleSystem) = (true, Splash());
        // The splash must already be in m_ParticleSystem here, as its owner joins the contents and
        // so sits at the rim and scales with the bowl.
        var contents = Poured(place, s_Water).With(place.m_ParticleSystem.Owner);
        return Bowl("Water bowl", habitat, habitat.Layout.WaterBowl, Palette.Blue, contents);
    }

    private static SceneObject Bowl(string name, Habitat habitat, Vector3 position, Color color, SceneObject contents)
    {
        // A vessel is modelled with a rim of radius 1 and then scaled, so its height is divided by
        // the radius first: 0.3 high at radius 0.5 is modelled 0.6 high and scaled back to 0.3.
        var (radius, height) = (habitat.Layout.BowlRadius, habitat.Layout.Animal.BowlHeight * 0.9f);
        var vessel = MeshBuilder.CloseModel($"{habitat.Layout.Plot.Name}: {name}",
            m => habitat.Vessel(m, color, height / radius).Scaled(radius));
        return new SceneObject(name, Models.Still(vessel), contents.At(0, height, 0).Scaled(radius)).At(position);
    }

    private static SceneObject Served(AnimalTarget place, Meal meal)
    {
        if (!s_Heaps.TryGetValue(meal, out var heap))
            heap = s_Heaps[meal] = Heap(meal, $"Portion {s_Heaps.Count}");
        place.anims = [.. s_Portions.Select((_, portion) => Serving(portion))];
        return place.animObject = new SceneObject("Portions",
            [.. s_Portions.Select((_, portion) => new SceneObject($"Portion {portion}", Hidden(heap))
                .Turned(0, portion * 130, 0))]);
    }

    // From afar a few morsels will do.
    private static Mesh Heap(Meal meal, string name) => new(name, () => MeshBuilder.Build(m => meal.Heap(m), k_PortionDetail))
    {
        Coarser = new($"{name} (coarse)", () => MeshBuilder.Build(m => (meal with { Count = 5 }).Heap(m), k_PortionDetail / 2)),
        CoarserBelow = 16,
    };

    // Each clip poses all the portions, because a saved game jumps straight to its last one.
    private static AnimationClip Serving(int newest)
    {
        var clip = new AnimationClip($"Portion {newest} served", k_PourSeconds);
        foreach (var (portion, seat) in s_Portions.Index())
        {
            // In the clip for portion 1, portion 0 stays at 1 (lying in the bowl), portion 1
            // follows the phase and portion 2 stays at 0 (hidden).
            float Progress(float phase) => portion == newest ? phase : portion < newest ? 1 : 0;

            clip.Value<MeshView>($"Portion {portion}", Progress, (view, progress) => view.Enabled = progress > 0)
                .Position($"Portion {portion}", phase => seat + new Vector3(0, Fall(Progress(phase)), 0))
                .Scale($"Portion {portion}", phase => Squash(Progress(phase)) * k_PortionSize);
        }
        return clip;
    }

    /// <summary>
    /// Drops from 2.2 radii and reaches 0 at a progress of about 0.354, the root of 1/8; Max holds
    /// it there. Squash starts its wobble at 0.35, so the two belong together.
    /// </summary>
    private static float Fall(float progress) => 2.2f * MathF.Max(0, 1 - 8 * progress * progress);

    private static Vector3 Squash(float progress)
    {
        // Height shrinks as width grows. The first swing peaks near a wobble of 0.24, which makes
        // the portion 1.24 wide and 0.76 high.
        var wobble = 0.35f * Wobble(Maths.InverseLerp(0.35f, 1, progress));
        return new Vector3(1 + wobble, 1 - wobble, 1 + wobble) * MathF.Min(1, 0.3f + 3 * progress);
    }

    /// <summary>
    /// Three half swings of alternating sign, which fade out and are 0 at both ends, so a clip
    /// starts and stops without a jump.
    /// </summary>
    private static float Wobble(float progress) => float.SinPi(3 * progress) * (1 - progress) * (1 - progress);

    private static SceneObject Poured(AnimalTarget place, Mesh liquid)
    {
        place.anims = [.. Enumerable.Range(0, place.Capacity).Select(step => Pouring(step, place.Capacity))];
        return place.animObject = new SceneObject("Contents", new SceneObject(k_Liquid, Hidden(liquid)));
    }

    private static AnimationClip Pouring(int step, int steps)
    {
        // Runs from step / steps to (step + 1) / steps, slowing towards the end, so each clip
        // starts where the one before stopped. Step 1 of 4 goes from 0.25 over 0.4375 at half time
        // to 0.5.
        float Level(float phase) => (step + 1 - (1 - phase) * (1 - phase)) / steps;

        return new AnimationClip($"Poured {step + 1} of {steps}", k_PourSeconds)
            .Value<MeshView>(k_Liquid, Level, (view, level) => view.Enabled = level > 0)
            .Position(k_Liquid, phase => new(0, Maths.Lerp(-Vessels.Hollow, -0.05f, Level(phase)), 0))
            .Scale(k_Liquid, phase => new(Maths.Lerp(0.5f, 0.86f, MathF.Sqrt(Level(phase)))))
            .Rotation(k_Liquid, phase => Rotations.FromEuler(0, 0, 12 * Wobble(phase)));
    }

    private static MeshView Hidden(Mesh mesh) => new() { Mesh = mesh, CastsShadow = false, Enabled = false };

    private static Mesh Liquid(string name, Color edge, Color middle) => new(name, () => MeshBuilder.Build(m =>
    {
        // The surface is flat with radius 1, so the squared distance runs from 0 in the middle to
        // 1 at the edge and serves directly as the blend.
        m.Lathe([(1, 0), (0.7f, 0), (0, 0)], edge, 24).Painted((point, _) => Color.Lerp(middle, edge, point.LengthSquared()))
            .Glossy();
        m.Patch(Outlines.Oval(0.26f, 0.13f, 10), Palette.White).Turned(90, -20, 0).At(-0.3f, 0.01f, 0.3f);
    }));

    private static Particles Splash() => new SceneObject("Splash").Add(new Particles
    {
        Tints = [Palette.White, Palette.Water], PlayOnEnable = false, Loop = false, Duration = 0.35f, Rate = 45, ConeAngle = 24,
        Volume = new(0.6f, 0, 0.6f), Lifetime = (0.4f, 0.55f), Speed = (4, 7), Size = (0.2f, 0.36f), Gravity = 22,
    });
}
